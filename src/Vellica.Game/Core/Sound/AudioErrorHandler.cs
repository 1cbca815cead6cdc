namespace Vellica.Game.Core.Sound;

/// <summary>
/// The sound layer's error handler that the audio template carries. The audio service destroys it at start-up, so the
/// sound layer's errors go to the log alone.
/// </summary>
public sealed class AudioErrorHandler : Component;
