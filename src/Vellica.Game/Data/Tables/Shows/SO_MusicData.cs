namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The packaged song list.</summary>
public sealed class SO_MusicData : DataTable<MusicData>;
