using System.Collections.Concurrent;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>Owns OpenGL objects. Disposed or collected on any thread, they are deleted by the drawing thread.</summary>
internal abstract class GpuResource : IDisposable
{
    private static readonly ConcurrentQueue<(GpuObjectKind Kind, uint Name)> Abandoned = new();

    private readonly List<(GpuObjectKind Kind, uint Name)> _owned = [];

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

    private void Abandon()
    {
        _owned.ForEach(Abandoned.Enqueue);
        _owned.Clear();
    }
}
