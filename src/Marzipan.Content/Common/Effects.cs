/*
 * Builds the effect templates, whose paths start with "Effect/", and offers node extensions that
 * add particle emitters. Burst wraps a recipe: it sets the sorting order, runs the recipe, then
 * adds an Effect with its delay. Recipes take a preset emitter from Puffs, Shower or Ripple and
 * may overwrite its values afterwards. HotSmoke, ShowSpecial and Unlocked bypass Burst, so they
 * get no Effect component here.
 */
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The puffs and sparkles that answer what a child does.</summary>
public static class Effects
{
    /// <summary>A newly unlocked thing in its glow.</summary>
    public static Template Unlocked { get; } = new("Effect/Unlocked", node =>
        Glow(node).showObj = node.AddSprite("showObj", null).Node);

    /// <summary>
    /// Each read builds new templates, except for Unlocked, which is the one instance held by its
    /// property.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Burst("Smoke_Food", node => Puffs(node, 7, 0.55f, 2.2f)),
        Burst("bigSmoke", node => Puffs(node, 14, 1.3f, 4.5f)),
        Burst("Smoke_Chara", node => Puffs(node, 12, 1, 3.2f).Node.LocalY = 1.5f),
        Burst("Smoke_HuaZhuang", node =>
        {
            Puffs(node, 10, 0.8f, 3).StartColor = Pink.Light;
            // Shower has already set Colors to Confetti; assigning afterwards is what makes the
            // hearts pink and berry.
            Shower(node, "heart", 7, 0.4f).Colors = [Pink.Shade, Berry.Fill];
        }),
        Burst("ChangeClothes", node =>
        {
            var stars = Shower(node, "sparkle", 16, 0.55f);
            (stars.Area, stars.Node.LocalY) = (new(1.2f, 2), 1.3f);
        }),
        // Hot food steams for as long as it lies about; whatever heated it ends the steam.
        new("Effect/HotSmoke", node => node.AtOrder(Layers.Effects).Particles("steam", steam =>
            (steam.Rate, steam.Direction, steam.Speed, steam.Area, steam.Size, steam.Lifetime) =
                (3, (80, 100), (0.5f, 0.8f), new(0.5f, 0), (0.5f, 0.7f), 1.2f))),
        Burst("StarColor_", node => Shower(node, "star", 14, 0.5f)),
        Burst("unlockStar", node =>
        {
            // Shower's Burst of (14, 1, 0) and speed of 1.5 to 4 are replaced here, while its
            // drag, lifetime, sizes and Confetti colours stay.
            var stars = Shower(node, "star", 14, 0.8f);
            (stars.Burst, stars.Speed, stars.Gravity) = ((14, 2, 0.15f), (4, 9), 5);
            Ripple(node, 3);
        }, 1.4f),
        Burst("BuLing", node => node.Particles("sparkle", glints =>
            (glints.Burst, glints.Speed, glints.Area, glints.Lifetime, glints.Size, glints.Colors) =
                ((2, 4, 0.1f), 0, new(1.2f), 0.5f, (0.3f, 0.7f), [Gold.Light]))),
        new("Effect/ShowSpecial", node => Glow(node)),
        Unlocked,
    ];

    /// <summary>A child that sends out one of the effect pictures.</summary>
    public static ParticleEmitter Particles(this Node parent, string picture, Action<ParticleEmitter> setup) =>
        parent.AddChild(picture).Add<ParticleEmitter>(emitter =>
        {
            // The sprite is set before setup runs, so setup may replace it; the picture name also
            // names the child.
            emitter.Sprite = parent.World.Art.Sprite($"effects/{picture}");
            setup(emitter);
        });

    /// <summary>Pictures that rise and fade for as long as they are shown: bubbles, notes, a sleeper's Zs.</summary>
    public static ParticleEmitter Rising(this Node parent, string picture, Color color, float rate, float size) =>
        parent.Particles(picture, rising =>
        (rising.Rate, rising.Direction, rising.Speed, rising.Lifetime, rising.Size, rising.StartColor) =
            (rate, (70, 110), (0.6f, 1), 1.6f, (size * 0.6f, size), color));

    public static ParticleEmitter Ripple(this Node parent, float endSize) => parent.Particles("ring", ring =>
        (ring.Burst, ring.Speed, ring.Lifetime, ring.Size, ring.EndSize, ring.StartColor) =
            ((1, 1, 0), 0, 0.55f, 0.6f, endSize, Gold.Light));

    /// <summary>
    /// The default of 1 second exceeds Shower's longest lifetime, 0.95; unlockStar, with its
    /// changed Burst, passes 1.4.
    /// </summary>
    private static Template Burst(string name, Action<Node> recipe, float seconds = 1) => new($"Effect/{name}", node =>
    {
        recipe(node.AtOrder(Layers.Effects));
        node.Add<Effect>(effect => effect.delayTime = seconds);
    });

    /// <summary>
    /// Size and speed are upper bounds: Smoke_Food's 0.55 and 2.2 give sizes from 0.33 to 0.55 and
    /// speeds from 1.1 to 2.2.
    /// </summary>
    private static ParticleEmitter Puffs(Node node, int count, float size, float speed) => node.Particles("puff", puffs =>
    {
        (puffs.Burst, puffs.Speed, puffs.Drag, puffs.Lifetime) = ((count, 1, 0), (speed / 2, speed), 4, (0.45f, 0.75f));
        (puffs.Size, puffs.EndSize, puffs.Spin) = ((size * 0.6f, size), 1.3f, (-90, 90));
    });

    private static ParticleEmitter Shower(Node node, string picture, int count, float size) => node.Particles(picture, stars =>
    {
        (stars.Burst, stars.Speed, stars.Drag, stars.Lifetime) = ((count, 1, 0), (1.5f, 4), 3, (0.6f, 0.95f));
        (stars.Size, stars.EndSize, stars.Spin, stars.Colors) = ((size / 2, size), 0.6f, (-200, 200), Confetti);
    });

    private static QunoEffect.ShowSpecial Glow(Node node)
    {
        // The rays are added before Unlocked adds showObj, since C# evaluates Glow(node), left of
        // that assignment, first.
        node.AtOrder(Layers.Effects).AddSprite("guang", node.World.Art.Sprite("effects/rays")).Color = Gold.Light;
        return node.Add<QunoEffect.ShowSpecial>();
    }
}
