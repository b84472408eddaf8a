namespace Marzipan.Game;

/// <summary>
/// The decorating screen: the big nail of the picked finger, the list of the current step, and back, save and clear.
/// Its first child holds all of it and starts hidden; the pages "0" to "4" come first in it.
/// </summary>
public sealed class MeiJiaSecond : GameComponent
{
    private const float PulseScale = 1.2f, PulseSeconds = 1;

    public Button? back, save, clear;
    public ScrollView? scrollRect;

    /// <summary>The lists, by step.</summary>
    public List<Node> allrect = [];

    /// <summary>The finger shown.</summary>
    public int index;

    public MeiJia? meiJia;
    public Tween? saveteeener;
    private bool keysAdded;

    /// <summary>What it does at each of the game's steps.</summary>
    private (MeiJiaStep, Action)[] Handlers =>
    [
        (MeiJiaStep.doSecond, Show), (MeiJiaStep.BackFirst, Hidden), (MeiJiaStep.LeftClick, Left),
        (MeiJiaStep.RightClick, Right), (MeiJiaStep.ShowSave, ShowYes), (MeiJiaStep.HiddenSave, HideYes),
    ];

    private MessageManager Hub => MessageManager.Instance(World);

    private Node? Screen => Node.Children.Count > 0 ? Node.Children[0] : null;

    private int Step => meiJia?.stepindex ?? 0;

    protected override void OnStart()
    {
        meiJia = Hub.absGame as MeiJia;
        (back, save, clear) = (ButtonNamed("back"), ButtonNamed("save"), ButtonNamed("clear"));
        scrollRect = Screen?.Search("Scroll")?.Get<ScrollView>();
        if (back is not null) Listen(back.Clicked, ShowFirst);
        if (save is not null) Listen(save.Clicked, SaveSecond);
        if (clear is not null) Listen(clear.Clicked, ClearClick);
        allrect = scrollRect?.Node.Children.FirstOrDefault() is { } viewport ? [.. viewport.Children] : [];
        foreach (var list in allrect) list.Active = false;
        Hub.Steps.AddActions(GameType.MeiJia, Handlers);
        if (meiJia is not null) meiJia.ChoseFinger += ShowFiger;
        keysAdded = true;
        if (save is not null) saveteeener = save.Node.ScaleTo(save.Node.LocalScale * PulseScale, PulseSeconds).Eased(Ease.Linear).Yoyo();
    }

    protected override void OnDestroy()
    {
        saveteeener?.Kill();
        if (!keysAdded) return;
        Hub.Steps.RemoveActions(GameType.MeiJia, Handlers);
        if (meiJia is not null) meiJia.ChoseFinger = (meiJia.ChoseFinger - ShowFiger) ?? (_ => { });
    }

    /// <summary>Only the picked finger's page shows.</summary>
    public void ShowFiger(int finger)
    {
        if (Screen is not { } screen) return;
        for (var page = 0; page < 5; page++) if (screen.Search(page.ToString()) is { } shown) shown.Active = false;
        index = finger;
        if (meiJia is not null) meiJia.fingerIndex = finger;
        if (screen.Search(finger.ToString()) is { } picked) picked.Active = true;
    }

    /// <summary>The list of the step now, and the screen; its back button takes the place of the hub's, which it hides.</summary>
    public void Show()
    {
        Left();
        if (back is not null && Hub.backBtn is { } hubBack) back.Node.XY = hubBack.XY;
        Screen?.Active = true;
    }

    public void Hidden() => Screen?.Active = false;

    /// <summary>The list of the step now, after a step back.</summary>
    public void Left()
    {
        ShowList(Step);
        if (Step + 1 < allrect.Count) allrect[Step + 1].Active = false;
        if (Step <= MeiJia.SecondColourStep) clear?.Node.Active = true;
    }

    /// <summary>The list of the step now, after a step on.</summary>
    public void Right()
    {
        ShowList(Step);
        if (Step - 1 >= 0 && Step - 1 < allrect.Count) allrect[Step - 1].Active = false;
        if (Step > MeiJia.SecondColourStep) clear?.Node.Active = false;
    }

    public void ShowYes() => save?.Node.Active = true;

    public void HideYes() => save?.Node.Active = false;

    public void SaveSecond()
    {
        Audio.PlaySound(SoundType.nailSave);
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.SaveBackFirst);
        Hub.ShowBtn();
    }

    public void ShowFirst()
    {
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.BackFirstFront);
        Hub.ShowBtn();
    }

    /// <summary>The nail is bare again, and its polish forgotten.</summary>
    public void ClearClick()
    {
        Audio.PlaySound(SoundType.nailClear);
        if (meiJia is { } game && Screen?.Search(index.ToString())?.Get<MeiJiaTuMo>() is { @back: { } nail }
            && Hub.propleindex >= 0 && Hub.propleindex < game.bigZhijia.Count)
            nail.Sprite = game.bigZhijia[Hub.propleindex];
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ClearTumo);
    }

    private void ShowList(int step)
    {
        if (step < 0 || step >= allrect.Count) return;
        var list = allrect[step];
        list.Active = true;
        if (scrollRect is not null && list.Get<LayoutRect>() is { } content)
        {
            scrollRect.Content = content;
            // A list taller than its window starts at its top row.
            var window = scrollRect.Node.Require<LayoutRect>().LocalBounds;
            scrollRect.Position = window.Max.Y - content.LocalBounds.Max.Y;
        }
    }

    private Button? ButtonNamed(string name) => Screen?.Children.FirstOrDefault(child => child.Name == name)?.Get<Button>();
}
