/*
 * Checks what the theater's screen shows for a movie, and how its dialog of downloaded movies
 * lists and deletes them. The constructor opens and initialises the screen, the helpers build
 * movies dated relative to the server's clock, and each test then hands them to a list panel or to
 * the dialog. The widgets are private, so they are read by reflection under their field names;
 * renaming a field breaks these tests at run time, not when they compile.
 */
using System.Reflection;
using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

/// <summary>The movie panels of a tab and the list of downloaded movies, on the theater's own screen.</summary>
public sealed class TheaterPanelTests : BackendTest
{
    private readonly MovieTheaterUIController _ui;

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees panels or rows left by another.
    /// </summary>
    public TheaterPanelTests()
    {
        _ui = OpenScreen<MovieTheaterUIController>("ui/MovieTheaterUIController");
        Frames();
        _ui.Init();
    }

    /// <summary>
    /// The lookup uses the object's runtime type and finds no private field declared in a base
    /// class; a name that is not found ends in a null reference.
    /// </summary>
    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;

    /// <summary>
    /// A field may hold a scene object or a component on one; a component is judged by the object
    /// that owns it.
    /// </summary>
    private static bool Shows(object owner, string name) => Field<object>(owner, name) switch
    {
        SceneObject shown => shown.ActiveSelf,
        var part => ((Component)part).Owner.ActiveSelf,
    };

    // A day as the server writes it, so many days before now (a negative count is still to come).
    private static string DaysAgo(double days) =>
        (ServerTime.Now - TimeSpan.FromDays(days)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// By default the movie came out 30 days ago and its passport window opens 30 days from now, so
    /// it is out for everyone and is no advance showing.
    /// </summary>
    private static TheaterMovieDataModel Movie(string file, string type = "MAIN", double released = 30, double pass = -30) => new()
    {
        id = "movie-" + file,
        name = "N" + file,
        movieType = Enum.Parse<TheaterMovieType>(type),
        mainMovieFilename = file,
        mainMovieSize = 7,
        startAt = DaysAgo(released),
        passStartAt = DaysAgo(pass),
    };

    /// <summary>
    /// Each call adds one more panel to the first tab's list, so a test can compare several movies
    /// side by side.
    /// </summary>
    private MovieTheaterPanelUI Panel(TheaterMovieDataModel movie, bool haveAdvanced = true, bool haveLimited = true) =>
        Field<MovieTheaterListPanel[]>(_ui, "m_ListPanels")[0].AddMovieInfo(movie, 1, haveAdvanced, haveLimited);

    /// <summary>
    /// An advance showing is a main movie out for passport holders only; its veil hides it from players without the
    /// passport, as the limited veil hides a passport movie. The trailer needs both a file and a size.
    /// </summary>
    [Theory]
    [InlineData("MAIN", 30, -30, true, true, "tr", 5, true, false, true, false, false, true)]
    [InlineData("MAIN", -30, 2, true, true, "", 5, false, true, true, false, false, false)]
    [InlineData("MAIN", -30, 2, false, true, "tr", 0, false, true, true, true, false, false)]
    [InlineData("MAIN", 30, 2, false, false, "tr", 5, true, true, true, false, false, true)]
    [InlineData("PASS", 30, 2, true, false, "tr", 5, true, false, true, false, true, true)]
    [InlineData("PASS", 30, 2, false, true, "", 0, true, false, true, false, false, false)]
    [InlineData("PASS", -30, 2, false, false, "", 0, false, false, false, false, true, false)]
    public void APanelShowsTheMarksAndVeilsOfItsMovie(
        string type, double released, double pass, bool haveAdvanced, bool haveLimited, string trailer, int trailerSize,
        bool day, bool advance, bool group, bool advancedVeil, bool limitedVeil, bool hasTrailer)
    {
        // The advance mark follows a main movie's open passport window and stays even once the
        // movie is out for everyone (30, 2), but its veil needs the general release to be still
        // ahead (-30, 2). A PASS movie never gets the mark, and its limited veil shows even before
        // release.
        var movie = Movie("A", type, released, pass);
        (movie.trailerMovieFilename, movie.trailerMovieSize) = (trailer, trailerSize);

        var panel = Panel(movie, haveAdvanced, haveLimited);

        // The trailer flag appears twice because the trailer and its mask must show or hide
        // together.
        Assert.Equal(
            (day, advance, group, advancedVeil, limitedVeil, hasTrailer, hasTrailer),
            (Shows(panel, "m_releasedUI"), Shows(panel, "m_advanceReleaseIcon"), Shows(panel, "m_ReleasedObjGroup"),
                Shows(panel, "m_maskAdvanced"), Shows(panel, "m_maskLimited"), Shows(panel, "m_trailer"), Shows(panel, "m_maskTrailer")));
        Assert.Equal(advance, panel.IsAdvanceRelease());
    }

    [Fact]
    public void TheReleaseDayIsWrittenWithSlashesAndAMovieIsNewForFourteenDays()
    {
        var movie = Movie("A");
        movie.startAt = "2024-03-05 10:00:00";
        Assert.Equal("2024/03/05 公開", Field<Label>(Panel(movie), "m_newReleaseDayLabel").Text);
        // The tenth of a day on either side of 14 leaves over two hours, so the running time of
        // the test and the seconds cut from the date cannot tip the result.
        Assert.True(Shows(Panel(Movie("B", released: 13.9)), "m_new"));
        Assert.False(Shows(Panel(Movie("C", released: 14.1)), "m_new"));
    }

    /// <summary>Rows stand at 155, 5, -145 ... in list order; deleting takes both files of each ticked movie and closes the gaps.</summary>
    [Fact]
    public void DeletingTickedRowsTakesTheirMoviesAndTrailersAndClosesUpTheList()
    {
        _ui.StartInitUI();
        var dialog = Field<MovieTheaterDownloadedListDialog>(_ui, "downloadedListDialog");
        var movies = "ABCD".Select(letter =>
        {
            var movie = Movie(letter.ToString());
            movie.trailerMovieFilename = letter + "T";
            return movie;
        }).ToList();
        // The second call must replace the rows of the first, or the dialog would hold eight.
        dialog.MakeDownloadedList(movies);
        dialog.MakeDownloadedList(movies);
        // This is the dialog's own list, not a copy, so the later checks on it see the rows that
        // deletion removes.
        var rows = Field<List<MovieTheaterDownloadedListPanelUI>>(dialog, "m_PanelList");
        Frames();
        Assert.Equal(4, Field<UiRect>(dialog, "m_parentObj").Owner.Children.Count());
        Assert.Equal(["NA", "NB", "NC", "ND"], rows.Select(row => Field<Label>(row, "m_TitleLabel").Text));
        // Rows are 150 apart: 155, 155 - 150 = 5, then -145 and -295.
        Assert.Equal([155f, 5f, -145f, -295f], rows.Select(row => row.Owner.LocalPosition.Y));

        // C and D have no trailer file although their records name one, so deleting D must cope
        // with a missing "DT.usm".
        foreach (var file in new[] { "A", "AT", "B", "BT", "C", "D" })
            File.WriteAllText(MovieTheaterMovieAccesser.MakeFilePath(file)!, "movie");
        // The second tap unticks row 0, so A survives. Rows 3 and 1 are ticked in that order but
        // are reported in list order.
        rows[0].OnSelectPanel();
        rows[0].OnSelectPanel();
        rows[3].OnSelectPanel();
        rows[1].OnSelectPanel();
        Assert.Equal([rows[1], rows[3]], dialog.GetDeletePanels());
        dialog.OnDeleteSelectPanel();
        Frames();

        // The names are sorted because a directory listing promises no order.
        Assert.Equal(["A.usm", "AT.usm", "C.usm"], MovieTheaterMovieAccesser.GetDownloadMovieList().Select(file => file.Name).Order());
        Assert.Equal(["NA", "NC"], rows.Select(row => Field<Label>(row, "m_TitleLabel").Text));
        // C moves up from -145 to 5, the place B left.
        Assert.Equal([155f, 5f], rows.Select(row => row.Owner.LocalPosition.Y));
        Assert.True(Shows(dialog, "m_valueObjGroup"));

        // Ticking both remaining rows empties the list. No frame runs before the check, so the
        // empty notice must replace the list within the delete call itself.
        rows.ToList().ForEach(row => row.OnSelectPanel());
        dialog.OnDeleteSelectPanel();
        Assert.Equal((false, true), (Shows(dialog, "m_valueObjGroup"), Shows(dialog, "m_emptyObjGroup")));
    }
}
