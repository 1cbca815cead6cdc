namespace Vellica.Game.Scenes.Profile.Skins;

/// <summary>One skin in the list, with its price if it has to be exchanged.</summary>
public sealed class ProfileUIBgGridViewCell : Component
{
    private Image _thumbnail = null!;
    private Label _name = null!;
    private SceneObject _frame = null!;
    private SceneObject _exchangeMark = null!;
    private Label _price = null!;
    private CmnButton _button = null!;
    private string? _shownId;

    public static ProfileUIBgGridViewCell Layout() => Ui.Group("SkinCell", 368, 232).As<ProfileUIBgGridViewCell>(cell =>
    [
        cell._button = Ui.Card("Card", 356, 224).Tappable().Cmn(SE.SELECT_01).With(
            Ui.Group("Clip", 332, 156, cell._thumbnail = Ui.Image("Thumbnail", 332, 156)).Masked(14).At(Anchor.Top, 0, -12),
            cell._name = Ui.Label("Name", Theme.Strong with { Size = 24 }).Sized(332, 44).At(Anchor.Bottom, 0, 8),
            Ui.Counter("Price", Icon.ExchangeTicket, cell._price = Ui.Label("Count"), 128).At(Anchor.TopRight, -16, -108)
                .Keep(out cell._exchangeMark),
            Ui.Image("Selected", Chrome.Frame).Tinted(Theme.Primary.Main).Fill(-3)
                .With(Ui.Icon("Tick", Icon.Check, 56, Theme.Primary).At(Anchor.TopLeft, 8, -8)).Keep(out cell._frame)),
    ]);

    public void UpdateContent(ProfileSkinUserDataModel entry, bool isSelected, Action onClick)
    {
        _frame.SetActive(isSelected);
        SetExchangeInfo(entry);
        _button.Setup(onClick);
        if (_shownId == entry.id)
            return;
        var skin = MasterDataManager.Instance.GetProfileSkinData(_shownId = entry.id);
        _name.Text = skin?.name ?? "";
        if (skin is not null)
            SetTexture(Sys.Repository.GetProfileBgThumbnailSprite(skin.filename));
    }

    /// <summary>Shows a thumbnail of the cell's own, freeing the one before it; none, or the one shown, changes nothing.</summary>
    public void SetTexture(Sprite? thumbnail)
    {
        if (thumbnail is null || thumbnail == _thumbnail.Sprite)
            return;
        FreeTexture();
        _thumbnail.Sprite = thumbnail;
    }

    public Sprite? GetTexture() => _thumbnail.Sprite;

    public void FreeTexture()
    {
        if (_thumbnail.Sprite is not { } shown)
            return;
        shown.Texture.Destroy();
        shown.Destroy();
        _thumbnail.Sprite = null;
    }

    protected override void OnDestroy() => FreeTexture();

    /// <summary>The ticket price of a skin that is still to be exchanged; an owned one shows none.</summary>
    public void SetExchangeInfo(ProfileSkinUserDataModel entry)
    {
        _exchangeMark.SetActive(entry.exchangeData is not null);
        _price.Text = $"X{entry.exchangeData?.consumeCount}";
    }
}
