/*
 * Readies one variant button for its row and turns a tap into a started recipe. The row calls
 * `Init`, which takes the food's id from the node's name, hangs a badge on a locked button and
 * pops it in; breathing follows. `Click` starts an open variant at once, or opens a locked one and
 * starts it a second later. Every scale animation shares `scaleTween`, so each kills the one
 * before it.
 */
using System.Globalization;

namespace Marzipan.Game.makeFood;

/// <summary>A variant's button on the selection card: it pops in, breathes, and starts its recipe when tapped.</summary>
public class SeleItem_ : MyCollButton
{
    public static readonly Vector2 LockPlace = new(0.52f, 0.18f);

    private const float PopSeconds = 0.5f, FirstPopDelay = 1, PopStagger = 0.2f, PressSeconds = 0.1f, PressedScale = 0.9f;
    private const float UnlockedStartDelay = 1;
    private static readonly Vector2 BreathScale = new(1.03f, 0.97f);

    public FoodLockEnum lockType;
    public Sele_ sele_ = null!;
    public Node? lockRTf;
    public int foodId;
    private Tween? scaleTween;
    private bool clickWired;

    public virtual void Init(Sele_ sele_, FoodLockEnum lockType)
    {
        (this.sele_, this.lockType) = (sele_, lockType);
        // The id is the number after the first underscore, so "a_3" gives 3; a name without one
        // throws.
        foodId = int.Parse(Node.Name.Split('_')[1], CultureInfo.InvariantCulture);
        // The card is an image; the buttons on it must still take the finger.
        ignoreUI = true;
        if (lockType == FoodLockEnum.ads && MakeFoodCtrl.Existing(World)?.foodBan.lock_adsObj is { } badge)
        {
            lockRTf = Pool.CreateObject(badge, Node.Position, Node);
            lockRTf.LocalXY = LockPlace;
        }
        // `Init` can run again on the same button; a second subscription would make one tap start
        // the recipe twice.
        if (!clickWired) Listen(OnMouseClick, Click);
        clickWired = true;
        Node.LocalScale = Vector2.Zero;
        scaleTween?.Kill();
        // Buttons pop in one after the other: sibling index 2 waits 1 + 0.2 × 2 = 1.4 seconds.
        scaleTween = Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack)
            .Delayed(FirstPopDelay + PopStagger * Node.SiblingIndex).OnComplete(ShowIdleAnim);
    }

    public virtual void Click()
    {
        MyVibration.Instance(World).TriggerVibrate();
        if (lockType == FoodLockEnum.none)
        {
            sele_.StartFood(foodId);
            sele_.SetSeleItemCanClick(false);
            return;
        }
        UnlockThis(true);
        // The whole row stops taking taps before the wait, so no other variant can be started
        // during it.
        sele_.SetSeleItemCanClick(false);
        MakeFoodCtrl.Existing(World)?.Host(UnlockedStartDelay, () => sele_.StartFood(foodId));
    }

    public void UnlockThis(bool withAnim)
    {
        if (lockType == FoodLockEnum.ads)
        {
            // The row's next `Init` reads this run-wide list, so removing the name keeps the
            // variant open.
            ReadLockFood.Instance(World).lock_ads.Remove(Node.Name);
            if (withAnim) Pool.CreateObject(Castle.UnlockStarEffect, this_Bounds.Center.WithZ(0));
        }
        lockRTf?.Active = false;
        lockType = FoodLockEnum.none;
    }

    public virtual void ShowIdleAnim()
    {
        scaleTween?.Kill();
        // A random duration for each button keeps the row from breathing in step.
        scaleTween = Node.ScaleTo(BreathScale, World.Random.Between(0.8f, 1.3f)).Eased(Ease.InOutSine).Yoyo();
    }

    public override void MouseDown()
    {
        base.MouseDown();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(PressedScale, PressSeconds);
    }

    public override void MouseUp()
    {
        base.MouseUp();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(1, PressSeconds).OnComplete(ShowIdleAnim);
    }

    /// <summary>An authoring aid: fits the collider to the item's rectangle, standing on its lower edge.</summary>
    public void FitColl2D()
    {
        if (Node.Get<LayoutRect>() is not { } rect || Node.Get<BoxCollider>() is not { } box) return;
        (box.Size, box.Offset) = (rect.Size, new(0, rect.Size.Y / 2));
    }

    protected override void OnDisable() => scaleTween?.Kill();

    /// <summary>
    /// Without a collider this is an empty box at the node, so the star still has a centre.
    /// </summary>
    private Bounds this_Bounds => Node.Get<Collider>()?.Bounds ?? new(Node.XY, Node.XY);
}

/// <summary>An ice cream's variant button; it behaves as every other.</summary>
public sealed class SeleItem_Ice : SeleItem_;
