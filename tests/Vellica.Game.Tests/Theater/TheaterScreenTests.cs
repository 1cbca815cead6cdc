/*
 * Drives the movie theater screen through its public calls and checks what it then shows, plays or
 * reports. The constructor opens the screen and fills it with three movies, so tests start from a
 * populated list. Most taps are direct calls to the screen's OnClick handlers, and their effect is
 * read back through the matching query methods. A download is imitated by a small file on disk,
 * which the panels are told to look for by syncing them. Tests that start the play screen also end
 * it.
 */
using Vellica.Engine.Movies;
using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

public sealed class TheaterScreenTests : BackendTest
{
    private readonly MovieTheaterUIController _ui;

    /// <summary>
    /// The list is made only after Init. Only the first movie has a trailer, so its panel can cover
    /// both kinds of file.
    /// </summary>
    public TheaterScreenTests()
    {
        _ui = OpenScreen<MovieTheaterUIController>("ui/MovieTheaterUIController");
        Frames();
        _ui.Init();
        _ui.MakeMovieList(
        [
            Movie("A", "あさ", trailer: "AT"), Movie("B", "ひる"), Movie("C", "よる"),
        ]);
    }

    /// <summary>
    /// Searched afresh at each use, and limited to panels whose own object is switched on.
    /// </summary>
    private List<MovieTheaterPanelUI> Panels => _ui.Owner.GetAllInChildren<MovieTheaterPanelUI>().FindAll(panel => panel.Owner.ActiveSelf);

    /// <summary>
    /// A movie without a trailer gets a null filename and a trailer size of 0, so the two fields
    /// agree.
    /// </summary>
    private static TheaterMovieDataModel Movie(string file, string name, string? trailer = null) => new()
    {
        id = "movie-" + file,
        name = name,
        movieType = TheaterMovieType.MAIN,
        mainMovieFilename = file,
        trailerMovieFilename = trailer,
        trailerMovieSize = trailer is null ? 0 : 1,
        mainMovieSize = 1,
    };

    /// <summary>
    /// The content is no real movie: these tests ask only whether the file exists. The name goes in
    /// without an extension, while DeleteMovieFile is given "B.usm".
    /// </summary>
    private static void Put(string file) => File.WriteAllText(MovieTheaterMovieAccesser.MakeFilePath(file)!, "movie");

    [Fact]
    public void EachTabNamesItsPanelsInCatalogueOrder()
    {
        Assert.Equal(["select_panel_001", "select_panel_002", "select_panel_003"], Panels.Select(panel => panel.Owner.Name));
        Assert.Equal(["あさ", "ひる", "よる"], Panels.Select(panel => panel.GetContentsTitle()));
    }

    [Theory]
    [InlineData(true, true, "「あさ」と「予告」を削除してもよろしいでしょうか？")]
    [InlineData(false, true, "「予告」を削除してもよろしいでしょうか？")]
    [InlineData(true, false, "「あさ」を削除してもよろしいでしょうか？")]
    public void TheDeleteQuestionNamesTheFilesThatAreThere(bool main, bool trailer, string question)
    {
        if (main)
            Put("A");
        if (trailer)
            Put("AT");
        var panel = Panels[0];
        // The files were written after the list was made, so the panel must look at the disk again
        // before its delete button is tapped.
        panel.SyncPanel();
        panel.OnClickDelete();

        Assert.True(_ui.IsClickDelete());
        Assert.Equal(question, _ui.GetDeleteFileMessage());
        _ui.DeleteDownloadedMovie();
        // The files are gone by now; the reset has to bring the panel's two flags into line,
        // whichever files the case began with.
        _ui.ResetTopPanel();
        Assert.False(panel.IsDownloaded() || panel.IsTrailerDownloaded());
    }

    [Fact]
    public void EveryPanelLooksAgainAfterADeletionElsewhere()
    {
        Put("B");
        Put("C");
        Panels.ForEach(panel => panel.SyncPanel());
        // A was never put on disk, so its panel stays false and shows that the flags are kept per
        // movie.
        Assert.Equal([false, true, true], Panels.Select(panel => panel.IsDownloaded()));

        // These deletions go straight to the file access class and pass no panel, so only
        // SyncPanels can tell the panels of them.
        MovieTheaterMovieAccesser.DeleteMovieFile("B.usm");
        MovieTheaterMovieAccesser.DeleteMovieFile("C.usm");
        _ui.SyncPanels();

        Assert.Equal([false, false, false], Panels.Select(panel => panel.IsDownloaded()));
    }

    [Fact]
    public void TheBackButtonCountsOnlyWhileTheMenuTakesTaps()
    {
        _ui.OnClickTopBack();
        Assert.False(_ui.IsTopBack());

        _ui.SetEnableTopMenuButton(true);
        _ui.OnClickTopBack();
        Assert.True(_ui.IsTopBack());
        // Reading the tap uses it up: the second read is false without another tap.
        Assert.False(_ui.IsTopBack());
    }

    // The movie covers the screen exactly, over a black backing: any shift across it would bare a black line at an edge.
    [Fact]
    public void EachPlayScreenHasAFreshPlayerFlushWithItsFrame()
    {
        _ui.StartPlayScreen();
        var first = _ui.CueMovie!;
        _ui.StartPlayScreen();
        var player = _ui.CueMovie!;
        Frames();

        // The local still holds the first player, so it compares equal to null only through the
        // component's own equality, once that player has been destroyed. The frame run before this
        // gives the removal time to happen.
        Assert.True(first == null);
        Assert.Equal((Vector3.One, Quaternion.Identity), (player.Owner.LocalScale, player.Owner.LocalRotation));
        // Both areas are compared on the screen, so an offset from any parent in between would
        // show up too.
        Assert.Equal(_ui.Owner.FindDeep("PlayScreen")!.Require("Movie").Require<UiRect>().ScreenArea, player.Owner.Require<UiRect>().ScreenArea);
        _ui.EndPlayScreen();
    }

    [Fact]
    public void PlayControlsTakeNoTapsWhileFaded()
    {
        _ui.StartPlayScreen();
        _ui.OnClickMoviePause();
        _ui.OnClickMovieSkip();
        Assert.False(_ui.IsClickMoviePause() || _ui.IsClickMovieSkip());

        // The two taps made before this must be dropped, not kept until the buttons are enabled.
        _ui.SetEnablePlayMovieButton(true);
        _ui.OnClickMoviePause();
        _ui.OnClickMovieSkip();
        Assert.True(_ui.IsClickMoviePause());
        Assert.True(_ui.IsClickMovieSkip());
        _ui.EndPlayScreen();
    }

    // Frames of an eighth of a second: a held touch raises the controls to at most 0.8, they stay until three seconds after
    // it, then fade at one a second; a tap counts only while they are above 0.2.
    [Fact]
    public void PlayControlsComeWithATouchStayThreeSecondsAfterItAndThenFade()
    {
        _ui.StartPlayScreen();
        var controls = _ui.Owner.FindDeep("Controls")!.Require<UiGroup>();
        List<float> alphas = [];
        List<bool> taken = [];
        var finger = new Vector2(24, 24);
        for (var frame = 0; frame < 38; frame++)
        {
            // The event is posted before the tick that is to handle it. From frame 9 on the finger
            // only moves without pressing, which must not bring the controls back.
            InputQueue.Post(frame switch { 0 => InputEvent.Down(finger), 8 => InputEvent.Up(finger), _ => InputEvent.Move(finger) });
            GameLoop.Tick(0.125, draw: false);
            _ui.UpdatePlayScreen();
            // Rounded because repeated steps of 0.125 from 0.8 leave small floating-point errors
            // that would fail an exact comparison.
            alphas.Add(MathF.Round(controls.Alpha, 3));
            // This read is thrown away to clear any earlier pause tap, so that the next read
            // reports only the tap made in this frame.
            _ui.IsClickMoviePause();
            _ui.OnClickMoviePause();
            taken.Add(_ui.IsClickMoviePause());
        }

        // Eight rising frames, 22 held and eight falling make up the 38 of the loop. The seventh
        // step would reach 0.875 and is capped at 0.8; the fall passes from 0.3 to 0.175, where
        // taps stop counting.
        float[] rising = [0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.8f, 0.8f];
        float[] falling = [0.675f, 0.55f, 0.425f, 0.3f, 0.175f, 0.05f, 0, 0];
        Assert.Equal([.. rising, .. Enumerable.Repeat(0.8f, 22), .. falling], alphas);
        Assert.Equal(alphas.Select(alpha => alpha > 0.2f), taken);
        _ui.EndPlayScreen();
    }

    // While the seek bar is held, the clock shows where the bar would take the movie, and the bar stays under the finger.
    [Fact]
    public void TheClockFollowsTheMovieAndAHeldSeekBar()
    {
        _ui.StartPlayScreen();
        var (now, length, bar) = (Screen<Label>("Now"), Screen<Label>("Length"), Screen<Slider>("SeekBar"));
        var path = Path.Combine(Folder, "film.usm");
        File.WriteAllBytes(path, MovieWriter.Write(16, 16, 10, [.. Enumerable.Repeat(new Texture(16, 16).EncodeJpeg(), 600)], null));
        Complete(() => _ui.CueMovie!.LoadMovieFullPath(path));
        _ui.CueMovie!.Play();
        Frames(3);

        _ui.SetPlayMovieTime(65, 130);
        // 65 of 130 seconds puts the bar at 0.5.
        Assert.Equal(("01:05", "02:10", 0.5f), (now.Text, length.Text, bar.Value));
        // Moves the bar without calling its change listeners; the drag call below is what tells
        // the screen that it is held.
        bar.SetWithoutNotify(0.25f);
        _ui.SetEnablePlayMovieButton(true);
        _ui.SetEnableSeekBar(true);
        _ui.OnDragPlayScreen();
        _ui.SetPlayMovieTime(65, 200);
        // The held bar stays at 0.25, and 0.25 of 200 seconds is 50, hence 00:50. Following the
        // movie would have given 01:05 and a bar at 0.325.
        Assert.Equal(("00:50", "03:20", 0.25f), (now.Text, length.Text, bar.Value));
        _ui.EndPlayScreen();
    }

    // Only a tab that comes on counts, and only once: the list beside it shows and the selection sounds.
    [Fact]
    public void ATabShowsItsOwnListAndSoundsOnlyWhenItComesOn()
    {
        _ui.Init();
        var tabs = _ui.Owner.FindDeep("Tabs")!.Require<ToggleGroup>().Toggles;
        // Lists of tabs that are off are inactive, so they have to be included to be compared by
        // position with the tabs.
        var lists = _ui.Owner.GetAllInChildren<MovieTheaterListPanel>(includeInactive: true);

        Assert.Equal(["Menu:SE_FE_SELECT_01"], Logged("PlaySE=", () => tabs[2].IsOn = true));
        Assert.Equal([false, false, true], lists.Select(list => list.Owner.ActiveSelf));
        Assert.Empty(Logged("PlaySE=", () => tabs[2].IsOn = true));
        // Turning this tab on also turns the third one off, yet only one sound is logged.
        Assert.Equal(["Menu:SE_FE_SELECT_01"], Logged("PlaySE=", () => tabs[0].IsOn = true));
        Assert.Equal([true, false, false], lists.Select(list => list.Owner.ActiveSelf));
    }

    private T Screen<T>(string name)
        where T : Component => _ui.Owner.FindDeep(name)!.Require<T>();
}
