using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>A child's hands: plays at random, and stops now and then to see that the castle is still sound.</summary>
internal sealed partial class Monkey
{
    private const int MovesBetweenRests = 15;
    private const int RestsBetweenOutings = 4;
    private const int RestsBetweenRelaunches = 25;

    /// <summary>Enough to buy every floor and a good deal of furniture.</summary>
    private const int Coins = 20000;

    /// <summary>Long enough to stumble through a lesson that keeps the back button away.</summary>
    private const int MinutesToFindTheMap = 5;

    private const long FramesPerMinute = 60 * World.FramesPerSecond;

    private readonly Player player;
    private readonly Random random;
    private readonly Hands hands;
    private readonly Eyes eyes;
    private long frames;

    /// <param name="adjust">Changes to the world's set-up, for a monkey that plays in a window.</param>
    /// <param name="step">Steps a frame, and may draw it.</param>
    public Monkey(int seed, Func<WorldSetup, WorldSetup>? adjust = null, Action<World>? step = null)
    {
        var options = new PlayOptions(Seed: seed) { Adjust = adjust ?? (setup => setup) };
        (Seed, random, player) = (seed, new(seed), new(options));
        Coverage = new(player);
        (hands, eyes) = (new(player, Coverage), new(player, random, Coverage));
        step ??= world => world.Step();
        player.StepFrame = world =>
        {
            // The script is the run: a frame that no step played would be missing when the script plays it again.
            if (KeepsScript && !hands.IsDoing)
                throw new InvalidOperationException("The monkey played a frame outside a step of its script.");
            frames++;
            Coverage.NoteFrame();
            step(world);
        };
        // Even seeds have played before, and a special guest has left presents in the hall; odd ones begin with no save.
        if (seed % 2 != 0) return;
        hands.Do($"returning {Coins}");
        var presents = Marzipan.Content.CafeRewards.All.Count;
        hands.Do($"presents {random.Next(presents)} {random.Next(presents)} {random.Next(presents)}");
    }

    public int Seed { get; }

    /// <summary>Without relaunches, whatever leaks has the whole run in which to pile up.</summary>
    public bool Relaunches { get; init; } = true;

    public int NodeCount => player.World.Roots.Sum(root => root.Tree().Count);

    public Coverage Coverage { get; }

    public IReadOnlyList<string> Steps => hands.Steps;

    /// <summary>A run that nobody will play again need not keep its script, which took 2 MB in half an hour of play.</summary>
    public bool KeepsScript { get => hands.KeepsSteps; init => hands.KeepsSteps = value; }

    public IEnumerable<string> Warnings =>
        player.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text).Distinct();

    public float MinutesPlayed => (float)frames / FramesPerMinute;

    /// <summary>Plays on until so many minutes have been played in all, and ends on the map.</summary>
    public void Play(int minutes)
    {
        while (MinutesPlayed < minutes)
        {
            for (var move = 0; move < MovesBetweenRests; move++) MakeAMove();
            if (Relaunches && OneIn(RestsBetweenRelaunches)) hands.Relaunch();
            else if (IsDoneHere ? OneIn(2) : OneIn(HasUnplayedHere ? 2 * RestsBetweenOutings : RestsBetweenOutings)) FindTheMap();
            else Rest();
        }
        FindTheMap();
        Rest();
    }

    /// <summary>Lifts every finger and leaves the game to itself for so long by the clock, however fast its frames go.</summary>
    public void LeaveAlone(TimeSpan time)
    {
        hands.LiftAll();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < time) player.Step();
    }

    private bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>On a floor where everything sought has been played with, while another floor still has something.</summary>
    private bool IsDoneHere => player.Room.IsFloor && !HasUnplayedHere && WantedFloors().Any(floor => floor != player.Room);

    /// <summary>On a floor where something sought waits that has not been played with.</summary>
    private bool HasUnplayedHere => player.Room.IsFloor && eyes.Unplayed().Count > 0;

    private void Rest()
    {
        hands.LiftAll();
        hands.Do($"rest");
        Coverage.LookAround();
    }

    private void FindTheMap()
    {
        var deadline = MinutesPlayed + MinutesToFindTheMap;
        while (player.Room != SceneNameType.SelectRoom)
        {
            if (MinutesPlayed > deadline) throw new PlayException($"The map cannot be reached from {player.Room}.");
            if ((eyes.Exit() ?? SalonBack() ?? (OneIn(3) ? eyes.WayIn() : null)) is { } exit) hands.Tap(exit);
            MakeAMove();
        }
    }
}
