namespace Marzipan.Game;

/// <summary>
/// The clothes-design steps a part listens to, kept so that it can take every one of them back when it goes. Handlers
/// are method groups, so the table can tell them apart again.
/// </summary>
public sealed class ClothesKeys(MessageManager hub)
{
    private readonly List<(FuZhuangStep Step, Action Handler)> added = [];

    public void Add(FuZhuangStep step, Action handler)
    {
        hub.Steps.AddAction(GameType.FuZhuang, step, handler);
        added.Add((step, handler));
    }

    public void RemoveAll()
    {
        foreach (var (step, handler) in added) hub.Steps.RemoveAction(GameType.FuZhuang, step, handler);
        added.Clear();
    }

    /// <summary>Fires a clothes-design step.</summary>
    public static void Do(MessageManager hub, FuZhuangStep step) => hub.Steps.DoAction(GameType.FuZhuang, step);
}
