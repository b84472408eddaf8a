namespace Marzipan.Game;

/// <summary>
/// One part of the wished style in the preview: it shows a length, a curl and a colour, thinned to what the game's
/// level asks for, and stays on the preview puppet's bone.
/// </summary>
public sealed class TargetHair : GameComponent, IUpdatable
{
    /// <summary>Subtracted from the bone's world position.</summary>
    public Vector3 offset;

    public string bonename = "tou";

    public Node? bone;

    public Vector3 worldpos;

    public SpriteRenderer? mysp, yinying, gaoguang;

    public Puppet? ani;

    public Hair? hair;

    public HairPictures pictures = new();

    public HairData data;

    /// <summary>Takes the wished part, as much of it as the level asks, draws it, and finds the puppet's bone.</summary>
    public void Init(Puppet tmpani, HairData hairData)
    {
        hair ??= Node.GetAbove<Hair>();
        var level = hair?.myLevel ?? 0;
        data = Thinned(hairData, level, MessageManager.Instance(World).propleindex);
        ChangeColor();
        ChangeLength();
        ani = tmpani;
        bone = tmpani.Node.Search(bonename);
        if (bone is not null) worldpos = new Vector3(bone.XY, 0);
    }

    /// <summary>
    /// What a level asks of a wished part: below level 1 her own colour, below 3 no big curls (small ones instead), below
    /// 2 no curls at all; the length always.
    /// </summary>
    public static HairData Thinned(HairData wished, int level, int ownColour)
    {
        var thinned = wished;
        if (level <= 0) thinned.color = ownColour;
        if (thinned.state == HairData.BigCurls && level < 3) thinned.state = HairData.SmallCurls;
        if (thinned.state == HairData.SmallCurls && level < 2) thinned.state = HairData.Straight;
        return thinned;
    }

    public void ChangeColor()
    {
        if (hair is not null) HairPictures.Tint(hair, data.color, mysp, yinying);
    }

    public void ChangeLength() => pictures.Draw(data, mysp, yinying, gaoguang);

    public void Update()
    {
        if (bone is not null && !bone.IsDestroyed) MyUpdate();
    }

    public void MyUpdate()
    {
        if (bone is null) return;
        worldpos = new Vector3(bone.XY, 0);
        Node.XY = new Vector2(worldpos.X - offset.X, worldpos.Y - offset.Y);
    }
}
