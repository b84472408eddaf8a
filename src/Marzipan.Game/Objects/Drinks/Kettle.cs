/*
 * Ties pouring to touch: pressing the item starts the drops, spout collider, tilt and a watch for
 * cups, and letting go ends them. The watch takes its cups from CupsUnderSpout and passes them to
 * Fill. JuiceMachine rewrites waterName when the juice changes, so the same jug can pour different
 * drinks.
 */
namespace Marzipan.Game;

/// <summary>A kettle or jug. It tips and pours while it is held, and fills a cup that stays under its spout.</summary>
public sealed class Kettle : GameComponent
{
    private const float SampleSeconds = 0.5f;
    private const float TipSeconds = 0.25f;

    /// <summary>
    /// Given without Cup.DrinkPrefix, which ChangeCupState adds: "water" turns on the cup's child
    /// "water_water".
    /// </summary>
    public string waterName = "water";
    public SoundType dragSoundType = SoundType.none;
    public List<FoodEnum> foodEnums = [FoodEnum.water];

    /// <summary>How far the child "Kettle" tips, in degrees.</summary>
    public float tilt = 35;

    private readonly LoopingSound pouring = new();
    private Routine? filling;
    private Tween? tipping;

    public Node effect => Node["Waterdrops"];

    public Collider water_Coll2D => Node["WaterColl"].Require<Collider>();

    protected override void OnStart()
    {
        water_Coll2D.Enabled = false;
        var item = Node.Require<TouchItem>();
        item.MyOnTouchDown.Add(() => SetPouring(true));
        item.MyOnTouchUp.Add(() => SetPouring(false));
    }

    protected override void OnDisable() => pouring.Stop();

    private void SetPouring(bool pour)
    {
        pouring.Play(World, pour ? dragSoundType : SoundType.none);
        effect.Active = water_Coll2D.Enabled = pour;
        Tween.Replace(ref tipping, Node["Kettle"].TurnLocalTo(pour ? tilt : 0, TipSeconds));
        // Runs on press and release alike, so a new watch never starts beside an old one.
        filling?.Stop();
        if (pour) filling = StartRoutine(Lingering.Watch(CupsUnderSpout, SampleSeconds, Fill));
    }

    private void Fill(List<Cup> cups)
    {
        // A cup filled here is no longer empty, so later rounds pass it over until it is drunk or
        // rebuilt.
        foreach (var cup in cups.Where(cup => cup.isEmpty && cup.CanAddWater(waterName)))
        {
            Audio.PlaySound(SoundType.addCoffee);
            cup.ChangeCupState(waterName);
        }
    }

    private List<Cup> CupsUnderSpout() =>
        [.. HitSth.Instance(World)._HitSthOnDrag(water_Coll2D, foodEnums).Select(hit => hit.Node.Get<Cup>()).OfType<Cup>()];
}
