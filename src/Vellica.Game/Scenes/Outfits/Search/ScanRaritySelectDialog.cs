/*
 * Lets the player tick rarities and passes the chosen ones to a callback on closing. Init makes an
 * icon for each value of the enum, SetSelectingRarity loads the current choice, and Open only
 * shows the dialog. Frames and list both hold the choice, and a click on an icon updates the list
 * to match its frame.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A dialog of the four rarities to tick, which cannot be closed with none ticked.</summary>
public sealed class ScanRaritySelectDialog : BaseBehaviour
{
    private readonly List<SelectableRarityIcon> m_RarityIconList = [];
    private List<CoordinateItemRarity> m_NowSelectRarityList = [];
    private GridLayout m_IconListParent = null!;
    private Button m_CloseButton = null!;
    private Action<List<CoordinateItemRarity>>? m_OnClose;

    public static ScanRaritySelectDialog Layout() => Ui.Group("RaritySelect").As<ScanRaritySelectDialog>(dialog =>
    [
        ScanSelectDialogs.Frame("レアリティ", 344, dialog.m_IconListParent = ScanSelectDialogs.Grid(),
            dialog.m_CloseButton = Ui.Yes("けってい").OnClick(dialog, static d => d.OnClickClose())),
    ]).Hidden();

    public void Init(Action<List<CoordinateItemRarity>> onClose)
    {
        m_OnClose = onClose;
        // The icons follow the enum's numeric order, and a value added to the enum gets an icon
        // here without further change.
        foreach (var rarity in Enum.GetValues<CoordinateItemRarity>())
        {
            var icon = SelectableRarityIcon.Layout().In(m_IconListParent);
            icon.Init(rarity, OnClickRarityIcon);
            icon.Select();
            m_RarityIconList.Add(icon);
        }
    }

    public void Open() => On();

    public void SetSelectingRarity(List<CoordinateItemRarity> nowSelectRarityList)
    {
        // A copy, so that ticking does not alter the caller's list before the dialog closes.
        m_NowSelectRarityList = [.. nowSelectRarityList];
        foreach (var icon in m_RarityIconList)
        {
            if (m_NowSelectRarityList.Contains(icon.Rarity))
                icon.Select();
            else
                icon.UnSelect();
        }
    }

    private void OnClickRarityIcon(SelectableRarityIcon icon)
    {
        if (icon.IsSelecting)
        {
            if (!m_NowSelectRarityList.Contains(icon.Rarity))
                m_NowSelectRarityList.Add(icon.Rarity);
            // One tick is enough to allow closing, so this is set even if the rarity was already
            // listed.
            m_CloseButton.Interactable = true;
        }
        else if (m_NowSelectRarityList.Remove(icon.Rarity) && m_NowSelectRarityList.Count == 0)
        {
            m_CloseButton.Interactable = false;
        }
    }

    private void OnClickClose() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        // The receiver gets the dialog's own list and runs while the dialog is still showing.
        m_OnClose?.Invoke(m_NowSelectRarityList);
        Off();
    });
}
