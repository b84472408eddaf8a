namespace Marzipan.Content;

/// <summary>A little belt on a stand: whatever is set on it rides along to the tray at its end, its rollers turning.</summary>
public static class FoodConveyor
{
    /// <summary>Degrees a roller turns at each step of a ride.</summary>
    private const float RollerStep = -6;

    public static void Furnish(FloorSet room, float x, float y)
    {
        var stand = room.Stand("food-conveyor", x, y).Named("food-conveyor");
        var rollers = stand.Numbered("roller").ToList();
        var belt = stand["belt"];
        belt.Reaching(0.3f, 1.1f).Holds<ConveyorVessel>(conveyor =>
        {
            (conveyor.Mytitle, conveyor.speed, conveyor.direction) = (_MyTitleEnum.shelf, 0.9f, ConveyorVessel.Direction.right);
            conveyor.onMoving += () => rollers.ForEach(roller => roller.LocalAngle += RollerStep);
        });
        belt.Keep(Foods.Get("cupcake"), 1.9f);
    }
}
