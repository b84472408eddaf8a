namespace Marzipan.Game;

/// <summary>Keeps the pictures in the player's language and removes their twins.</summary>
public sealed class SetHintLanguage : GameComponent
{
    public Node[] englishs = [], chineses = [];

    protected override void OnStart()
    {
        if (englishs.Length != chineses.Length) World.Log.Error("中英文个数不一样");
        else Array.ForEach(Rooms.Iszh ? englishs : chineses, picture => picture.Destroy());
    }
}

/// <summary>Shows, on an animated sign, the lettering in the player's language.</summary>
public sealed class SetLanguage_DB : GameComponent
{
    public string slotName = "";
    public int index_CH, index_EN;

    protected override void OnStart() => StartRoutine(DelayToInvoke.DelayToInvokeDo(
        () => Node.Require<Puppet>().Slot(slotName).DisplayIndex = Rooms.Iszh ? index_CH : index_EN, 0.2f));
}
