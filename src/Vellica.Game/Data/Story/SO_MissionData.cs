namespace Vellica.Game.Data.Story;

/// <summary>The story missions.</summary>
public sealed class SO_MissionData : DataTable<MissionData>;
