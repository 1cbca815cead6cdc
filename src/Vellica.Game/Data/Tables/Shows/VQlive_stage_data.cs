namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The stage table in the form that forgives a bad cell.</summary>
public sealed class VQlive_stage_data : ParameterTable<LiveStageData>;
