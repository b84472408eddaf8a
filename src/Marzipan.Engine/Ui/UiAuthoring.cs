namespace Marzipan.Engine;

/// <summary>The words that UI templates are written in.</summary>
public static class UiAuthoring
{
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

        /// <summary>Makes the node stop the pointer: within its rectangle, or if it has none, the box of its picture.</summary>
        public Node Blocks()
        {
            var rect = node.GetOrAdd<LayoutRect>();
            if (rect.Size == Vector2.Zero && node.PictureBounds() is { IsEmpty: false } box)
                node.Sized(box.Width, box.Height, -box.Min / box.Size);
            return node.Add<Image>().Node;
        }

        public Button MakeButton() => node.Blocks().Add<Button>();

        /// <summary>A child that covers the whole screen with a colour, and stops the pointer.</summary>
        public Image AddVeil(string name, Color color)
        {
            var size = node.World.ScreenSize / Sprite.PixelsPerUnit + Vector2.One;
            return node.AddChild(name).Add<Image>(veil => (veil.Sprite, veil.Size, veil.Color) = (Sprite.Solid, size, color));
        }

        public TextRenderer AddText(string name, float size, Color ink, Color? outline = null) =>
            node.AddChild(name).Add<TextRenderer>(text => (text.FontSize, text.Ink, text.Outline) = (size, ink, outline));
    }
}
