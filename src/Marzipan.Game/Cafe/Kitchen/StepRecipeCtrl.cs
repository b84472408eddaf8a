namespace Marzipan.Game;

/// <summary>
/// What every recipe of the kitchen shares: its tray, and the table of the tools that each variant offers one after the
/// other, with the free decoration once the last has been used.
/// </summary>
public abstract class StepRecipeCtrl : GameComponent, makeFood.IFMItemCtrl
{
    /// <summary>From the last tool's star to the free decoration, on the persistent host.</summary>
    public const float FreeDecoDelay = 2;

    public int iceID;
    public int nowSnackIndex;
    public bool isInit;
    private Ice_SnackPan? _snackPan;
    private bool stepsEnded;

    public abstract makeFood.IFoodItem FoodItem { get; }

    public Node ThisTf => Node;

    public Ice_SnackPan SnackPan => _snackPan ??= Node.GetBelow<Ice_SnackPan>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node.Path} has no tool tray.");

    /// <summary>For each variant, the names of its tools below the tray, in the order they are offered.</summary>
    public abstract IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable { get; }

    protected makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    public IReadOnlyList<string> Steps => StepTable.GetValueOrDefault(iceID) ?? [];

    public abstract void InitBegin(int id);

    public void ShowNextSnack(int addIndex, float delay)
    {
        nowSnackIndex += addIndex;
        // The step's wait runs on the recipe itself and ends with it.
        StartRoutine(DelayToInvoke.DelayToInvokeDo(ShowStep, delay));
    }

    /// <summary>The tool steps are over: free decoration follows, once.</summary>
    protected virtual void EndSteps()
    {
        if (stepsEnded) return;
        stepsEnded = true;
        Kitchen?.Host(FreeDecoDelay, () => Kitchen?.FinalFreeDeco());
    }

    private void ShowStep()
    {
        if (nowSnackIndex >= Steps.Count)
        {
            EndSteps();
            return;
        }
        OfferTool(Steps[nowSnackIndex]);
    }

    /// <summary>The tray comes up with this tool on it; a recipe whose tray lacks it is given up.</summary>
    protected void OfferTool(string name)
    {
        if (MyUtil.FindInChild(SnackPan.Node, name) is not { } tool)
        {
            Kitchen?.GiveUp($"its tray has no tool \"{name}\"");
            return;
        }
        SnackPan.ShowHidePan(true, null);
        tool.Active = true;
    }
}
