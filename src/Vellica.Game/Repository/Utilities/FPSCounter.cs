using R3;

namespace Vellica.Game.Repository.Utilities;

/// <summary>Measures the frame rate, from the first time it is asked for.</summary>
public static class FPSCounter
{
    public const int BufferSize = 20;

    private static readonly Queue<float> Durations = new(BufferSize + 1);
    private static float _total;

    /// <summary>Frames a second, over the last <see cref="BufferSize"/> frames.</summary>
    public static ReadOnlyReactiveProperty<float> Current { get; } =
        Observable.EveryUpdate().Select(static _ => Measure()).ToReadOnlyReactiveProperty();

    private static float Measure()
    {
        Durations.Enqueue(Time.UnscaledDelta);
        _total += Time.UnscaledDelta;
        if (Durations.Count > BufferSize)
        {
            _total -= Durations.Dequeue();
        }

        return _total > 0 ? Durations.Count / _total : 0;
    }
}
