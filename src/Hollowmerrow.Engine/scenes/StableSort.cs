namespace Hollowmerrow.Engine;

/// <summary>Sorts short lists in place by a whole-number key, keeping equal keys in their order, without allocating.</summary>
internal static class StableSort
{
    public static void ByKey<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var k = key(item);
            var j = i - 1;
            while (j >= 0 && key(items[j]) > k)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }
}
