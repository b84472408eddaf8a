namespace Marzipan.Game;

/// <summary>
/// The user centre, for grown-ups: the privacy page, the user agreement, the parental settings page and a way to rate the
/// game. Nothing in it asks for a name or an account.
/// </summary>
public sealed class UserCentre : OutsidePanel
{
    public void Show()
    {
        TextOf("title").Text = Say("For grown-ups", "家长中心", "家長中心");
        foreach (var (entry, english, simplified, traditional) in Entries)
            TextOf(entry).Text = Say(english, simplified, traditional);
        Pop();
    }

    private static (string Entry, string English, string Simplified, string Traditional)[] Entries =>
    [
        ("privacyEntry", "Privacy", "隐私政策", "隱私政策"),
        ("agreementEntry", "User agreement", "用户协议", "使用者協議"),
        ("parentEntry", "Parental settings", "家长设置", "家長設定"),
        ("rateEntry", "Rate the game", "给游戏评分", "給遊戲評分"),
    ];

    protected override void OnCreate()
    {
        var users = Ruvo.UC.QunoUser.Client(World);
        ButtonOf("privacyEntry").Clicked.Add(users.ShowPrivacy);
        ButtonOf("agreementEntry").Clicked.Add(users.ShowProtocol);
        ButtonOf("parentEntry").Clicked.Add(users.ShowFirstParentSetting);
        ButtonOf("close").Clicked.Add(Close);
    }
}
