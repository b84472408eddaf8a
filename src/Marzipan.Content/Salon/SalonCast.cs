namespace Marzipan.Content;

/// <summary>
/// The salon's six visitors, in the one order that picks a seated guest, her customer, her nail hand, her hair colour and
/// her preview: each known at a glance by her hair and her dress. The customer is one large drawing, coloured per row.
/// </summary>
public static class SalonCast
{
    public const string CustomerArt = "salon/customers/customer";

    /// <summary>The face mask's customer: her face, about a third of the screen high, on the right of the bowl.</summary>
    public static Vector3 FaceMaskPlace { get; } = new(3.5f, -9.2f, 0);

    /// <summary>Light, fill, shade and outline, as the customer is drawn.</summary>
    private const string DrawnSkin = "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72", DrawnHair = "#D98A5A #B8602E #9A4A22 #6E3216",
        DrawnTop = "#FFC2DA #FF93BC #F0649A #A83A6B", DrawnSkirt = "#E9DDF7 #D9C8FA #B79BE8 #7D5BB0";

    /// <summary>A visitor: her name, and the light, fill, shade and outline of her skin, hair, top and skirt.</summary>
    public sealed record Visitor(string Name, string Skin, string Hair, string Top, string Skirt)
    {
        /// <summary>Her colouring of the customer's drawing.</summary>
        public Colourway Colours => new($"{DrawnSkin} {DrawnHair} {DrawnTop} {DrawnSkirt}", $"{Skin} {Hair} {Top} {Skirt}");
    }

    public static IReadOnlyList<Visitor> Visitors { get; } =
    [
        new("rosie", "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72", DrawnHair, DrawnTop, DrawnSkirt),
        new("mina", "#E0A678 #C98C60 #B4764C #804C30", "#6A5060 #3A2830 #2A1C22 #1A1014",
            "#D4F7EC #8FE0CF #5CC4B4 #3A8F86", "#FFE9A8 #FFD45E #F0B53C #C08A2A"),
        new("clara", "#FFE6CC #FAD2A8 #EEB98A #BF855A", "#FFF0B0 #FFD970 #F0BC48 #B88A2A",
            "#D3EAFF #A8D4FA #7FB5EC #4F80B8", "#FFC2DA #FF93BC #F0649A #A83A6B"),
        new("ayo", "#B88260 #9E6846 #8A5638 #5C3422", "#8A5A40 #5E3826 #4A2A1C #2E1810",
            "#FFD6A3 #FFB65E #F2923A #C06A2A", "#D4F7EC #8FE0CF #5CC4B4 #3A8F86"),
        new("lily", "#F4C9A0 #E8B484 #D89C6A #A46A42", "#B07AB8 #7E4A8C #663A74 #42244E",
            "#E9DDF7 #D9C8FA #B79BE8 #7D5BB0", "#C9F0B8 #8BD47C #68B863 #4C9150"),
        new("sofia", "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72", "#C88A5A #94582E #7A4622 #522C14",
            "#FF9DB0 #F4607A #D94662 #A83A52", "#D3EAFF #A8D4FA #7FB5EC #4F80B8"),
    ];

    /// <summary>The customer's faces, in the order of the face clips; the idles breathe and blink.</summary>
    private static readonly Clip[] Faces =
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

    /// <summary>Breathing, a little sway of the head, and a blink near the end of each round.</summary>
    private static Clip Idle(string name) => Clip.Looping(name, 3.4f).Squash("shen", 1, 1.015f, 1).Turn("tou", 0, 1.5f, 0, -1.5f, 0)
        .During(3.1f, 3.3f).Show("blink", "blink-shut", "blink-open");
}
