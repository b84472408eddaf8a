namespace Marzipan.Engine;

/// <summary>Keeps, for each type that has been asked about, the live components of that type.</summary>
internal sealed class LiveComponents
{
    private readonly Dictionary<Type, Roster> rosters = [];

    /// <summary>A snapshot, made anew only after a change; one may be walked while components come and go.</summary>
    public T[] Of<T>(World world) where T : class
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
        {
            rosters[typeof(T)] = roster = new Roster<T>();
            foreach (var component in world.FindAll<Component>().Where(component => component.IsLive)) roster.Note(component);
        }
        return ((Roster<T>)roster).Snapshot;
    }

    public void Note(Component component)
    {
        foreach (var roster in rosters.Values) roster.Note(component);
    }

    private abstract class Roster
    {
        public abstract void Note(Component component);
    }

    private sealed class Roster<T> : Roster where T : class
    {
        private readonly List<Component> members = [];
        private T[]? snapshot;

        public T[] Snapshot => snapshot ??= [.. members.Cast<T>()];

        public override void Note(Component component)
        {
            if (component is not T) return;
            snapshot = null;
            if (component.IsLive) Insert(component);
            else members.Remove(component);
        }

        private void Insert(Component component)
        {
            var index = members.Count;
            while (index > 0 && members[index - 1].UpdateOrder > component.UpdateOrder) index--;
            members.Insert(index, component);
        }
    }
}
