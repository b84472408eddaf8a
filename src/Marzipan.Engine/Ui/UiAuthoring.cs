namespace Marzipan.Engine;

/// <summary>The words that UI templates are written in.</summary>
public static class UiAuthoring
{
    /// <summary>A veil is wide enough for a screen of this shape, wider than any display.</summary>
    private const float VeilAspect = 4;

    extension(Node node)
    {
        public Node MakeCanvas(int order, bool overlay = false) =>
            node.Add<Canvas>(canvas => (canvas.Order, canvas.Overlay) = (order, overlay)).Node;

        /// <summary>Places the node at a distance from a point of its parent's rectangle.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.GetOrAdd<LayoutRect>();
            rect.Anchor = anchor;
            rect.AnchoredPosition = new(x, y);
            return node;
        }

        public Node Sized(float width, float height, Vector2? pivot = null)
        {
            var rect = node.GetOrAdd<LayoutRect>();
            rect.Pivot = pivot ?? rect.Pivot;
            rect.Size = new(width, height);
            return node;
        }

        /// <summary>Makes the rectangle grow with its parent's along each axis by so much of its growth (1 spans with it).</summary>
        public Node Stretched(float x = 1, float y = 1)
        {
            node.GetOrAdd<LayoutRect>().Stretch = new(x, y);
            return node;
        }

        /// <summary>Makes the node stop the pointer: within its rectangle, or if it has none, the box of its picture.</summary>
        public Node Blocks()
        {
            var rect = node.GetOrAdd<LayoutRect>();
            if (rect.Size == Vector2.Zero && node.PictureBounds() is { IsEmpty: false } box)
                node.Sized(box.Width, box.Height, -box.Min / box.Size);
            return node.Add<Image>().Node;
        }

        public Button MakeButton() => node.Blocks().Add<Button>();

        /// <summary>A child that covers the whole screen with a colour, and stops the pointer, whatever shape the screen takes.</summary>
        public Image AddVeil(string name, Color color)
        {
            var size = new Vector2(VeilAspect * ScreenShape.Design.X, ScreenShape.Design.X) / Sprite.PixelsPerUnit;
            return node.AddChild(name).Add<Image>(veil => (veil.Sprite, veil.Size, veil.Color) = (Sprite.Solid, size, color));
        }

        public TextRenderer AddText(string name, float size, Color ink, Color? outline = null) =>
            node.AddChild(name).Add<TextRenderer>(text => (text.FontSize, text.Ink, text.Outline) = (size, ink, outline));

        /// <summary>Text that wraps in a box of this width, in lines so far apart.</summary>
        public TextRenderer AddWrappedText(string name, float size, Color ink, float width, bool alignLeft = false) =>
            node.AddChild(name).Add<TextRenderer>(text =>
                (text.FontSize, text.Ink, text.Box) = (size, ink, new(width, AlignLeft: alignLeft)));
    }
}
