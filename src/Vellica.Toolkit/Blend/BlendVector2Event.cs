namespace Sorrelin;

/// <summary>An authored event for a controller of 2D vectors. Times are in seconds.</summary>
public sealed record BlendVector2Event(float startDelay, float duration, Vector2 value, Curve attenuation);
