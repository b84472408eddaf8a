/*
 * Takes four instances of one template and brings each into a different state: hidden with its
 * parent, destroyed, reserved or released. Time then passes in steps, to show that only the
 * released one is handed out again and, once idle, swept away.
 */
namespace Marzipan.Game.Tests;

/// <summary>What the pool may hand out again or sweep away, and what it may not.</summary>
public class PoolTests
{
    [Fact]
    public void Only_released_instances_are_reused_or_swept()
    {
        var player = new Player();
        var pool = GameObjectPool.Instance(player.World);
        var (puff, room) = (new Template("Effect/puff", _ => { }), player.World.AddNode("room"));
        Node Take(Node? parent = null) => pool.CreateObject(puff, new(1, 2, 3), parent);
        var (inHiddenRoom, destroyed, reserved, released) = (Take(room), Take(), Take(), Take());
        room.Active = false;
        destroyed.Destroy();
        pool.Reserve(reserved);
        pool.MyDestory(reserved);
        // Released after a delay of 2 seconds, so at 1.9 nothing is usable and at 2.1 this one is.
        pool.MyDestory(released, 2);
        player.Wait(1.9f);
        Assert.Null(pool.FindUsable(puff.Name));

        player.Wait(0.2f);
        var shelf = player.World.AddNode("shelf");
        // The offset shows that the position given is used relative to the new parent.
        shelf.X = 10;
        Assert.Same(released, Take(shelf));
        Assert.Equal((true, shelf, new Vector3(1, 2, 3)), (released.Active, released.Parent, released.Position));

        pool.MyDestory(released);
        player.Wait(30);
        Assert.Equal((true, false, false), (released.IsDestroyed, inHiddenRoom.IsDestroyed, reserved.IsDestroyed));
        // The swept instance must not be handed out again.
        Assert.False(Take().IsDestroyed);
    }
}
