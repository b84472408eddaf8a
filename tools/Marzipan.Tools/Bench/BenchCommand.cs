using makeFood = Marzipan.Game.makeFood;
using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>
/// Measures the game in a real window, each figure against its bound. So that the bounds hold on any machine, frames are
/// counted in U: the time that one opaque full-screen picture takes on GL in the same run.
/// </summary>
internal sealed class BenchCommand
{
    private const double Kilobyte = 1 << 10, Megabyte = 1 << 20;
    private const int Launches = 3, Turns = 3, KitchenSprinkles = 600;

    private readonly Report report = new();
    private readonly List<(SceneNameType Floor, double Seconds, double LongestFrame)> loads = [];
    private readonly Store save = Workload.PrepareSave();
    private double unit;

    /// <summary>The floors are measured by night: their night skies shown and their veils drawn.</summary>
    private bool night;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var (growthOnly, restOnly, beside) = (arguments.Flag("--growth"), arguments.Flag("--rest"), arguments.Value("--beside"));
        var (cafeOnly, gamesOnly, night) = (arguments.Flag("--cafe"), arguments.Flag("--games"), arguments.Flag("--night"));
        var framesOnly = arguments.Flag("--frames");
        var mirrorOnly = arguments.Flag("--mirror");
        var photosOnly = arguments.Flag("--photos");
        var peakOnly = arguments.Flag("--peak");
        arguments.Rest();
        if (beside is not null && !File.Exists(beside)) throw new UsageException($"There is no program \"{beside}\".");
        var bench = new BenchCommand { night = night };
        if (cafeOnly)
        {
            bench.MeasureCafeAlone();
            return bench.report.Misses;
        }
        if (mirrorOnly)
        {
            using var stage = new Stage(bench.save, software: true);
            stage.Player.Enter(Workload.FullestFloor);
            LiveMirror.Measure(stage, bench.report);
            return bench.report.Misses;
        }
        if (photosOnly)
        {
            using var stage = new Stage(bench.save, software: false);
            ThirtyPhotos.Measure(stage, bench.report);
            return bench.report.Misses;
        }
        if (gamesOnly)
        {
            using var stage = new Stage(bench.save, software: false);
            bench.unit = stage.TimePlainPicture();
            Console.WriteLine($"     U is {bench.unit:0.00} ms");
            bench.MeasureFloorGames(stage);
            return bench.report.Misses;
        }
        if (framesOnly)
        {
            bench.MeasureLaunch();
            bench.MeasureOnGl();
            bench.MeasureOnCpu();
            return bench.report.Misses;
        }
        if (peakOnly)
        {
            WindowPeak.Measure(bench.report, beside);
            return bench.report.Misses;
        }
        if (growthOnly || restOnly)
        {
            if (growthOnly) Growth.Measure(bench.report);
            if (restOnly) Rest.Measure(bench.report, beside, night);
            return bench.report.Misses;
        }
        bench.MeasureLaunch();
        bench.MeasureOnGl();
        bench.MeasureOnCpu();
        // After the peak of memory is taken, since it plays a floor without a window, with pixels of its own.
        Rest.Measure(bench.report, beside, night);
        WindowPeak.Measure(bench.report, beside);
        Growth.Measure(bench.report);
        return bench.report.Misses;
    }

    private static double SecondsToFirstPicture()
    {
        var folder = Directory.CreateTempSubdirectory("marzipan-bench-");
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = new RunningGame(["--data", folder.FullName, "--size", "1920x1080", "--verbose"]);
            game.Await("The first picture is up.");
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void MeasureLaunch()
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToFirstPicture()).Median();
        report.Add("launch to the first picture", seconds, 2, "s");
    }

    private void MeasureOnGl()
    {
        using var stage = new Stage(save, software: false);
        var player = stage.Player;
        EnterFirstTime(stage, Workload.FullestFloor);
        if (night) player.FallNight();
        player.PanTo(0);
        var decorating = TimeDecorating(stage);
        unit = stage.TimePlainPicture();
        var (pieces, characters) = (player.Floor.createdFurnitureCount, BanShi.Instance(player.World).outBanshiChara.Count);
        Console.WriteLine($"     U is {unit:0.00} ms; the floor holds {pieces} pieces and {characters} characters");
        var whole = MeasurePanning(stage, "median frame on GL", 6);
        ReportDecorating(decorating, whole);
        var logic = stage.Time(player.CarrySomeone).Select(frame => frame.Logic).Median();
        report.Add("median logic step, dragging a character", logic / unit, 0.5, "U", $"{logic:0.00} ms");
        player.Wait(3);
        var idle = stage.Time(() => player.Wait(5));
        report.Add("managed allocation in an idle frame", idle.Average(frame => frame.Allocated) / Kilobyte, 1, "KB");

        VisitTheOtherFloors(stage);
        ReportLoads();
        report.Add("peak memory, all floors visited", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 700, "MB");
        MeasureKitchen(stage);
        MeasureCafe(stage);
        MeasureMakeUpZoom(stage);
        MeasureFaceMask(stage, software: false);
        MeasureFloorGames(stage);

        // With six floors visited a pan draws the same quads and runs the same logic as with one, since the others are
        // hidden. What moved this figure was the load that other programs put on the machine, which slows GL from one
        // minute to the next. So a second player, whose world has seen only this floor, pans in turns with the first
        // (one, six, six, one, one, six), and a change of load falls on both alike.
        var single = stage.Seat(save);
        single.Enter(Workload.FullestFloor);
        // Day or night is the castle's, not the save's: by night both worlds must show it, or the figure weighs the night.
        if (night) single.FallNight();
        single.PanTo(0);
        if ((single.Floor.createdFurnitureCount, BanShi.Instance(single.World).outBanshiChara.Count) != (pieces, characters))
            throw new PlayException("The floor is furnished differently in the world that has seen only it.");
        List<FrameCost> one = [], six = [];
        for (var pass = 0; pass < 2 * Turns; pass++)
        {
            var withSix = (pass + 1) / 2 % 2 == 1;
            (withSix ? six : one).AddRange(stage.Time((withSix ? player : single).PanAbout));
        }
        var (sixMedian, oneMedian) = (six.MedianFrame(), one.MedianFrame());
        report.Add("frame with six floors visited, against one", sixMedian / oneMedian, 1.15, "×",
            $"{sixMedian:0.0} ms against {oneMedian:0.0} ms, {Turns} pans each");
    }

    private void MeasureOnCpu()
    {
        using var stage = new Stage(save, software: true);
        stage.Player.Enter(Workload.FullestFloor);
        if (night) stage.Player.FallNight();
        stage.Player.PanTo(0);
        MeasurePanning(stage, "median frame with --software", 7);
        MeasureFaceMask(stage, software: true);
        LiveMirror.Measure(stage, report);
    }

    /// <summary>The face mask painted on: its frames on GL or the CPU, and on GL also its work and its allocation.</summary>
    private void MeasureFaceMask(Stage stage, bool software)
    {
        var (frames, stamp) = FaceMaskPainting.Measure(stage);
        var median = frames.MedianFrame();
        report.Add($"median frame while painting the face mask{(software ? " with --software" : " on GL")}", median / unit,
            software ? 7 : 6, "U", $"{median:0.0} ms, worst {frames.Max(frame => frame.Total):0} ms over {frames.Count} frames");
        if (!software)
        {
            report.Add("painting work, one brush stamp composed and counted", stamp / unit, 0.25, "U", $"{stamp:0.000} ms");
            report.Add("managed allocation in a frame while painting", frames.Average(frame => frame.Allocated) / Kilobyte, 1, "KB");
        }
    }

    /// <summary>The floors' games and boards on GL: each one's median frame, and the easel's allocation and growth.</summary>
    private void MeasureFloorGames(Stage stage)
    {
        var games = new FloorGames(stage);
        AddMedian("a special guest walks in", games.SpecialGuest());
        AddMedian("the mole game runs", games.Moles());
        AddMedian("the capsule machine draws", games.CapsuleDraw());
        AddMedian("the scissors cut a garment out", games.ClothesCut());
        var (painting, growth) = games.Painting();
        AddMedian("painting at the easel for a minute", painting);
        report.Add("managed allocation in a frame while painting at the easel", painting.Average(frame => frame.Allocated) / Kilobyte,
            1, "KB");
        report.Add("managed growth over a minute of painting", growth, Growth.ManagedToleranceMegabytes, "MB",
            "after a full collection, against after the first stroke");
        AddMedian("a fish is carried and the aquarium's fish swim", games.Aquarium());
        AddMedian("the hose is pulled about", games.Hose());
        games.Quit();
        ThirtyPhotos.Measure(stage, report);

        void AddMedian(string what, List<FrameCost> frames)
        {
            var median = frames.MedianFrame();
            report.Add($"median frame while {what}, on GL", median / unit, 6, "U",
                $"{median:0.0} ms, worst {frames.Max(frame => frame.Total):0} ms over {frames.Count} frames");
        }
    }

    private static List<FrameCost> TimeDecorating(Stage stage)
    {
        var frames = stage.Time(() =>
        {
            stage.Player.TapFurnitureButton();
            stage.Player.Redecorate();
        });
        stage.Player.TapFurnitureButton();
        return frames;
    }

    /// <summary>
    /// The worst frame in decorating, against a frame that paints the whole window, as a pan does. Most frames in
    /// decorating paint only the panel's page and what is carried, so their median says less of how long a stall feels.
    /// </summary>
    private void ReportDecorating(List<FrameCost> frames, double wholeFrame)
    {
        var (worst, median) = (frames.MaxBy(frame => frame.Total), frames.MedianFrame());
        var detail = $"{worst.Total:0} ms ({worst.Logic:0} of logic) against {wholeFrame:0.0} ms; the median {median:0.0} ms";
        report.Add("worst frame in decorating, against a whole one", worst.Total / wholeFrame, 3, "×", detail);
    }

    private double MeasurePanning(Stage stage, string what, double bound)
    {
        var frames = stage.Time(stage.Player.PanAbout);
        var median = frames.MedianFrame();
        report.Add(what, median / unit, bound, "U", $"{median:0.0} ms, worst {frames.Max(frame => frame.Total):0} ms");
        return median;
    }

    /// <summary>The kitchen with an ice cream on its board under as many sprinkles as a child pours in free decoration.</summary>
    private void MeasureKitchen(Stage stage)
    {
        var player = stage.Player;
        player.EnterKitchen(makeFood.FoodEnum.iceCream);
        var item = player.Node($"{makeFood.FoodEnum.iceCream}_0");
        player.Until(() => item.LocalScale.X >= 0.97f, "the ice creams to pop in");
        player.Tap(item);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the ice cream");
        var food = player.Kitchen!.nowFoodCtrl!.FoodItem.Coll2D.Node;
        player.Wait(2);
        Workload.Sprinkle(player.World, food, KitchenSprinkles);
        var frames = stage.Time(() => player.Wait(5));
        var median = frames.MedianFrame();
        report.Add($"median frame in the kitchen, {KitchenSprinkles} sprinkles on the food", median / unit, 6, "U",
            $"{median:0.0} ms, worst {frames.Max(frame => frame.Total):0} ms");
        player.GoBack(Workload.FullestFloor);
        player.PanTo(0);
    }

    /// <summary>The café with four guests eating sprinkled food, on the fullest floor.</summary>
    private void MeasureCafe(Stage stage)
    {
        var frames = CafeEating.Measure(stage, stage.Player);
        var median = frames.MedianFrame();
        report.Add($"median frame, four guests eating {CafeEating.Sprinkles} sprinkles each", median / unit, 6, "U",
            $"{median:0.0} ms, worst {frames.Max(frame => frame.Total):0} ms over {frames.Count} frames");
    }

    /// <summary>The café's figure by itself, for work on the café.</summary>
    private void MeasureCafeAlone()
    {
        using var stage = new Stage(save, software: false);
        stage.Player.Enter(Workload.FullestFloor);
        unit = stage.TimePlainPicture();
        MeasureCafe(stage);
    }

    private void VisitTheOtherFloors(Stage stage)
    {
        foreach (var floor in SceneNameType.Floors.Except([Workload.FullestFloor]))
        {
            stage.Player.GoBack();
            EnterFirstTime(stage, floor);
        }
        stage.Player.GoBack();
        stage.Player.Enter(Workload.FullestFloor);
        stage.Player.PanTo(0);
    }

    private void EnterFirstTime(Stage stage, SceneNameType floor)
    {
        var player = stage.Player;
        player.Knock(floor);
        var clock = Stopwatch.StartNew();
        var frames = stage.Time(() => player.Until(() => player.Castle.allSceneObj.ContainsKey(floor), $"{floor} to load"));
        var seconds = clock.Elapsed.TotalSeconds;
        frames.AddRange(stage.Time(() => player.Until(() => player.Room == floor, $"the bar of {floor} to fill")));
        // In the last of these frames the bar is full, and the room wakes behind it.
        loads.Add((floor, seconds, frames.SkipLast(1).Max(frame => frame.Total)));
        player.Arrive(floor);
    }

    private void ReportLoads()
    {
        var each = string.Join(" ", loads.OrderBy(load => load.Floor).Select(load => $"{load.Seconds:0.0}"));
        report.Add("slowest first load of a floor", loads.Max(load => load.Seconds), DontDestory.LoadingSeconds, "s", each);
        report.Add("longest frame while the bar fills", loads.Max(load => load.LongestFrame), 250, "ms");
    }

    /// <summary>
    /// The make-up's view growing onto the customer's mouth: the background and the customer are asked for at new
    /// scales in every frame of it, which must not stall. Its worst frame against its median.
    /// </summary>
    private void MeasureMakeUpZoom(Stage stage)
    {
        var player = stage.Player;
        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        player.PanTo(-12);
        var corner = player.Castle.ActiveScene_Tf!.GetBelow<PeopleCreat>(includeInactive: true)!;
        player.Until(() => corner.havePeople, "a guest in the make-up chair");
        player.Tap(corner.guestCtrl!.Node);
        var hub = MessageManager.Instance(player.World);
        player.Until(() => hub.gameBg?.Node.Parent?.Name == "mouth", "the customer to walk in");
        var frames = stage.Time(() => player.Until(() => hub.absGame is HuaZhuangGame { step: HuaZhuangStep.KouHongStep }, "the zoom"));
        var (worst, median) = (frames.Max(frame => frame.Total), frames.MedianFrame());
        report.Add("worst frame while the make-up zooms, against the median", worst / median, 3, "×",
            $"{worst:0.0} ms against {median:0.0} ms over {frames.Count} frames");
        player.Tap(hub.backBtn!);
        player.Wait(1.5f);
        player.GoBack();
        player.Enter(Workload.FullestFloor);
        player.PanTo(0);
    }
}
