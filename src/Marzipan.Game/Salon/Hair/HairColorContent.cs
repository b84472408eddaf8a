namespace Marzipan.Game;

/// <summary>
/// The palette's bottles, one a colour in the order of the game's colour table, and its yes, which puts the colour
/// tool down. It is closed until the colour tool opens it.
/// </summary>
public sealed class HairColorContent : GameComponent
{
    public Hair? hair;

    public Button? yesbtn;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        hair ??= Node.GetAbove<Hair>();
        if (yesbtn is not null) Listen(yesbtn.Clicked, Yes);
        foreach (var (index, swatch) in Node.Children.Index())
            if (swatch.Get<Button>() is { } button) Listen(button.Clicked, () => Chose(index));
        Palette.Active = false;
    }

    /// <summary>A bottle: the colour tool with its colour.</summary>
    public void Chose(int index)
    {
        if (hair is null) return;
        Audio.PlaySound(SoundType.click1);
        hair.step = HairStep.ChangeColor;
        hair.colorindex = index;
        foreach (var (other, swatch) in Node.Children.Index())
            swatch.LocalScale = new Vector2(other == index ? ChosenScale : 1);
    }

    /// <summary>Yes: the colour button stops, no tool is chosen, and the palette closes.</summary>
    public void Yes()
    {
        if (hair is null) return;
        Hub.Steps.DoAction(GameType.Hair, HairStep.Hidebtn);
        hair.step = HairStep.None;
        Palette.Active = false;
    }

    /// <summary>The chosen bottle stands a little larger.</summary>
    private const float ChosenScale = 1.2f;

    private Node Palette => hair?.colorban ?? Node.Parent ?? Node;
}
