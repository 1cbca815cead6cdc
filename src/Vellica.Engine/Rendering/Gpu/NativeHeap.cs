using System.Runtime.InteropServices;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>Tunes the C library's heap for the software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The renderer takes and frees many megabytes in every frame. Giving them back to the system each time, as the heap does
    /// by default, can double the cost of a frame. Blocks of a megabyte or more, such as the renderer's copies of pictures, are
    /// mapped on their own and go back to the system whole once freed: left in the heap, their holes fill with smaller
    /// blocks, and the memory that the heap keeps free grows over a long session.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 * Megabyte);
        setOption(MapThreshold, Megabyte);
    }

    /// <summary>
    /// Gives the system back what the heap keeps free, in every arena. Once a scene has gone, what it took is not taken again
    /// in the next frames, as the renderer's own memory is.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
            ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
