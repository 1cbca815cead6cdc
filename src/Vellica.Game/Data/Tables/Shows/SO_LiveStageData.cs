namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The stages that each kind of live uses.</summary>
public sealed class SO_LiveStageData : DataTable<LiveStageData>;
