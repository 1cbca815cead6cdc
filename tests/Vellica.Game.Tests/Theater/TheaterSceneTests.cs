using Vellica.Engine.Movies;
using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

/// <summary>The theater scene itself, run by the scene machine against a scripted server, with the movie "A" in its programme.</summary>
public sealed class TheaterSceneTests : ScriptedServerTest
{
    public TheaterSceneTests()
    {
        GameManager.Settings.key0 = [Server.Url, "p0", "s0", "k0"];
        Server.Reply(JsonHandler.ToJsonArray([new TheaterMovieDataModel
        {
            id = "movie-A", name = "A", movieType = TheaterMovieType.MAIN, mainMovieFilename = "A", mainMovieSize = 4,
        }]));
        Complete(() => MasterDataManager.Instance.LoadTheaterMovieMaster());
        MyHelpDialogInfo.instance.Set(HelpDialogScene.HELP_15, true);
        Server.Reply("[]", times: 2);
    }

    private static MovieTheaterUIController Screen => ((SceneMovieTheater)Sys.QyxScene.Current!).TheaterUI;

    private static MovieTheaterPanelUI Panel => Screen.Owner.GetAllInChildren<MovieTheaterPanelUI>().First(panel => panel.Owner.ActiveSelf);

    private static List<string> Shown() =>
        [.. Screen.Owner.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text)];

    // Taps come at least the debounce's 0.3 s apart.
    private void Open()
    {
        Sys.QyxScene.ReqJump("SceneMovieTheater");
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneMovieTheater { IsLoaded: true }; frame++)
            Frames();
        Frames(30);
        // The tests have no sound banks.
        Errors.RemoveAll(error => error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
    }

    /// <summary>The download of an unsaved movie is confirmed, then ends as the server and the player make it end.</summary>
    [Theory]
    [InlineData(403, false, "ネットワークエラー", "ネットワーク接続エラーのため\n再生できません。\n\n通信環境を見直して\nもう一度お試しください。")]
    [InlineData(503, true, "ダウンロード中断", "ダウンロードを中断しました。")]
    public void ADownloadThatDoesNotFinishSaysWhy(int status, bool abort, string title, string message)
    {
        Open();
        Server.Reply("abcd"u8.ToArray(), status);
        Panel.OnClickPlay();
        Frames(30);
        Assert.Contains("ファイルサイズ0.0MB\n※Wi-Fi環境でのダウンロードをおすすめします。", Shown());

        Screen.OnClickDownloadYes();
        Frames(3);
        // An abort tapped after the request has ended still ends the download as aborted.
        if (abort)
            Screen.OnClickDownloadAbort();
        Frames(30);

        Assert.Contains(title, Shown());
        Assert.Contains(message, Shown());
        Assert.False(File.Exists(MovieTheaterMovieAccesser.MakeFilePath("A")));
        Errors.Clear();
    }

    // The second tap of a double click on a dialog's button lands on the movie that the closing dialog uncovers.
    [Fact]
    public void TheSecondTapOfADoubleClickOnADialogDoesNotReachTheMovieBeneath()
    {
        const string Confirmation = "ファイルサイズ0.0MB\n※Wi-Fi環境でのダウンロードをおすすめします。";
        Open();
        Panel.OnClickPlay();
        Frames(30);
        Assert.Contains(Confirmation, Shown());

        Screen.OnClickDownloadNo();
        Frames(3);
        Assert.DoesNotContain(Confirmation, Shown());
        Panel.OnClickPlay();
        Frames(30);

        Assert.DoesNotContain(Confirmation, Shown());
        Panel.OnClickPlay();
        Frames(30);
        Assert.Contains(Confirmation, Shown());
    }

    // A saved movie of one minute (600 pictures at ten a second), started from its panel and played for 90 frames.
    private CueMovie PlayingMinuteLongMovie()
    {
        var picture = new Texture(16, 16).EncodeJpeg();
        File.WriteAllBytes(MovieTheaterMovieAccesser.MakeFilePath("A")!, MovieWriter.Write(16, 16, 10, [.. Enumerable.Repeat(picture, 600)], null));
        Open();
        Server.Reply("");
        Panel.OnClickPlay();
        Frames(90);
        return Screen.CueMovie!;
    }

    [Fact]
    public void ASkipForwardAndASkipBackInOneFrameBothTakeEffect()
    {
        var movie = PlayingMinuteLongMovie();
        Assert.InRange(movie.GetNowPlayTime(), 0.2f, 2);

        Screen.SetEnablePlayMovieButton(true);
        Screen.OnClickMovieSkip();
        Screen.OnClickMovieBack();
        Frames(20);

        Assert.InRange(movie.GetNowPlayTime(), 0, 1);
        Screen.SetEnablePlayMovieButton(true);
        Screen.OnClickMovieSkip();
        Frames(20);
        Assert.InRange(movie.GetNowPlayTime(), 10, 11.5f);
    }

    // The close button wins over the pause and the skip tapped in the same frame: the movie stops where it was.
    [Fact]
    public void ClosingAMovieIgnoresThePauseAndTheSkipOfTheSameFrame()
    {
        var movie = PlayingMinuteLongMovie();
        var at = movie.GetNowPlayTime();

        Screen.SetEnablePlayMovieButton(true);
        Screen.OnClickMovieClose();
        Screen.OnClickMoviePause();
        Screen.OnClickMovieSkip();
        Frames();

        Assert.True(movie.IsPause());
        Assert.InRange(movie.GetNowPlayTime(), at, at + 0.5f);
        Frames(60);
        Assert.True(Screen.CueMovie == null && movie == null);
        Assert.True(Panel.Owner.ActiveInHierarchy);
    }

    // Against the server's clock, both ends counting; a missing start or end leaves that side open. A movie is new for the
    // whole days given, counted to the second.
    [Theory]
    [InlineData("2030-06-15 12:00:01", "2030-07-01 00:00:00", false)]
    [InlineData("2030-06-15 12:00:00", "2030-06-15 12:00:00", true)]
    [InlineData("", "2031-04-11 12:00:00", true)]
    [InlineData(null, "", true)]
    [InlineData("2030-01-01 00:00:00", "2030-06-15 11:59:59", false)]
    public void AMovieIsOutForEveryoneAndForPassHoldersWithinItsOwnWindows(string? start, string? end, bool isOut)
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        Assert.Equal(isOut, new TheaterMovieDataModel { startAt = start!, endAt = end! }.IsReleased());
        Assert.Equal(isOut, new TheaterMovieDataModel { passStartAt = start!, passEndAt = end!, endAt = "2000-01-01 00:00:00" }.IsPassReleased());
    }

    // A window without a start opens in 2000, for everyone and for pass holders alike, so a clock from before then finds it
    // shut.
    [Theory]
    [InlineData("1999-12-31 23:59:59", false)]
    [InlineData("2000-01-01 00:00:00", true)]
    public void AMovieWithoutAStartIsOutFromTheYear2000(string now, bool isOut)
    {
        GameManager.Instance.SetServerTime(now);
        Assert.Equal((isOut, isOut), (new TheaterMovieDataModel().IsReleased(), new TheaterMovieDataModel().IsPassReleased()));
    }

    // Each tab shows one type of movie while it is out; a main movie shows early, in its passport window, and the others do not.
    [Theory]
    [InlineData("MAIN", "2030-06-01 00:00:00", "", MovieTheaterTabType.Main)]
    [InlineData("MAIN", "2030-06-16 00:00:00", "2030-06-16 00:00:00", MovieTheaterTabType.Main)]
    [InlineData("MAIN", "2030-06-16 00:00:00", "2030-06-15 11:59:59", null)]
    [InlineData("PASS", "2030-06-01 00:00:00", "", MovieTheaterTabType.Privilege)]
    [InlineData("PASS", "2030-06-16 00:00:00", "2030-06-16 00:00:00", null)]
    [InlineData("ALL", "2030-06-01 00:00:00", "", MovieTheaterTabType.Other)]
    [InlineData("ALL", "2030-06-16 00:00:00", "2030-06-16 00:00:00", null)]
    public void AMovieIsListedUnderTheTabOfItsTypeAndAMainMovieAlsoInItsPassportWindow(
        string type, string start, string passEnd, MovieTheaterTabType? tab)
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        var movie = new TheaterMovieDataModel
        {
            movieType = Enum.Parse<TheaterMovieType>(type),
            startAt = start,
            passStartAt = "2030-06-01 00:00:00",
            passEndAt = passEnd is "" ? "2030-06-01 00:00:00" : passEnd,
        };

        var tabs = Enum.GetValues<MovieTheaterTabType>().Cast<MovieTheaterTabType?>();
        Assert.Equal(tab, tabs.SingleOrDefault(each => movie.IsListedUnder(each!.Value)));
    }

    [Theory]
    [InlineData("2030-06-14 13:00:00", true)]
    [InlineData("2030-06-14 12:00:00", false)]
    [InlineData("2030-06-15 14:00:00", true)]
    public void AMovieIsNewForTheDaysGivenCountedToTheSecond(string start, bool isNew)
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        Assert.Equal(isNew, new TheaterMovieDataModel { startAt = start }.IsNew(1));
    }
}
