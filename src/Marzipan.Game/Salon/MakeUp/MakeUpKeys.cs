namespace Marzipan.Game;

/// <summary>The make-up steps a part listens to.</summary>
public sealed class MakeUpKeys(MessageManager hub) : GameStepKeys<HuaZhuangStep>(hub, GameType.HuaZhuang)
{
    /// <summary>Fires a make-up step.</summary>
    public static void Do(MessageManager hub, HuaZhuangStep step) => hub.Steps.DoAction(GameType.HuaZhuang, step);
}
