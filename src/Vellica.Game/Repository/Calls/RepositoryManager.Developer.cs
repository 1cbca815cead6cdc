/*
 * Grants test accounts items, parts, skins, songs, currency and friends, reads an evaluation, and
 * moves accounts through the tutorial. Each method wraps its arguments in a request for its debug
 * endpoint and passes no callbacks, so the outcome is the awaited string, or null on failure. None
 * of them raises a refresh flag, so a cached read may go on showing the earlier data until its
 * flag is set.
 */
namespace Vellica.Game.Repository;

// Calls for test accounts, which only a server in development mode answers.
public sealed partial class RepositoryManager
{
    public Task<string?> AddCoordinateItem(List<string> userIdList, List<string> coordinateItemList) =>
        Endpoint<DebugAddCoordinateItemEndpoint>().Call(
            new() { userIdList = userIdList, coordinateItemList = coordinateItemList });

    public Task<string?> AddCharacterParts(List<string> userIdList, List<string> characterPartsList) =>
        Endpoint<DebugAddCharacterPartsEndPoint>().Call(
            new() { userIdList = userIdList, characterPartsList = characterPartsList });

    public Task<string?> AddProfileSkin(List<string> userIdList, List<string> profileSkinList) =>
        Endpoint<DebugAddProfileSkinEndPoint>().Call(new() { userIdList = userIdList, profileSkinList = profileSkinList });

    public Task<string?> AddSong(List<string> userIdList, List<string> songList) =>
        Endpoint<DebugAddSongEndPoint>().Call(new() { userIdList = userIdList, songList = songList });

    public Task<string?> AddItem(List<string> userIdList, List<AddItemDataModel> itemList) =>
        Endpoint<DebugAddItemEndpoint>().Call(new() { userIdList = userIdList, itemList = itemList });

    /// <summary>
    /// The request carries the amount as text. The invariant culture keeps its form the same
    /// whatever the device's language, so 1500 is sent as "1500".
    /// </summary>
    public Task<string?> AddSilverDollar(List<string> userIdList, int silverDoller) =>
        Endpoint<DebugAddSilverDollarEndpoint>().Call(
            new() { userIdList = userIdList, silverDollar = silverDoller.ToString(CultureInfo.InvariantCulture) });

    /// <summary>
    /// Starts no store purchase itself; it sends just the product and platform for the listed
    /// accounts.
    /// </summary>
    public Task<string?> BuyDollar(List<string> userIdList, string productId, PurchasePlatformType platformType) =>
        Endpoint<DebugBuyDollarEndPoint>().Call(
            new() { userIdList = userIdList, productId = productId, platformType = platformType });

    public Task<string?> CreateFriend(string userId, int createNum) =>
        Endpoint<DebugCreateFriendEndpoint>().Call(new() { userId = userId, createNum = createNum });

    public Task<string?> GetEvaluation(string userId) =>
        Endpoint<DebugGetEvaluationEndpoint>().Call(new() { userId = userId });

    /// <summary>
    /// One progress value is sent for the whole list of accounts.
    /// </summary>
    public Task<string?> SkipTutorial(List<string> userIdList, TutorialProgress progress) =>
        Endpoint<DebugTutorialEndpoint>().Call(new() { userIdList = userIdList, progress = progress });
}
