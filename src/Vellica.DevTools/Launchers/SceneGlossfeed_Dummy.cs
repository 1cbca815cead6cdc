namespace Vellica.DevTools.Launchers;

[DevTool("photo-feed", "her photo feed, or another player's")]
public sealed class SceneGlossfeed_Dummy() : AbstractDummyScene("SceneGlossfeed")
{
    /// <summary>False shows the feed of the first player whom the server recommends as a friend.</summary>
    public bool IsMyGlossa = true;

    /// <exception cref="StartupException">Another player's feed was asked for, and the server knows no other player.</exception>
    protected override async Task Prepare()
    {
        var other = IsMyGlossa ? null : (await Sys.Repository.GetFriendsRecommendDataModels())?.FirstOrDefault()
            ?? throw new StartupException("There is no other player whose feed could be shown.");
        SceneGlossfeed.SetDisplayUserId(other?.userId ?? "");
    }
}
