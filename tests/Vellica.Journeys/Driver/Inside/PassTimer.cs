using System.Diagnostics;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// Times what a camera draws after its geometry (image effects and the filters that follow them), for the benches.
/// The drawing is waited for on both sides, so the time is the drawing's own and not the frame's.
/// </summary>
public sealed class PassTimer : IDisposable
{
    private readonly Camera _camera;
    private readonly CommandBuffer _start;
    private readonly CommandBuffer _stop;
    private readonly List<double> _milliseconds = new(capacity: 1024);
    private long _started;

    /// <summary>Starts timing; attach it after the filters, so that it stops after the last of them.</summary>
    public PassTimer(Camera camera)
    {
        _camera = camera;
        _start = new CommandBuffer("PassTimerStart", _ => Stamp());
        _stop = new CommandBuffer("PassTimerStop", _ => Record());
        camera.AddCommandBuffer(CameraEvent.AfterGeometry, _start);
        camera.AddCommandBuffer(CameraEvent.AfterImageEffects, _stop);
    }

    /// <summary>Whether passes are being timed; while not, they are left out.</summary>
    public bool IsRunning { get; set; } = true;

    /// <summary>The median of the passes timed so far, in milliseconds.</summary>
    public double Median => _milliseconds.Count == 0 ? 0 : _milliseconds.Order().ElementAt((_milliseconds.Count - 1) / 2);

    public void Dispose()
    {
        _camera.RemoveCommandBuffer(_start);
        _camera.RemoveCommandBuffer(_stop);
    }

    private void Stamp()
    {
        if (!IsRunning)
            return;
        Graphics.Finish();
        _started = Stopwatch.GetTimestamp();
    }

    private void Record()
    {
        if (!IsRunning)
            return;
        Graphics.Finish();
        _milliseconds.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
    }
}
