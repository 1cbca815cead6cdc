namespace Vellica.Engine.Animation;

/// <summary>A call, as a clip plays past a time, of a method with one text argument on the player's object.</summary>
public sealed record ClipEvent(float Time, string Method, string Argument);
