namespace Marzipan.Game;

// The panel's pages: which is shown, how far each is scrolled, and the entries that are away in the ad pop-up.
public sealed partial class Banshi_Furniture
{
    public void ChangeFurnitureTitle(int titleIndex)
    {
        foreach (var (index, page) in furnitureContent.Index()) page.Node.Active = index == titleIndex;
        banScrollRect.Content = furnitureContent[titleIndex].tfRect;
        Tanchaung.Instance(World).OfferFrom(furnitureContent[titleIndex].Node.Name);
    }

    public void SetScrollCanUse(bool canUse) => banScrollRect.Enabled = canUse;

    /// <summary>Whether a screen point is on the part of the page that can be seen, with nothing over it.</summary>
    public bool ShowsPageAt(Vector2 screenPos) =>
        Mode.isEditingFurniture && World.Ui.Raycast(screenPos) is [var front, ..] && front.IsWithin(banScrollRect.Node);

    public Dictionary<string, Vector2> GetFurnTitleAnchorPos() =>
        furnitureContent.ToDictionary(page => page.Node.Name, page => page.tfRect.AnchoredPosition * Sprite.PixelsPerUnit);

    public void SetFurnTitleAnchorPos(Dictionary<string, Vector2> posDic)
    {
        foreach (var page in furnitureContent)
            if (posDic.TryGetValue(page.Node.Name, out var saved))
                page.tfRect.AnchoredPosition = new(0, saved.Y / Sprite.PixelsPerUnit);
    }

    /// <summary>The answer of the ad pop-up: the entries that it offered go back to their pages, unlocked or not.</summary>
    public void ShowallHidden(bool unlock)
    {
        // Last parked first, so that each finds the place it left.
        var parked = Tanchaung.Instance(World).moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true);
        foreach (var entry in Enumerable.Reverse(parked)) entry.HiddenOrShowThis(true);
        if (!unlock) return;
        var celebration = CreatThings.Instance(World);
        foreach (var entry in parked)
        {
            entry.UnlockThis();
            celebration.allunlockbyads.Add(entry.Picture.Sprite!);
        }

        celebration.ShowUnlock();
    }

    /// <summary>Counts a text up or down to a number of coins.</summary>
    public IEnumerator<Wait> ShowCoinAni(TextRenderer coinText, int coinValue, int changeCount, float spaceTime, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        if (!int.TryParse(coinText.Text, out var start) && coinText.Text != "")
            World.Log.Warning($"\"{coinText.Text}\" is not a number of coins.");
        for (var step = 1; step <= changeCount; step++)
        {
            coinText.Text = $"{(int)float.Lerp(start, coinValue, (float)step / changeCount)}";
            yield return Wait.Seconds(spaceTime);
        }

        coinText.Text = $"{coinValue}";
    }
}
