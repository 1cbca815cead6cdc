namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signing in with Apple, which a desktop does not support: its object stays hidden, and every attempt says so.</summary>
public sealed class SocialAppleHandler : Component
{
    internal const string Unsupported = "Appleアカウントとの連携に失敗しました。\nApple認証がサポートされていないプラットフォーム。";

    private const bool isPlatformSupport = false;

    public void SetActive(bool flag) => Owner.SetActive(isPlatformSupport && flag);

    public void SignInWithAppleButtonPressed(Action<string>? callback, Action<string>? errorCallback) => errorCallback?.Invoke(Unsupported);

    /// <summary>A quick login that fails falls back on the full sign-in.</summary>
    public void QuickLoginButtonPressed(Action<string>? callback, Action<string>? errorCallback) =>
        SignInWithAppleButtonPressed(callback, errorCallback);

    protected override void Start() => SetActive(true);
}
