/*
 * Turns the catalogue's movies into films, giving the output for each one a movie and a still
 * drawn by the same TheaterFilm.
 */
using Vellica.Content.Idols;
using Vellica.Content.Songs.Sheets;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Theater;

/// <summary>The theater's movies and their thumbnails.</summary>
public sealed class TheaterGroup : ContentGroup
{
    /// <summary>
    /// The title's folder counts as a source because the films paint with TitleArt.
    /// </summary>
    public override IEnumerable<string> Sources => [.. IdolStudio.Sources, .. LiveSong.Sources, "src/Vellica.Content/Title"];

    public override void Build(ContentOutput output)
    {
        var (studio, songs) = (new IdolStudio(output.SourceFolder), LiveSong.LoadAll(output.SourceFolder));
        foreach (var (index, movie) in studio.Catalogue.Movies.Index())
        {
            // The index sets the film's idols and colours as well as its song; with three songs,
            // movie 3 gets song 0 again.
            var film = new TheaterFilm(studio, movie, index, songs[index % songs.Count]);
            var format = new MovieFormat(movie.Seconds, TheaterFilm.Width, TheaterFilm.Height, FramesPerSecond: 15);
            output.Movie(At.Cdn(TheaterMovie.CdnPath(movie.File)), format, film.Paint, film.Music);
            // At 1.5 seconds the opening flash is over and the title card is still up.
            output.Picture(At.Bundle("Hud/MovieTheater/" + movie.File),
                () => Pictures.Jpeg(TheaterFilm.Width, TheaterFilm.Height, canvas => film.Paint(canvas, time: 1.5f)));
        }
    }
}
