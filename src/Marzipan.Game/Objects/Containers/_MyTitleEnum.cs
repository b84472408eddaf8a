namespace Marzipan.Game;

/// <summary>What may go where: a container has one category, and an item lists those it accepts.</summary>
public enum _MyTitleEnum
{
    ground, groundVessel, rock, chair, shelf, trash, justCharacter, food, cup,
    neverIn, door, yijia, Glasses,

    // A character's attachment points.
    characters_hand, characters_Tou, characters_body, character_Mouth, characters_Wing,

    animal, hatShelf, CoffeeKettle, juiceFruit, coffeeCup,

    // The general categories again, for the doll's house.
    ground_mini, groundVessel_mini, rock_mini, chair_mini, shelf_mini, trash_mini, justCharacter_mini, food_mini, cup_mini,

    cutFood, broom, hangCooker, FrontWall, gai1, guo1, foodGuan1, gai2, gai3, knife1, hangTowel, justticket, justmaojin,
    youqi, meirongyi, justcolth, erhuan, guatangji, liwuyifu, jingling, jian,

    // What may go on a fire.
    firewood,
}
