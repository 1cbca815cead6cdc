namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>Everything that a draw gave, with the items that the player had before in shadow.</summary>
public sealed class GachaUIGachaResultPopUp : BaseBehaviour
{
    private const int Columns = 5;

    // A full row of results fills the wide window; a single one, shown larger, sits in a narrow one.
    private const float WideWidth = 1136;
    private const float NarrowWidth = 720;

    private readonly List<GachaUIGachaResultItemIcon> m_IconList = [];
    private readonly List<GachaUIGachaCelebPointRareCount> _rareCounts = [];
    private GachaUIGachaResultItemIcon m_BaseItemIcon = null!;
    private GridLayout m_ItemIconParent = null!;
    private SceneObject m_CloseButtonObj = null!;
    private GachaUIGachaCelebPointRareCount _rareCount = null!;
    private LineLayout _rareCountParent = null!;
    private Window _window = null!;
    private Sparkles _sparkles = null!;

    public static GachaUIGachaResultPopUp Layout(Button close) => Ui.Group("GachaResult").As<GachaUIGachaResultPopUp>(popup =>
    [
        popup._window = Ui.Window("Window", "ガチャのけっか", WideWidth, 656,
            popup.m_ItemIconParent = Ui.Grid("Items", Columns, GachaUIGachaResultItemIcon.Size, GachaUIGachaResultItemIcon.Size)
                .At(Anchor.Centre, 0, 58),
            popup._sparkles = Ui.Sparkles(WideWidth - 96, 440).At(Anchor.Centre, 0, 58),
            popup._rareCountParent = Ui.Row("RareCounts", 12).At(Anchor.Bottom, 0, 138),
            Ui.Footer(close.Keep(out popup.m_CloseButtonObj))).At(Anchor.Centre, 0, -12).Popping(),
        (popup.m_BaseItemIcon = GachaUIGachaResultItemIcon.Layout()).Hidden(),
        (popup._rareCount = GachaUIGachaCelebPointRareCount.Layout()).Hidden(),
    ]).Hidden();

    /// <summary>Fills the popup with an icon for each result, in the order drawn; it stays hidden until it is shown.</summary>
    public void MakeResult(List<LotteryResult> results)
    {
        m_IconList.Clear();
        ClearRareCounts();
        m_ItemIconParent.Columns = Math.Min(results.Count, Columns);
        m_ItemIconParent.Scaled(results.Count == 1 ? 1.8f : 1);
        _window.Box.Width = results.Count == 1 ? NarrowWidth : WideWidth;
        _sparkles.Box.Width = _window.Box.Width - 96;
        foreach (var (index, result) in results.Index())
        {
            var icon = m_BaseItemIcon.Clone(m_ItemIconParent.Owner);
            icon.Owner.Name = $"Result{index}";
            icon.On();
            icon.SetItemData(result);
            m_IconList.Add(icon);
        }

        // Under the items, how many of each grade they hold, the rarest first.
        foreach (var grade in results.GroupBy(result => GachaUIGachaCelebPointRareCount.GetRarityName(result.rarity))
            .OrderByDescending(grade => grade.Max(result => result.rarity)))
        {
            var count = _rareCount.Clone(_rareCountParent.Owner);
            count.SetRareCount(grade.Max(result => result.rarity), grade.Count());
            count.SetActive(true);
            _rareCounts.Add(count);
        }
    }

    public void SetShadowMask() => m_IconList.ForEach(icon => icon.SetShadowMask());

    /// <summary>Shows the results, each icon popping in after the one before it.</summary>
    public void SetActive(bool active)
    {
        OnOff(active);
        if (!active)
            return;
        GM.PlaySE(SE.RESULT_01);
        foreach (var (index, icon) in m_IconList.Index())
            icon.Scaled(0).Owner.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(0.1f + (index * 0.05f));
    }

    public void SetActiveCloseButton(bool active) => m_CloseButtonObj.SetActive(active);

    public void Release()
    {
        foreach (var icon in m_IconList)
        {
            icon.Release();
            icon.Owner.DestroyImmediate();
        }

        m_IconList.Clear();
        ClearRareCounts();
        Off();
    }

    private void ClearRareCounts()
    {
        _rareCounts.ForEach(count => count.Owner.DestroyImmediate());
        _rareCounts.Clear();
    }
}
