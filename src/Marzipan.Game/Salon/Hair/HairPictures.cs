namespace Marzipan.Game;

/// <summary>
/// The pictures of one hair part at every length and curl, in three layers (the hair, its shadow and its shine), with
/// the tap area of each. The customer's parts and the wish's parts draw themselves from one of these.
/// </summary>
public sealed class HairPictures
{
    /// <summary>By curl state: straight, small curls, big curls.</summary>
    public Sprite[] longhair = [], middlehair = [], shorthair = [];
    public Sprite[] longyinying = [], middleyinying = [], shortyinying = [];
    public Sprite[] longgaoguang = [], middlegaoguang = [], shortgaoguang = [];

    /// <summary>The tap area of each picture, in the part's space, by curl state.</summary>
    public Vector2[][] longhit = [], middlehit = [], shorthit = [];

    /// <summary>Shows the pictures of a length and a curl; any other length, or a curl with no picture, changes nothing.</summary>
    public bool Draw(HairData data, SpriteRenderer? hair, SpriteRenderer? shadow, SpriteRenderer? shine)
    {
        var (pictures, shadows, shines) = data.length switch
        {
            HairData.Long => (longhair, longyinying, longgaoguang),
            HairData.Middle => (middlehair, middleyinying, middlegaoguang),
            HairData.Short => (shorthair, shortyinying, shortgaoguang),
            _ => ([], [], []),
        };
        if (data.state < 0 || data.state >= pictures.Length) return false;
        if (hair is not null) hair.Sprite = pictures[data.state];
        if (shadow is not null && data.state < shadows.Length) shadow.Sprite = shadows[data.state];
        if (shine is not null && data.state < shines.Length) shine.Sprite = shines[data.state];
        return true;
    }

    /// <summary>The tap area of the picture a length and a curl show, or none.</summary>
    public Vector2[]? HitOf(HairData data)
    {
        var hits = data.length switch { HairData.Long => longhit, HairData.Middle => middlehit, HairData.Short => shorthit, _ => [] };
        return data.state >= 0 && data.state < hits.Length ? hits[data.state] : null;
    }

    /// <summary>Tints the hair and its shadow in a colour of the game's table; the shine stays white.</summary>
    public static void Tint(Hair game, int colour, SpriteRenderer? hair, SpriteRenderer? shadow)
    {
        if (hair is not null && colour >= 0 && colour < game.Haircolor.Length) hair.Color = game.Haircolor[colour];
        if (shadow is not null && colour >= 0 && colour < game.Hairyinying.Length) shadow.Color = game.Hairyinying[colour];
    }
}
