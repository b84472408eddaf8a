namespace Marzipan.Engine;

/// <summary>Draws a sprite at its node.</summary>
public class SpriteRenderer : Renderer, ITinted
{
    private Vector2? size;

    public virtual Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.NoteChange();
        }
    }

    public Color Color { get; set; } = Color.White;

    public bool FlipX
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>How large it is drawn, stretched about the pivot; unless set, the sprite's own size.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set
        {
            if (size == value) return;
            size = value;
            Node.NoteChange();
        }
    }

    /// <summary>The share of the picture that shows, from its left edge.</summary>
    public float FillAmount { get; set; } = 1;

    public override Bounds Bounds => (Sprite?.Bounds ?? default).Transformed(Stretch * Node.Matrix);

    /// <summary>From the sprite's space to the node's.</summary>
    internal Matrix3x2 Stretch =>
        Matrix3x2.CreateScale((size / Sprite?.Bounds.Size ?? Vector2.One) * new Vector2(FlipX ? -1 : 1, 1));

    public void SetNativeSize()
    {
        size = null;
        Node.NoteChange();
    }

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite) return;
        Bounds? shown = FillAmount < 1
            ? Bounds with { Max = Bounds.Max with { X = Bounds.Min.X + Bounds.Width * FillAmount } } : null;
        list.Add(sprite, Stretch * Node.Matrix, Color, shown);
    }
}

/// <summary>Draws a line of text, or text wrapped in a box, centred on its node.</summary>
public sealed class TextRenderer : SpriteRenderer
{
    private (string, float, Color, Color?, TextBox) lastSet;

    public string Text { get; set; } = "";

    /// <summary>The height of the type, in units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Ink { get; set; } = Color.Black;

    public Color? Outline { get; set; }

    /// <summary>The box that the text wraps in; one line unless it has a width.</summary>
    public TextBox Box { get; set; }

    /// <summary>How many lines the text takes.</summary>
    public int LineCount => Box.Width > 0 ? World.Art.Lettering.Lines(Text, FontSize, Box.Width).Count : Text.Split('\n').Length;

    /// <summary>Its picture is set anew from its text when it is drawn.</summary>
    internal override bool Restless => true;

    public override Sprite? Sprite
    {
        get
        {
            var wanted = (Text, FontSize, Ink, Outline, Box);
            if (wanted != lastSet) (field, lastSet) = (World.Art.Lettering.Set(Text, FontSize, Ink, Outline, Box), wanted);
            return field;
        }
        set;
    }
}
