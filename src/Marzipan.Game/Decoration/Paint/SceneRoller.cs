/*
 * Previews a roller's pattern in a sprite laid over the surface and cut to a circle, then makes it
 * the surface's own. EnterHandle, OverHandle and ExitHandle follow the roller; on release
 * MouseDownHandle widens the circle until ClickHandle paints the surface beneath. While rangeTween
 * is unfinished, the circle's centre holds still and ExitHandle leaves the preview on.
 */
namespace Marzipan.Game;

public enum RollerType { floorTile, wallpaper }

/// <summary>
/// A wall or a floor that can be painted. A roller previews its pattern in a circle, which spreads when it is let go.
/// </summary>
public sealed class SceneRoller : GameComponent
{
    private const float PreviewRadius = 0.8f, SpreadRadius = 20, SpreadSeconds = 1;

    public RollerType rollerType;

    /// <summary>The spray, which the surfaces of a floor share.</summary>
    public Node effect = null!;

    /// <summary>
    /// The unpainted picture, from which each pattern is made, so that a new one does not build on
    /// the last.
    /// </summary>
    private Sprite defMainTex = null!;
    private SpriteRenderer preview = null!;
    private furnitureType subFurnType;
    private Vector2 effectPos;
    private Tween? rangeTween;

    /// <summary>The pattern it has been painted with, if any.</summary>
    public furnitureType furnType { get; private set; }

    public SpriteRenderer Render => field ??= Node.Require<SpriteRenderer>();

    private float Radius
    {
        get;
        // Reads effectPos, so the centre must be set before the radius. A radius of 0.8 makes an
        // area 1.6 wide.
        set => preview.Node.Require<Mask>().Area = Bounds.Around(effectPos, new(2 * (field = value)));
    }

    public void EnterHandle(furnitureType pattern, Color color)
    {
        // A spread still running has to paint now, before its pattern and colour are overwritten
        // below.
        rangeTween?.Complete();
        subFurnType = pattern;
        (preview.Sprite, preview.Color) = (BanFurn.Instance(World).Painted(defMainTex, pattern), color);
        preview.Node.Active = effect.Active = true;
        preview.ShowWhenPainted();
    }

    public void OverHandle(Vector2 point)
    {
        if (rangeTween is { IsDone: false }) return;
        (effect.XY, effectPos) = (point, Node.ToLocal(point));
        Radius = PreviewRadius;
    }

    public void ExitHandle()
    {
        if (rangeTween is not { IsDone: false }) preview.Node.Active = effect.Active = false;
    }

    public void MouseDownHandle()
    {
        effect.Active = false;
        Audio.PlaySound(SoundType.putRoller);
        // Starts from the present radius, 0.8 after OverHandle, and grows evenly, so that it is
        // 10.4 after half a second.
        var spread = Node.Tween(() => Radius, radius => Radius = radius, SpreadRadius, SpreadSeconds);
        Tween.Replace(ref rangeTween, spread.Eased(Ease.Linear).OnComplete(ClickHandle));
    }

    public void ClickHandle()
    {
        Paint(subFurnType, preview.Color);
        preview.Node.Active = false;
    }

    public void SetFloorTileData(RollerSaveData data)
    {
        if (data.furnitureType == furnitureType.none) return;
        // An unknown kind, one that is not a pattern, or a colour that does not parse leaves the
        // surface as it was, with a warning.
        if (BanFurn.Instance(World).FurnDataDic.GetValueOrDefault(data.furnitureType) is { IsPattern: true }
            && Color.TryParse("#" + data.colorHex, out var color)) Paint(data.furnitureType, color);
        else World.Log.Warning($"{Node.Name} cannot be painted with {data.furnitureType} in \"{data.colorHex}\".");
    }

    public RollerSaveData GetFloorTileData()
    {
        // Ends a running spread first, so that the save holds the pattern just chosen and not the
        // one before.
        rangeTween?.Complete();
        return new()
        {
            furnitureType = furnType,
            siteType = FurnitureSiteType.floorTile,
            parentPath = Node.Name,
            colorHex = Render.Color.ToHex(),
        };
    }

    protected override void Reset()
    {
        defMainTex = Render.Sprite!;
        Node.AddBox(defMainTex.Bounds);
        preview = Node.AddSprite("preview", null);
        preview.Order = Render.Order + 1;
        preview.Node.Hidden().Add<Mask>().Round = true;
    }

    private void Paint(furnitureType pattern, Color color) =>
        (furnType, Render.Sprite, Render.Color) = (pattern, BanFurn.Instance(World).Painted(defMainTex, pattern), color);
}
