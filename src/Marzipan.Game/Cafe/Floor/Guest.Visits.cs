namespace Marzipan.Game;

// What the guest does when the child leaves the café and comes back, or when the café is only hidden for a while.
public partial class Guest
{
    private void OnStartLoadScene()
    {
        if (Rooms.lastSceneName != SceneNameType.Floor1) return;
        switch (statesType)
        {
            case StatesEnum.eating:
                // The plate is set down at once, so that nothing starts eating behind the child's back.
                if (plateDrop is { IsDone: false } drop)
                {
                    drop.Complete();
                    eattingFoodCoro?.Stop();
                    eattingFoodCoro = null;
                }
                ResetEatFood();
                break;
            case StatesEnum.walkingOut:
                if (parentVessel is not null) OutVessel(true);
                Door.OpenedClosedDoor(false);
                Node.Destroy();
                return;
        }
        clips.FinishPending();
    }

    private void LoadSceneDone(SceneNameType room)
    {
        if (room != SceneNameType.Floor1) return;
        switch (statesType)
        {
            case StatesEnum.talking when GetLastAnimName() == nameof(AnimEnum.zuo_shuohua):
                SayOrder();
                break;
            case StatesEnum.eating when eattingFoodCoro is null && plateDrop is null:
                StartEating();
                break;
        }
    }

    /// <summary>
    /// Shown again without a room switch, as the salon's games hide and show the café: the second before walking out
    /// died with the hidden room, so it starts again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (leavingSoon && statesType == StatesEnum.walkingOut && !Rooms.IsSwitching) LeaveSoon();
    }
}
