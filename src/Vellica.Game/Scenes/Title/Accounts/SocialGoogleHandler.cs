using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signs in with Google. A sign-in ends in a token for the server, or in a message for the player.</summary>
public sealed class SocialGoogleHandler : LazyComponent<SocialGoogleHandler>
{
    private const string Provider = "Google";
    private const string Failed = "Googleアカウントとの連携に失敗しました。";

    // How the last sign-in ended: 0 while it runs, 1 signed in, -1 failed with a status code, -2 failed without one, -3 declined
    // by the player.
    private int signinStatus;
    private string idToken = "";

    // The status code of the last failure, in decimal.
    private string errorStatus = "";

    public void OnSignIn(Action<string>? callback, Action<string>? errorCallback) =>
        SignIn(ConsentSheet.SignIn(Provider), callback, errorCallback).Forget();

    public void OnSignInSilently(Action<string>? callback, Action<string>? errorCallback) =>
        SignIn(SignInSilently(), callback, errorCallback).Forget();

    /// <summary>The games sign-in yields no ID token.</summary>
    public void OnGamesSignIn(Action<string>? callback, Action<string>? errorCallback) => OnSignIn(_ => callback?.Invoke(""), errorCallback);

    public void OnSignOut() => ConsentSheet.SignOut(Provider);

    public void OnDisconnect() => OnSignOut();

    /// <summary>Runs one sign-in to its end, and hands on the token or says why there is none.</summary>
    internal async Task SignIn(Task<string?> signIn, Action<string>? callback, Action<string>? errorCallback)
    {
        (signinStatus, idToken, errorStatus) = (0, "", "");
        string? token = null;
        try
        {
            token = await signIn;
        }
        catch (OperationCanceledException)
        {
            // Read below as declined.
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Google] The sign-in failed: {exception.Message}");
        }

        OnAuthenticationFinished(signIn, token);
        TaskCallback(callback, errorCallback);
    }

    // A profile that could not keep the token fails the sign-in with the code of the failure; a sign-in without a token was declined.
    private void OnAuthenticationFinished(Task<string?> task, string? token)
    {
        if (task.IsFaulted)
        {
            if (task.Exception?.InnerExceptions is [var first, ..])
                (signinStatus, errorStatus) = (-1, first.HResult.ToString(CultureInfo.InvariantCulture));
            else
                signinStatus = -2;
        }
        else if (token is null)
        {
            signinStatus = -3;
        }
        else
        {
            (signinStatus, idToken) = (1, token);
        }
    }

    private void TaskCallback(Action<string>? callback, Action<string>? errorCallback)
    {
        switch (signinStatus)
        {
            case >= 1:
                callback?.Invoke(idToken);
                break;
            case -1:
                errorCallback?.Invoke(Failed + "\nエラーコード: " + errorStatus);
                break;
            case -2:
                errorCallback?.Invoke(Failed + "\n予想外の異常が発生しました。");
                break;
            case -3:
                errorCallback?.Invoke(Failed + "\n連携キャンセルしました。");
                break;
            default:
                // A sign-in that has not ended has nothing to hand on.
                break;
        }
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
