namespace Marzipan.Game;

/// <summary>The broom's seat. Whoever sits there takes the broom's picture along, drawn between the near and far limbs.</summary>
public sealed class FlyBroomVessel : Chair, ICharaVessel_LoadScene
{
    public const string PictureName = "broom";

    private const float RightingSeconds = 0.2f;

    /// <summary>The limbs on the far side of a rider, and the orders they are drawn at when riding and when not.</summary>
    public static IReadOnlyList<(string Path, int Riding, int Standing)> FarLimbs { get; } =
        [("RArm/arm_r", -7, -5), ("RArm/CRArm", -6, -4), ("RLeg/leg_r", -7, -5), ("RLeg/CRLeg", -6, -4)];

    public Ho_FlyBroom? flyBrooms;
    public Node? broomsTf;

    public void BackBan(Goods chara)
    {
        flyBrooms?.FlyAnim(false);
        Dismount(chara);
    }

    public void BackScene(Goods chara)
    {
        flyBrooms?.FlyAnim(true);
        Mount(chara);
    }

    public static void ChangeCharaOrder(Node charaTf, bool isChange)
    {
        // A pet has no far limbs: the broom is drawn behind all of it.
        if (charaTf.Get<Character>() is null) return;
        foreach (var (path, riding, standing) in FarLimbs)
        {
            if (FindHelper.FindChild(charaTf, path) is { } limb) limb.SortingOrder = isChange ? riding : standing;
            else charaTf.World.Log.Error($"{charaTf.Path} has no {path} to draw behind the broom.");
        }
    }

    protected override void Reset()
    {
        base.Reset();
        (Mytitle, maxCount) = (_MyTitleEnum.justCharacter, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        flyBrooms ??= Node.GetAbove<Ho_FlyBroom>();
        broomsTf ??= Node.Find(PictureName);
        onChildAdded.Add(rider =>
        {
            // A broom that lies tipped over is righted for its rider, and she sits up on it as it does.
            if (flyBrooms is { } broom) Tween.Replace(ref broom.rotateTween, broom.Node.TurnLocalTo(0, RightingSeconds));
            Tween.Replace(ref rider.rotateTween, rider.Node.TurnLocalTo(0, RightingSeconds));
            flyBrooms?.SetCanInChara(false);
            flyBrooms?.SetCanBeBinned(false);
        });
        onChildAddedFin.Add(rider =>
        {
            flyBrooms?.FlyAnim(true);
            Mount(rider);
        });
        onChildRemoved.Add(rider =>
        {
            flyBrooms?.FlyAnim(false);
            flyBrooms?.SetCanInChara(true);
            flyBrooms?.SetCanBeBinned(true);
            Dismount(rider);
        });
    }

    private void Mount(Goods rider)
    {
        if (broomsTf is null || rider is not IChara) return;
        broomsTf.SetParent(rider.Node);
        broomsTf.SiblingIndex = 0;
        ChangeCharaOrder(rider.Node, true);
    }

    private void Dismount(Goods rider)
    {
        if (broomsTf is null || rider is not IChara) return;
        broomsTf.SetParent(Node);
        ChangeCharaOrder(rider.Node, false);
    }
}
