namespace Vellica.Game.Scenes.Theater;

/// <summary>The movie theater: its movies are downloaded, played from the folder and deleted.</summary>
public sealed class SceneMovieTheater : SceneBase
{
    private const string DOWNLOAD_DIALOG_TEXT_00 = "ファイルサイズ<cap>MB\n※Wi-Fi環境でのダウンロードをおすすめします。";
    private const string DOWNLOAD_DIALOG_TEXT_01 =
        "容量が不足しているため\nダウンロードできません。\n\n不要なアプリやコンテンツを削除した後、\nもう一度お試しください。";
    private const string DOWNLOAD_DIALOG_TEXT_02 = "ネットワーク接続エラーのため\n再生できません。\n\n通信環境を見直して\nもう一度お試しください。";
    private const string DOWNLOAD_DIALOG_TEXT_04 = "ダウンロードを中断しました。";
    private const string DOWNLOAD_DIALOG_TITLE_01 = "容量不足";
    private const string DOWNLOAD_DIALOG_TITLE_02 = "ネットワークエラー";
    private const string DOWNLOAD_DIALOG_TITLE_04 = "ダウンロード中断";

    public MovieTheaterUIController TheaterUI { get; private set; } = null!;

    private static CancellationToken Token => Sys.QyxScene.Token;

    private static List<TheaterMovieDataModel> Master => MasterDataManager.Instance.GetTheaterMoviesMaster();

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    public override async Task Load()
    {
        TheaterUI = Sys.CmnUI.Open<MovieTheaterUIController>("ui/MovieTheaterUIController");
        await PlayMenuMusic();

        await Sys.Repository.GetUserVipPassportList();
        TheaterUI.MakeMovieList(TheaterProgramme.CheckUpdateMovieInfo(Master));
        await Sys.Repository.GetTheaterMovieDataModels();

        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        await Fade(FADE_TYPE.IN);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_THT_001", VOICE_LINE.FREE);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        await ShowHelpOnce(HelpDialogScene.HELP_15, "Theater", "HelpScene15");

        while (await TheaterUI.NextRequest(Token) is (not TheaterRequest.Back and var request, var movie))
        {
            await (request switch
            {
                TheaterRequest.Play or TheaterRequest.Trailer => Watch(movie!, request == TheaterRequest.Trailer),
                TheaterRequest.Info => TheaterUI.StartDialogDesc(movie!, Token),
                TheaterRequest.Delete => Delete(movie!),
                _ => TheaterUI.DownloadedListDialog.Show(Master.FindAll(MovieTheaterMovieAccesser.HasAnyFile), Token),
            });
        }

        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
    }

    public override bool Unload() => FadeOutStep();

    public override void Final()
    {
        base.Final();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        TheaterUI?.Release();
        TheaterUI?.Owner.Destroy();
    }

    private static string GetDownloadMovieURL(string? id) =>
        $"{UniUtil.urlBase}Movie/{UniUtil.EscapePath(MovieTheaterMovieAccesser.MakeFileName(id))}";

    private static Task Fade(FADE_TYPE type)
    {
        Sys.CmnUI.CmnFade.SetFade(type, FADE_COLOR.WHITE, 0.5f);
        return Wait.While(Sys.CmnUI.CmnFade.IsFade, Token);
    }

    private static Task Tell(string title, string message) => Notices.Answer((closed, _) => Notices.Show(title, message, closed));

    private static async Task Delete(TheaterMovieDataModel movie)
    {
        var message = MovieTheaterUIController.GetDeleteFileMessage(movie);
        if (await Notices.Answer((yes, no) => Notices.Ask("削除確認", message, yes, no)))
            MovieTheaterMovieAccesser.DeleteMovieFile(movie);
    }

    private async Task Watch(TheaterMovieDataModel movie, bool isTrailer)
    {
        if (!MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(movie, isTrailer) && !await Download(movie, isTrailer))
            return;

        await Fade(FADE_TYPE.OUT);
        var (screen, path) = (TheaterUI.PlayScreen, MovieTheaterMovieAccesser.MakeFilePath(movie.FileOf(isTrailer))!);
        var isPlayable = await screen.StartPlayScreen(path);
        if (isPlayable)
            await Play(movie, screen);
        screen.EndPlayScreen();
        await Fade(FADE_TYPE.IN);
        if (isPlayable)
            return;

        File.Delete(path);
        await Tell("ムービーシアター", "ムービーを再生できませんでした。\nもう一度ダウンロードしてください。");
    }

    private static async Task Play(TheaterMovieDataModel movie, MovieTheaterPlayScreen screen)
    {
        if (movie.id != "")
            await Sys.Repository.MarkMovieAsWatched(movie.id);
        Sys.Atom.StopBGMAll();
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
        screen.CueMovie!.Play();
        await Fade(FADE_TYPE.IN);
        await Wait.Until(() => screen.IsOver, Token);

        screen.CueMovie.Pause();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        await Fade(FADE_TYPE.OUT);
        await PlayMenuMusic();
    }

    private async Task<bool> Download(TheaterMovieDataModel movie, bool isTrailer)
    {
        var dialog = TheaterUI.DownloadDialog;
        var megabytes = (isTrailer ? movie.trailerMovieSize : movie.mainMovieSize) / 1024f / 1024;
        var message = DOWNLOAD_DIALOG_TEXT_00.Replace("<cap>", megabytes.ToString("0.0", CultureInfo.InvariantCulture));
        if (!await Notices.Answer((yes, no) => dialog.StartConfirmDialog(message, movie, isTrailer, yes, no)))
            return false;
        if (megabytes > Sys.Storage.GetFreeDiscSpaceMB())
        {
            await Tell(DOWNLOAD_DIALOG_TITLE_01, DOWNLOAD_DIALOG_TEXT_01);
            return false;
        }

        var (downloader, id) = (Owner.GetOrAdd<MovieTheaterVimeoAccesser>(), movie.FileOf(isTrailer));
        dialog.StartDownloadGaugeDialog(downloader);
        var isDone = await downloader.RunDownloadVideo(id, GetDownloadMovieURL(id));
        dialog.EndDownloadGaugeDialog();
        if (dialog.WasAborted)
            await Tell(DOWNLOAD_DIALOG_TITLE_04, DOWNLOAD_DIALOG_TEXT_04);
        else if (!isDone)
            await Tell(DOWNLOAD_DIALOG_TITLE_02, DOWNLOAD_DIALOG_TEXT_02);
        return isDone && !dialog.WasAborted;
    }

    [Template("scene/SceneMovieTheater")]
    private static SceneObject Layout() => SceneTemplate<SceneMovieTheater>();
}
