namespace Marzipan.Game;

/// <summary>The loading screen's art: the normal picture and the recommendation of our apps, in turn at each loading.</summary>
public sealed class PSLoading : GameComponent
{
    public Node? normal, tuijian;
    public bool shownormal;

    protected override void OnEnable()
    {
        shownormal = !shownormal;
        normal?.Active = shownormal;
        tuijian?.Active = !shownormal;
    }
}
