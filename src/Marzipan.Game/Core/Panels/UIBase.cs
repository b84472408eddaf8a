namespace Marzipan.Game;

/// <summary>A pop-up panel. Its child "panel" is the card that pops.</summary>
public class UIBase : GameComponent
{
    private Tween? panelScaleTween;

    public UIPanelEnum panelType { get; set; }
    public bool isInit { get; set; }

    protected Node panelTf { get; private set; } = null!;

    /// <summary>Runs before the first showing only.</summary>
    public virtual void Init() => panelTf = Node["panel"];

    public virtual void Show(object[] args)
    {
        Node.Active = true;
        Tween.Replace(ref panelScaleTween, panelTf.ScaleTo(1, 0.3f).From(0.5f).Eased(Ease.OutBack));
    }

    public virtual void Hide() => Node.Active = false;
}
