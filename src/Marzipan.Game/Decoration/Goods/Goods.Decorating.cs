namespace Marzipan.Game;

/// <summary>
/// Marks the goods that come from the catalogue: the delete tool takes them, and they choose the floor with more care.
/// </summary>
public interface IDecorationGoods;

// What sets catalogue goods apart from the others.
public partial class Goods
{
    /// <summary>It is being deleted, by itself or with the toy that carries it.</summary>
    public readonly Signal onDel = new();

    public bool isReadyDel => Deletion?.IsReady == true;

    private DeleteGesture? Deletion => this is IDecorationGoods ? field ??= new(this) : null;

    /// <summary>The defaults of a class, but for growing again at home: catalogue goods have none.</summary>
    protected void ResetAsDecoration(Action defaults)
    {
        defaults();
        canRebuild = false;
    }

    private void Press()
    {
        if (FurnitureGlobal.Instance(World).isEditingFurniture) Deletion?.Tool.ShowDelTool();
        MouseDown();
    }

    private bool RestsOnDeleteTool() => Deletion?.Rests(Deletion.Tool.IsUnder(this)) == true;

    private void Release()
    {
        if (isReadyDel)
        {
            KillTweens();
            Deletion!.Swallow(AnnounceAndDestroy);
            return;
        }

        Deletion?.Tool.HideDelTool();
        MouseUp();
    }

    private Vessel? ChooseVessel(Vector2 origin) =>
        this is IDecorationGoods ? hitSth.FindVesselOverGround(this, origin, askVessels: true) : hitSth.FindVessel(this, origin);

    private void AnnounceAndDestroy()
    {
        if (this is not (Food or Cup))
        {
            Goods[] told = [.. Node.GetAllBelow<Toys_F>(), .. Node.GetAllBelow<Food_F>(), .. Node.GetAllBelow<Cup_F>()];
            foreach (var goods in told) goods.onDel.Raise(goods);
        }

        Node.Destroy();
    }
}
