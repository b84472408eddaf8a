namespace Marzipan.Game;

// How a seated character folds its legs. Seen from the front, a thigh that points forward looks short, and the shin hangs
// from the knee: each leg's pictures, the skin and whatever is worn over it, are cut at the knee into two halves.
public sealed partial class Character
{
    /// <summary>Below the hip, in units of the rig.</summary>
    private const float KneeDepth = 0.4f;

    /// <summary>How long a thigh that points forward looks, as a share of its length.</summary>
    private const float ForwardThigh = 0.4f;

    /// <summary>The halves overlap, so that no gap opens at the knee while the shin swings.</summary>
    private const float KneeOverlap = 0.06f;

    private const string ShinName = "Shin";

    private readonly Dictionary<(Sprite Whole, float Cut, bool Upper), Sprite> halves = [];

    /// <summary>The picture and height of each piece of a leg while the leg is straight.</summary>
    private readonly Dictionary<Node, (Sprite? Sprite, float Y)> wholes = [];
    private Tween? lShin_Tween, rShin_Tween;

    /// <summary>Whether its knees are bent. A dress hides the legs, which it keeps straight.</summary>
    public bool IsLapFolded { get; private set; }

    private void FoldLap(bool folded, float seconds)
    {
        IsLapFolded = folded && !WearsDress;
        FitLeg(LLeg_Tf, ref lShin_Tween, SeatedLegs, seconds);
        FitLeg(RLeg_Tf, ref rShin_Tween, -SeatedLegs, seconds);
    }

    /// <summary>After a change of clothes the leg pieces are whole pictures again.</summary>
    private void RefitLap() => FoldLap(IsLapFolded, 0);

    private void FitLeg(Node leg, ref Tween? shinTween, float hanging, float seconds)
    {
        var shin = leg.Find(ShinName) ?? leg.AddChild(ShinName);
        shin.Active = IsLapFolded;
        shin.LocalXY = new(0, -KneeDepth * ForwardThigh);
        foreach (var piece in leg.Children.Where(child => child != shin && child.Get<SpriteRenderer>() is not null).ToList())
        {
            var (renderer, twin) = (piece.Require<SpriteRenderer>(), Twin(shin, piece));
            // A picture that is not a half was just put on by a change of clothes, or the leg is straight.
            if (renderer.Sprite is not { } shown || !halves.ContainsValue(shown)) wholes[piece] = (renderer.Sprite, piece.LocalY);
            var whole = wholes[piece];
            var cut = -KneeDepth - whole.Y;
            renderer.Sprite = IsLapFolded && whole.Sprite is { } sprite ? Half(sprite, cut, upper: true) : whole.Sprite;
            piece.LocalScale = new(1, IsLapFolded ? ForwardThigh : 1);
            piece.LocalY = IsLapFolded ? whole.Y * ForwardThigh : whole.Y;
            twin.Require<SpriteRenderer>().Sprite =
                IsLapFolded && whole.Sprite is { } lower ? Half(lower, cut, upper: false) : null;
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
        twin.Add<SpriteRenderer>(renderer => renderer.Order = piece.Require<SpriteRenderer>().Order);
        if (piece.Get<SortingGroup>() is { } group) twin.Add<SortingGroup>(copy => copy.Order = group.Order);
        return twin;
    }

    private Sprite Half(Sprite whole, float cut, bool upper)
    {
        if (halves.TryGetValue((whole, cut, upper), out var half)) return half;
        var box = whole.Bounds;
        half = whole.Cropped(upper ? box with { Min = box.Min with { Y = MathF.Min(cut - KneeOverlap, box.Max.Y) } }
            : box with { Max = box.Max with { Y = MathF.Max(cut + KneeOverlap, box.Min.Y) } });
        return halves[(whole, cut, upper)] = half;
    }
}
