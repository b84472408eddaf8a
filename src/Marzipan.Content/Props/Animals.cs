/*
 * Builds the templates of animals and ornaments out of a drawing, a set of named clips and a
 * component that plays them at a tap or by itself. Drawn prepares the node, and Animal adds the
 * idle, hop and greet clips around the one clip that a creature brings. Varied and InTurn then add
 * the two usual players, while Turtle, Puffer, Shell and CuckooClock go straight to Drawn with
 * clips of their own. Clips and players meet only through names such as "own", so a clip and the
 * strings that name it must change together.
 */
namespace Marzipan.Content;

/// <summary>The animals and ornaments that answer a tap. Each idles, and has two tricks in common and one of its own.</summary>
public static class Animals
{
    private const string Whole = "figure";

    public static Template BlackCat =>
        Varied("black-cat", SoundType.catblack, Trick.Turn("leg-right", 0, 70, 40, 70, 0).Turn("tail", 0, 25, -20, 25, 0));
    public static Template Pigeon =>
        Varied("pigeon", SoundType.gezi,
            Trick.Turn("wing", 0, -50, 0, -50, 0).Turn("letter", 0, 20, -20, 0).MoveY(Whole, 0, 0.6f, 0.6f, 0));
    public static Template Shrimp =>
        Varied("shrimp", SoundType.xia, Trick.Turn(Whole, 0, 25, -25, 0).Turn("feeler-left feeler-right", 0, 25, -25, 25, 0));
    public static Template GreyCat =>
        InTurn("grey-cat", SoundType.catgary,
            Trick.ScaleX("body", 1, 1.18f, 1.18f, 1).Turn("ear-left ear-right", 0, 18, -10, 18, 0));
    public static Template Monkey =>
        InTurn("monkey", SoundType.houzi, Trick.Turn("arm-left", 0, -60, -30, -60, 0).MoveY("hat", 0, 0.5f, 0));
    public static Template Frog =>
        InTurn("frog", SoundType.qingwa, Trick.Scale("throat", 1, 1.6f, 1, 1.6f, 1).MoveY("crown", 0, 0.6f, 0));
    public static Template Dwarf =>
        InTurn("garden-dwarf", SoundType.xiaoairen, Trick.Turn("arm-left arm-right", 0, 35, -15, 35, 0).MoveY("hat", 0, 0.6f, 0));
    public static Template Snowman =>
        InTurn("snowman", SoundType.xueren,
            Trick.Turn("nose", 0, 360).MoveY("hat", 0, 0.5f, 0).Turn("arm-right", 0, 40, 0, 40, 0));
    public static Template Parrot =>
        InTurn("yellow-parrot", SoundType.yingwuhuang,
            Trick.Turn("wing-left", 0, -70, 0, -70, 0).Turn("wing-right", 0, 70, 0, 70, 0).Scale("crest", 1, 1.4f, 1));
    public static Template Dog =>
        InTurn("brown-dog", SoundType.zongsedog,
            Trick.Turn("leg-left", 0, -65, -50, -65, 0).Turn("tail", 0, 30, -20, 30, -20, 30, 0));
    /// <summary>
    /// Neighbouring legs swing against each other: while the odd ones and the left arm stand at 22
    /// degrees, the even ones and the right arm stand at -22.
    /// </summary>
    public static Template Octopus =>
        InTurn("octopus", SoundType.zhangyu,
            Trick.Turn("leg-1 leg-3 leg-5 arm-left", 0, 22, -22, 22, 0).Turn("leg-2 leg-4 leg-6 arm-right", 0, -22, 22, -22, 0));

    /// <summary>
    /// Only "hop" and "greet" are listed as tricks, each with a sound at the same place in the
    /// other list; "own" is passed apart, as specialName.
    /// </summary>
    public static Template Rabbit =>
        Animal("rabbit", Trick.Turn("ear-left", 0, 45, 0).Turn("ear-right", 0, -45, 0).MoveY("carrot", 0, 0.15f, 0, 0.15f, 0),
            node => node.Add<TuziAnim>(rabbit =>
            {
                (rabbit.isWaitFin, rabbit.specialName) = (false, "own");
                rabbit.tricks = new() { animNames = ["hop", "greet"], soundType = [SoundType.tuzi, SoundType.asdad] };
            }));

    public static Template Bluebird =>
        Animal("bluebird", Trick.Turn("wing", 0, -55, 0, -55, 0, -55, 0).MoveY(Whole, 0, 0.9f, 0.9f, 0), node =>
        {
            node.Add<PlayAnimRandomTime>(bird => (bird.animNames, bird.playSoundType) = (["own", "greet"], SoundType.bird));
            node.AddChild("song", -0.4f, 1.3f).Rising("note", Palette.Blue.Line, 0.5f, 0.35f).Node.Parent!
                .Add<FitDBBonePos>(notes => (notes.UAC, notes.boneName) = (node.Require<Puppet>(), "head"));
        });

    /// <summary>It hoots when it is tapped, and now and then looks about by itself.</summary>
    public static Template Owl => Animal("owl", Trick.Turn("head", 0, 25, 25, -25, -25, 0), node =>
    {
        // "own" is the one clip played at random. "greet" is left out of the list because the
        // button below plays it by name.
        node.Add<PlayAnimRandomTime>(owl => (owl.animNames, owl.randomPlay) = (["own"], true));
        node.Add<MyCollButton>().Sounding(SoundType.gezi)
            .OnMouseClick.Add(() => node.Require<PlayAnimRandomTime>().PlayDBAmin("greet"));
    });

    public static Template Turtle => Drawn("turtle", node =>
    {
        // The clips join without a jump: "tuck" ends at scale 0, "hiding" holds the same parts at
        // 0, and "peek" starts from 0.
        node.Animate(Idle(node), Tuck("tuck", 1, 0),
            Clip.Looping("hiding", 2).Scale("head leg-front leg-back tail", 0).Turn("body", 0, 2, -2, 0), Tuck("peek", 0, 1));
        node.Add<ClickAniChange>().Sounding(SoundType.haigui);
    });

    public static Template Puffer => Drawn("puffer-fish", node =>
    {
        // Both states share this swim. The "with" copy below keeps its length, loop and movements
        // under a new name, so a change here reaches the puffed fish too.
        var swimming = Clip.Looping("calm", 2).MoveY(Whole, 0, 0.15f, 0).Turn("fin-left fin-right tail", 0, 18, -10, 18, 0);
        node.Animate(swimming,
            (swimming with { Name = "puffed" }).Scale("body spikes", 1.35f, 1.42f, 1.35f).Show("mouth", "mouth-open"));
        node.Add<PlayAnimRandom_Click>(fish =>
            fish.tricks = new() { animNames = ["calm", "puffed"], soundType = [SoundType.hetun] });
    });

    public static Template Shell => Drawn("pearl-shell", node =>
    {
        // The open and shut lids overlap between 0.1 and 0.3 seconds, so one fades in while the
        // other fades out; the squash begins at 0.3, when the open lid is gone.
        node.Animate(
            Clip.Looping("idle", 2).MoveY("pearl", 0, 0.07f, 0).Scale("sparkle", 1, 0.6f, 1),
            Clip.Once("shut", 0.5f).During(0, 0.3f).Fade("lid pearl sparkle", 1, 0).During(0.1f, 0.35f).Fade("lid-shut", 0, 1)
                .During(0.3f, 0.5f).Squash(Whole, 1, 0.9f, 1));
        node.Add<TouchItem>(touch => touch.touchDownSoundType = SoundType.beike);
        node.Add<PlayDBAnimFB>(shell => shell.animName = "shut");
    });

    public static Template CuckooClock => Drawn("cuckoo-clock", node =>
    {
        // The pendulum swings alike in both clips, so a strike doesn't change its beat. Doors and
        // bird have seven values each, which pair up: the bird is larger than 1 only where the
        // doors are at 0, and is back at 1 before they close.
        node.Animate(
            Clip.Looping("ticking", 1.6f).Turn("pendulum", -12, 12, -12),
            Clip.Once("striking", 1.6f).Turn("pendulum", -12, 12, -12).Turn("hand-minute", 0, -360)
                .ScaleX("door-left door-right", 1, 0, 0, 0, 0, 0, 1).Scale("bird", 1, 1, 2.1f, 1.5f, 2.1f, 1, 1));
        node.Add<ClickPlaySkeleton>(clock => (clock.normal, clock.click) = ("ticking", "striking")).Sounding(SoundType.zhong);
    });

    /// <summary>
    /// Each read gives a fresh clip, which a creature extends with its own movements. The name must
    /// stay "own", since the players ask for it.
    /// </summary>
    private static Clip Trick => Clip.Once("own", 1.2f).Show("eyes", "eyes-happy");

    /// <summary>
    /// The two rows of six values go together: 0.85 crouches on the ground, 1.1 stretches at the
    /// height of 0.7, and 0.88 gives way on landing.
    /// </summary>
    private static Clip Hop => Clip.Once("hop", 0.9f).Show("eyes", "eyes-happy")
        .MoveY(Whole, 0, 0, 0.7f, 0, 0.25f, 0).Squash(Whole, 1, 0.85f, 1.1f, 0.88f, 1.04f, 1);

    private static Clip Greet =>
        Clip.Once("greet", 1).Turn("head", 0, 12, -10, 0).Show("mouth", "mouth-open", "mouth-shut", "mouth-open", "mouth-shut");

    private static Clip Idle(Node animal)
    {
        // Body and tail move only in drawings that have them. The blink fills the last 0.3 of the
        // 3.4 seconds and ends on open eyes, ready for the next round.
        var idle = Clip.Looping("idle", 3.4f).Turn("head", 0, 3, 0, -3, 0);
        if (animal.Search("body") is not null) idle = idle.Squash("body", 1, 1.03f, 1);
        if (animal.Search("tail") is not null) idle = idle.Turn("tail", 0, 9, -5, 9, 0);
        return idle.During(3.1f, 3.4f).Show("eyes", "eyes-shut", "eyes-open");
    }

    private static Clip Tuck(string name, float from, float to) =>
        Clip.Once(name, 0.4f).Scale("head leg-front leg-back tail", from, to);

    private static Template Varied(string name, SoundType cry, Clip own) =>
        Animal(name, own, node => node.Add<ClickChangeAni>().Sounding(cry));

    /// <summary>
    /// The one cry is the whole sound list for all three tricks.
    /// </summary>
    private static Template InTurn(string name, SoundType cry, Clip own) => Animal(name, own, node =>
        node.Add<PlayAnimRandomReturn_Click>(animal =>
            animal.tricks = new() { animNames = ["hop", "own", "greet"], soundType = [cry] }));

    private static Template Animal(string name, Clip own, Action<Node> addPlayer) => Drawn(name, node =>
    {
        // The clips go on before the player does, because a player may look for the Puppet at
        // once, as Bluebird's does.
        node.Animate(Idle(node), own, Hop, Greet);
        addPlayer(node);
    });

    private static Template Drawn(string name, Action<Node> recipe) => new($"Animals/{name}", node =>
    {
        var figure = node.AtOrder(0).AddArt($"animals/{name}").Named(Whole);
        // The shadow stays on the floor when its owner jumps.
        figure.Find(ArtNames.Shadow)?.SetParent(node);
        // The shadow has just joined the node as its last child, so the figure moves to the end
        // again, after its shadow.
        figure.SiblingIndex = node.Children.Count;
        // Measured before the recipe runs, so that what a recipe adds, such as the Bluebird's
        // notes, doesn't widen the area that takes a tap.
        node.AddHitbox();
        recipe(node);
    });
}
