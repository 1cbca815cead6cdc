/*
 * Draws one rarity as a card that toggles when tapped. Layout builds it and Init gives it a rarity
 * and a callback. The active state of the cursor is the only record of the tick; Select and
 * UnSelect set it without calling back, and a tap flips it and then notifies the owner.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A rarity to tick in the rarity dialog. It is ticked while its frame shows.</summary>
public sealed class SelectableRarityIcon : BaseBehaviour
{
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private SceneObject m_Cursor = null!;
    private Action<SelectableRarityIcon>? m_OnClick;
    private CoordinateItemRarity m_Rarity = CoordinateItemRarity.RARE;

    public CoordinateItemRarity Rarity => m_Rarity;

    public bool IsSelecting => m_Cursor.ActiveSelf;

    public static SelectableRarityIcon Layout() =>
        Ui.Card("Rarity", ScanSelectDialogs.CardWidth, ScanSelectDialogs.CardHeight).As<SelectableRarityIcon>(icon =>
        [
            icon.m_RarityIcon = CommonCoordinateItemRarity.Layout(128),
            ScanSelectDialogs.Cursor(out icon.m_Cursor),
        ]).Set(icon => icon.Box.Tappable().OnClick(icon, static i => i.OnClickIcon()));

    public void Init(CoordinateItemRarity rarity, Action<SelectableRarityIcon> onClick)
    {
        (m_Rarity, m_OnClick, Owner.Name) = (rarity, onClick, rarity.ToString());
        m_RarityIcon.SetRarity(rarity);
    }

    public void Select() => m_Cursor.SetActive(true);

    public void UnSelect() => m_Cursor.SetActive(false);

    private void OnClickIcon() => Debounce(() =>
    {
        GM.PlaySE(SE.OK);
        // Must come before the callback, whose receiver adds or removes the rarity according to
        // IsSelecting.
        m_Cursor.SetActive(!IsSelecting);
        m_OnClick?.Invoke(this);
    });
}
