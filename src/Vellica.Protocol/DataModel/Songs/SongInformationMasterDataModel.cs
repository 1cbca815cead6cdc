namespace Vellica.Repository.DataModel;

/// <summary>How a song is played: its live type, stage, genres and difficulty.</summary>
public sealed class SongInformationMasterDataModel
{
    public string songId = "";
    public int musicId;
    public MusicType musicType;
    public ParadeType paradeType;
    public int stageId;
    public MusicGenre genre1;
    public MusicGenre genre2;
    public bool isGold;
    public int difficulty;
}
