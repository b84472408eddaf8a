namespace Marzipan.Game;

/// <summary>
/// Gives a piece its outline. The picture is made once for an item, and kept for as long as any piece shows it.
/// </summary>
public sealed class CreateTexture : GameComponent
{
    private const float Width = 0.09f;
    private const int Order = -20;

    private Tween? pulse;

    private Furniture furniture => Node.Require<Furniture>();

    private Dictionary<furnitureType, (Sprite Outline, int Users)> Cache =>
        field ??= FurnitureGlobal.Instance(World).furnitureBorder;

    public SpriteRenderer CreateBorder()
    {
        if (furniture.border is { } border) return border;
        var (outline, users) = Cache.GetValueOrDefault(furniture.furnitureType);
        // Of the template's drawing, since this piece may have its doors open and things standing on it.
        outline ??= BanFurn.Instance(World).DrawingOf(furniture.furnitureType).Outline(Width);
        Cache[furniture.furnitureType] = (outline, users + 1);
        border = furniture.border = Node.AddSprite("border", outline);
        border.Order = Order;
        // A floor's outlines are all asked for in one frame, which would stall for most of a second if it had to paint them.
        border.ShowWhenPainted();
        return border;
    }

    public void DestroyBorder()
    {
        if (furniture.border is not { } border) return;
        furniture.border = null;
        border.Node.Destroy();
        var (outline, users) = Cache[furniture.furnitureType];
        if (users > 1) Cache[furniture.furnitureType] = (outline, users - 1);
        else Cache.Remove(furniture.furnitureType);
    }

    public void Tint(OutLineMatType kind)
    {
        pulse?.Kill();
        var border = CreateBorder();
        border.Color = FurnitureGlobal.outLintMat[kind];
        if (kind == OutLineMatType.red) pulse = border.FadeTo(0.45f, 1).Eased(Ease.Linear).Yoyo();
    }
}
