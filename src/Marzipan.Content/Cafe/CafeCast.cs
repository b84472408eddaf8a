/*
 * Builds the café's characters in two ways: guests as templates from rows of data, and the rabbit
 * as a node put straight into a parent. Each Visitor row goes through Guest, which recolours the
 * shared rig, adds hair, face and outfit, attaches the guest clips and ends with the component
 * that runs the guest. All gathers the results, and the café floor takes its guests from there and
 * its waiter from AddRabbit. The static tables are initialised from top to bottom, so each must
 * stay below the ones it reads.
 */
namespace Marzipan.Content;

/// <summary>The café's guests, a cast of their own on the characters' rig, and the rabbit who waits at the tables.</summary>
public static class CafeCast
{
    /// <summary>
    /// Given to ordinary and special guests alike. The rabbit does not use it: its speed is set on
    /// its Walker when the café floor adds the waiter.
    /// </summary>
    private const float WalkSpeed = 2.5f;
    /// <summary>
    /// The two colours that the face is drawn in, irises first and brows second. They are matched
    /// by position with a Visitor's Eyes, so each row needs two colours in that order: for
    /// guest-pip, #9A6BC4 turns into #62BC72 and #7A4232 into #2E1C1E.
    /// </summary>
    private const string DrawnEyes = "#9A6BC4 #7A4232";

    /// <summary>The tones that the guests' hair is drawn in, and the ones it is worn in.</summary>
    private static readonly Ramp Drawn = new("#F0B07A #C9784A #B4663F #7A4232");

    /// <summary>
    /// Each ramp runs from light to dark in four tones, like Drawn, because Drawn.To pairs them
    /// tone by tone: Black turns #F0B07A into #6A5A78 and #7A4232 into #1C1624. They have to stand
    /// above Guests and Specials, whose rows read them while the class is initialised.
    /// </summary>
    private static readonly Ramp Black = new("#6A5A78 #3A3048 #2E2638 #1C1624"), Brown = new("#8A5E48 #5C3A2C #4A2E22 #2E1C16"),
        Honey = new("#FFE9A8 #F5C860 #E0A83C #A8782A"), Ginger = new("#FFC08A #F08A4A #D8703A #9A4A22");

    /// <summary>The five tones of skin: fill, shade and outline.</summary>
    private static readonly IReadOnlyList<string> Skins =
    [
        "#FFDFC8 #F7C6A8 #C98B72", "#FAD2A8 #EEB98A #BF855A", "#E8B484 #D89C6A #A46A42", "#C98C60 #B4764C #804C30",
        "#9E6846 #8A5638 #5C3422",
    ];

    /// <summary>Hair, skin and outfit in combinations that no child of the castle wears.</summary>
    private static readonly IReadOnlyList<Visitor> Guests =
    [
        new("guest-pip", "puffs", Black, 4, "#62BC72 #2E1C1E", "dungarees-pink", SoundType.gemma, SoundType.nico),
        new("guest-bea", "bob", Honey, 1, "#5FA8EC #A06A28", "party-mint", SoundType.hailey, SoundType.hazel),
        new("guest-otto", "curls", Ginger, 1, "#62BC72 #A0481E", "jumper-blue", SoundType.owen, SoundType.nico),
        new("guest-rosa", "braid", Drawn, 3, "#B0703E #7A4232", "tutu-pink", SoundType.fiona, SoundType.tilda),
        new("guest-milo", "curls", Black, 5, "#B0703E #1A203C", "football-berry", SoundType.connor, SoundType.hailey),
        new("guest-luna", "ponytail", Palette.Lilac, 2, "#9A6BC4 #7D5BB0", "sailor-pink", SoundType.leah, SoundType.hazel),
        new("guest-teo", "curls", Brown, 3, "#48BCB8 #2E1C16", "dungarees-leaf", SoundType.ryan, SoundType.dolores),
        new("guest-iris", "bob", Black, 5, "#9A6BC4 #1C1624", "fairy-plum", SoundType.ivy, SoundType.gemma),
        new("guest-finn", "bob", Honey, 2, "#5FA8EC #A8782A", "dinosaur-leaf", SoundType.aaron, SoundType.nico,
            Palette.Pink.To(Palette.Blue)),
        new("guest-nell", "braid", Palette.Pink, 4, "#48BCB8 #A83A6B", "ball-gown-blue", SoundType.yoko, SoundType.tilda,
            Palette.Mint.To(Palette.Lilac)),
        new("guest-gus", "ponytail", Ginger, 2, "#62BC72 #9A4A22", "chef-mint", SoundType.damon, SoundType.hailey),
    ];

    /// <summary>
    /// Part names are given as one string with spaces between them, so a single track moves both
    /// legs. Seated uses this to shorten them.
    /// </summary>
    private const string Sitting = "LLeg RLeg";
    /// <summary>
    /// The arms are lifted by a track of their own while the standing guest breathes, a little less
    /// than the head: 0.02 against 0.03.
    /// </summary>
    private const string Shoulders = "LArm RArm";

    /// <summary>Seated, the legs are tucked under the table; the face blinks by itself in every clip.</summary>
    private static readonly Clip[] GuestClips =
    [
        Clip.Looping("hd", 2.6f).Squash("Body", 1, 1.03f, 1).MoveY("Head", 0, 0.03f, 0).MoveY(Shoulders, 0, 0.02f, 0)
            .Turn("Head", 0, 2, 0, -2, 0),
        Clip.Looping("walk", 0.6f).Turn("LLeg", 0, 16, 0, -16, 0).Turn("RLeg", 0, -16, 0, 16, 0)
            .Turn("LArm", 0, -14, 0, 14, 0).Turn("RArm", 0, -14, 0, 14, 0)
            .MoveY("Body Head LArm RArm", 0, 0.05f, 0, 0.05f, 0).Turn("Head", 0, 2, 0, -2, 0),
        Seated("zuo_hd", 2.6f, true).Squash("Body", 1, 1.03f, 1).MoveY("Head", 0, 0.03f, 0).Turn("Head", 0, -3, 0, 3, 0)
            .Turn("LArm", 20, 22, 20).Turn("RArm", -20, -22, -20),
        Seated("zuo_hi", 1.2f).Turn("RArm", -20, 130, 105, 130, 105, -20).Turn("LArm", 20, 20).Turn("Head", 0, 8, 0),
        Seated("zuo_hi_2", 1.2f).Turn("LArm", 20, -120, -100, -120, 20).Turn("RArm", -20, 120, 100, 120, -20)
            .MoveY("Body Head LArm RArm", 0, 0.08f, 0, 0.08f, 0),
        Seated("zuo_happy", 1.2f).Turn("LArm", 20, 50, 30, 50, 30, 20).Turn("RArm", -20, -50, -30, -50, -30, -20)
            .MoveY("Body Head LArm RArm", 0, 0.1f, 0, 0.1f, 0).Turn("Head", 0, 5, -5, 0),
        Seated("zuo_dianji", 0.6f).Squash("Body", 1, 0.92f, 1.05f, 1).Turn("Head", 0, -8, 6, 0)
            .Turn("LArm", 20, 40, 20).Turn("RArm", -20, -40, -20),
        Seated("zuo_chi2", 0.9f).Turn("Head", 0, -6, 4, -6, 0).MoveY("Head", 0, -0.04f, 0, -0.04f, 0)
            .Turn("RArm", -20, -70, -20).Turn("LArm", 20, 20).Squash("Body", 1, 0.97f, 1, 0.97f, 1),
        Seated("zuo_shuohua", 2.4f).Turn("LArm", 20, -30, -10, -30, 20).Turn("RArm", -20, 40, 20, 40, -20)
            .Turn("Head", 0, 5, -5, 5, -5, 0).Squash("Body", 1, 1.03f, 1, 1.03f, 1),
    ];

    private const string Rabbit = "cafe/rabbit/rabbit";
    /// <summary>
    /// The parts that rise with the body's breath. The walk clip appends " body" to this string,
    /// and the leading space there keeps "bowtie" and "body" two separate names.
    /// </summary>
    private const string Breathing = "head arm-left arm-right bowtie";

    /// <summary>All of the rabbit but its shadow, which stays on the floor while it hops.</summary>
    private const string Hopping = "body head arm-left arm-right bowtie leg-left leg-right";

    /// <summary>The rabbit breathes and blinks in every clip, so that it is never quite still.</summary>
    private static readonly Clip[] RabbitClips =
    [
        Clip.Looping("hd", 2.4f).Squash("body", 1, 1.025f, 1).MoveY(Breathing, 0, 0.025f, 0)
            .Turn("ear-left", 0, 4, 0).Turn("ear-right", 0, -4, 0)
            .During(1.9f, 2.3f).Show("eyes", "eyes-half", "eyes-shut", "eyes-half", "eyes-open"),
        Clip.Looping("walk", 0.56f).MoveY(Breathing + " body", 0, 0.06f, 0, 0.06f, 0).Turn("leg-left", 0, 10, 0, -5, 0)
            .Turn("leg-right", 0, 5, 0, -10, 0).Turn("arm-left", 0, -14, 0, 10, 0).Turn("arm-right", 0, -10, 0, 14, 0)
            .Turn("ear-left", 0, 6, 0, 6, 0).Turn("ear-right", 0, -6, 0, -6, 0).Turn("head", 0, 2, 0, -2, 0),
        // A wave and a hello, then three breaths, over and over: nothing follows it, and the rabbit must not stand still.
        Clip.Looping("shuohua", 9.2f).During(0, 2).Turn("arm-right", 0, 125, 100, 125, 100, 0).Turn("head", 0, 5, 0, 5, 0)
            .Show("eyes", "eyes-open", "eyes-happy", "eyes-happy", "eyes-open")
            .Show("mouth", "mouth-smile", "mouth-open", "mouth-smile", "mouth-open", "mouth-shut")
            .During(2, 9.2f).Squash("body", 1, 1.025f, 1, 1.025f, 1, 1.025f, 1).MoveY(Breathing, 0, 0.025f, 0, 0.025f, 0, 0.025f, 0)
            .During(4.1f, 4.5f).Show("eyes", "eyes-half", "eyes-shut", "eyes-half", "eyes-open")
            .During(6.9f, 7.3f).Show("eyes", "eyes-half", "eyes-shut", "eyes-half", "eyes-open"),
        Clip.Once("shuohua_hd", 2).Turn("arm-left", 0, -35, -20, -35, -20, 0).Turn("head", 0, 6, -4, 6, 0)
            .Turn("ear-left", 0, 6, 0, 6, 0).Squash("body", 1, 1.025f, 1, 1.025f, 1)
            .Show("mouth", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut")
            .During(1.5f, 1.8f).Show("eyes", "eyes-shut", "eyes-open"),
        Clip.Once("happy", 1).MoveY(Hopping, 0, 0.3f, 0, 0.08f, 0).Squash("", 1, 1.06f, 0.94f, 1)
            .Turn("ear-left", 0, 12, 0).Turn("ear-right", 0, -12, 0)
            .Show("eyes", "eyes-happy", "eyes-happy", "eyes-open").Show("mouth", "mouth-smile", "mouth-smile", "mouth-shut"),
        Clip.Once("happy_bang", 1.2f).Turn("arm-left", 0, -150, -135, -150, 0).Turn("arm-right", 0, 150, 135, 150, 0)
            .MoveY(Hopping, 0, 0.15f, 0, 0.15f, 0).Show("eyes", "eyes-happy", "eyes-happy", "eyes-open")
            .Show("mouth", "mouth-smile", "mouth-smile", "mouth-shut"),
        Clip.Once("happy_paishou", 1.2f).Turn("arm-left", 0, 45, 25, 45, 25, 45, 0).Turn("arm-right", 0, -45, -25, -45, -25, -45, 0)
            .Turn("head", 0, 4, -4, 4, 0).Show("eyes", "eyes-happy", "eyes-happy", "eyes-open")
            .Show("mouth", "mouth-smile", "mouth-open", "mouth-smile", "mouth-shut"),
        Clip.Looping("gensui", 1.6f).Turn("arm-right", 0, 40, 15, 40, 0).Turn("head", 0, 5, 0).Squash("body", 1, 1.025f, 1)
            .MoveY(Breathing, 0, 0.025f, 0).During(1.3f, 1.6f).Show("eyes", "eyes-shut", "eyes-open"),
        Clip.Once("dianji1", 0.6f).Squash("", 1, 0.88f, 1.06f, 1).Turn("ear-left", 0, 14, 0).Turn("ear-right", 0, -14, 0)
            .Show("eyes", "eyes-shut", "eyes-happy", "eyes-open").Show("mouth", "mouth-open", "mouth-shut"),
        Clip.Once("dianji2", 0.7f).Turn("ear-left", 0, 18, -8, 12, 0).Turn("ear-right", 0, -18, 8, -12, 0)
            .Turn("head", 0, -6, 6, 0).Show("eyes", "eyes-happy", "eyes-open").Show("mouth", "mouth-smile", "mouth-shut"),
        Clip.Once("dianji3", 0.7f).MoveY(Hopping, 0, 0.25f, 0).Turn("arm-left", 0, -60, 0).Turn("arm-right", 0, 60, 0)
            .Show("eyes", "eyes-happy", "eyes-open").Show("mouth", "mouth-open", "mouth-smile", "mouth-shut"),
    ];

    /// <summary>The special guests, who come after the others in the café's list: a queen, a king and a princess.</summary>
    private static readonly IReadOnlyList<Visitor> Specials =
    [
        new("vip-queen", "vip/queen", Honey, 2, "#9A6BC4 #A8782A", "vip/queen", SoundType.tilda, SoundType.camalia),
        new("vip-king", "vip/king", Brown, 4, "#5FA8EC #2E1C16", "vip/king", SoundType.aaron, SoundType.damon),
        new("vip-princess", "vip/princess", Black, 5, "#62BC72 #1C1624", "vip/princess", SoundType.ivy, SoundType.gemma),
    ];

    /// <summary>
    /// The list is filled at once when the class is initialised, so it must stay below Guests and
    /// Specials. The eleven ordinary guests take indices 0 to 10 and the special ones 11 to 13; a
    /// guest added to the first table moves the special ones up.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [.. Guests.Select(Guest), .. Specials.Select(Guest)];

    /// <summary>The rabbit, with its eleven clips and a hand that holds things up. A pose changes how it stands at rest.</summary>
    public static Node AddRabbit(Node parent, string name, float x, float y, Action<Node>? pose = null)
    {
        // Two nodes, one inside the other: the outer one carries the name and the place in the
        // room, the inner one the drawing and its clips. A hop or a squash therefore plays on the
        // rig without changing the position by which the rabbit is walked about.
        var rabbit = parent.AddChild(name, x, y);
        var rig = rabbit.AddArt(Rabbit).Named("rig");
        // The pose is handed the rig, not the outer node, and runs before the clips are attached,
        // so that they start from the changed stance. Without a pose the rabbit stands as drawn.
        pose?.Invoke(rig);
        rig.Animate(RabbitClips);
        // Callers get the outer node; the café floor adds the waiter's box, button and Walker to
        // it.
        return rabbit;
    }

    /// <summary>
    /// Two equal keys hold the legs at 0.6 of their height for the whole clip. Only zuo_hd asks to
    /// loop; the other seated clips play once. All of them begin and end with LArm at 20 and RArm
    /// at -20, and a new one should do the same, or the arms will jump where clips meet.
    /// </summary>
    private static Clip Seated(string name, float seconds, bool loops = false) =>
        (loops ? Clip.Looping(name, seconds) : Clip.Once(name, seconds)).ScaleY(Sitting, 0.6f, 0.6f);

    /// <summary>
    /// Turns one row into the template "Cafe/" plus its name. The order matters: the rig is drawn
    /// before its parts are looked up, and the body clips are attached once hair, face and outfit
    /// are on. Inside, Add&lt;Guest&gt; means the game's component and not this method.
    /// </summary>
    private static Template Guest(Visitor guest) => new($"Cafe/{guest.Name}", node =>
    {
        // Skins[0] holds the tones that the rig is drawn in, so Skin 1 leaves them unchanged. Skin
        // counts from 1 to 5: guest-pip's 4 reads index 3, which starts with #C98C60, while 0 or 6
        // would throw when the guest is built.
        var skin = new Colourway(Skins[0], Skins[guest.Skin - 1]);
        var rig = node.AddChild("rig");
        rig.Draw(Cast.Rig, skin);
        // Found only after Draw, which gives the empty rig node its parts.
        var head = rig["Head"];
        // The name's prefix alone decides the hair's folder, the way of dressing and the
        // component, so a new special guest must be named "vip-" and something.
        var special = guest.Name.StartsWith("vip-", StringComparison.Ordinal);
        // "vip/queen" becomes "cafe/vip/queen-hair", and "bob" becomes "cafe/guests/bob".
        var hair = special ? $"cafe/{guest.Hair}-hair" : $"cafe/guests/{guest.Hair}";
        // One set of replacements covers hair and trim: for guest-finn the drawn hair tones turn
        // to Honey and the pink of the trim to Blue.
        var hairColours = Drawn.To(guest.HairColour) + (guest.Trim ?? new Colourway("", ""));
        // Every hairstyle's drawing needs both a "back" and a "front" part. They hang on the head,
        // so they turn and nod with it.
        foreach (var side in (string[])["back", "front"])
            head[$"hair-{side}"].Add<SpriteRenderer>(piece => piece.Sprite = node.World.Art.Sprite(hair, side, hairColours));
        // The offset takes off the head's own height, because the face is drawn from the rig's
        // origin and not from the head's. The face gets its own clips here, apart from the body's,
        // which is how it goes on blinking whichever body clip plays.
        head["Face"].AddArt("characters/face", 0, -head.LocalY, skin + new Colourway(DrawnEyes, guest.Eyes)).Animate(Faces.Clips);
        // A part that the rig lacks is passed over, so neither name has to exist.
        foreach (var hidden in (string[])["Sit_Banshi", "Wing"]) if (rig.Search(hidden) is { } part) part.Active = false;
        if (special) Cast.DressIn(rig, $"cafe/{guest.Outfit}-outfit");
        else Cast.Dress(rig, guest.Outfit);
        // All the guests share this one array, so a change to a clip shows on every guest, special
        // ones included.
        rig.Animate(GuestClips);
        // Placed on the outer node, so the bubble keeps still while the body breathes or bounces.
        // It is 0.15 above the top of the box below.
        node.AddChild("hintBubblePoint", 0, 3.35f);
        // Centre and size: the box reaches from -0.9 to 0.9 across and from the floor at 0 up to
        // 3.2.
        node.AddBox(Bounds.Around(new(0, 1.6f), new(1.8f, 3.2f)));
        node.Add<MyCollButton>();
        if (special)
            node.Add<Guest_VIP>(one => (one.moveSpeed, one.hiSounds, one.orderSounds, one.happySounds, one.needWatchAds) =
                (WalkSpeed, [guest.Hello], [guest.Order], [SoundType.hailey, SoundType.nico], false));
        else
            node.Add<Guest>(one => (one.moveSpeed, one.hiSounds, one.orderSounds, one.happySounds) =
                (WalkSpeed, [guest.Hello], [guest.Order], [SoundType.nico, SoundType.hailey]));
    });

    /// <param name="Skin">One of the five tones, from 1.</param>
    /// <param name="Eyes">The colours of the irises and of the brows.</param>
    /// <param name="Trim">Recolours a bow or band that the hair is drawn with.</param>
    private sealed record Visitor(
        string Name, string Hair, Ramp HairColour, int Skin, string Eyes, string Outfit, SoundType Hello, SoundType Order,
        Colourway? Trim = null);
}
