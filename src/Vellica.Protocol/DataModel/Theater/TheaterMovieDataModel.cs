/*
 * Describes a theater movie as received, plus two trailer values that stay out of JSON, and can
 * duplicate the received part through its copy constructor.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A movie of the theater, its files, and its windows for everyone and for passport holders.</summary>
public sealed class TheaterMovieDataModel
{
    public string id = "";
    public string name = "";
    public TheaterMovieType movieType;
    public string startAt = "";
    public string endAt = "";
    public string passStartAt = "";
    public string passEndAt = "";
    public string thumbnailMovieFilename = "";
    public string mainMovieFilename = "";
    public string? trailerMovieFilename;
    public string description = "";
    public int sort;
    public int duration;
    public int mainMovieSize;
    public int trailerMovieSize;

    /// <summary>
    /// Declaring the copy constructor removes the implicit parameterless one, so this keeps plain
    /// creation with new and by the JSON serializer working.
    /// </summary>
    public TheaterMovieDataModel()
    {
    }

    /// <summary>Copies what came from the server, and nothing that the client has attached.</summary>
    public TheaterMovieDataModel(TheaterMovieDataModel other)
    {
        // The copy is written out by hand, so a new wire field must be added here too or copies
        // will silently keep its default.
        id = other.id;
        name = other.name;
        movieType = other.movieType;
        startAt = other.startAt;
        endAt = other.endAt;
        passStartAt = other.passStartAt;
        passEndAt = other.passEndAt;
        thumbnailMovieFilename = other.thumbnailMovieFilename;
        mainMovieFilename = other.mainMovieFilename;
        trailerMovieFilename = other.trailerMovieFilename;
        description = other.description;
        sort = other.sort;
        duration = other.duration;
        mainMovieSize = other.mainMovieSize;
        trailerMovieSize = other.trailerMovieSize;
    }

    /// <summary>
    /// Not carried over by the copy constructor, so it is null on a fresh copy until set again.
    /// </summary>
    [JsonIgnore] public string? trailerName { get; set; }

    [JsonIgnore] public string? trailerThumbnailFileName { get; set; }
}
