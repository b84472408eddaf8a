namespace Marzipan.Game.Tests.Objects;

/// <summary>Finding things and carrying them about by pointer, wherever a room happens to have them.</summary>
internal static class Errands
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Player, List<(Goods Lid, Vessel Pan)>> LiftedLids =
        [];

    /// <summary>How far from the middle of the screen a thing can be held without scrolling the room.</summary>
    private const float StillReach = 6;

    extension(Player player)
    {
        public Node Scene => player.Castle.ActiveScene_Tf!;

        public Vessel Ground => player.Scene["Ground"].Require<Vessel>();

        /// <summary>A spot of bare floor in the open room.</summary>
        public Vector2 OpenFloor => new(-3, -4.4f);

        public Goods Thing(string name) =>
            player.Scene.GetAllBelow<Goods>(includeInactive: true).First(goods => goods.Node.Name == name);

        public Vessel Surface(string piece, string part) => player.Scene[piece][part].Require<Vessel>();

        /// <summary>Goes out to the map and back into the same floor, as a child does who looks elsewhere for a moment.</summary>
        public void Revisit()
        {
            var floor = player.Room;
            player.GoBack();
            player.Enter(floor);
        }

        /// <summary>Pans to a thing and opens whatever it is shut in, or takes off the lid that it lies under.</summary>
        public Goods Uncover(Goods thing)
        {
            player.PanTo(thing.Node.X);
            if (thing.Node.GetAbove<Openable>() is { isOpened: false } shut) player.Toggle(shut);
            if (player.Scene.GetAllBelow<Floor_PanVessel>().FirstOrDefault(pan =>
                    pan.itemCount > 0 && pan.foodVessel is { } under && thing.Node.IsWithin(under.Node)) is { } lidded)
            {
                var lid = lidded.Contents.First();
                player.Bring(lid, new Vector2(lidded.Node.X - 1.8f, -4.6f));
                LiftedLids.GetOrCreateValue(player).Add((lid, lidded));
                player.PanTo(thing.Node.X);
            }
            return thing;
        }

        /// <summary>Puts back the lids that <see cref="Uncover"/> took off.</summary>
        public void PutLidsBack()
        {
            if (!LiftedLids.TryGetValue(player, out var lifted)) return;
            foreach (var (lid, pan) in lifted) player.Bring(lid, pan);
            lifted.Clear();
        }

        public void Toggle(Openable furniture)
        {
            var wasOpen = furniture.isOpened;
            player.Tap(furniture switch
            {
                OpenCloseShelf_Row row => row.collBtn.Node,
                OpenCloseDrawer drawer => drawer.drawerObj,
                _ => furniture.Node[wasOpen ? "Opened" : "Closed"],
            });
            player.Wait(0.6f);
            Assert.True(furniture.isOpened != wasOpen, $"{furniture.Node.Path} did not answer a tap.");
        }

        /// <summary>Picks a thing up and holds it at a point, scrolling the room with it as far as need be.</summary>
        public void Fetch(Goods thing, Vector2 point, bool byMiddle = false)
        {
            player.Uncover(thing);
            player.Hold(thing.Node, new(player.CameraX, 1), byMiddle: true);
            Assert.True(thing.touchOn, $"{thing.Node.Path} was not picked up.");
            var (min, max) = MoveCam.Instance(player.World).RestingRange!.Value;
            if (MathF.Abs(point.X - player.CameraX) > StillReach)
            {
                var (goal, side) = (Math.Clamp(point.X, min, max), MathF.Sign(point.X - player.CameraX));
                player.Move(new(960 + 900 * side, 440), 0.1f);
                player.Until(() => (goal - player.CameraX) * side < 2, "the room to scroll");
                player.Move(new(960, 440), 0.05f);
            }
            // Near a side of the screen the room scrolls on under the thing for a while.
            player.Until(() =>
            {
                var cameraX = player.CameraX;
                player.Steer(thing.Node, point, byMiddle);
                return player.CameraX == cameraX;
            }, "the room to stop");
        }

        /// <summary>Fetches a thing, lets go, and waits for it to settle.</summary>
        public Goods Bring(Goods thing, Vector2 point, bool byMiddle = false)
        {
            player.Fetch(thing, point, byMiddle);
            player.Release();
            player.Wait(1.2f);
            return thing;
        }

        public Goods Bring(Goods thing, Vessel vessel) => player.Bring(thing, vessel.Middle + new Vector2(0, 0.15f));

        public Goods BringOnto(Goods thing, Goods other) => player.Bring(thing, other.this_Coll2D.Bounds.Center, byMiddle: true);

        /// <summary>Drops a thing in the bin and waits until it would have grown again.</summary>
        public void Bin(Goods thing)
        {
            // Low down, or a hook above the bin would catch a utensil's ring.
            player.Bring(thing, player.Scene.GetBelow<Trash>()!.Middle - new Vector2(0, 1));
            player.Wait(2);
        }

        /// <summary>Fails if any container's count differs from what is in it.</summary>
        public void CheckCounts() => Assert.Empty(player.Scene.GetAllBelow<Vessel>(includeInactive: true)
            // What is in a drawer that was never opened has not started yet, and does not know its container.
            .Where(vessel => vessel.HasStarted && vessel.itemCount != vessel.Contents.Count())
            .Select(vessel => $"{vessel.Node.Path} counts {vessel.itemCount} of {vessel.Contents.Count()}"));
    }

    extension(Vessel vessel)
    {
        public Vector2 Middle => Bounds.Enclosing([.. vessel.SurfacePoints]).Center;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is at {actual}.");
}
