namespace Vellica.Engine.Input;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }
