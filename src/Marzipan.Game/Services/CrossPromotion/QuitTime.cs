namespace Marzipan.Game;

/// <summary>
/// Watches for the back key (Escape) from the title to the end of the run, and opens the quit dialog, one at a time.
/// A panel of the outside layer that is up has the key first: Escape closes it instead.
/// </summary>
public sealed class QuitTime : MonoSingleton<QuitTime>, IUpdatable
{
    public const string PanelPath = "QuitPanel";

    public int appIndex;
    public bool isShowPanel;

    // Before the outside layer, so that the Escape that closes its panel does not also open this dialog.
    protected override int UpdateOrder => -1;

    public void Update()
    {
        if (World.Pointer.EscapePressed && !Outside.Instance(World).IsUp) ShowQuitPanel();
    }

    public void ShowQuitPanel()
    {
        if (isShowPanel) return;
        var template = World.Templates[PanelPath];
        isShowPanel = true;
        var panel = GameObjectPool.Instance(World).CreateObject(template.Name, template, Node.Position, 0, Node).Require<QuitPanel>();
        panel.ShowQitPanel(appIndex);
        panel.onDestroy = () => isShowPanel = false;
        appIndex = (appIndex + 1) % Math.Max(1, panel.appInfos.Count);
    }

    protected override void OnCreate()
    {
        // The title may be shown again; the first watcher lasts the run.
        if (Instance(World) != this) Node.Destroy();
        else KeepAcrossScenes();
    }
}
