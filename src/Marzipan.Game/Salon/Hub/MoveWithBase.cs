namespace Marzipan.Game;

/// <summary>
/// A salon part that sticks to one of the customer's bones: brows, a garment part, a decoration. It finds the bone once
/// the customer is there, then follows its place, and if asked its angle and size.
/// </summary>
public class MoveWithBase : GameComponent, IUpdatable
{
    /// <summary>Subtracted from the bone's world position.</summary>
    public Vector3 offset;

    public string bonename = "";

    /// <summary>Degrees added to the bone's angle.</summary>
    public float offsetangle;

    public bool needRotate;

    public bool needscale;

    public float scaletimes = 1;

    public Node? bone;

    public Vector3 worldpos;

    private Puppet? puppet;

    protected MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart() => MyStart();

    /// <summary>Waits for the customer, then takes her bone.</summary>
    public virtual void MyStart() => StartRoutine(FindBone());

    public void Update()
    {
        if (bone is not null && !bone.IsDestroyed) MyUpdate();
    }

    /// <summary>
    /// Goes where the bone is. The bone's angle is already in degrees counter-clockwise, the sense of every angle here.
    /// </summary>
    public virtual void MyUpdate()
    {
        if (bone is null) return;
        worldpos = new Vector3(bone.XY, 0);
        Node.XY = new Vector2(worldpos.X - offset.X, worldpos.Y - offset.Y);
        if (needRotate) Node.LocalAngle = offsetangle + bone.Angle;
        if (needscale) Node.LocalScale = scaletimes * bone.Scale;
    }

    private IEnumerator<Wait> FindBone()
    {
        yield return Wait.Until(() => Hub.peopleCtrl is not null);
        yield return Wait.Until(() => Hub.peopleCtrl?.ani is not null);
        puppet = Hub.peopleCtrl?.ani;
        bone = puppet?.Node.Search(bonename);
        if (bone is not null) worldpos = new Vector3(bone.XY, 0);
    }
}
