namespace Marzipan.Game;

/// <summary>A folded outfit. Let go at a figure's body, it is put on, and what the figure wore falls beside it.</summary>
public class UndressedClothes : Goods
{
    public const string TemplatePath = "FloorClothes";

    private const string PoolKey = "floorClothes";

    /// <summary>How far a finger must move before its touch is more than a tap.</summary>
    private const float CarryDistance = 0.4f;

    /// <summary>How much of a figure's torso an outfit must lie over to be put on, whatever else it covers.</summary>
    private const float CoveredShare = 0.2f;

    public string clothesName = "";
    public Node? hand_Tf;

    /// <summary>A tap dresses nobody, or a tap on a hanger would hang its copy on the next one.</summary>
    private bool wasCarried;

    /// <summary>Takes a folded outfit from the pool.</summary>
    public static UndressedClothes Create(World world, string outfit, Vector3 position)
    {
        var castle = MyGlobal.Instance(world);
        var loose = GameObjectPool.Instance(world).CreateObject(PoolKey, castle.floorClothes, position, 0, castle.ActiveScene_Tf)
            .Require<UndressedClothes>();
        loose.Node.LocalScale = Vector2.One;
        loose.wasInVessels.Clear();
        loose.SetClothes(outfit);
        return loose;
    }

    public void SetClothes(string clothesName)
    {
        this.clothesName = clothesName;
        var folded = Node.GetOrAdd<SpriteRenderer>().Sprite = Castle.GetClothesSpr(clothesName + "_hold");
        Node.Require<BoxCollider>()
            .Cover(Bounds.Around(folded!.Bounds.Center, Vector2.Max(folded.Bounds.Size, new(Authoring.LeastHitSide))));
    }

    public override void InitAll()
    {
        base.InitAll();
        SetClothes(clothesName);
    }

    public override void MouseDown()
    {
        wasCarried = false;
        base.MouseDown();
    }

    public override void OnTouchDrag()
    {
        wasCarried |= Vector2.Distance(touchPos_W.XY, startTouchPos_W.XY) > CarryDistance;
        ToHitVesselOnDrag();
    }

    public void ToHitVesselOnDrag() => hand_Tf = hitSth.HoverOverHandOrBin(this);

    public override void ToHitAllVessel()
    {
        var slots = hitSth.FindAllTypes<SetClothes>();
        World.Log.Info($"{slots.Count}");
        if (wasCarried && slots.OrderBy(slot => slot.Node.Z).FirstOrDefault(CanDress) is { } wearer) Dress(wearer);
        else base.ToHitAllVessel();
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [.. Furnishings];
    }

    protected override void OnDisable()
    {
        // Only when it goes back to the pool; one that is merely in a hidden room keeps its pose.
        if (Node.Active) return;
        KillTweens();
        Node.LocalScale = startScale;
    }

    private bool CanDress(SetClothes slot) =>
        slot is { canUse: true, forHitPoint: { } body } && slot.Node.Name != clothesName
        && (Vector2.Distance(this_Coll2D.Bounds.Center, body.XY) < HitSth.hitCharaVesselDis[_MyTitleEnum.characters_body]
            || CoversTorso(slot))
        && slot.Fits(clothesName);

    /// <summary>
    /// Whether the outfit lies over much of the figure's torso. An outfit is held by its hanger's hook, so one that covers
    /// the torso may have its middle up at the face, where the head would take it as a hat.
    /// </summary>
    private bool CoversTorso(SetClothes slot)
    {
        if (FindHelper.FindChild<SpriteRenderer>(slot.Node, $"{BodyEnum.CBody}")?.Bounds is not { IsEmpty: false } torso)
            return false;
        var outfit = this_Coll2D.Bounds;
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(outfit.Max, torso.Max) - Vector2.Max(outfit.Min, torso.Min));
        return overlap.X * overlap.Y >= CoveredShare * torso.Width * torso.Height;
    }

    private void Dress(SetClothes slot)
    {
        if (slot.clothesName is { } worn) hitSth.ThrowAside(Create(World, worn, slot.Node.Position), slot.Node, 1);
        slot.ChangeClothes(clothesName);
        slot.Node.Get<Character>()?.Cheer();
        Pool.MyDestory(Node);
    }
}
