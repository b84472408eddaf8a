namespace Marzipan.Game;

/// <summary>The broom's hanger: a hung broom cannot be sat on.</summary>
public sealed class HangBroomVessel : Vessel_PRS
{
    protected override void Reset()
    {
        base.Reset();
        Mytitle = _MyTitleEnum.broom;
    }

    protected override void OnStart()
    {
        base.OnStart();
        onChildAdded.Add(goods => (goods as Ho_FlyBroom)?.SetCharaCanIn(false));
        if (itemCount > 0) Node.GetBelow<Ho_FlyBroom>()?.SetCharaCanIn(false);
    }
}
