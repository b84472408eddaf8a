namespace Marzipan.Game;

/// <summary>A cloth over something: a tap only rustles it.</summary>
public sealed class ClothCover : MyCollButton
{
    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(OnClick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnMouseClick.Remove(OnClick);
    }

    private static void OnClick() { }
}
