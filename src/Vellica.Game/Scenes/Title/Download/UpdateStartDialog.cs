namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Asks whether to download what is missing. It destroys itself when answered.</summary>
public sealed class UpdateStartDialog : BaseBehaviour
{
    public const string Template = "ui/UpdateStartDialog";

    private Label _downloadVolumeTxt = null!;
    private Action? onClickDownload;
    private Action? onClickCancel;

    /// <summary>Bytes as megabytes. A download that is needed never reads as zero.</summary>
    public static string Megabytes(float bytes, bool neverZero = true) =>
        (bytes / 1024 / 1024).ToString("N2", CultureInfo.InvariantCulture) is var text && text == "0.00" && neverZero ? "0.01" : text;

    public void Init(float volume, Action? onClickDownload, Action? onClickCancel)
    {
        SetDownloadVolume(volume);
        (this.onClickDownload, this.onClickCancel) = (onClickDownload, onClickCancel);
    }

    public static string VolumeText(float volume) => $"必要なデータDL容量：{Megabytes(volume)}MB";

    public void SetDownloadVolume(float volume) => _downloadVolumeTxt.Text = VolumeText(volume);

    /// <summary>The question and its answers, 1 to download and 0 to cancel: this dialog's, and the download screen's own.</summary>
    internal static UiNode[] Question<T>(T owner, out Label volume, Action<T, int> answer) where T : EngineObject =>
    [
        Ui.Column("Body", 12,
            Ui.Icon("Icon", Icon.Download, 96),
            Ui.Label("Message", "あそぶためのデータをダウンロードします。"),
            volume = Ui.Label("Volume", Theme.Heading).Sized(680, 48)).At(Anchor.Centre, 0, 36),
        Ui.Footer(
            Ui.No("キャンセル").Cmn(SE.BACK).OnClick(owner, each => answer(each, 0)),
            Ui.Yes("ダウンロード").Cmn(SE.OK).OnClick(owner, each => answer(each, 1))),
    ];

    [Template(Template)]
    private static SceneObject Layout() => Ui.Dialog<UpdateStartDialog>("データダウンロード", 800, 456, dialog =>
        Question(dialog, out dialog._downloadVolumeTxt, static (d, answer) => d.OnClickUpdateDialog(answer)));

    /// <summary>1 downloads and 0 cancels. The dialog goes whatever the answer.</summary>
    private void OnClickUpdateDialog(int index) => Debounce(() =>
    {
        (index switch { 1 => onClickDownload, 0 => onClickCancel, _ => null })?.Invoke();
        Owner.Destroy();
    });
}
