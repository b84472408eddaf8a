namespace Marzipan.Game;

// Going between the tray and the rooms. There is one of each figure, so a hidden room keeps only a marker of it.
public abstract partial class Figure
{
    public virtual void PutInBanShi()
    {
        SetCanMove(false);
        SetChildCanDrag(false);
        KillTweens();
        (ignoreUI, isInMiniPlay) = (true, false);
        Tray.FitScroll.AddCharacter(this);
        (Node.LocalAngle, Node.LocalScale) = (0, startScale);
        if (!Tray.isBanShiOpen) Doze(true);
    }

    /// <summary>
    /// Keeps still while it waits out of sight in the closed tray, and goes on where it left off as the tray opens or it
    /// leaves: a castle at rest moves nothing that nobody can see.
    /// </summary>
    public virtual void Doze(bool dozing)
    {
        IsDozing = dozing;
        if (Node.Get<Puppet>() is { } idle) idle.Paused = dozing;
    }

    /// <summary>Whether it keeps still in the closed tray.</summary>
    protected bool IsDozing { get; private set; }

    public virtual void PutInScene(Vector3 targetPosW, Vessel? parentVessel = null)
    {
        LeaveTray();
        Place(Castle.ActiveScene_Tf, targetPosW);
        if (parentVessel is not null) parentVessel.InVessel(this);
        else HitVessel();
    }

    /// <summary>Goes back to the tray as its room is left, leaving a marker. Its container goes on counting it.</summary>
    public void PutBackBan()
    {
        World.Log.Info($"{Node.Parent?.Name}***{Node.Name}");
        Node.Parent?.GetAbove<ICharaVessel_LoadScene>()?.BackBan(this);
        SetCanDrag(true);
        var marker = World.Instantiate(World.Templates[CharacterPoint.TemplatePath], Node.Position, Node.Parent)
            .Require<CharacterPoint>();
        Castle.characterPoints[Castle.ActiveScene_Enum].Add(marker);
        Record(marker);

        (ThisSortingOrder, parentVessel) = (0, null);
        wasInVessels.Clear();
        foreach (var point in charaVessels) point.SetVesselCanUse(true);
        ResetLimbsRotate();
        PutInBanShi();
    }

    /// <summary>Returns to its marker, just as it was.</summary>
    public void PutBackScene(CharacterPoint point)
    {
        Castle.characterPoints[Castle.ActiveScene_Enum].Remove(point);
        LeaveTray();
        Place(point.Node.Parent, point.Node.Position);
        Node.SiblingIndex = point.Node.SiblingIndex;
        Restore(point);
        point.Node.GetAbove<ICharaVessel_LoadScene>()?.BackScene(this);
        point.Node.Destroy();
    }

    protected virtual void Record(CharacterPoint marker)
    {
        (marker.characterName, marker.sortingOrder, marker.parentVessel) = (Node.Name, ThisSortingOrder, parentVessel);
        (marker.Node.LocalAngle, marker.Node.LocalScale) = (Node.LocalAngle, new(Node.LocalScale.X));
        marker.charaVesselCanUse = charaVessels.ToDictionary(point => point, point => point.canHitVessel);
    }

    protected virtual void Restore(CharacterPoint marker)
    {
        (ThisSortingOrder, parentVessel, isInMiniPlay) =
            (marker.sortingOrder, marker.parentVessel, marker.parentVessel is MiniPlayVessel);
        (Node.LocalAngle, Node.LocalScale) = (marker.Node.LocalAngle, marker.Node.LocalScale);
        if (parentVessel is not null) RememberVessel(parentVessel);
        if (isInMiniPlay) SetHandy(false);
        foreach (var point in charaVessels) point.canHitVessel = marker.charaVesselCanUse.GetValueOrDefault(point, true);
    }

    protected virtual void LeaveTray()
    {
        Doze(false);
        SetCanMove(true);
        SetChildCanDrag(true);
        ignoreUI = false;
        if (IsInTray) Tray.FitScroll.RemoveCharacter(this);
        foreach (var tween in (Tween?[])[moveX_Tween, moveY_Tween, move_Tween]) tween?.Kill();
        GiveUpOtherMarkers();
    }

    /// <summary>
    /// Takes back what it left in the rooms where it stood before: it is here now, and would otherwise be called back there
    /// and go on being counted by a bed it has left.
    /// </summary>
    private void GiveUpOtherMarkers()
    {
        foreach (var (room, markers) in Castle.characterPoints)
            foreach (var marker in markers.Where(marker => marker.characterName == Node.Name).ToList()) GiveUp(room, marker);
    }

    private void Place(Node? parent, Vector3 position)
    {
        KillTweens();
        Node.SetParent(parent);
        (Node.Position, Node.LocalScale) = (position, Vector2.One);
    }

    private void EnterRoom(SceneNameType room)
    {
        var marker = Castle.characterPoints[room].Find(point => point.characterName == Node.Name);
        if (isThroughDoor) ComeThroughDoor(marker);
        else if (marker is not null) PutBackScene(marker);
    }

    private void ComeThroughDoor(CharacterPoint? oldMarker)
    {
        isThroughDoor = false;
        var doorPoints = World.Live<CharacterThroughDoorPoint>();
        if (doorPoints.Length == 0) return;
        if (oldMarker is not null)
        {
            GiveUp(Castle.ActiveScene_Enum, oldMarker);
            KillTweens();
        }
        if (Array.FindLast(doorPoints, point => point.lastSceneName.Contains(Rooms.lastSceneName)) is not { } arrival) return;

        World.Log.Info($"{arrival.Node.Parent}");
        LeaveTray();
        Place(arrival.Node.Parent, arrival.Node.Position);
        ThisSortingOrder = arrival.sortingOrder;
        arrival.Node.Parent?.Get<Vessel>()?.InVessel(this);
        Castle.EnterLookingAt(arrival.Node.X);
    }

    private void GiveUp(SceneNameType room, CharacterPoint marker)
    {
        Castle.characterPoints[room].Remove(marker);
        marker.Node.Destroy();
        if (marker.parentVessel is not { } vessel) return;
        vessel.itemCount--;
        // So that a bed stops dreaming and a bath stops running.
        vessel.onChildRemoved.Raise(vessel, this);
    }
}
