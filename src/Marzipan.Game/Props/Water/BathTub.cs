namespace Marzipan.Game;

/// <summary>
/// The bath: it bubbles and its shower runs when someone gets in, and a tap on the shower head turns that on or off.
/// </summary>
public sealed class BathTub : Component
{
    public Node? bubble_Part, water_Part;
    public Vessel? vessel;
    public SoundType dragPlaySound = SoundType.none;

    /// <summary>The shower head.</summary>
    public MyCollButton pentou = null!;

    private readonly LoopingSound running = new();

    public void OpenCloseWater(bool isOpen)
    {
        water_Part!.Active = isOpen;
        running.Play(World, isOpen ? dragPlaySound : SoundType.none);
    }

    protected override void OnStart()
    {
        bubble_Part ??= Node.Search("Bubble");
        water_Part ??= Node["Waterdrops"];
        vessel ??= Node.Require<Vessel>();
        vessel.onChildAdded.Add(_ => SetOccupied(true));
        vessel.onChildRemoved.Add(_ => SetOccupied(false));
        pentou.OnMouseClick.Add(() => OpenCloseWater(!water_Part.Active));
    }

    protected override void OnEnable()
    {
        if (HasStarted && water_Part!.Active) OpenCloseWater(true);
    }

    protected override void OnDisable() => running.Stop();

    private void SetOccupied(bool occupied)
    {
        bubble_Part?.Active = occupied;
        OpenCloseWater(occupied);
    }
}
