namespace Marzipan.Engine.Tests;

/// <summary>A mirror's glass on a screen of four units by four: what stands in front of it shows in it, flipped.</summary>
public sealed class LiveViewTests : WorldTest
{
    private const int Side = 400;
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Grey = new(128 / 255f, 128 / 255f, 128 / 255f);

    private readonly Node girl, mirror;

    public LiveViewTests() : base(new() { ScreenSize = new(Side) })
    {
        var camera = AddCamera();
        (camera.Size, camera.Background) = (2, Color.White);
        var room = World.AddNode("room");
        // The wall behind the mirror, which the mirror must not show.
        Block(room.AddChild("wall", 1, 0, 5), new(4), Green);
        mirror = room.AddChild("mirror", 1, 0, 0);
        Block(mirror, new(1.6f, 3), Grey);
        var glass = new Bounds(new(-0.8f, -1.5f), new(0.8f, 1.5f));
        mirror.Add<LiveView>(view => (view.Glass, view.Seen, view.Nearer, view.Order) = (glass, glass, 0, 1));
        // A mark on the mirror itself, drawn over its glass.
        Block(mirror.AddChild("bow", -0.3f, 1), new(0.2f), Blue).Order = 2;
        girl = room.AddChild("girl", 0.6f, 0, -1);
        Block(girl, new(0.2f, 0.4f), Red);
    }

    [Fact]
    public void WhatStandsInFrontShowsFlippedInTheGlassAndMovesAsItMoves()
    {
        // She stands 0.4 left of the glass's middle, so she shows 0.4 right of it.
        Assert.Equal([Red, Red, Grey], [ColorAt(0.6f, 0), ColorAt(1.4f, 0), ColorAt(1.25f, 0)]);
        girl.X = 0.4f;
        Assert.Equal([Red, Grey], [ColorAt(1.6f, 0), ColorAt(1.4f, 0)]);
        // Moved out of what the mirror sees, she is gone from it.
        girl.X = -1.5f;
        Assert.Equal(Grey, ColorAt(2.5f - 1, 0));
    }

    [Fact]
    public void TheGlassShowsNeitherTheWallBehindNorTheMirrorItselfAndNothingOutsideIt()
    {
        // The bow at 0.3 left of the middle would show 0.3 right of it; the wall would fill the glass.
        Assert.Equal([Blue, Grey, Grey], [ColorAt(0.7f, 1), ColorAt(1.3f, 1), ColorAt(1, -1.2f)]);
        // Partly out of the glass, only the part within it shows: the rest is the wall's.
        girl.X = 0.15f;
        Assert.Equal([Red, Green], [ColorAt(1.75f, 0.1f), ColorAt(1.9f, 0.1f)]);
    }

    [Fact]
    public void AMirrorInAnotherMirrorShowsNothingOfItsOwn()
    {
        var other = World.FindNode("room")!.AddChild("other", 1, 0, -0.5f);
        other.Add<LiveView>(view => (view.Glass, view.Seen) = (new(new(-0.5f), new(0.5f)), new(new(-0.5f), new(0.5f))));
        // Each draws the other's branch once, never itself again: the picture is made at all.
        Assert.Equal(Red, ColorAt(0.6f, 0));
    }

    private static SpriteRenderer Block(Node node, Vector2 size, Color tint)
    {
        var renderer = node.AddSprite("block", Sprite.Card(size, 0, Color.White));
        renderer.Color = tint;
        return renderer;
    }

    private Color ColorAt(float x, float y) =>
        PixelTarget.Screenshot(World, Side, Side).PixelAt((int)(Side / 2 + x * 100), (int)(Side / 2 - y * 100));
}
