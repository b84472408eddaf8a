namespace Marzipan.Game;

// The steps of each salon game, the second key of the hub's step table under that game's GameType. Each game's own
// rules say who fires a step and who listens; the values count from 0 in this order and are never reordered.

/// <summary>The face mask's steps: the wished ingredients, stirring, painting the mask on, waiting, wiping it off.</summary>
public enum MianMoStep
{
    Xuqiu, ChosePeople, WaitFor, Xuqiuend, Step2, Jiaoban, Jiaobanhidden, Step3, BeginTumo, EndTumo, StepWait, Daojishi,
    Maojin, BeginClear, EndClear, Cleared,
}

/// <summary>The clothes design's steps: cutting the garment out, then its colour, pattern and decoration.</summary>
public enum FuZhuangStep
{
    Chose, ShowOnUI, BeginDrag, ShowYes, ChangeSecond, ChangeThird, ChangeFouth, ChangeEnd, ShowColor, ShowHuawen,
    ShowZhuangShi, ChangeColor, ChangeHuawen, ChangeZhuangshi,
}

/// <summary>The make-up game's steps: lipstick, eye shadow, brows, lashes and lenses, and the wish bubble.</summary>
public enum HuaZhuangStep
{
    Chose, KouHongStep, YanyingStep, MeiMaoStep, JieMaoStep, MeiTongStep, ChangeKouHong, ChangeYanying, ChangeMeiMao,
    ChangeJieMao, ChangeMeiTong, ShowTarget, HiddenTarget, ShowYes, HiddenYes, HiddenQiPao, ShowQipao, BeBigger, BeSmaller,
    DoYUp, DoYDown, ClearAllpart, BeginTumo, EndTumo, ShowYanying, EndStep, Win,
}

/// <summary>The nail art's steps: choosing a nail, painting, patterns, stickers and gems, and saving a nail.</summary>
public enum MeiJiaStep
{
    Chose, doSecond, ChangeTarget, LeftClick, RightClick, ClearColor, ClearItem, CreateItem, DeleteTietuItem,
    DeleteLiangzuanItem, BackFirstFront, SaveBackFirst, BackFirst, EndTumo, Checkbtn, ClearTumo, ClearHuawen, CanuseTrue,
    CanuseFalse, ShowSave, HiddenSave,
}

/// <summary>The hairdresser's steps: the parts of the hair, cutting and growing, colour, curls and straightening.</summary>
public enum HairStep
{
    Chose, CreatePart, Lfront, Lback, Rfront, Rback, Liuhai, ReduceHair, AddHair, ChangeColor, SmallRoll, BigRoll, Straight,
    ChoseTarget, Hidebtn, Showbtn, None,
}
