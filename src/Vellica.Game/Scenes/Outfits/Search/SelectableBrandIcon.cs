/*
 * Draws one brand as a card that toggles when tapped. Layout builds the card, and Init must then
 * supply the brand and the click callback. Select and UnSelect set the frame silently, while a tap
 * also plays a sound and reports to the owner, so a dialog can load a choice without triggering
 * its own click handler.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A brand to tick in the brand dialog. It is ticked while its frame shows.</summary>
public sealed class SelectableBrandIcon : BaseBehaviour
{
    private CommonBrandIcon m_BrandIcon = null!;
    private Label m_BrandName = null!;
    private SceneObject m_Cursor = null!;
    private Action<SelectableBrandIcon>? m_OnClick;
    /// <summary>
    /// Null until Init, so BrandData may be relied on only after that.
    /// </summary>
    private BrandMasterDataModel? m_BrandData;

    public BrandMasterDataModel? BrandData => m_BrandData;

    public bool IsSelecting => m_Cursor.ActiveSelf;

    public static SelectableBrandIcon Layout() =>
        Ui.Card("Brand", ScanSelectDialogs.CardWidth, ScanSelectDialogs.CardHeight).As<SelectableBrandIcon>(icon =>
        [
            icon.m_BrandIcon = CommonBrandIcon.Layout(88).At(Anchor.Top, 0, -8),
            icon.m_BrandName = Ui.Label("Name", Theme.Strong with { Size = 20, Wrap = false }).Sized(148, 28).At(Anchor.Bottom, 0, 10),
            ScanSelectDialogs.Cursor(out icon.m_Cursor),
        ]).Set(icon => icon.Box.Tappable().OnClick(icon, static i => i.OnClickIcon()));

    public void Init(BrandMasterDataModel brandMaster, Action<SelectableBrandIcon> onClick)
    {
        (m_BrandData, m_OnClick, Owner.Name) = (brandMaster, onClick, brandMaster.id);
        m_BrandIcon.SetBrand(brandMaster);
        m_BrandName.Text = brandMaster.name;
    }

    public void Select() => m_Cursor.SetActive(true);

    public void UnSelect() => m_Cursor.SetActive(false);

    private void OnClickIcon() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        // Flipped before the callback, because the receiver reads IsSelecting to learn the new
        // state.
        m_Cursor.SetActive(!IsSelecting);
        m_OnClick?.Invoke(this);
    });
}
