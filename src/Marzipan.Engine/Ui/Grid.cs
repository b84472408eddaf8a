namespace Marzipan.Engine;

/// <summary>
/// Lays its active children out in cells, row by row, and sizes its rectangle to fit. One row or column is a list.
/// </summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; } = Vector2.One;
    public float Padding { get; set; }

    /// <summary>How many cells there are in a row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public void Arrange()
    {
        var cells = Node.Children.Where(child => child is { Active: true, IsDestroyed: false }).ToList();
        var rect = Node.GetOrAdd<LayoutRect>();
        var columns = Math.Clamp(cells.Count, 1, Columns);
        rect.Size = Cell * new Vector2(Columns == int.MaxValue ? columns : Columns, (cells.Count + columns - 1) / columns)
            + new Vector2(2 * Padding);
        var corner = new Vector2(rect.LocalBounds.Min.X + Padding, rect.LocalBounds.Max.Y - Padding);
        for (var index = 0; index < cells.Count; index++)
            cells[index].LocalXY = corner + Cell * new Vector2(index % columns + 0.5f, -(index / columns + 0.5f));
    }

    protected override void OnStart() => Arrange();
}
