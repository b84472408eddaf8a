namespace Marzipan.Game;

/// <summary>Furniture with a part that slides out. It looks open from the start of the slide until it is shut again.</summary>
public abstract class SlidingOpenable : Openable
{
    public float duration;

    private Tween? moveTween;

    protected void Slide(Node part, Vector3 end, bool open)
    {
        if (open) ShowPictures(true);
        Tween.Replace(ref moveTween, part.MoveLocalTo(end, duration).OnComplete(() => ShowPictures(open)));
    }

    protected virtual void ShowPictures(bool open) => opened_Obj?.Active = open;
}

/// <summary>A drawer.</summary>
public class OpenCloseDrawer : SlidingOpenable
{
    public Vector3 openStateLocalPos, closeStateLocalPos;

    public OpenCloseDrawer() => duration = 0.2f;

    public Node drawerObj => Node["Drawer"];

    protected override IEnumerable<MyCollButton?> Buttons() => [Node.Get<MyCollButton>() ?? drawerObj.Get<MyCollButton>()];

    protected override void Show(bool open) => Slide(drawerObj, open ? openStateLocalPos : closeStateLocalPos, open);

    protected override void ShowPictures(bool open)
    {
        base.ShowPictures(open);
        closed_Obj?.Active = !open;
    }
}

/// <summary>A row of shelves that rises out of its case.</summary>
public sealed class OpenCloseShelf_Row : SlidingOpenable
{
    public MyCollButton collBtn = null!;
    public Node rowTf = null!;
    public Vector3 rowTf_OpenedLPos;

    private Vector3 rowTf_ClosedLPos;

    public OpenCloseShelf_Row() => duration = 0.5f;

    protected override IEnumerable<MyCollButton?> Buttons() => [collBtn];

    protected override void OnStart()
    {
        rowTf_ClosedLPos = rowTf.LocalPosition;
        base.OnStart();
    }

    protected override void Show(bool open) => Slide(rowTf, open ? rowTf_OpenedLPos : rowTf_ClosedLPos, open);
}
