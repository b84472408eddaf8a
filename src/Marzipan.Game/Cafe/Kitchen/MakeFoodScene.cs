namespace Marzipan.Game;

/// <summary>
/// The kitchen room: it makes a fresh kitchen canvas each time the room is entered and destroys it when the room is left,
/// so nothing of one visit's recipe reaches the next.
/// </summary>
public sealed class MakeFoodScene : GameComponent
{
    /// <summary>The kitchen's canvas, with its controller on the root.</summary>
    public Template? makeFoodCanvasObj;

    /// <summary>A food to make whatever the guest ordered; none in play, where the guest's order decides.</summary>
    public makeFood.FoodEnum foodEnum;

    /// <summary>The controller of this visit's canvas, or none between visits.</summary>
    public makeFood.MakeFoodCtrl? makeFoodCtrl;

    protected override void OnCreate()
    {
        Listen(Events.LoadSceneDone, OnRoomShown);
        Listen(Events.startLoadingScene, OnLeaving);
    }

    private void OnRoomShown(SceneNameType room)
    {
        if (room != SceneNameType.MakeFood || makeFoodCanvasObj is null) return;
        DestroyCanvas();
        var canvas = Pool.CreateObject(makeFoodCanvasObj, Vector3.Zero, Node);
        makeFoodCtrl = canvas.Require<makeFood.MakeFoodCtrl>();
        makeFoodCtrl.nowFoodType = foodEnum != makeFood.FoodEnum.none ? foodEnum
            : Floor1.Existing(World)?.OrderedFood ?? makeFood.FoodEnum.none;
    }

    private void OnLeaving()
    {
        if (Rooms.lastSceneName == SceneNameType.MakeFood) DestroyCanvas();
    }

    private void DestroyCanvas()
    {
        makeFoodCtrl?.Node.Destroy();
        makeFoodCtrl = null;
    }
}
