namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>The player's mileage, and the table of rewards that starts over after its highest one.</summary>
public sealed class ShopGachaMileageResponse
{
    private readonly List<ShopGachaMileageDataModel> m_ShopGachaMileageDataModel = [];

    public IReadOnlyList<ShopGachaMileageDataModel> Rewards => m_ShopGachaMileageDataModel;

    public int MyMileagePoint { get; set; }

    /// <summary>The last draw reached at least one reward.</summary>
    public bool isExChangeFlag { get; private set; }

    /// <summary>The length of one round.</summary>
    public int MaxMileage => Math.Max(1, m_ShopGachaMileageDataModel.Select(reward => reward.mileages).DefaultIfEmpty().Max());

    public void SetResponse(IEnumerable<ShopGachaMileageDataModel> rewards)
    {
        m_ShopGachaMileageDataModel.Clear();
        m_ShopGachaMileageDataModel.AddRange(rewards);
    }

    public void UpdateMileageInfo(int points) => MyMileagePoint = points;

    public void SetExChangeFlag(bool isReached) => isExChangeFlag = isReached;

    public bool GetExChangeFlag() => isExChangeFlag;

    /// <summary>The round that a total lies in, from 1.</summary>
    public int NowCnt(int total) => (total / MaxMileage) + 1;

    /// <summary>What is missing from a point within a round to the next reward.</summary>
    public int GetNextPoints(int point) =>
        (m_ShopGachaMileageDataModel.Find(reward => reward.mileages > point) ?? m_ShopGachaMileageDataModel.FirstOrDefault())?.mileages - point ?? 0;
}
