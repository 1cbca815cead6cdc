/*
 * Adds master data and picture to a draw's result as properties, looked up afresh on each read;
 * without master data, the picture is null.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The master data behind a drawn item.</summary>
public static class LotteryLookups
{
    extension(LotteryResult result)
    {
        public CoordinateItemMasterDataModel? MasterData => MasterDataManager.Instance.GetCoordinateItemData(result.itemMasterId);

        public Sprite? Picture => result.MasterData is { } item ? Sys.Repository.GetCoordinateItemSprite(item.filename) : null;
    }
}
