namespace Vellica.Engine.UI;

/// <summary>The pointer as a handler sees it. Places are in screen pixels, from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>What lies under the pointer now.</summary>
    public PointerHit? Hit { get; internal set; }
}
