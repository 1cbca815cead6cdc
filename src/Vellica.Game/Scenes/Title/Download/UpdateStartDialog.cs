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

    [Template(Template)]
    private static SceneObject Layout() => Ui.Dialog<UpdateStartDialog>("データダウンロード", 800, 456, dialog =>
    [
        Ui.Column("Body", 12,
            Ui.Icon("Icon", Icon.Download, 96),
            Ui.Label("Message", "あそぶためのデータをダウンロードします。"),
            dialog._downloadVolumeTxt = Ui.Label("Volume", Theme.Heading).Sized(680, 48)).At(Anchor.Centre, 0, 36),
        Ui.Footer(
            Ui.No("キャンセル").Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickUpdateDialog(0)),
            Ui.Yes("ダウンロード").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickUpdateDialog(1))),
    ]);

    /// <summary>1 downloads and 0 cancels. The dialog goes whatever the answer.</summary>
    private void OnClickUpdateDialog(int index) => Debounce(() =>
    {
        (index switch { 1 => onClickDownload, 0 => onClickCancel, _ => null })?.Invoke();
        Owner.Destroy();
    });
}
