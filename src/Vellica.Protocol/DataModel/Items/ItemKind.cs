namespace Vellica.Repository.DataModel;

/// <summary>What a counted item is for.</summary>
public enum ItemKind
{
    GACHA_TICKET = 1,
    PROMISE_TICKET = 2,
    EVENT_PROMISE_TICKET = 3,
}
