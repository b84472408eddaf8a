namespace Marzipan.Game;

/// <summary>The words of the rate and update prompts, shared by the facade and the prompt buttons.</summary>
public static class RatePrompts
{
    public static readonly string[] RateSimplified = Words(QunoFWK.Utils.QunoUtils.rateUsZh);
    public static readonly string[] RateTraditional =
        ["請給個好評吧", "有了大家的支持我們會更加努力的做出更多的精品遊戲，動動小手給個好評吧，謝謝", "稍後提醒", "給好評"];
    public static readonly string[] RateEnglish = Words(QunoFWK.Utils.QunoUtils.rateUsEn);
    public static readonly string[] UpdateChinese = Words(QunoFWK.Utils.QunoUtils.newVersionZh);
    public static readonly string[] UpdateEnglish = Words(QunoFWK.Utils.QunoUtils.newVersionEn);

    /// <summary>Title, message, then the no and the yes, in the order the alert shows them.</summary>
    public static string[] Rate(string language) =>
        SystemLanguage.IsTraditional(language) ? RateTraditional : SystemLanguage.IsChinese(language) ? RateSimplified : RateEnglish;

    public static string[] Update(bool chinese) => chinese ? UpdateChinese : UpdateEnglish;

    private static string[] Words(QunoFWK.Utils.AlertData texts) => [texts.title, texts.message, texts.btnNo, texts.btnYes];
}
