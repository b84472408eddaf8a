namespace Marzipan.Game;

public enum BanshiPanelShowType { show, halfShow, hide }

/// <summary>The furniture panel. Opening it begins decorating, and closing it ends that and has the floor saved.</summary>
public sealed partial class Banshi_Furniture : MonoSingleton<Banshi_Furniture>
{
    private const float SlideSeconds = 0.5f;

    public Sprite furnitureSpr = null!;
    public Button furniture_Btn = null!, banOpenClose_Btn = null!;
    public BanshiTitle_Furniture banshiTitle = null!;
    public LayoutRect furnitureBanshiPanel_RectTf = null!;
    public ScrollView banScrollRect = null!;
    public FurnitureDel furnitureDel = null!;
    public Node roomFullPanel = null!;
    public Template banFurnTemp = null!, lock_ByCoin_Obj = null!, lock_ByAds_Obj = null!, colorPickEffectObj = null!;

    /// <summary>The pages, in the order of their tabs.</summary>
    public List<Banshi_Furniture_Content> furnitureContent = [];

    public BanshiPanelShowType banshiPanel_showType = BanshiPanelShowType.hide;

    private Sprite confirmSpr = null!;
    private float? backBtnAnchYDef;
    private Tween? slide, buttonSwap, backBtnSlide;

    /// <summary>While decorating, the pictures that the panel comes out with, and those of its other pages.</summary>
    private WarmUp? shownPictures, otherPictures;

    /// <summary>A drag ended while the panel was still sliding aside.</summary>
    private bool isWantedBack;

    private bool banOpenClose_Btn_CanClick => slide is not { IsDone: false };

    /// <summary>Neither sliding nor waiting for its pictures.</summary>
    public bool IsSettled => banOpenClose_Btn_CanClick;

    private SpriteRenderer furniture_Img => furniture_Btn.Node.Require<SpriteRenderer>();

    private FurnitureGlobal Mode => FurnitureGlobal.Instance(World);

    public void Open()
    {
        if (Mode.isEditingFurniture) return;
        ChangeFurnitureImg(confirmSpr, 1, new(-0.51f, -0.84f));
        ReservePictures();
        ShowHideBanshiPanel(BanshiPanelShowType.show, SlideSeconds);
        MakeRoomForDecorating(true);
        Mode.onOpenCloseFurnitureBanshi.Raise(this, true);
        Mode.isEditingFurniture = true;
        Castle.Opinion();
    }

    public void ClosedFurnitureBanshi()
    {
        if (!Mode.isEditingFurniture) return;
        ChangeFurnitureImg(furnitureSpr, 1.2f, new(-0.9f));
        Mode.onOpenCloseFurnitureBanshi.Raise(this, false);
        MakeRoomForDecorating(false);
        ShowHideBanshiPanel(BanshiPanelShowType.hide, SlideSeconds);
        Mode.isEditingFurniture = false;
        Castle.Opinion();
        LetGoOfPictures();
        Save.DataInfo.furnTitleAnchorPos = GetFurnTitleAnchorPos();
        Mode.onCloseFurnitureBanshiClick.Raise(this);
        if (Save.DataInfo.beginnerLead_Furn) BeginnerLead.Existing(World)?.DoneLead();
    }

    public void OpenClose_BtnClick()
    {
        if (!banOpenClose_Btn_CanClick || banshiPanel_showType == BanshiPanelShowType.hide) return;
        var opens = banshiPanel_showType == BanshiPanelShowType.halfShow;
        Audio.PlaySound(opens ? SoundType.openBanshi : SoundType.closeBanshi);
        ShowHideBanshiPanel(opens ? BanshiPanelShowType.show : BanshiPanelShowType.halfShow, SlideSeconds);
    }

    /// <summary>Uncovers the room, for a piece that has been pulled out.</summary>
    public void SlideAside()
    {
        isWantedBack = false;
        if (banshiPanel_showType == BanshiPanelShowType.show) OpenClose_BtnClick();
    }

    /// <summary>Comes back from the side, as soon as any slide has ended.</summary>
    public void SlideBack()
    {
        isWantedBack = !banOpenClose_Btn_CanClick;
        if (banshiPanel_showType == BanshiPanelShowType.halfShow) OpenClose_BtnClick();
    }

    public void ShowHideBanshiPanel(BanshiPanelShowType showType, float duration, CallBack? onPlayFinished = null)
    {
        (banshiPanel_showType, isWantedBack) = (showType, false);
        var x = showType switch { BanshiPanelShowType.show => 7.35f, BanshiPanelShowType.halfShow => 13.31f, _ => 13 };
        banOpenClose_Btn.Node.LocalAngle = showType == BanshiPanelShowType.halfShow ? -90 : 90;
        var moving = Tween.Replace(ref slide, furnitureBanshiPanel_RectTf.MoveAnchoredXTo(x, duration).Unscaled().OnComplete(() =>
        {
            slide = null;
            if (showType == BanshiPanelShowType.hide) furnitureBanshiPanel_RectTf.Node.Active = false;
            onPlayFinished?.Invoke();
            if (isWantedBack) SlideBack();
        }));
        // A panel that came out before its pictures were painted would paint them in the frames that it slides through.
        if (showType == BanshiPanelShowType.show && shownPictures is { IsDone: false } painting)
            World.StartCoroutine_z(ComeOutWhenPainted(moving.Pause(), painting));
        else ComeOut(showType);
    }

    private IEnumerator<Wait> ComeOutWhenPainted(Tween moving, WarmUp painting)
    {
        yield return Wait.For(painting);
        if (slide != moving) yield break;
        ComeOut(BanshiPanelShowType.show);
        moving.Play();
    }

    private void ComeOut(BanshiPanelShowType showType)
    {
        banshiTitle.Node.Active = showType == BanshiPanelShowType.show;
        if (showType == BanshiPanelShowType.show) furnitureBanshiPanel_RectTf.Node.Active = true;
    }

    /// <summary>
    /// Paints the panel and the pictures of this floor's entries ahead, and reserves them while decorating, so that no page
    /// that is turned to paints in its frame. Most entries are made only when their page is first shown, so their pictures
    /// are taken from the catalogue. The panel waits only for its own page; the others follow.
    /// </summary>
    private void ReservePictures()
    {
        LetGoOfPictures();
        var (catalogue, room) = (BanFurn.Instance(World), $"{Castle.ActiveScene_Enum}");
        var shown = furnitureContent.Find(page => page.Node.Active)?.Node.Name;
        var rows = catalogue.FurnDataDic.Values.Where(row => row.whichRoom == BanFurn.EveryFloor || row.whichRoom == room)
            .ToLookup(row => row.furnTitle == shown);
        IEnumerable<(Sprite, float)> PicturesOf(bool onShownPage) =>
            rows[onShownPage].Select(row => (catalogue.GetBanFurnRollerSpr(row.furnType)!, 1f));
        var panel = WarmUp.SpritesIn(furnitureBanshiPanel_RectTf.Node).Append((confirmSpr, 1));
        shownPictures = new(World, panel.Concat(PicturesOf(true)), reserve: true);
        otherPictures = new(World, PicturesOf(false), reserve: true);
    }

    private void LetGoOfPictures()
    {
        shownPictures?.Dispose();
        otherPictures?.Dispose();
        (shownPictures, otherPictures) = (null, null);
    }

    protected override void OnStart()
    {
        (confirmSpr, furniture_Img.Sprite) = (furniture_Img.Sprite!, furnitureSpr);
        furniture_Btn.Clicked.Add(OnFurnitureButton);
        banOpenClose_Btn.Clicked.Add(OpenClose_BtnClick);
        ShowHideBanshiPanel(BanshiPanelShowType.hide, 0);
        // A door can be tapped while decorating, and what was done must be saved first.
        Listen(Events.startLoadingScene, ClosedFurnitureBanshi);
        Listen(Events.LoadSceneDone, room =>
        {
            furniture_Btn.Node.Active = room.IsFloor;
            SetFurnTitleAnchorPos(Save.DataInfo.furnTitleAnchorPos);
            ShowallHidden(false);
        });
    }

    private void OnFurnitureButton()
    {
        if (!banOpenClose_Btn_CanClick || Rooms.IsSwitching) return;
        Audio.PlaySound(Mode.isEditingFurniture ? SoundType.closeBanshi : SoundType.openBanshi);
        if (Mode.isEditingFurniture) ClosedFurnitureBanshi();
        else Open();
    }

    private void ChangeFurnitureImg(Sprite spr, float scale, Vector2 place)
    {
        var button = furniture_Btn.Node;
        button.Require<LayoutRect>().AnchoredPosition = place;
        Tween.Replace(ref buttonSwap, button.ScaleTo(Vector2.Zero, 0.1f).OnComplete(() =>
        {
            furniture_Img.Sprite = spr;
            buttonSwap = button.ScaleTo(new Vector2(scale), 0.3f).Eased(Ease.OutBack);
        }));
    }

    /// <summary>Sends the characters and the other buttons away, or brings them back.</summary>
    private void MakeRoomForDecorating(bool decorating)
    {
        var tray = BanShi.Instance(World);
        tray.StepAside(decorating);
        foreach (var figure in tray.outBanshiChara.ToArray()) TouchFrame.Instance(World).RemoveTouchItem_Up(figure);
        foreach (var figure in tray.outBanshiChara.Where(figure => !figure.isThroughDoor))
        {
            figure.Node.Active = !decorating;
            Pool.CreateObject(Castle.SmokeChara_Effect, figure.Node.Position, Castle.ActiveScene_Tf);
        }

        if (Events._GetBackBtn() is not { } back) return;
        var rect = back.Node.Require<LayoutRect>();
        var restY = backBtnAnchYDef ??= rect.AnchoredPosition.Y;
        back.SetBtnCanUse(!decorating);
        Tween.Replace(ref backBtnSlide, rect.MoveAnchoredYTo(decorating ? -restY : restY, SlideSeconds).Eased(Ease.InBack));
    }
}
