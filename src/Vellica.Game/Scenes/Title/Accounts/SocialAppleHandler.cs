using System.Text;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>
/// Signs in with Apple. A sign-in ends in the identity token for the server, or in a message for the player. The account links
/// do not offer it: they answer Apple with a maintenance notice.
/// </summary>
public sealed class SocialAppleHandler : Component
{
    internal const string Unsupported = "Appleアカウントとの連携に失敗しました。\nApple認証がサポートされていないプラットフォーム。";

    private AppleAuthManager? m_IAppleAuthManager;

    // The callbacks of the sign-in that is running.
    private Action<string>? handCallback;
    private Action<string>? errorCallback;

    private bool isPlatformSupport = true;

    /// <summary>Shows the handler's object, where Apple sign-in is supported.</summary>
    public void SetActive(bool flag) => Owner.SetActive(isPlatformSupport && flag);

    /// <summary>Forgets the callbacks of the last sign-in.</summary>
    public void InitializeAuth() => (handCallback, errorCallback) = (null, null);

    /// <summary>Signs in with the Apple ID, asking the player.</summary>
    public void SignInWithAppleButtonPressed(Action<string>? callback, Action<string>? errorCallback)
    {
        (handCallback, this.errorCallback) = (callback, errorCallback);
        SignInWithApple();
    }

    /// <summary>Signs in without asking when the player still is; any failure falls back on the full sign-in.</summary>
    public void QuickLoginButtonPressed(Action<string>? callback, Action<string>? errorCallback)
    {
        (handCallback, this.errorCallback) = (callback, errorCallback);
        if (m_IAppleAuthManager is null)
            SignInWithApple();
        else
            m_IAppleAuthManager.QuickLogin(OnCredential, _ => SignInWithApple());
    }

    /// <summary>Hands on the identity token of an Apple ID; any other credential fails the sign-in.</summary>
    internal void OnCredential(ICredential? credential)
    {
        switch (credential)
        {
            case null:
                // The manager handed back nothing to sign in with.
                break;
            case AppleIDCredential apple:
                if (Encoding.UTF8.GetString(apple.IdentityToken) is { Length: > 0 } token)
                    handCallback?.Invoke(token);
                break;
            case PasswordCredential:
                errorCallback?.Invoke("Appleアカウントとの連携に失敗しました。\nユーザー名またはパスワードが違います。");
                break;
            default:
                errorCallback?.Invoke("Appleアカウントとの連携に失敗しました。\n不明な認証情報。");
                break;
        }
    }

    protected override void Start()
    {
        isPlatformSupport = AppleAuthManager.IsCurrentPlatformSupported;
        if (!isPlatformSupport)
        {
            Owner.SetActive(false);
            return;
        }

        m_IAppleAuthManager = new AppleAuthManager();
        InitializeAuth();
    }

    protected override void Update() => m_IAppleAuthManager?.Update();

    private void SignInWithApple()
    {
        if (m_IAppleAuthManager is null)
            errorCallback?.Invoke(Unsupported);
        else
            m_IAppleAuthManager.LoginWithAppleId(OnCredential, code => errorCallback?.Invoke("Appleアカウントとの連携に失敗しました。\nエラーコード: " + code));
    }
}
