namespace Marzipan.Game;

/// <summary>
/// A garden tool that is tipped over a bed: a watering can, a bag of seeds or a bag of manure. Its <see cref="Topple"/>
/// tells it what stays under it, and it sounds while it is held.
/// </summary>
public abstract class GardenTool : Toys
{
    public SoundType dragPlaySound = SoundType.none;
    public readonly LoopingSound sourceItem = new();

    public Topple topple => field ??= Node.Require<Topple>();

    /// <summary>What the tool does to a target that has stayed under it.</summary>
    protected abstract void HitIn(Collider target);

    public override void InitAll()
    {
        base.InitAll();
        topple.onHitIn += HitIn;
        MyOnTouchDown.Add(() => sourceItem.Play(World, dragPlaySound));
        MyOnTouchUp.Add(sourceItem.Stop);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        sourceItem.Stop();
    }

    /// <summary>The stage on a target, when it is one of the garden this tool belongs to.</summary>
    protected static T? Live<T>(Collider target) where T : Component => target.Node.Get<T>() is { Enabled: true } live ? live : null;
}

/// <summary>The café's watering can, which does all: it sows an empty bed, and makes a mound grow and a plant flower.</summary>
public sealed class UL_FlowerKettle : GardenTool
{
    private const float RestSeconds = 1;

    /// <summary>The kinds its topple looks for, as they were when it started.</summary>
    public FoodEnum[] hitEnum = [];

    public override void InitAll()
    {
        base.InitAll();
        hitEnum = [.. topple.hitEnum];
    }

    protected override void HitIn(Collider target)
    {
        if (Live<UL_Flower>(target) is { } stage)
        {
            // The one that moves a stage on first, so that one watering moves it on once.
            stage.CreatFlower(FlowerStates.grown);
            stage.CreatFlower(FlowerStates.growing);
        }
        else Live<UL_FlowerLand>(target)?.CreatFlower(FlowerStates.seeding);

        // It rests a moment after each watering, so that a child sees each stage.
        topple.hitEnum.Clear();
        var kinds = hitEnum;
        var looks = topple;
        After(RestSeconds, () => looks.hitEnum = [.. kinds]);
    }
}

/// <summary>A bag of seeds of one kind: an empty bed gets a mound of them, and a bed with something in it their kind.</summary>
public sealed class Aut_Seed : GardenTool
{
    public FlowerType flowerType = FlowerType.aa;

    protected override void HitIn(Collider target)
    {
        if (Live<Aut_FlowerLand>(target) is not { } bed) return;
        bed.createFlowerType = flowerType;
        bed.CreatFlower(FlowerStates.seeding);
    }
}

/// <summary>The roof garden's watering can: a mound of seeds grows into a plant.</summary>
public sealed class Aut_FlowerKettle : GardenTool
{
    protected override void HitIn(Collider target) => Live<Aut_Flower>(target)?.CreatFlower(FlowerStates.growing);
}

/// <summary>A bag of manure: a growing plant flowers.</summary>
public sealed class Aut_Manure : GardenTool
{
    protected override void HitIn(Collider target) => Live<Aut_Flower>(target)?.CreatFlower(FlowerStates.grown);
}
