namespace Marzipan.Game;

// How a seated character folds its legs. Seen from the front, a thigh that points forward is short and ends in a round
// knee, and the shin hangs from behind that knee. Each picture of a leg, the skin and whatever is worn over it, is made
// into both: its rounded top, doubled upside down, is the thigh and its knee; the part below the knee is the shin.
public sealed partial class Character
{
    /// <summary>Where a leg bends, below the hip along the straight leg, in units of the rig.</summary>
    private const float KneeDepth = 0.42f;

    /// <summary>How far below the hip the middle of a forward knee is seen.</summary>
    private const float ForwardThigh = 0.3f;

    /// <summary>About half a leg's width: the knee's round reaches this far below its middle.</summary>
    private const float KneeRound = 0.13f;

    /// <summary>A knee is nearer than the hip, so it looks a little wider.</summary>
    private const float KneeWidening = 1.12f;

    /// <summary>The shin starts a little above the knee's middle, hidden behind it, so no gap opens while it swings.</summary>
    private const float ShinTuck = 0.04f;

    /// <summary>A shin lies behind every thigh, so that the knee over it is whole.</summary>
    private const int ShinBehind = 2;

    private const string ShinName = "Shin";

    private readonly Dictionary<(Sprite Whole, float Y), (Sprite? Thigh, Sprite? Shin)> folds = [];

    /// <summary>The picture and height of each piece of a leg while the leg is straight.</summary>
    private readonly Dictionary<Node, (Sprite? Sprite, float Y)> wholes = [];
    private Tween? lShin_Tween, rShin_Tween;

    /// <summary>Whether it is in a seat, where a change of clothes bends or straightens its legs.</summary>
    private bool isSeated;

    /// <summary>Whether its knees are bent. A dress hides the legs, which it keeps straight.</summary>
    public bool IsLapFolded { get; private set; }

    /// <summary>Spreads the legs a little and bends the knees; under a dress they hang straight and together.</summary>
    private void Sit(float seconds)
    {
        var spread = WearsDress ? 0 : SeatedLegs;
        TurnLegs(-spread, spread, seconds);
        FoldLap(true, seconds);
    }

    private void FoldLap(bool folded, float seconds)
    {
        IsLapFolded = folded && !WearsDress;
        FitLeg(LLeg_Tf, ref lShin_Tween, SeatedLegs, seconds);
        FitLeg(RLeg_Tf, ref rShin_Tween, -SeatedLegs, seconds);
    }

    /// <summary>After a change of clothes the leg pieces are whole pictures again, to be folded anew if it is seated.</summary>
    private void RefitLap()
    {
        if (isSeated) Sit(0);
        else FoldLap(false, 0);
    }

    private void FitLeg(Node leg, ref Tween? shinTween, float hanging, float seconds)
    {
        var shin = leg.Find(ShinName) ?? leg.AddChild(ShinName);
        shin.Active = IsLapFolded;
        shin.LocalXY = new(0, -ForwardThigh);
        foreach (var piece in leg.Children.Where(child => child != shin && child.Get<SpriteRenderer>() is not null).ToList())
        {
            var (renderer, twin) = (piece.Require<SpriteRenderer>(), Twin(shin, piece));
            // A picture that is not a fold was just put on by a change of clothes, or the leg is straight.
            if (renderer.Sprite is not { } shown || !folds.Values.Any(fold => fold.Thigh == shown || fold.Shin == shown))
                wholes[piece] = (renderer.Sprite, piece.LocalY);
            var whole = wholes[piece];
            var (thigh, lower) = IsLapFolded && whole.Sprite is { } sprite ? Fold(sprite, whole.Y) : (whole.Sprite, null);
            renderer.Sprite = thigh;
            piece.LocalScale = new(IsLapFolded ? KneeWidening : 1, 1);
            piece.LocalY = whole.Y;
            twin.Require<SpriteRenderer>().Sprite = lower;
            twin.LocalXY = new(piece.LocalX, whole.Y + KneeDepth);
        }
        // The shin hangs straight down however the thigh points.
        Tween.Replace(ref shinTween, shin.TurnLocalTo(IsLapFolded ? hanging : 0, seconds));
    }

    private static Node Twin(Node shin, Node piece)
    {
        var name = piece.Name + "-shin";
        if (shin.Find(name) is { } twin) return twin;
        twin = shin.AddChild(name);
        twin.Add<SpriteRenderer>(renderer => renderer.Order = piece.Require<SpriteRenderer>().Order - ShinBehind);
        if (piece.Get<SortingGroup>() is { } group) twin.Add<SortingGroup>(copy => copy.Order = group.Order - ShinBehind);
        return twin;
    }

    /// <summary>A leg picture, placed so far above the hip, as a thigh with its knee and as a shin.</summary>
    private (Sprite? Thigh, Sprite? Shin) Fold(Sprite whole, float y)
    {
        if (folds.TryGetValue((whole, y), out var fold)) return fold;
        // In the picture's own space: where the knee is, and where its round must end.
        var (box, knee, kneeBottom) = (whole.Bounds, -KneeDepth - y, -ForwardThigh - KneeRound - y);
        if (box.Max.Y <= knee) return folds[(whole, y)] = (null, whole);
        var shin = box.Min.Y < knee ? whole.Cropped(box with { Max = box.Max with { Y = knee + ShinTuck } }) : null;
        // The top, down to halfway to the knee's end, and the same upside down beneath it: a round hip and a round knee.
        var middle = (box.Max.Y + kneeBottom) / 2;
        var top = whole.Cropped(box with { Min = box.Min with { Y = MathF.Min(middle, box.Max.Y) } });
        var mirror = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 2 * middle);
        var thigh = Sprite.Flatten(whole.Name + "-thigh", [(top, Matrix3x2.Identity), (top, mirror)]);
        return folds[(whole, y)] = (thigh, shin);
    }
}
