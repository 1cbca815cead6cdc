namespace Vellica.Engine.Rendering;

/// <summary>What a texture shows outside 0..1.</summary>
public enum TextureWrap { Clamp, Repeat }
