namespace Vellica.Game.Data.Records;

/// <summary>A performer's standing in a Somneltime.</summary>
public sealed class SomnelTimeStatus
{
    public int rank_index;
    public bool ticket_flag;
}
