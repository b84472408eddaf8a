/*
 * Drives a Player from lines of text. Run strips each line's remark, splits the rest into words
 * and passes them to Do, which matches them by count and first word and makes the calls on the
 * player. The small helpers turn words into numbers, enum values and screen points. Nothing is
 * kept here between lines: a finger held down, the current room and the record live in the player,
 * so the order of the lines matters.
 */
using System.Globalization;

namespace Marzipan.Driver;

/// <summary>Runs a play script: one step a line. A target is "x,y" or the name or trailing path of an active node.</summary>
public sealed class Script(Player player, TextWriter output)
{
    /// <summary>
    /// Do prints this list when it meets an unknown step, so a case added there needs its line here
    /// by hand.
    /// </summary>
    public const string Steps = """
        wait SECONDS        until NODE        tap TARGET          drag TARGET TARGET [SECONDS]
        press TARGET        move TARGET       release             relaunch
        shot FILE.png       tree [NODE]
        start [FLOOR]       enter FLOOR       pan X
        check               rest              returning COINS     presents N… (in the hall; the last one new)
        place ITEM TARGET   unlock            frames N            finger N down|move|up|cancel [x,y]
        size WxH            (the window takes this shape, and the screen follows it)
        kitchen FOOD        make FOOD|ordered VARIANT            next                serve VARIANT
        answer              (reads the grown-ups' question and taps its answer)      escape
        night               day                 (the floor in view turns, or the next one entered is so)
        """;

    /// <summary>
    /// Stops at the first line that fails; the steps before it have already taken effect.
    /// </summary>
    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            // A '#' starts a remark wherever it stands, so "tap Back # leave" becomes ["tap",
            // "Back"], and an empty or remark-only line becomes [], which Do passes over. No word
            // can hold a space, a file name included.
            try { Do(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)); }
            catch (Exception exception) when (exception is PlayException or FormatException or ArgumentException or IOException)
            {
                // The index counts from zero, people from one. Exceptions of other kinds pass
                // through without the line number.
                throw new PlayException($"line {index + 1}, \"{line.Trim()}\": {exception.Message}");
            }
        }
    }

    public void Do(params string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["frames", var count]: player.Step((int)Number(count)); break;
            case ["until", var name]: player.Until(name); break;
            case ["tap", var target]: player.Tap(Reach(target)); break;
            // The start must be touchable, but the end need only be on the screen, since a drop
            // may well land on something covered.
            case ["drag", var from, var to]: player.Drag(Reach(from), Place(to)); break;
            case ["drag", var from, var to, var seconds]: player.Drag(Reach(from), Place(to), Number(seconds)); break;
            case ["press", var target]: player.Press(Reach(target)); break;
            case ["move", var target]: player.Move(Place(target)); break;
            case ["release"]: player.Release(); break;
            case ["relaunch"]: player.Relaunch(); break;
            case ["shot", var file]: player.Shot(file); break;
            // The slice takes no word or one. With none, FirstOrDefault gives null and the whole
            // tree is printed; two words fall through to the error.
            case ["tree", .. { Length: < 2 } name]:
                output.WriteLine(string.Join('\n', player.Tree(name.FirstOrDefault())));
                break;
            case ["start", .. { Length: < 2 } floor]: player.Start(Floor(floor.FirstOrDefault("SelectRoom"))); break;
            case ["enter", var floor]: player.Enter(Floor(floor)); break;
            case ["pan", var x]: player.PanTo(Number(x)); break;
            case ["place", var item, var target]:
                // Targets are screen pixels, while the player's Place wants a point of the world.
                player.Place(Enum.Parse<furnitureType>(item), player.ToWorld(Place(target)));
                break;
            case ["unlock"]: (player.Record.lock_ByCoin_Dic, player.Record.lock_ByAds_List) = ([], []); break;
            case ["finger", var finger, .. var action]: UseFinger((int)Number(finger), action); break;
            // "1280x720" splits into two numbers; any other count of parts ends in the
            // unknown-step error.
            case ["size", var size] when size.Split('x') is [var width, var height]:
                player.Resize(Number(width), Number(height));
                break;
            case ["check"]: player.Check(); break;
            case ["kitchen", var food]: player.EnterKitchen(Food(food)); break;
            case ["make", var food, var variant]:
                // The kitchen must be in view before "ordered" reads the food from it.
                player.Arrive(SceneNameType.MakeFood);
                player.Make(food == "ordered" ? player.OpenKitchen.nowFoodType : Food(food), (int)Number(variant));
                break;
            case ["next"]: player.TapNext(); break;
            case ["serve", var variant]: player.ServeAGuest((int)Number(variant)); break;
            case ["rest"]: player.Rest(); break;
            case ["answer"]: player.Answer(); break;
            case ["escape"]: player.Escape(); break;
            case ["night"]: Daylight(false); break;
            case ["day"]: Daylight(true); break;
            case ["presents", .. var presents]:
                // "presents 3 5 8" records all three and marks only 8 as just won; without numbers
                // both lists become empty.
                player.Record.getRewardStuffs = [.. presents.Select(present => (int)Number(present))];
                player.Record.justRewardStuff = [.. player.Record.getRewardStuffs.TakeLast(1)];
                break;
            case ["returning", var coins]:
                player.SkipIntroductions();
                player.Record.coin = (int)Number(coins);
                break;
            default: throw new PlayException($"there is no such step. The steps are:\n{Steps}");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. Callers that cast to int drop the
    /// fraction, so "frames 2.9" steps twice.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Names must match in case; an unknown one throws ArgumentException, which Run reports with
    /// its line.
    /// </summary>
    private static SceneNameType Floor(string name) => Enum.Parse<SceneNameType>(name);

    private static Marzipan.Game.makeFood.FoodEnum Food(string name) => Enum.Parse<Marzipan.Game.makeFood.FoodEnum>(name);

    /// <summary>
    /// Null means "not a pair", and sends the callers on to look for a node of that name.
    /// </summary>
    private static Vector2? Point(string target) => target.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : null;

    private Vector2 Reach(string target) => Point(target) ?? player.Aim(player.Node(target));

    /// <summary>
    /// Takes a node's middle even when it is covered. Coordinates given as numbers are used without
    /// the on-screen test.
    /// </summary>
    private Vector2 Place(string target) =>
        Point(target) ?? (player.Locate(player.Node(target)) is var point && player.IsOnScreen(point)
            ? point : throw new PlayException($"{target} is off screen."));

    /// <summary>Turns the floor in view to day or night as its sun would, and waits until the change has ended.</summary>
    private void Daylight(bool day)
    {
        var rooms = DontDestory.Instance(player.World);
        // ChangeDay is told no direction, so it must not be called when the floor is already as
        // asked.
        if (rooms.isDay == day) return;
        if (player.Castle.ActiveScene_Tf?.Get<ChangeWeather>() is { } weather)
        {
            weather.ChangeDay();
            player.Until(() => weather.isFinished && rooms.isDay == day, day ? "the day" : "the night");
        }
        else rooms.isDay = day;
    }

    private void UseFinger(int finger, string[] action)
    {
        switch (action)
        {
            case ["down", var target]: player.Press(Reach(target), finger); break;
            case ["move", var target, var seconds]: player.Move(Place(target), Number(seconds), finger); break;
            // Naming the argument leaves the duration at its default; by position the finger would
            // be taken for seconds.
            case ["move", var target]: player.Move(Place(target), finger: finger); break;
            case ["up"]: player.Release(finger); break;
            case ["cancel"]: player.Cancel(finger); break;
            default: throw new PlayException("a finger goes down, moves, goes up or is cancelled.");
        }
    }
}
