namespace Marzipan.Game;

/// <summary>Something to eat, which may also combine with another food or be cut by a tap.</summary>
public class Food : Goods
{
    /// <summary>Raised once when the food respawns; its listeners are then dropped.</summary>
    public readonly OnFoodRebuild onFoodRebuild = new();

    public Node? hand_Tf;
    public bool canClickCut = true;

    private Color startColor = Color.White;

    public FoodTitle FoodTitle => field ??= Node.Require<FoodTitle>();

    public override void OnTouchDrag() => ToHitVesselOnDrag();

    public virtual void ToHitVesselOnDrag() => hand_Tf = hitSth.HoverOverHandOrBin(this);

    /// <summary>A food that cannot be dragged is not found by other foods either.</summary>
    public override void SetCanDrag(bool canDrag) => FoodTitle.Enabled = canTouch = canDrag;

    public override void ToHitAllVessel()
    {
        if (!hitSth.HitCharaVessel(this) && !ComplateFood()) HitVessel();
    }

    /// <summary>Combines or cuts the food as it is let go, and says whether it did.</summary>
    public virtual bool ComplateFood()
    {
        if (!FoodTitle.canComplate) return false;
        var wasTapped = canClickCut && (ignoreUI || !hitUI) && IsFingerStill;
        return hitSth._CompoundFood(FoodTitle, Castle.Smoke_Food) || wasTapped && ClickCutFood();
    }

    public virtual bool ClickCutFood()
    {
        if (!FoodCompose.Instance(World).CanCutFood(FoodTitle)) return false;
        hitSth.CreateFoodEffect(Castle.Smoke_Food, FoodTitle);
        parentVessel?.GetOutVessel(this);
        hitSth.CutFood(FoodTitle).HitVessel();
        return true;
    }

    /// <summary>A mouth has eaten it.</summary>
    public virtual void EatFoodCall(CharaVessel target) { }

    /// <summary>Sends the food home, and with it whatever it was made from.</summary>
    public override void RebuildAndInVessel()
    {
        foreach (var ingredient in FoodTitle.foodElem) (ingredient.FoodGoods as Food)?.RebuildAndInVessel();
        FoodTitle.foodElem.Clear();
        parentVessel?.GetOutVessel(this);
        base.RebuildAndInVessel();
    }

    public override void RebuildReset()
    {
        onFoodRebuild.Raise(this, this);
        onFoodRebuild.Clear();
        base.RebuildReset();
        Node.GetBelow<SpriteRenderer>()?.Color = startColor;
        Pool.Unreserve(Node);
        Node.Active = true;
    }

    protected override void OnStart()
    {
        if (FoodTitle.canComplate) FindRecord();
        base.OnStart();
        startColor = Node.GetBelow<SpriteRenderer>()?.Color ?? startColor;
    }

    protected override void Reset()
    {
        base.Reset();
        Node.GetOrAdd<FoodTitle>();
        hitTitles = [.. Furnishings, _MyTitleEnum.food];
        hitCharaTitles.Insert(0, _MyTitleEnum.character_Mouth);
        (canRebuild, canInTrash) = (true, true);
    }

    private void FindRecord()
    {
        var records = FoodCompose.Instance(World).ALLFOODINFO.FindAll(record => record.name == FoodTitle.foodName);
        if (records is [var only]) FoodTitle.foodInfo = only;
        else World.Log.Error($"{Node.Name}: the recipe table has {records.Count} rows named \"{FoodTitle.foodName}\", not one.");
    }

    /// <summary>An event that carries a food.</summary>
    public sealed class OnFoodRebuild : Signal<Food>;
}

/// <summary>A magic sweet: something appears on the head of whoever eats it.</summary>
public class Food_HeadEffect : Food
{
    public Template effect = null!;

    public override void EatFoodCall(CharaVessel target) => After(0.5f, () =>
    {
        if (target.Chara is not { IsDestroyed: false } eater) return;
        var head = eater.Node["Head"];
        Pool.CreateObject(effect, head.Position - new Vector3(0, 0.1f, 0), head).SiblingIndex = 2;
    });
}
