namespace Vellica.Game.Core.Services;

/// <summary>One performer of the current play.</summary>
public sealed class CharaDataT
{
    public PlayableChara _SelectedChara;

    /// <summary>Tops, bottoms, shoes and hair accessory.</summary>
    public CoordinateItemMasterDataModel?[] CoordData = new CoordinateItemMasterDataModel?[4];

    public MyCharaPartInfo CharaParts = new();
    public IDOL_RANK_TYPE IdolRank;
}
