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

    protected override float Threshold => float.PositiveInfinity;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDraw(MaskedDraw.Whole);
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowOnUI, ShowCloth);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        keys?.RemoveAll();
    }

    /// <summary>The drawn garment's uncut shape, from nothing painted.</summary>
    public void ShowCloth()
    {
        if (Hub.absGame is not FuZhuang game || (int)game.cloth >= allsp.Count) return;
        ChoseSprite(allsp[(int)game.cloth]);
    }

    /// <summary>A stamp at a screen point, for a binding that wants one; nothing in the game calls it.</summary>
    public void Point(Vector2 screenPoint) => ExecuteHandleAtPos(screenPoint);

    protected override void Complete() { }
}
