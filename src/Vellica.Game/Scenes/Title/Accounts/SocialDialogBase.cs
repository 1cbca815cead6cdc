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

    protected static void SignIn(SOCIAL_PLATFORM platform, Func<string, Task> withToken)
    {
        if (platform == SOCIAL_PLATFORM.GOOGLE)
            SocialGoogleHandler.Instance.OnSignIn(token => withToken(token).Forget(), SocialError);
        else if (platform == SOCIAL_PLATFORM.LINE)
            SocialLineHandler.Instance.Login(token => withToken(token).Forget(), SocialError).Forget();
        else
            Notices.Show(LinkTitle, Maintenance, Closing);
    }

    protected static void SignOut(SOCIAL_PLATFORM platform)
    {
        if (platform == SOCIAL_PLATFORM.GOOGLE)
            SocialGoogleHandler.Instance.OnSignOut();
    }

    protected static void SocialError(string message) => Notices.Show("アカウント連携エラー", message, Closing);

    // A notice that ends the attempt takes down the indicator that the attempt put up; the notice itself sounds its closing.
    protected static void Closing() => Indicator.SetConnectingDisp(false);

    protected static void LeaveByErrorRoute(NETWORK_ERROR_CODE code) => SysErrorCtrl.Instance.ToTitleFromNetworkError();

    protected static Button PlatformRow(SOCIAL_PLATFORM platform, string suffix) =>
        Ui.MenuRow(GetPlayformName(platform), GetPlayformName(platform) + suffix, platform == SOCIAL_PLATFORM.LINE ? Icon.Talk : Icon.Link, 560);
}
