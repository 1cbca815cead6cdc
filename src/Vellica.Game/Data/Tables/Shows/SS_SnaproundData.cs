namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The situations of the timed photo shoot.</summary>
public sealed class SS_SnaproundData : DataTable<SnaproundData>;
