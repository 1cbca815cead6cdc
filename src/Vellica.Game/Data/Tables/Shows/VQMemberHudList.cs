namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The HUD pictures of the members' appeals, by number.</summary>
public sealed class VQMemberHudList : ParameterTable<VQMemberHudList.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int hud_no;
        public string file_name = "";
    }
}
