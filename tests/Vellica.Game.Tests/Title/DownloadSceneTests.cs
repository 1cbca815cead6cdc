using System.Reflection;
using Vellica.Game.Scenes.Title.Download;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The download screen's frame, as the download ends and the player answers.</summary>
public sealed class DownloadSceneTests : BackendTest
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
    private static readonly FieldInfo RunStatus = typeof(SceneDownload).GetField("runStatus", Private)!;

    private readonly SceneDownload _scene = new SceneObject("Download").Add<SceneDownload>();

    public DownloadSceneTests()
    {
        _scene.Owner.Spawn();
        _scene.Init();
        _scene.Load();
    }

    // The load asks for its sheets in its second step and is over in its third, while they are still read; the menu's sounds
    // have no wave file.
    [Fact]
    public void TheLoadAsksForTheMenusSoundsWithoutAWaveFile()
    {
        var requests = (System.Collections.IList)typeof(SysAtom).GetField("acbLoadReqList", Private)!.GetValue(Sys.Atom)!;
        GameLoop.Attach();

        _scene.Load();

        var asked = requests.Cast<object>().Select(request => request.GetType().GetProperty("Packaged")!.GetValue(request)!.ToString()).ToList();
        Assert.Contains(asked, files => files!.Contains("BGM_BASE") && files.Contains(".awb", StringComparison.Ordinal));
        Assert.Contains(asked, files => files!.Contains("SE/Menu") && !files.Contains(".awb", StringComparison.Ordinal));
        Assert.Equal((SceneDownload.RnoLoadStatus.StartSound, false), (_scene.RnoLoad, _scene.IsLoaded));
        _scene.Load();
        Assert.True(_scene.IsLoaded);
        Frames(5);
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
    }

    // A cancel tapped in the frame in which the last file came in still goes back to the title, after the end was shown.
    [Fact]
    public void ACancelAsTheDownloadEndsGoesBackToTheTitle()
    {
        var run = new DownloadRun(_scene, workers: 0);
        run.Stop();
        typeof(DownloadRun).GetProperty("_DownloadResult", Private)!.SetValue(run, true);
        typeof(SceneDownload).GetField("_download", Private)!.SetValue(_scene, run);
        RunStatus.SetValue(_scene, Enum.Parse(RunStatus.FieldType, "UpdateDialog_WaitDownload"));
        typeof(DownloadUIController).GetProperty(nameof(DownloadUIController.IsUpdateCanel))!.SetValue(_scene.DownloadUI, true);
        UniUtil.ClearReqeustList();

        typeof(SceneDownload).GetMethod("PanelSetting", Private)!.Invoke(_scene, []);

        Assert.Equal("BackToTitle", RunStatus.GetValue(_scene)!.ToString());
    }

    // A stalled or failed download stops and asks: back to the title, or a retry, which has the title sign in and come back
    // here to start the download afresh.
    [Fact]
    public void AFailedDownloadAsksToGoBackOrToRetry()
    {
        typeof(SceneDownload).GetField("initDataFlag", Private)!.SetValue(_scene, true);
        RunStatus.SetValue(_scene, Enum.Parse(RunStatus.FieldType, "UpdateDialog_WaitDownload"));

        typeof(SceneDownload).GetMethod("OpenTimeoutDialog", Private)!.Invoke(_scene, []);
        Frames(2);

        Assert.Equal("CommonWait", RunStatus.GetValue(_scene)!.ToString());
        var dialog = Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Single();
        Assert.Equal("サーバ通信エラー", dialog.Owner.GetAllInChildren<Window>().Single().Title.Text);
        Assert.Equal("通信に失敗しました。\n電波の良いところでリトライしてください", dialog.GetMessage()?.Text);
        Assert.Equal(("タイトルへ", "リトライ"), (dialog.Btn1st!.Label.Text, dialog.Btn2nd!.Label.Text));

        dialog.Btn2nd.Clicked.Invoke();
        Frames(2);

        var begun = (bool)typeof(SceneDownload).GetField("initDataFlag", Private)!.GetValue(_scene)!;
        Assert.Equal((true, false, QyxDef.SUBSCENE_TITLE), (GameManager.Instance.IsDownloadRetryRequest, begun, Sys.QyxScene._NextSceneName));
        GameManager.Instance.IsDownloadRetryRequest = false;
    }

    // The in-scene question records only whether to download and that it was answered; its result stays as it was opened.
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void TheInSceneQuestionLeavesItsResultAlone(int index, bool downloads)
    {
        var ui = _scene.DownloadUI;
        ui.OpenUpdateStartDialog();
        Frames(20);

        typeof(DownloadUIController).GetMethod("OnClickUpdateDialog", Private)!.Invoke(ui, [index]);
        Frames();

        Assert.Equal((downloads, true, false), (ui.IsDownload, ui.IsUpdate, ui.GetDialogResult().isDecision));
    }
}
