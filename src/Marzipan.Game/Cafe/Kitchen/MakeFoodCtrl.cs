namespace Marzipan.Game.makeFood;

/// <summary>
/// The kitchen's controller, on its canvas: the child chooses a variant, its recipe runs, the food is decorated freely on
/// two pages, and the next button carries it out to the guest. This file: the road, the stars and the rabbit.
/// </summary>
public sealed partial class MakeFoodCtrl : MonoSingleton<MakeFoodCtrl>
{
    /// <summary>The rabbit's cheers, in the order they are drawn from.</summary>
    public static readonly IReadOnlyList<string> HappyClips = ["happy", "happy_bang", "happy_paishou"];

    public const string IdleClip = "hd";

    private const float NextBtnStartX = 1.2f, NextBtnSlideSeconds = 1, FoodBanHideSeconds = 0.5f, PageSwitchSeconds = 0.5f;

    public FoodEnum nowFoodType;
    public Puppet? tuziUAC;
    public FoodBan foodBan = null!;
    public ParticleEmitter? stepStarPart;
    public Template? putStarEffect;
    public FreeDecoBan freeDecoBan = null!;
    public List<Template> makerObjs = [];
    public IFMItemCtrl? nowFoodCtrl;
    public Button? nextBtn;

    /// <summary>What this canvas has started on the persistent host; it all ends when the canvas does.</summary>
    private readonly List<Routine> hosted = [];

    /// <summary>Runs an action later on the persistent host, so also while the recipe is hidden, but never past this canvas.</summary>
    public Routine Host(float seconds, Action action) => Host(DelayToInvoke.DelayToInvokeDo(action, seconds));

    /// <summary>Runs a routine on the persistent host until it ends or this canvas is destroyed.</summary>
    public Routine Host(IEnumerator<Wait> steps)
    {
        hosted.RemoveAll(routine => routine.IsDone);
        var routine = World.StartCoroutine_z(steps);
        hosted.Add(routine);
        return routine;
    }

    /// <summary>The first recipe whose template's name holds the food's member name.</summary>
    public Template? MakerFor(FoodEnum food) =>
        food == FoodEnum.none ? null : makerObjs.Find(maker => maker.Name.Contains(food.ToString(), StringComparison.Ordinal));

    public void StartSeleFood() => foodBan.ShowHideFoodBan(true, 0, null);

    public void StartMakeFood(int foodId)
    {
        foodBan.ShowHideFoodBan(false, FoodBanHideSeconds, null);
        if (MakerFor(nowFoodType) is not { } maker) return;
        var recipe = Pool.CreateObject(maker, Vector3.Zero, Node);
        nowFoodCtrl = recipe.Require<IFMItemCtrl>();
        nowFoodCtrl.InitBegin(foodId);
    }

    public void ShowStepStar(Vector2 posW)
    {
        if (stepStarPart is not null)
        {
            stepStarPart.Node.XY = posW;
            stepStarPart.Play();
        }
        PlayHappyAnim();
    }

    public void PlayHappyAnim()
    {
        if (tuziUAC is not { Node.IsShown: true }) return;
        tuziUAC.Play(Floor1.RandomList(World, HappyClips), 1);
    }

    public void FinalFreeDeco()
    {
        freeDecoBan.Node.Active = true;
        freeDecoBan.Init();
        freeDecoBan.ShowFreeDecoBan(freeDecoBan.sprinkelsContentRTf, null);
        InitFreeSprinklesColl();
        ShowNextBtn();
    }

    public void ShowNextBtn()
    {
        if (nextBtn is null) return;
        var rect = nextBtn.Node.Require<LayoutRect>();
        var place = rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = NextBtnStartX };
        nextBtn.Node.Active = true;
        nextBtn.Usable = false;
        rect.MoveAnchoredXTo(place, NextBtnSlideSeconds).Eased(Ease.OutBack).OnComplete(() => nextBtn.Usable = true);
    }

    /// <summary>All hits of a short ray straight down from a world point on colliders of one name.</summary>
    public static RayHit[] HitsV3(World world, Vector3 vector3, string name) =>
        [.. world.Colliders.Below(vector3.XY, KitchenRay.Length).Where(hit => hit.Node.Name == name)];

    public static void setParent(Node transform, Node parent, string name) =>
        transform.SetParent(MyUtil.FindInChild(parent, name) ?? parent);

    protected override void OnStart()
    {
        nextBtn ??= MyUtil.FindInChild(Node, "nextBtn")?.Get<Button>();
        if (tuziUAC is not null) Listen(tuziUAC.Completed, OnRabbitClipDone);
        if (nextBtn is not null) Listen(nextBtn.Clicked, OnNextClicked);
        if (MakerFor(nowFoodType) is null)
        {
            GiveUp("it has no recipe for it");
            return;
        }
        foodBan.Init();
        StartSeleFood();
    }

    protected override void OnDestroy()
    {
        foreach (var routine in hosted) routine.Stop();
        hosted.Clear();
        base.OnDestroy();
    }

    private void OnRabbitClipDone(string clip)
    {
        if (HappyClips.Contains(clip)) tuziUAC!.Play(IdleClip);
    }

    private void OnNextClicked()
    {
        nextBtn!.Usable = false;
        if (freeDecoBan.freeDecoIndex == 0)
        {
            freeDecoBan.ShowHideBan(false, PageSwitchSeconds, () =>
            {
                freeDecoBan.ShowFreeDecoBan(freeDecoBan.decorateContentRTf, () => nextBtn.Usable = true);
                InitFreePutColl();
            });
            return;
        }
        if (freeDecoBan.freeDecoIndex == 1 && nowFoodCtrl is { } recipe) HandOver(recipe.FoodItem);
    }

    private void HandOver(IFoodItem food)
    {
        if (Floor1.Existing(World) is { } cafe)
        {
            cafe.FinMakeFood(food.Coll2D.Node, food.EatScale);
            return;
        }
        // Without a café to serve, as when a food is made for its own sake, the child goes back where it came from.
        Rooms.LoadSceneFakeAsync(SceneNameType.None, false);
    }

    /// <summary>
    /// The kitchen cannot make the food, for a reason the log is told: the guest keeps its order and the child goes back
    /// to the café as soon as the kitchen has opened.
    /// </summary>
    public void GiveUp(string reason)
    {
        World.Log.Warning($"The kitchen gives up on {nowFoodType}: {reason}; going back to the café.");
        Host(DelayToInvoke.DelayToInvokeUntil(() => Rooms.LoadSceneFakeAsync(SceneNameType.None, false),
            () => !Rooms.IsSwitching));
    }
}
