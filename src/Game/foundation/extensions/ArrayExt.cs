/*
 * Calls back once per array element in index order, null elements included.
 */
namespace VantrelExtensionMethods;

public static class ArrayExt
{
    public static void ForEachComponent<T>(this T[] array, Action<T> callback)
    {
        foreach (var item in array) callback(item);
    }
}
