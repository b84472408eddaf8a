namespace Marzipan.Game;

/// <summary>A sign or a screen that shows its pictures in turn, for a while each, while it is shown.</summary>
public class SwitchScreen_Time : GameComponent
{
    public List<Sprite?> screenSprs = [];
    public SpriteRenderer? screen_SR;
    public float duration = 0.5f;
    public int nowIndex;

    protected override void OnEnable()
    {
        StartRoutine(Cycle.Every(duration, () =>
        {
            nowIndex = Cycle.Next(nowIndex, screenSprs.Count);
            ShowPicture();
        }));
        ShowPicture();
    }

    private void ShowPicture()
    {
        if (screenSprs.Count > 0) screen_SR?.Sprite = screenSprs[nowIndex];
    }
}
