namespace Marzipan.Game;

/// <summary>
/// A wrapped present in the café: a tap opens it in a puff and its toy slides out. When the child leaves the café the
/// box is wrapped again with the toy inside, wherever the toy had been taken.
/// </summary>
public sealed class GiftBox : MyCollButton
{
    private const float SlideSeconds = 0.4f;

    /// <summary>Out from under the box, towards the café's middle and a little forward.</summary>
    private static readonly Vector2 SlideOut = new(-0.75f, -0.2f);

    /// <summary>The toy that belongs to the box.</summary>
    public Node toyObj = null!;

    public Vector3 toyStartPosL;

    protected override void OnStart()
    {
        base.OnStart();
        toyStartPosL = toyObj.LocalPosition;
        Listen(Events.startLoadingScene, OnStartLoadingScene);
        Listen(OnMouseClick, Open);
    }

    private void Open()
    {
        Pool.CreateObject(Castle.Smoke_Food, Node.Require<Collider>().Bounds.Center.WithZ(0));
        ShowToy();
        Node.Active = false;
    }

    /// <summary>The toy comes out from under the box, into the room, where it can be picked up.</summary>
    private void ShowToy()
    {
        toyObj.SetParent(Node.Parent);
        toyObj.Active = true;
        if (toyObj.Get<Goods>() is { } toy)
            toy.move_Tween = toyObj.MoveTo(toyObj.XY + SlideOut, SlideSeconds).Eased(Ease.OutBack);
    }

    private void OnStartLoadingScene()
    {
        if (Rooms.lastSceneName != SceneNameType.Floor1) return;
        Node.Active = true;
        // Out of any hand or shelf first, so that nothing still counts it there.
        if (toyObj.Get<Goods>() is { } toy)
        {
            TouchFrame.Instance(World).RemoveTouchItem_Up(toy);
            if (toy.parentVessel is not null) toy.OutVessel(true);
            toy.KillTweens();
        }
        toyObj.Active = false;
        toyObj.SetParent(Node);
        toyObj.LocalPosition = toyStartPosL;
    }
}
