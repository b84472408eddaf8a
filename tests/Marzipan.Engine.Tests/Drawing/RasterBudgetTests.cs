/*
 * Paints one-unit cards against a budget that holds two of them and checks which keep their
 * pixels; a raster whose Bytes is 0 has lost them. Painted makes a card, paints it and sets
 * LastUsed back, so that a test chooses how idle it looks. Then a trim, at once or in the
 * background, or the making of further tiles has to free room. Background work is awaited by
 * polling for up to ten seconds. Two tests concern WarmUp instead: its reservation, and the
 * sprites it finds under a branch.
 */
namespace Marzipan.Engine.Tests;

/// <summary>How the pixels that have been painted are kept within their budget.</summary>
public sealed class RasterBudgetTests
{
    /// <summary>A white card of one unit is painted into one tile of about 43 KB, so two fit and three do not.</summary>
    private const long Budget = 100_000;

    private readonly RasterBudget budget = new(Budget);

    // The sprites own their rasters, which the budget holds only weakly.
    private readonly List<Sprite> sprites = [];

    [Fact]
    public void ATrimLetsGoOfReservedPixelsLastButStillKeepsTheBudget()
    {
        // Three tiles come to about 129 KB, so one must go: the second most idle, because the most
        // idle is reserved.
        var (reserved, oldest, older) = (Painted(idleFor: 9000), Painted(idleFor: 8000), Painted(idleFor: 7000));
        reserved.Reserve();

        budget.Trim();
        Assert.Equal([true, false, true], [reserved.Bytes > 0, oldest.Bytes > 0, older.Bytes > 0]);

        var recent = Painted(idleFor: 0);
        budget.Trim();
        Assert.Equal([true, false, true], [reserved.Bytes > 0, older.Bytes > 0, recent.Bytes > 0]);

        // Only what is reserved is left to let go of, and the budget comes first.
        var latest = Painted(idleFor: 0);
        budget.Trim();
        Assert.Equal([false, true, true], [reserved.Bytes > 0, recent.Bytes > 0, latest.Bytes > 0]);
    }

    [Fact]
    public void AReservingWarmUpEndsItsReservationWhenDisposedOf()
    {
        var world = new World(new() { PixelScale = 1 });
        var card = Sprite.Card(Vector2.One, 0, Color.White);
        var warmUp = new WarmUp(world, [(card, 1f)], reserve: true);
        Assert.True(SpinWait.SpinUntil(() => warmUp.IsDone, TimeSpan.FromSeconds(10)));
        var raster = card.RasterAt(1);
        Assert.True(raster.IsReserved && raster.Bytes > 0);

        warmUp.Dispose();
        Assert.False(raster.IsReserved);
    }

    [Fact]
    public void TilesMadeForAFrameAreTrimmedInTheBackgroundButWhatIsShownStays()
    {
        var idle = Enumerable.Range(0, 4).Select(_ => Painted(idleFor: 5000)).ToList();
        var shown = Painted(idleFor: 0);

        budget.TrimSoon();

        // Five tiles are about 215 KB, so three of the four idle ones must go.
        Assert.True(SpinWait.SpinUntil(() => idle.Append(shown).Sum(raster => raster.Bytes) <= Budget, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(0, shown.Bytes);
    }

    [Fact]
    public void ATrimAskedForJustAfterAnotherWaitsForItsTurnRatherThanBeingDropped()
    {
        List<Raster> rasters = [Painted(idleFor: 5000)];
        budget.TrimSoon();
        // The pause gives the first request time to run while its one tile is within the budget.
        // The four painted next exceed it, which leaves the work to the second request.
        Thread.Sleep(100);
        rasters.AddRange(Enumerable.Range(0, 4).Select(_ => Painted(idleFor: 5000)));

        budget.TrimSoon();

        Assert.True(SpinWait.SpinUntil(() => rasters.Sum(raster => raster.Bytes) <= Budget, TimeSpan.FromSeconds(10)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TilesStillShownWhenATrimComesAreLetGoOfByALaterOneOnceTheyRest(bool inTheBackground)
    {
        var rasters = Enumerable.Range(0, 5).Select(_ => Painted(idleFor: 0)).ToList();

        // A frame that made tiles trims in the background; a warm-up, on its own thread, at once.
        if (inTheBackground) budget.TrimSoon();
        else budget.Trim();

        // No further trim is asked for, so the budget must come back by itself once enough of the
        // five have rested.
        Assert.True(SpinWait.SpinUntil(() => rasters.Sum(raster => raster.Bytes) <= Budget, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void PixelsMadeAheadMakeRoomAsTheyComeNotOnlyOnceAllAreMade()
    {
        List<Raster> rasters = [Painted(idleFor: 5000), Painted(idleFor: 4000)];
        var cards = Enumerable.Range(0, 2).Select(_ => Sprite.Card(Vector2.One, 0, Color.White)).ToList();
        sprites.AddRange(cards);
        rasters.AddRange(cards.Select(card => card.RasterAt(1)));
        long most = 0;

        // The sum is taken while tiles are being made. Making both before freeing anything would
        // reach four tiles, about 172 KB; the lower bound of 1 below shows that the callback ran.
        budget.MakeAhead([.. cards.Select(card => card.RasterAt(1).Tiles[0])], threads: 1,
            () => most = Math.Max(most, rasters.Sum(raster => raster.Bytes)));

        Assert.InRange(most, 1, Budget);
        Assert.Equal([false, false, true, true], rasters.Select(raster => raster.Bytes > 0));
    }

    [Fact]
    public void PixelsMadeAheadPushOutAtOnceWhatNoFrameHasDrawnForAFewFramesButKeepTheirOwn()
    {
        // The room being left was drawn a moment ago; what stays on the screen is drawn in every frame.
        var (left, staying) = (Painted(idleFor: 400), Painted(idleFor: 0));
        var cards = Enumerable.Range(0, 2).Select(_ => Sprite.Card(Vector2.One, 0, Color.White)).ToList();
        sprites.AddRange(cards);
        var first = cards[0].RasterAt(1);

        // The callback makes the first new card look as idle as the room just left, yet it must
        // stay, as it belongs to the same call. Three tiles remain, about 129 KB, so here the
        // budget gives way.
        budget.MakeAhead([.. cards.Select(card => card.RasterAt(1).Tiles[0])], threads: 1, () => first.LastUsed -= 400);

        Assert.Equal([false, true, true, true], new[] { left, staying, first, cards[1].RasterAt(1) }.Select(raster => raster.Bytes > 0));
    }

    [Fact]
    public void TilesMadeIfRoomPushOutOnlyWhatIsNotOnTheScreenAndStopAtTheBudget()
    {
        var (drawn, unseen) = (Painted(idleFor: 0), Painted(idleFor: 5000));
        var cards = Enumerable.Range(0, 3).Select(_ => Sprite.Card(Vector2.One, 0, Color.White)).ToList();
        sprites.AddRange(cards);

        // The first tile takes the place of the unseen one. The second finds nothing more that may
        // be pushed out, so it and the third are not made.
        budget.MakeIfRoom([.. cards.Select(card => card.RasterAt(1).Tiles[0])], threads: 1, () => { }, new HashSet<Raster>());

        Assert.Equal([true, false, true, false, false],
            cards.Select(card => card.RasterAt(1)).Prepend(unseen).Prepend(drawn).Select(raster => raster.Bytes > 0));
    }

    [Fact]
    public void AWarmUpOfABranchTellsWhatItShowsOnceShownFromWhatItHides()
    {
        var world = new World(new());
        var (room, card) = (world.AddNode("room"), Sprite.Card(Vector2.One, 0, Color.White));
        SpriteRenderer Part(string name) => room.AddChild(name).Add<SpriteRenderer>(renderer => renderer.Sprite = card);
        var (_, closed, switchedOff) = (Part("shown"), Part("closed"), Part("switched-off"));
        closed.Node.Active = false;
        switchedOff.Enabled = false;
        // A room is built, and entered again, while it is hidden itself.
        room.Active = false;

        // The room's own Active is left out of account, or nothing would count as shown. The three
        // parts share one card, so the counts are of renderers, not of different sprites.
        Assert.Single(WarmUp.SpritesIn(room, shown: true));
        Assert.Equal(2, WarmUp.SpritesIn(room, shown: false).Count());
        Assert.Equal(3, WarmUp.SpritesIn(room).Count());
    }

    [Fact]
    public void ATileMadeAgainAfterItsRasterWasLetGoOfIsCountedAgain()
    {
        var rasters = Enumerable.Range(0, 3).Select(_ => Painted(idleFor: 5000)).ToList();
        budget.Trim();
        // Found by its bytes, since the three were given the same idle time; Single also fails if
        // more than one was let go.
        var gone = rasters.Single(raster => raster.Bytes == 0);

        // As a frame does for a tile that it found without pixels when it came to draw it.
        budget.Make(gone.Tiles[0]);
        // Now the most idle of three, it must go again. If its new pixels were not counted, the
        // total would seem to be about 86 KB and it would stay.
        gone.LastUsed = RasterBudget.Now - 9000;
        budget.Trim();

        Assert.Equal(0, gone.Bytes);
    }

    private Raster Painted(long idleFor)
    {
        var card = Sprite.Card(Vector2.One, 0, Color.White);
        sprites.Add(card);
        var raster = card.RasterAt(1);
        budget.Make(raster.Tiles, threads: 1);
        // Set last, so that the chosen age holds whatever the painting did to LastUsed.
        raster.LastUsed = RasterBudget.Now - idleFor;
        return raster;
    }
}
