namespace Vellica.Engine.Rendering;

/// <summary>The moments of a camera's pass at which command buffers run.</summary>
public enum CameraEvent { AfterGeometry, AfterImageEffects }
