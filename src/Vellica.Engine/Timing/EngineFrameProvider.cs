/*
 * Holds the work items that R3 registers and steps each of them once per Run, until its MoveNext
 * returns false or throws.
 */
using R3;

namespace Vellica.Engine.Timing;

/// <summary>Ticks per-frame observables and timers, after Update.</summary>
internal sealed class EngineFrameProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> _items = [];

    public static EngineFrameProvider Instance { get; } = new();

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

    public void Run()
    {
        // The count is taken first, so an item registered during the pass waits for the next one.
        // Ended items become null and are removed afterwards, which keeps the indexes valid.
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (!Step(_items[i]!))
                _items[i] = null;
        }

        _items.RemoveAll(static item => item is null);
    }

    public void Clear() => _items.Clear();

    private static bool Step(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(Time.FrameCount);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
