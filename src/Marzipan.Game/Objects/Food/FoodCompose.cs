using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>The recipe book: what two foods make together, and what can be cut.</summary>
public sealed class FoodCompose : MonoSingleton<FoodCompose>
{
    public const string TablePath = "TextAsset/FoodComposeData";

    /// <summary>The templates of whole foods and of cut pieces.</summary>
    public List<FoodTemplate> allFoodObjs = [];

    public readonly Dictionary<int, Template> comFoodObjs = [], cutFoodObjs = [];
    public readonly List<FoodInfo> ALLFOODINFO = [];

    public void InitData()
    {
        var text = World.Resources.Contains(TablePath) ? World.Resources.ReadText(TablePath) : "";
        if (text.Length <= 2) return;
        ALLFOODINFO.AddRange(JsonSerializer.Deserialize(text, RecipeJson.Default.FoodInfoArray) ?? []);
        foreach (var record in ALLFOODINFO)
        {
            if (!MyUtil.IsNull(record.pic) && FindTemplate(record, isPiece: false) is { } dish) comFoodObjs[record.id] = dish;
            if (!MyUtil.IsNull(record.pic2) && FindTemplate(record, isPiece: true) is { } piece) cutFoodObjs[record.id] = piece;
        }
    }

    /// <summary>The dish that two foods make, in either order.</summary>
    public FoodInfo? CanComFood(FoodTitle food1, FoodTitle food2)
    {
        if (food1.foodInfo is not { id: >= 0 and var a } || food2.foodInfo is not { id: >= 0 and var b }) return null;
        if (food1.FoodGoods is Food_Cut { isPile: true } || food2.FoodGoods is Food_Cut { isPile: true }) return null;
        return ALLFOODINFO.Find(record => (record.cid1, record.cid2) == (a, b) || (record.cid1, record.cid2) == (b, a));
    }

    public bool CanCutFood(params FoodTitle[] foodTitles) =>
        foodTitles.All(food => food.foodInfo is { stack: not 0 } record && cutFoodObjs.ContainsKey(record.id));

    protected override void OnCreate() => InitData();

    private Template? FindTemplate(FoodInfo record, bool isPiece) =>
        allFoodObjs.Find(food => food.foodName == record.name && food.IsPiece == isPiece)?.Template;
}

/// <summary>A template, with the name that the recipe table knows its food by.</summary>
public sealed record FoodTemplate(string foodName, Template Template, bool IsPiece = false);

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FoodInfo[]))]
internal sealed partial class RecipeJson : JsonSerializerContext;
