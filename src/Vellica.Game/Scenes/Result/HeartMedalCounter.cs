/*
 * Turns the medal counts of a play into a flat list, one entry for each medal.
 */
namespace Vellica.Game.Scenes.Result;

/// <summary>How many medals of each kind a play has earned.</summary>
public readonly record struct HeartMedalCounter(int bronzeCount, int silverCount, int goldCount, int quasalCount)
{
    /// <summary>
    /// Counts of 2 bronze, 1 silver, 0 gold and 1 quasal give QUAZL, SILVER, BRONZE, BRONZE. A
    /// negative count throws.
    /// </summary>
    public IEnumerable<IngameDef.MEDAL_TYPE> BestFirst() =>
    [
        .. Enumerable.Repeat(IngameDef.MEDAL_TYPE.QUAZL, quasalCount),
        .. Enumerable.Repeat(IngameDef.MEDAL_TYPE.GOLD, goldCount),
        .. Enumerable.Repeat(IngameDef.MEDAL_TYPE.SILVER, silverCount),
        .. Enumerable.Repeat(IngameDef.MEDAL_TYPE.BRONZE, bronzeCount),
    ];
}
