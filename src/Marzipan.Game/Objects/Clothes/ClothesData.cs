using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>An outfit's pieces. Each is also the name of the node that shows it.</summary>
public enum BodyEnum { CLArm, CBody, CRArm, CLLeg, CRLeg, Cape }

/// <summary>Whether an outfit is a suit or a dress, under which the legs do not swing.</summary>
public enum clothesType { normal, dress }

/// <summary>The outfit table. The fields' names, here and below, are the stored format.</summary>
public sealed class SerClothesData
{
    public Dictionary<string, ClothesData> AllClothesData = [];

    public static SerClothesData Parse(string json) =>
        JsonSerializer.Deserialize(json, ClothesJson.Default.SerClothesData) ?? new();

    public string ToJson() => JsonSerializer.Serialize(this, ClothesJson.Default.SerClothesData) + "\n";
}

/// <summary>One outfit of the table: its kind and where each of its pieces goes on the body.</summary>
public sealed class ClothesData
{
    public Dictionary<BodyEnum, ClothesPiece> clothesPosDic = [];
    public clothesType clothesType;
}

/// <summary>One piece of an outfit: its picture, and its place from the part of the rig it covers.</summary>
public sealed class ClothesPiece
{
    /// <summary>Empty where the outfit has no such piece.</summary>
    public string sprName = "";

    public Vector2 clothesPos;
}

/// <summary>Holds the outfit table.</summary>
public sealed class ClothesSavePos : MonoSingleton<ClothesSavePos>
{
    public const string TablePath = "ClothesData";

    public SerClothesData DataInfo => field ??= Read();

    private SerClothesData Read()
    {
        if (World.Resources.Contains(TablePath)) return SerClothesData.Parse(World.Resources.ReadText(TablePath));
        World.Log.Error("Resources里没有ClothesData衣服位置数据，序列化一个，放到Resources里");
        return new();
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n", UseStringEnumConverter = true,
    Converters = [typeof(Vector2Converter)])]
[JsonSerializable(typeof(SerClothesData))]
internal sealed partial class ClothesJson : JsonSerializerContext;
