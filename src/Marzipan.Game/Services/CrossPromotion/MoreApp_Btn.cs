namespace Marzipan.Game;

/// <summary>A store button for one of the maker's apps, named by its key in the built-in links.</summary>
public sealed class MoreApp_Btn : GameComponent
{
    public string itemName = "";

    protected override void OnStart() => Node.Require<Button>().Clicked.Add(Open);

    private void Open() => MyGameAdress.OpenStorePage(World, itemName, "huawei");
}
