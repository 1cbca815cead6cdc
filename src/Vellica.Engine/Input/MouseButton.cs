namespace Vellica.Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Right, Middle }
