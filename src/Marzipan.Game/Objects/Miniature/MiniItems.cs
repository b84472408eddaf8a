namespace Marzipan.Game;

/// <summary>What keeps a doll or a tiny food inside the doll's house.</summary>
internal sealed class MiniTether
{
    private readonly Goods item;
    private int p0Index = -1;
    private Vessel? lastInVessel;

    /// <summary>
    /// Made before the item adds its own listeners, so that it still sees the container a press takes it out of.
    /// </summary>
    public MiniTether(Goods item)
    {
        this.item = item;
        item.MyOnTouchDown.Add(() => lastInVessel = item.parentVessel ?? lastInVessel);
    }

    /// <summary>That of the room being shown: none while a salon game, started by another finger, hides the floor.</summary>
    private ScenePlayItem? Room => ScenePlayItem.Instance(item.World);

    public void Lift()
    {
        if (Room is not { } room) return;
        item.Node.SetParent(room.dragInMiniPar);
        item.ThisSortingOrder = room.dragInMiniSorting;
        Locate(room, item.Node.XY);
    }

    /// <summary>Follows the finger inside the house; with the floor hidden it waits where it is until it is let go.</summary>
    public void MoveTo(Vector2 point)
    {
        if (Room is not { } room) return;
        Locate(room, point);
        if (p0Index < 0) item.World.Log.Error("无法确定须限制在哪个范围里");
        else item.Node.Position = room.KeepInside(p0Index, point).WithZ(0);
    }

    public void GoBack()
    {
        item.KillTweens();
        item.Node.LocalScale = item.startScale;
        lastInVessel?.InVessel(item);
    }

    private void Locate(ScenePlayItem room, Vector2 point) => p0Index = room.AreaAt(point) is >= 0 and var area ? area : p0Index;
}

/// <summary>A doll.</summary>
public sealed class Chara_mini : Goods, ICharaVesselPar, IHaveMultVessel
{
    private readonly MiniTether tether;

    public Chara_mini() => tether = new(this);

    public IReadOnlyDictionary<_MyTitleEnum, List<CharaVessel>> ChildCharaVesselDic => field ??= CharaVessel.AllOf(Node);

    public Node This_Tran => Node;

    public override void SetPosition(Vector3 posW) => tether.MoveTo(posW.XY);

    public override void DropInGroundLine(Vector2 rayOrigin) => tether.GoBack();

    public override void MouseDown()
    {
        base.MouseDown();
        tether.Lift();
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [.. MiniPlayVessel.Furnishings, _MyTitleEnum.justCharacter_mini];
        hitCharaTitles.Clear();
    }
}

/// <summary>Food for dolls.</summary>
public sealed class Food_mini : Food
{
    private readonly MiniTether tether;

    public Food_mini() => tether = new(this);

    public override void SetPosition(Vector3 posW) => tether.MoveTo(posW.XY);

    public override void DropInGroundLine(Vector2 rayOrigin) => tether.GoBack();

    public override void MouseDown()
    {
        base.MouseDown();
        tether.Lift();
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [.. MiniPlayVessel.Furnishings, _MyTitleEnum.shelf_mini, _MyTitleEnum.food_mini];
        (hitCharaTitles, canInTrash) = ([_MyTitleEnum.character_Mouth], false);
    }
}
