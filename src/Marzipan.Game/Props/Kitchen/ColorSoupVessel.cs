namespace Marzipan.Game;

/// <summary>
/// A soup pot: it swallows whatever food is put in and sends it home, and the soup takes on the food's colour. A food
/// without a colour leaves the soup as it is. The colour lasts for the run.
/// </summary>
public sealed class ColorSoupVessel : Vessel
{
    private const float SinkDelay = 0.3f, SinkSeconds = 1, SteamDelay = 1;

    /// <summary>The steam, if the pot has some.</summary>
    public ParticleEmitter? hotSmokePart;

    /// <summary>The soup's surface.</summary>
    public SpriteRenderer soup_SR = null!;

    public Color soupColor = Color.White;

    protected override void OnStart()
    {
        onChildAdded.Add(Swallow);
        soup_SR.Color = soupColor;
    }

    protected override void Reset() => Mytitle = _MyTitleEnum.food;

    private void Swallow(Goods item)
    {
        foreach (var food in item.Node.GetAllBelow<Goods>()) food.SetCanDrag(false);
        if (item.Node.Get<FoodTitle>()?.FoodColor is { } colour && colour != Color.Black)
        {
            soupColor = colour;
            After(SteamDelay, () => hotSmokePart?.StartColor = soupColor);
            soup_SR.TintTo(colour, SinkSeconds).Delayed(SinkDelay);
        }
        Tween.Replace(ref item.scaleTween,
            item.Node.ScaleTo(Vector2.Zero, SinkSeconds).Delayed(SinkDelay).OnComplete(() => item.onInTrash.Raise(item)));
    }
}
