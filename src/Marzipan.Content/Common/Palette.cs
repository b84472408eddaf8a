/*
 * Holds the shared colours as ramps, each a string of four tones that is parsed only when a tone
 * is read. Drawings are recoloured by pairing two ramps through To, while particles and other
 * tints read single tones such as Fill.
 */
namespace Marzipan.Content;

/// <summary>Four tones of one colour: light, fill, shade and outline.</summary>
public sealed record Ramp(string Tones)
{
    public Color Light => Tone(0);
    public Color Fill => Tone(1);
    public Color Shade => Tone(2);
    public Color Line => Tone(3);

    /// <summary>The colourway that paints this ramp's parts of a drawing in another.</summary>
    public Colourway To(Ramp other) => new(Tones, other.Tones);

    /// <summary>
    /// Tones must be four values with single spaces between them, as a doubled space would shift
    /// the later ones. For Pink, index 1 gives #FF93BC.
    /// </summary>
    private Color Tone(int index) => Color.Parse(Tones.Split(' ')[index]);
}

/// <summary>The castle's colours.</summary>
public static class Palette
{
    public static readonly Ramp Pink = new("#FFC2DA #FF93BC #F0649A #A83A6B");
    public static readonly Ramp Lilac = new("#E9DDF7 #D9C8FA #B79BE8 #7D5BB0");
    public static readonly Ramp Blue = new("#D3EAFF #A8D4FA #7FB5EC #4F80B8");
    public static readonly Ramp Mint = new("#D4F7EC #8FE0CF #5CC4B4 #3A8F86");
    public static readonly Ramp Leaf = new("#C9F0B8 #8BD47C #68B863 #4C9150");
    public static readonly Ramp Gold = new("#FFE9A8 #FFD45E #F0B53C #C08A2A");
    public static readonly Ramp Orange = new("#FFD6A3 #FFB65E #F2923A #C06A2A");
    public static readonly Ramp Berry = new("#FF9DB0 #F4607A #D94662 #A83A52");
    public static readonly Ramp Cream = new("#FFFFFF #FFF6F0 #F3D6BC #B98A7E");
    public static readonly Ramp Navy = new("#8FA8EC #5C78D0 #485FB4 #323F82");
    public static readonly Ramp Plum = new("#C3A0F0 #9A6BD8 #8154C0 #573690");

    public static readonly Color Shadow = Color.Parse("#5B3A5E");

    /// <summary>
    /// Must stay below the ramps: static initialisers run in textual order, so above them Pink
    /// would still be null.
    /// </summary>
    public static IReadOnlyList<Color> Confetti { get; } = [Pink.Fill, Gold.Fill, Mint.Fill, Blue.Fill, Lilac.Shade];
}
