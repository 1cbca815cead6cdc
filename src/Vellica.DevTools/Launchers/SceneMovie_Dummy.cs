using Vellica.Game.Scenes.Theater;

namespace Vellica.DevTools.Launchers;

/// <summary>Opens the movie scene on the theater's first trailer, which it fetches from the server when it is not here.</summary>
[DevTool("movie", "the movie scene, with the theater's first trailer")]
public sealed class SceneMovie_Dummy() : AbstractDummyScene("SceneMovie")
{
    protected override Task Prepare()
    {
        var movies = MasterDataManager.Instance.GetTheaterMoviesMaster();
        SceneMovie.VideoID = movies.Find(movie => movie.trailerMovieFilename is { Length: > 0 })?.trailerMovieFilename
            ?? movies.FirstOrDefault()?.mainMovieFilename;
        return Task.CompletedTask;
    }
}
