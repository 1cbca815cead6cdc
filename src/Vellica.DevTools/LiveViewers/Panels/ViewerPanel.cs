namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>One of the live viewer's three selection panels, which are siblings and show one at a time.</summary>
public abstract class ViewerPanel : Component
{
    protected const float PanelWidth = 1160;
    protected const float PanelHeight = 470;

    protected ScrollView m_Scroller = null!;

    private TavoroViewerSelectCharaPanel m_CharaPanel = null!;
    private TavoroViewerSelectMusicPanel m_MusicPanel = null!;
    private TavoroViewerSelectDramorphPanel m_DramorphPanel = null!;

    /// <summary>Lets each of the three panels switch to the others.</summary>
    public static void Link(TavoroViewerSelectCharaPanel chara, TavoroViewerSelectMusicPanel music, TavoroViewerSelectDramorphPanel dramorph)
    {
        foreach (ViewerPanel panel in new ViewerPanel[] { chara, music, dramorph })
            (panel.m_CharaPanel, panel.m_MusicPanel, panel.m_DramorphPanel) = (chara, music, dramorph);
    }

    public void OnClickChara() => SwitchTo(m_CharaPanel);

    public void OnClickMusic() => SwitchTo(m_MusicPanel);

    public void OnClickDramorph() => SwitchTo(m_DramorphPanel);

    /// <summary>Adds the tabs that lead to the sibling panels, above the card.</summary>
    public ViewerPanel WithTabs() => this.With(Ui.Row("Tabs", 12,
        Tab<TavoroViewerSelectCharaPanel>("アイドル", Icon.Person, static panel => panel.OnClickChara()),
        Tab<TavoroViewerSelectMusicPanel>("楽曲", Icon.Music, static panel => panel.OnClickMusic()),
        Tab<TavoroViewerSelectDramorphPanel>("アピール", Icon.Sparkle, static panel => panel.OnClickDramorph()))
        .At(Anchor.TopLeft, 16, 66));

    /// <summary>Starts the grid that fills the scroll view.</summary>
    protected GridLayout NewGrid(int columns, float cellWidth, float cellHeight) =>
        Ui.Grid("Grid", columns, cellWidth, cellHeight).In(m_Scroller.Content);

    protected virtual void Hide() => Owner.SetActive(false);

    private Button Tab<T>(string text, Icon icon, Action<ViewerPanel> show) where T : ViewerPanel =>
        Ui.Button(text, text, this is T ? Theme.Primary : Theme.Plain).Sized(220, 60).WithIcon(icon).OnClick(this, show);

    private void SwitchTo(ViewerPanel panel) => ExecutorPool.Instance.Execute(() =>
    {
        Hide();
        panel.Owner.SetActive(true);
    });
}
