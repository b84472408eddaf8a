namespace Marzipan.Content;

/// <summary>
/// The salon's six visitors, in the one order that picks a seated guest, her customer, her nail hand, her hair colour and
/// her preview: each known at a glance by her hair and her dress. The customer is one large drawing, coloured per row.
/// </summary>
public static class SalonCast
{
    public const string CustomerArt = "salon/customers/customer";

    /// <summary>The customer is drawn as one at this order of the game layer: a game's backdrop goes below, its tools above.</summary>
    public const int CustomerOrder = 10;

    /// <summary>The face mask's customer: her face, about a third of the screen high, on the right of the bowl.</summary>
    public static Vector3 FaceMaskPlace { get; } = new(3.5f, -9.2f, 0);

    /// <summary>
    /// The make-up's and the hairdresser's customer walks in from here to <see cref="SeatX"/>, bobbing up to
    /// <see cref="WalkBob"/> over her start: the salon has one walk for both.
    /// </summary>
    public static Vector2 WalkFrom { get; } = new(14, -9.45f);

    public const float SeatX = 1.5f, WalkBob = 0.25f;

    /// <summary>Light, fill, shade and outline, as the customer is drawn.</summary>
    private const string DrawnSkin = "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72", DrawnHair = "#D98A5A #B8602E #9A4A22 #6E3216",
        DrawnTop = "#FFC2DA #FF93BC #F0649A #A83A6B", DrawnSkirt = "#E9DDF7 #D9C8FA #B79BE8 #7D5BB0";

    /// <summary>A visitor: her name, and the light, fill, shade and outline of her skin, hair, top and skirt.</summary>
    public sealed record Visitor(string Name, string Skin, string Hair, string Top, string Skirt)
    {
        /// <summary>Her colouring of the customer's drawing.</summary>
        public Colourway Colours => new($"{DrawnSkin} {DrawnHair} {DrawnTop} {DrawnSkirt}", $"{Skin} {Hair} {Top} {Skirt}");
    }

    /// <summary>In the guests' order, with their skins and hair colours; the dresses are the customers' own.</summary>
    public static IReadOnlyList<Visitor> Visitors { get; } =
    [
        new("ada", "#B88260 #9E6846 #8A5638 #5C3422", "#6FCFE0 #4AAECE #3A90B0 #2F789E",
            "#FFC2DA #FF93BC #F0649A #A83A6B", "#E9DDF7 #D9C8FA #B79BE8 #7D5BB0"),
        new("bella", "#E0A678 #C98C60 #B4764C #804C30", "#FFF0C4 #F0D496 #D8B470 #94703C",
            "#D4F7EC #8FE0CF #5CC4B4 #3A8F86", "#FFE9A8 #FFD45E #F0B53C #C08A2A"),
        new("cora", "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72", "#A8785A #8A5A3E #70452F #4A2C22",
            "#D3EAFF #A8D4FA #7FB5EC #4F80B8", "#FFC2DA #FF93BC #F0649A #A83A6B"),
        new("dina", "#FFE6CC #FAD2A8 #EEB98A #BF855A", "#6E4E44 #5C3D34 #482E2A #2E1C1E",
            "#FFD6A3 #FFB65E #F2923A #C06A2A", "#D4F7EC #8FE0CF #5CC4B4 #3A8F86"),
        new("elsa", "#F4C9A0 #E8B484 #D89C6A #A46A42", "#D98A5A #B0603C #9A4E2E #7A4232",
            "#E9DDF7 #D9C8FA #B79BE8 #7D5BB0", "#C9F0B8 #8BD47C #68B863 #4C9150"),
        new("fay", "#B88260 #9E6846 #8A5638 #5C3422", "#E8EDFA #C2CCEA #A4B0D8 #8490BC",
            "#FF9DB0 #F4607A #D94662 #A83A52", "#D3EAFF #A8D4FA #7FB5EC #4F80B8"),
    ];

    /// <summary>The customer's faces, in the order of the face clips; the idles breathe and blink.</summary>
    internal static readonly Clip[] Faces =
    [
        Idle("stand"),
        Idle("small").Scale("saihong", 1, 1.12f, 1),
        Clip.Once("refuse", 1.2f).Turn("tou", 0, -7, 7, -7, 5, 0).Squash("shen", 1, 0.98f, 1),
        Clip.Once("happy", 1.2f).Turn("tou", 0, 6, 0, -4, 0).Scale("saihong", 1, 1.3f, 1.3f, 1)
            .Turn("shou_l", 0, -25, 0).Turn("shou_r", 0, 25, 0).MoveY("shen", 0, 0.08f, 0, 0.08f, 0),
        Clip.Once("unhappy", 1.2f).Turn("tou", 0, 4, 4, 0).MoveY("tou", 0, -0.08f, -0.08f, 0).Show("blink", "blink-shut"),
        Clip.Once("happy_huazhuang", 1.2f).Turn("tou", 0, 5, -5, 0).Scale("saihong", 1, 1.3f, 1),
        Idle("stand_huazhuang"),
    ];

    /// <summary>The six customers, at the paths the salon makes them from.</summary>
    public static IEnumerable<Template> Customers => Visitors.Select((visitor, index) =>
        new Template(GamePeopleCtrl.CustomerPath + index, node =>
        {
            node.Draw(CustomerArt, visitor.Colours);
            node.Animate(Faces);
        }));

    /// <summary>A visitor drawn as her customer, with her faces, for a game that keeps its own customers.</summary>
    public static Node DrawCustomer(Node node, Visitor visitor)
    {
        node.Draw(CustomerArt, visitor.Colours);
        node.Animate(Faces);
        return node;
    }

    /// <summary>Breathing, a little sway of the head, and a blink near the end of each round.</summary>
    private static Clip Idle(string name) => Clip.Looping(name, 3.4f).Squash("shen", 1, 1.015f, 1).Turn("tou", 0, 1.5f, 0, -1.5f, 0)
        .During(3.1f, 3.3f).Show("blink", "blink-shut", "blink-open");
}
