/*
 * Lets the player tick brands and hands the ticked ids to a callback when the dialog closes. Init
 * builds one icon per owned brand, SetSelectingBrand loads the current choice, and Open shows the
 * dialog. The choice is held twice, as the icons' frames and as a list of ids, so each handler has
 * to change both. The close button is enabled or disabled along with them.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A dialog of her brands to tick, which cannot be closed with none ticked.</summary>
public sealed class ScanBrandSelectDialog : BaseBehaviour
{
    private readonly List<SelectableBrandIcon> m_BrandIconList = [];
    private List<string> m_SelectingBrandIDList = [];
    private List<string> m_PossessBrandIdList = [];
    private GridLayout m_IconListParent = null!;
    private Button m_CloseButton = null!;
    private Action<List<string>>? m_OnClose;

    public static ScanBrandSelectDialog Layout() => Ui.Group("BrandSelect").As<ScanBrandSelectDialog>(dialog =>
    [
        ScanSelectDialogs.Frame("ブランド", 496, dialog.m_IconListParent = ScanSelectDialogs.Grid(),
            Ui.Button("UnselectAll", "すべて解除", Theme.Accent).Small().OnClick(dialog, static d => d.OnClickUnselectAll()),
            Ui.Button("SelectAll", "すべて選択", Theme.Accent).Small().OnClick(dialog, static d => d.OnClickSelectAll()),
            dialog.m_CloseButton = Ui.Yes("けってい").OnClick(dialog, static d => d.OnClickCloseButton())),
    ]).Hidden();

    /// <summary>
    /// Meant to run once, since each call appends icons to the grid. It frames every icon but
    /// leaves the list of chosen ids alone, so SetSelectingBrand has to follow to bring the two
    /// into step.
    /// </summary>
    public void Init(List<BrandMasterDataModel> possessBrandList, Action<List<string>> onClose)
    {
        m_OnClose = onClose;
        m_PossessBrandIdList = possessBrandList.ConvertAll(brand => brand.id);
        foreach (var brand in possessBrandList)
        {
            var icon = SelectableBrandIcon.Layout().In(m_IconListParent);
            icon.Init(brand, OnClickBrandIcon);
            icon.Select();
            m_BrandIconList.Add(icon);
        }
    }

    public void Open() => On();

    public void SetSelectingBrand(List<string> selectingBrandIds)
    {
        // Copied, so that later ticks edit the dialog's own list and not the caller's.
        m_SelectingBrandIDList = [.. selectingBrandIds];
        foreach (var icon in m_BrandIconList)
        {
            if (m_SelectingBrandIDList.Contains(icon.BrandData!.id))
                icon.Select();
            else
                icon.UnSelect();
        }
    }

    private void OnClickBrandIcon(SelectableBrandIcon icon)
    {
        var id = icon.BrandData!.id;
        // The icon has already flipped its frame when it calls here, so IsSelecting is the new
        // state.
        if (icon.IsSelecting)
        {
            if (!m_SelectingBrandIDList.Contains(id))
                m_SelectingBrandIDList.Add(id);
            m_CloseButton.Interactable = true;
        }
        else if (m_SelectingBrandIDList.Remove(id) && m_SelectingBrandIDList.Count == 0)
        {
            // Reached only when the last id goes: with two ticked, the first removal leaves 1 and
            // the button stays enabled, the second leaves 0.
            m_CloseButton.Interactable = false;
        }
    }

    private void OnClickSelectAll() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        m_BrandIconList.ForEach(icon => icon.Select());
        // A copy again, because unticking removes ids from this list and the full set must survive
        // for the next use.
        m_SelectingBrandIDList = [.. m_PossessBrandIdList];
        m_CloseButton.Interactable = true;
    });

    private void OnClickUnselectAll() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        m_BrandIconList.ForEach(icon => icon.UnSelect());
        m_SelectingBrandIDList = [];
        m_CloseButton.Interactable = false;
    });

    private void OnClickCloseButton() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        Off();
        m_OnClose?.Invoke(m_SelectingBrandIDList);
    });
}
