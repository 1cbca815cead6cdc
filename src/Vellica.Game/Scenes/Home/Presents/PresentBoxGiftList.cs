/*
 * Keeps the scrolling rows of the present box, cloned from one hidden template, and remembers each
 * so that it can be destroyed singly or all together.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>The rows of the present box, one for each present, made anew for every filling.</summary>
public sealed class PresentBoxGiftList : Component
{
    private readonly List<PresentBoxGiftItem> m_GiftItemList = [];
    private ScrollView m_ScrollRect = null!;
    private PresentBoxGiftItem m_GiftItemBase = null!;

    public static PresentBoxGiftList Layout(HomeUIController home, float width, float height) =>
        Ui.Group("Gifts", width, height).As<PresentBoxGiftList>(list =>
        [
            list.m_ScrollRect = Ui.Scroll("Scroll", width, height, list.m_GiftItemBase = PresentBoxGiftItem.Layout(home).Hidden()),
        ]);

    /// <summary>
    /// Adds to the rows already there, so Release must come first when the list is filled again, or
    /// the old presents stay above the new.
    /// </summary>
    public void CreateList(List<GiftItemData> gifts, bool bReceivedMode)
    {
        foreach (var gift in gifts)
        {
            var row = m_GiftItemBase.Clone(m_ScrollRect.Content.Owner);
            // The template is hidden, so its clone has to be switched on.
            row.Owner.SetActive(true);
            row.SetGiftData(gift, bReceivedMode);
            m_GiftItemList.Add(row);
        }

        m_ScrollRect.VerticalPosition = 1;
    }

    public void Release() => m_GiftItemList.DestroyAll();

    public void DeleteGiftItem(PresentBoxGiftItem item)
    {
        // Taken off the list first, so that a later Release does not destroy the row a second
        // time.
        m_GiftItemList.Remove(item);
        item.Hidden().Owner.Destroy();
    }

    public void SetActive(bool active) => Owner.SetActive(active);
}
