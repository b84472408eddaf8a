namespace Marzipan.Game;

/// <summary>The café's flower bed starts again from a mound of seeds each time the child leaves the café.</summary>
public sealed class Floor1_FlowerLand : GameComponent
{
    public UL_FlowerLand flowerLand = null!;

    protected override void OnStart()
    {
        flowerLand = Node.Require<UL_FlowerLand>();
        Listen(Events.startLoadingScene, OnStartLoadingScene);
    }

    private void OnStartLoadingScene()
    {
        if (Rooms.lastSceneName != SceneNameType.Floor1) return;
        flowerLand.ResetLand();
        flowerLand.CreatFlower(FlowerStates.seeding);
    }
}
