namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    public SongInformationMasterDataModel? GetSongInformation(string? id) => m_SongInformations.Find(row => row.songId == id);

    public SongInformationMasterDataModel? GetSongInformation(int musicId) =>
        m_SongInformations.Find(row => row.musicId == musicId);

    public SongMasterDataModel? GetSongData(string? songId) => m_SongMaster.Find(row => row.id == songId);

    public List<SongMasterDataModel> GetAllSongMaster() => m_SongMaster;

    public List<ProfileSkinDataModel> GetProfileSkinMaster() => m_profileSkins;

    /// <summary>
    /// The first skin whose id the culture orders level with the given one: case counts, but characters that the culture's
    /// ordering ignores do not. A skin without an id never matches.
    /// </summary>
    public ProfileSkinDataModel? GetProfileSkinData(string? id) =>
        id is null ? null : m_profileSkins.Find(row => row.id is not null && string.Compare(id, row.id, StringComparison.CurrentCulture) == 0);

    public List<ShootingPlaceMasterDataModel> GetAllShootingPlaceMaster() => m_ShootingPlaces;

    public ShootingPlaceMasterDataModel? GetShootingPlaceMaster(string? id) => m_ShootingPlaces.Find(row => row.id == id);

    public List<ShootingSituationMasterDataModel> GetAllShootingSituationMaster() => m_ShootingSituations;

    public ShootingSituationMasterDataModel? GetShootingSituationMaster(string? id) =>
        m_ShootingSituations.Find(row => row.id == id);

    public List<TheaterMovieDataModel> GetTheaterMoviesMaster() => m_theaterMovies;

    public int GetTheaterMoviesCount() => m_theaterMovies.Count;
}
