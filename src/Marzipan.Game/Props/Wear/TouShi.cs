namespace Marzipan.Game;

/// <summary>The kinds of head wear; a head wears at most one piece of each.</summary>
public enum TouShiEnum { hat, glasses, eyeMask, faceMask, hoods, erhuan }

/// <summary>Where on the head a piece is anchored.</summary>
public enum TouShiBaseEnum { TopHead, Eyes, Jaw }

public enum HatTypeEnum { Nothing, InTou, Hold }

/// <summary>
/// Head wear. Its own sprite is how it looks lying about; its child "Head", if it has one, is how it looks worn.
/// </summary>
public class TouShi : Toys
{
    public TouShiBaseEnum baseTouType;
    public List<TouShiEnum> touShiTypes = [];

    public override void SetCanDrag(bool canDrag) => this_Coll2D.Enabled = canDrag;

    /// <summary>Switches between being worn and being held.</summary>
    public virtual void EnableColl(bool isInTou)
    {
        if (isInTou && Castle.ActiveScene_Enum is not (SceneNameType.None or SceneNameType.SelectRoom))
            Audio.PlaySound(SoundType.toushi);
        ChangeHatType(isInTou ? HatTypeEnum.InTou : HatTypeEnum.Hold);
    }

    public void ChangeHatType(HatTypeEnum hatType)
    {
        if (hatType == HatTypeEnum.Nothing || Node.Find("Head") is not { } worn) return;
        worn.Active = hatType == HatTypeEnum.InTou;
        Node.Get<SpriteRenderer>()?.Enabled = !worn.Active;
    }

    protected override void OnCreate() =>
        ChangeHatType(Node.GetAbove<CharaTouVessel>() is null ? HatTypeEnum.Hold : HatTypeEnum.InTou);

    protected override void Reset()
    {
        base.Reset();
        (canRebuild, canInTrash) = (false, false);
    }
}

/// <summary>Head wear with a part that goes behind the head.</summary>
public sealed class TouShi_WithBackHair : TouShi
{
    public Node backHair = null!;

    public SortingGroup SortingGroup => Node.Require<SortingGroup>();

    public override void EnableColl(bool isInTou)
    {
        base.EnableColl(isInTou);
        // Worn, its parts sort among the character's own.
        (SortingGroup.Enabled, backHair.Active) = (!isInTou, isInTou);
    }
}

/// <summary>A beauty mask: it lies on the face for a moment, melts away and goes home.</summary>
public sealed class TouShi_MianMo : TouShi
{
    private const float SoakSeconds = 3;

    public Node maskHold = null!;

    public SpriteRenderer maskInFaceSR => Node["MaskInFace"].Require<SpriteRenderer>();

    public override void EnableColl(bool isInTou)
    {
        if (!isInTou) return;
        SetCanDrag(false);
        World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDoEndFrame(Apply));
    }

    public override void RebuildReset()
    {
        base.RebuildReset();
        ShowOnFace(false);
        maskInFaceSR.Color = Color.White;
    }

    protected override void Reset()
    {
        base.Reset();
        (canRebuild, canInTrash) = (true, true);
    }

    private void Apply()
    {
        move_Tween?.Complete();
        ShowOnFace(true);
        Pool.CreateObject(Castle.Smoke_Food, Node.ToWorld(this_Coll2D.LocalBounds.Center).WithZ(Node.Z), Castle.ActiveScene_Tf);
        maskInFaceSR.FadeTo(0, 1).Delayed(SoakSeconds).OnComplete(() =>
        {
            OutVessel();
            RebuildAndInVessel();
        });
    }

    private void ShowOnFace(bool onFace) => (maskHold.Active, maskInFaceSR.Node.Active) = (!onFace, onFace);
}

/// <summary>A pair of wings, which hangs on a character's back by its child "Point".</summary>
public class CharaWing : Toys
{
    protected override void Reset()
    {
        base.Reset();
        hitCharaTitles.Insert(0, _MyTitleEnum.characters_Wing);
        if (Node.Find("Point") is not null) return;
        World.Log.Error("子物体需要有Point点");
        Node.AddChild("Point").SiblingIndex = 0;
    }
}
