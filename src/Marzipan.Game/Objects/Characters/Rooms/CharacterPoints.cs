namespace Marzipan.Game;

/// <summary>A container that must know when a character in it leaves with its room, and when it comes back.</summary>
public interface ICharaVessel_LoadScene
{
    void BackBan(Goods chara);

    void BackScene(Goods chara);
}

/// <summary>What a character leaves behind in a hidden room: where and how it stood.</summary>
public sealed class CharacterPoint : Component
{
    public const string TemplatePath = "CharacterPoint";

    public string characterName = "";
    public int sortingOrder;
    public Vessel? parentVessel;
    public CharacterFace face;
    public float LArm_Rotate, RArm_Rotate, LLeg_Rotate, RLeg_Rotate;
    public Dictionary<CharaVessel, bool> charaVesselCanUse = [];
}

/// <summary>Where a character stands on a floor that has no characters saved.</summary>
public sealed class CharacterPoint_Default : GameComponent
{
    public string charaName = "";
    public Vessel? parentVessel;

    public void CharaInScene(SceneNameType sceneType)
    {
        if (!Node.IsShown) return;
        // It asks only once, or a character that came in by the door and was put away would be called back.
        BanShi.Instance(World).FindAvailable(charaName)?.PutInScene(Node.Position, parentVessel);
        Node.Destroy();
    }

    protected override void OnStart() => Listen(Events.LoadSceneDone, CharaInScene);
}

/// <summary>Where a character arrives that has been sent through a door from one of these rooms.</summary>
public sealed class CharacterThroughDoorPoint : Component
{
    public List<SceneNameType> lastSceneName = [];
    public int sortingOrder;
}
