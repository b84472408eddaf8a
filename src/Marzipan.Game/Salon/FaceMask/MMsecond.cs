namespace Marzipan.Game;

/// <summary>
/// The bowl screen: it slides in, hands out the collected ingredients one at a time to be put into the bowl, blends them
/// into the paste while the spoon stirs, and slides away when the face is covered.
/// </summary>
public sealed class MMsecond : GameComponent
{
    /// <summary>Where the screen waits, off the left, and where it goes when done.</summary>
    public const float Away = -18;

    private const float Slide = 1, Blend = 4;

    /// <summary>Ingredient pictures for the bowl, by number.</summary>
    public List<Sprite> allneed = [];

    public Template? meterialobj;
    public Node? creatpos;

    /// <summary>The bowl, whose children "1_" and a number are the ingredients' layers in it.</summary>
    public Node? wan;

    public SpriteRenderer? liquid;
    public List<Sprite> liquids = [];

    /// <summary>The pouring colours of the three liquids.</summary>
    public List<Color> colors = [];

    /// <summary>The pouring path: four points.</summary>
    public List<Node> movetrans = [];

    public int indexnow;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        wan = Node.Find("wan/back");
        creatpos = Node.Search("creatpos");
        liquid = Node.Find("wan/jiaoban")?.Get<SpriteRenderer>();
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Step2, BeginMove);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Jiaobanhidden, JiaobanHidden);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.StepWait, MoveEnd);
        keysAdded = true;
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Step2, BeginMove);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Jiaobanhidden, JiaobanHidden);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.StepWait, MoveEnd);
    }

    public void BeginMove()
    {
        Node.Active = true;
        Node.MoveLocalXTo(0, Slide).Eased(Ease.Linear).OnComplete(ChoseIndex);
    }

    /// <summary>The next collected ingredient comes, in the order they were tapped; after the last, the spoon.</summary>
    public void ChoseIndex()
    {
        var collected = Hub.mianMo?.needindex ?? [];
        if (indexnow < collected.Count && meterialobj is not null && creatpos is not null)
        {
            var ingredient = collected[indexnow];
            var item = World.Instantiate(meterialobj, creatpos.Position, Node).Get<MMmaterial>();
            item?.MyInit(ingredient, this, ingredient < allneed.Count ? allneed[ingredient] : null);
            indexnow++;
        }
        else Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Jiaoban);
    }

    /// <summary>The paste takes its colour, the last one from level 6 on, while the ingredients melt into it.</summary>
    public void JiaobanHidden()
    {
        if (liquids.Count == 0) return;
        var level = Hub.mianMo?.myLevel ?? 0;
        var colour = level > 5 ? liquids.Count - 1 : World.Random.Next(Math.Max(1, liquids.Count - 1));
        if (Hub.mianMo is { } game) game.mmcolorindex = colour;
        if (liquid is not null)
        {
            liquid.Sprite = liquids[colour];
            liquid.FadeTo(1, Blend).Eased(Ease.Linear);
        }
        foreach (var layer in wan?.Children ?? [])
            if (layer.IsShown && layer.Get<SpriteRenderer>() is { } picture) picture.FadeTo(0, Blend).Eased(Ease.Linear);
    }

    /// <summary>The face is covered: the bowl goes, and the clock comes.</summary>
    public void MoveEnd() => Node.MoveLocalXTo(Away, Slide).Eased(Ease.Linear).OnComplete(() =>
    {
        Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Daojishi);
        Node.Destroy();
    });

    /// <summary>Whether a point lies over the bowl: a short ray down meets its "back".</summary>
    public static bool OverBowl(World world, Vector2 point) =>
        world.Colliders.Below(point, 0.1f).Exists(hit => hit.Collider.Node.Name == "back");
}
