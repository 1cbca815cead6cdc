namespace Vellica.Game.Backend.Holders;

internal static class HolderTables
{
    /// <summary>Replaces a table's contents in place. The first value of a repeated key wins.</summary>
    public static void Refill<TKey, TValue>(this Dictionary<TKey, TValue> table, IEnumerable<(TKey, TValue)> entries)
        where TKey : notnull
    {
        table.Clear();
        foreach ((TKey key, TValue value) in entries)
            table.TryAdd(key, value);
    }
}
