namespace Marzipan.Engine;

/// <summary>
/// Shows its branch only inside a shape, or only outside it. UI under it is hit only where it shows. One that shows outside
/// may also leave out the shapes of other masks wherever those are live, say the bites taken out of a food by masks on
/// its plate, which are shown one by one.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Other masks, whose shapes are left out of this branch too while they are live.</summary>
    public List<Mask> Holes { get; } = [];

    /// <summary>In the node's space; unless set, the node's layout rectangle.</summary>
    public Bounds? Area
    {
        get;
        set
        {
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>The shape is the ellipse within the area.</summary>
    public bool Round
    {
        get;
        set
        {
            field = value;
            Node.NoteChange();
        }
    }

    public bool ShowsOutside
    {
        get;
        set
        {
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>The node in whose space the area lies; its own unless set, so that a thing can take another's shape along.</summary>
    public Node? Space
    {
        get;
        set
        {
            field = value;
            Node.NoteChange();
        }
    }

    /// <summary>Its area follows another node, which notes its moves only for its own branch.</summary>
    internal bool Restless => Space is { } space && space != Node;

    public Bounds WorldArea => (Area ?? Node.Get<LayoutRect>()?.LocalBounds ?? default).Transformed((Space ?? Node).Matrix);

    internal bool Shows(Vector2 worldPoint)
    {
        if (ShowsOutside && Holes.Exists(hole => hole.IsLive && hole.Covers(worldPoint))) return false;
        return ShowsOutside != Covers(worldPoint);
    }

    private bool Covers(Vector2 worldPoint)
    {
        var area = WorldArea;
        return Round ? ((worldPoint - area.Center) / area.Extents).Length() <= 1 : area.Contains(worldPoint);
    }
}

/// <summary>Tints whatever of its branch lies below a wavy line. One nearer a renderer overrides one further up.</summary>
public sealed class WaterLine : Component
{
    /// <summary>In the world.</summary>
    public float Height { get; set; }

    /// <summary>Its alpha is the strength of the tint.</summary>
    public Color Tint { get; set; }

    public float WaveHeight { get; set; } = 0.025f;
    public float WaveLength { get; set; } = 0.7f;

    /// <summary>Waves a second.</summary>
    public float WaveSpeed { get; set; } = 0.5f;
}
