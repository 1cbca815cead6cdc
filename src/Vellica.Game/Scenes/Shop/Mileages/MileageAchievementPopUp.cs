namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>Presents, one at a time, the mileage rewards that a draw reached.</summary>
public sealed class MileageAchievementPopUp : BaseBehaviour
{
    private Queue<(int Round, ShopGachaMileageDataModel Reward)> m_MyMileageExchange = [];
    private Label TitleText = null!;
    private Label ItemName = null!;
    private Image ItemIcon = null!;
    private Action? _closed;

    /// <summary>Whether a reward is still to be shown.</summary>
    public bool HasNext => m_MyMileageExchange.Count > 0;

    public static MileageAchievementPopUp Layout() => Ui.Dialog<MileageAchievementPopUp>("おめでとう！", 760, 536, popup =>
    [
        Ui.Rays(360).At(Anchor.Centre, 0, 32),
        popup.TitleText = Ui.Label("Reached", Theme.Heading).Sized(664, 48).At(Anchor.Top, 0, -56),
        popup.ItemIcon = Ui.Image("Reward", 192, 192).Fitted().At(Anchor.Centre, 0, 32).Pulsing(),
        Ui.Sparkles(440, 280).At(Anchor.Centre, 0, 32),
        popup.ItemName = Ui.Label("Name", Theme.Strong).Sized(664, 48).At(Anchor.Bottom, 0, 124),
        Ui.Footer(Ui.Yes("OK").Cmn(SE.OK).OnClick(popup, static p => p.OnClickClose())),
    ]).Require<MileageAchievementPopUp>().Hidden();

    /// <param name="closed">Told each time the player closes a reward.</param>
    public void SetData(List<ShopGachaMileageDataModel> mileageExchange, ShopGachaMileageResponse table,
        int beforeTotalMileage, Action? closed = null)
    {
        m_MyMileageExchange = new(table.RoundsOf(mileageExchange, beforeTotalMileage));
        _closed = closed;
    }

    /// <summary>False when every reward has been shown.</summary>
    public bool ShowNext()
    {
        if (!m_MyMileageExchange.TryDequeue(out var next))
            return false;
        TitleText.Text = $"マイレージ {next.Round}周目{next.Reward.mileages}P報酬達成";
        (ItemIcon.Sprite, ItemName.Text) = Describe(next.Reward);
        GM.PlaySE(SE.GET);
        On();
        return true;
    }

    /// <summary>Silver, or an item in its present-box picture; a reward of any other kind has neither name nor picture.</summary>
    public static (Sprite? Picture, string Name) Describe(ShopGachaMileageDataModel reward) => reward.itemType switch
    {
        ItemType.DOLLAR => (Chrome.Sticker(Icon.SilverCoin, 160), $"銀ポム＄ ×{reward.addCount}"),
        ItemType.ITEM when MasterDataManager.Instance.GetItemsDataModelWithItemid(reward.itemMasterId) is { } item =>
            (Sys.Repository.GetGiftIconImage(item.filename), $"{item.name} ×{reward.addCount}"),
        _ => (null, ""),
    };

    private void OnClickClose()
    {
        Off();
        _closed?.Invoke();
    }
}
