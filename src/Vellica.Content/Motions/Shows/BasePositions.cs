/*
 * Writes one flat table with ten rows for each formation, taken from the casts' places. Row splits
 * its index into a formation and a place within it, and PlacesOf chooses the cast.
 */
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director.Motion;
using static Vellica.Game.Director.Motion.QyxBasePositionId;

namespace Vellica.Content.Motions.Shows;

/// <summary>The table of formations: ten places for each.</summary>
internal static class BasePositions
{
    private const int PlacesEach = 10;

    public static void Write(ContentOutput output) => output.Table(
        At.Bundle("Data/ingame/base_position/BasePosition10"),
        new VQBasePosition
        {
            parameter_list = [.. Enumerable.Range(0, (int)BASE_POS_MAX * PlacesEach).Select(Row)],
        });

    // The table counts x the other way round.
    private static VQBasePosition.Parameter Row(int index)
    {
        // Row 23 is place 3 of formation 2. A formation with fewer than ten places gives (0, 0)
        // for the rest, so the rows of the next one still start at a multiple of ten.
        var place = PlacesOf((QyxBasePositionId)(index / PlacesEach)).ElementAtOrDefault(index % PlacesEach);
        return new() { pos_x = -place.X, pos_z = place.Y };
    }

    /// <summary>
    /// Position in the array is the slot: SPECIAL1 fills slots 0 and 3 and leaves zeros between
    /// them.
    /// </summary>
    private static Vector2[] PlacesOf(QyxBasePositionId formation) => formation switch
    {
        // The motions of these carry each idol to her place themselves.
        BASE_POS_ALLRESET or BASE_POS_PARADE_RESET or BASE_POS_DRAMORPHE or BASE_POS_SPDRAMORPHE => [],
        BASE_POS_PAIR_START or BASE_POS_PAIR_BASE or BASE_POS_PAIR_LUMIFLARETIME => Cast.Pair.Places,
        BASE_POS_SPECIALRUNWAY1 => [.. Cast.Company.Places.Select(place => place * 0.72f)],
        BASE_POS_SPECIAL1 => [Cast.Duet[0], default, default, Cast.Duet[1]],
        BASE_POS_SPECIAL2 => Cast.Sextet.Places,
        BASE_POS_QUINTETTEBASE => Cast.Quintet.Places,
        _ => Cast.Company.Places,
    };
}
