namespace Marzipan.Game;

/// <summary>How a character sits astride an animal seen from the side: the far leg is hidden behind its body.</summary>
public static class Astride
{
    public const string FarLeg = "LLeg";

    public static void ShowFarLeg(Goods rider, bool shown, string legName = FarLeg)
    {
        if (rider is IChara && FindHelper.FindChild(rider.Node, legName) is { } leg) leg.Active = shown;
    }
}
