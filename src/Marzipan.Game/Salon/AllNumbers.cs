namespace Marzipan.Game;

/// <summary>Waits that many routines share.</summary>
public static class AllNumbers
{
    public static Wait one => Wait.Seconds(1);
}
