using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

public sealed class TheaterScreenTests : BackendTest
{
    private readonly MovieTheaterUIController _ui;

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

    private List<MovieTheaterPanelUI> Panels => _ui.Owner.GetAllInChildren<MovieTheaterPanelUI>().FindAll(panel => panel.Owner.ActiveSelf);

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
        panel.SyncPanel();
        panel.OnClickDelete();

        Assert.True(_ui.IsClickDelete());
        Assert.Equal(question, _ui.GetDeleteFileMessage());
        _ui.DeleteDownloadedMovie();
        _ui.ResetTopPanel();
        Assert.False(panel.IsDownloaded() || panel.IsTrailerDownloaded());
    }

    [Fact]
    public void EveryPanelLooksAgainAfterADeletionElsewhere()
    {
        Put("B");
        Put("C");
        Panels.ForEach(panel => panel.SyncPanel());
        Assert.Equal([false, true, true], Panels.Select(panel => panel.IsDownloaded()));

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
        Assert.False(_ui.IsTopBack());
    }

    [Fact]
    public void EachPlayScreenHasAFreshPlayerSetOneUnitIntoItsFrame()
    {
        _ui.StartPlayScreen();
        var first = _ui.CueMovie!;
        _ui.StartPlayScreen();
        var player = _ui.CueMovie!;

        Assert.True(first == null);
        Assert.Equal(
            (Vector3.One, Vector3.One, Quaternion.Identity), (player.Owner.LocalPosition, player.Owner.LocalScale, player.Owner.LocalRotation));
        _ui.EndPlayScreen();
    }

    [Fact]
    public void PlayControlsTakeNoTapsWhileFaded()
    {
        _ui.StartPlayScreen();
        _ui.OnClickMoviePause();
        _ui.OnClickMovieSkip();
        Assert.False(_ui.IsClickMoviePause() || _ui.IsClickMovieSkip());

        _ui.SetEnablePlayMovieButton(true);
        _ui.OnClickMoviePause();
        _ui.OnClickMovieSkip();
        Assert.True(_ui.IsClickMoviePause());
        Assert.True(_ui.IsClickMovieSkip());
        _ui.EndPlayScreen();
    }
}
