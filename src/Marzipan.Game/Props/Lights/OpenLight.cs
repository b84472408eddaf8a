namespace Marzipan.Game;

/// <summary>A lamp that a tap switches on and off. Its first child is its light; while it is off the room is darker.</summary>
public class OpenLight : MyCollButton
{
    public SoundType playSound = SoundType.none, playSound2 = SoundType.none;
    public bool isLighting = true;

    /// <summary>The lamp's steps of darkness.</summary>
    public float multiple = 1;

    /// <summary>Sounds apart for switching on and off.</summary>
    public bool qufen;

    public Node? lightObj;

    /// <summary>
    /// What switching to <paramref name="on"/> sounds like. With <see cref="qufen"/>, off has <see cref="playSound2"/>,
    /// which may be silence; without a sound of its own the lamp clicks.
    /// </summary>
    public SoundType SoundOf(bool on) =>
        playSound == SoundType.none ? SoundType.clickLight : !qufen || on ? playSound : playSound2;

    /// <summary>Shows <see cref="isLighting"/>: its sound, its light and the room's darkness.</summary>
    public void SwitchLight()
    {
        Audio.PlaySound(SoundOf(isLighting));
        lightObj?.Active = isLighting;
        MyGlobalLight.Instance(World).ChangeLight(!isLighting, multiple);
    }

    protected override void OnStart()
    {
        base.OnStart();
        lightObj = Node.Children.Count > 0 ? Node.Children[0] : null;
        lightObj?.Active = isLighting;
        // Only a lamp that starts off changes the room; one that is on leaves it as dark as its time of day.
        if (!isLighting) MyGlobalLight.Instance(World).ChangeLight(true, multiple);
        OnMouseClick.Add(() =>
        {
            isLighting = !isLighting;
            SwitchLight();
        });
        clickPlaySound = false;
    }
}
