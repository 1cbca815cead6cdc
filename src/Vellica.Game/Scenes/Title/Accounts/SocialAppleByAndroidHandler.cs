namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signing in with Apple through an authentication service, of which a desktop has none.</summary>
public sealed class SocialAppleByAndroidHandler : Component
{
    public void OnSignInSilently(Action<string>? callback, Action<string>? errorCallback) => errorCallback?.Invoke(SocialAppleHandler.Unsupported);

    /// <summary>Hears, once at start, whether the push service is ready (0) or why it is not.</summary>
    public static void SetAuth(int value)
    {
        // Signing in with Apple is not offered on a desktop, so it has nothing to set up with the push service.
    }
}
