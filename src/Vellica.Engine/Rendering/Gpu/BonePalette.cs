/*
 * Holds the bone matrices in an array that Set fills one bone at a time. The card sees a change
 * only after Upload, which sends the whole array to uniform binding 0.
 */
using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>The buffer from which skinning reads its matrices, three columns to a bone.</summary>
internal static class BonePalette
{
    public const int Capacity = 256;

    private static readonly Vector4[] Columns = new Vector4[Capacity * 3];

    private static uint _buffer;

    public static void Set(int bone, in Matrix4x4 matrix)
    {
        // The fourth column is dropped, so only affine matrices survive the trip; bone 2 fills
        // entries 6 to 8.
        var columns = Matrix4x4.Transpose(matrix);
        (Columns[bone * 3], Columns[bone * 3 + 1], Columns[bone * 3 + 2]) = (columns.X, columns.Y, columns.Z);
    }

    public static void Upload()
    {
        var gl = Device.Gl;
        if (_buffer == 0)
            _buffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, Columns, BufferUsageARB.StreamDraw);
    }
}
