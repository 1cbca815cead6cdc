namespace Vellica.Game.Scenes.Theater;

public sealed partial class SceneMovieTheater
{
    private static List<TheaterMovieDataModel> Master => MasterDataManager.Instance.GetTheaterMoviesMaster();

    /// <summary>The catalogue order: the largest sort key first.</summary>
    public static int SortMovieList(TheaterMovieDataModel a, TheaterMovieDataModel b) => b.sort - a.sort;

    /// <summary>Builds the catalogue from copies of the master table and gives it to every tab.</summary>
    public void CheckUpdateMovieInfo() => _TheaterUI.MakeMovieList(TheaterProgramme.CheckUpdateMovieInfo(Master));

    /// <summary>Fills the downloaded list with the movies that have a file in the folder.</summary>
    public void CheckDownloadedMovieInfo() =>
        _TheaterUI.MakeDownloedListDialog(TheaterProgramme.DownloadedMovies(Master, MovieTheaterMovieAccesser.GetDownloadMovieList()));

    /// <summary>Asks for the watched list; the theater shows nothing of it.</summary>
    public async Task GetWatchedList()
    {
        m_bNetworkError = false;
        Connecting.SetConnectingDisp(true);
        m_isConnect = true;
        await Sys.Repository.GetTheaterMovieDataModels();
        Connecting.SetConnectingDisp(false);
        m_isConnect = false;
    }

    /// <summary>Tells the server that the selected movie is being watched; a trailer counts for its movie.</summary>
    public async Task RequestMarkWatched()
    {
        m_bNetworkError = false;
        m_isConnect = true;
        if (Selected?.GetMovieID() is { Length: > 0 } id)
            await Sys.Repository.MarkMovieAsWatched(id);
        m_isConnect = false;
    }

    public async Task RequestReadInfo()
    {
        m_bNetworkError = false;
        Connecting.SetConnectingDisp(true);
        m_isConnect = true;
        if (m_dialogInfo?.m_movieId is { Length: > 0 } id)
            await Sys.Repository.MarkMovieAsRead(id);
        Connecting.SetConnectingDisp(false);
        m_isConnect = false;
    }

    /// <summary>Gives the screen a frame to show the gauge before the download starts.</summary>
    public async Task RequestDownloadMovie()
    {
        m_bNetworkError = false;
        m_isConnect = true;
        try
        {
            await Wait.NextFrame(Token);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            m_bNetworkError = true;
            Log.Error(error.Message);
        }
        finally
        {
            m_isConnect = false;
        }
    }
}
