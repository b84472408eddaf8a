namespace Marzipan.Game;

// What happens when food meets food, or a mouth, or a spout.
public sealed partial class HitSth
{
    private const float MergeSeconds = 0.2f;

    private FoodCompose Recipes => FoodCompose.Instance(World);

    public bool _HitMouth_OnDrag(FoodTitle dragFoodTitle, out ICharaMouseVessel? iMouseVessel) =>
        _HitMouth_OnDrag(dragFoodTitle, dragFoodTitle.FoodGoods.this_Coll2D, out iMouseVessel);

    /// <summary>Finds the front-most mouth under a collider that would take this food or drink.</summary>
    public bool _HitMouth_OnDrag(FoodTitle dragFoodTitle, Collider coll2D, out ICharaMouseVessel? iMouseVessel)
    {
        iMouseVessel = UsablePoints(_MyTitleEnum.character_Mouth)
            .Where(mouth => coll2D.Bounds.Contains(mouth.HitPointTf.XY) && mouth.CanInVessel(dragFoodTitle.FoodGoods))
            .OfType<ICharaMouseVessel>()
            .FirstOrDefault();
        return iMouseVessel is not null;
    }

    /// <summary>The colliders of the foods of these kinds that overlap a collider.</summary>
    public List<Collider> _HitSthOnDrag(Collider coll2D, params IEnumerable<FoodEnum> foodTitle) =>
        [.. FoodsTouching(coll2D, foodTitle).Select(food => food.Coll2D)];

    /// <summary>Combines a released food with one that it overlaps, or else cuts both, and says whether it did either.</summary>
    public bool _CompoundFood(FoodTitle foodTitle, Template? foodEffect)
    {
        var candidates = FoodsTouching(foodTitle.Coll2D, Enum.GetValues<FoodEnum>().Except([FoodEnum.waterMachine]))
            // A drink machine and a flower bed carry a kind of food, but are no goods to be combined with.
            .Where(other => other != foodTitle && other.Node.Get<Goods>() is not null).OrderBy(other => other.Node.Z).ToList();

        foreach (var partner in candidates)
        {
            if (Recipes.CanComFood(foodTitle, partner) is not { } dish
                || !Recipes.comFoodObjs.TryGetValue(dish.id, out var result)) continue;
            Combine(foodTitle, partner, result, foodEffect);
            return true;
        }

        if (candidates.Select(TopOfPile).FirstOrDefault(other => CanCutTogether(foodTitle, other)) is not { } under) return false;
        CutTogether(foodTitle, under, foodEffect);
        return true;
    }

    /// <summary>Puts a whole food's piece in its place. The food waits, hidden, until the piece respawns.</summary>
    public Food_Cut CutFood(FoodTitle food1)
    {
        var piece = (Food_Cut)Supersede(food1.FoodGoods, Recipes.cutFoodObjs[food1.foodInfo!.id], Vector2.One);
        piece.FoodTitle.foodElem.Add(food1);
        food1.FoodGoods.SetCanDrag(false);
        Pool.Reserve(food1.Node);
        food1.Node.Active = false;
        return piece;
    }

    /// <summary>A puff of smoke at a food, in its colour.</summary>
    public void CreateFoodEffect(Template? foodEffect, FoodTitle food)
    {
        if (foodEffect is not null)
            CreateFoodEffect(foodEffect, food.FoodGoods.this_Coll2D.Bounds.Center.WithZ(food.Node.Z), food.FoodColor);
    }

    public void CreateFoodEffect(Template foodEffect, Vector3 pos, Color color)
    {
        var smoke = Pool.CreateObject(foodEffect, pos, Castle.ActiveScene_Tf);
        var puffs = smoke.GetBelow<ParticleEmitter>()!;
        var usual = puffs.StartColor;
        puffs.StartColor = color;
        smoke.Require<Effect>().onCollect.Add(() => puffs.StartColor = usual);
    }

    private IEnumerable<FoodTitle> FoodsTouching(Collider collider, IEnumerable<FoodEnum> kinds) =>
        kinds.SelectMany(kind => Rooms.AllFoodTitleDic.GetValueOrDefault(kind) ?? [])
            // One that another finger is holding is not there to be used up.
            .Where(food => food.Node.Get<Goods>() is not { touchOn: true } && food.Coll2D.Bounds.Intersects(collider.Bounds));

    private static FoodTitle TopOfPile(FoodTitle food) =>
        food.FoodGoods is Food_Cut ? food.Node.GetAllBelow<Food_Cut>()[^1].FoodTitle : food;

    private bool CanCutTogether(FoodTitle food, FoodTitle other) =>
        other != food && other.IsLive && (food.FoodGoods is not Food_Cut || other.FoodGoods is not Food_Cut)
            && Recipes.CanCutFood(food, other);

    private void Announce(FoodTitle food, FoodTitle partner)
    {
        World.Log.Info($"{food.Node.Name}***{partner.Node.Name}");
        Audio.PlaySound(SoundType.compoundFood);
    }

    private void Combine(FoodTitle food, FoodTitle partner, Template result, Template? foodEffect)
    {
        Announce(food, partner);
        var scale = partner.Node.LocalScale;
        foreach (var ingredient in (FoodTitle[])[food, partner])
        {
            CreateFoodEffect(foodEffect, ingredient);
            ingredient.FoodGoods.SetCanDrag(false);
            ingredient.FoodGoods.scaleTween?.Kill();
        }
        food.Node.MoveTo(partner.Node.XY, MergeSeconds);
        partner.Node.ScaleTo(0, MergeSeconds);
        food.Node.ScaleTo(0, MergeSeconds)
            .OnComplete(() => Supersede(partner.FoodGoods, result, scale).FoodTitle.foodElem.AddRange([food, partner]));
    }

    private void CutTogether(FoodTitle food, FoodTitle partner, Template? foodEffect)
    {
        Announce(food, partner);
        var (upper, lower) = (AsPiece(food, foodEffect), AsPiece(partner, foodEffect));
        if (lower.pileVessel.CanInVessel(upper)) lower.pileVessel.InVessel(upper);
        else if (upper.pileVessel.CanInVessel(lower) && lower.parPileVesel is null)
        {
            lower.OutVessel();
            upper.pileVessel.InVessel(lower);
            upper.HitVessel();
        }
        else upper.HitVessel();
    }

    private Food_Cut AsPiece(FoodTitle food, Template? foodEffect)
    {
        if (food.FoodGoods is Food_Cut piece) return piece;
        CreateFoodEffect(foodEffect, food);
        return CutFood(food);
    }

    /// <summary>Makes a food that takes an item's place, in its container's count as well.</summary>
    private Food Supersede(Goods old, Template template, Vector2 scale)
    {
        var (vessel, order) = (old.parentVessel, old.ThisSortingOrder);
        var made = Pool.CreateObject(template, old.Node.Position, old.Node.Parent).Require<Food>();
        vessel?.GetOutVessel(old);
        old.KillTweens();
        vessel?.InVessel_Rebuild(made);
        (made.Node.LocalScale, made.ThisSortingOrder) = (scale, order);
        return made;
    }
}
