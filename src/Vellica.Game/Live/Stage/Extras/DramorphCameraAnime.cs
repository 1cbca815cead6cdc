namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Marks the object of a special appeal's effect that carries its camera.</summary>
public sealed class DramorphCameraAnime : Component;
