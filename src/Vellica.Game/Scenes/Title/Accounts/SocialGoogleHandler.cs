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
        TaskCallback(SignInSilently(), callback, errorCallback).Forget();

    /// <summary>The games sign-in yields no ID token.</summary>
    public void OnGamesSignIn(Action<string>? callback, Action<string>? errorCallback) => OnSignIn(_ => callback?.Invoke(""), errorCallback);

    public void OnSignOut() => ConsentSheet.SignOut(Provider);

    public void OnDisconnect() => OnSignOut();

    /// <summary>Hands on the token, or says why there is none: the player declined, or her profile could not keep it.</summary>
    internal static async Task TaskCallback(Task<string?> signIn, Action<string>? callback, Action<string>? errorCallback)
    {
        string? idToken;
        try
        {
            idToken = await signIn;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Google] The sign-in failed: {exception.Message}");
            errorCallback?.Invoke(Failed + "\n予想外の異常が発生しました。");
            return;
        }

        if (idToken is not null)
            callback?.Invoke(idToken);
        else
            errorCallback?.Invoke(Failed + "\n連携キャンセルしました。");
    }

    private static Task<string?> SignInSilently()
    {
        try
        {
            return Task.FromResult(ConsentSheet.SignInSilently(Provider));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<string?>(exception);
        }
    }
}
