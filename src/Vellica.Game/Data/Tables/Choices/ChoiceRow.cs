namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The columns that every table of idol-making choices has; the third is left to each table.</summary>
public abstract class ChoiceRow : TableRow
{
    public int id;
    public int priority;
    [Column(3)] public string hud_path = "";
    public string hud_thumb_swf = "";
    public string hud_thumb_tex = "";
    public string hud_thumb_otl = "";
    public string hud_name_swf = "";
    public string hud_name_tex = "";
    public string hud_name_otl = "";
    public int unlocked;
    public string voice = "";
}
