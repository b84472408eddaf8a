namespace Marzipan.Game;

/// <summary>
/// A flower bed: empty, a mound of seeds, a growing plant or a grown flower, each stage an instance of one of the
/// templates under <see cref="Folder"/>. Both gardens load the same templates, and a bed keeps only its own family's
/// stage component of each.
/// </summary>
public abstract class FlowerLand : GameComponent
{
    public const string Folder = "GardenFlower/";

    public FlowerStates nowStates = FlowerStates.nothing;
    public FlowerType createFlowerType = FlowerType.nothing;

    /// <summary>The stage that stands in the bed.</summary>
    public Node? createdFlower;

    /// <summary>The template of a stage of a kind.</summary>
    public static string StagePath(FlowerStates stage, FlowerType kind) =>
        stage == FlowerStates.seeding ? Folder + "Seeding" : $"{Folder}{stage}_{kind}";

    /// <summary>Moves the bed one stage on; a request for any other stage is ignored.</summary>
    public void CreatFlower(FlowerStates nextStates)
    {
        if (!IsNext(nextStates)) return;
        var kind = nextStates == FlowerStates.seeding ? KindToSow() : createFlowerType;
        var path = StagePath(nextStates, kind);
        if (World.Templates.Find(path) is not { } template)
        {
            World.Log.Warning($"{Node.Path} stays as it is: there is no stage {path}.");
            return;
        }

        var stage = World.Instantiate(template, Node.Position, Node);
        if (KeepOwnFamily(stage) is not { } flower)
        {
            World.Log.Warning($"{Node.Path} stays as it is: the stage {path} belongs to no bed of its kind.");
            stage.DestroyNow();
            return;
        }

        if (nextStates == FlowerStates.seeding) Sown(kind);
        else createdFlower?.Destroy();
        (createdFlower, nowStates) = (stage, nextStates);
        flower.PlayGrowAnim();
    }

    /// <summary>Empties the bed.</summary>
    public virtual void ResetLand() => (nowStates, createFlowerType) = (FlowerStates.nothing, FlowerType.nothing);

    /// <summary>The kind that a bed being sown takes.</summary>
    protected virtual FlowerType KindToSow() => createFlowerType;

    protected virtual void Sown(FlowerType kind) => createFlowerType = kind;

    /// <summary>Switches off the other garden's stage component of a new stage, and hands back this garden's.</summary>
    protected abstract GardenFlower? KeepOwnFamily(Node stage);

    private bool IsNext(FlowerStates next) => next switch
    {
        FlowerStates.seeding => nowStates == FlowerStates.nothing,
        FlowerStates.growing or FlowerStates.grown => (int)next == (int)nowStates + 1,
        _ => false,
    };

    protected static TOwn? Keep<TOwn, TOther>(Node stage) where TOwn : GardenFlower where TOther : GardenFlower
    {
        stage.Get<TOther>()?.Enabled = false;
        return stage.Get<TOwn>();
    }
}

/// <summary>The café's bed: the beds take the kinds in turn, over every bed of the run, whoever sows them.</summary>
public sealed class UL_FlowerLand : FlowerLand
{
    /// <summary>The kind that the next bed sown takes; one for the whole run.</summary>
    public int nowFlowerIndex
    {
        get => World.Shared<NextKind>().Index;
        set => World.Shared<NextKind>().Index = value;
    }

    public override void ResetLand()
    {
        base.ResetLand();
        createdFlower?.Destroy();
    }

    protected override FlowerType KindToSow() => (FlowerType)nowFlowerIndex;

    protected override void Sown(FlowerType kind)
    {
        base.Sown(kind);
        nowFlowerIndex = nowFlowerIndex + 1 >= Enum.GetValues<FlowerType>().Length ? 1 : nowFlowerIndex + 1;
    }

    protected override GardenFlower? KeepOwnFamily(Node stage) => Keep<UL_Flower, Aut_Flower>(stage);

    private sealed class NextKind
    {
        public int Index = (int)FlowerType.aa;
    }
}

/// <summary>A bed of the roof garden, which takes the kind of the seeds that are sown in it.</summary>
public sealed class Aut_FlowerLand : FlowerLand
{
    protected override GardenFlower? KeepOwnFamily(Node stage) => Keep<Aut_Flower, UL_Flower>(stage);
}
