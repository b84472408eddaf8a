namespace Marzipan.Game;

/// <summary>
/// The maker's other apps as a column of icons: bound to the views already laid out under the column, or to as many new
/// views as it shows. A tap opens the app's store page through the check, and logs nothing.
/// </summary>
public sealed class MoreAppCount : AppInfoList<MoreAppCount>
{
    public int showappIconCount = 4;
    public Node? moreAppTf;
    public Template? icon;

    protected override string ServicePath => LocalReplies.MakerPath;

    protected override string ServiceHost => ServiceSettings.Of(World).makerHost;

    public override void LoadIcons()
    {
        if (serverData is null || moreAppTf is null || FindHelper.FindChild(moreAppTf, "Content") is not { } content) return;
        var apps = serverData.Shown();
        var laidOut = content.Children.ToList();
        var views = laidOut.Count > 0
            ? laidOut
            : [.. Enumerable.Range(0, Math.Min(showappIconCount, apps.Count)).Select(NewView).OfType<Node>()];
        foreach (var (i, view) in views.Index())
        {
            // A laid-out view with no app to show stays hidden.
            if (i >= apps.Count)
            {
                view.Active = false;
                continue;
            }
            var item = new AppItem(World) { serverData = serverData, itemData = apps[i], ifShowMoreappIcon = m_ifShowMoreAppIcon };
            view.SetParent(content, keepWorldPose: false);
            (view.LocalScale, view.Active) = (Vector2.One, true);
            item.Obj = view;
            item.Init();
            item.LoadData();
        }
        content.Get<Grid>()?.Arrange();
    }

    // Named as the lists' views are.
    private Node? NewView(int position) => icon is null ? null : World.Instantiate(icon).Named(BaseAdapt.BaseAdapter.ItemPrefix + position);

    /// <summary>An icon of the maker's column.</summary>
    public sealed class AppItem(World world) : IconItem(world)
    {
        public override void BtnClickHandle()
        {
            if (itemData?.link is { } link) DontDestory.Instance(World).OpenMarket_Link(link);
        }
    }
}
