namespace Vellica.Game.Scenes.Profile.Skins;

/// <summary>The list from which the player picks her profile's skin, or gets a new one for tickets.</summary>
public sealed class BackgroundChangeWindow : BaseBehaviour
{
    private const float GlideSeconds = 0.4f;

    private ProfileUIBgGridView _grid = null!;
    private CmnButton _backButton = null!;
    private CmnButton _decideButton = null!;
    private CmnButton _exchangeButton = null!;
    private SceneObject _ticket = null!;
    private Label _ticketCount = null!;
    private SkinList _skins = new([]);
    private string currentProfileSkinId = "";
    private int ExchangeTicketNum;
    private Action<string>? _onSubmit;
    private Action<int>? _onSelect;

    public string? SelectExchangeSkinId => SelectedSkinDataModel?.exchangeData?.exchangeItemProfileSkinId;

    /// <summary>Whether the offer of the chosen skin is still in the master data, and her tickets pay for it.</summary>
    public bool IsExchangeEnough =>
        MasterDataManager.Instance.GetExchangeProfileSkinMaster(SelectExchangeSkinId) is { } offer && ExchangeTicketNum >= offer.consumeCount;

    private ProfileSkinUserDataModel? SelectedSkinDataModel => _skins.Find(currentProfileSkinId);

    public static BackgroundChangeWindow Layout() => Ui.Group("SkinList").Hidden().As<BackgroundChangeWindow>(window =>
    [
        window._grid = ProfileUIBgGridView.Layout(1168, 500).At(Anchor.Centre, 0, 4),
        Ui.Header("はいけいスキン", window._backButton = Ui.Back().Cmn(SE.BACK), Icon.Palette),
        Ui.Counter("Tickets", Icon.ExchangeTicket, window._ticketCount = Ui.Label("Count")).At(Anchor.TopRight, -24, -24)
            .Keep(out window._ticket),
        Ui.BottomBar(96).With(
            window._decideButton = Ui.Button("Decide", "けってい").Cmn(SE.OK),
            window._exchangeButton = Ui.Button("Exchange", "交換する", Theme.Premium).WithIcon(Icon.ExchangeTicket).Cmn(SE.OK)),
    ]).Set(window => window._grid.OnCellClicked((index, _) => window._onSelect?.Invoke(index)));

    /// <param name="onSelect">Told of a tap on a skin's place in the list, which it may pass on to <see cref="OnTapProfileUIBgItem"/>.</param>
    /// <param name="onDecide">Told of a tap on the decision, which it may pass on to <see cref="OnTapDecideButton"/>.</param>
    public void Open(
        SkinList skins, string currentId, Action<string> onSubmit, Action<int> onSelect, Action onDecide, Action onExchange, Action onBack)
    {
        (_skins, currentProfileSkinId, _onSubmit, _onSelect) = (skins, currentId, onSubmit, onSelect);
        _decideButton.Setup(onDecide);
        _exchangeButton.Setup(onExchange);
        _backButton.Setup(onBack);
        On();
        Render();
    }

    public void OnTapDecideButton() => _onSubmit?.Invoke(currentProfileSkinId);

    /// <param name="isGliding">The chosen skin has moved in the list, which glides to its new place.</param>
    public void Render(bool isGliding = false)
    {
        _grid.UpdateContents(_skins.Entries);

        // The chosen skin is brought to the middle of the list.
        var selected = _skins.IndexOf(currentProfileSkinId);
        if (selected >= 0 && isGliding)
            _grid.ScrollTo(selected, GlideSeconds, Ease.OutCubic, ProfileUIBgGridView.Alignment.Middle);
        else if (selected >= 0)
            _grid.JumpTo(selected, ProfileUIBgGridView.Alignment.Middle);
        else
            _grid.UpdateSelection(-1);
        SetExchangeTicket();
        CheckExchangeButton();
    }

    /// <summary>Marks the skin at that place in the list as the chosen one.</summary>
    public void OnTapProfileUIBgItem(int index)
    {
        if (index < 0 || index >= _skins.Entries.Count)
            return;
        currentProfileSkinId = _skins.Entries[index].id;
        _grid.UpdateSelection(index);
        CheckExchangeButton();
    }

    private void SetExchangeTicket()
    {
        var offer = MasterDataManager.Instance.GetAllAvailableExchangeProfileSkinMaster().FirstOrDefault();
        _ticket.SetActive(offer is not null);
        if (offer is null)
            return;
        ExchangeTicketNum = UserItemData.Instance.GetItemOneCnt(offer.itemId);
        _ticketCount.Text = ExchangeTicketNum.ToString(CultureInfo.InvariantCulture);
    }

    private void CheckExchangeButton()
    {
        _exchangeButton.Owner.SetActive(SelectExchangeSkinId is not null);
        _decideButton.Owner.SetActive(SelectExchangeSkinId is null);
        _decideButton.Interactable = SelectedSkinDataModel is not null;
    }
}
