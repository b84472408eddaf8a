namespace Marzipan.Game;

/// <summary>A row of lamps that a tap switches one after the other; taps wait until the last has changed.</summary>
public sealed class OpenLightOrder : MyCollButton
{
    public bool isLighting = true;

    /// <summary>Seconds between two lamps.</summary>
    public float spacing = 0.2f;

    public Node[] lightObjs = [];

    protected override void OnStart()
    {
        base.OnStart();
        clickPlaySound = false;
        World.StartCoroutine_z(Switching(isLighting, 0));
        OnMouseClick.Add(() =>
        {
            Audio.PlaySound(SoundType.clickLight);
            isLighting = !isLighting;
            World.StartCoroutine_z(Switching(isLighting, spacing));
            MyGlobalLight.Instance(World).ChangeLight(!isLighting);
        });
    }

    private IEnumerator<Wait> Switching(bool on, float seconds)
    {
        canClick = false;
        foreach (var lamp in lightObjs)
        {
            lamp.Active = on;
            yield return Wait.Seconds(seconds);
        }
        canClick = true;
    }
}
