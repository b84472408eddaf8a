/*
 * Lays out two overlay canvases for the title scene from art, sprites and text. AddGrownUps stacks
 * four buttons under the top left corner and returns their canvas, still hidden. AddNotice builds
 * a card with a text, a link and two pill buttons, and hands those parts to the
 * TeenagersProtection component that it returns. No tap is handled here: the class only places
 * nodes and wires components to them.
 */
using Marzipan.Game.QunoFWK;
using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Content;

/// <summary>
/// What the title holds for grown-ups: a small corner with the privacy page, a rating and the user centre, and the
/// notice for young Chinese players that comes before the logo.
/// </summary>
public static class TitleServices
{
    /// <summary>The first text of the notice, and the second, shown after the first No.</summary>
    public const string FirstText =
        "亲爱的小朋友和家长，欢迎来到杏仁糖城堡！\n这个游戏不会要你填写姓名、注册账号或付钱，也不会把任何东西发送到网上。" +
        "游戏的进度、楼层的图片、日志和记录点击的 analytics.txt，只保存在这台电脑上游戏自己的文件夹里，家长随时可以删除。\n" +
        "请家长陪孩子一起玩，玩一会儿就让眼睛休息一下。同意就可以开始玩啦！";

    /// <summary>
    /// The text quotes the labels 同意 and 不同意 that AddNotice puts on the buttons, and speaks of the
    /// link below it, so a new label or order there needs a new text here.
    /// </summary>
    public const string SecondText =
        "没关系！请家长先点下面的链接，读一读我们怎样保护孩子的隐私。\n读完以后点“同意”就可以开始玩；" +
        "如果还是不同意，再点一次“不同意”，游戏就会关闭，什么也不会丢失。";

    /// <summary>
    /// Shared by both texts. A width of 10.6 leaves 0.5 free on either side within the trim, which
    /// is 11.6 wide.
    /// </summary>
    private const float TextWidth = 10.6f, TextSize = 0.36f;

    public static Node AddGrownUps(Node scene)
    {
        var canvas = scene.AddChild("GrownUpsCanvas").MakeCanvas(Layers.Buttons, overlay: true).Hidden();
        var corner = canvas.AddChild("GrownUps").Anchored(Anchors.TopLeft, 0.75f, -0.75f).Scaled(0.9f);
        var privacy = corner.AddArt("services/grownups-privacy").Named(nameof(PrivacyBtn));
        privacy.MakeButton();
        privacy.Add<PrivacyBtn>();
        var rate = corner.AddArt("services/grownups-rate", 0, -1.1f).Named(nameof(RateUs));
        rate.MakeButton();
        rate.Add<RateUs>();
        var centre = corner.AddArt("services/grownups-centre", 0, -2.2f).Named(nameof(QunoUCBtn));
        centre.MakeButton();
        centre.Add<QunoUCBtn>();
        corner.AddArt("services/grownups-games", 0, -3.3f).Named("MoreGamesBtn").MakeButton();
        return canvas;
    }

    public static TeenagersProtection AddNotice(Node scene)
    {
        var art = scene.World.Art;
        var notice = scene.AddChild(nameof(TeenagersProtection)).MakeCanvas(Layers.PopUps, overlay: true);
        // Only the content starts hidden; the notice node above it, which carries the component,
        // does not.
        var content = notice.AddChild("content").Hidden();
        content.AddVeil("veil", Palette.Shadow.WithAlpha(0.35f)).Size *= 2;
        content.AddSprite("card", Sprite.Card(new(12.2f, 9.4f), 0.6f, Palette.Cream.Fill, Palette.Pink.Shade, 0.1f));
        content.AddSprite("trim", Sprite.Card(new(11.6f, 8.8f), 0.4f, Palette.Pink.Light.WithAlpha(0.35f), Palette.Pink.Fill, 0.03f));
        content.AddArt("services/notice-badge", 0, 4.55f);
        content.AddText("title", 0.5f, Palette.Pink.Line).Node.LocalY = 3.55f;
        content["title"].Require<TextRenderer>().Text = "给小朋友和家长的话";
        var text = content.AddChild("txtContent", 0, 1.1f).Add<Image>(image =>
            image.Sprite = art.Words(FirstText, TextSize, Palette.Plum.Line, new(TextWidth, 1.5f, AlignLeft: true)));
        text.RaycastTarget = false;
        var link = content.AddChild("btnLink", 0, -2.05f);
        link.AddText("label", 0.36f, Palette.Blue.Line).Text = "《儿童隐私说明》";
        link.Sized(3.6f, 0.8f).MakeButton();
        var no = PillButton(content, "btnNo", -2.6f, Palette.Cream, "不同意");
        var yes = PillButton(content, "btnYes", 2.6f, Palette.Leaf, "同意");
        return notice.Add<TeenagersProtection>(protection =>
        {
            (protection.content, protection.txtContent) = (content, text);
            (protection.btnNo, protection.btnYes, protection.btnLink) = (no, yes, link.Require<Button>());
            // Painted along with the first text, in the same size, colour and width, so that it
            // fits the same column when it takes that text's place.
            protection.txt2 = art.Words(SecondText, TextSize, Palette.Plum.Line, new(TextWidth, 1.5f, AlignLeft: true));
        });
    }

    private static Button PillButton(Node content, string name, float x, Ramp ramp, string label)
    {
        var button = content.AddChild(name, x, -3.3f);
        // The corner of 0.575 is half the height of 1.15, which makes the ends round. Sized gets
        // the same measures below, so the button covers just what is drawn.
        button.AddSprite("back", Sprite.Card(new(3.6f, 1.15f), 0.575f, ramp.Fill, ramp.Line, 0.06f));
        // White letters would be lost on cream, so that ramp gets plum ones and no line colour.
        button.AddText("label", 0.46f, ramp == Palette.Cream ? Palette.Plum.Line : Color.White,
            ramp == Palette.Cream ? null : ramp.Line).Text = label;
        return button.Sized(3.6f, 1.15f).MakeButton();
    }
}
