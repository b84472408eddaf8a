namespace Marzipan.Game;

/// <summary>
/// One of the five parts of the customer's hair, which the child taps with the chosen tool: the scissors cut it a length
/// shorter, the puff grows it a length longer, the palette's colour dyes it, and the curlers and the straightener run down
/// it. One tool works on a part at a time.
/// </summary>
public sealed class HairPart : TouchItem
{
    public HairData data;

    public SpriteRenderer? mysp, yinying, gaoguang;

    public HairPictures pictures = new();

    public Hair? hair;

    /// <summary>The tap area, fitted to the picture that shows.</summary>
    public PolygonCollider? pcollider;

    /// <summary>Across the hair where long is cut to middle, and where middle is cut to short.</summary>
    public Node[] middlepos = [], shortpos = [];

    /// <summary>Where a curler or the straightener starts, and where it ends.</summary>
    public Node[] updown = [];

    /// <summary>Seconds a curler or the straightener takes down the part.</summary>
    public float time = 1.5f;

    /// <summary>The part takes a tap: no tool is at work on it.</summary>
    public bool canDo = true;

    private MessageManager Hub => MessageManager.Instance(World);

    private bool IsMirrored => Node.LocalScale.X < 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        ignoreUI = true;
        MyOnTouchClick.Add(MyTouchClick);
    }

    /// <summary>She starts long, straight and in her own colour.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        pcollider ??= Node.Get<PolygonCollider>();
        hair ??= Node.GetAbove<Hair>();
        data = new HairData(HairData.Long, HairData.Straight, Hub.propleindex);
        ChangeColor(Hub.propleindex);
        Check();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyOnTouchClick.Remove(MyTouchClick);
    }

    public void ChangeColor(int index)
    {
        data.color = index;
        if (hair is not null) HairPictures.Tint(hair, index, mysp, yinying);
    }

    /// <summary>A tap: the star, then the chosen tool's work; a tap with no tool, or while one works, changes nothing.</summary>
    public void MyTouchClick()
    {
        if (!canDo || hair is null) return;
        if (shortpos.Length == 2)
            Hub.PlayStepStar(new Vector3((shortpos[0].X + shortpos[1].X) / 2, shortpos[0].Y, shortpos[0].Z));
        canDo = false;
        switch (hair.step)
        {
            case HairStep.ReduceHair: ReduceHair(); break;
            case HairStep.AddHair: AddHair(); break;
            case HairStep.ChangeColor: ChangeColor(); break;
            case HairStep.SmallRoll: SmallRoll(); break;
            case HairStep.BigRoll: BigRoll(); break;
            case HairStep.Straight: Straight(); break;
            default: canDo = true; break;
        }
        SetPos();
    }

    /// <summary>The scissors cut across the part, long to middle or middle to short; short hair is let be.</summary>
    public void ReduceHair()
    {
        var line = data.length switch { HairData.Long => middlepos, HairData.Middle => shortpos, _ => [] };
        if (line.Length != 2 || hair?.jiandao is not { } scissors)
        {
            canDo = true;
            return;
        }
        var shorter = data.length - 1;
        Audio.PlaySound(SoundType.hairSnip);
        World.Instantiate(scissors, Node).Get<HairJiandao>()?.Init(hair.Haircolor[data.color], line[0], line[1], () =>
        {
            data.length = shorter;
            Check();
        }, IsMirrored);
    }

    /// <summary>The puff: a length longer at once; long hair is let be.</summary>
    public void AddHair()
    {
        if (data.length >= HairData.Long || middlepos.Length != 2)
        {
            canDo = true;
            return;
        }
        data.length++;
        Audio.PlaySound(SoundType.hairGrow);
        if (hair?.smoke is { } puff)
            World.Instantiate(puff, Node).LocalXY = new Vector2((middlepos[0].LocalX + middlepos[1].LocalX) / 2, middlepos[1].LocalY);
        Check();
    }

    /// <summary>The palette's colour, once one is chosen.</summary>
    public void ChangeColor()
    {
        if (hair is not null && hair.colorindex >= 0 && hair.colorindex < hair.Haircolor.Length)
        {
            Audio.PlaySound(SoundType.colourSquirt);
            ChangeColor(hair.colorindex);
        }
        canDo = true;
    }

    public void SmallRoll() => Roll(HairData.SmallCurls, hair?.xiaojuan, SoundType.curler);

    public void BigRoll() => Roll(HairData.BigCurls, hair?.dajuan, SoundType.curler);

    public void Straight() => Roll(HairData.Straight, hair?.zhiban, SoundType.straightener);

    /// <summary>
    /// The part's pictures for its length and curl, and its tap area with them. Colour is drawn only when it changes.
    /// </summary>
    public void Check()
    {
        canDo = true;
        pictures.Draw(data, mysp, yinying, gaoguang);
        SetPos();
    }

    /// <summary>Fits the tap area to the picture that shows.</summary>
    public void SetPos()
    {
        if (pcollider is not null && pictures.HitOf(data) is { Length: > 2 } outline) pcollider.Points = outline;
    }

    /// <summary>A curler or the straightener runs down the part and leaves it curled or straight; one it already has is let be.</summary>
    private void Roll(int state, Template? tool, SoundType sound)
    {
        if (data.state == state || tool is null || updown.Length != 2)
        {
            canDo = true;
            return;
        }
        Audio.PlaySound(sound);
        World.Instantiate(tool, Node).Get<Hairtool>()?.Init(time, updown[0], updown[1], () =>
        {
            data.state = state;
            Check();
        });
    }
}
