namespace Marzipan.Game;

/// <summary>Numbers that the whole game agrees on.</summary>
public static class MyConst
{
    /// <summary>The sorting order of a thing while it is dragged.</summary>
    public const int DragAddSorting = 500;

    /// <summary>How much larger a thing is while it is dragged.</summary>
    public const float dragScale = 1.2f;

    /// <summary>The tilt, in degrees, of a thing in a character's hand.</summary>
    public const float handHoldRotate = 15;

    public const string MY_ResourcesPath = "";

    /// <summary>The identifiers this build was given; see <see cref="MyID.OfThisBuild"/>.</summary>
    public static MyID MyGameId { get; } = MyID.OfThisBuild();
}
