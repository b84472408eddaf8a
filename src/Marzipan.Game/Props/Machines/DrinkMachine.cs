namespace Marzipan.Game;

/// <summary>
/// A machine that fills an empty cup stood in it: half a second later its stream runs, and the cup is full 0.9 s after it
/// was put in; the stream stops 0.2 s after that. A cup taken out before then stays empty, and the stream stops at once.
/// It holds one cup; anything else, or a full cup, it ignores.
/// </summary>
public abstract class DrinkMachine : GameComponent
{
    private const float SettleSeconds = 0.5f, StreamSeconds = 0.3f, PourSeconds = 0.4f, DripSeconds = 0.2f;
    private const float LeverAngle = 30;

    /// <summary>How far above the cup's place the machine's own parts may be looked for.</summary>
    private const int MachineDepth = 2;

    public Tween? tween_bar, tween_coffee;

    /// <summary>The fill under way.</summary>
    public Routine? addCoff;

    /// <summary>The drink it pours: a cup shows it in its child "water_" and this name.</summary>
    public abstract string Drink { get; }

    /// <summary>The stream, which hangs from the spout.</summary>
    public Node Stream => field ??= Nearest(Drink)
        ?? throw new InvalidOperationException($"{Node.Path} has no stream \"{Drink}\".");

    /// <summary>The lever that is pulled while it pours, if it has one.</summary>
    protected virtual Node? Lever => null;

    protected virtual SoundType PourSound => SoundType.addCoffee;

    public Vessel Place => field ??= Node.Require<Vessel>();

    /// <summary>The cup that this machine fills, if the item is one.</summary>
    protected abstract Cup? CupFor(Goods item);

    protected virtual void Fill(Cup cup) => cup.ChangeCupState(Drink);

    protected override void OnStart()
    {
        Stream.LocalScale = new(1, 0);
        (Place.maxCount, Place.canOverride) = (1, false);
        Place.onChildAdded.Add(item =>
        {
            addCoff?.Stop();
            addCoff = StartRoutine(Pour(item));
        });
        Place.onChildRemoved.Add(_ => Stop());
    }

    // A machine hidden while it pours finishes nothing; its cup is poured afresh when it is stood in again.
    protected override void OnDisable() => Stop();

    /// <summary>The part of that name nearest the cup's place: in it, or else in the machine around it.</summary>
    protected Node? Nearest(string name)
    {
        var around = Node;
        for (var level = 0; level <= MachineDepth && around is not null; level++, around = around.Parent)
            if (around.Search(name) is { } part) return part;
        return null;
    }

    private IEnumerator<Wait> Pour(Goods item)
    {
        if (CupFor(item) is not { isEmpty: true } cup) yield break;
        KillTweens();
        yield return Wait.Seconds(SettleSeconds);
        tween_coffee = Stream.Tween(() => Stream.LocalScale.Y, y => Stream.LocalScale = new(1, y), 1, StreamSeconds);
        if (Lever is { } lever) tween_bar = lever.TurnLocalTo(LeverAngle, StreamSeconds);
        Audio.PlaySound(PourSound);
        yield return Wait.Seconds(PourSeconds);
        Fill(cup);
        yield return Wait.Seconds(DripSeconds);
        StopStream();
    }

    private void Stop()
    {
        addCoff?.Stop();
        addCoff = null;
        KillTweens();
        StopStream();
    }

    private void StopStream()
    {
        tween_coffee?.Kill();
        Stream.LocalScale = new(1, 0);
        if (Lever is { } lever) tween_bar = lever.TurnLocalTo(0, StreamSeconds);
    }

    private void KillTweens()
    {
        tween_bar?.Kill();
        tween_coffee?.Kill();
    }
}

/// <summary>A catalogue machine: it fills only a catalogue cup that can hold its drink.</summary>
public sealed class WaterMechine : DrinkMachine
{
    public string waterName = "milk";

    public override string Drink => waterName;

    protected override Cup? CupFor(Goods item) => item is Cup_F cup && cup.CanAddWater(waterName) ? cup : null;
}

/// <summary>A room's machine: it fills any cup that can hold its drink.</summary>
public sealed class Floor_WaterMechine : DrinkMachine
{
    public string waterName = "orange";

    public override string Drink => waterName;

    protected override Cup? CupFor(Goods item) => DrinkingCup(item, waterName);

    /// <summary>The item as a cup, if it has a drink of this name among its own parts.</summary>
    internal static Cup? DrinkingCup(Goods item, string drink) =>
        item is Cup cup && item.Node.Children.Any(child => child.Name == Cup.DrinkPrefix + drink) ? cup : null;
}

/// <summary>The coffee machine, whose lever is pulled while it pours.</summary>
public sealed class CoffeeMechine : DrinkMachine
{
    public const string Coffee = "coffee";

    public SoundType soundType = SoundType.none;

    public override string Drink => Coffee;

    protected override Node? Lever => field ??= Nearest("bar");

    protected override SoundType PourSound => soundType;

    protected override Cup? CupFor(Goods item) => Floor_WaterMechine.DrinkingCup(item, Coffee);
}
