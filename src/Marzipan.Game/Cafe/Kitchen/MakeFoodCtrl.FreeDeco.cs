using System.Globalization;

namespace Marzipan.Game.makeFood;

/// <summary>The kitchen's controller. This file: the areas on the food that free sprinkles and decorations keep to.</summary>
public sealed partial class MakeFoodCtrl
{
    public const string FreeSprinklesName = "freeSprinklesPoint", FreePutName = "freePutPoint", RangeName = "range";

    /// <summary>Fits the sprinkles' area to the variant's shape, and the bottles' catching box around it, in the world.</summary>
    public void InitFreeSprinklesColl()
    {
        if (nowFoodCtrl?.FoodItem is not { } food || MyUtil.FindInChild(food.Coll2D.Node, FreeSprinklesName) is not { } area)
            return;
        area.Active = true;
        var polygon = area.GetOrAdd<PolygonCollider>();
        CopyShape(area, food.FoodID, polygon);
        if (MyUtil.FindInChild(area, RangeName) is not { } range) return;
        // The box stays off: only the bottles' relay reads it, and no ray should stop on it.
        var box = range.GetOrAdd<BoxCollider>();
        box.Enabled = false;
        var world = polygon.LocalBounds.Transformed(area.Matrix);
        var corners = (ReadOnlySpan<Vector2>)[range.ToLocal(world.Min), range.ToLocal(world.Max)];
        box.Cover(Bounds.Enclosing(corners));
    }

    /// <summary>Fits the area that decorations stick to, "tar", to the variant's shape.</summary>
    public void InitFreePutColl()
    {
        if (nowFoodCtrl?.FoodItem is not { } food || MyUtil.FindInChild(food.Coll2D.Node, FreePutName) is not { } area
            || area.Find("tar") is not { } target) return;
        CopyShape(area, food.FoodID, target.GetOrAdd<PolygonCollider>());
    }

    /// <summary>Copies the polygon of the variant's child into another collider, through both nodes' places.</summary>
    private static void CopyShape(Node area, int variant, PolygonCollider into)
    {
        var source = area.Tree().Find(node => node != area && node.Name == variant.ToString(CultureInfo.InvariantCulture))
            ?.Get<PolygonCollider>();
        if (source is null) return;
        into.Points = [.. source.Points.ToArray().Select(point => into.Node.ToLocal(source.Node.ToWorld(point)))];
    }
}
