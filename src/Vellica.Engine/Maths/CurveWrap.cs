namespace Vellica.Engine.Maths;

/// <summary>What a <see cref="Curve"/> does beyond its keys.</summary>
public enum CurveWrap { Clamp, Loop, PingPong }
