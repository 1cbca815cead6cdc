namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The download screen: the movie, a gauge below it, and the choice at the end.</summary>
public sealed class DownloadUIController : BaseBehaviour
{
    private SceneObject _updateGaugeDialog = null!;
    private SceneObject _updateEndDialog = null!;
    private Label _updateSizeTxt = null!;
    private Label _downloadProgressTxt = null!;
    private Label _downloadProgressScaleTxt = null!;
    private ImageGage _progressBar = null!;

    public CueMovie Movie { get; private set; } = null!;

    public bool IsUpdateCanel { get; private set; }

    /// <summary>The player chose to skip the rest of the movie.</summary>
    public bool IsUpdateEndClose { get; private set; }

    /// <summary>The player chose to watch the movie to its end.</summary>
    public bool IsWaitOpening { get; private set; }

    public void StartDownload()
    {
        SetUpdateProgressSize(0, 0);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 2);
    }

    public void CloseUpdateGaugeDialog() => _updateGaugeDialog.SetActive(false);

    public void OpenUpdateEndDialog()
    {
        CloseUpdateGaugeDialog();
        _updateEndDialog.SetActive(true);
    }

    public void CloseUpdateEndDialog() => _updateEndDialog.SetActive(false);

    public void SetUpdateProgressSize(int allSize, int dlSize)
    {
        _updateSizeTxt.Text = $"{dlSize} / {allSize}";
        _progressBar.value = allSize == 0 ? 0 : 100f * dlSize / allSize;
    }

    /// <summary>The first two are bytes, the last two files.</summary>
    public void SetDownloadScale(float curMB, float fullMB, float cur, float full)
    {
        if (full == 0)
            return;
        _downloadProgressTxt.Text = $"{UpdateStartDialog.Megabytes(curMB, neverZero: cur == full)}/{UpdateStartDialog.Megabytes(fullMB)}MB";
        _downloadProgressScaleTxt.Text = (cur / full * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";
    }

    [Template("ui/DownloadUIController")]
    private static SceneObject Layout() => Ui.Screen<DownloadUIController>(ui =>
    [
        Ui.Backdrop(),
        ui.Movie = OpeningMovie.Layout(),
        Bar("UpdateGauge",
            Ui.Label("Heading", "ダウンロードちゅう…", Theme.StrongLeft).At(Anchor.TopLeft, 32, -16),
            ui._updateSizeTxt = Ui.Label("Files", Theme.Caption).Sized(200, 32).At(Anchor.TopLeft, 320, -18),
            ui._downloadProgressTxt = Ui.Label("Megabytes", Theme.Caption).Sized(240, 32).At(Anchor.TopLeft, 520, -18),
            ui._downloadProgressScaleTxt = Ui.Label("Percent", Theme.Number).Sized(144, 36).At(Anchor.TopLeft, 768, -14),
            ImageGage.Layout("Gauge", 880, out ui._progressBar).At(Anchor.BottomLeft, 32, 22),
            Ui.No("キャンセル").Small().At(Anchor.Right, -24).Cmn(SE.BACK).OnClick(ui, static u => Debounce(() => u.IsUpdateCanel = true)))
            .Keep(out ui._updateGaugeDialog),
        Bar("UpdateEnd",
            Ui.Icon("Done", Icon.Check, 64).At(Anchor.Left, 28),
            Ui.Label("Heading", "ダウンロードがおわりました！", Theme.Heading).At(Anchor.Left, 104),
            Ui.Row("Choices", Theme.Gap,
                Ui.No("さいごまでみる").Cmn(SE.OK).OnClick(ui, static u => Debounce(() => u.IsWaitOpening = true)),
                Ui.Yes("スキップ").Cmn(SE.OK).OnClick(ui, static u => Debounce(() => u.IsUpdateEndClose = true))).At(Anchor.Right, -24))
            .Popping().Hidden().Keep(out ui._updateEndDialog),
    ]);

    private static Image Bar(string name, params ReadOnlySpan<UiNode> children) =>
        Ui.Card(name, 1136, 112).CentredAt(Anchor.Bottom, 0, 72).With(children);
}
