namespace Marzipan.Game;

/// <summary>
/// The café floor's controller: it brings guests in, takes their orders to the kitchen, serves what comes back and pays.
/// The kitchen reaches it only through <see cref="MonoSingleton{T}.Existing"/>, since the café's room is hidden while
/// the kitchen is open. This file: what it holds, and entering and leaving the café.
/// </summary>
public sealed partial class Floor1 : MonoSingleton<Floor1>
{
    public Waiter_Tuzi waiter = null!;

    /// <summary>The floor behind the counter, which the waiter walks across.</summary>
    public Vessel counterVesel = null!;

    public Floor1_Door door = null!;

    public Template hintBubbleObj = null!;
    public Template hint_requeOrderObj = null!;
    public Template hint_requMakeFoodObj = null!;
    public Template hint_CleanTable = null!;
    public Template? hint_Ads;
    public Template tableCoinObj = null!;

    /// <summary>The coin burst; it switches itself off when its particles are done.</summary>
    public Template coinEffectObj = null!;

    public Template foodDirtyObj = null!;

    /// <summary>Positions from <see cref="FirstSpecialGuest"/> on are special guests.</summary>
    public List<Template> guestObjs = [];

    public List<Floor1_GuestChair> chairs = [];

    /// <summary>The plate of a food is the first whose name contains the food's name.</summary>
    public List<Template> panList = [];

    /// <summary>By food (position <c>FoodEnum − 1</c>), the pictures of its variants.</summary>
    public List<FoodDec> foodSprs = [];

    /// <summary>Coins by food, position <c>FoodEnum − 1</c>.</summary>
    public List<int> foodCoinList = [4, 20, 15, 8, 6, 10];

    /// <summary>The guest whose order is being taken.</summary>
    public Guest? tarOrderGuest;

    /// <summary>The guest whose order is being made; kept until the next hand-over.</summary>
    public Guest? makeFoodForGuest;

    /// <summary>The special guests' rewards, by reward number.</summary>
    public List<Sprite> vipRewardSprs = [];

    public Template? enterEffect;

    /// <summary>The sparkle that runs along the experience bar.</summary>
    public LayoutRect addExpPS_RTf = null!;

    /// <summary>The reward waiting for the reward panel; −1 for none.</summary>
    public int showOffRewardStuff = -1;

    public TextRenderer levelText = null!, coinText = null!;
    public Image expProgress = null!;

    /// <summary>The guests present, oldest first.</summary>
    public readonly List<Guest> createdGuests = [];

    public Routine? creatGuestCoro;

    /// <summary>The HUD, which lies over the screen while the café is shown.</summary>
    private Node canvas = null!;

    /// <summary>One of a variant's pictures.</summary>
    public sealed class FoodDec
    {
        public List<Sprite> foodSprs = [];
    }

    /// <summary>A uniformly drawn element of a non-empty list, from the world's randomness.</summary>
    public static T RandomList<T>(World world, IReadOnlyList<T> list) => world.Random.Pick(list);

    /// <summary>What the kitchen makes for the guest being served: its order's food type, or none.</summary>
    public makeFood.FoodEnum OrderedFood => makeFoodForGuest?.foodType ?? makeFood.FoodEnum.none;

    private MyDataInfo Record => Save.DataInfo;

    private bool InCafe => Rooms.nextSceneName == SceneNameType.Floor1;

    // Filled as soon as the room is first shown, so that the kitchen finds this controller while the café is hidden.
    protected override void OnCreate() => Instance(World);

    protected override void OnStart()
    {
        canvas = Node.Children.First(child => child.Name == "Canvas");
        levelText = canvas["levelText"].Require<TextRenderer>();
        coinText = canvas["coinText"].Require<TextRenderer>();
        expProgress = canvas["expProgress"].Require<Image>();
        Listen(Events.CloseLoading, CloseLoading);
        Listen(Events.startLoadingScene, OnStartLoadingScene);
        Listen(Events.LoadSceneDone, LoadSceneDone);
        Listen(Events.onUpdateCoin, OnUpdateCoin);
        UpdateCoinExp(Record.coin, Record.level, Record.exp);
    }

    /// <summary>
    /// Shown again without a room switch, as the salon's games hide and show the café: what ran on the hidden room's
    /// objects starts again.
    /// </summary>
    protected override void OnEnable()
    {
        if (!HasStarted || Rooms.IsSwitching || !InCafe) return;
        StartSpawner(SpawnDelay());
        if (levelUpWaiting is { } wait) levelUpWait = StartRoutine(WaitForLevelUp(wait.Burst));
    }

    private void CloseLoading(SceneNameType room)
    {
        if (room != SceneNameType.Floor1) return;
        StartSpawner(SpawnDelay());
        if (Rooms.lastSceneName != SceneNameType.MakeFood) waiter.PlayAnim(Waiter_Tuzi.AnimEnum.shuohua, Clip.OwnPlays);
    }

    private void OnStartLoadingScene()
    {
        if (Rooms.lastSceneName != SceneNameType.Floor1) return;
        creatGuestCoro?.Stop();
        creatGuestCoro = null;
        // Leaving during the level-up wait loses that panel; the label is set afresh on the way back.
        levelUpWait?.Stop();
        levelUpWaiting = null;
    }

    private void LoadSceneDone(SceneNameType room)
    {
        if (room == SceneNameType.Floor1) UpdateCoinExp(Record.coin, Record.level, Record.exp);
    }
}
