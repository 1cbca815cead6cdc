using System.Text;
using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>
/// Sign in with Apple on this computer: the computer's sign-in sheet stands in for Apple's, as it does for the other platforms.
/// An attempt ends in a credential or in an error code, handed over when the manager is next pumped.
/// </summary>
public sealed class AppleAuthManager
{
    /// <summary>The player declined, or has not signed in with Apple on this computer before a quick login.</summary>
    public const int DeclinedCode = 1;

    /// <summary>Her profile could not keep the token.</summary>
    public const int InternalErrorCode = 2;

    private const string Provider = "Apple";

    private readonly Queue<Action> _ended = new();

    /// <summary>The sheet signs in on any desktop.</summary>
    public static bool IsCurrentPlatformSupported => true;

    /// <summary>Signs in without asking, when the player is still signed in with Apple.</summary>
    public void QuickLogin(Action<ICredential> success, Action<int> error)
    {
        try
        {
            if (ConsentSheet.SignInSilently(Provider) is { } token)
                _ended.Enqueue(() => success(Credential(token)));
            else
                _ended.Enqueue(() => error(DeclinedCode));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Apple] The quick login failed: {exception.Message}");
            _ended.Enqueue(() => error(InternalErrorCode));
        }
    }

    /// <summary>Asks the player to sign in with her Apple ID.</summary>
    public void LoginWithAppleId(Action<ICredential> success, Action<int> error) =>
        LoginWithAppleId(ConsentSheet.SignIn(Provider), success, error).Forget();

    internal async Task LoginWithAppleId(Task<string?> signIn, Action<ICredential> success, Action<int> error)
    {
        var code = DeclinedCode;
        try
        {
            if (await signIn is { } token)
            {
                _ended.Enqueue(() => success(Credential(token)));
                return;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Apple] The sign-in failed: {exception.Message}");
            code = InternalErrorCode;
        }

        _ended.Enqueue(() => error(code));
    }

    /// <summary>Hands each attempt that has ended to its callback.</summary>
    public void Update()
    {
        while (_ended.TryDequeue(out var ended))
            ended();
    }

    private static AppleIDCredential Credential(string token) => new(Encoding.UTF8.GetBytes(token));
}

/// <summary>What a sign-in with Apple hands back.</summary>
public interface ICredential;

/// <summary>Signed in with an Apple ID; the identity token is UTF-8 text.</summary>
public sealed record AppleIDCredential(byte[] IdentityToken) : ICredential;

/// <summary>A saved user name and password in place of an Apple ID, which the server cannot check.</summary>
public sealed record PasswordCredential(string User) : ICredential;
