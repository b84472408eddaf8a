namespace Marzipan.Game;

/// <summary>
/// A topping for the butter cake: the moment its point touches its place, it flies onto the place's picture, the place
/// squashes and springs back, and the topping shows there. It never goes back to the tray.
/// </summary>
public sealed class Bake_SnackPut : Ice_SnackPut
{
    protected override Vector2 DestinationOf(Node target) => target.Children.FirstOrDefault()?.XY ?? target.XY;

    protected override float TurnOf(Node target) => target.Children.FirstOrDefault()?.LocalAngle ?? 0;

    protected override bool Settles => false;
}
