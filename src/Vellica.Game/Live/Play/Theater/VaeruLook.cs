/*
 * Derives sprite names, a model name and a size step from a rank and a genre alone, holding no
 * other state, so equal pairs give equal looks.
 */
namespace Vellica.Game.Live.Play.Theater;

/// <summary>The pictures and the model that stand for a rank of wings, in the genre of the leader's outfit.</summary>
public readonly record struct VaeruLook(VaeruType Rank, int Genre)
{
    public string Card => "LUD_Vaeru" + Rank switch
    {
        VaeruType.Small or VaeruType.Big or VaeruType.Gold => $"{Genre:00}{(int)Rank:0000}",
        VaeruType.Final or VaeruType.Platinum => $"01{(int)Rank:0000}",
        VaeruType.Normal => "000000",
        _ => "",
    };

    /// <summary>
    /// Sorting by signed value puts None at 0 and Normal at 1, so Big gives "LUD_VaeruNum03"; a new
    /// enum value would shift the numbers above it.
    /// </summary>
    public string Points => $"LUD_VaeruNum{Array.IndexOf(Enum.GetValues<VaeruType>().Order().ToArray(), Rank):00}";

    public string Result => "LUD_Success_VaeruResult" + Rank switch
    {
        VaeruType.Small => $"{OwnGenre:00}01",
        VaeruType.Big => $"{OwnGenre:00}02",
        VaeruType.Gold => "99",
        VaeruType.Final => "100",
        VaeruType.Platinum => "98",
        _ => "00",
    } + "_F";

    /// <summary>
    /// Genre 3 gives 4; as OwnGenre is at least 1, these ranks start at 2, clear of Normal's 1.
    /// </summary>
    public int ModelNumber => Rank switch
    {
        VaeruType.Small or VaeruType.Big or VaeruType.Gold => OwnGenre + 1,
        VaeruType.Final => 0,
        VaeruType.Platinum => 100,
        _ => 1,
    };

    public string Model => $"Vaeru{ModelNumber:0000}";

    public int Size => Rank switch { < VaeruType.Small => 0, VaeruType.Small => 1, _ => 2 };

    private int OwnGenre => Math.Max(Genre, 1);
}
