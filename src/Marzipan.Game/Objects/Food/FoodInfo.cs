namespace Marzipan.Game;

/// <summary>One record of the recipe table. The fields' names are the stored format.</summary>
public sealed class FoodInfo
{
    /// <summary>A food with a negative id never combines.</summary>
    public short id;

    public string? name;

    /// <summary>The ids of a dish's two ingredients.</summary>
    public int cid1, cid2;

    /// <summary>Set for a dish that has a template.</summary>
    public string? pic;

    /// <summary>Set for a food whose cut piece has a template.</summary>
    public string? pic2;

    /// <summary>Not zero for a food that can be cut and stacked.</summary>
    public byte stack;

    public string? color;

    // Carried along; no rule reads them.
    public byte state, proc, csy;
    public uint foodType;

    public Color GetColor() => Color.TryParse(color, out var parsed) ? parsed : Color.Black;
}
