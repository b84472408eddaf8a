using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>Painting only what changed since the frame before shows what painting everything would, whatever is played.</summary>
public class RepaintJourneyTests
{
    [Theory]
    [InlineData(480, 270)]
    [InlineData(731, 411)]
    public void Every_frame_painted_from_its_changes_equals_a_whole_repaint(int width, int height)
    {
        using var witness = new Witness(width, height);
        var player = new Player(new(Ads: false)) { StepFrame = world => world.Step(() => witness.Draw(world)) };
        player.SkipIntroductions();
        player.Start(SceneNameType.Floor1);
        player.Wait(2);

        var figure = player.TakeOut("nico");
        player.Carry(figure.Node, new(player.CameraX + 3, -3));
        player.Wait(1.5f);
        player.TapFurnitureButton();
        player.Place(decorate_075, new(player.CameraX, 1.5f));
        player.Place(furniture_001, new(player.CameraX - 2, -3.6f));
        player.Wait(1);
        player.TapFurnitureButton();
        player.PanTo(player.CameraX - 8);
        player.Wait(2);
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        player.Wait(3);

        Assert.True(witness.Mismatch is null, witness.Mismatch);
        // Most frames paint less than the whole window, or the test shows nothing.
        Assert.InRange(witness.PaintedInPart, witness.Frames / 2, witness.Frames);
    }

    /// <summary>
    /// Paints each frame twice, from its changes on the pixels of the frame before and whole, and compares them; and
    /// compares the whole one with a frame whose draw list walks the whole world again, as a kept list must show the same.
    /// </summary>
    private sealed class Witness(int width, int height) : IDisposable
    {
        private readonly Frame frame = new();
        private readonly Frame walked = new(keepsWhatItFinds: false);
        private readonly PixelTarget kept = new(width, height);
        private readonly PixelTarget whole = new(width, height);
        private readonly PixelTarget wholeWalked = new(width, height);

        public int Frames { get; private set; }
        public int PaintedInPart { get; private set; }

        /// <summary>The first frame that differed, and where.</summary>
        public string? Mismatch { get; private set; }

        public void Draw(World world)
        {
            frame.Capture(world, new(width, height));
            walked.Capture(world, new(width, height));
            Frames++;
            if (!frame.Damage.IsEverything) PaintedInPart++;
            kept.PaintChanges(frame);
            whole.Paint(frame);
            wholeWalked.Paint(walked);
            if (Mismatch is not null) return;
            Mismatch = Compare(kept, whole, world.Frame, $"the frame painted {string.Join(" ", frame.Damage.Rects)}")
                ?? Compare(whole, wholeWalked, world.Frame, "against the world walked whole");
        }

        public void Dispose()
        {
            frame.Dispose();
            walked.Dispose();
            kept.Dispose();
            whole.Dispose();
            wholeWalked.Dispose();
        }

        private string? Compare(PixelTarget first, PixelTarget second, long step, string what)
        {
            var one = first.PixelSpan;
            var other = second.PixelSpan;
            if (one.SequenceEqual(other)) return null;
            var (count, left, top, right, bottom) = (0, width, height, 0, 0);
            for (var index = 0; index < one.Length; index++)
            {
                if (one[index] == other[index]) continue;
                var (x, y) = (index % (first.RowBytes / 4), index / (first.RowBytes / 4));
                (count, left, top, right, bottom) = (count + 1, Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
            return $"At frame {step}, {count} pixels differ between ({left}, {top}) and ({right}, {bottom}); {what}.";
        }
    }
}
