namespace Marzipan.Game;

/// <summary>The brow brush: it paints the picked brows along their dotted outline.</summary>
public sealed class HZMeishua : HZTool
{
    protected override SoundType Stroke => SoundType.browStroke;
}
