namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>What the two account-link dialogs share: signing in with a platform, and saying that it failed.</summary>
public abstract class SocialDialogBase : BaseBehaviour
{
    protected const string LinkTitle = "アカウント連携";
    protected const SE SE_OK = SE.OK;
    protected const SE SE_BACK = SE.BACK;

    private const string Maintenance =
        "現在こちらのアカウント連携はメンテナンス中となります。アカウント連携を行う場合は別のアカウントとの連携をお願いいたします。";

    protected static CmnLoadingDialogController Indicator => Sys.CmnUI.CmnLoadingDialog;

    public static string GetPlayformName(SOCIAL_PLATFORM platform) => platform switch
    {
        SOCIAL_PLATFORM.APPLE => "Apple",
        SOCIAL_PLATFORM.LINE => "LINE",
        SOCIAL_PLATFORM.GOOGLE => "Google",
        _ => "",
    };

    // Apple's link is under maintenance; a number of no platform does nothing.
    protected static void SignIn(SOCIAL_PLATFORM platform, Func<string, Task> withToken)
    {
        if (platform == SOCIAL_PLATFORM.GOOGLE)
            SocialGoogleHandler.Instance.OnSignIn(token => withToken(token).Forget(), SocialError);
        else if (platform == SOCIAL_PLATFORM.LINE)
            SocialLineHandler.Instance.Login(token => withToken(token).Forget(), SocialError).Forget();
        else if (platform == SOCIAL_PLATFORM.APPLE)
            UnderMaintenance();
    }

    protected static void UnderMaintenance() => Notices.Show(LinkTitle, Maintenance, Closing);

    protected static void SignOut(SOCIAL_PLATFORM platform)
    {
        if (platform == SOCIAL_PLATFORM.GOOGLE)
            SocialGoogleHandler.Instance.OnSignOut();
    }

    protected static void SocialError(string message) => Notices.Show("アカウント連携エラー", message, Closing);

    // A notice that ends the attempt takes down the indicator that the attempt put up; the notice itself sounds its closing.
    protected static void Closing() => Indicator.SetConnectingDisp(false);

    protected static void LeaveByErrorRoute(NETWORK_ERROR_CODE code) => SysErrorCtrl.Instance.ToTitleFromNetworkError();

    /// <summary>Runs a call to the server; a call that could not even be sent says that the server cannot be reached, and
    /// leaves for the title when that is closed.</summary>
    /// <returns>The reply, or null when the call failed or could not be sent.</returns>
    protected static async Task<T?> Send<T>(Func<Task<T?>> call, Action? unsent = null) where T : class
    {
        try
        {
            return await call();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Warning($"A call to link an account could not be sent: {exception.Message}");
            unsent?.Invoke();
            var errors = SysErrorCtrl.Instance;
            var code = NETWORK_ERROR_CODE.CONNECT_ERROR;
            Notices.Show(errors.GetErrorTiltleString(code), errors.GetErrorMessageString(code), static () =>
            {
                Sys.QyxScene.ReqJump("SceneTitle");
                Indicator.SetDisp(false);
            });
            return null;
        }
    }

    protected static Button PlatformRow(SOCIAL_PLATFORM platform, string suffix) =>
        Ui.MenuRow(GetPlayformName(platform), GetPlayformName(platform) + suffix, platform == SOCIAL_PLATFORM.LINE ? Icon.Talk : Icon.Link, 560);
}
