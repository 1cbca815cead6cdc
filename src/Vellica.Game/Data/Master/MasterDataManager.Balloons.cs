/*
 * Finds stamps, their categories and their shop offers by searching lists held in memory. A search
 * for a single row gives the first match or null, and the filename methods pass that null on. A
 * search for several gives a new list, empty when nothing matches.
 */
namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    public BalloonTalkMasterDataModel? GetBalloonDataById(string? balloonId) => m_Balloons.Find(row => row.id == balloonId);

    public string? GetBalloonFilename(string? balloonId) => GetBalloonDataById(balloonId)?.filename;

    public List<BalloonTalkMasterDataModel> GetBalloonsDataByCategoryId(string? categoryId) =>
        m_Balloons.FindAll(row => row.categoryId == categoryId);

    public BalloonTalkCategoryMasterDataModel? GetBalloonCategoryDataById(string? categoryId) =>
        m_BalloonCategories.Find(row => row.id == categoryId);

    public string? GetBalloonCategoryFilename(string? categoryId) => GetBalloonCategoryDataById(categoryId)?.filename;

    /// <summary>Every stamp of the owned categories.</summary>
    public List<BalloonDataModel> GetMyBalloons(List<BalloonCategoryDataModel> categories) =>
    [
        .. categories
            .SelectMany(category => GetBalloonsDataByCategoryId(category.balloonCategoryId))
            .Select(row => new BalloonDataModel
            {
                id = row.id,
                name = row.name,
                filename = row.filename,
                categoryId = row.categoryId,
            }),
    ];

    /// <summary>
    /// The sale period is tested on each call, so a kept result can go out of date.
    /// </summary>
    public List<BalloonTalkShopItemMasterDataModel> GetBalloonNowOnSale() =>
        m_BalloonShopItems.FindAll(row => GlobalDefine.CheckTime(row.salesStartAt, row.salesEndAt));

    /// <summary>
    /// The sale period is not looked at here, so the offer found may be one that
    /// GetBalloonNowOnSale leaves out.
    /// </summary>
    public BalloonTalkShopItemMasterDataModel? GetBalloonTalkShopItemWithCategoryId(string? categoryId) =>
        m_BalloonShopItems.Find(row => row.balloonCategoryId == categoryId);
}
