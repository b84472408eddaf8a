namespace Marzipan.Game;

/// <summary>A hanger: every touch takes a copy of its outfit.</summary>
public sealed class WardrobeClothes : ItemSource
{
    /// <summary>
    /// How far to its left and right, in its own space, it takes touches: on a rail, halfway to the next hanger. Within
    /// these it takes them on its drawing, and at least on its collider as authored.
    /// </summary>
    public (float Left, float Right) reach = (float.NegativeInfinity, float.PositiveInfinity);

    private Bounds leastTouched;

    public SetClothes setclothes => Node.Require<SetClothes>();

    public SpriteRenderer clothes_SR => Node.GetOrAdd<SpriteRenderer>();

    protected override void OnStart()
    {
        base.OnStart();
        leastTouched = this_Coll2D.LocalBounds;
        setclothes.forHitPoint = Node.Find("Body/HitBodyPoint");
        setclothes.undressClothes = () => clothes_SR.Sprite = null;
        setclothes.changeClothes = name =>
        {
            clothes_SR.Sprite = Castle.GetClothesSpr(name + "_jia");
            FitTouches();
        };
        setclothes.ChangeClothes(setclothes.clothesName);
        MyOnTouchDown.Add(() =>
        {
            if (setclothes.clothesName is { } outfit) this.HandOver(FoldUnderFinger(outfit));
        });
    }

    private void FitTouches()
    {
        var drawn = clothes_SR.Sprite is { } picture ? leastTouched.Union(picture.Bounds) : leastTouched;
        Node.Require<BoxCollider>().Cover(new(drawn.Min with { X = MathF.Max(drawn.Min.X, reach.Left) },
            drawn.Max with { X = MathF.Min(drawn.Max.X, reach.Right) }));
    }
}

/// <summary>A mannequin: a touch takes its outfit off, and it stands bare until it is given another.</summary>
public sealed class WardrobeClothes_CharacterLike : ItemSource
{
    /// <summary>It has no legs, so it takes no outfit with long trousers.</summary>
    public bool justdress;

    private SetClothes _setclothes => Node.Require<SetClothes>();

    public override void SetCanDrag(bool canDrag) => canTouch = _setclothes.canUse = canDrag;

    protected override void OnStart()
    {
        base.OnStart();
        _setclothes.forHitPoint = Node["Body/HitBodyPoint"];
        _setclothes.undressClothes = () =>
        {
            _setclothes.HidePieces();
            canTouch = false;
        };
        _setclothes.changeClothes = name =>
        {
            _setclothes.ShowPieces(name);
            canTouch = true;
        };
        _setclothes.ChangeClothes(_setclothes.clothesName);
        MyOnTouchDown.Add(() =>
        {
            if (_setclothes.clothesName is { } outfit) this.HandOver(FoldUnderFinger(outfit), _setclothes.UndressClothes);
        });
    }
}
