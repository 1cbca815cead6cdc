/*
 * Lays out a chip with two number labels around a slash, which stay without text until SetCount
 * fills both.
 */
namespace Vellica.Game.Scenes.Result.Shots;

/// <summary>How many pictures the album holds, and how many it can.</summary>
public sealed class PhotoSelectAlbumCount : Component
{
    private Label m_AlbumCount = null!;
    private Label m_AlbumMaxNum = null!;

    public static PhotoSelectAlbumCount Layout() =>
        Ui.Image("AlbumCount", Chrome.Chip(Theme.Plain)).Sized(328, 52).As<PhotoSelectAlbumCount>(counter =>
        [
            Ui.Icon("Icon", Icon.Book, 60).At(Anchor.Left, -8),
            Ui.Label("Title", "アルバム", Theme.Caption).At(Anchor.Left, 60),
            counter.m_AlbumCount = Ui.Label("Count", Theme.Number with { Color = Theme.Primary.Ink })
                .Sized(72, 44).At(Anchor.Right, -100),
            Ui.Label("Slash", "/", Theme.Caption).At(Anchor.Right, -80),
            counter.m_AlbumMaxNum = Ui.Label("Capacity", Theme.Number with { Size = 24 }).Sized(56, 44).At(Anchor.Right, -22),
        ]);

    /// <summary>
    /// Writes both numbers as they come, with no check against the maximum. The photo selection
    /// passes the held pictures plus the current picks, so 95 held and 3 picked of 100 show as 98 /
    /// 100.
    /// </summary>
    public void SetCount(int now, int maximum) => (m_AlbumCount.Text, m_AlbumMaxNum.Text) = ($"{now}", $"{maximum}");
}
