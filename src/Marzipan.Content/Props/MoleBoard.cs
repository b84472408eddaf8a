using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The café floor's whack-a-mole board, with its six holes, its beating heart, its score and its hammer.</summary>
public static class MoleBoard
{
    private const string Art = "props/moles/";
    private const int HoleCount = 6;
    private const float MoleSeconds = 1.6f, HitSeconds = 0.6f, Hidden = -1.1f;

    /// <summary>What of a mole shows above its hole: nothing below the rim.</summary>
    private static readonly Bounds HoleOpening = new(new(-0.55f, -0.02f), new(0.55f, 1.4f));

    private static readonly Vector2 HammerSpot = new(2.45f, 0);

    /// <summary>A mole comes up, looks about, and goes down again; a hit one sees stars and drops.</summary>
    public static Template Mole { get; } = new("mole", node =>
    {
        node.Draw(Art + "mole");
        node.Animate(
            Clip.Once(WM_MoleItem.UpClip, MoleSeconds).Show("face", "awake").MoveY("body", Hidden, 0, 0, 0, Hidden)
                .Turn("body", 0, 0, -6, 6, 0, 0),
            Clip.Once(WM_MoleItem.HitClip, HitSeconds).Show("face", "dizzy").MoveY("body", 0, 0, Hidden)
                .ScaleY("body", 0.75f, 0.9f, 1));
        node.Add<WM_MoleItem>();
    });

    public static void Furnish(FloorSet room, float x, float y)
    {
        var board = room.Place(Art + "board", x, y).Named("mole-board");
        var start = board["start"].Named("mole-start");
        var score = board["score"].AddText("scoreText", 0.6f, Berry.Line);
        score.Text = "0";
        var hammer = board.AddArt(Art + "hammer", HammerSpot.X, HammerSpot.Y).Named("mole-hammer");
        hammer.Add<SortingGroup>(group => group.Order = 1);
        var game = board.Add<WhackAMole>(game =>
        {
            (game.moleObj, game.heartTf, game.scoreText) = (Mole, board["heart"], score);
            game.startBtn = start.Add<MyCollButton>();
            game.hammer = hammer.Add<WM_Hammer>();
            game.soundTypes = [SoundType.knockWood, SoundType.squeak, SoundType.twinkle];
        });
        for (var index = 1; index <= HoleCount; index++)
        {
            var hole = board[$"hole-{index}"];
            hole.Add<Mask>(mask => mask.Area = HoleOpening);
            game.molePoints.Add(hole);
        }
    }
}
