namespace Marzipan.Game;

/// <summary>
/// The clothes design's canvas: it shows the uncut shape of the garment that the game drew, whole, on the white cloth.
/// It measures its coverage as every canvas does, but has no threshold and nothing reads the measure.
/// </summary>
public sealed class PaintFuZhuang : CoverageCanvas
{
    /// <summary>The uncut shapes, by garment kind.</summary>
    public List<Sprite> allsp = [];

    private ClothesKeys? keys;

    /// <summary>Where the node stands, which is where each shape's own origin goes.</summary>
    private Vector3 home;

    protected override float Threshold => float.PositiveInfinity;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDraw(MaskedDraw.Whole);
        home = Node.LocalPosition;
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowOnUI, ShowCloth);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        keys?.RemoveAll();
    }

    /// <summary>
    /// The drawn garment's uncut shape, from nothing painted. A canvas is centred on its node, so the node moves to the
    /// shape's middle, keeping the shape's origin where the dotted line expects it.
    /// </summary>
    public void ShowCloth()
    {
        if (Hub.absGame is not FuZhuang game || (int)game.cloth >= allsp.Count) return;
        var shape = allsp[(int)game.cloth];
        ChoseSprite(shape);
        Node.LocalPosition = home + new Vector3(shape.Bounds.Center, 0);
    }

    /// <summary>A stamp at a screen point, for a binding that wants one; nothing in the game calls it.</summary>
    public void Point(Vector2 screenPoint) => ExecuteHandleAtPos(screenPoint);

    protected override void Complete() { }
}
