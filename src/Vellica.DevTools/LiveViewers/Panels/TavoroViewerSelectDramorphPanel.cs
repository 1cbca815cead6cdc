/*
 * Shows a fixed table of appeals as picture tiles in a scroll view and hands the clicked tile's
 * number to the caller's action. Layout makes the empty scroll view, which
 * CreateDramorphSelectButton needs before it can add its grid.
 */
namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>The live viewer's list of special appeals.</summary>
public sealed class TavoroViewerSelectDramorphPanel : ViewerPanel
{
    private const float TileSize = 120;

    /// <summary>
    /// The numbers have gaps, so a tile's position cannot stand in for them: the fourth tile
    /// reports 6.
    /// </summary>
    private static readonly DramorphDef[] m_DramorphDefList =
    [
        new(Icon.Star, 1), new(Icon.Heart, 2), new(Icon.Bow, 4), new(Icon.Gem, 6), new(Icon.Music, 10), new(Icon.Crown, 16),
        new(Icon.Bell, 18), new(Icon.Trophy, 19), new(Icon.Gift, 25), new(Icon.Palette, 26), new(Icon.Dress, 28),
        new(Icon.Clock, 30), new(Icon.Medal, 38), new(Icon.Book, 39), new(Icon.Sparkle, 43), new(Icon.Smile, 44),
    ];

    public static TavoroViewerSelectDramorphPanel Layout() => Ui.Card("DramorphPanel", PanelWidth, PanelHeight)
        .As<TavoroViewerSelectDramorphPanel>(panel => [panel.m_Scroller = Ui.Scroll("List", PanelWidth - 32, PanelHeight - 32)]);

    /// <param name="action">Receives the appeal's number.</param>
    public void CreateDramorphSelectButton(Action<int> action)
    {
        var grid = NewGrid(8, TileSize, TileSize);
        // Each tile captures its own id, and its click calls the action directly, without
        // ExecutorPool.
        foreach (var (picture, id) in m_DramorphDefList)
            TavoroViewerDramorphButton.Layout($"Appeal{id}", $"No.{id}").In(grid).SetData(picture, () => action(id));
    }

    private sealed record DramorphDef(Icon texture, int id);
}
