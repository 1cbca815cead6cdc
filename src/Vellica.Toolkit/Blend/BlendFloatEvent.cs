namespace Sorrelin;

/// <summary>An authored event for a controller of numbers. Times are in seconds.</summary>
public sealed record BlendFloatEvent(float startDelay, float duration, float value, Curve attenuation);
