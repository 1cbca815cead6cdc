namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Shows and hides the Apple sign-in beside it.</summary>
public sealed class SocialManager : Component
{
    public SocialAppleHandler? scoialAppleHandler;

    public void SetSocialActive(bool flag) => scoialAppleHandler?.SetActive(flag);
}
