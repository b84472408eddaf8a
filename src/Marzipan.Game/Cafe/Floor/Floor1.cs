namespace Marzipan.Game;

/// <summary>
/// The café floor's controller: it brings guests in, takes their orders to the kitchen, serves what comes back and pays.
/// The kitchen reaches it only through <see cref="MonoSingleton{T}.Existing"/>, since the café's room is hidden while
/// the kitchen is open.
/// </summary>
public sealed partial class Floor1 : MonoSingleton<Floor1>
{
    /// <summary>The guest whose order is being made; kept until the next hand-over.</summary>
    public Guest? makeFoodForGuest;

    /// <summary>A uniformly drawn element of a non-empty list, from the world's randomness.</summary>
    public static T RandomList<T>(World world, IReadOnlyList<T> list) => world.Random.Pick(list);

    /// <summary>What the kitchen makes for the guest being served: its order's food type, or none.</summary>
    public makeFood.FoodEnum OrderedFood => makeFoodForGuest?.foodType ?? makeFood.FoodEnum.none;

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

    /// <summary>Where the café puts the served food; the café's own rules fill it in.</summary>
    partial void ServeOnPlate(Node food, float scale);
}
