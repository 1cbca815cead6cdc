/*
 * Carries a panel's values without logic; numbers start at 0 and the name empty.
 */
namespace Vellica.Game.Data.Records;

/// <summary>What a member's panel shows.</summary>
public sealed class MemberPanelData
{
    public string name = "";
    public int member_index;
    public int setting_index;
    public int rank_index;
    public int team_type;
    public int brand_type;
    public bool ticket_flag;
}
