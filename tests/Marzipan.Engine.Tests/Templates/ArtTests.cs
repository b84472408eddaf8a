/*
 * Builds a chest from a drawing in the test resources and checks the nodes, colliders, points and
 * colours that come out of it. The later tests read short pieces of SVG through Read, which wraps
 * them in a root element, so each case shows only the part that matters. Some mistakes are listed
 * as faults of a file that can still be read, while others make the reading itself throw.
 */
namespace Marzipan.Engine.Tests;

/// <summary>How a drawing becomes nodes, colliders and pixels, and what is said about a broken one.</summary>
public sealed class ArtTests() : WorldTest(new() { Resources = Fixtures.Resources })
{
    [Fact]
    public void GroupsBecomeNodesAtTheirPivots()
    {
        var chest = World.Instantiate(Template.FromArt("Toys/Chest", "chest"));

        Assert.Equal(["shadow", "lid", "Opened", "top"], chest.Children.Select(child => child.Name));
        Assert.Equal((new Vector2(-1, 1), 2), (chest["lid"].XY, chest["lid"].SortingOrder));
        Assert.Equal(new(new(-1, 1), new(1, 1.5f)), chest["lid"].Require<Renderer>().Bounds);
        Assert.False(chest["Opened"].Active);
        Assert.Equal(new(new(-1, 0), new(1, 1.5f)), chest.PictureBounds());
    }

    [Fact]
    public void MarkersBecomeCollidersPointsAndSurfaces()
    {
        var chest = World.Instantiate(Template.FromArt("Toys/Chest", "chest"));

        // The hitbox ends at height 1, where the lid's picture begins, although the whole picture
        // reaches 1.5.
        Assert.Equal(new(new(-1, 0), new(1, 1)), chest.AddHitbox().Bounds);
        Assert.Equal(0.25f, chest["lid"].Require<PolygonCollider>().DistanceBelow(new(0.5f, 1.5f)));
        Assert.Equal(new(0, 1.5f), chest["lid/knob"].XY);
        Assert.Equal([new(-0.8f, 1.5f), new Vector2(0.8f, 1.5f)], chest["top"].Children.Select(point => point.XY));
        Assert.Equal(2.5f, chest["top"].Require<Collider>().Bounds.Max.Y);
    }

    // The first row names colours that the drawing doesn't have, so it shows the chest unchanged:
    // a blue lid on a red body. The second swaps the two, which would fail if the replacements ran
    // one after another, as red would turn blue and then red again. The third names red twice in
    // different case, and its first partner, green, is used.
    [Theory]
    [InlineData("#123456", "#654321", "0000FF", "FF0000")]
    [InlineData("#FF0000 #0000FF", "#0000FF #FF0000", "FF0000", "0000FF")]
    [InlineData("#ff0000 #FF0000", "#00FF00 #FFFFFF", "0000FF", "00FF00")]
    public void AColourwaySwapsItsColoursAllAtOnceAndTheFirstMentionWins(string from, string to, string lid, string body)
    {
        // The two pixels read below lie in the lid and in the body of this picture.
        var picture = Picture.Of(World.Art.Sprite("chest", colours: new(from, to)), 200);

        Assert.Equal((lid, body), (picture.PixelAt(100, 25).ToHex(), picture.PixelAt(100, 100).ToHex()));
    }

    [Theory]
    [InlineData("<circle r='5' fill='#GG0000'/>", "#GG0000")]
    [InlineData("<circle r='5' fill='url(#lost)'/>", "lost")]
    [InlineData("<g id='a'/><g id='a'/>", "twice")]
    [InlineData("<text>hello</text>", "<text>")]
    [InlineData("<g id='a'/><circle r='5'/>", "loose shapes")]
    public void MistakesThatWouldPassUnnoticedAreListed(string content, string fault) =>
        Assert.Contains(fault, Assert.Single(Read(content).Faults()));

    [Theory]
    [InlineData("<g>")]
    [InlineData("<path d='M0 0 L5 x'/>")]
    [InlineData("<circle r='5' transform='twist(3)'/>")]
    [InlineData("<circle r='5' transform='scale()'/>")]
    [InlineData("<circle class='point' cx='1' cy='1'/>")]
    public void ABrokenFileIsRefusedByName(string content) =>
        Assert.Contains("art/toys/broken", Assert.Throws<ResourceException>(() => Read(content)).Message);

    [Fact]
    public void ATemplateThatAsksForAMissingPartNamesBoth()
    {
        var template = Template.FromArt("Toys/Chest", "chest", chest => chest["handle"].Hidden());

        Assert.Matches("Toys/Chest.*handle", Assert.Throws<ResourceException>(() => World.Instantiate(template)).Message);
        // The chest was being built when the part was found missing, so nothing of it may stay
        // behind in the world.
        Assert.Empty(World.Roots);
    }

    private static ArtFile Read(string content) => new("toys/broken", $"<svg xmlns='http://www.w3.org/2000/svg'>{content}</svg>");
}
