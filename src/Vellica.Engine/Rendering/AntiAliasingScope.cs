namespace Vellica.Engine.Rendering;

/// <summary>Turns anti-aliasing on until it is disposed: a still picture can always afford it.</summary>
internal readonly ref struct AntiAliasingScope
{
    private readonly bool _before;

    public AntiAliasingScope() => (_before, Graphics.AntiAliasing) = (Graphics.AntiAliasing, true);

    public void Dispose() => Graphics.AntiAliasing = _before;
}
