namespace Marzipan.Game.makeFood;

/// <summary>A recipe of the kitchen: it brings its food and tray in and offers the chosen variant's tools one by one.</summary>
public interface IFMItemCtrl
{
    /// <summary>Starts the recipe for a variant, 0 to 5; a second call only replays the entrance.</summary>
    void InitBegin(int id);

    /// <summary>The food being made.</summary>
    IFoodItem FoodItem { get; }

    /// <summary>The recipe's root; a tool that is picked up hangs from it.</summary>
    Node ThisTf { get; }

    /// <summary>The tray that the tools come out of.</summary>
    Ice_SnackPan SnackPan { get; }

    /// <summary>Moves the step on, and after a delay offers the next tool or ends the tool steps.</summary>
    void ShowNextSnack(int addIndex, float delay);
}
