namespace Vellica.Game.Scenes.Home;

/// <summary>Fills plain lists, whose rows are copies of a template.</summary>
internal static class Rows
{
    /// <summary>Shows a row for each item. Rows that are left over stay in the pool, hidden.</summary>
    public static void Fill<TRow, TItem>(
        this List<TRow> pool, TRow template, Component parent, IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : Component
    {
        var count = 0;
        foreach (var item in items)
        {
            if (count == pool.Count)
                pool.Add(template.Clone(parent.Owner));
            pool[count].Owner.SetActive(true);
            fill(pool[count++], item);
        }

        foreach (var spare in pool.Skip(count))
            spare.Owner.SetActive(false);
    }

    public static void DestroyAll<TRow>(this List<TRow> rows) where TRow : Component
    {
        foreach (var row in rows)
            row.Hidden().Owner.Destroy();
        rows.Clear();
    }
}
