namespace Marzipan.Game;

/// <summary>
/// The guide for a new player: down the map to the first floor, then a lesson in pulling out a piece and deleting it.
/// </summary>
public sealed class BeginnerLead : MonoSingleton<BeginnerLead>
{
    private const float TourPause = 2, TourSeconds = 5, HandDelay = 0.5f;
    private const int LessonTab = 1;

    /// <summary>The map's buttons, the first floor's first.</summary>
    public List<MyCollButton> floorItems = [];

    public ScrollView scrollRect = null!;
    public HintHand hintHand = null!;

    /// <summary>Over the room and the tabs; over the page; over the panel; and over the hint button.</summary>
    public Node furnitureLeadMask = null!, furnitureLeadMask2 = null!, furnitureLeadMask3 = null!, furnitureLeadMaskColl = null!;

    private Tween? hintHandMoveTween;
    private Routine? dragHintCoro;

    private LayoutRect content => scrollRect.Content!;

    private Banshi_Furniture Panel => Banshi_Furniture.Instance(World);

    public void ShowHandAtPos(Node pos) => TapAt(pos.XY);

    public void HiddenHandAtPos()
    {
        furnitureLeadMask2.Active = false;
        EndDragHint();
    }

    /// <summary>The furniture lesson.</summary>
    public void BanshiLead() => Castle.MoveMiddle(() =>
    {
        if (IsDestroyed || Rooms.IsSwitching) return;
        Panel.Open();
        Panel.banshiTitle.SwitchTitle(LessonTab);
        furnitureLeadMaskColl.Active = true;
        HintDragFurn(true);
    });

    /// <summary>Shows how the lesson's rug is pulled out, after a flight up its page if asked.</summary>
    public void HintDragFurn(bool isMove) => StartRoutine(TeachPullingOut(isMove));

    public void StartDragHint(Vector2 startPos, Vector2 endPos)
    {
        EndDragHint();
        dragHintCoro = StartRoutine(DragHint(startPos, endPos));
    }

    public void EndDragHint()
    {
        dragHintCoro?.Stop();
        hintHandMoveTween?.Kill();
        hintHand.StopClickHint();
        (hintHand.Node.Active, hintHand.Node.LocalScale) = (false, Vector2.One);
    }

    /// <summary>While the ground cannot be used, the lesson's rug floats wherever it is let go.</summary>
    public void SetGroundCanUse(bool canUse) =>
        FurnitureGlobal.Instance(World).furnitureSceneGlobal?.ground.SetVesselCanUse(canUse);

    /// <summary>The last step: the hand asks for the panel to be closed.</summary>
    public void PointAtFurnitureButton()
    {
        TapAt(Panel.furniture_Btn.Node.XY);
        hintHand.Node.LocalScale = new(-1, 1);
    }

    /// <summary>A tour of the map that ends at its other end.</summary>
    public void HintOutClinic() => StartRoutine(TourMap(0, HiddenHeight));

    public void DoneLead()
    {
        (Save.DataInfo.firstInGame, Save.DataInfo.beginnerLead, Save.DataInfo.beginnerLead_Furn) = (false, false, false);
        Save.CreateJson();
        Panel.banOpenClose_Btn.Usable = true;
        Panel.SetScrollCanUse(true);
        MoveCam.Instance(World).SetCanUse(true);
        SetGroundCanUse(true);
        SetMapCanUse(true);
        Dismiss();
    }

    protected override void OnStart()
    {
        if (!Save.DataInfo.beginnerLead_Furn)
        {
            Dismiss();
            return;
        }

        Listen(Events.GetMyData, EndDragHint);
        Listen(scrollRect.Changed, () => hintHand.Node.XY = floorItems[0].Node.XY);
        Listen(Events.LoadSceneDone, room =>
        {
            if (room == SceneNameType.SelectRoom && Save.DataInfo.beginnerLead) StartRoutine(TourMap(HiddenHeight, 0));
        });
        Listen(Events.CloseLoading, room =>
        {
            if (room.IsFloor) MoveCam.Instance(World).SetCanUse(false);
        });
    }

    /// <summary>Where the map stands when its top is in view.</summary>
    private float HiddenHeight => 2 * SceneProperty.Instance(World).HalfScreenHeight_World - content.Size.Y;

    private void Dismiss()
    {
        foreach (var part in (Node[])[furnitureLeadMask, furnitureLeadMask2, furnitureLeadMask3, furnitureLeadMaskColl, Node])
            part.Destroy();
    }

    private void SetMapCanUse(bool canUse)
    {
        scrollRect.Enabled = canUse;
        floorItems.ForEach(button => button.canClick = canUse);
    }

    private void TapAt(Vector2 point)
    {
        EndDragHint();
        (hintHand.Node.XY, hintHand.Node.Active) = (point, true);
        hintHand.ClickHint();
    }

    private IEnumerator<Wait> TourMap(float fromY, float toY)
    {
        yield return Wait.Frame;
        content.AnchoredPosition = new(0, fromY);
        SetMapCanUse(false);
        yield return Wait.For(content.MoveAnchoredYTo(toY, TourSeconds).Delayed(TourPause).Eased(Ease.Linear));
        SetMapCanUse(true);
        Save.DataInfo.beginnerLead = false;
        yield return Wait.Seconds(HandDelay);
        if (!Rooms.IsSwitching) ShowHandAtPos(floorItems[0].Node);
    }

    private IEnumerator<Wait> TeachPullingOut(bool isMove)
    {
        var page = Panel.furnitureContent[LessonTab].tfRect;
        Panel.SetScrollCanUse(false);
        EndDragHint();
        furnitureLeadMask.Active = furnitureLeadMask2.Active = true;
        if (isMove) page.AnchoredPosition = new(0, 30);
        yield return Wait.For(page.MoveAnchoredYTo(0, isMove ? 1 : 0).Delayed(HandDelay));
        furnitureLeadMask2.Active = false;
        var entry = page.Node[nameof(furnitureType.furniture_001)];
        entry.GetOrAdd<Lead_BanshiFurniture>();
        StartDragHint(entry.XY, entry.XY + new Vector2(-6, -3));
    }

    private IEnumerator<Wait> DragHint(Vector2 startPos, Vector2 endPos)
    {
        var (hand, seconds) = (hintHand.Node, 0.25f * Vector2.Distance(startPos, endPos));
        while (true)
        {
            (hand.Active, hand.XY) = (true, startPos);
            hintHand.HandsDown(0.2f, false);
            Tween.Replace(ref hintHandMoveTween,
                hand.MoveTo(endPos.WithZ(hand.Z), seconds).Delayed(HandDelay).Eased(Ease.InOutSine))
                .OnComplete(() => hintHand.HandsUp(0.3f, () => hand.Active = false));
            yield return Wait.Seconds(seconds + 2);
        }
    }
}
