namespace Marzipan.Game;

/// <summary>
/// One step's list of six options: it draws her wish for its step when the game is made, and when its step begins it
/// goes into the scroll and takes taps. A tapped option is framed and lifted, picked, and sent to the step's tool.
/// </summary>
public sealed class HZcontent : GameComponent
{
    private const float Lift = 1;

    public HuaZhuangStep step = HuaZhuangStep.KouHongStep;

    public HuaZhuangGame? huaZhuang;

    /// <summary>The picked option is framed.</summary>
    public bool needSide = true;

    /// <summary>The picture of the option picked now.</summary>
    public Image? target;

    public LayoutRect? rect;

    /// <summary>The frames of the picked option and of the others.</summary>
    public Sprite? chose, nochose;

    public float updistance;

    /// <summary>The picked option is lifted by <see cref="updistance"/>.</summary>
    public bool needup = true;

    /// <summary>The list takes taps; off from a tap until the step's tool is ready again.</summary>
    public bool canclick = true;

    private MakeUpKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>The part whose entries in the root's arrays this list's options are.</summary>
    private int Part => step - HuaZhuangStep.KouHongStep;

    protected override void OnStart()
    {
        huaZhuang = Hub.absGame as HuaZhuangGame;
        keys = new(Hub);
        keys.Add(step, AddLinstener);
        if (huaZhuang is not null && step is >= HuaZhuangStep.KouHongStep and <= HuaZhuangStep.MeiTongStep)
            huaZhuang.target[Part] = World.Random.Next(Node.Children.Count);
        Node.Active = false;
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    /// <summary>Its step begins: it becomes the list in the scroll, and each option sends the step's change.</summary>
    public void AddLinstener()
    {
        rect = Node.Get<LayoutRect>();
        if (huaZhuang is not null) huaZhuang.targetContent = this;
        MakeUpKeys.Do(Hub, HuaZhuangStep.ShowTarget);
        for (var option = 0; option < Node.Children.Count; option++)
        {
            var picked = option;
            if (Node.Children[option].Get<Button>() is { } button) Listen(button.Clicked, () => Click(picked));
        }
    }

    /// <summary>An option tapped while both the game and the list take taps.</summary>
    public void Click(int option)
    {
        if (huaZhuang is not { canclick: true } game || !canclick) return;
        var tapped = Node.Children[option].Get<Image>();
        if (needSide && tapped is not null)
        {
            var again = tapped == target;
            if (target is not null && !again)
            {
                target.Sprite = nochose;
                if (needup) target.Node.MoveLocalYTo(target.Node.LocalY - updistance, Lift);
            }
            target = tapped;
            tapped.Sprite = chose;
            if (needup && !again) tapped.Node.MoveLocalYTo(tapped.Node.LocalY + updistance, Lift);
        }
        game.tmpdata[Part] = option;
        canclick = false;
        MakeUpKeys.Do(Hub, HuaZhuangStep.HiddenYes);
        MakeUpKeys.Do(Hub, step + (HuaZhuangStep.ChangeKouHong - HuaZhuangStep.KouHongStep));
    }
}
