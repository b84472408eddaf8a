namespace Marzipan.Driver;

// Cutting a garment out in the clothes design.
public sealed partial class Player
{
    /// <summary>
    /// Leads the running scissors with a finger kept a unit ahead of them along the line, until the cut ends or the
    /// frames run out; gives the corners they snapped onto, in order.
    /// </summary>
    public List<Vector2> LeadScissors(Jiandao scissors, int frames = 3000)
    {
        var corners = new List<Vector2>();
        Press(ToScreen(scissors.Node.XY + scissors.NextAnchorK, scissors.Node));
        for (var frame = 0; frame < frames && scissors.isstart; frame++)
        {
            if (scissors.istween && scissors.Anchor(scissors.CurAnchorInd - 1) is var corner && !corners.Contains(corner)) corners.Add(corner);
            Move(ToScreen(scissors.Node.XY + scissors.NextAnchorK, scissors.Node), 1f / World.FramesPerSecond);
        }
        Release();
        return corners;
    }

    /// <summary>On a floor, taps its seated salon guest and waits until the clothes design offers its scissors button.</summary>
    public FuZhuang StartClothes(GuestCtrl guest, Cloth? cloth = null)
    {
        var hub = MessageManager.Instance(World);
        Tap(guest.Node);
        Until(() => hub.absGame is FuZhuang && World.FindNode("jiandaobtn") is { } button && TryAim(button) is not null,
            "the scissors button");
        var game = (FuZhuang)hub.absGame!;
        if (cloth is { } asked)
        {
            game.cloth = asked;
            hub.Steps.DoAction(GameType.FuZhuang, FuZhuangStep.ShowOnUI);
        }
        return game;
    }
}
