namespace Marzipan.Game;

/// <summary>A mouth: it eats the food that is let go at it, and drinks from a cup that passes by.</summary>
public abstract class Mouth : CharaVessel, ICharaMouseVessel
{
    private const float SwallowSeconds = 0.2f;

    /// <summary>Where eaten food flies to; unless set, the mouth itself.</summary>
    public Node? _effectPoint;

    public Node EffectPoint => _effectPoint ?? Node;

    public virtual bool CanEatFood(FoodTitle foodTitle) => Node.Get<CantEatTitle>()?.CantEat.Contains(foodTitle.foodType) != true;

    public override bool CanInVessel(Goods inGoods) =>
        IsUsable && inGoods.Node.Get<FoodTitle>() is { } food && IsReachedBy(inGoods) && CanEatFood(food);

    public override void PutInVessel(Goods inGoods)
    {
        inGoods.SetCanDrag(false);
        inGoods.KillTweens();
        inGoods.Node.MoveTo(EffectPoint.XY, SwallowSeconds);
        inGoods.Node.ScaleTo(0, SwallowSeconds).OnComplete(inGoods.RebuildAndInVessel);
        EatFood(inGoods);
        (inGoods as Food)?.EatFoodCall(this);
        // Eaten food is not counted in, but those who listen to the mouth hear of it as of anything a container takes.
        onChildAdded.Raise(this, inGoods);
    }

    public virtual void EatFood(Goods eatFood)
    {
        Audio.PlaySound(eatFood is Cup ? SoundType.drink : World.Random.Pick([SoundType.eatFood1, SoundType.eatFood2]));
        Pool.CreateObject(Castle.Smoke_Food, Node.Position, Castle.ActiveScene_Tf);
    }

    protected virtual bool IsReachedBy(Goods goods) => IsCoveredBy(goods);

    protected override void Reset() => (Mytitle, onlyInclude) = (_MyTitleEnum.character_Mouth, true);
}

/// <summary>A character's mouth. It chews, then beams, and takes nothing while it beams or sleeps.</summary>
public sealed class CharaMouthVessel : Mouth
{
    public override bool CanEatFood(FoodTitle foodTitle) =>
        Chara?.GetNowFace() is not (CharacterFace.shui or CharacterFace.kaixin) && base.CanEatFood(foodTitle);

    public override void EatFood(Goods eatFood)
    {
        base.EatFood(eatFood);
        if (Chara is { } eater && eater.GetNowFace() != CharacterFace.shui)
            eater.ChangeFaceAMinites(CharacterFace.chi, 2, () => eater.Cheer(1.5f));
    }

    protected override bool IsReachedBy(Goods goods) => IsCoveredBy(goods) || IsNear(goods);
}

/// <summary>A doll's mouth.</summary>
public sealed class CharaMiniMouthVessel : Mouth;
