using System.Text.RegularExpressions;

namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The page on which the player sets a takeover password, and then reads the ID that goes with it.</summary>
public sealed partial class TakeoverPasswordPage : BaseBehaviour
{
    private const int MinutesPerDay = 1440;

    /// <summary>The size of the page's window, over the options' background for their pages.</summary>
    public const float Width = 800;

    public const float Height = 520;

    private readonly TextField[] _inputPassLabel = new TextField[2];

    private TextField _takeoverUserIdLabel = null!;
    private SceneObject _AccountTakeOver_SuccessDialog = null!;
    private Label txtTakeoverTime = null!;

    public SceneObject Page { get; private set; } = null!;

    public bool IsOpen => Page.ActiveSelf || _AccountTakeOver_SuccessDialog.ActiveSelf;

    /// <summary>The password and its repetition.</summary>
    public IReadOnlyList<TextField> PasswordFields => _inputPassLabel;

    /// <summary>Raised when the notice of a refused password is closed.</summary>
    public Signal ErrorClosed { get; } = new();

    /// <summary>Raised when the dialog with the new ID is closed.</summary>
    public Signal SuccessClosed { get; } = new();

    /// <summary>Minutes as days, hours and minutes, leaving out those that are zero.</summary>
    public static string Validity(int minutes)
    {
        static string Part(int amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
        return Part(minutes / MinutesPerDay, "日") + Part(minutes % MinutesPerDay / 60, "時") + Part(minutes % 60, "分");
    }

    /// <summary>Both entries alike, and 8 to 16 ASCII letters or digits.</summary>
    public static bool IsValidPassword(string password, string repeated) => password == repeated & (PasswordRule().IsMatch(password) && !password.EndsWith('\n'));

    // Its end also matches before a closing line break, which no password has.
    [GeneratedRegex("^[a-zA-Z0-9]{8,16}$")]
    private static partial Regex PasswordRule();

    internal static TakeoverPasswordPage Layout() => Ui.Group("TakeoverPassword").As<TakeoverPasswordPage>(page =>
    [
        page.Page = Ui.Window("Page", "引継ぎパスワード", Width, Height,
            Ui.Column("Fields", 8,
                Ui.Section("Heading", "パスワード（英数字 8～16文字）", 600),
                page._inputPassLabel[0] = PasswordField("Password1"),
                Ui.Space(8),
                Ui.Section("Again", "かくにんのため もういちど", 600),
                page._inputPassLabel[1] = PasswordField("Password2")).At(Anchor.Top, 0, -80),
            Ui.Footer(
                Ui.No("キャンセル").Cmn(SE.BACK).OnClick(page, static p => p.OnClickTakeoverCancelButton()),
                Ui.Yes("せってい").Cmn(SE.OK).OnClick(page, static p => p.OnClickTakeoverDecideButton()))).At(Anchor.Centre).Popping().Hidden().Owner,
        Ui.Dialog("Success", "引継ぎID", 800, 480,
            Ui.Column("Body", 16,
                Ui.Label("Message", "あたらしい端末のタイトル画面で、\nこのIDとパスワードを入力してね。"),
                Ui.Row("Id", Theme.Gap,
                    page._takeoverUserIdLabel = Ui.TextField("TakeoverId", "", 320).Set(field => field.ReadOnly = true),
                    Ui.Button("Copy", "コピー", Theme.Positive).Small().Cmn(SE.OK).OnClick(page, static p => p.OnClickTakeoverUserIdCopyButton())),
                page.txtTakeoverTime = Ui.Label("Validity", Theme.Warning).Sized(600, 36)).At(Anchor.Centre, 0, 32),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(page, static p => p.OnClickTakeoverSuccessDialogClose())))
            .Hidden().Keep(out page._AccountTakeOver_SuccessDialog),
    ]);

    private static TextField PasswordField(string name) => Ui.TextField(name, "", 600).Set(field => field.Password = true);

    // Both closes leave the other tab's rows beneath their buttons, which the second click of a double click must not reach.
    private void OnClickTakeoverCancelButton()
    {
        Page.SetActive(false);
        CoverAfterClose();
    }

    private void OnClickTakeoverSuccessDialogClose()
    {
        _AccountTakeOver_SuccessDialog.SetActive(false);
        CoverAfterClose();
        SuccessClosed.Invoke();
    }

    private void CoverAfterClose()
    {
        if (Owner.Parent is { } screen)
            Ui.CoverAfterClose(screen);
    }

    internal void OnClickTakeoverDecideButton()
    {
        var password = _inputPassLabel[0].Text;
        if (IsValidPassword(password, _inputPassLabel[1].Text))
            StartReqAccountTakeOver(password).Forget();
        else
            Notices.Show("", "パスワードに使用した文字、文字数に誤りがあります。\nパスワードに使用できる文字は英数字のみ、\n8文字以上～16文字以内でお願いします。", ErrorClosed.Invoke);
    }

    private async Task StartReqAccountTakeOver(string newPassword)
    {
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        Page.SetActive(false);
        try
        {
            if (await Sys.Repository.SettingMigrationPassword(newPassword) is { } reply)
                ShowId(reply.migrationCode);
            else
                Sys.Repository.OpenServerErrorDialogAndDontMove((NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode);
        }
        catch (OperationCanceledException)
        {
            SysErrorCtrl.Instance.SetErrorDialogOriginStep();
        }
        finally
        {
            // Whatever ends the request, the indicator goes with it.
            Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        }
    }

    private void ShowId(string migrationCode)
    {
        txtTakeoverTime.Text = $"（有効期限：{Validity(EnviromentDataModleList.instance.GetInt("MIGRATION_LIMITED_MINUTE", 0))}）";
        _AccountTakeOver_SuccessDialog.SetActive(true);
        _takeoverUserIdLabel.Text = migrationCode;
    }

    private void OnClickTakeoverUserIdCopyButton()
    {
        Clipboard.Text = _takeoverUserIdLabel.Text;
        Notices.Show("", "コピーしました。");
    }
}
