namespace Marzipan.Game;

/// <summary>A store button for one of the maker's apps, named by its key in the built-in links.</summary>
public sealed class MoreApp_Btn : GameComponent
{
    public string itemName = "";

    protected override void OnStart() => Node.Require<Button>().Clicked.Add(Open);

    private void Open()
    {
        if (!MyGameAdress.MyAdress(World).TryGetValue(itemName, out var row)) return;
        var rooms = DontDestory.Instance(World);
        if (ServiceSettings.Of(World).applicationId.EndsWith("huawei", StringComparison.Ordinal)) rooms.OpenHuaweiMarket(row.huawei);
        else rooms.OpenMarket_Link(row.android);
    }
}
