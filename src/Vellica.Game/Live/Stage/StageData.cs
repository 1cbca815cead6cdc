/*
 * Builds the names of stage tables from a family and a number, and lets viewers choose one by its
 * position in a fixed list.
 */
namespace Vellica.Game.Live.Stage;

/// <summary>The locations of the stage in use.</summary>
public sealed class StageData : StageDataHolder
{
    /// <summary>The stages that the viewers step through.</summary>
    public static readonly string[] StageFileName =
    [
        .. Named("game_stage", 1, 2, 3, 4, 9, 10, 11, 12, 13, 15, 16, 19, 25, 29, 31, 32, 34),
        .. Named("theater_live", 1, 4, 11, 15, 16),
        .. Named("time_stage", 1),
        .. Named("pair_stage", 1, 3, 5),
        .. Named("game_stage", 60),
    ];

    /// <summary>
    /// Pads the number to two digits: family "game_stage" with 4 gives "game_stage04scene".
    /// </summary>
    public static string NameOf(string family, int number) => $"{family}{number:00}scene";

    public void Load(int stageType)
    {
        NumberOfStage = StageFileName.Length;
        // An index outside the list gives null, which clears the data instead of throwing.
        Load(StageFileName.ElementAtOrDefault(stageType));
    }

    private static IEnumerable<string> Named(string family, params int[] numbers) => numbers.Select(n => NameOf(family, n));
}
