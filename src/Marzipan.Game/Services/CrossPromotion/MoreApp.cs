/*
 * Turns the publisher's app data into icon records and hands them to list adapters. OnCreate finds
 * the adapters and gives them the callback; LoadIcons then chooses the two side lists or the
 * scroll list, fills that list's records and starts its adapter. The adapter passes a view and its
 * record to AppInfoDVCallback, which ties them together and loads the icon. The two side lists
 * share one run of apps, so the main one has to be filled before the second.
 */
using Marzipan.Game.BaseAdapt;
using Marzipan.Game.QunoFWK.Utils;

namespace Marzipan.Game;

/// <summary>
/// The publisher's other apps: two side lists left and right of the screen, the second continuing the first, or one
/// scroll list. Each icon leans a little on the sides, logs its tap and opens its app's store page through the check.
/// </summary>
public sealed class MoreApp : AppInfoList<MoreApp>
{
    /// <summary>
    /// Default gives a side list a fixed number of icons, or the scroll list a set size;
    /// ConstraitBetweenWidgets works them out from the screen and the margins.
    /// </summary>
    public enum EAppIconLayout { Default = 0, ConstraitBetweenWidgets = 1 }

    public static readonly Vector2 StandardScreenResolution = new(1920, 1080);

    public bool m_ifShowAdTxt;
    public bool m_ifChristmas;
    public Vector2 m_defChristSize = new(207, 1061);
    public EAppIconLayout m_christmasLayout = EAppIconLayout.Default;
    public Vector2 m_christborderRange;
    public bool m_ifRightFirst = true;
    public bool m_ifShowSubList = true;
    public EAppIconLayout m_llayout = EAppIconLayout.ConstraitBetweenWidgets;
    /// <summary>
    /// X is the margin above the list and Y the one below, in canvas units; both count only with
    /// ConstraitBetweenWidgets. The right list's range works alike.
    /// </summary>
    public Vector2 m_lborderRange;
    public EAppIconLayout m_rlayout = EAppIconLayout.Default;
    public Vector2 m_rborderRange;

    public BaseAdapter? ba_l, ba_r, ba_christmas;
    public LayoutRect? rts_chiristas, rts_viewport, rts_ba;
    public ScrollView? sr_christmas;
    public Node? txt_ad;
    public readonly List<AppItem> l_apps = [], r_apps = [], ChristmasList = [];
    /// <summary>
    /// Set by LoadIcons from m_ifRightFirst: main is the side that takes the first apps, sub the
    /// side that continues from it.
    /// </summary>
    public BaseAdapter? mainba, subba;
    public List<AppItem> mainList = [], subList = [];
    public EAppIconLayout mainLayout, subLayout;
    /// <summary>
    /// In world units, and copied into each record as it is made, so a later change doesn't reach
    /// existing records.
    /// </summary>
    public float viewportSize;

    /// <summary>
    /// Worked out on the first read and kept. Without a sized canvas, a 1600 by 1200 window gives
    /// 1440 by 1080.
    /// </summary>
    private Vector2? curAdaptedScreenSize;

    public bool IfShowMoreAppIcon { get => m_ifShowMoreAppIcon; set => m_ifShowMoreAppIcon = value; }
    public bool IfShowAdTxt { get => m_ifShowAdTxt; set => m_ifShowAdTxt = value; }
    public bool IfChristmas { get => m_ifChristmas; set => m_ifChristmas = value; }
    public Vector2 DefChristSize { get => m_defChristSize; set => m_defChristSize = value; }
    public EAppIconLayout ChristmasLayout { get => m_christmasLayout; set => m_christmasLayout = value; }
    public Vector2 ChristborderRange { get => m_christborderRange; set => m_christborderRange = value; }
    public bool IfRightFirst { get => m_ifRightFirst; set => m_ifRightFirst = value; }
    public bool IfShowSubList { get => m_ifShowSubList; set => m_ifShowSubList = value; }
    public EAppIconLayout Llayout { get => m_llayout; set => m_llayout = value; }
    public Vector2 LborderRange { get => m_lborderRange; set => m_lborderRange = value; }
    public EAppIconLayout Rlayout { get => m_rlayout; set => m_rlayout = value; }
    public Vector2 RborderRange { get => m_rborderRange; set => m_rborderRange = value; }

    /// <summary>The screen in canvas units: the canvas's own size where there is one, else the design's height kept.</summary>
    public Vector2 CurAdaptedScreenSize => curAdaptedScreenSize ??= Node.GetAbove<Canvas>()?.Node.Get<LayoutRect>() is { Size: { X: > 0, Y: > 0 } size }
        ? size * Sprite.PixelsPerUnit
        : new(StandardScreenResolution.Y * World.ScreenSize.X / World.ScreenSize.Y, StandardScreenResolution.Y);

    protected override string ServicePath => LocalReplies.PublisherPath;

    // A window has no notch or rounded corner: the safe area is the whole of it, in pixels.
    private Bounds SafeArea => new(Vector2.Zero, World.ScreenSize);

    /// <summary>
    /// Host and ServicePath together form the address under which LocalReplies keeps the
    /// publisher's reply.
    /// </summary>
    protected override string ServiceHost => ServiceSettings.Of(World).publisherHost;

    protected override void OnCreate()
    {
        base.OnCreate();
        (ba_l, ba_r) = (Node.Find("l")?.Get<BaseAdapter>(), Node.Find("r")?.Get<BaseAdapter>());
        var scroll = Node.Find("ChristmasSV");
        (rts_chiristas, sr_christmas) = (scroll?.Get<LayoutRect>(), scroll?.Get<ScrollView>());
        (rts_viewport, rts_ba) = (scroll?.Find("Viewport")?.Get<LayoutRect>(), scroll?.Find("Viewport/Content")?.Get<LayoutRect>());
        ba_christmas = scroll?.Find("Viewport/Content")?.Get<BaseAdapter>();
        txt_ad = scroll?.Find("ad");
        // An adapter whose node is absent is skipped here, and its list is likewise passed over
        // when icons load.
        foreach (var adapter in (BaseAdapter?[])[ba_l, ba_r, ba_christmas])
            if (adapter is not null)
            {
                adapter.callback = AppInfoDVCallback;
                adapter.CoroutineFactory = this;
            }
    }

    public override void LoadIcons()
    {
        if (m_ifChristmas)
        {
            ba_l?.Node.Active = false;
            ba_r?.Node.Active = false;
            LoadChristmasListData();
        }
        else
        {
            (mainba, subba) = m_ifRightFirst ? (ba_r, ba_l) : (ba_l, ba_r);
            (mainList, subList) = m_ifRightFirst ? (r_apps, l_apps) : (l_apps, r_apps);
            (mainLayout, subLayout) = m_ifRightFirst ? (m_rlayout, m_llayout) : (m_llayout, m_rlayout);
            // The order matters: the second call starts at mainList.Count, which is known only
            // once the first has filled mainList.
            LoadSingleListData(mainba, mainList, mainLayout);
            LoadSingleListData(subba, subList, subLayout);
        }
        rts_chiristas?.Node.Active = m_ifChristmas;
        txt_ad?.Active = m_ifShowAdTxt;
    }

    public void LoadSingleListData(BaseAdapter? adapter, List<AppItem> list, EAppIconLayout layout)
    {
        if (adapter is null || serverData is null) return;
        // With ten apps and four in the main list, the second starts at index 4. With three apps,
        // all in the main list, it starts at index 2 and shows the last app again.
        var second = adapter == subba;
        if (second && !m_ifShowSubList) return;
        var apps = serverData.Shown();
        // With no apps at all the second list would begin before the first app: it stays empty instead.
        var first = second ? Math.Max(0, Math.Min(mainList.Count, apps.Count - 1)) : 0;
        var margins = adapter == ba_l ? m_lborderRange : m_rborderRange;
        var rect = adapter.Node.GetOrAdd<LayoutRect>();
        int count;
        if (layout == EAppIconLayout.ConstraitBetweenWidgets)
        {
            // Half the difference of the margins centres the list in the space left: margins of
            // 100 above and 200 below raise it by 50 canvas units.
            rect.AnchoredPosition = new(0, (margins.Y - margins.X) / 2 / Sprite.PixelsPerUnit);
            // Only whole icons count: 1080 high less margins of 100 and 200 leaves 780, room for
            // three icons if each were 250 high. Margins larger than the screen give a negative
            // count, and the loop below adds nothing.
            count = (int)MathF.Floor((CurAdaptedScreenSize.Y - margins.X - margins.Y) / IconItem.ICON_SIZE.Y);
        }
        else
        {
            rect.AnchoredPosition = Vector2.Zero;
            count = ifPad ? 5 : 4;
        }
        // Stops at the count or at the last app, whichever comes first, so a short roster gives a
        // shorter list.
        for (var i = 0; i < count && first + i < apps.Count; i++)
            list.Add(new AppItem(World)
            {
                serverData = serverData,
                itemData = apps[first + i],
                ifChristmas = m_ifChristmas,
                ifShowMoreappIcon = m_ifShowMoreAppIcon,
                viewportSize = viewportSize,
                rts_viewport = rts_viewport,
                rtsba = rect,
                itemIndex = i + 1,
            });
        adapter.Init(list, AdapterReloadType.Clear);
    }

    public void LoadChristmasListData()
    {
        if (rts_chiristas is null || serverData is null) return;
        if (m_christmasLayout == EAppIconLayout.ConstraitBetweenWidgets)
        {
            var safe = SafeArea;
            // As the safe area is the whole window, a list with a nonzero horizontal anchor gets
            // offset 0, and one anchored at 0 is moved right by its own width.
            var x = rts_chiristas.Anchor.X != 0 ? safe.Max.X - World.ScreenSize.X : safe.Min.X + rts_chiristas.Size.X * Sprite.PixelsPerUnit;
            rts_chiristas.AnchoredPosition = new(x / Sprite.PixelsPerUnit, rts_chiristas.AnchoredPosition.Y);
            // Must come before the records are made below, since each takes its own copy of this
            // value.
            viewportSize = (rts_viewport?.AnchoredPosition.Y ?? 0) + World.ScreenSize.Y / Sprite.PixelsPerUnit + (rts_viewport?.Size.X ?? 0);
        }
        else rts_chiristas.Size = m_defChristSize / Sprite.PixelsPerUnit;
        var content = ba_christmas?.Node.Get<LayoutRect>();
        foreach (var (i, app) in serverData.Shown().Index())
            ChristmasList.Add(new AppItem(World)
            {
                serverData = serverData,
                itemData = app,
                ifChristmas = true,
                ifShowMoreappIcon = m_ifShowMoreAppIcon,
                viewportSize = viewportSize,
                rts_viewport = rts_viewport,
                rtsba = content,
                sr_base = sr_christmas,
                itemIndex = i,
            });
        ba_christmas?.Init(ChristmasList, AdapterReloadType.Clear);
    }

    /// <summary>
    /// Moves only the scroll list, and only sideways: its height is kept and no icons are reloaded.
    /// </summary>
    public void OnOrientationChanged()
    {
        if (rts_chiristas is null) return;
        rts_chiristas.AnchoredPosition = new((SafeArea.Max.X - World.ScreenSize.X) / Sprite.PixelsPerUnit, rts_chiristas.AnchoredPosition.Y);
    }

    /// <summary>Binds a view to its record, which starts the download of its icon.</summary>
    public void AppInfoDVCallback(Node view, object? record, int position)
    {
        // The view and index go in before Init and LoadData because the item's own rules depend on
        // them: Tilt reads the index, and IsReady treats an item without a view as ready.
        if (record is not AppItem item) return;
        (item.Obj, item.index) = (view, position);
        item.Init();
        item.LoadData();
        view.Parent?.Get<Grid>()?.Arrange();
    }

    /// <summary>An icon of the publisher's lists: on the sides it leans, in the scroll list it waits to be scrolled near.</summary>
    public sealed class AppItem(World world) : IconItem(world)
    {
        /// <summary>
        /// Only Z is used here, as the size of the lean that Tilt applies.
        /// </summary>
        public static readonly Vector3 SCALE_RANGE = new(0, 0, 8);

        private const float MinimumScale = 1e-3f;

        public bool ifChristmas;
        public float viewportSize;
        public LayoutRect? rts_viewport;
        public int itemIndex;
        public LayoutRect? rtsba;
        public ScrollView? sr_base;

        /// <summary>
        /// Neighbours lean opposite ways: positions 0, 1 and 2 give 8, -8 and 8. Icons of the
        /// scroll list stay upright.
        /// </summary>
        protected override float Tilt => ifChristmas ? 0 : SCALE_RANGE.Z * (index % 2 == 0 ? 1 : -1);

        // Measured in the viewport's own space, so that a panel popping in from nothing does not bring every icon near.
        protected override bool IsReady
        {
            get
            {
                // Side icons never wait; nor does an item that lacks a viewport or a view to
                // measure.
                if (!ifChristmas || rts_viewport is null || Obj is null) return true;
                // A list shrunk to nothing shows nothing near.
                if (MathF.Abs(rts_viewport.Node.Scale.Y) < MinimumScale) return false;
                // The gap between rows is the grid's cell height less the icon's. Without a grid
                // the cell counts as 0, and the gap becomes one icon height.
                var spacing = MathF.Abs((vlg_content?.Cell.Y ?? 0) - ICON_SIZE.Y / Sprite.PixelsPerUnit);
                // Y grows upwards, so the sign is turned to make the distance below the viewport's
                // origin positive. The scale check above has to come first, because converting to
                // local space undoes that scale.
                var below = -rts_viewport.Node.ToLocal(Obj.XY).Y;
                // Looks about one row ahead: with a viewport size of 10, an icon 2 high and a gap
                // of 0.5, an icon is ready at 12.5 or less. There is no upper limit, so icons
                // scrolled off the top also count as ready.
                return below <= viewportSize + ICON_SIZE.Y / Sprite.PixelsPerUnit + spacing;
            }
        }

        public override void BtnClickHandle()
        {
            // An app without a link is neither logged nor opened.
            if (itemData?.link is not { } link) return;
            MyFlurry.Instance(World).LogEvent("推荐" + (itemIndex + 1));
            QunoUtils.OpenInStore(World, link);
        }
    }
}
