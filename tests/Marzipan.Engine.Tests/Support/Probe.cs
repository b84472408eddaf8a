namespace Marzipan.Engine.Tests;

/// <summary>A component that notes its life's hooks as "node hook", and lets a test act inside them.</summary>
public sealed class Probe : Component, IUpdatable
{
    public List<string> Events { get; set; } = [];
    public Dictionary<string, Action> On { get; } = [];

    public void Update() => On.GetValueOrDefault("update")?.Invoke();

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        Events.Add($"{Node.Name} {hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
