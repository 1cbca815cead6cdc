using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signs in with LINE. A sign-in ends in a token for the server, or in a message for the player.</summary>
public sealed class SocialLineHandler : LazyComponent<SocialLineHandler>
{
    private const int DeclinedCode = 1;
    private const int InternalErrorCode = 2;

    public Task Login(Action<string>? callback, Action<string>? errorCallback) => Login(ConsentSheet.SignIn("LINE"), callback, errorCallback);

    /// <summary>Hands on the token, or says by a code why there is none: 1 the player declined, 2 her profile could not keep it.</summary>
    internal static async Task Login(Task<string?> signIn, Action<string>? callback, Action<string>? errorCallback)
    {
        var code = DeclinedCode;
        try
        {
            if (await signIn is { } accessToken)
            {
                callback?.Invoke(accessToken);
                return;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[LINE] The sign-in failed: {exception.Message}");
            code = InternalErrorCode;
        }

        errorCallback?.Invoke($"LINEアカウントとの連携に失敗しました。\nエラーコード: {code}");
    }
}
