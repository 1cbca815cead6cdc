namespace Vellica.Engine.Rendering;

/// <summary>How what is drawn combines with what is there.</summary>
public enum BlendMode { Opaque, Alpha, Premultiplied, Additive, Multiply }
