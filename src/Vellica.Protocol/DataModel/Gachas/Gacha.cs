namespace Vellica.Repository.DataModel;

/// <summary>Which gacha and course was drawn, and how often.</summary>
public sealed class Gacha
{
    public string gachaId = "";
    public string gachaCourseId = "";
    public int gachaExecuteCount;
}
