namespace Marzipan.Content;

/// <summary>
/// The salon's six guests on the characters' rig, the six visitors whose customers the games show, in the same order
/// and colouring: they ride the lift, walk to the chair and sit.
/// </summary>
public static class SalonGuests
{
    private const float StepSeconds = 0.6f, LeaveSeconds = 3.6f, SitLegs = 0.6f;

    /// <summary>The tones the rig's skin is drawn in (fill, shade, outline), and the shared hair drawings' four tones.</summary>
    private const string DrawnSkin = "#FFDFC8 #F7C6A8 #C98B72", DrawnHair = "#F0B07A #C9784A #B4663F #7A4232";

    /// <summary>Each visitor's hair style and an outfit that no child of the castle wears, in the visitors' order.</summary>
    private static readonly IReadOnlyList<(string Hair, string Outfit)> Looks =
    [
        ("bob", "mermaid-pink"), ("puffs", "ball-gown-gold"), ("ponytail", "pyjamas-blue"),
        ("curls", "astronaut-pink"), ("braid", "snow-queen-lilac"), ("ponytail", "dinosaur-lilac"),
    ];

    private static readonly Clip[] Clips =
    [
        Clip.Looping(PeopleCreat.Stand, 2.4f).Squash("Body", 1, 1.03f, 1).Turn("Head", 0, 3, 0),
        Walking(Clip.Looping(PeopleCreat.Walk, StepSeconds), 1, 1),
        Walking(Clip.Once(PeopleCreat.WalkHappy, LeaveSeconds), 6, 1).Turn("Head", Swing(6, 6)),
        Walking(Clip.Once(PeopleCreat.WalkUnhappy, LeaveSeconds), 6, 0.6f).Turn("Head", Repeat(6, -8)),
        Clip.Looping(PeopleCreat.Seated, 2.4f).ScaleY("LLeg RLeg", SitLegs, SitLegs).Squash("Body", 1, 1.03f, 1)
            .Turn("Head", 0, -3, 0),
        Clip.Once(PeopleCreat.SeatedHappy, 1).ScaleY("LLeg RLeg", SitLegs, SitLegs).Turn("LArm", 0, -70, 0)
            .Turn("RArm", 0, 70, 0).MoveY("Body", 0, 0.15f, 0),
        Clip.Once(PeopleCreat.SeatedUnhappy, 1).ScaleY("LLeg RLeg", SitLegs, SitLegs).Turn("Head", 0, 8, -8, 8, 0)
            .Turn("LArm RArm", 0, 10, 0),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. SalonCast.Visitors.Zip(Looks, Guest)];

    private static Template Guest(SalonCast.Visitor visitor, (string Hair, string Outfit) look) => new($"Salon/Guests/{visitor.Name}", node =>
    {
        // The customer's ramps run light to outline; the rig's skin is drawn in the last three.
        var skin = new Colourway(DrawnSkin, string.Join(' ', visitor.Skin.Split(' ').Skip(1)));
        var hairColours = new Colourway(DrawnHair, visitor.Hair);
        var rig = node.AddChild("rig");
        rig.Draw(Cast.Rig, skin);
        var head = rig["Head"];
        foreach (var side in (string[])["back", "front"])
            head[$"hair-{side}"].Add<SpriteRenderer>(hair => hair.Sprite = node.World.Art.Sprite($"cafe/guests/{look.Hair}", side, hairColours));
        head["Face"].AddArt("characters/face", 0, -head.LocalY, skin).Animate(Faces.Clips);
        foreach (var hidden in (string[])["Sit_Banshi", "Wing"]) if (rig.Search(hidden) is { } part) part.Active = false;
        Cast.Dress(rig, look.Outfit);
        rig.Animate(Clips);
        node.AddBox(Bounds.Around(new(0, 1.6f), new(1.8f, 3.2f)));
        // She sorts as one, by her depth: behind the lift's doors, in front of the chair.
        node.GetOrAdd<SortingGroup>();
        node.Add<GuestCtrl>();
    });

    /// <summary>Steps of the legs and arms, so many in the clip, their swing scaled for a glad or a weary walk.</summary>
    private static Clip Walking(Clip clip, int steps, float swing) => clip
        .Turn("LLeg", Swing(steps, 18 * swing)).Turn("RLeg", Swing(steps, -18 * swing))
        .Turn("LArm", Swing(steps, -14 * swing)).Turn("RArm", Swing(steps, 14 * swing))
        .MoveY("Body", Swing(steps, 0.05f * swing, bounce: true));

    /// <summary>Keys that swing one way and back each step, ending where they began.</summary>
    private static float[] Swing(int steps, float size, bool bounce = false) =>
        [0, .. Enumerable.Range(0, steps).SelectMany(_ => bounce ? new[] { size, 0, size, 0 } : [size, 0, -size, 0])];

    private static float[] Repeat(int steps, float angle) => [0, .. Enumerable.Repeat(angle, 4 * steps - 1), 0];
}
