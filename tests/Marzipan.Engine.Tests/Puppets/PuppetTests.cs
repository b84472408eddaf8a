/*
 * Plays clips on a small doll and checks at which frame they complete, how they blend, and what
 * the arm and the eyes look like afterwards. The constructor builds the doll first and animates it
 * last, then notes each completion as the clip's name and the frame number. At sixty frames a
 * second the half-second "reach" takes 30 frames, which is where the expected numbers come from.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A doll with an arm and a pair of eyes: when its clips end, and what they leave behind.</summary>
public sealed class PuppetTests : WorldTest
{
    private readonly Puppet puppet;
    private readonly Node arm;
    private readonly Slot eyes;

    public PuppetTests()
    {
        var doll = World.AddNode("doll");
        arm = doll.AddChild("arm", 1);
        // Parent leads back from "open" to "eyes", so the two become siblings: index 0 is "open"
        // and index 1 is "shut".
        doll.AddChild("eyes").AddChild("open").Parent!.AddChild("shut");
        eyes = doll["eyes"].Add<Slot>();
        puppet = doll.Animate(
            Clip.Looping("idle", 1),
            Clip.Once("reach", 0.5f).MoveX("arm", 0, 2),
            Clip.Once("pose", 0).MoveX("arm", 3),
            Clip.Looping("sleep", 1).Show("eyes", "shut"));
        puppet.Completed.Add(name => Events.Add($"{name} {World.Frame}"));
    }

    [Theory]
    [InlineData("reach", Clip.OwnPlays, "reach 30")]
    [InlineData("reach", 3, "reach 90")]
    [InlineData("reach", Clip.Endless, "")]
    [InlineData("idle", Clip.OwnPlays, "")]
    [InlineData("idle", 1, "idle 60")]
    public void OnlyAFinitePlayCompletes(string clip, int plays, string heard)
    {
        puppet.Play(clip, plays);
        var asked = puppet.Plays;
        Step(200);

        // Joining the notes makes "" mean that nothing completed, and a second completion would
        // show up as extra text.
        Assert.Equal(heard, string.Concat(Events));
        // The count it was started with, for whoever plays something else meanwhile and then brings it back.
        Assert.Equal(plays == Clip.OwnPlays ? puppet.ClipNamed(clip).Plays : plays, asked);
        Assert.Equal(asked, puppet.Plays);
    }

    [Fact]
    public void AClipPausesWhileHiddenAndItsListenerMayStartAnother()
    {
        puppet.Completed.Add(_ => puppet.Play("idle"));
        puppet.Play("reach");
        Step(10);
        puppet.Node.Active = false;
        Step(100);
        puppet.Node.Active = true;
        Step(25);

        // Ten frames before hiding and twenty after it make up the 30 of "reach", and the 100
        // hidden ones don't count: 10 + 100 + 20 = 130.
        AssertEvents("reach 130");
        Assert.Equal(("idle", true, 1), (puppet.LastClipName, puppet.IsPlaying, arm.X));
    }

    [Fact]
    public void PosesCanBeHeldPlayedBackAndBlended()
    {
        puppet.StopAt("reach", 0.5f);
        Step(40);
        Assert.Equal(2, arm.X);

        puppet.PlayBackwards("reach", 0.5f);
        Step(15);
        Assert.Equal(1, arm.X);
        AssertEvents("reach 55");

        puppet.Play("pose");
        puppet.FadeIn("idle", 0.2f);
        Step(6);
        // "idle" doesn't move the arm, so the blend leads from the pose's 3 towards the arm's own
        // 1.
        Assert.Equal(2.5f, arm.X, 1e-3f);
    }

    [Fact]
    public void ALoopingClipKeepsItsSlotThroughEveryTurn()
    {
        puppet.Play("sleep");
        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            // The frame stands on both sides only so that a failure tells in which frame the slot
            // changed.
            Assert.Equal((frame, 1), (frame, eyes.DisplayIndex));
        }
        puppet.Play("idle");
        // No step comes in between, so starting "idle" must itself bring back "open".
        Assert.Equal([true, false], eyes.Node.Children.Select(child => child.Active));
    }

    [Fact]
    public void ASlotsIndexAndImageOutlastClips()
    {
        eyes.DisplayIndex = -1;
        eyes.ReplaceImage(Sprite.Solid);
        puppet.Play("sleep");
        Step();
        Assert.DoesNotContain(eyes.Node.Children, child => child.Active);

        eyes.DisplayIndex = 0;
        Step();
        Assert.Same(Sprite.Solid, eyes.Node.GetBelow<SpriteRenderer>()?.Sprite);
    }
}
