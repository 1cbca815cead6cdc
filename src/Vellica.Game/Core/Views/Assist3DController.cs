namespace Vellica.Scene.Common.View;

/// <summary>A plain 3D view, for a scene that needs a second one.</summary>
public sealed class Assist3DController : Common3DController;
