namespace Vellica.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind { Move, Down, Up, Wheel, KeyDown, KeyUp, Text, Composition }
