namespace Vellica.DevTools.DebugMenu;

/// <summary>A part file as the character window offers it: its row, none for a part that fits no row, and its entry.</summary>
public readonly record struct PartFile(PartsSelectType? Row, string Entry);
