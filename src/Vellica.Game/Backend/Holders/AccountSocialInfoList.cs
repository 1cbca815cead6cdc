namespace Vellica.Game.Backend.Holders;

/// <summary>The sign-in platforms linked to the account, as <see cref="SOCIAL_PLATFORM"/> numbers.</summary>
public sealed class AccountSocialInfoList : SingletonRecord<AccountSocialInfoList>
{
    public List<int> data = [];

    public void Init(List<int> platforms)
    {
        if (platforms != data)
            data.Clear();

        data = platforms;
    }

    public void RemovePlatform(int platform) => data.Remove(platform);
}
