namespace Marzipan.Content;

/// <summary>What a catalogue item does when it is tapped, which follows from the names of its drawing's parts.</summary>
internal static class Tricks
{
    private const string Switched = "glow on curtains blink notes mist";

    private static readonly IReadOnlyList<(string Kinds, Func<Clip, string, Clip> Move)> Moves =
    [
        ("wheel petals blades lolly hands minute button snowflake sweet snow ball", (clip, part) => clip.Turn(part, 0, -360)),
        ("crown bird hat bee bees toast hedgehog duck needle smoke spout coin", (clip, part) =>
            clip.MoveY(part, 0, 0.3f, 0, 0.15f, 0)),
        ("wings butterfly dancer strings flag", (clip, part) => clip.ScaleX(part, 1, 0.6f, 1, 0.6f, 1)),
        ("cone horn jelly bulb", (clip, part) => clip.Squash(part, 1, 0.88f, 1.08f, 0.92f, 1)),
        ("rocker ship basket lamp", (clip, part) => clip.Turn(part, 0, 5, -5, 3, 0)),
        ("tail head wing trunk apple worm pendulum bookmark flower flowers quill tassel flipper seal claw lantern bucket "
            + "arm lever drops star ribbons receiver bells paper cloth flags plant berries charms ivy chimes feathers",
            (clip, part) => clip.Turn(part, 0, 12, -10, 6, 0)),
    ];

    /// <summary>
    /// What a piece answers a tap with when it was given no sound of its own, after the first of these words in its
    /// drawing's name; anything else is of wood.
    /// </summary>
    private static readonly IReadOnlyList<(string Words, SoundType Sound)> Materials =
    [
        ("bell bells chime chimes jingle", SoundType.lingdang),
        ("glass mirror vase globe icicle igloo diamond crystal jar bottle", SoundType.chimeGlass),
        ("painting picture portrait drawing banner bunting book pencil paper", SoundType.paper),
        ("fairy star planet moon unicorn rainbow jewellery royal throne cloud dream snow swan", SoundType.twinkle),
        ("tree palm cactus rose tulip carrot blueberry plant planter wreath flower blossom beanstalk sunflower lotus daisy "
            + "stump lemon fir apple pear pineapple pumpkin leaf", SoundType.rustleLeaves),
        ("duck bunny hippo penguin crab octopus frog dog tiger giraffe owl fox crocodile tortoise koala cow sheep bear "
            + "elephant hedgehog monster jelly robot dinosaur", SoundType.squeak),
        ("sofa armchair chair pouffe beanbag cushion bed tent yarn patchwork slipper hatbox nest basket chaise lantern "
            + "butterflies catcher", SoundType.lianzi),
    ];

    /// <summary>The sound for a piece's drawing, given or else after what it is made of.</summary>
    public static SoundType SoundOf(string art, SoundType sound) => sound != SoundType.none
        ? sound
        : Materials.FirstOrDefault(material => material.Words.Split(' ').Intersect(art.Split('/', '-')).Any()) is
        { Words: not null } found ? found.Sound : SoundType.knockWood;

    /// <summary>Nothing for a piece with no such parts that is there to hold things.</summary>
    public static Action? For(Node drawing, string art, SoundType sound)
    {
        sound = SoundOf(art, sound);
        var parts = drawing.Tree();
        var lights = parts.FindAll(part => IsOneOf(part, Switched));
        var moving = Moves.SelectMany(move =>
            parts.Where(part => IsOneOf(part, move.Kinds)).Select(part => (part.Name, move.Move))).ToList();
        var trick = moving.Aggregate(Clip.Once("trick", 1.1f), (clip, part) => part.Move(clip, part.Name));
        if (moving.Count + lights.Count == 0)
        {
            if (drawing.GetBelow<Vessel>(includeInactive: true) is not null) return null;
            trick = trick.Turn("", 0, 6, -5, 3, 0);
        }

        var puppet = drawing.Animate(trick);
        return () =>
        {
            puppet.Play(trick.Name);
            lights.ForEach(light => light.Active = !light.Active);
            AudioManager.Instance(drawing.World).PlaySound(sound);
        };
    }

    private static bool IsOneOf(Node part, string kinds) =>
        part.Parent is not null && kinds.Split(' ').Contains(part.Name.Split('-')[0]);
}
