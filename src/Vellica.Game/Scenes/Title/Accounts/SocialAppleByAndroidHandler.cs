namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Signing in with Apple through an authentication service, of which a desktop has none.</summary>
public sealed class SocialAppleByAndroidHandler : Component
{
    public void OnSignInSilently(Action<string>? callback, Action<string>? errorCallback) => errorCallback?.Invoke(SocialAppleHandler.Unsupported);
}
