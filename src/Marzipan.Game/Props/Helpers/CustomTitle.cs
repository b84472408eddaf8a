namespace Marzipan.Game;

/// <summary>A tag on an item, for a container that waits for that very item.</summary>
public sealed class CustomTitle : Component
{
    public string thisTitle = "";
}

/// <summary>Reports when an item with its tag enters or leaves the container beside it.</summary>
public sealed class CustomTitleTarget : Component
{
    public string thisTitle = "";
    public Action<bool>? isTitleIn;

    protected override void OnStart()
    {
        var container = Node.Require<MyTitle>();
        container.onChildAdded.Add(goods => Report(goods, true));
        container.onChildRemoved.Add(goods => Report(goods, false));
    }

    private void Report(Goods goods, bool isIn)
    {
        if (goods.Node.Get<CustomTitle>()?.thisTitle == thisTitle) isTitleIn?.Invoke(isIn);
    }
}
