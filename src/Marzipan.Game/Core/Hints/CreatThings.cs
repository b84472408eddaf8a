namespace Marzipan.Game;

/// <summary>
/// The celebration when furniture has been unlocked: each new thing appears in a glow and flies to the catalogue.
/// </summary>
public sealed class CreatThings : MonoSingleton<CreatThings>
{
    public Template effect = null!;

    /// <summary>The lower left and upper right corners of where things appear.</summary>
    public Node ld = null!, ru = null!;

    public Node endpos = null!;
    public List<Node> mask = [];
    public readonly List<Sprite> allunlockbyads = [];

    private static Wait forSeconds => Wait.Seconds(2.5f);
    private static Wait forSeconds2 => Wait.Seconds(0.3f);

    public void ShowUnlock() => World.StartCoroutine_z(Celebrate());

    private IEnumerator<Wait> Celebrate()
    {
        SetCelebrating(true);
        foreach (var picture in allunlockbyads.ToArray())
        {
            var place = new Vector3(World.Random.Between(ld.X, ru.X), World.Random.Between(ld.Y, ru.Y), ld.Z);
            Pool.CreateObject(effect, place, Node).Require<QunoEffect.ShowSpecial>().showObj!.Require<SpriteRenderer>()
                .Sprite = picture;
            SetCelebrating(true);
            yield return forSeconds2;
        }
        yield return forSeconds;
        SetCelebrating(false);
    }

    private void SetCelebrating(bool celebrating)
    {
        TouchFrame.Instance(World).allTouchCanUse = !celebrating;
        mask.ForEach(veil => veil.Active = celebrating);
    }
}
