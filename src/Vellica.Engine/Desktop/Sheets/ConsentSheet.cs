using Vellica.Engine.Storage;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>Stands in for signing in with another service. The token is a secret of the desktop user's, one for each service.</summary>
public static class ConsentSheet
{
    /// <summary>Asks the player, and answers the token, or null if she declines.</summary>
    public static Task<string?> SignIn(string provider)
    {
        var (answer, cancel, allow) = (new TaskCompletionSource<string?>(), Ui.No("キャンセル"), Ui.Yes("きょかする"));
        var sheet = SystemSheet.Show("ConsentSheet", provider + " でサインイン", 800, 440,
            Ui.Message("このパソコンのユーザーとしてサインインします。\n外部のサービスには接続しません。\nおなじユーザーの別のデータフォルダに引継ぎできます。"),
            Ui.Footer(cancel, allow));
        cancel.Doing(() => Close(null));
        allow.Doing(Allow);
        return answer.Task;

        // A profile that cannot be written fails the sign-in rather than leaving it waiting.
        void Allow()
        {
            try
            {
                Close(SecretFile.GetOrCreate(TokenPath(provider)));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                SystemSheet.Close(sheet);
                answer.TrySetException(exception);
            }
        }

        void Close(string? token)
        {
            SystemSheet.Close(sheet);
            DataFolder.Preferences.Set(SessionKey(provider), token is not null);
            answer.TrySetResult(token);
        }
    }

    /// <summary>The token without asking, if the player is still signed in; otherwise null.</summary>
    /// <exception cref="IOException">The profile's token cannot be read or written.</exception>
    public static string? SignInSilently(string provider) =>
        DataFolder.Preferences.Get(SessionKey(provider), false) ? SecretFile.GetOrCreate(TokenPath(provider)) : null;

    public static void SignOut(string provider) => DataFolder.Preferences.Delete(SessionKey(provider));

    private static string TokenPath(string provider) => Path.Join(DataFolder.UserProfile, "SignIn", provider + ".token");

    private static string SessionKey(string provider) => "SignedIn." + provider;
}
