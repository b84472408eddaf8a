namespace Marzipan.Game;

/// <summary>
/// The batter bag: it pipes the cake's batter into the tin one layer a drag, each layer in the batter the variant asks
/// for. After each layer it goes back to the tray showing the next batter; after the last, the oven comes.
/// </summary>
public sealed class CreamAll : StepTool
{
    public const string BatterLookName = "Dangao01_1";
    public const float LayerSeconds = 2, LowestLayer = 0.75f, HideDelay = 0.5f;

    /// <summary>The batters of each variant's layers, from the bottom: indexes into the looks and colours.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<int>> snackSteps = new Dictionary<int, IReadOnlyList<int>>
    {
        [0] = [0, 1, 0, 1],
        [1] = [2, 0, 2, 0],
        [2] = [0, 3, 0, 3, 0, 4],
        [3] = [5, 6, 0, 6, 5, 7],
        [4] = [8, 9, 10, 9, 8, 11],
        [5] = [8, 12, 13, 14, 3, 15],
    };

    /// <summary>Each variant's tin of layers, by name; the base's single name is set from it for the variant made.</summary>
    public new string[] tarObjName = [];

    /// <summary>The batters' looks in the bag, and the colours of the drops.</summary>
    public List<Sprite> sprs = [];
    public List<Color> colors = [];

    public int next;
    public bool endMove;
    public readonly List<Tween> layerTweens = [];
    public SpriteRenderer? batterSR;
    private int variant;

    private IReadOnlyList<int> Layers => snackSteps.GetValueOrDefault(variant) ?? [];

    public override void TouchUp()
    {
        base.TouchUp();
        moveYTween!.OnComplete(() =>
        {
            if (!endMove || next + 1 >= Layers.Count) return;
            endMove = false;
            next++;
            ShowBatter(Layers[next]);
            tarScaleTween = layerTweens.ElementAtOrDefault(next);
        });
    }

    protected override void OnStart()
    {
        variant = ButterCake.VariantOf(Kitchen?.nowFoodCtrl);
        base.tarObjName = tarObjName.ElementAtOrDefault(variant) ?? "";
        base.OnStart();
        next = 0;
        batterSR = MyUtil.FindInChild(Node, BatterLookName)?.Get<SpriteRenderer>();
        if (Layers.Count > 0) ShowBatter(Layers[0]);
        tarScaleTween = layerTweens.ElementAtOrDefault(0);
    }

    /// <summary>The layers' moves up the tin, each paused until the bag pipes over the tin; only 4 or 6 layers are made.</summary>
    protected override Tween? BuildWork(Node target)
    {
        layerTweens.Clear();
        var count = target.Children.Count;
        if (count is not (4 or 6)) return null;
        foreach (var (index, layer) in target.Children.Index())
        {
            var height = (float)index / (count - 1) + LowestLayer;
            layerTweens.Add(layer.MoveLocalYTo(height, LayerSeconds).Eased(Ease.Linear).Pause()
                .OnStart(() => layer.Active = true).OnComplete(() => LayerDone(index, count)));
        }
        return null;
    }

    private void LayerDone(int index, int count)
    {
        endMove = true;
        var last = index + 1 == count;
        if (last)
        {
            onTouchDrag.Remove(PutCream);
            isFin = true;
        }
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        if (!last) return;
        Kitchen?.Host(HideDelay, () =>
        {
            Node.Active = false;
            (fmCtrl as ButterCakeCtrl)?.BakeCake();
        });
    }

    private void ShowBatter(int entry)
    {
        if (batterSR is not null && entry < sprs.Count) batterSR.Sprite = sprs[entry];
        if (part is not null && entry < colors.Count) part.StartColor = colors[entry];
    }
}
