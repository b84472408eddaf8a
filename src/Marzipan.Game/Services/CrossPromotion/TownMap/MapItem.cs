namespace Marzipan.Game;

/// <summary>
/// A building of the town map, standing for one of the maker's apps by its key in the built-in links. An open one bobs
/// and leads to the app's store page; a shuttered one takes no tap.
/// </summary>
public sealed class MapItem : BigMapPart
{
    public const string AlternativeMarketSuffix = ".huawei";

    private const float BobHeight = 0.3f, BobSeconds = 0.8f;

    public string itemName = "";
    public bool isDownload;

    protected override void OnStart()
    {
        if (!isDownload)
        {
            foreach (var collider in Node.GetAll<Collider>()) collider.Enabled = false;
            return;
        }
        Node.MoveLocalYTo(Node.LocalY + BobHeight, BobSeconds).Eased(Ease.InOutSine).Yoyo();
    }

    protected override void Tapped() => MyGameAdress.OpenStorePage(World, itemName, AlternativeMarketSuffix);
}
