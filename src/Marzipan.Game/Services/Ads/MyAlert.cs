namespace Marzipan.Game;

/// <summary>
/// A native alert through the outside alert plug-in: a title, a message and buttons, the tapped one reported to the
/// handler that was current when the alert was shown.
/// </summary>
public sealed class MyAlert : MonoSingleton<MyAlert>
{
    public const string TooFew = "AlertView requires at least 3 strings";

    /// <summary>The handler for the next alert's tapped button; callers that need the answer set it first.</summary>
    public Action<int>? CallBack { get; set; }

    public string pluginName => NativeBridge.AlertPlugin(World);

    private IMyPlugin PluginClass => field ??= Bind();

    private IMyPlugin PluginInstance => PluginClass.getInstance();

    /// <summary>Shows title, message and the button labels in order.</summary>
    public void ShowAlertDialog(params string[] strings)
    {
        if (strings.Length <= 2)
        {
            World.Log.Error(TooFew);
            return;
        }
        PluginInstance.showAlertView(strings, new AlertViewCallback(World, CallBack));
    }

    private IMyPlugin Bind()
    {
        var plugin = NativeBridge.Of(World).Class<IMyPlugin>(pluginName);
        plugin.mainActivity = NativeBridge.Of(World).currentActivity;
        return plugin;
    }

    /// <summary>The plug-in's callback, holding the handler of its own alert.</summary>
    public sealed class AlertViewCallback(World world, Action<int>? alertHandler) : IAlertViewCallback
    {
        public void onButtonTapped(int index)
        {
            world.Log.Info($"Button tapped: {index}");
            alertHandler?.Invoke(index);
        }
    }
}
