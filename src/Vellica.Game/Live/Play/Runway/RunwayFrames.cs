/*
 * Builds, for the genre number at the end of a template path, the decorations that a runway lights
 * round the screen. Layout turns the path into a look and makes three hidden groups from it, each
 * with an entrance clip. RunwayView takes the layout's first three children by position, so their
 * order here is the order of LightFrame's indexes, and it plays HUD_ANIM.IN on each as it is
 * shown.
 */
namespace Vellica.Game.Live.Play.Runway;

/// <summary>The three decorations of each genre that a good runway puts round the screen.</summary>
public static class RunwayFrames
{
    private const string Prefix = "ui/ingame/RunwayFrame/RunwayFrame_";

    [Template(Prefix + "01")]
    [Template(Prefix + "02")]
    [Template(Prefix + "03")]
    [Template(Prefix + "04")]
    [Template(Prefix + "05")]
    [Template(Prefix + "06")]
    private static SceneObject Layout(string path)
    {
        // Genres count from 1 and the list from 0, so a path ending in "03" takes index 2.
        var look = GenreLook.All[int.Parse(path[Prefix.Length..], CultureInfo.InvariantCulture) - 1];
        return Ui.Group(Path.GetFileName(path),
            Frame("Corners", Bouquet(look, Anchor.BottomLeft, 1), Bouquet(look, Anchor.BottomRight, -1)),
            Frame("Sides", Garland(look, Anchor.Left, 1), Garland(look, Anchor.Right, -1)),
            Frame("Hem", Lace(look), Beads(look))).Owner;
    }

    private static UiRect Frame(string name, params ReadOnlySpan<UiNode> ornaments) => Ui.Group(name, ornaments)
        .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.45f).Scale("", (0, 1.3f), (0.45f, 1, Ease.OutBack))
            .Alpha("", (0, 0), (0.2f, 1)))
        .Hidden();

    private static UiRect Bouquet(GenreLook look, Anchor corner, float inwards) => Ui.Group("Bouquet",
        Charm(look, 1, 84, corner, inwards * 40, 176),
        Charm(look, 3, 76, corner, inwards * 172, 36),
        Charm(look, 0, 156, corner, inwards * 70, 72));

    private static UiRect Garland(GenreLook look, Anchor side, float inwards) => Ui.Group("Garland",
        [.. Enumerable.Range(0, 4)
            .Select(i => Charm(look, i, 68 - (i & 1) * 18, side, inwards * (34 + (i & 1) * 16), i * 72 - 100))]);

    /// <summary>
    /// Nine beads with i from -4 to 4, so x runs from -416 to 416. A negative odd i still gives i
    /// &amp; 1 == 1, which keeps the heights going 30, 44, 30 across the middle.
    /// </summary>
    private static UiRect Beads(GenreLook look) => Ui.Group("Beads",
        [.. Enumerable.Range(-4, 9).Select(i => Charm(look, i, 60, Anchor.Bottom, i * 104, 30 + (i & 1) * 14))]);

    private static Image Lace(GenreLook look) => Ui.Image("Lace", Chrome.Lace).Set(static lace => lace.Tiled = true)
        .Tinted(look.Tone.Light).FillAcross().CentredAt(Anchor.Bottom, 0, 10).Turned(180);

    private static UiNode Charm(GenreLook look, int index, float size, Anchor anchor, float x, float y)
    {
        // The lean is the same at 0 and at 1.6 seconds, so the loop starts again without a jump;
        // neighbours start towards opposite sides.
        var isOdd = (index & 1) == 1;
        var lean = isOdd ? 12 : -9;
        return Ui.Icon("Charm", look.Motif, size, isOdd ? look.Second : look.Tone).CentredAt(anchor, x, y)
            .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 1.6f).Loop()
                .Rotate("", (0, lean), (0.8f, -lean, Ease.InOutSine), (1.6f, lean, Ease.InOutSine)));
    }
}
