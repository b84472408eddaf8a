/*
 * Runs the sound check over the shipped resources, where it must find nothing, and then over
 * deliberate faults, which it must name. Faults in a clip are made from a synthetic hum, and
 * faults in the table from a temporary resource folder.
 */
using System.Reflection;

namespace Marzipan.Sounds.Tests;

/// <summary>The shipped clips are sound, and the check would say so if they were not.</summary>
public sealed class SoundCheckTests : IDisposable
{
    /// <summary>
    /// The path comes from assembly metadata; Single throws if the key is missing or doubled.
    /// </summary>
    private static readonly string Shipped = typeof(SoundCheckTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "Resources").Value!;

    /// <summary>
    /// xUnit creates a new instance for each case, so no two cases share this folder.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void EverySoundHasAGoodClipInBothLanguages() => Assert.Empty(SoundCheck.Problems(new ResourceFolder(Shipped)));

    /// <summary>
    /// The first row is the clean reference. Doubling or halving its level shifts it by
    /// 20·log10(2), about 6 dB. At 400 Hz, 0.5 seconds hold 200 whole cycles and end at zero, while
    /// 0.5005 hold 200.2 and break off mid-wave.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0, 0.5, null)]
    [InlineData(0.001, 0, 0.5, "is silent")]
    [InlineData(1, 0, 0.5, "clips")]
    [InlineData(0.2, 0.025, 0.5, "starts late")]
    [InlineData(0.2, 0, 0.5005, "clicks at its loop point")]
    [InlineData(0.4, 0, 0.5, "is 6 dB too loud")]
    [InlineData(0.1, 0, 0.5, "is 6 dB too soft")]
    public void AFaultInAClipIsHeard(double level, double delay, double seconds, string? fault)
    {
        var hum = Wave.Of(seconds, time => level * Math.Sin(Math.Tau * 400 * time)).At(delay);

        // Only the first fault is compared, and null means there was none.
        Assert.Equal(fault, ClipFaults.Of([hum], SoundKind.Effect).FirstOrDefault());
    }

    [Theory]
    [InlineData("click2 has no clip")]
    [InlineData("aaron has no clip with soundsPathDic_zh")]
    [InlineData("click1 has two clips with soundsPathDic_en")]
    [InlineData("Sounds/twin: is not named click3")]
    [InlineData("Sounds/click1 and Sounds/twin: are the same")]
    [InlineData("Sounds/click4: cannot be read")]
    [InlineData("Sounds/aaron: cannot be read")]
    [InlineData("Sounds/spare: is not in the sound table")]
    public void AFaultInTheTableIsFound(string problem)
    {
        var folder = scratch.CreateSubdirectory("Sounds").FullName;
        foreach (var name in new[] { "click1", "twin", "spare" })
            File.Copy($"{Shipped}/Sounds/Effects/click1.ogg", $"{folder}/{name}.ogg");
        File.WriteAllText($"{folder}/click4.ogg", "not a sound");
        File.WriteAllText($"{folder}/SoundsPath.json", """
            {
              "soundsPathDic_n": { "click1": "Sounds/click1", "click3": "Sounds/twin", "click4": "Sounds/click4" },
              "soundsPathDic_en": { "aaron": "Sounds/aaron", "click1": "Sounds/gone" }
            }
            """);

        // One folder holds all the faults at once, so each row looks for its own problem among the
        // others.
        Assert.Contains(SoundCheck.Problems(new ResourceFolder(scratch.FullName)), found => found.Contains(problem));
    }
}
