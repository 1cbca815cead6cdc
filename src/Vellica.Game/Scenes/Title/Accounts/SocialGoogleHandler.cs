using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signs in with Google. A sign-in ends in a token for the server, or in a message for the player.</summary>
public sealed class SocialGoogleHandler : LazyComponent<SocialGoogleHandler>
{
    private const string Provider = "Google";
    private const string Failed = "Googleアカウントとの連携に失敗しました。";

    public void OnSignIn(Action<string>? callback, Action<string>? errorCallback) =>
        TaskCallback(ConsentSheet.SignIn(Provider), callback, errorCallback).Forget();

    public void OnSignInSilently(Action<string>? callback, Action<string>? errorCallback) =>
        TaskCallback(Task.FromResult(ConsentSheet.SignInSilently(Provider)), callback, errorCallback).Forget();

    /// <summary>The games sign-in yields no ID token.</summary>
    public void OnGamesSignIn(Action<string>? callback, Action<string>? errorCallback) => OnSignIn(_ => callback?.Invoke(""), errorCallback);

    public void OnSignOut() => ConsentSheet.SignOut(Provider);

    public void OnDisconnect() => OnSignOut();

    private static async Task TaskCallback(Task<string?> signIn, Action<string>? callback, Action<string>? errorCallback)
    {
        if (await signIn is { } idToken)
            callback?.Invoke(idToken);
        else
            errorCallback?.Invoke(Failed + "\n連携キャンセルしました。");
    }
}
