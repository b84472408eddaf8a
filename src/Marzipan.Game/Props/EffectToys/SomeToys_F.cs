namespace Marzipan.Game;

/// <summary>A bag of toys carried as one: let go, the toys land one by one where they are, and the bag is gone.</summary>
public sealed class SomeToys_F : Toys_F
{
    public override void MouseUp()
    {
        var room = Castle.RoomOf(Node);
        foreach (var toy in Node.GetAllBelow<Goods>().Where(goods => goods != this))
        {
            toy.Node.SetParent(room);
            toy.Node.LocalScale = toy.startScale;
            toy.canTouch = true;
            toy.OutVessel();
            toy.HitVessel();
        }
        Node.Destroy();
    }
}
