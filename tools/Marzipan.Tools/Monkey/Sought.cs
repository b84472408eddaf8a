namespace Marzipan.Tools;

/// <summary>
/// The kinds of thing in the castle that answer a child's finger, family by family, that a long run must have touched at
/// least once each: a run that no longer reaches one says so, rather than letting its figures go stale. A kind is met on
/// the node that a finger presses or that a thing is let go over; a kind that only drives its parts (a jukebox and its
/// CDs, a tray and its pens) is met through them.
/// </summary>
internal static class Sought
{
    public static IReadOnlyList<(string Family, string[] Kinds)> Families { get; } =
    [
        ("taps, drink machines, the grill and the bathroom",
        [
            nameof(TiaoLiao), nameof(WaterPool), nameof(BetterWaterPoll), nameof(WaterPollFlower), nameof(WaterMechine),
            nameof(Floor_WaterMechine), nameof(CoffeeMechine), nameof(ColorSoupVessel), nameof(BarbecueVessel),
            nameof(ToiletChair), nameof(ToiletPaper), nameof(ToiletPaperItem),
        ]),
        ("day and night, lamps, screens, clocks and music",
        [
            nameof(Sun_Btn), nameof(SonMoon), nameof(OpenLight), nameof(OpenLightOrder), nameof(OpenLightDB),
            nameof(OpenLightToy), nameof(SwitchScreen), nameof(SwitchScreenObj_Click), nameof(Floor_SwitchImg),
            nameof(TellingTime), nameof(NaoZhong), nameof(Floor_VoiceBox), nameof(PR_VoiceBox), nameof(TV_Coll),
        ]),
        ("painting boards and the shape board",
        [
            nameof(Paint), nameof(Paint_SR), nameof(Paint_LineRenderer), nameof(MyPainter), nameof(MyPainter_SR),
            nameof(MyPaint_Line), nameof(Brush), nameof(Brush_Line), nameof(Brush_SR), nameof(Floor_Brush_Colorful),
            nameof(InputTrigger), nameof(DR_Paint_LineRenderer), nameof(Demo1), nameof(DR_MyPaint_Line),
            nameof(DR_Brush_Line),
        ]),
        ("toys that answer",
        [
            nameof(ChouZhi), nameof(MianBaoToy), nameof(PrintToy), nameof(ShuaKaToy), nameof(XiangXunToy),
            nameof(ZhiJiaTV), nameof(ClickZhijia), nameof(DragonToys), nameof(Xiyiji), nameof(BookToy), nameof(LiuShengJi),
            nameof(ClickPlayEffect), nameof(ClickToCreateEffect), nameof(ClickPlaySound), nameof(ClickPlayAni),
            nameof(ClickPlayParticle), nameof(DownPlayEffect), nameof(DragPlayEffect), nameof(Spa_DragShowEffect),
            nameof(ClickPlayOnceToy), nameof(ClickTF_Toy), nameof(ClickChangeSpToy), nameof(Floor_Magic_ClickPlayAnim),
            nameof(DragPlayOnceSound), nameof(DragShowToy_P), nameof(PlaySound_ToysFDown), nameof(AnimToys_F),
            nameof(SomeToys_F),
        ]),
        ("containers with a rule of their own, the broom and the rides",
        [
            nameof(JinglingVessel), nameof(MaskVessel), nameof(MakeVesselMask1), nameof(LittleShelfVessel),
            nameof(ModelHeadVessel), nameof(Chair_RideHorse), nameof(GemVessel), nameof(Floor_ToyCarVessel),
            nameof(ClothCover), nameof(HorseMouth), nameof(FireplaceVessel), nameof(PointVessel),
            nameof(EndToTargetVessel), nameof(MyTrash), nameof(Floor_PanVessel), nameof(Floor_PoleVessel),
            nameof(Ho_FlyBroom), nameof(FlyBroomVessel), nameof(HangBroomVessel), nameof(KuangChe),
            nameof(DragRotate_Balance),
        ]),
        ("the photo booth, the mirrors, furniture that answers, the fairground and the town map's signpost",
        [
            nameof(TakePicture), nameof(Decorate_magic_03_Mirror), nameof(Floor_HanXiuCao), nameof(Floor_HuaKuang),
            nameof(Furniture_ins_07_Anim), nameof(ClickCreateDropCoin), nameof(TownSign), nameof(Floor_InsFlower),
            nameof(Floor_FlyingCarpet), nameof(Floor_BedVessel), nameof(Floor_ShowHideObjOnBorder),
        ]),
    ];

    public static IReadOnlySet<string> Kinds { get; } =
        Families.SelectMany(family => family.Kinds).ToHashSet(StringComparer.Ordinal);

    /// <summary>Whether a component is itself pressed or let go over, rather than met through its parts.</summary>
    public static bool IsTouchedItself(Component part) => part is Touchable or Vessel or IPointerListener or Button;

    /// <summary>Whether a finger pressing a node, or a thing let go over it, meets it itself.</summary>
    public static bool IsTouchable(Node node) => node.Components.Any(IsTouchedItself);
}
