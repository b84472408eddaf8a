/*
 * Carries a pattern and a colour from an entry to a wall or a floor. The entry sets furnType and
 * color before it raises the touch-down signal, as MouseDown paints the drum with them. Each
 * DragMove lets the delete gesture decide whether the roller rests on the tool, and then tells the
 * surface below. MouseUp deletes the roller or starts the surface's spread, which runs on without
 * it.
 */
namespace Marzipan.Game;

/// <summary>The paint roller that is pulled out of a pattern's entry. It lasts for one drag.</summary>
public sealed class Roller_F : TouchItem
{
    public RollerType hitRollerType;
    public furnitureType furnType;
    public Color color = Color.White;

    private SceneRoller? hitFloorTile;

    public bool isReadyDel => Deletion.IsReady;

    private DeleteGesture Deletion => field ??= new(this);

    public override void DragMove()
    {
        if (!Deletion.Rests(Deletion.Tool.IsUnder(this))) base.DragMove();
        HitFloorTile();
    }

    protected override void Reset()
    {
        Node.GetOrAdd<SortingGroup>().Order = Furniture.DragOrder;
        Node.GetOrAdd<DragMoveCam>();
    }

    protected override void OnCreate()
    {
        MyOnTouchDown.Add(MouseDown);
        MyOnTouchUp.Add(MouseUp);
        Listen(FurnitureGlobal.Instance(World).onCloseFurnitureBanshiClick, () =>
        {
            // Without this the surface would keep its preview and spray after the roller is gone.
            hitFloorTile?.ExitHandle();
            Node.Destroy();
        });
    }

    private void MouseDown()
    {
        DragMoveCam!.canMove = true;
        Deletion.Tool.ShowDelTool();
        var drum = Node["drum"].Require<SpriteRenderer>();
        (drum.Sprite, drum.Color) = (BanFurn.Instance(World).Painted(drum.Sprite!, furnType, 2), color);
    }

    private void MouseUp()
    {
        if (isReadyDel)
        {
            Deletion.Swallow(Node.Destroy);
            return;
        }

        Deletion.Tool.HideDelTool();
        hitFloorTile?.MouseDownHandle();
        Node.Destroy();
    }

    private void HitFloorTile()
    {
        // Colliders with no SceneRoller give null, which equals no roller type and is passed over.
        var under = isReadyDel
            ? null
            : World.Colliders.At(Node.XY).Select(hit => hit.Node.Get<SceneRoller>())
            .FirstOrDefault(surface => surface?.rollerType == hitRollerType);
        if (under != hitFloorTile)
        {
            // Leaving comes before entering because surfaces share the spray: the other way round,
            // the old surface would switch off what the new one had just switched on.
            hitFloorTile?.ExitHandle();
            (hitFloorTile = under)?.EnterHandle(furnType, color);
        }

        hitFloorTile?.OverHandle(Node.XY);
        Node["no"].Active = hitFloorTile is null;
    }
}
