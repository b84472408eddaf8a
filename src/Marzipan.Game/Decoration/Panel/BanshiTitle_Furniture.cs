/*
 * Keeps one tab pulsing and has the panel show the page of the same index. OnStart chooses the
 * first tab unless SwitchTitle has run already, and a click on the tab that is already chosen only
 * makes its sound.
 */
namespace Marzipan.Game;

/// <summary>The panel's tabs. The chosen one pulses.</summary>
public sealed class BanshiTitle_Furniture : GameComponent
{
    public List<Button> titleButtons = [];
    public int lastCLickIndex;

    /// <summary>
    /// Sized on first use, so titleButtons must be complete by then. SwitchTitle fills each entry,
    /// so a null first one means that no tab has been chosen yet.
    /// </summary>
    private Tween?[] scaleTweens => field ??= new Tween?[titleButtons.Count];

    public void SwitchTitle(int index)
    {
        lastCLickIndex = index;
        foreach (var (each, tab) in titleButtons.Index())
        {
            var picture = tab.Node.Children[0];
            Tween.Replace(ref scaleTweens[each], each == index
                ? picture.ScaleTo(new Vector2(1.25f), 0.5f).From(Vector2.One).Eased(Ease.InOutSine).Yoyo()
                : picture.ScaleTo(Vector2.One, 0.2f));
        }

        Banshi_Furniture.Instance(World).ChangeFurnitureTitle(index);
        Banshi_Furniture.Instance(World).SetScrollCanUse(true);
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in titleButtons.Index())
        {
            tab.Clicked.Add(() =>
            {
                Audio.PlaySound(SoundType.furnitureclassclick);
                if (index != lastCLickIndex) SwitchTitle(index);
            });
        }

        // The guide may have chosen already.
        if (scaleTweens[0] is null) SwitchTitle(0);
    }
}
