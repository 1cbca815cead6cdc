namespace Vellica.Engine.Rendering;

/// <summary>The usual places in the drawing order. Queues after <see cref="LastOpaque"/> are drawn far to near.</summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Opaque = 2000;
    public const int CutOut = 2450;
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
