/*
 * Carries one sales entry in plain fields; an unfilled paymentType is 0, which no PaymentType
 * member names.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A balloon category on sale.</summary>
public sealed class BalloonTalkShopItemMasterDataModel
{
    public string id = "";
    public string balloonCategoryId = "";
    public PaymentType paymentType;
    public string itemId = "";
    public int consumeCount;
    public int order;
    public string salesDescription = "";
    public string salesStartAt = "";
    public string salesEndAt = "";
}
