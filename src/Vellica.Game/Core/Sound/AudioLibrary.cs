namespace Vellica.Game.Core.Sound;

/// <summary>Stands for the sound library in the world; the sheets themselves are kept by <see cref="SoundLibrary"/>.</summary>
public sealed class AudioLibrary : Component;
