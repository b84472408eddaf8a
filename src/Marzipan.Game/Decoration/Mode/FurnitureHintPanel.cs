/*
 * Slides the hint button in when the furniture panel opens and out when it begins to close, and
 * turns through the pictures in a pop-up that grows and shrinks. OnStart ties the buttons to these
 * steps, and nowIndex keeps the page between openings. hintSprs must hold at least one picture, as
 * OnStart and Turn both index it.
 */
namespace Marzipan.Game;

/// <summary>A few wordless pictures that show where each kind of piece goes, and the button that opens them.</summary>
public sealed class FurnitureHintPanel : MonoSingleton<FurnitureHintPanel>
{
    private const float ScaleSeconds = 0.3f, ButtonInset = 0.78f;

    public List<Sprite> hintSprs = [];
    public int nowIndex;
    public Button furnitureHintBtn = null!, maskBtn = null!, leftBtn = null!, rightBtn = null!, closeBtn = null!;
    public Node panel = null!;
    public SpriteRenderer hintImg = null!;

    private Tween? scaleTween, furnitureHintBtnMoveYTween;

    public void ShowPanel()
    {
        (maskBtn.Node.Active, panel.Active, panel.LocalScale) = (true, true, Vector2.Zero);
        Tween.Replace(ref scaleTween, panel.ScaleTo(Vector2.One, ScaleSeconds));
    }

    /// <summary>
    /// The mask and the panel stay active until the shrinking ends, since hiding them at once would
    /// cut it off.
    /// </summary>
    public void HidePanel() =>
        Tween.Replace(ref scaleTween,
            panel.ScaleTo(Vector2.Zero, ScaleSeconds).OnComplete(() => maskBtn.Node.Active = panel.Active = false));

    public void ShowFurnitureHintBtn(float duration)
    {
        furnitureHintBtn.Node.Active = true;
        SlideButton(-ButtonInset, duration);
    }

    public void HideFurnitureHintBtn(float duration) =>
        SlideButton(ButtonInset, duration).OnComplete(() => furnitureHintBtn.Node.Active = false);

    /// <summary>
    /// closeBtn, furnitureHintBtn and hintSprs are not looked up here, and must be set before
    /// OnStart uses them.
    /// </summary>
    protected override void Reset()
    {
        (maskBtn, panel) = (Node["MaskButton"].Require<Button>(), Node["Panel"]);
        (hintImg, leftBtn, rightBtn) =
            (panel["HintImage"].Require<SpriteRenderer>(), panel["lBtn"].Require<Button>(), panel["rBtn"].Require<Button>());
    }

    protected override void OnStart()
    {
        hintImg.Sprite = hintSprs[nowIndex];
        leftBtn.Clicked.Add(() => Turn(-1));
        rightBtn.Clicked.Add(() => Turn(1));
        maskBtn.Clicked.Add(Dismiss);
        closeBtn.Clicked.Add(Dismiss);
        furnitureHintBtn.Clicked.Add(() =>
        {
            Audio.PlaySound(SoundType.closeBanshi);
            ShowPanel();
        });
        Listen(FurnitureGlobal.Instance(World).onOpenCloseFurnitureBanshi, isOpen =>
        {
            if (isOpen) ShowFurnitureHintBtn(0.5f);
            else HideFurnitureHintBtn(0.3f);
        });
    }

    /// <summary>
    /// Both directions share one tween field, so a button called back while it leaves is not moved
    /// by two tweens.
    /// </summary>
    private Tween SlideButton(float y, float duration) =>
        Tween.Replace(ref furnitureHintBtnMoveYTween, furnitureHintBtn.Node.Require<LayoutRect>().MoveAnchoredYTo(y, duration));

    private void Turn(int pages)
    {
        Rooms.PlayClickSound();
        // Adding the count keeps the sum from going below zero: with 5 pictures, one back from 0
        // gives (0 - 1 + 5) % 5 = 4, and one on from 4 gives 10 % 5 = 0.
        nowIndex = (nowIndex + pages + hintSprs.Count) % hintSprs.Count;
        hintImg.Sprite = hintSprs[nowIndex];
    }

    private void Dismiss()
    {
        Rooms.PlayClickSound();
        Audio.PlaySound(SoundType.closeBanshi);
        HidePanel();
    }
}
