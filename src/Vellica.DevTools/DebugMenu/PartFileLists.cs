namespace Vellica.DevTools.DebugMenu;

/// <summary>The part files of the bundle folder, by the row that offers them, and those that fit no row, in folder order.</summary>
public sealed record PartFileLists(ILookup<PartsSelectType, string> Rows, IReadOnlyList<string> Uncategorized);
