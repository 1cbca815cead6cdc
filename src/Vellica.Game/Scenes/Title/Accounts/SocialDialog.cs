namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>The title's choice of ways to take an account over.</summary>
public sealed class SocialDialog : SocialDialogBase
{
    private Action? onSuccessSocialLogin;
    private Action? onClickPassword;
    private Action? onClose;

    public void SetEvent(Action? onSuccessSocialLogin, Action? onClickPassword, Action? onClose) =>
        (this.onSuccessSocialLogin, this.onClickPassword, this.onClose) = (onSuccessSocialLogin, onClickPassword, onClose);

    public void OpenDialog() => On();

    public void Close() => Off();

    internal static SocialDialog Layout() => Ui.Group("SocialDialog").As<SocialDialog>(dialog =>
    [
        Ui.Dialog("Panel", "アカウント引継ぎ", 704, 520,
            Ui.Label("Message", "引継ぎのほうほうをえらんでね").At(Anchor.Top, 0, -72),
            Ui.Column("Ways", 12,
            [
                Ui.MenuRow("Password", "IDとパスワードで引継ぎ", Icon.Lock, 560).Cmn(SE.OK).OnClick(dialog, static d => d.Leave(d.onClickPassword)),
                .. new[] { SOCIAL_PLATFORM.GOOGLE, SOCIAL_PLATFORM.LINE, SOCIAL_PLATFORM.APPLE }.Select(platform =>
                    (UiNode)PlatformRow(platform, "で引継ぎ").Cmn(SE.OK).OnClick(dialog, d => Debounce(() => d.Social(platform)))),
            ]).At(Anchor.Bottom, 0, 56),
            Ui.Close().Cmn(SE.BACK).OnClick(dialog, static d => d.Leave(d.onClose))),
    ]);

    private void Leave(Action? next) => Debounce(() =>
    {
        Close();
        next?.Invoke();
    });

    private void Social(SOCIAL_PLATFORM platform) => SignIn(platform, token => SocialLogin(platform, token));

    private async Task SocialLogin(SOCIAL_PLATFORM platform, string token)
    {
        Indicator.SetConnectingDisp(true);
        var password = LocalAccount.NewPassword();
        var reply = await Sys.Repository.SocialLogin((int)platform, token, password, LocalStorage.FirebaseToken, onError: LeaveByErrorRoute);
        if (reply is { status: 0 })
        {
            LocalAccount.Replace(reply.parameter, password);
            Close();
            onSuccessSocialLogin?.Invoke();
            return;
        }

        SignOut(platform);
        if (reply is not null)
            SocialError("アカウント連携データが存在しません。");
    }
}
