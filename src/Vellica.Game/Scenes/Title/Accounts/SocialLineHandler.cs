using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signs in with LINE. A sign-in ends in a token for the server, or in a message for the player.</summary>
public sealed class SocialLineHandler : LazyComponent<SocialLineHandler>
{
    private const int DeclinedCode = 1;

    public async Task Login(Action<string>? callback, Action<string>? errorCallback)
    {
        if (await ConsentSheet.SignIn("LINE") is { } accessToken)
            callback?.Invoke(accessToken);
        else
            errorCallback?.Invoke($"LINEアカウントとの連携に失敗しました。\nエラーコード: {DeclinedCode}");
    }
}
