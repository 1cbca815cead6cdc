using Vellica.Content.LiveHud;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Scenes.Shop.Songs;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Jackets;

/// <summary>
/// The song select view's own pictures: the candy card behind each kind of song's jacket, the sticker of each genre and of
/// each pair of genres, and the signs on the gold disc and watching mode buttons, dim and lit.
/// </summary>
internal static class SongSelectArt
{
    // Pixels to a layout unit, so that the cards stay sharp in a large window.
    private const float Density = 2;
    private const int Sticker = 96;

    private static readonly (string Name, Tone Tone)[] Panels =
    [
        ("MUS_Panel_TV_00", Tone.Pink),
        ("MUS_Panel_TV_Gold_00", Tone.Gold),
        ("MUS_Panel_Pair_00", Tone.Sky),
        ("MUS_Panel_SomnelTheater_00", Tone.Lavender),
        ("MUS_Panel_ZenthGP_00", Tone.Red),
        ("MUS_Panel_Parade_00", Tone.Mint),
        ("MUS_Panel_Sixlive_00", Tone.White),
    ];

    private static readonly (string Name, MusicGenre First, MusicGenre Second)[] Genres =
    [
        ("MUS_Icon_Genre01", MusicGenre.Lovely, MusicGenre.None),
        ("MUS_Icon_Genre02", MusicGenre.Pop, MusicGenre.None),
        ("MUS_Icon_Genre03", MusicGenre.Cool, MusicGenre.None),
        ("MUS_Icon_Genre04", MusicGenre.Premium, MusicGenre.None),
        ("MUS_Icon_Genre05", MusicGenre.Premium, MusicGenre.Lovely),
        ("MUS_Icon_Genre06", MusicGenre.Premium, MusicGenre.Pop),
        ("MUS_Icon_Genre07", MusicGenre.Premium, MusicGenre.Cool),
        ("MUS_Icon_Genre08", MusicGenre.Natural, MusicGenre.None),
        ("MUS_Icon_Genre09", MusicGenre.Premium, MusicGenre.Natural),
        ("MUS_Icon_Genre10", MusicGenre.Celeb, MusicGenre.None),
        ("MUS_Icon_Genre11", MusicGenre.Premium, MusicGenre.Celeb),
        ("MUS_Icon_Genre12", MusicGenre.Lovely, MusicGenre.Natural),
        ("MUS_Icon_Genre13", MusicGenre.Lovely, MusicGenre.Pop),
        ("MUS_Icon_Genre14", MusicGenre.Lovely, MusicGenre.Cool),
    ];

    private static readonly (string Name, Icon Icon, Tone Tone)[] Signs =
    [
        ("MUS_bt_ChangeDisc_00", Icon.Music, Tone.Silver),
        ("MUS_bt_ChangeDisc_01", Icon.Music, Tone.Gold),
        ("MUS_bt_WatchingMode_00", Icon.Eye, Tone.Silver),
        ("MUS_bt_WatchingMode_01", Icon.Eye, Tone.Mint),
    ];

    public static void Add(ContentOutput output)
    {
        var (width, height) = MSJacket.FrameSize;
        foreach (var (name, tone) in Panels)
        {
            output.Picture(At.Resource($"{MSJacket.Atlas}/{name}"), (int)(width * Density), (int)(height * Density),
                canvas => canvas.Around(0, 0, Density, 0,
                    () => canvas.Candy(Shapes.Box(4, 3, width - 8, height - 8, 18), tone.Light.Sk(), 3)));
        }

        foreach (var (name, first, second) in Genres)
            output.Picture(At.Resource($"{MSJacket.Atlas}/{name}"), Sticker, Sticker, canvas => PaintGenres(canvas, first, second));

        foreach (var (name, icon, tone) in Signs)
        {
            output.Picture(At.Resource($"{MSJacket.Atlas}/{name}"), Sticker, Sticker,
                canvas => IconPainter.Sticker(canvas, SKRect.Create(0, 0, Sticker, Sticker), icon, tone));
        }
    }

    // One genre fills the sticker; a pair overlaps, the first at the top left and the second over it at the bottom right.
    private static void PaintGenres(SKCanvas canvas, MusicGenre first, MusicGenre second)
    {
        var look = GenreLook.All[(int)first - 1];
        if (second == MusicGenre.None)
        {
            IconPainter.Sticker(canvas, SKRect.Create(0, 0, Sticker, Sticker), look.Motif, look.Tone);
            return;
        }

        const float Small = Sticker * 0.68f;
        var other = GenreLook.All[(int)second - 1];
        IconPainter.Sticker(canvas, SKRect.Create(0, 0, Small, Small), look.Motif, look.Tone);
        IconPainter.Sticker(canvas, SKRect.Create(Sticker - Small, Sticker - Small, Small, Small), other.Motif, other.Tone);
    }
}
