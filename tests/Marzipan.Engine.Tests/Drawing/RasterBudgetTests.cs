namespace Marzipan.Engine.Tests;

/// <summary>How the pixels of sprites are kept within their budget.</summary>
public sealed class RasterBudgetTests
{
    private const long Budget = 1 << 20;

    [Fact]
    public void TilesMadeForAFrameAreLetGoOfDownToTheBudgetButWhatIsShownStays()
    {
        var budget = new RasterBudget(Budget);
        // Four units a side are 400 pixels: some 640 KB for each.
        var rasters = Enumerable.Range(0, 6)
            .Select(index => Sprite.Card(new(4), 0.2f, new(index / 6f, 0, 0)).RasterAt(1)).ToList();
        budget.Make([.. rasters.SelectMany(raster => raster.Tiles)], threads: 2);
        Assert.True(rasters.Sum(raster => raster.Bytes) > 3 * Budget);
        var shown = rasters[^1];
        foreach (var raster in rasters) raster.LastUsed = RasterBudget.Now - 5000;
        shown.LastUsed = RasterBudget.Now;

        budget.TrimSoon();

        Assert.True(SpinWait.SpinUntil(() => rasters.Sum(raster => raster.Bytes) <= Budget, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(0, shown.Bytes);
    }
}
