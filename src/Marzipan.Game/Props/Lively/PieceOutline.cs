namespace Marzipan.Game;

/// <summary>How a prop on a catalogue piece follows the piece being outlined for placing, and put down again.</summary>
public static class PieceOutline
{
    /// <summary>
    /// Subscribes a prop to its piece's outline, and brings it to the piece's present state. Call it as the prop is
    /// created: a piece restored from the save is put down inside its own creation, before any prop's first frame.
    /// </summary>
    public static Furniture Follow(Component prop, Action shown, Action hidden)
    {
        var piece = prop.Node.GetAbove<Furniture>()
            ?? throw new InvalidOperationException($"{prop.Node.Path} is on no catalogue piece.");
        piece.onShowBorder.Add(shown);
        piece.onHideBorder.Add(hidden);
        if (piece.isShowBorder is { } outlined) (outlined ? shown : hidden)();
        return piece;
    }
}
