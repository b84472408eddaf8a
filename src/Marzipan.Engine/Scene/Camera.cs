namespace Marzipan.Engine;

/// <summary>A straight-on view of the world. Screen points are logical pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The depth a camera usually stands at: well in front of anything that is dragged.</summary>
    public const float StandardDepth = -50;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5.4f;

    public bool IsMain { get; set; }

    /// <summary>Cameras with a higher layer draw over those with a lower one.</summary>
    public int Layer { get; set; }

    protected internal override int UpdateOrder => Layer;

    /// <summary>Whether the camera draws to the screen; one that does not still converts points and takes pictures.</summary>
    public bool DrawsToScreen { get; set; } = true;

    /// <summary>The colour behind everything, or null to draw over what is already there.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The camera sees what lies between its own depth and this much further.</summary>
    public float Range { get; set; } = 300;

    /// <summary>The part of the screen that the camera fills, in fractions of it.</summary>
    public Bounds Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Half the width and height of the view, in world units.</summary>
    public Vector2 HalfView => ViewportPixels.Extents / PixelsPerUnit;

    /// <summary>The part of the world in view.</summary>
    public Bounds View => new(Node.XY - HalfView, Node.XY + HalfView);

    public float PixelsPerUnit => ViewportPixels.Height / (2 * Size);

    private Bounds ViewportPixels => new(Viewport.Min * World.ScreenSize, Viewport.Max * World.ScreenSize);

    public bool SeesDepth(float z) => z >= Node.Z && z <= Node.Z + Range;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Node.XY + (screenPoint - ViewportPixels.Center) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => ViewportPixels.Center + (worldPoint - Node.XY) * PixelsPerUnit;
}
