namespace Vellica.Game.Data.Tables.Shows;

/// <summary>One song of the packaged song list.</summary>
public sealed class MusicData : TableRow
{
    public int MusicId;
    public string MusicName = "";
    public MusicType MusicType;
    public ParadeType ParadeType;
    public int StageId;
    [Column(6)] public MusicGenre Genre1;
    public MusicGenre Genre2;
    public bool IsGoald;
    public int Difficulty;
}
