/*
 * Lists the songs of the master data as text buttons that report a song's id. Layout must come
 * first, as CreateMusicSelectButton puts its grid in the scroll view made there.
 */
namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>The live viewer's list of songs.</summary>
public sealed class TavoroViewerSelectMusicPanel : ViewerPanel
{
    public static TavoroViewerSelectMusicPanel Layout() => Ui.Card("MusicPanel", PanelWidth, PanelHeight)
        .As<TavoroViewerSelectMusicPanel>(panel => [panel.m_Scroller = Ui.Scroll("Songs", PanelWidth - 32, PanelHeight - 32)]);

    /// <param name="action">Receives the song's id.</param>
    public void CreateMusicSelectButton(Action<string> action)
    {
        var grid = NewGrid(3, 350, 56);
        foreach (var song in MasterDataManager.Instance.GetAllSongMaster())
        {
            // The button hands over its place in the list, which is dropped in favour of the
            // captured id.
            StageViewerButton.Layout(350, Tone.Sky).In(grid)
                .SetData(song.name, _ => ExecutorPool.Instance.Execute(() => action(song.id)));
        }
    }
}
