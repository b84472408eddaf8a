namespace Marzipan.Game;

/// <summary>The clothes-design steps a part listens to.</summary>
public sealed class ClothesKeys(MessageManager hub) : GameStepKeys<FuZhuangStep>(hub, GameType.FuZhuang)
{
    /// <summary>Fires a clothes-design step.</summary>
    public static void Do(MessageManager hub, FuZhuangStep step) => hub.Steps.DoAction(GameType.FuZhuang, step);
}
