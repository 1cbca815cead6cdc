namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The state of the pointer on the studio's touch area.</summary>
public sealed class PhotoStudio3DInputController : PhotoStudioInputController;
