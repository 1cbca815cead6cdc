using System.Collections.Concurrent;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>Owns OpenGL objects. Disposed or collected on any thread, they are deleted by the drawing thread.</summary>
internal abstract class GpuResource : IDisposable
{
    private static readonly ConcurrentQueue<(GpuObjectKind Kind, uint Name)> Abandoned = new();

    private readonly List<(GpuObjectKind Kind, uint Name)> _owned = [];
    private long _pressure;

    ~GpuResource() => Abandon();

    public static int LiveObjects { get; private set; }

    public static void DeleteAbandoned()
    {
        while (Abandoned.TryDequeue(out var item))
        {
            Action<uint> delete = item.Kind switch
            {
                GpuObjectKind.Texture => static name => Device.Gl.DeleteTexture(name),
                GpuObjectKind.Buffer => static name => Device.Gl.DeleteBuffer(name),
                GpuObjectKind.VertexArray => static name => Device.Gl.DeleteVertexArray(name),
                GpuObjectKind.Framebuffer => static name => Device.Gl.DeleteFramebuffer(name),
                _ => static name => Device.Gl.DeleteRenderbuffer(name),
            };
            delete(item.Name);
            LiveObjects--;
        }
    }

    public virtual void Dispose()
    {
        Abandon();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Tells the collector how much memory the objects take beside the managed heap, so that it collects the owners of
    /// storage that nobody uses any more as soon as it matters, though they are small themselves.
    /// </summary>
    protected void Weigh(long bytes)
    {
        GC.AddMemoryPressure(bytes);
        _pressure += bytes;
    }

    protected uint Create(GpuObjectKind kind)
    {
        var gl = Device.Gl;
        var name = kind switch
        {
            GpuObjectKind.Texture => gl.GenTexture(),
            GpuObjectKind.Buffer => gl.GenBuffer(),
            GpuObjectKind.VertexArray => gl.GenVertexArray(),
            GpuObjectKind.Framebuffer => gl.GenFramebuffer(),
            _ => gl.GenRenderbuffer(),
        };
        _owned.Add((kind, name));
        LiveObjects++;
        return name;
    }

    /// <summary>
    /// Deletes now, on the drawing thread, objects that this one made and no longer wants. Each kind of object is numbered
    /// on its own, so a framebuffer and a renderbuffer can have the same number.
    /// </summary>
    protected void Delete(params ReadOnlySpan<(GpuObjectKind Kind, uint Name)> objects)
    {
        foreach (var owned in objects)
        {
            if (_owned.Remove(owned))
                Abandoned.Enqueue(owned);
        }

        DeleteAbandoned();
    }

    private void Abandon()
    {
        _owned.ForEach(Abandoned.Enqueue);
        _owned.Clear();
        if (_pressure > 0)
            GC.RemoveMemoryPressure(_pressure);
        _pressure = 0;
    }
}
