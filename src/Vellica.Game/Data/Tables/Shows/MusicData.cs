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

    private const int GoldColumn = 8;

    // A gold song is marked with "1" alone; any other cell, a boolean text too, is a normal song.
    public override void Read(CellReader cells)
    {
        var start = cells.Position;
        base.Read(cells);
        var end = cells.Position;
        cells.Position = start + GoldColumn;
        IsGoald = cells.Next<string>() == "1";
        cells.Position = end;
    }
}
