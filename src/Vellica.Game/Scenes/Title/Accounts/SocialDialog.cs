/*
 * Lets the player take over an existing account on this device, by password or through Google,
 * LINE or Apple. The password row closes the dialog and leaves the rest to a callback given to
 * SetEvent. A platform row signs in through the base class, and the token goes to SocialLogin,
 * which asks the server for the matching account and stores it before reporting success. Apple's
 * row ends in a maintenance notice and yields no token.
 */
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
                Ui.MenuRow("Password", "IDとパスワードで引継ぎ", Icon.Lock, 560).Cmn(SE_OK).OnClick(dialog, static d => d.OnClick_Password()),
                PlatformRow(SOCIAL_PLATFORM.GOOGLE, "で引継ぎ").Cmn(SE_OK).OnClick(dialog, static d => d.OnClick_GoogleSocial()),
                PlatformRow(SOCIAL_PLATFORM.LINE, "で引継ぎ").Cmn(SE_OK).OnClick(dialog, static d => d.OnClick_LineSocial()),
                PlatformRow(SOCIAL_PLATFORM.APPLE, "で引継ぎ").Cmn(SE_OK).OnClick(dialog, static d => d.OnClick_ApppleSocial()),
            ]).At(Anchor.Bottom, 0, 56),
            Ui.Close().Cmn(SE_BACK).OnClick(dialog, static d => d.OnClick_Close())),
    ]);

    private void OnClick_ApppleSocial() => Debounce(() => Social(SOCIAL_PLATFORM.APPLE));

    private void OnClick_GoogleSocial() => Debounce(() => Social(SOCIAL_PLATFORM.GOOGLE));

    private void OnClick_LineSocial() => Debounce(() => Social(SOCIAL_PLATFORM.LINE));

    private void OnClick_Password() => Debounce(() =>
    {
        Close();
        onClickPassword?.Invoke();
    });

    private void OnClick_Close() => Debounce(() =>
    {
        onClose?.Invoke();
        Close();
    });

    // The connecting indicator stays up from the sign-in to the end of the takeover, or until a notice says why not.
    private void Social(SOCIAL_PLATFORM platform)
    {
        Indicator.SetConnectingDisp(true);
        SignIn(platform, token => SocialLogin(platform, token));
    }

    // A failed sign-in signs out of Google before it is told, so that the next attempt may choose another account.
    internal async Task SocialLogin(SOCIAL_PLATFORM platform, string token)
    {
        // Made before the call because the server and LocalAccount.Replace must be given the same
        // password.
        var password = LocalAccount.NewPassword();
        var reply = await Send(
            () => Sys.Repository.SocialLogin((int)platform, token, password, LocalStorage.FirebaseToken, onError: code =>
            {
                SignOut(platform);
                LeaveByErrorRoute(code);
            }),
            unsent: () => SignOut(platform));
        // Without a reply there is no status to read; the callbacks passed above deal with the
        // failure, and the account on the device stays as it was.
        if (reply is null)
            return;

        if (reply.status != 0)
        {
            SignOut(platform);
            SocialError("アカウント連携データが存在しません。");
            return;
        }

        // The account is stored before the callback runs, so whatever the callback starts already
        // finds the new account. Every earlier return skips this step and leaves the dialog open.
        LocalAccount.Replace(reply.parameter, password);
        onSuccessSocialLogin?.Invoke();
        Close();
    }
}
