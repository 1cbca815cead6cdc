/*
 * Records one drawn item; until filled, itemType is 0, which no ItemType member names.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One item drawn.</summary>
public sealed class LotteryResult
{
    public ItemType itemType;
    public string itemMasterId = "";
    public int addCount;
    public int mileages;
    public int rarity;
    public bool isNew;
}
