namespace Marzipan.Game;

/// <summary>
/// The steps of one salon game that a part listens to, kept so that it can take every one of them back when it goes.
/// Handlers are method groups, so the table can tell them apart again.
/// </summary>
public class GameStepKeys<TStep>(MessageManager hub, GameType game) where TStep : struct, Enum
{
    private readonly List<(TStep Step, Action Handler)> added = [];

    public void Add(TStep step, Action handler)
    {
        hub.Steps.AddAction(game, step, handler);
        added.Add((step, handler));
    }

    public void RemoveAll()
    {
        foreach (var (step, handler) in added) hub.Steps.RemoveAction(game, step, handler);
        added.Clear();
    }
}
