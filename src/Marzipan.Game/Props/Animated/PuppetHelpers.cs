namespace Marzipan.Game;

/// <summary>Fixes which alternative one of a puppet's slots shows.</summary>
public sealed class SetDBDisplayIndex : Component
{
    public string slotName = "";
    public int displayIndex;

    protected override void OnStart() => Node.GetBelow<Puppet>()!.Slot(slotName).DisplayIndex = displayIndex;
}

/// <summary>Keeps its node at the same distance from a puppet's part, wherever that moves.</summary>
public sealed class FitDBBonePos : Component, ILateUpdatable
{
    public Puppet UAC = null!;
    public string boneName = "";

    private Node DBBone = null!;
    private Vector2 offset;

    public void LateUpdate() => Node.XY = DBBone.XY + offset;

    protected override void OnStart()
    {
        DBBone = UAC.Node[boneName];
        offset = Node.XY - DBBone.XY;
    }
}

/// <summary>Blinks now and then, and sometimes twice.</summary>
public sealed class EyeBlink : Component
{
    private const float BlinkSeconds = 0.2f;

    public SpriteRenderer eye_SR = null!;
    public Sprite? closeEye_Spr;

    private Sprite? openEye_Spr;

    protected override void OnEnable()
    {
        eye_SR.Sprite = openEye_Spr ??= eye_SR.Sprite;
        StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            if (World.Random.Next(4) > 0) yield return Wait.Seconds(World.Random.Between(2, 4));
            eye_SR.Sprite = closeEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
            eye_SR.Sprite = openEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

/// <summary>Plays a clip each time it is shown.</summary>
public sealed class PlayWhenShown : Component
{
    public string clip = "";

    protected override void OnEnable() => Node.GetBelow<Puppet>()!.Play(clip);
}
