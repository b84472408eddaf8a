namespace Marzipan.Game;

/// <summary>A television: each tap puts on the next programme, and after the last one switches it off.</summary>
public sealed class TV_Coll : MyCollButton
{
    public FlipBook? player;
    public List<FlipBookClip> clips = [];
    public int index;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() =>
        {
            index = index == clips.Count ? 0 : index + 1;
            Show();
        });
        Show();
    }

    private void Show()
    {
        if (player is null) return;
        var on = index < clips.Count;
        player.Node.Active = on;
        if (on) player.Play(clips[index]);
        else player.Stop();
    }
}
