namespace Vellica.Game.Data.Player;

/// <summary>One of the player's idols: her name, her parts and her outfit.</summary>
public sealed class MyCharaInfo
{
    public string CharaName = "";
    public MyCharaPartInfo PartInfo = new();

    /// <summary>In the order of <see cref="COORDINATE_ID"/>.</summary>
    public CoordinateItemMasterDataModel?[] CoordData =
        new CoordinateItemMasterDataModel?[(int)COORDINATE_ID.COORDINATE_ID_COUNT];
}
