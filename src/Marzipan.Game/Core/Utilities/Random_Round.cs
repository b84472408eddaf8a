/*
 * Deals items from a shuffled copy and refills it from the untouched master list once it runs out.
 * An item listed twice comes out twice a round, and an empty bag makes GetRandomItem throw.
 */
namespace Marzipan.Game;

/// <summary>A shuffle bag: every item comes out once before any comes again.</summary>
public sealed class Random_Round<T>(IEnumerable<T> items, Random random)
{
    private readonly List<T> list = [.. items];
    private readonly List<T> list_Ran = [];

    public T GetRandomItem()
    {
        if (list_Ran.Count == 0) Refill();
        var item = list_Ran[0];
        list_Ran.RemoveAt(0);
        return item;
    }

    private void Refill()
    {
        list_Ran.AddRange(list);
        for (var index = 0; index < list_Ran.Count; index++)
        {
            var item = list_Ran[index];
            // Taken out before the draw, so a lone item draws from Next(0), which is 0, and goes
            // back in place.
            list_Ran.Remove(item);
            list_Ran.Insert(random.Next(list_Ran.Count), item);
        }
    }
}
