namespace Marzipan.Game;

/// <summary>The sun, or the moon, that switches day and night when tapped, unless it is behind the wall.</summary>
public sealed class Sun_Btn : MyCollButton, IUpdatable
{
    /// <summary>The wall the sun can hide behind; its node may hold it in several pieces, which all count.</summary>
    public Collider? wallcoll2D;

    /// <summary>Raised by a tap that is taken.</summary>
    public readonly Signal onClickSun = new();

    private Vector2? lookedFrom;

    /// <summary>Behind the wall the sun takes no touch, so that a finger there reaches whatever is in front.</summary>
    public void Update()
    {
        // It moves only while the camera pans or the sun sets: a sun at rest costs nothing.
        if (lookedFrom == Node.XY) return;
        lookedFrom = Node.XY;
        canClick = !IsBehindWall(Node.XY);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(Clicked);
    }

    private void Clicked()
    {
        if (IsBehindWall(clickPos_W.XY)) return;
        onClickSun.Raise(this);
    }

    /// <summary>Whether the wall is at a point or anywhere below it.</summary>
    private bool IsBehindWall(Vector2 point) =>
        wallcoll2D is not null && World.Colliders.Below(point).Exists(hit => hit.Node == wallcoll2D.Node);
}
