namespace Marzipan.Content;

/// <summary>The café's guests, a cast of their own on the characters' rig, and the rabbit who waits at the tables.</summary>
public static class CafeCast
{
    private const float WalkSpeed = 2.5f;

    /// <summary>Hair, skin and eyes that no child of the castle has in this combination.</summary>
    private static readonly IReadOnlyList<(string Name, string Hair, string Skin, SoundType Hello, SoundType Order)> Guests =
    [
        ("guest-pip", "gemma", "#C98C60 #B4764C #804C30", SoundType.gemma, SoundType.nico),
        ("guest-bea", "hailey", "#9E6846 #8A5638 #5C3422", SoundType.hailey, SoundType.hazel),
        ("guest-otto", "owen", "#FFDFC8 #F7C6A8 #C98B72", SoundType.owen, SoundType.nico),
        ("guest-rosa", "fiona", "#E8B484 #D89C6A #A46A42", SoundType.fiona, SoundType.tilda),
        ("guest-milo", "connor", "#9E6846 #8A5638 #5C3422", SoundType.connor, SoundType.hailey),
        ("guest-luna", "leah", "#FAD2A8 #EEB98A #BF855A", SoundType.leah, SoundType.hazel),
        ("guest-teo", "ryan", "#FFDFC8 #F7C6A8 #C98B72", SoundType.ryan, SoundType.dolores),
        ("guest-iris", "ivy", "#C98C60 #B4764C #804C30", SoundType.ivy, SoundType.gemma),
        ("guest-finn", "aaron", "#E8B484 #D89C6A #A46A42", SoundType.aaron, SoundType.nico),
        ("guest-nell", "yoko", "#FFDFC8 #F7C6A8 #C98B72", SoundType.yoko, SoundType.tilda),
        ("guest-gus", "damon", "#FAD2A8 #EEB98A #BF855A", SoundType.damon, SoundType.hailey),
    ];

    private static readonly Clip[] GuestClips =
    [
        Clip.Looping("hd", 2.4f).Squash("Body", 1, 1.03f, 1).Turn("Head", 0, 3, 0),
        Clip.Looping("walk", 0.6f).Turn("LLeg", 0, 18, 0, -18, 0).Turn("RLeg", 0, -18, 0, 18, 0)
            .Turn("LArm", 0, -14, 0, 14, 0).Turn("RArm", 0, 14, 0, -14, 0).MoveY("Body", 0, 0.05f, 0, 0.05f, 0),
        Clip.Looping("zuo_hd", 2.4f).ScaleY("LLeg RLeg", 0.6f, 0.6f).Squash("Body", 1, 1.03f, 1).Turn("Head", 0, -3, 0),
        Clip.Once("zuo_hi", 1).ScaleY("LLeg RLeg", 0.6f, 0.6f).Turn("RArm", 0, 150, 120, 150, 0).Turn("Head", 0, 8, 0),
        Clip.Once("zuo_hi_2", 1).ScaleY("LLeg RLeg", 0.6f, 0.6f).Turn("LArm", 0, -150, -120, -150, 0).Turn("Head", 0, -8, 0),
        Clip.Once("zuo_happy", 1).ScaleY("LLeg RLeg", 0.6f, 0.6f).Turn("LArm", 0, -60, 0).Turn("RArm", 0, 60, 0)
            .MoveY("Body", 0, 0.12f, 0),
        Clip.Once("zuo_dianji", 0.5f).ScaleY("LLeg RLeg", 0.6f, 0.6f).Squash("Body", 1, 0.92f, 1.05f, 1),
        Clip.Once("zuo_chi2", 0.8f).ScaleY("LLeg RLeg", 0.6f, 0.6f).Turn("Head", 0, -6, 4, -6, 0)
            .Turn("RArm", 0, 70, 0),
        Clip.Once("zuo_shuohua", 2).ScaleY("LLeg RLeg", 0.6f, 0.6f).Turn("Head", 0, 5, -5, 5, -5, 0)
            .Turn("RArm", 0, 40, 20, 40, 0),
    ];

    private static readonly Clip[] RabbitClips =
    [
        Clip.Looping("hd", 2.2f).Squash("body", 1, 1.03f, 1).Turn("ear-left ear-right", 0, 5, 0).During(1.9f, 2.1f)
            .Show("eyes", "eyes-shut", "eyes-open"),
        Clip.Looping("walk", 0.5f).MoveY("body", 0, 0.12f, 0).Turn("leg-left", 0, 15, 0).Turn("leg-right", 0, -15, 0),
        Clip.Once("shuohua", 1.4f).Turn("arm-right", 0, 50, 20, 50, 0).Show("mouth", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut"),
        Clip.Once("shuohua_hd", 1.8f).Turn("head", 0, 6, -4, 6, 0).Show("mouth", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut"),
        Clip.Once("happy", 0.9f).MoveY("body", 0, 0.3f, 0).Show("eyes", "eyes-happy"),
        Clip.Once("happy_bang", 0.9f).Turn("arm-left arm-right", 0, 60, 0).Show("eyes", "eyes-happy"),
        Clip.Once("happy_paishou", 0.9f).Turn("arm-left", 0, -40, 0, -40, 0).Turn("arm-right", 0, 40, 0, 40, 0),
        Clip.Looping("gensui", 1).Turn("head", 0, 6, 0),
        Clip.Once("dianji1", 0.6f).Squash("body", 1, 0.9f, 1.06f, 1),
        Clip.Once("dianji2", 0.6f).Turn("ear-left ear-right", 0, 20, -10, 0),
        Clip.Once("dianji3", 0.6f).MoveY("body", 0, 0.25f, 0).Show("eyes", "eyes-happy"),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Guests.Select(Guest)];

    /// <summary>The rabbit, with its eleven clips and a hand that holds things up.</summary>
    public static Node AddRabbit(Node parent, string name, float x, float y)
    {
        var rabbit = parent.AddChild(name, x, y);
        var drawing = rabbit.AddArt("animals/rabbit").Named("rig").Scaled(1.2f);
        drawing["arm-right"].AddChild("hand", 0.35f, 0.35f);
        drawing.Animate(RabbitClips);
        return rabbit;
    }

    private static Template Guest((string Name, string Hair, string Skin, SoundType Hello, SoundType Order) guest) =>
        new($"Cafe/{guest.Name}", node =>
        {
            var skin = new Colourway(Cast.SkinFill, guest.Skin);
            var rig = node.AddChild("rig");
            rig.Draw(Cast.Rig, skin);
            var head = rig["Head"];
            foreach (var side in (string[])["back", "front"])
                head[$"hair-{side}"].Add<SpriteRenderer>(hair => hair.Sprite = node.World.Art.Sprite($"characters/hair/{guest.Hair}", side));
            head["Face"].AddArt("characters/face", 0, -head.LocalY, skin);
            foreach (var hidden in (string[])["Sit_Banshi", "Wing", "Cape"]) if (rig.Search(hidden) is { } part) part.Active = false;
            rig.Animate(GuestClips);
            node.AddChild("hintBubblePoint", 0, 3.35f);
            node.AddBox(Bounds.Around(new(0, 1.6f), new(1.8f, 3.2f)));
            node.Add<MyCollButton>();
            node.Add<Guest>(one => (one.moveSpeed, one.hiSounds, one.orderSounds, one.happySounds) =
                (WalkSpeed, [guest.Hello], [guest.Order], [SoundType.nico, SoundType.hailey]));
        });
}
