namespace Marzipan.Game.Tests.Cafe;

/// <summary>Running the café by pointer: waiting for a guest, taking its order, and serving what the kitchen makes.</summary>
internal static class CafeErrands
{
    extension(Player player)
    {
        public Floor1 Cafe => player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;

        /// <summary>Pans to the café and waits for a guest to ask for its order.</summary>
        public Guest AwaitGuest(Func<Guest, bool>? which = null)
        {
            player.PanTo(0);
            Guest? asking = null;
            player.Until(() => (asking = player.Cafe.createdGuests.FirstOrDefault(guest =>
                guest.statesType == Guest.StatesEnum.hintOrder && (which?.Invoke(guest) ?? true))) is not null,
                "a guest to ask for its order");
            return asking!;
        }

        /// <summary>Waits for the guest's bubble to have popped up, and taps it, closing a card that covers the café first.</summary>
        public void TapBubble(Guest guest) => player.TapGuestsBubble(guest);

        /// <summary>Taps the guest's bubble, and waits while the waiter comes and the guest names its food.</summary>
        public void TakeOrder(Guest guest)
        {
            player.TapBubble(guest);
            Assert.Equal(Guest.StatesEnum.ordering, guest.statesType);
            player.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, "the guest to name its food");
        }

        /// <summary>
        /// Hands the guest to the kitchen, which hands back a finished variant: until the kitchen stands, a food drawn
        /// here stands in for what a child would make there.
        /// </summary>
        public void Serve(Guest guest, int variant)
        {
            player.Cafe.makeFoodForGuest = guest;
            var food = player.World.Instantiate(new Template("Test/served", node =>
            {
                node.AddArt("food/ice-cream");
                node.AddBox(Bounds.Around(new(0, 0.5f), new(1, 1)));
                node.Add<MadeFood>(made => made.variant = variant);
            }));
            player.Cafe.FinMakeFood(food, 0.6f);
            player.Arrive(SceneNameType.Floor1);
        }

        /// <summary>
        /// Taps the waiting guest, makes a variant of what it ordered in the kitchen, tool by tool, decorates it on both
        /// pages, and carries it out to the café.
        /// </summary>
        public void ServeFromKitchen(Guest guest, int variant)
        {
            player.TapBubble(guest);
            player.Arrive(SceneNameType.MakeFood);
            player.Make(guest.foodType, variant);
            player.TapNext();
            player.TapNext();
            player.Arrive(SceneNameType.Floor1);
        }

        /// <summary>Watches the guest eat, pay and get up.</summary>
        public void WatchItEat(Guest guest) =>
            player.Until(() => guest.IsDestroyed || guest.statesType == Guest.StatesEnum.walkingOut, "the guest to pay");
    }
}

/// <summary>What the kitchen hands over.</summary>
internal sealed class MadeFood : Component, makeFood.IFoodItem
{
    public int variant;

    public Collider Coll2D => Node.Require<Collider>();

    public float EatScale => 1;

    public int FoodID => variant;

    public void Init(int foodID) => variant = foodID;
}
