namespace Vellica.Engine.Rendering;

/// <summary>Named drawing that a camera repeats in every pass; it is given the target that holds the picture so far.</summary>
public sealed record CommandBuffer(string Name, Action<RenderTarget> Run);
