namespace Marzipan.Game.Tests.Salon.Nails;

/// <summary>What a child does in the nail art, by pointer: pick a finger, step the lists, choose, rub, place, save.</summary>
public static class NailErrands
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    /// <summary>A returning player at a level of the nail art, who taps the guest seated on Floor4 and waits for her hand.</summary>
    public static (Player, MeiJia) Begin(int level, PlayOptions? options = null)
    {
        var player = Player.Returning(SceneNameType.Floor4, options,
            record => (record.levels[(int)GameType.MeiJia], record.exps[(int)GameType.MeiJia]) = (level, 1));
        player.PanTo(SalonStage.CornerX);
        var guest = SalonStage.Seated(player, SalonStage.Spawner(player));
        player.Tap(guest.Node);
        var hub = MessageManager.Instance(player.World);
        player.Until(() => hub.absGame is MeiJia { targetFinger.Count: 5 } && player.TryAim(FingerButton(player, 0)) is not null,
            "the customer's hand");
        return (player, (MeiJia)hub.absGame!);
    }

    public static Node FingerButton(Player player, int finger) => player.World.Find<MeiJiaFirst>()!.btnParent!.Children[finger];

    public static MeiJiaTuMo Page(Player player, int finger) =>
        player.World.Find<MeiJiaSecond>()!.Node.Children[0].Children.First(child => child.Name == finger.ToString()).Require<MeiJiaTuMo>();

    public static MeiJiaCustom Canvas(Player player, int finger) => Page(player, finger).Node.GetBelow<MeiJiaCustom>(includeInactive: true)!;

    /// <summary>Taps a finger of her hand: its big nail comes.</summary>
    public static MeiJiaTuMo Pick(Player player, int finger)
    {
        player.Tap(FingerButton(player, finger));
        var page = Page(player, finger);
        player.Until(() => page.Node.IsShown, "the big nail");
        return page;
    }

    public static MeiJiaSecond Second(Player player) => player.World.Find<MeiJiaSecond>()!;

    /// <summary>Steps with the arrows to a list.</summary>
    public static void StepTo(Player player, MeiJia game, int step)
    {
        var arrows = player.World.Find<MeiJiaBtn>()!;
        while (game.stepindex < step) player.Tap(arrows.right!);
        while (game.stepindex > step) player.Tap(arrows.left!);
    }

    /// <summary>Taps a button of the list shown, scrolling the list until it can be reached.</summary>
    public static void Choose(Player player, int button)
    {
        var second = Second(player);
        var list = second.allrect[MessageManager.Instance(player.World).absGame is MeiJia game ? game.stepindex : 0];
        var target = list.Children[button];
        var window = second.scrollRect!.Node;
        for (var tries = 0; player.TryAim(target) is null && tries < 6; tries++)
        {
            var middle = player.Locate(window);
            var down = target.Y < window.Y;
            player.Drag(middle + new Vector2(0, down ? -150 : 150), middle + new Vector2(0, down ? 150 : -150), 0.3f);
            player.Wait(0.6f);
        }
        player.Tap(target);
    }

    /// <summary>Chooses a polish (a second-set one from 15 on), or a pattern, stepping to its list first.</summary>
    public static void Colour(Player player, MeiJia game, int colour)
    {
        StepTo(player, game, colour >= 15 ? MeiJia.SecondColourStep : MeiJia.ColourStep);
        Choose(player, colour % 15);
    }

    public static void Pattern(Player player, MeiJia game, int pattern)
    {
        StepTo(player, game, MeiJia.PatternStep);
        Choose(player, pattern + 1);
    }

    /// <summary>Rubs the big nail, row by row, from a share of its height to another.</summary>
    public static void Rub(Player player, int finger, float from = 0, float to = 1)
    {
        var box = Page(player, finger).@back!.Bounds;
        var (centre, half) = (box.Center, box.Size / 2);
        player.Press(player.ToScreen(centre + new Vector2(-half.X, half.Y * (1 - 2 * from))));
        for (var share = from; share <= to + 1e-3f; share += 0.07f)
        {
            var y = half.Y * (1 - 2 * share);
            player.Move(player.ToScreen(centre + new Vector2(-half.X, y)), 0.05f);
            player.Move(player.ToScreen(centre + new Vector2(half.X, y)), 0.15f);
        }
        player.Release();
    }

    /// <summary>Rubs until the canvas has painted the nail and the save button shows.</summary>
    public static void RubOn(Player player, int finger)
    {
        Rub(player, finger);
        player.Until(() => !Canvas(player, finger).canuse, "the nail painted");
        player.Wait(0.5f);
    }

    /// <summary>Taps a sticker or gem of a kind: it appears in the middle of the nail, and is returned.</summary>
    public static TiezhiItem Decorate(Player player, MeiJia game, int step, int kind)
    {
        StepTo(player, game, step);
        var layer = step == MeiJia.StickerStep ? Page(player, game.fingerIndex).zhuangshi! : Page(player, game.fingerIndex).liangzuan!;
        var before = layer.Children.Count;
        Choose(player, kind + 1);
        player.Step(2);
        return layer.Children[before].Require<TiezhiItem>();
    }

    /// <summary>Drags a decoration to a place on its nail, in the nail's units from its middle.</summary>
    public static void Place(Player player, TiezhiItem decoration, Vector2 onNail)
    {
        var layer = decoration.Node.Parent!;
        player.Drag(player.Aim(decoration.Node), player.ToScreen(layer.ToWorld(onNail)));
        player.Step(2);
    }

    public static void Save(Player player)
    {
        player.Tap(Second(player).save!.Node);
        player.Until(() => player.TryAim(FingerButton(player, 0)) is not null, "the hand again");
    }

    public static void Back(Player player)
    {
        player.Tap(Second(player).back!.Node);
        player.Until(() => player.TryAim(FingerButton(player, 0)) is not null, "the hand again");
    }

    public static T Until<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        player.Until(() => (found = find()) is not null, typeof(T).Name);
        return found!;
    }

    public static void Shot(Player player, string name)
    {
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"nails-{name}.png"));
    }
}
