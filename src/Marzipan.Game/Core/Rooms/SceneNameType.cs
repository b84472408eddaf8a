namespace Marzipan.Game;

/// <summary>The rooms. A member's name is also the name of the room's template and of its root.</summary>
public enum SceneNameType { None, Loading, SelectRoom, Floor1, Floor2, Floor3, Floor4, Floor5, Floor6, MakeFood }

/// <summary>Which rooms are floors, and where each stands in the castle.</summary>
public static class SceneNameTypeExtensions
{
    extension(SceneNameType room)
    {
        public static IReadOnlyList<SceneNameType> Floors => [.. Enum.GetValues<SceneNameType>().Where(member => member.IsFloor)];

        public bool IsFloor => room is >= SceneNameType.Floor1 and <= SceneNameType.Floor6;

        /// <summary>0 for the first floor, 5 for the last.</summary>
        public int FloorIndex => room - SceneNameType.Floor1;
    }
}
