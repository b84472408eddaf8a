namespace Marzipan.Game;

/// <summary>
/// Keeps puppets drawn only inside a picture's box: the bird inside the spa's window, the nail hand inside its frame, the
/// hair preview inside its card. Every listed puppet gets a box of its own, taken again from the picture a hundred
/// times a second, until a puppet is gone.
/// </summary>
public abstract class PuppetClip : GameComponent
{
    private const float Interval = 0.01f;

    /// <summary>The puppets that are clipped.</summary>
    public List<Puppet> dbasset = [];

    /// <summary>Clipping goes on.</summary>
    public bool isactive = true;

    private readonly Wait point = Wait.Seconds(Interval);
    private Routine? routine;

    /// <summary>The picture whose box the puppets show through; the one on this node.</summary>
    public SpriteRenderer? Mask => Node.Get<SpriteRenderer>();

    protected override void OnStart() => routine = World.StartCoroutine_z(Clip());

    protected override void OnDestroy()
    {
        isactive = false;
        routine?.Stop();
    }

    /// <summary>Puts the picture's world box on every puppet, as a box in the puppet's own space.</summary>
    public void ClipNow()
    {
        if (Mask is not { } picture) return;
        var box = picture.Bounds;
        foreach (var puppet in dbasset)
        {
            if (puppet.IsDestroyed)
            {
                isactive = false;
                return;
            }
            var node = puppet.Node;
            var clip = node.Get<Marzipan.Engine.Mask>() ?? node.Add<Marzipan.Engine.Mask>();
            Vector2[] corners =
            [
                node.ToLocal(box.Min), node.ToLocal(box.Max), node.ToLocal(new(box.Min.X, box.Max.Y)),
                node.ToLocal(new(box.Max.X, box.Min.Y)),
            ];
            clip.Area = Bounds.Enclosing(corners);
        }
    }

    private IEnumerator<Wait> Clip()
    {
        while (isactive)
        {
            ClipNow();
            if (!isactive) yield break;
            yield return point;
        }
    }
}

/// <summary>Keeps the bird of the spa's window inside the window.</summary>
public sealed class MoveDBMask : PuppetClip;

/// <summary>Keeps the nail game's hand, and the hair game's previews, inside their frames.</summary>
public class MeiJiaDBMask : PuppetClip;

/// <summary>Keeps the hair game's puppets inside their frame.</summary>
public sealed class HairDBMask : PuppetClip;
