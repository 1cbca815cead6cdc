using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Turns anti-aliasing on until it is disposed: a still picture can always afford it.</summary>
internal readonly ref struct AntiAliasingScope
{
    private readonly bool _before;

    public AntiAliasingScope()
    {
        (_before, Graphics.AntiAliasing) = (Graphics.AntiAliasing, true);
        if (!_before)
            GpuFramebuffer.StartStillPicture();
    }

    public void Dispose()
    {
        Graphics.AntiAliasing = _before;

        // Where frames are not anti-aliased, the picture's four-sample storage goes as soon as it is taken.
        if (!_before)
            GpuFramebuffer.EndStillPicture();
    }
}
