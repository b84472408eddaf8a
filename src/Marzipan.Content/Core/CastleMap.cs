/*
 * Builds the template of the scrolling castle picture from which a player enters the floors. Its
 * recipe draws the castle, then fills the named slots of that drawing: Decorate sets up the moving
 * ornaments, AddWindow turns a floor slot into a window, and AddEntrances wires the door and the
 * balloon. SelectRoomGlobal then receives the castle and its scroll view, which the guide in Hints
 * reads later. Slot names must match the castle drawing, where floors count from 1 while
 * FloorIndex counts from 0.
 */
namespace Marzipan.Content;

/// <summary>The map: the castle from outside, with a window for each floor.</summary>
public static class CastleMap
{
    /// <summary>What floors 4 to 6 cost, in coins that the café's guests pay.</summary>
    public static int FloorPrice(SceneNameType floor) => floor.FloorIndex switch
    {
        3 => 50,
        4 => 100,
        _ => 150,
    };

    /// <summary>
    /// The castle is about three screens tall (33 / 10.8), so the view scrolls vertically. HangStar
    /// also measures its lines from this height.
    /// </summary>
    private const float Height = 33, ScreenHeight = 10.8f;

    public static Template Template { get; } = new(DontDestory.TemplatePath(SceneNameType.SelectRoom), map =>
    {
        var view = map.MakeCanvas(0).AddChild("Scroll").Sized(19.2f, ScreenHeight).Stretched().Blocks();
        var castle = view.AddArt("map/castle").Named("Content").Sized(19.2f, Height, Anchors.Bottom).Anchored(Anchors.Bottom);
        Decorate(castle);
        foreach (var floor in SceneNameType.Floors) AddWindow(castle[$"floor-{floor.FloorIndex + 1}"], floor);
        AddEntrances(castle);
        map.Add<SelectRoomGlobal>(global =>
        {
            // Set before the scroll view is made, because the lambda below reads contentRTf for
            // the view's Content.
            global.contentRTf = castle.Require<LayoutRect>();
            global.scrollRect = view.Add<ScrollView>(scroll => (scroll.Content, scroll.Vertical, scroll.Elastic) =
                (global.contentRTf, true, false));
        });
    });

    /// <summary>The picture that a floor's window shows until the child has been there.</summary>
    public static string FirstThumbnail(SceneNameType floor) => $"Thumbnails/{floor}";

    private static void AddWindow(Node window, SceneNameType floor)
    {
        // Floors from Floor4 up cost coins. FloorPrice is asked only for them, since its default
        // arm would give 150 for the lower floors too.
        var isBought = floor >= SceneNameType.Floor4;
        // The slot is renamed here, and Hints.AddGuide looks for the exact name Floor1Window to
        // put that floor at the head of its list.
        var thumb = window.Named($"{floor}Window").AddSprite("thumb", window.World.Art.Photo(FirstThumbnail(floor)));
        var screen = ScreenShape.Design;
        thumb.Size = new Vector2(1, screen.Y / screen.X) * PicSaveRead.ShownWidth;
        thumb.Color = isBought ? new(0.72f, 0.68f, 0.8f) : Color.White;
        window.AddArt("map/window-frame")[$"emblem-{floor.FloorIndex + 1}"].Active = true;
        window.AddHitbox();
        window.AddArt("map/ad-badge", 2.3f, 0.9f).Named("ad").Sways(6, 2);
        var badge = window.AddArt("map/lock-badge").Named("Lock").Sways(3, 2.6f);
        badge["price"].AddText("Price", 0.52f, Palette.Pink.Line);
        badge.Active = isBought;
        window.Add<SR_FloorItem>(item =>
        {
            (item.sceneType, item.showad) = (floor, floor == SceneNameType.Floor3);
            (item.lockType, item.price) = (isBought ? FloorLockType.lockByCoin : FloorLockType.unlock, isBought ? FloorPrice(floor) : 0);
        });
    }

    private static void AddEntrances(Node castle)
    {
        var door = castle["door"].Draw("map/door").Named("FrontDoor");
        door.Add<SR_Door1>(front => (front.nextSceneType, front.openedDoor, front.closedDoor) =
            (SceneNameType.Floor1, door["openedDoor"], door["closedDoor"]));
        castle["balloon"].Draw("map/balloon").Bobs(0.2f, 5).Add<SR_RoomItem>(balloon => balloon.sceneType = SceneNameType.Floor2);
    }

    private static void Decorate(Node castle)
    {
        // Both tricks start and end at the rest pose (turn 0, scale 1), so going back to the
        // looping still clip shows no jump.
        castle["moon"].Performs<SR_MapTrick>(SoundType.twinkle, Clip.Looping("still", 1),
            Clip.Once("nod", 1).Turn("", 0, 10, -8, 4, 0).Squash("", 1, 1.05f, 0.97f, 1));
        castle["medallion"].Performs<SR_MapTrick>(SoundType.lingdang, Clip.Looping("still", 1),
            Clip.Once("spin", 0.8f).ScaleX("", 1, -1, 1).Squash("", 1, 1.08f, 1));
        castle.Numbered("cloud").ForEach(cloud => cloud.Draw("map/cloud").Add<SR_FLoatThing>());
        castle.Numbered("star").ForEach(HangStar);
        castle["lights"].Draw("map/lights").AtOrder(1)
            .Add<SR_LightScroll>(garland => garland.lights = garland.Node.Numbered("light"));
        castle["flowers"].Draw("map/flowers").Add<SR_ShowFlower>(bed => bed.flowers = bed.Node.Numbered("flower"));
        castle["fountain"].Draw("map/fountain").Add<SR_SwitchScreenObj_Time>(fountain =>
            (fountain.screenObjs, fountain.duration) = (fountain.Node.Numbered("frame"), 0.15f));
    }

    private static void HangStar(Node star)
    {
        var line = star.AddSprite("line", star.World.Art.Sprite("map/star-line"), 0, 0.56f);
        line.Size = line.Size with { Y = Height - star.LocalY };
        star.AddArt("map/star");
        star.Add<SR_StarFloat>(hanging => hanging.lineSR = line);
    }
}
