namespace Marzipan.Game;

/// <summary>A screen that shows its next picture at each tap; where a picture is missing, the eye shows instead.</summary>
public sealed class SwitchScreen : MyCollButton
{
    public List<Sprite?> screenSprs = [];
    public SpriteRenderer? screen_SR;
    public Node? eye_Obj;
    public int nowIndex;

    /// <summary>One step of the screen.</summary>
    public void ChangeScreen()
    {
        nowIndex = Cycle.Next(nowIndex, screenSprs.Count);
        ShowPicture();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(ChangeScreen);
        eye_Obj?.Active = false;
        ShowPicture();
    }

    private void ShowPicture()
    {
        if (screenSprs.Count == 0) return;
        screen_SR?.Sprite = screenSprs[nowIndex];
        eye_Obj?.Active = screenSprs[nowIndex] is null;
    }
}
