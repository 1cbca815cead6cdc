/*
 * Every field here goes into the form, since none is marked for the path: enumerations as numbers,
 * lists as one entry per element under a key ending in "[]". An empty list sends nothing.
 */
namespace Vellica.Protocol.Requests;

/// <summary>Opens a promise.</summary>
public sealed class CreatePromiseRequest : IRequestModel
{
    public string title = "";
    public string description = "";
    public PromiseRank rank;
    public List<string> hashTagIds = [];
    public PromiseGenre promiseGenre;
    public JoinLimitation joinLimitation;
    public int requiredMemberNum;
    public bool isPair;
    public string? dressCodeCoordinateItemId;
    public string? songId;
    public string? shootingPlaceId;
    public List<string> shootingSituationIds = [];
    public List<string> limitedFriendUserIds = [];
    public List<string> officialCharacterIds = [];
    public List<string> activeUserIds = [];
}
