namespace Vellica.Engine.Timing;

/// <summary>Where in the frame a routine goes on. A routine may yield one of these; null means the next frame.</summary>
public enum ResumePoint { Frame, FixedStep, EndOfFrame }
