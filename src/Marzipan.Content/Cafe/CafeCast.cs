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

    private const string Rabbit = "cafe/rabbit/rabbit";
    private const string Breathing = "head arm-left arm-right bowtie";

    /// <summary>The rabbit breathes and blinks in every clip, so that it is never quite still.</summary>
    private static readonly Clip[] RabbitClips =
    [
        Clip.Looping("hd", 2.4f).Squash("body", 1, 1.025f, 1).MoveY(Breathing, 0, 0.025f, 0)
            .Turn("ear-left", 0, 4, 0).Turn("ear-right", 0, -4, 0)
            .During(1.9f, 2.3f).Show("eyes", "eyes-half", "eyes-shut", "eyes-half", "eyes-open"),
        Clip.Looping("walk", 0.56f).MoveY("", 0, 0.06f, 0, 0.06f, 0).Turn("leg-left", 0, 10, 0, -5, 0)
            .Turn("leg-right", 0, 5, 0, -10, 0).Turn("arm-left", 0, -14, 0, 10, 0).Turn("arm-right", 0, -10, 0, 14, 0)
            .Turn("ear-left", 0, 6, 0, 6, 0).Turn("ear-right", 0, -6, 0, -6, 0).Turn("head", 0, 2, 0, -2, 0),
        Clip.Once("shuohua", 2).Turn("arm-right", 0, 125, 100, 125, 100, 0).Turn("head", 0, 5, 0, 5, 0)
            .Squash("body", 1, 1.025f, 1, 1.025f, 1).Show("eyes", "eyes-open", "eyes-happy", "eyes-happy", "eyes-open")
            .Show("mouth", "mouth-smile", "mouth-open", "mouth-smile", "mouth-open", "mouth-shut"),
        Clip.Once("shuohua_hd", 2).Turn("arm-left", 0, -35, -20, -35, -20, 0).Turn("head", 0, 6, -4, 6, 0)
            .Turn("ear-left", 0, 6, 0, 6, 0).Squash("body", 1, 1.025f, 1, 1.025f, 1)
            .Show("mouth", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut")
            .During(1.5f, 1.8f).Show("eyes", "eyes-shut", "eyes-open"),
        Clip.Once("happy", 1).MoveY("", 0, 0.3f, 0, 0.08f, 0).Squash("", 1, 1.06f, 0.94f, 1)
            .Turn("ear-left", 0, 12, 0).Turn("ear-right", 0, -12, 0)
            .Show("eyes", "eyes-happy", "eyes-happy", "eyes-open").Show("mouth", "mouth-smile", "mouth-smile", "mouth-shut"),
        Clip.Once("happy_bang", 1.2f).Turn("arm-left", 0, -150, -135, -150, 0).Turn("arm-right", 0, 150, 135, 150, 0)
            .MoveY("", 0, 0.15f, 0, 0.15f, 0).Show("eyes", "eyes-happy", "eyes-happy", "eyes-open")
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
        Clip.Once("dianji3", 0.7f).MoveY("", 0, 0.25f, 0).Turn("arm-left", 0, -60, 0).Turn("arm-right", 0, 60, 0)
            .Show("eyes", "eyes-happy", "eyes-open").Show("mouth", "mouth-open", "mouth-smile", "mouth-shut"),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Guests.Select(Guest)];

    /// <summary>The rabbit, with its eleven clips and a hand that holds things up.</summary>
    public static Node AddRabbit(Node parent, string name, float x, float y)
    {
        var rabbit = parent.AddChild(name, x, y);
        rabbit.AddArt(Rabbit).Named("rig").Animate(RabbitClips);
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
            head["Face"].AddArt("characters/face", 0, -head.LocalY, skin).Animate(Faces.Clips);
            foreach (var hidden in (string[])["Sit_Banshi", "Wing", "Cape"]) if (rig.Search(hidden) is { } part) part.Active = false;
            rig.Animate(GuestClips);
            node.AddChild("hintBubblePoint", 0, 3.35f);
            node.AddBox(Bounds.Around(new(0, 1.6f), new(1.8f, 3.2f)));
            node.Add<MyCollButton>();
            node.Add<Guest>(one => (one.moveSpeed, one.hiSounds, one.orderSounds, one.happySounds) =
                (WalkSpeed, [guest.Hello], [guest.Order], [SoundType.nico, SoundType.hailey]));
        });
}
