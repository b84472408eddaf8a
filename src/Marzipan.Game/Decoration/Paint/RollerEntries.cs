namespace Marzipan.Game;

/// <summary>The entry of a floor pattern. What is pulled out of it is a roller.</summary>
public class BanShiItem_FloorTile : BanshiItem_Toy
{
    /// <summary>The roller rides above the finger, so that its preview can be seen.</summary>
    private static readonly Vector3 Lift = new(0, 1, 0);

    /// <summary>Set on the entry that paints in a plain colour.</summary>
    public ColorPicker? colorPicker;

    public override Template Furniture_Obj => World.Templates["Furniture/banFloorTile"];

    public override void Init(BanFurn.FurnData furnData)
    {
        base.Init(furnData);
        if (colorPicker is null) return;
        Picture.Color = colorPicker.CurrentColor;
        Listen(colorPicker.ColorChanged, color => Picture.Color = color);
        Listen(colorPicker.BoxSlider.MyOnTouchUp, CreateEffect);
    }

    protected override void ToyTCOutBanShi(TouchItem item)
    {
        var roller = (Roller_F)item;
        (roller.furnType, roller.color) = (furnitureType, colorPicker?.CurrentColor ?? Color.White);
        base.ToyTCOutBanShi(roller);
        roller.offset = Lift;
    }

    private void CreateEffect()
    {
        if (!Node.IsShown) return;
        Pool.CreateObject(Panel.colorPickEffectObj, colorPicker!.BoxSlider.Handle.Position, Node)
            .Require<BanFurn_ColorPickEffect>().PlayAnim();
    }
}

/// <summary>The entry of a wallpaper.</summary>
public class BanShiItem_Wallpaper : BanShiItem_FloorTile
{
    public override Template Furniture_Obj => World.Templates["Furniture/banWallpaper"];
}

/// <summary>The entry that paints a floor in the colour chosen with the picker.</summary>
public sealed class BanShiItem_FloorTile_Color : BanShiItem_FloorTile;

/// <summary>The entry that paints a wall in the colour chosen with the picker.</summary>
public sealed class BanShiItem_Wallpaper_Color : BanShiItem_Wallpaper;

/// <summary>Sparkles that fly from the colour picker to the entry that takes its colour.</summary>
public sealed class BanFurn_ColorPickEffect : GameComponent
{
    public void PlayAnim()
    {
        var ps = Node.GetBelow<ParticleEmitter>()!;
        ps.Play();
        Node.MoveLocalYTo(0, 1).Eased(Ease.Linear);
        Node.MoveLocalXTo(-0.5f, 0.5f).Eased(Ease.OutSine).OnComplete(() =>
            Node.MoveLocalXTo(0, 0.5f).Eased(Ease.InQuart).OnComplete(() =>
            {
                ps.Stop();
                Pool.MyDestory(Node, 2);
            }));
    }
}
