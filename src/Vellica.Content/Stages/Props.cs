namespace Vellica.Content.Stages;

/// <summary>The pieces that stages are put together from. Each stands on the origin of its frame and faces +z.</summary>
public static class Props
{
    private static readonly Vector2[] BulbOutline = Outlines.Circle(6);

    public static void Bulb(this Scenery scenery, Vector3 place, float radius, SKColor color, float phase) =>
        scenery.Polygon([.. BulbOutline.Select(p => (place + new Vector3(p * radius, 0), new Lamp(color, 0.45f, phase)))]);

    /// <summary>A glossy shape with a white rim, which may bob.</summary>
    public static void Charm(
        this Scenery scenery, Vector2[] outline, Vector3 place, float radius, SKColor color, float bob = 0, float phase = 0)
    {
        var lamp = new Lamp(color, 0, phase, Vector3.UnitY * bob);
        scenery.Fill(outline, place, radius * 0.86f, lamp with { Color = color.Lighter(0.65f) }, lamp);
        var rim = lamp with { Color = Palette.White };
        scenery.Fill(outline, place - Vector3.UnitZ * 0.2f, radius, rim, rim);
    }

    /// <summary>A screen in the shape of the motif, with rings of it that run outwards.</summary>
    public static void Tunnel(this Scenery scenery, StageTheme theme, float radius)
    {
        const int rings = 7;
        var step = radius / (rings + 1);
        scenery.Fill(theme.Motif, default, step, theme.Accent.Lighter(0.5f), theme.Main);
        for (var ring = 1; ring <= rings; ring++)
        {
            var color = theme[ring % 2];
            var lamps = (new Lamp(theme.Dim(color, 0.55f), 0.2f, ring), new Lamp(color.Lighter(0.2f), 0.55f, ring));
            scenery.Band(theme.Motif, step * ring, step * (ring + 1), _ => lamps);
        }

        scenery.Band(theme.Motif, radius, radius + 0.5f, _ => (Palette.White, Palette.White));
        scenery.Band(theme.Motif, radius + 0.5f, radius + 2, _ => (theme.Accent, theme.Accent.Mix(theme.Main, 0.6f)));
    }

    /// <summary>A half ring with chasing bulbs along it.</summary>
    public static void Arch(this Scenery scenery, float radius, float width, SKColor color, int sides, float phase = 0)
    {
        var arc = Outlines.Arc(sides);
        foreach (var (i, point) in arc.Index())
            scenery.Bulb(new Vector3(point * (radius + width / 2), 0.2f), width * 0.24f, Palette.White, phase + i * 1.3f);
        scenery.Band(arc, radius, radius + width, _ => (color.Lighter(0.3f), color.Darker(0.15f)), closed: false);
    }

    /// <summary>A square column of lit blocks.</summary>
    public static void Column(this Scenery scenery, StageTheme theme, SKColor color, float bottom, float top, float half)
    {
        const int blocks = 5;
        var height = (top - bottom) / blocks;
        for (var side = 0; side < 4; side++)
        {
            var shade = color.Darker(side % 2 * 0.2f);
            scenery.At(default, yaw: side * 90, build: () =>
            {
                for (var i = 0; i < (side == 2 ? 0 : blocks); i++)
                {
                    var (y, lit) = (bottom + i * height, new Lamp(shade.Lighter(0.6f), 0.18f, i));
                    scenery.Panel(-half, y, half, y + height, lit with { Color = shade }, lit, half);
                }
            });
        }
    }

    /// <summary>A round floor of lit tiles with the motif in its middle, and its side down to the hall's floor.</summary>
    public static void DanceFloor(this Scenery scenery, StageTheme theme, float radius)
    {
        const int rings = 4;
        var (circle, middle) = (Outlines.Circle(32), radius * 0.42f);
        var step = (radius - 1.4f - middle) / rings;
        scenery.Flat(new(0, -0.04f, 0), () => scenery.Charm(theme.Motif, default, middle * 0.72f, theme.Main));
        scenery.Flat(new(0, -0.3f, 0), () =>
        {
            scenery.Fill(circle, default, middle - 0.6f, theme.Second.Lighter(0.3f), theme.Dim(theme.Second, 0.45f));
            scenery.Band(circle, middle - 0.6f, middle, _ => (theme.Accent, theme.Accent));
            for (var ring = 0; ring < rings; ring++)
                scenery.Band(circle, middle + ring * step, middle + (ring + 1) * step, i => Tile(theme, ring + i, ring));
            scenery.Band(circle, radius - 1.4f, radius, i => (Palette.White, new Lamp(theme.Accent, 0.4f, i)));
        });
        for (var i = 0; i < circle.Length; i++)
            scenery.Skirt(theme, OnFloor(circle[i]) * radius, OnFloor(circle[(i + 1) % circle.Length]) * radius, i);
    }

    /// <summary>The two edges of a floor tile, which is light or dark by its number.</summary>
    public static (Lamp, Lamp) Tile(StageTheme theme, int number, float phase)
    {
        var color = number % 2 == 0 ? theme.Main.Lighter(0.25f) : theme.Dim(theme.Second, 0.4f);
        return (new Lamp(theme.Dim(color, 0.25f), 0.22f, phase), new Lamp(color, 0.22f, phase));
    }

    /// <summary>A stretch of a floor's side.</summary>
    public static void Skirt(this Scenery scenery, StageTheme theme, Vector3 from, Vector3 to, int number)
    {
        var (top, foot) = (new Vector3(0, -0.3f, 0), new Vector3(0, Hall.Floor, 0));
        var lit = new Lamp(theme.Dim(theme[number % 2], 0.3f), 0.4f, number);
        scenery.Quad(from + top, to + top, to + foot, from + foot, lit, theme.Night);
    }

    /// <summary>A shaft of light, soft at its edges, whose far end sweeps from side to side.</summary>
    public static void Beam(this Scenery glow, Vector3 from, Vector3 to, float width, SKColor color, float phase)
    {
        var (side, middle, sweep) = (Vector3.UnitX * width, Vector3.Lerp(from, to, 0.6f), Vector3.UnitX * 24);
        var source = (from, new Lamp(color.Lighter(0.3f).Mix(SKColors.Black, 0.2f)));
        var core = (middle, new Lamp(color.Mix(SKColors.Black, 0.5f), 0, phase, sweep * 0.6f));
        var dark = new Lamp(SKColors.Black, 0, phase, sweep);
        glow.Polygon(core, source, (to - side, dark), (to + side, dark), source);
    }

    private static Vector3 OnFloor(Vector2 point) => new(point.X, 0, point.Y);
}
