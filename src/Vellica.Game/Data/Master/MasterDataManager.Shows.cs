namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    public SongInformationMasterDataModel? GetSongInformation(string? id) => m_SongInformations.Find(row => row.songId == id);

    public SongInformationMasterDataModel? GetSongInformation(int musicId) =>
        m_SongInformations.Find(row => row.musicId == musicId);

    public SongMasterDataModel? GetSongData(string? songId) => m_SongMaster.Find(row => row.id == songId);

    public List<SongMasterDataModel> GetAllSongMaster() => m_SongMaster;

    public List<ProfileSkinDataModel> GetProfileSkinMaster() => m_profileSkins;

    public ProfileSkinDataModel? GetProfileSkinData(string? id) => m_profileSkins.Find(row => row.id == id);

    public List<ShootingPlaceMasterDataModel> GetAllShootingPlaceMaster() => m_ShootingPlaces;

    public ShootingPlaceMasterDataModel? GetShootingPlaceMaster(string? id) => m_ShootingPlaces.Find(row => row.id == id);

    public List<ShootingSituationMasterDataModel> GetAllShootingSituationMaster() => m_ShootingSituations;

    public ShootingSituationMasterDataModel? GetShootingSituationMaster(string? id) =>
        m_ShootingSituations.Find(row => row.id == id);

    public List<TheaterMovieDataModel> GetTheaterMoviesMaster() => m_theaterMovies;

    public int GetTheaterMoviesCount() => m_theaterMovies.Count;
}
