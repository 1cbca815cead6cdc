namespace Vellica.Engine.Audio;

/// <summary>
/// Marks the place from which a scene is heard. No cue has a place of its own, so the mix does not depend on it.
/// </summary>
public sealed class SoundListener : Component;
