namespace Hollowmerrow.Gameplay.Core;

/// <summary>Finds an entry of a list by a key with no closure per call: gear and runes are looked up every physics step.</summary>
internal static class KeyedLookup
{
    public static T? First<T, TKey>(List<T> items, TKey key, Func<T, TKey, bool> matches)
        where T : class
    {
        foreach (var item in items)
        {
            if (matches(item, key))
                return item;
        }
        return null;
    }

    public static T? Last<T, TKey>(List<T> items, TKey key, Func<T, TKey, bool> matches)
        where T : class
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (matches(items[i], key))
                return items[i];
        }
        return null;
    }
}
