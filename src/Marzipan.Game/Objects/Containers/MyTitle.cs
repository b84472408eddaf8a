namespace Marzipan.Game;

/// <summary>What becomes of the item that a full container pushes out.</summary>
public enum SetFull { noMove, useGroundLine, useEndPos, toOtherBox, endPosOtherBox }

/// <summary>Whether an item may rest across a surface's whole width, or only its width near the drop point.</summary>
public enum InVesselXType { nearby, limitInVessel }

/// <summary>Where the depth of an item inside a sorting group comes from.</summary>
public enum InVesselZBaseType { baseThisZ, baseChild0Z, child0Z, posY }

/// <summary>The settings of a place where things can be put.</summary>
public class MyTitle : GameComponent
{
    public const int Unlimited = -1;

    public readonly CorvoEvent_Goods onChildAdded = new();
    public readonly CorvoEvent_Goods onChildRemoved = new();

    /// <summary>Carries the item that was pushed out.</summary>
    public readonly CorvoEvent_Tf onVesselFull = new();

    public _MyTitleEnum Mytitle = _MyTitleEnum.rock;
    public int maxCount = Unlimited;

    /// <summary>The items inside are the node's last children, oldest first.</summary>
    public int itemCount;

    /// <summary>The surface's points are the node's first children.</summary>
    public int pointCount;

    /// <summary><see cref="Ease.OutBounce"/> falls or hops; <see cref="Ease.Unset"/> does not move the item at all.</summary>
    public Ease putInEase = Ease.OutBounce;

    public SetFull howDoWenSetFull = SetFull.toOtherBox;

    /// <summary>Where a pushed-out item is sent, in the world, by the policies that use it.</summary>
    public Vector3 endPos;

    /// <summary>Keeps an item's whole width on the surface.</summary>
    public bool ObjInVessel = true;

    public bool limitWidth, limitHeight;

    /// <summary>Takes only what is dropped right on it, not what falls from above.</summary>
    public bool onlyInclude;

    public InVesselZBaseType zBaseType = InVesselZBaseType.baseThisZ;
    public InVesselXType getXType = InVesselXType.limitInVessel;

    /// <summary>When full it still accepts, and pushes the oldest item out.</summary>
    public bool canOverride = true;

    /// <summary>The surface's points in the world.</summary>
    public List<Vector2> SurfacePoints => [.. Node.Children.Take(pointCount).Select(point => point.XY)];

    protected bool IsOverfull => maxCount != Unlimited && itemCount > maxCount;
}

/// <summary>An event that carries an item.</summary>
public sealed class CorvoEvent_Goods : Signal<Goods>;

/// <summary>An event that carries a node.</summary>
public sealed class CorvoEvent_Tf : Signal<Node>;
