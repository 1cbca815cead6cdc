namespace Sorrelin;

/// <summary>The things that the pointer can do to a widget.</summary>
public enum PointerEventType { Down, Up, Click, Enter, Exit, BeginDrag, Drag, EndDrag }
