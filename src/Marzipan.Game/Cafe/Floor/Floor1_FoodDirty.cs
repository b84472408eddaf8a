namespace Marzipan.Game;

/// <summary>The crumbs a guest leaves on its table, wiped away with the sponge that comes with them.</summary>
public sealed class Floor1_FoodDirty : GameComponent
{
    private const float FadeStep = 0.01f, ShrinkStep = 0.005f;
    private const float GrowFrom = 0.3f, GrowSeconds = 0.5f;
    private const float GoneAfter = 7;

    public Floor1_CleanSponge tarSponge = null!;
    public bool isCleanFin;

    /// <summary>One wipe, called by a sponge over the dirt; true when the dirt is gone.</summary>
    public Func<bool>? onCleaning;

    /// <summary>Runs once when the dirt is gone.</summary>
    public Action? onCleanFin;

    public SpriteRenderer dirtySR = null!;

    private Node dirty = null!;

    public void ShowDirty()
    {
        isCleanFin = false;
        dirty.LocalScale = new(GrowFrom);
        dirty.ScaleTo(1, GrowSeconds);
    }

    public bool OnCleaning()
    {
        foreach (var renderer in dirty.GetAllBelow<SpriteRenderer>()) renderer.Color = renderer.Color.WithAlpha(renderer.Color.A - FadeStep);
        dirty.LocalScale -= new Vector2(ShrinkStep);
        return dirtySR.Color.A <= 0;
    }

    public void CleanFin()
    {
        onCleaning -= OnCleaning;
        isCleanFin = true;
        var done = onCleanFin;
        onCleanFin = null;
        done?.Invoke();
        tarSponge.parDirty = Node;
        tarSponge.CollectSponge(tarSponge.touchOn);
        Node["cleandPs"].Active = true;
        After(GoneAfter, () =>
        {
            if (!IsDestroyed) Node.Destroy();
        });
    }

    protected override void OnCreate()
    {
        tarSponge = Node.GetBelow<Floor1_CleanSponge>(includeInactive: true)!;
        tarSponge.parDirty = Node;
        dirty = Node["dirty"];
        dirtySR = dirty.GetBelow<SpriteRenderer>(includeInactive: true)!;
        onCleaning += OnCleaning;
    }
}
