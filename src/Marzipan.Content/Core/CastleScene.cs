/*
 * Assembles the main scene: the cameras first, then the button layer, the rooms and the shared
 * services. The main camera's node carries the buttons and the decorating panel, so they keep
 * their place in the view, while the rooms stand under Castle. AddRooms returns the MyGlobal whose
 * sceneObj[0] is the castle map, and the furniture panel and the signpost are given that map.
 */
namespace Marzipan.Content;

/// <summary>The scene that holds every room, the camera and what is shared between rooms.</summary>
public static class CastleScene
{
    /// <summary>Where, from the camera, the UI stands: in front of the room and behind what is dragged.</summary>
    public const float UiDepth = -8 - Camera.StandardDepth;

    public static Template Template { get; } = new(Start_Anim.CastleScene, scene =>
    {
        var camera = AddCameras(scene);
        var buttons = camera.AddChild("Buttons", z: UiDepth).MakeCanvas(Layers.Buttons);
        AddBackButton(buttons);
        var castle = AddRooms(scene.AddChild("Castle"));
        FurniturePanel.AddTo(camera, castle.sceneObj[0]);
        // Must follow FurniturePanel.AddTo, which creates the Decorating canvas and the Corner
        // node looked up here.
        SalonHub.AddTo(camera, buttons, camera["Decorating/Corner"], castle);
        scene.AddChild("Dusk").Add<MyGlobalLight>(light => light.darkSpr = Sprite.Solid);
        scene.AddChild("Recipes").Add<FoodCompose>(book => book.allFoodObjs = Foods.Results);
        scene.AddChild("Locks").Add<LockChara>(locks => (locks.lockObj, locks.lockedCharaName) = (Tray.Lock, Cast.Locked));
        scene.AddChild("Thumbnails").Add<PicSaveRead>();
        scene.AddChild("PopUps").MakeCanvas(Layers.PopUps, overlay: true).Add<GameUI>();
        AdLayer.AddTo(scene);
        TownMap.AddSignpost(castle.sceneObj[0]);
    });

    /// <summary>
    /// Returns the main camera's node, the one the UI hangs from. The reference camera does not
    /// draw to the screen.
    /// </summary>
    private static Node AddCameras(Node scene)
    {
        scene.AddCamera("NotchCamera", bars => (bars.Layer, bars.Range, bars.Size) = (-50, 1, 10.8f)).Node.Add<CameraUtil>();
        scene.AddCamera("ReferenceCamera", still => still.DrawsToScreen = false).Node.Add<A111>();
        var camera = scene.AddCamera("Main Camera", main => (main.IsMain, main.Background) = (true, Palette.Blue.Light)).Node;
        camera.Add<A111>();
        return camera.Add<NotchScreen_Cam>().Node;
    }

    private static MyGlobal AddRooms(Node castle) => castle.Add<MyGlobal>(global =>
    {
        global.sceneObj = [castle.Put(CastleMap.Template)];
        global.allClothesSpriteAtlas = Outfits.Atlas;
        // One collection is assigned to both properties, so give each its own if the two sets of
        // scenes must differ.
        global.hideBackBtnScenes = global.unUseDayLightScenes = [SceneNameType.SelectRoom];
        global.hideBanshiScenes = [SceneNameType.SelectRoom, SceneNameType.MakeFood];
    });

    private static void AddBackButton(Node canvas)
    {
        var button = canvas.AddArt("ui/back-button").Named("Back").Anchored(Anchors.TopLeft, 1, -1);
        button.MakeButton();
        button.Add<Back_Btn>();
    }
}
