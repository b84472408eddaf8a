/*
 * Builds a looping clip for each of five CharacterFace members, chaining steps that swap pictures
 * and move, scale or fade parts of the face. Eyes is the step for looks with matching lashes. The
 * clip huazhuang has made-up eyes instead, so it shows them directly and fades the lashes out.
 */
namespace Marzipan.Content;

/// <summary>The five faces of a character, as clips for "characters/face".</summary>
public static class Faces
{
    /// <summary>
    /// The blink of moren takes the last 0.3 of its 4.2 loop and ends on "open", so that the loop
    /// starts over with open eyes.
    /// </summary>
    public static IReadOnlyList<Clip> Clips { get; } =
    [
        Clip.Looping(nameof(CharacterFace.moren), 4.2f)
            .During(3.9f, 4.2f).Eyes("half", "shut", "half", "open")
            .During(1, 2.6f).MoveX("eyes lashes", 0, 0.03f, 0.03f, 0),
        Clip.Looping(nameof(CharacterFace.kaixin), 0.8f)
            .Eyes("happy").Show("brows", "brows-raised").Show("cheeks", "cheeks-glow").Show("mouth", "mouth-beam")
            .Scale("mouth", 1, 1.15f, 1).MoveY("brows eyes lashes", 0, 0.025f, 0),
        Clip.Looping(nameof(CharacterFace.chi), 1)
            .Eyes("happy", "shut").Show("cheeks", "cheeks-full")
            .Show("mouth", "mouth-chew-1", "mouth-chew-2", "mouth-chew-1", "mouth-chew-2")
            .MoveY("mouth", 0, -0.03f, 0, -0.03f, 0).ScaleX("cheeks", 1, 1.05f, 1, 1.05f, 1),
        Clip.Looping(nameof(CharacterFace.shui), 3)
            .Eyes("shut").Show("brows", "brows-sleepy").Show("mouth", "mouth-snore").Scale("mouth", 0.7f, 1.2f, 0.7f)
            .Fade("snooze", 0, 1, 1, 0).MoveY("snooze", 0, 0.25f),
        Clip.Looping(nameof(CharacterFace.huazhuang), 2.4f)
            .Show("eyes", "eyes-made-up", "eyes-made-up", "eyes-made-up", "eyes-made-up-shut", "eyes-made-up").Fade("lashes", 0)
            .Show("cheeks", "cheeks-rouge")
            .Show("mouth", "mouth-lipstick", "mouth-lipstick", "mouth-lipstick", "mouth-kiss", "mouth-lipstick")
            .Fade("twinkles", 0.3f, 1, 0.3f, 1, 0.3f),
    ];

    /// <summary>
    /// Swaps eyes and lashes in step: "half", "shut" asks for eyes-half, eyes-shut and lashes-half,
    /// lashes-shut, so a look needs a picture in both groups.
    /// </summary>
    private static Clip Eyes(this Clip clip, params string[] looks) =>
        clip.Show("eyes", [.. looks.Select(look => $"eyes-{look}")]).Show("lashes", [.. looks.Select(look => $"lashes-{look}")]);
}
