/*
 * Builds the Start scene: the lasting services, the camera, the background and the parts that
 * Start_Anim works with. The recipe makes these parts through helpers and stores them in fields of
 * Start_Anim, which sits on the camera's node. Drawing orders layer them: the sparkle canvas at 4,
 * the title and start button at 5, the opening story at 10 and the logo at 20, above those.
 */
namespace Marzipan.Content;

/// <summary>The first scene: the logo, the title and the opening story.</summary>
public static class TitleScene
{
    public static Template Template { get; } = new("Start", scene =>
    {
        AddLastingServices(scene);
        var camera = scene.AddCamera("Main Camera", camera => camera.IsMain = true).Node;
        camera.Add<CamMatchWidth>(fit => fit.isExpand = true);
        scene.AddArt("title/backdrop").Enliven().Answer("girl", Showpieces.Hops, SoundType.twinkle);
        scene.AddArt("map/cloud", 11.5f, 2.2f).Add<YunMove>(cloud => cloud.delaytime = 3);
        camera.Add<Start_Anim>(title =>
        {
            title.titleTf = AddName(scene);
            title.startBtn = AddStartButton(scene);
            title.upCanvas = AddSparkles(scene);
            title.opAnim = AddOpening(scene);
            title.logoParent = scene.AddChild("Logo").AtOrder(20);
            // Needs logoParent from the step before, since the logo and its backdrop are built
            // under it.
            title.logo = AddLogo(title.logoParent);
            title.grownUps = TitleServices.AddGrownUps(scene);
            title.notice = TitleServices.AddNotice(scene);
        });
    });

    /// <summary>
    /// The parts pop up in overlapping steps, from the cup to the cherry. The logo shrinks away
    /// from 1.85 s and the backdrop fades from 2 s, ending at 2.3 s together with the clip, so a
    /// longer finish needs a longer clip.
    /// </summary>
    private static Clip LogoClip => Clip.Once(Start_Anim.LogoClip, 2.3f)
        .During(0, 0.6f).Scale("halo cup", 0, 1.1f, 1)
        .During(0.25f, 0.75f).Scale("icing", 0, 1.15f, 1)
        .During(0.45f, 1).Scale("tower-left tower-right", 0, 1.2f, 1)
        .During(0.65f, 1.15f).Scale("tower-middle", 0, 1.2f, 1)
        .During(0.9f, 1.5f).Scale("cherry", 0, 1.4f, 0.9f, 1)
        .During(1, 1.9f).Scale("twinkle-1 twinkle-2 twinkle-3 twinkle-4", 0, 1.3f, 0.7f, 1.1f)
        .During(1.85f, 2.15f).Scale("logo", 1, 1.08f, 0)
        .During(2, 2.3f).Fade("opening-backdrop", 1, 0);

    private static Clip InvitationClip => Clip.Once(OPAnim.Clip, 2.6f)
        .Turn("wing", 0, 30, -10, 30, -10, 30, -10, 30, 0).Turn("letter", 0, 10, -10, 8, -5, 0)
        .During(0, 1.3f).MoveX("bird", 3.6f, 0).MoveY("bird", 2, 0.5f, 0)
        .During(1.1f, 2.6f).MoveY("girl", 0, 0.35f, 0, 0.35f, 0).Turn("girl-arm", 0, 20, -15, 20, 0)
        .During(1.2f, 2).Scale("heart-1 heart-2 heart-3", 0, 1.4f, 1);

    /// <summary>
    /// The friends' hops have seven keys like the girl's, but their peaks fall on the third and
    /// fifth where hers fall on the second, fourth and sixth, so they rise while she is down. The
    /// clip can share its name with the invitation's because each is given to its own puppet.
    /// </summary>
    private static Clip ArrivalClip => Clip.Once(OPAnim.Clip, 2.4f)
        .MoveY("girl", 0, 0.35f, 0, 0.35f, 0, 0.35f, 0).MoveY("friend-1 friend-2", 0, 0, 0.3f, 0, 0.3f, 0, 0)
        .Turn("girl-arm friend-1-arm friend-2-arm", 0, 20, -20, 20, -20, 20, 0)
        .MoveY("balloon-1", 0, 0.2f, 0).ScaleX("flag-1 flag-2", 1, 0.8f, 1, 0.8f, 1)
        .Scale("twinkle-1 twinkle-2 twinkle-3", 1, 0.3f, 1.3f, 0.3f, 1);

    private static void AddLastingServices(Node scene)
    {
        var services = scene.AddChild("Services");
        services.Add<DontDestory>();
        services.Add<MyEvent>();
        services.Add<CoroutineHelper>();
        scene.AddChild("Audio").Add<AudioManager>();
        scene.AddChild(nameof(QuitTime)).Add<QuitTime>();
    }

    private static Node AddName(Node scene)
    {
        var name = scene.AddChild("Title", 0, 3.9f).AtOrder(5);
        name.Add<SetHintLanguage>(twins => (twins.englishs, twins.chineses) =
            ([name.AddArt("title/name-en").Bobs()], [name.AddArt("title/name-zh").Bobs()]));
        return name;
    }

    private static MyCollButton AddStartButton(Node scene)
    {
        var button = scene.AddChild("StartBtn", 0, -3.9f).AtOrder(5);
        button.AddSprite("StartImg", scene.World.Art.Sprite("title/start-button"));
        // Measured from the picture, so the sprite must be added first. The touch area is then
        // grown by 0.2.
        button.AddBox(button.PictureBounds().Grown(0.2f));
        // The button starts out refusing clicks; whoever holds it has to set canClick.
        return button.Add<MyCollButton>(start => start.canClick = false);
    }

    private static Node AddSparkles(Node scene)
    {
        var canvas = scene.AddChild("UpCanvas").MakeCanvas(4);
        canvas.Particles("sparkle", glints =>
            (glints.Rate, glints.Area, glints.Speed, glints.Lifetime, glints.Size) = (4, new(18, 9), 0.1f, 1.4f, (0.2f, 0.5f)));
        return canvas;
    }

    private static Puppet AddLogo(Node parent)
    {
        parent.AddArt("title/opening-backdrop");
        parent.AddArt("title/logo");
        // The parent is animated, not the logo alone, because the clip also fades the backdrop
        // beside it.
        return parent.Animate(LogoClip);
    }

    private static Node AddOpening(Node scene)
    {
        var opening = scene.AddChild("Opening").AtOrder(10).Hidden();
        opening.AddArt("title/opening-backdrop");
        return opening.Add<OPAnim>(story =>
        {
            story.lUAC = AddPanel(opening, "opening-left", -4.6f, InvitationClip);
            story.rUAC = AddPanel(opening, "opening-right", 4.6f, ArrivalClip);
        }).Node;
    }

    private static Puppet AddPanel(Node opening, string picture, float x, Clip clip)
    {
        // With centres at -4.6 and 4.6 and a width of 8.1, the two panels span -8.65 to -0.55 and
        // 0.55 to 8.65, which leaves a gap of 1.1 between them.
        var panel = opening.AddSprite($"{picture}-panel", Sprite.Card(new(8.1f, 8.5f), 0.6f, Color.White), x, -0.1f).Node;
        var puppet = panel.AddArt($"title/{picture}").Animate(clip);
        panel.AddArt("title/opening-frame");
        panel.Add<DBMask>(mask => mask.dbasset = [puppet]);
        return puppet;
    }
}
