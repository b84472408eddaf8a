namespace Marzipan.Game;

/// <summary>A button on something that is animated: its puppet is on its node or below it.</summary>
public abstract class AnimatedButton : MyCollButton
{
    public Puppet UAC => field ??= Node.GetBelow<Puppet>()!;

    protected abstract void Click();

    protected abstract void OnEnd(string clip);

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(Click);
        Listen(UAC.Completed, OnEnd);
    }
}

/// <summary>Plays any one of its other clips when tapped, and then idles again.</summary>
public class ClickChangeAni : AnimatedButton
{
    /// <summary>The index of the idle clip.</summary>
    public int normorindex;

    protected override void Click() => UAC.Play(ClipPicker.Other(World.Random, UAC.Clips.Count, normorindex), 1);

    protected override void OnEnd(string clip) => UAC.Play(normorindex);
}

/// <summary>Has two resting states, clips 0 and 2; a tap passes from one to the other through clip 1 or 3.</summary>
public sealed class ClickAniChange : AnimatedButton
{
    public int nowindex;

    protected override void Click()
    {
        if (nowindex % 2 == 1) return;
        World.Log.Info($"{++nowindex}");
        UAC.Play(nowindex, 1);
    }

    protected override void OnEnd(string clip) => UAC.Play(nowindex = (nowindex + nowindex % 2) % 4);
}

/// <summary>Plays one clip when tapped, and then loops another.</summary>
public sealed class ClickPlaySkeleton : AnimatedButton
{
    public string normal = "", click = "";

    protected override void Click() => UAC.Play(click, 1);

    protected override void OnEnd(string clip) => UAC.Play(normal, Clip.Endless);
}

/// <summary>Shows or hides its first child at a tap, with a sound that runs while it shows.</summary>
public sealed class ClickActive : MyCollButton
{
    public SoundType dragPlaySound = SoundType.none;

    private readonly LoopingSound running = new();

    protected override void OnEnable() => Show(Node.Children[0].Active);

    protected override void OnDisable() => running.Stop();

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => Show(!Node.Children[0].Active));
    }

    private void Show(bool shown)
    {
        Node.Children[0].Active = shown;
        running.Play(World, shown ? dragPlaySound : SoundType.none);
    }
}
