/*
 * Holds one present as plain data; expiresAt and receivedAt can be null, so check them before
 * parsing.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One present, waiting or received.</summary>
public sealed class MyGiftDataModel
{
    public string id = "";
    public ItemType itemType;
    public string itemMasterId = "";
    public int addCount;
    public string distributionAt = "";
    public string? expiresAt;
    public string? receivedAt;
    public string text = "";
}
