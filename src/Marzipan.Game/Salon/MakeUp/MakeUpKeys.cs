namespace Marzipan.Game;

/// <summary>
/// The make-up steps a part listens to, kept so that it can take every one of them back when it goes. Handlers are
/// method groups, so the table can tell them apart again.
/// </summary>
public sealed class MakeUpKeys(MessageManager hub)
{
    private readonly List<(HuaZhuangStep Step, Action Handler)> added = [];

    public void Add(HuaZhuangStep step, Action handler)
    {
        hub.Steps.AddAction(GameType.HuaZhuang, step, handler);
        added.Add((step, handler));
    }

    public void RemoveAll()
    {
        foreach (var (step, handler) in added) hub.Steps.RemoveAction(GameType.HuaZhuang, step, handler);
        added.Clear();
    }

    /// <summary>Fires a make-up step.</summary>
    public static void Do(MessageManager hub, HuaZhuangStep step) => hub.Steps.DoAction(GameType.HuaZhuang, step);
}
