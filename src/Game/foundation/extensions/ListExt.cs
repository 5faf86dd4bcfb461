/*
 * Checks indices, picks at random, thins out and shuffles lists. RemoveRandom and Shuffle change
 * the caller's own list, while PickRandom leaves it alone and GetEveryOther builds a new one.
 */
namespace VantrelExtensionMethods;

public static class ListExt
{
    public static bool IsValidIndex<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;

    public static T PickRandom<T>(this IList<T> list)
    {
        if (list.Count == 0) throw new ArgumentOutOfRangeException(null, "Cannot select a random item from an empty list");
        return list[Rand.Range(0, list.Count)];
    }

    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0) throw new ArgumentOutOfRangeException(null, "Cannot remove a random item from an empty list");
        int i = Rand.Range(0, list.Count);
        var item = list[i];
        list.RemoveAt(i);
        return item;
    }

    public static List<T> GetEveryOther<T>(this IList<T> list)
    {
        // Index 0 is taken, so the capacity rounds up: 5 items give indices 0, 2 and 4, which is
        // 3.
        var result = new List<T>((list.Count + 1) / 2);
        for (int i = 0; i < list.Count; i += 2) result.Add(list[i]);
        return result;
    }

    // Fisher-Yates, walking down from the end.
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i >= 1; i--)
        {
            // The upper bound is exclusive, so i + 1 lets an item stay where it is.
            int j = Rand.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
