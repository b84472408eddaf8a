/*
 * Turns ordinary goods into catalogue goods by two steps: the marker interface, which gives them a
 * delete gesture and another search for a vessel, and a Reset that runs the base class's defaults
 * and then clears canRebuild. The order inside ResetAsDecoration matters, because defaults run
 * last could set the flag again. The hook and the drink cup at the end add behaviour of their own.
 */
namespace Marzipan.Game;

// The catalogue's version of each kind of goods.

public class Toys_F : Toys, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

/// <summary>
/// When a toy that carries goods is deleted, onDel is raised for the Toys_F, Food_F and Cup_F below
/// it, so the choice of base class here decides who is told.
/// </summary>
public class Food_F : Food, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

public class Food_HeadEffect_F : Food_HeadEffect, IDecorationGoods
{
    protected override void Reset() => ResetAsDecoration(base.Reset);
}

public class FoodCut_F : Food_Cut, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

public class DragRotateFood_F : UL_DragRotateFood, IDecorationGoods
{
    protected override void Reset() => ResetAsDecoration(base.Reset);
}

public class Cup_F : Cup, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

public class HuaZhuang_F : HuaZhuang, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

public class TouShi_F : TouShi, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

public class UndressedClothes_F : UndressedClothes, IDecorationGoods
{
    protected override void Reset() => ResetAsDecoration(base.Reset);
}

public class CharaWing_F : CharaWing, IDecorationGoods { protected override void Reset() => ResetAsDecoration(base.Reset); }

/// <summary>A catalogue toy that hangs on a hook by its origin point.</summary>
public sealed class Toys_F_CustomOriginPoint : Toy_CustomOriginPoint, IDecorationGoods
{
    protected override void Reset() => ResetAsDecoration(base.Reset);
}

/// <summary>A hook of a catalogue piece: what is hung on it slides there by its origin point, without falling.</summary>
public sealed class CustomRayOriginVessel : Vessel
{
    private const float SlideSeconds = 0.2f;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        // The origin point's offset is taken off so that this point, not the node's centre, lands
        // on the resting point: with a resting point of (2, 3) and an origin point at (0, 0.5),
        // the node goes to (2, 2.5). Goods without an origin point are moved by their own
        // position.
        var end = Drops.RestingPoint(inGoods, dropPos, this)
            .XY - ((inGoods as ICustomOrigin)?.OriginPoint.LocalXY ?? Vector2.Zero);
        // The tweens are kept in the goods' own fields, one for each axis, so a later move can
        // replace them.
        Tween.Replace(ref inGoods.moveX_Tween, inGoods.Node.MoveLocalXTo(end.X, SlideSeconds));
        Tween.Replace(ref inGoods.moveY_Tween, inGoods.Node.MoveLocalYTo(end.Y, SlideSeconds));
    }

    protected override void Reset() => Mytitle = _MyTitleEnum.hangCooker;
}

/// <summary>A catalogue cup that fills when it is held at a drink machine for a moment.</summary>
public sealed class Cup_PickWater_F : Cup_F
{
    private const float CheckSeconds = 0.2f;

    private Routine? watch;

    protected override void OnStart()
    {
        base.OnStart();
        // The watch lives only from press to release; its routine is kept so that letting go can
        // stop it.
        MyOnTouchDown.Add(() => watch = StartRoutine(Lingering.Watch(MachinesTouching, CheckSeconds, PickWater)));
        MyOnTouchUp.Add(() => watch?.Stop());
    }

    private List<Collider> MachinesTouching() => hitSth._HitSthOnDrag(this_Coll2D, FoodEnum.waterMachine);

    private void PickWater(List<Collider> machines)
    {
        // Machines whose drink has no matching node in this cup are passed over, so between two
        // machines the first drink the cup can show wins.
        var drink = machines.Select(machine => machine.Node.Require<FoodTitle>().foodName)
            .FirstOrDefault(name => Node.Find(DrinkPrefix + name) is not null);
        // A cup that already holds something keeps it, and no sound is played.
        if (!isEmpty || drink is null) return;
        Audio.PlaySound(SoundType.addCoffee);
        ChangeCupState(drink);
    }
}
