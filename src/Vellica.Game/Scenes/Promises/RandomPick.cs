namespace Vellica.Game.Scenes.Promises;

/// <summary>Draws from a list without drawing anything twice.</summary>
public static class RandomPick
{
    /// <summary>A list that is too short is drawn whole.</summary>
    public static List<T> Of<T>(IEnumerable<T> candidates, int count)
    {
        List<T> pool = [.. candidates];
        count = Math.Min(count, pool.Count);
        for (var i = 0; i < count; i++)
        {
            var drawn = Rng.Range(i, pool.Count);
            (pool[i], pool[drawn]) = (pool[drawn], pool[i]);
        }

        return pool[..count];
    }
}
