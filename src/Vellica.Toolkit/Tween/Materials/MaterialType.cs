namespace Sorrelin.Tween;

/// <summary>Where a material tween finds its material.</summary>
public enum MaterialType { Specified, RendererUnique, RendererShared }
