namespace Marzipan.Game;

/// <summary>
/// A roll of toilet paper. A sheet waits on it; touched, the next slides out, until <see cref="maxCount"/> are out. Each
/// sheet thrown away gives one back.
/// </summary>
public class ToiletPaper : GameComponent
{
    private const float SlideSeconds = 0.5f;

    /// <summary>The sheet it hands out.</summary>
    public Template toCreate_Obj = null!;

    /// <summary>Where a sheet appears, and where it comes to wait, from the roll.</summary>
    public Vector3 startLocalPos, endLocalPos;

    public int maxCount = 10;

    /// <summary>Touching the waiting sheet brings out the next.</summary>
    public bool isDownRebuild = true;

    /// <summary>The sheet waiting on the roll.</summary>
    public Node? createdPaper;

    /// <summary>Told how many sheets are left.</summary>
    public readonly Signal<int> onChangePaperCount = new();

    /// <summary>The sheets out, the waiting one among them.</summary>
    public int createdCount;

    public int LeftCount => maxCount - createdCount;

    public virtual void CreatePaper(bool isInit = false)
    {
        if (createdCount < maxCount && createdPaper is null)
        {
            var sheet = Pool.CreateObject(toCreate_Obj, Node.Position + startLocalPos, Node);
            createdPaper = sheet;
            var goods = sheet.Require<Goods>();
            Tween.Replace(ref goods.move_Tween, sheet.MoveLocalTo(endLocalPos, SlideSeconds));
            createdCount++;
            sheet.Require<ToiletPaperItem>().Init(this, isDownRebuild);
        }
        onChangePaperCount.Raise(this, LeftCount);
    }

    /// <summary>A sheet has been thrown away.</summary>
    public virtual void AddPaper()
    {
        createdCount--;
        if (createdPaper is null) CreatePaper();
        onChangePaperCount.Raise(this, LeftCount);
    }

    protected override void OnStart() => CreatePaper(isInit: true);
}

/// <summary>A sheet of toilet paper, which tells its roll when it is taken and when it is thrown away.</summary>
public sealed class ToiletPaperItem : GameComponent
{
    public ToiletPaper? toiltePaper;
    public Goods? thisGoods;
    public bool isDownRebuild = true;

    public void Init(ToiletPaper toiltePaper, bool isDownRebuild)
    {
        (this.toiltePaper, this.isDownRebuild) = (toiltePaper, isDownRebuild);
        thisGoods = Node.Require<Goods>();
        thisGoods.MyOnTouchDown.Add(OnTouchDown);
        thisGoods.onInTrash.Add(OnInTrash);
    }

    public void OnTouchDown()
    {
        thisGoods!.MyOnTouchDown.Remove(OnTouchDown);
        if (!isDownRebuild) return;
        toiltePaper!.createdPaper = null;
        toiltePaper.CreatePaper();
    }

    public void OnInTrash()
    {
        thisGoods!.onInTrash.Remove(OnInTrash);
        toiltePaper!.AddPaper();
    }
}

/// <summary>Shows how many sheets are left on a roll.</summary>
public sealed class Floor_ShowLeftPaper : GameComponent
{
    public ToiletPaper toiletPaper = null!;
    public TextRenderer textMesh = null!;

    public void UpdateShow(int leftPaperCount) => textMesh.Text = $"{leftPaperCount}";

    protected override void OnCreate() => toiletPaper.onChangePaperCount.Add(UpdateShow);
}

/// <summary>A seat whose button cannot be pressed while someone sits on it.</summary>
public sealed class ToiletChair : GameComponent
{
    public MyCollButton? myCollButton;

    protected override void OnStart()
    {
        myCollButton ??= Node.GetAbove<MyCollButton>();
        var seat = Node.Require<Vessel>();
        seat.onChildAdded.Add(_ => myCollButton?.canClick = false);
        seat.onChildRemoved.Add(_ => myCollButton?.canClick = true);
    }
}
