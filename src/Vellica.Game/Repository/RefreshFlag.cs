namespace Vellica.Game.Repository;

/// <summary>Guards one cached reply: while it is set, the next read asks the server.</summary>
internal sealed class RefreshFlag
{
    public bool IsSet { get; set; } = true;

    /// <summary>Answers <paramref name="cached"/> unless the flag is set or the read is forced.</summary>
    /// <param name="store">Takes a fetched reply. A failed fetch stores nothing and leaves the flag set.</param>
    /// <param name="onCached">Hears the cached value when nothing is fetched.</param>
    /// <param name="emptied">Empties the cached value in place before the fetch, so that no holder of it shows what is out of date.</param>
    public async Task<T?> Read<T>(
        bool force, T? cached, Func<Task<T?>> fetch, Action<T>? store = null, Action<T>? onCached = null, Action? emptied = null)
        where T : class
    {
        if (!IsSet && !force && cached is not null)
        {
            onCached?.Invoke(cached);
            return cached;
        }

        // Cleared before sending, so that a write made while the reply is on its way is not forgotten.
        IsSet = false;
        emptied?.Invoke();
        T? fetched = null;
        try
        {
            fetched = await fetch();
        }
        finally
        {
            IsSet |= fetched is null;
        }

        if (fetched is not null)
            store?.Invoke(fetched);
        return fetched;
    }
}
