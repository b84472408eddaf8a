/*
 * Swaps the option list in the scroll as the choice steps fire, so that one follows another in the
 * same place. The lists are taken once, at creation, from the children of the first child.
 */
namespace Marzipan.Game;

/// <summary>The scroll beside her that shows the colour list, then the pattern list, then the decoration list.</summary>
public sealed class FZScroll : GameComponent
{
    public ScrollView? scrollRect;
    public List<LayoutRect> allcontent = [];

    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        scrollRect = Node.Get<ScrollView>();
        if (Node.Children.Count > 0)
            allcontent = [.. Node.Children[0].Children.Select(list => list.Get<LayoutRect>() ?? list.Add<LayoutRect>())];
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowColor, ShowColor);
        keys.Add(FuZhuangStep.ShowHuawen, ShowHuawen);
        keys.Add(FuZhuangStep.ShowZhuangShi, ShowZhuangshi);
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    /// <summary>
    /// The -1 hides nothing, as no list comes before the colours.
    /// </summary>
    public void ShowColor() => Swap(-1, 0);

    public void ShowHuawen() => Swap(0, 1);

    public void ShowZhuangshi() => Swap(1, 2);

    private void Swap(int hidden, int shown)
    {
        // Callers pass hidden as shown - 1, so this covers both indices; with two lists, Swap(1,
        // 2) returns and the patterns stay.
        if (shown >= allcontent.Count) return;
        if (scrollRect is not null) scrollRect.Content = allcontent[shown];
        if (hidden >= 0) allcontent[hidden].Node.Active = false;
        allcontent[shown].Node.Active = true;
    }
}
