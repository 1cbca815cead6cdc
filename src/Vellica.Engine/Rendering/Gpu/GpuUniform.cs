/*
 * Sends one uniform's value to the program in use, choosing the OpenGL call by the uniform's type.
 * Numbers equal to the last ones are skipped, since a program keeps its uniforms between draws;
 * textures are bound each time, since programs share the units.
 */
using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>One property of a linked program, with the numbers it was last given.</summary>
internal sealed class GpuUniform(int id, int location, UniformType type, int textureUnit, ShaderValue fallback)
{
    private Vector4? _sent;

    public int Id => id;

    public ShaderValue Fallback => fallback;

    public void Send(GL gl, in ShaderValue value)
    {
        // A null reference gives way to the default's texture, and anything that is not a texture
        // to white.
        if (type == UniformType.Sampler2D)
            ((value.Reference ?? fallback.Reference) as Texture ?? Texture.White).Bind(textureUnit);
        else if (value.Reference is float[] numbers)
        {
            // An array overwrites what was sent, so the next plain numbers must go out even if
            // they equal the earlier ones.
            _sent = null;
            Send(gl, numbers);
        }
        else if (_sent != value.Numbers && type != UniformType.FloatMat4)
        {
            // A matrix without an array never gets here, as four numbers cannot fill it, and keeps
            // its previous value.
            _sent = value.Numbers;
            ReadOnlySpan<float> parts = [value.Numbers.X, value.Numbers.Y, value.Numbers.Z, value.Numbers.W];
            // The span's length sets how many elements are written: four floats for a vec2 would
            // count as two.
            Send(gl, parts[..Width]);
        }
    }

    private int Width => type switch
    {
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        _ => 1,
    };

    private void Send(GL gl, ReadOnlySpan<float> numbers)
    {
        switch (type)
        {
            case UniformType.Int or UniformType.Bool:
                // The cast drops the fraction, so 2.9 is sent as 2.
                gl.Uniform1(location, (int)numbers[0]);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, numbers);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, numbers);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, false, numbers);
                break;
            default:
                gl.Uniform1(location, numbers);
                break;
        }
    }
}
