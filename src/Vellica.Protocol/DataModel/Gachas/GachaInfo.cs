namespace Vellica.Repository.DataModel;

/// <summary>How often the player has drawn one gacha.</summary>
public sealed class GachaInfo
{
    public string gachaId = "";
    public int totalPlayCount;
}
