/*
 * Plays a three-frame film with a sound and steps the world by hand, checking in one run its rate,
 * its loop, its standstill while hidden and what stopping leaves.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A screen's film: frames in turn, looping, with its sound, standing still while hidden.</summary>
public sealed class FlipBookTests() : WorldTest(new() { Mixer = new() })
{
    private static readonly Sprite[] Frames =
        [.. new[] { Color.White, Color.Black, Color.White.WithAlpha(0.5f) }.Select(ink => Sprite.Card(Vector2.One, 0, ink))];

    [Fact]
    public void FramesComeInTurnAtTheirRateAndLoopWhileTheSoundRuns()
    {
        var book = World.AddNode("screen").Add<FlipBook>();
        var sound = Fixtures.Resources.LoadClip("tone", World.Log)!;
        book.Play(new("cartoon", Frames, FramesPerSecond: 10, Sound: sound));
        var shown = new List<int>();
        // At ten frames a second a film frame lasts six steps, so 24 steps give 0, 1, 2 and 0
        // again. The sprite is read before the step, so the starting picture counts too.
        for (var frame = 0; frame < 24; frame++)
        {
            shown.Add(Array.IndexOf(Frames, book.Node.Require<SpriteRenderer>().Sprite));
            Step();
        }
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 0, 0, 0, 0, 0, 0], shown);
        Step(120);
        Assert.True(book.Node.Require<AudioSource>().IsPlaying, "The sound loops with the film.");

        book.Node.Hidden();
        var frozen = book.Frame;
        // Seven steps outlast one film frame, so a film still running would have moved on.
        Step(7);
        book.Node.Active = true;
        Assert.Equal(frozen, book.Frame);
        Assert.True(book.Node.Require<AudioSource>().IsPlaying, "Shown again, the film is heard again.");

        var still = book.Node.Require<SpriteRenderer>().Sprite;
        book.Stop();
        Step(7);
        Assert.Same(still, book.Node.Require<SpriteRenderer>().Sprite);
        Assert.False(book.Node.Require<AudioSource>().IsPlaying);
    }
}
