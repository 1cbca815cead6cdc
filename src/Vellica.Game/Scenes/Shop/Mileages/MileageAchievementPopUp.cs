namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>Presents, one at a time, the mileage rewards that a draw reached, each with the round in which it was reached.</summary>
public sealed class MileageAchievementPopUp : BaseBehaviour
{
    private const int SilverImage = 1;

    private List<ShopGachaMileageDataModel> m_MyMileageExchange = [];
    private ShopGachaMileageResponse m_shopGachaMileageResponse = new();
    private Label TitleText = null!;
    private Label ItemName = null!;
    private ImageSwitcher ItemDollIcon = null!;
    private Image ItemIcon = null!;
    private Action? m_OnClose;
    private Sprite? sprite;
    private int m_DisplayIndex;

    // The player's total before the draw, from which the rounds of the rewards are counted.
    private int m_BeforeTotalMileage;

    // The points within the round, and the round from 1, as they stood at the reward shown.
    private int NowPoint;
    private int NowCnt;

    public static MileageAchievementPopUp Layout() => Ui.Dialog<MileageAchievementPopUp>("おめでとう！", 760, 536, popup =>
    [
        Ui.Rays(360).At(Anchor.Centre, 0, 32),
        popup.TitleText = Ui.Label("Reached", Theme.Heading).Sized(664, 48).At(Anchor.Top, 0, -56),
        Ui.Image("Silver", 192, 192).Fitted().At(Anchor.Centre, 0, 32).Pulsing()
            .Set(image => popup.ItemDollIcon = image.Owner.Add(new ImageSwitcher
            {
                Sprites = [Chrome.Sticker(Icon.Coin, 160), Chrome.Sticker(Icon.SilverCoin, 160)],
            })),
        popup.ItemIcon = Ui.Image("Reward", 192, 192).Fitted().At(Anchor.Centre, 0, 32).Pulsing(),
        Ui.Sparkles(440, 280).At(Anchor.Centre, 0, 32),
        popup.ItemName = Ui.Label("Name", Theme.Strong).Sized(664, 48).At(Anchor.Bottom, 0, 124),
        Ui.Footer(Ui.Yes("OK").Cmn(SE.OK).OnClick(popup, static p => p.OnclickClose())),
    ]).Require<MileageAchievementPopUp>().Hidden();

    /// <param name="onClose">Told each time the player closes a reward.</param>
    /// <param name="beforeTotalMileage">The player's total before the draw, from which the rounds are counted.</param>
    public void SetData(List<ShopGachaMileageDataModel> mileageExchange, ShopGachaMileageResponse shopGachaMileageResponse,
        Action? onClose, int beforeTotalMileage)
    {
        (m_MyMileageExchange, m_shopGachaMileageResponse, m_OnClose, m_DisplayIndex, m_BeforeTotalMileage) =
            (mileageExchange, shopGachaMileageResponse, onClose, 0, beforeTotalMileage);
        UpdateView();
    }

    /// <summary>
    /// Shows the reward at the display index. A reward below the one before it was reached in the next round; the rounds are
    /// counted again from the total before the draw each time, so that a reward passed over without being shown still counts.
    /// </summary>
    public void UpdateView()
    {
        if (!NextCheck())
            return;
        ItemDollIcon.Owner.SetActive(false);
        ItemIcon.Owner.SetActive(false);
        // A table whose thresholds are all 0 has no round, and the total stands whole.
        var rows = m_shopGachaMileageResponse.Rewards;
        var isRoundless = rows.Count > 0 && rows.All(row => row.mileages == 0);
        NowPoint = isRoundless ? m_BeforeTotalMileage : m_BeforeTotalMileage % m_shopGachaMileageResponse.MaxMileage;
        NowCnt = m_shopGachaMileageResponse.NowCnt(m_BeforeTotalMileage);
        foreach (var reached in m_MyMileageExchange.Take(m_DisplayIndex + 1))
        {
            NowCnt += NowPoint > reached.mileages ? 1 : 0;
            NowPoint = reached.mileages;
        }

        var reward = m_MyMileageExchange[m_DisplayIndex];
        TitleText.Text = $"マイレージ {NowCnt}周目{reward.mileages}P報酬達成";

        var (picture, name) = Describe(reward);
        ItemName.Text = name;
        if (reward.itemType == ItemType.DOLLAR)
        {
            ItemDollIcon.Owner.SetActive(true);
            ItemDollIcon.ChangeImage(SilverImage);
        }
        else if (picture is not null)
        {
            ItemIcon.Sprite = sprite = new Sprite(picture, new Rect(0, 0, picture.Width, picture.Height), Vector2.Zero);
            ItemIcon.Owner.SetActive(true);
        }
    }

    /// <summary>Whether a reward is left to show at the display index.</summary>
    public bool NextCheck() => m_DisplayIndex < m_MyMileageExchange.Count;

    public void AddIndex()
    {
        if (NextCheck())
            m_DisplayIndex++;
    }

    /// <summary>The name of a reward, and the picture of an item in its present box; a reward of any other kind has neither.</summary>
    public static (Texture? Picture, string Name) Describe(ShopGachaMileageDataModel reward) => reward.itemType switch
    {
        ItemType.DOLLAR => (null, $"銀ポム＄ ×{reward.addCount}"),
        ItemType.ITEM when MasterDataManager.Instance.GetItemsDataModelWithItemid(reward.itemMasterId) is { } item =>
            (Sys.Repository.GetItemIconTexture2D(item.filename), $"{item.name} ×{reward.addCount}"),
        _ => (null, ""),
    };

    protected override void OnEnable() => GM.PlaySE(SE.GET);

    protected override void OnDestroy() => sprite?.Destroy();

    private void OnclickClose()
    {
        ItemIcon.Sprite = null;
        sprite?.Destroy();
        sprite = null;
        m_OnClose?.Invoke();
    }
}
