namespace Marzipan.Game;

/// <summary>A strip that chooses a hue, and a box that chooses how strong and how light it is.</summary>
public sealed class ColorPicker : GameComponent
{
    public readonly Signal<Color> ColorChanged = new();

    public ColorSlider BoxSlider => Node["BoxSlider"].Require<ColorSlider>();

    public ColorSlider HueSlider => Node["HueSlider"].Require<ColorSlider>();

    public Color CurrentColor =>
        Color.Lerp(Color.Black, Color.Lerp(Color.White, Hue(HueSlider.Value.X), BoxSlider.Value.X), BoxSlider.Value.Y);

    /// <summary>The pure colour at a share of the way round from red to red.</summary>
    public static Color Hue(float share)
    {
        float Channel(float shift) => Math.Clamp(MathF.Abs((6 * share + shift) % 6 - 3) - 1, 0, 1);
        return new(Channel(0), Channel(4), Channel(2));
    }

    protected override void OnStart()
    {
        BoxSlider.MyOnTouchDrag.Add(Refresh);
        HueSlider.MyOnTouchDrag.Add(Refresh);
        Refresh();
    }

    private void Refresh()
    {
        BoxSlider.Node.Require<SpriteRenderer>().Color = Hue(HueSlider.Value.X);
        ColorChanged.Raise(this, CurrentColor);
    }
}

/// <summary>An area of the picker whose handle goes where the finger is. The page does not scroll meanwhile.</summary>
public sealed class ColorSlider : TouchItem
{
    /// <summary>The handle keeps to the middle line.</summary>
    public bool isStrip;

    public Node Handle => Node["Handle"];

    /// <summary>The handle's place, from 0 to 1 each way.</summary>
    public Vector2 Value
    {
        get => (Handle.LocalXY - Area.Min) / Area.Size;
        set => Handle.LocalXY = Area.Min + Area.Size * Vector2.Clamp(isStrip
            ? value with { Y = 0.5f } : value, Vector2.Zero, Vector2.One);
    }

    private Bounds Area => this_Coll2D.LocalBounds;

    private Banshi_Furniture Panel => Banshi_Furniture.Instance(World);

    public override bool IsHitUI(Vector2 screenPos) => !Panel.ShowsPageAt(screenPos);

    public override void DragMove() => Value = (Node.ToLocal(touchPos_W.XY) - Area.Min) / Area.Size;

    protected override void Reset() => canMove = true;

    protected override void OnCreate()
    {
        MyOnTouchDown.Add(() => Panel.SetScrollCanUse(false));
        MyOnTouchUp.Add(() => Panel.SetScrollCanUse(true));
    }
}
