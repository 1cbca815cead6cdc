namespace Vellica.Game.Scenes.Shop.Gachas;

// What the shop asks of the mileage popups during a draw, and the mileage shown on the page.
public sealed partial class GachaUIController
{
    /// <summary>Keeps the mileage table and the player's total, for the page's counter and the mileage popup.</summary>
    public void MileagePopupSetData(ShopGachaMileageResponse response, int total)
    {
        shopGachaMileageResponse = response;
        UpDateMyLeageSetData(total);
    }

    public void UpDateMyLeageSetData(int total)
    {
        _mileage.Text = GlobalDefine.GetNumberString(total) + "P";
        m_MileagePopup.SetData(shopGachaMileageResponse, total);
    }

    /// <summary>Fills the list of drawn items that turned into mileage, with the total before and after.</summary>
    public void InitPointChangePopup(Mileage mileage, int preMilage, List<LotteryResult> lotteryResult) =>
        m_PointChangePopup.SetData(mileage, preMilage, lotteryResult);

    public void PointChangePopupActive(bool active) => m_PointChangePopup.OnOff(active);

    public void MileageAchievementPopUpActive(bool active) => m_MileageAchievementPopUp.OnOff(active);

    /// <param name="onClose">Told each time the player closes a reward.</param>
    public void MileageAchievementPopUpSetData(
        List<ShopGachaMileageDataModel> mileageExchange, ShopGachaMileageResponse response, Action onClose, int nowTotalMileage) =>
        m_MileageAchievementPopUp.SetData(mileageExchange, response, onClose, nowTotalMileage);

    public void MileageAchievementPopUpUpdateView() => m_MileageAchievementPopUp.UpdateView();

    public void MileageAchievementPopUpAddIndex() => m_MileageAchievementPopUp.AddIndex();

    public bool MileageAchievementPopUpNextCheck() => m_MileageAchievementPopUp.NextCheck();
}
