namespace Vellica.Repository.DataModel;

/// <summary>What a purchase is paid with: silver, paid gold, an item, or any gold with the free gold first.</summary>
public enum PaymentType
{
    DOLLAR = 1,
    GOLD_DOLLAR = 2,
    ITEM = 3,
    MIX_GOLD_DOLLAR = 4,
}
