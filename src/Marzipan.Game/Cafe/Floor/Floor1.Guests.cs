namespace Marzipan.Game;

// Bringing guests in, taking their orders, and the hand-over to the kitchen and back.
public sealed partial class Floor1
{
    /// <summary>Positions of <see cref="guestObjs"/> from here on are special guests.</summary>
    public const int FirstSpecialGuest = 11;

    private const float SpawnSpacing = 30;
    private const int MostDraws = 50;
    private const float TalkAfter = 1;

    /// <summary>Where a new guest is made, out of sight, before it is put at the door.</summary>
    private static readonly Vector3 Offstage = new(0, 50, 0);

    /// <summary>The wait before the first new guest, by the number of guests present.</summary>
    private float SpawnDelay() => createdGuests.Count switch
    {
        1 => 3,
        2 => 10,
        3 => 30,
        4 => 60,
        _ => 0,
    };

    public bool RequOrder(Guest guest)
    {
        if (tarOrderGuest is { IsDestroyed: false } pending && pending.statesType != Guest.StatesEnum.hintMakeFood) return false;
        tarOrderGuest = guest;
        guest.statesType = Guest.StatesEnum.ordering;
        guest.StopHintBubble();
        waiter.MoveToPoint(guest.tarChair.waiterPos, () => WaiterAtTable(guest));
        return true;
    }

    public makeFood.FoodEnum GetGuestWantFoodType()
    {
        var just = Record.justUnlockFoodEnum;
        if (just != makeFood.FoodEnum.none)
        {
            Record.justUnlockFoodEnum = makeFood.FoodEnum.none;
            return just;
        }
        return RandomList(World, Record.unlockFoodEnum);
    }

    public int GetGuestWantFoodIndex(makeFood.FoodEnum foodEnum) =>
        World.Random.Next(foodSprs[(int)foodEnum - 1].foodSprs.Count);

    public Sprite GetFoosSprs(makeFood.FoodEnum foodEnum, int foodIndex) => foodSprs[(int)foodEnum - 1].foodSprs[foodIndex];

    /// <summary>Sets every present guest's food; nothing in the café calls it.</summary>
    public void ChangeFood(makeFood.FoodEnum foodEnum) => createdGuests.ForEach(guest => guest.foodType = foodEnum);

    /// <summary>Remembers the guest and switches into the kitchen.</summary>
    public void ToMakeFood(Guest guest)
    {
        makeFoodForGuest = guest;
        Rooms.LoadSceneFakeAsync(SceneNameType.MakeFood, true);
    }

    /// <summary>
    /// The kitchen's end: puts the finished food on a plate at the guest's table, at its eating scale, untouchable, and
    /// switches back out to the café. The food leaves the kitchen's canvas here, before that canvas is destroyed.
    /// </summary>
    public void FinMakeFood(Node food, float scale)
    {
        ServeOnPlate(food, scale);
        Rooms.LoadSceneFakeAsync(SceneNameType.Floor1, false);
    }

    /// <summary>Where the café puts the served food.</summary>
    partial void ServeOnPlate(Node food, float scale);

    partial void ServeOnPlate(Node food, float scale)
    {
        if (makeFoodForGuest is not { IsDestroyed: false } guest)
        {
            World.Log.Warning("Food was made for a guest who has gone.");
            food.Destroy();
            return;
        }

        var foodName = guest.foodType.ToString();
        var plateTemplate = panList.First(plate => plate.Name.Contains(foodName));
        var foodPos = guest.tarChair.foodPos;
        var plate = Pool.CreateObject(plateTemplate, foodPos.Position, foodPos);
        plate.LocalPosition = Vector3.Zero;
        food.Name = "food";
        food.SetParent(plate);
        food.LocalPosition = plate["point"].LocalPosition;
        food.LocalScale = new(scale);
        food.LocalAngle = 0;
        foreach (var touchable in food.GetAllBelow<TouchItem>(includeInactive: true)) touchable.SetCanDrag(false);
        // Finished, it is drawn as one picture once it has come to rest on the table, however many sprinkles it holds.
        food.GetOrAdd<StillBranch>();
        foreach (var bite in plate.Children.Where(child => child.Name.Contains("whiteCycle"))) bite.Active = false;
        Events.CloseLoading.Add(guest.GetFood);
    }

    private void StartSpawner(float startDelay)
    {
        creatGuestCoro?.Stop();
        creatGuestCoro = StartRoutine(CreatGuestCoro(startDelay));
    }

    private IEnumerator<Wait> CreatGuestCoro(float startDelay)
    {
        // A new player's first guest waits until the furniture lesson is over.
        yield return Wait.Until(() => !Record.beginnerLead_Furn);
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            var free = chairs.Where(chair => chair.IsFree).ToList();
            if (free.Count > 0)
            {
                var (tarChair, template) = (RandomList(World, free), DrawGuest());
                if (Pool.FindUsable(template.Name) is not null)
                {
                    if (IsSpecial(template)) yield return Wait.For(PrepareEnterEffect());
                    SeatGuest(template, Pool.CreateObject(template, Offstage, Node), tarChair);
                }
                else
                {
                    // A guest seen for the first time is built and painted off the frame, as a floor is: built in it, her
                    // drawings were read and her pixels made there, and the frame she came in stalled.
                    var building = new TemplateLoad(World, template);
                    yield return Wait.For(building);
                    var guest = Pool.Adopt(template, building.Take(), Offstage, Node);
                    if (IsSpecial(template)) yield return Wait.For(PrepareEnterEffect());
                    SeatGuest(template, guest, tarChair);
                }
            }
            yield return Wait.Seconds(SpawnSpacing);
        }
    }

    private bool IsSpecial(Template guest) => guestObjs.IndexOf(guest) >= FirstSpecialGuest;

    /// <summary>
    /// Builds and paints a special guest's light off the frame just before she comes in with it, or paints again the one that
    /// is kept for reuse. Built as she came in, its rays were read and painted in that frame; and by night the floor fills
    /// the budget for pixels, which lets go of what was painted long before it is shown.
    /// </summary>
    private IEnumerator<Wait> PrepareEnterEffect()
    {
        if (enterEffect is not { } lights) yield break;
        if (Pool.FindUsable(lights.Name) is { } kept)
        {
            using var pixels = new WarmUp(World, kept);
            yield return Wait.For(pixels);
            yield break;
        }
        var building = new TemplateLoad(World, lights);
        yield return Wait.For(building);
        Pool.Adopt(lights, building.Take(), Offstage, Node).Active = false;
    }

    private Template DrawGuest()
    {
        var present = createdGuests.Select(guest => guest.Node.Name).ToHashSet();
        var lastWasSpecial = createdGuests.Count > 0
            && guestObjs.FindIndex(template => template.Name == createdGuests[^1].Node.Name) >= FirstSpecialGuest;
        var drawn = 0;
        for (var draw = 1; draw <= MostDraws; draw++)
        {
            drawn = World.Random.Next(guestObjs.Count);
            var special = drawn >= FirstSpecialGuest && (createdGuests.Count == 0 || lastWasSpecial);
            if (!special && !present.Contains(guestObjs[drawn].Name)) break;
        }
        return guestObjs[drawn];
    }

    private void SeatGuest(Template template, Node instance, Floor1_GuestChair tarChair)
    {
        var guest = instance.Require<Guest>();
        guest.Node.Name = template.Name;
        createdGuests.Add(guest);
        guest.Init(tarChair);
    }

    /// <summary>The waiter stands at the table: it talks, and then the guest names its food.</summary>
    private void WaiterAtTable(Guest guest)
    {
        waiter.statesType = Waiter_Tuzi.StatesEnum.talking;
        waiter.onTalkFin = () => GuestOrders(guest);
        waiter.PlayAnim(Waiter_Tuzi.AnimEnum.shuohua_hd, 1, TalkAfter);
    }

    private void GuestOrders(Guest guest)
    {
        waiter.statesType = Waiter_Tuzi.StatesEnum.none;
        waiter.PlayAnim(Waiter_Tuzi.AnimEnum.hd, Clip.OwnPlays);
        if (guest.IsDestroyed)
        {
            tarOrderGuest = null;
            return;
        }
        guest.foodType = GetGuestWantFoodType();
        guest.foodIndex = GetGuestWantFoodIndex(guest.foodType);
        guest.statesType = Guest.StatesEnum.talking;
        guest.onTalkFin = () =>
        {
            guest.PlayAnim(Guest.AnimEnum.zuo_hd, Clip.OwnPlays);
            guest.HintRequestMakeFood(0);
            tarOrderGuest = null;
        };
        guest.PlayAnim(Guest.AnimEnum.zuo_shuohua, 1, TalkAfter);
    }
}
