/*
 * Shows one of two sets of paint entries at a time, and moves the two side buttons to match.
 * InitBanFurn fills both sets and ties each button to its side; a click stores the side in
 * nowSelectType, and SwitchRoller then brings buttons, icons, sets and page size into line with
 * it. The choice outlasts the page being disabled, so OnEnable returns to the same side.
 */
namespace Marzipan.Game;

/// <summary>
/// The paint page: a colour picker above the floor patterns or the wallpapers, and two side buttons to choose which.
/// </summary>
public sealed class Banshi_Furniture_Content_Roller : Banshi_Furniture_Content
{
    /// <summary>
    /// The chosen button stands 0.38 further left than the other, and a hidden one 1.27 to the
    /// right of the normal place.
    /// </summary>
    private const float normalX = -2.07f, hideX = -0.8f, selectX = -2.45f;
    private const float SlideSeconds = 0.3f;

    public Button floorBtn = null!, wallBtn = null!;
    public BanFurn_FloorTile floorTile = null!, wallpaper = null!;
    public Sprite chose = null!, nochose = null!;
    public RollerType nowSelectType = RollerType.wallpaper;

    private (RollerType Kind, Button Button, BanFurn_FloorTile Set)[] Sides =>
        [(RollerType.floorTile, floorBtn, floorTile), (RollerType.wallpaper, wallBtn, wallpaper)];

    public override void InitBanFurn()
    {
        foreach (var (kind, button, set) in Sides)
        {
            set.Init();
            button.Clicked.Add(() =>
            {
                Rooms.PlayClickSound();
                nowSelectType = kind;
                SwitchRoller(0.1f);
            });
        }

        SwitchRoller(SlideSeconds);
    }

    public void SwitchRoller(float duration)
    {
        foreach (var (kind, button, set) in Sides)
        {
            var (isChosen, icon) = (kind == nowSelectType, button.Node.Children[0]);
            // A slide begun by OnDisable may still be running, and its end would switch the button
            // off again.
            button.Node.KillAllTweens();
            icon.KillAllTweens();
            (button.Node.Active, button.Usable, set.Node.Active) = (true, true, isChosen);
            button.Node.Require<SpriteRenderer>().Sprite = isChosen ? chose : nochose;
            button.Node.MoveLocalXTo(isChosen ? selectX : normalX, duration).Eased(Ease.OutBack);
            var growth = icon.ScaleTo(new Vector2(isChosen ? 1.1f : 1), 0.5f).Eased(Ease.OutSine);
            if (!isChosen) continue;
            // The pulse between 1.1 and 0.9 waits for the growth to end, so that two tweens do not
            // scale the icon at once.
            growth.OnComplete(() => icon.ScaleTo(new Vector2(0.9f), 1).Eased(Ease.InOutSine).Yoyo());
            // The set's offset counts as part of the page: a set 10 high that lies at y = -3 makes
            // a page 13 high.
            tfRect.Size = set.tfRect.Size - set.Node.LocalXY;
        }
    }

    protected override void OnEnable() => SwitchRoller(SlideSeconds);

    protected override void OnDisable()
    {
        foreach (var (_, button, _) in Sides)
        {
            // Clicks stop at once, while the button itself goes only when its slide is over.
            button.Usable = false;
            button.Node.KillAllTweens();
            button.Node.MoveLocalXTo(hideX, SlideSeconds).Eased(Ease.InBack).OnComplete(() => button.Node.Active = false);
        }
    }
}

/// <summary>The set of floor patterns, with the plain colour's entry nearest the picker.</summary>
public class BanFurn_FloorTile : GameComponent
{
    public ColorPicker colorPicker = null!;

    public LayoutRect tfRect => Node.Require<LayoutRect>();

    public void Init()
    {
        var shelf = new EntryShelf(Node, Node.Name, "", (entry, row) =>
            row.furnType is furnitureType.floorTile_color or furnitureType.wallpaper_color
                ? AddColorEntry(entry) : AddEntry(entry, false));
        shelf.Fill();
        // The event tells only of later loads, so the present scene's entries are shown here
        // first.
        shelf.ShowEntriesOf(Castle.ActiveScene_Enum);
        Listen(Events.LoadSceneDone, shelf.ShowEntriesOf);
    }

    protected virtual BanShiItem_FloorTile AddEntry(Node entry, bool isColor) =>
        isColor ? entry.Add<BanShiItem_FloorTile_Color>() : entry.Add<BanShiItem_FloorTile>();

    private BanShiItem_FloorTile AddColorEntry(Node entry)
    {
        entry.Named("pureColor").SiblingIndex = 0;
        var swatch = AddEntry(entry, true);
        // The entry's Init skips following the colour when it has no picker, so this must be set
        // before that runs.
        swatch.colorPicker = colorPicker;
        return swatch;
    }
}

/// <summary>The set of wallpapers.</summary>
public sealed class BanFurn_Wallpaper : BanFurn_FloorTile
{
    protected override BanShiItem_FloorTile AddEntry(Node entry, bool isColor) =>
        isColor ? entry.Add<BanShiItem_Wallpaper_Color>() : entry.Add<BanShiItem_Wallpaper>();
}
