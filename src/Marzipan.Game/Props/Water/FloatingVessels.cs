namespace Marzipan.Game;

/// <summary>A surface above which whatever is put on it floats gently up and down.</summary>
public sealed class floatVessel : Vessel
{
    public bool isFloat = true;
    public float FloatY = 0.5f, floatDuration = 1;

    public void FloatObjs(bool isFloat)
    {
        this.isFloat = isFloat;
        foreach (var goods in Contents) Settle(goods);
    }

    protected override void OnStart() => onChildAddedFin.Add(Settle);

    private void Settle(Goods goods)
    {
        var rest = Drops.RestingPoint(goods, goods.Node.Position, this).Y;
        Tween.Replace(ref goods.moveY_Tween, isFloat
            ? goods.Node.MoveLocalYTo(rest + FloatY, floatDuration).From(rest).Eased(Ease.InOutSine).Yoyo()
            : goods.Node.MoveLocalYTo(rest, floatDuration));
    }
}

/// <summary>A glowing stand that holds its item in the air, between its first child and its child "down".</summary>
public sealed class FloatVessel : Vessel
{
    public SpriteRenderer mylight = null!;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops.SortingGoods(this, Drops.RestingPoint(inGoods, dropPos, this), inGoods);
        Tween.Replace(ref inGoods.move_Tween, inGoods.Node.MoveLocalTo(Node.Children[0].LocalXY, 0.5f).Eased(Ease.Linear))
            .OnComplete(() => inGoods.move_Tween = inGoods.Node.MoveLocalTo(Node["down"].LocalXY, 1).Eased(Ease.Linear).Yoyo());
    }

    protected override void OnStart() => mylight.FadeTo(0.3f, 1).Eased(Ease.Linear).Yoyo();
}
