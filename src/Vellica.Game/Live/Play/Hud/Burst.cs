/*
 * Draws a ring of pictures in one mesh from a single number, Progress, which the clip "Fly" drives
 * from 0 to 1. Populate works out each spark's place, size, picture and colour from that number
 * and the spark's index, so nothing is stored per spark.
 */
namespace Vellica.Game.Live.Play.Hud;

/// <summary>A firework of stars, hearts and glints that flies outwards once whenever it is replayed.</summary>
public sealed class Burst : Graphic
{
    private const int Sparks = 14;

    private static readonly Color[] Colours = [Tone.Gold.Light, Color.White, Tone.Pink.Light, Tone.Sky.Light, Tone.Mint.Light];

    private Sprite[] _motifs = [];

    private float Progress { get; set => Change(ref field, value); }

    public static Burst Layout(string name, float size, float seconds = 0.5f) =>
        Ui.Node(name, new Burst { _motifs = [Chrome.Glint, Chrome.Sign(Icon.Star), Chrome.Glint, Chrome.Sign(Icon.Heart)] })
            .Sized(size, size)
            .Animated(new UiClip("Fly", seconds)
                .Drive("", static (burst, at) => burst.Require<Burst>().Progress = at, (0, 0), (seconds, 1)));

    protected override void Populate(UiMesh mesh, Rect area)
    {
        if (Progress is <= 0 or >= 1)
            return;
        var flown = Ease.OutCubic.At(Progress);
        for (var spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = MathF.SinCos(spark * MathF.Tau / Sparks + flown * 0.35f);
            // Even sparks end at half the area's size, 172.5 from the centre in an area of 345;
            // odd ones stop at 0.34, 0.37 or 0.40 of it.
            var reach = spark % 2 == 0 ? 0.5f : 0.34f + spark % 3 * 0.03f;
            var centre = area.Centre + new Vector2(cos, sin) * area.Size * reach * (0.25f + 0.75f * flown);
            var size = new Vector2(MathF.Min(area.Height, 420) * (spark % 2 == 0 ? 0.19f : 0.12f) * (1 - Progress * Progress));
            // With four motifs in turn, the larger even sparks are glints and the odd ones stars
            // or hearts.
            var motif = _motifs[spark % _motifs.Length];
            mesh.Add(motif.Texture, new Rect(centre - size / 2, size), motif.UvRect, Colours[spark % Colours.Length]);
        }
    }
}
