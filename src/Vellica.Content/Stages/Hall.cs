using Vellica.Engine.Assets.Models;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Game.Live.Stage;

namespace Vellica.Content.Stages;

/// <summary>A bowl of waving glow sticks under a starry roof, which encloses a set and its cameras.</summary>
/// <param name="length">How far the bowl is drawn out along +z, for a runway; 0 for a round one.</param>
/// <param name="clearance">The distance from the middle line at which the crowd begins.</param>
public sealed class Hall(StageTheme theme, float length, float clearance)
{
    public const float Floor = -9;

    private const int Sides = 32;
    private const float FlatReach = 36;
    private const float Reach = 170;
    private const int PictureSize = 256;

    /// <summary>How much of a row one picture of the crowd covers.</summary>
    private const float CrowdWidth = 44;

    private readonly Random _random = new(1);

    /// <summary>What stands in the hall; drawn before the hall itself.</summary>
    public Scenery Set { get; } = new();

    /// <summary>Faces that show the theme's pattern, scrolling.</summary>
    public Scenery Screens { get; } = new();

    /// <summary>Light that adds to what lies behind it.</summary>
    public Scenery Glow { get; } = new();

    public float Chance(float least, float most) => least + _random.NextSingle() * (most - least);

    /// <summary>Adds the crowd and the roof, and makes the model.</summary>
    public ModelNode Finish(string name, int glowSticks)
    {
        var screens = Look(StageShaders.Picture, 1, Painted(PaintPattern));
        screens.SetVector("_Scroll", new Vector4(0, -0.25f, 0, 0));
        return new ModelNode(name)
        {
            Children =
            [
                Screens.ToNode("Screens", screens),
                Set.ToNode("Set", Look(StageShaders.Solid, 0)),
                Sticks(glowSticks).ToNode("GlowSticks", Look(StageShaders.Solid, 2, swingsPerBeat: 0.5f)),
                Stands().ToNode("Stands", Look(StageShaders.Picture, 3, Painted(PaintCrowd))),
                Roof().ToNode("Roof", Look(StageShaders.Solid, 4)),
                Glow.ToNode("Beams", Look(StageShaders.Glow, RenderQueues.Transparent - RenderQueues.CutOut - 1)),
            ],
        };
    }

    private static Texture Painted(Action<SKCanvas> paint)
    {
        using var bitmap = Pictures.Paint(PictureSize, PictureSize, paint);
        var texture = Texture.FromBitmap(bitmap);
        (texture.Wrap, texture.Mipmaps) = (TextureWrap.Repeat, false);
        return texture;
    }

    private static float HeightAt(float distance) => Floor + Math.Max(0, distance - FlatReach) * 0.36f;

    /// <param name="order">Scenery is drawn after the idols, who hide much of it, and in this order.</param>
    private Material Look(string shader, int order, Texture? picture = null, float swingsPerBeat = 0.125f)
    {
        var material = new Material(shader) { Name = $"{theme.Name}{order}", RenderQueue = RenderQueues.CutOut + order };
        var beat = theme.Bpm / 60 * MathF.Tau;
        material.SetFloat("_PulseRate", beat / 2);
        material.SetFloat("_SwingRate", beat * swingsPerBeat);
        if (picture is not null)
            material.MainTexture = picture;
        return material;
    }

    /// <summary>A place in the bowl, some of the way round it and some distance from the front row.</summary>
    private Vector3 Seat(float turn, float distance, float height)
    {
        // The far end, one side, the near end, the other side; each side takes a share by its length.
        var side = length / (2 * length + MathF.Tau * 90);
        var (half, along) = (turn % 1 < 0.5f ? 1 : -1, turn % 0.5f);
        var (sin, cos) = MathF.SinCos(Math.Min(1, along / (0.5f - side)) * MathF.PI);
        var z = (side == 0 ? 0 : 1 - 2 * Math.Max(0, along - (0.5f - side)) / side) * length / 2;
        var radius = clearance + distance;
        return new Vector3(-cos * radius * half, height, (sin * radius + z) * half + length / 2);
    }

    private Scenery Sticks(int count)
    {
        var sticks = new Scenery();
        for (var i = 0; i < count; i++)
        {
            var distance = MathF.Pow(Chance(0, 1), 1.6f) * 110;
            var foot = Seat(Chance(0, 1), distance, HeightAt(distance) + Chance(3.5f, 6));
            var color = i % 4 == 0 ? Palette.Candy[i % 5] : theme[i];
            var (width, up) = (0.3f + distance / 330, new Vector3(0, 3.6f + distance / 90, 0));
            var tip = new Lamp(color, 0, Chance(0, 1.2f), Vector3.UnitX * 1.5f);
            var hand = tip with { Color = color.Lighter(0.75f), Swing = Vector3.UnitX * 0.5f };

            // Turned half way between the stage and the cameras in front of it, so that neither sees only its edge.
            var across = Vector3.UnitX * width;
            sticks.At(foot, () => sticks.Quad(-across, across, across + up, up - across, hand, tip), yaw: foot.X < 0 ? 35 : -35);
        }

        return sticks;
    }

    // Upright walls of people, each looking over the last: on a slope their picture would be sheared flat.
    private Scenery Stands()
    {
        const float wall = 16;
        var stands = new Scenery();
        foreach (var (tier, distance) in new[] { 14, 34, 54, 76, 98, 122, 146, Reach }.Index())
        {
            var (top, u) = (HeightAt(distance) + 4, tier * 0.37f);
            for (var i = 0; i < Sides; i++)
            {
                var (left, right) = (Seat(i / (float)Sides, distance, top), Seat((i + 1f) / Sides, distance, top));
                var uv = new Rect(u, tier * 0.375f, Vector3.Distance(left, right) / CrowdWidth, 0.375f);
                var (down, light) = (Vector3.UnitY * wall, new Lamp(Palette.White, 0.3f, i + tier));
                stands.Picture(left - down, right - down, right, left, light with { Color = SKColors.Gray }, light, uv);
                u = uv.XMax;
            }
        }

        return stands;
    }

    private Scenery Roof()
    {
        var roof = new Scenery();
        var (rim, haze, sky) = (HeightAt(Reach) + 4, theme.Dim(theme.Second, 0.3f), theme.Dim(theme.Main, 0.85f));
        for (var i = 0; i < Sides; i++)
        {
            var (from, to) = (i / (float)Sides, (i + 1f) / Sides);
            Star(roof, Seat(from, Reach - 12, rim + Chance(10, 35)), i);
            Star(roof, Seat((from + to) / 2, Reach - 12, rim + Chance(30, 90)), i + 1);
            Wall(rim, rim + 4, new Lamp(theme[i], 0.5f, i), new Lamp(theme[i].Lighter(0.6f), 0.5f, i));
            Wall(rim + 4, rim + 100, haze, sky);
            roof.Polygon((new(0, Floor, length / 2), theme.Night), (Left(Floor), theme.Night), (Right(Floor), theme.Night));
            roof.Polygon((new(0, 320, length / 2), theme.Night), (Left(rim + 100), sky), (Right(rim + 100), sky));

            Vector3 Left(float height) => Seat(from, Reach, height);
            Vector3 Right(float height) => Seat(to, Reach, height);
            void Wall(float foot, float top, Lamp below, Lamp above) =>
                roof.Quad(Left(foot), Right(foot), Right(top), Left(top), below, above);
        }

        return roof;
    }

    private void Star(Scenery roof, Vector3 place, int number) => roof.At(
        place,
        () => roof.Fill(Outlines.Sparkle, default, Chance(3, 7), Palette.White, new Lamp(theme[number], 0.6f, number * 2)),
        yaw: MathF.Atan2(place.X, place.Z - length * 1.5f) * Calc.RadToDeg);

    private void PaintPattern(SKCanvas canvas)
    {
        canvas.Wash(theme.Dim(theme.Second, 0.55f));
        var motif = Shapes.Polygon([.. theme.Motif.Select(point => new SKPoint(point.X, -point.Y))]);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (64 + i % 2 * 128, 64 + i / 2 * 128);
            if (i is 0 or 3)
                canvas.Candy(motif.Placed(x, y, 44), theme[i == 0 ? 0 : 2]);
            else
                canvas.Fill(Shapes.Sparkle(x, y, 30), theme[i].Lighter(0.7f));
        }
    }

    private void PaintCrowd(SKCanvas canvas)
    {
        const int rows = 8;
        const int seats = 12;
        canvas.Wash(theme.Dim(theme.Second, 0.7f));
        for (var i = 0; i < rows * seats; i++)
        {
            var (x, y) = ((i % seats + Chance(0.35f, 0.65f)) * PictureSize / seats, (i / seats + 0.5f) * PictureSize / rows);
            canvas.Fill(Shapes.Oval(x, y + 13, 10, 7).Plus(Shapes.Oval(x, y + 2, 6, 7)), theme.Night);
            if (Chance(0, 1) < 0.3f)
                continue;

            var stick = Shapes.Pill(-1.6f, -8, 3.2f, 16).Placed(x + Chance(-4, 4), y - 5, 1, Chance(-25, 25));
            var color = theme[(int)Chance(0, 3)];
            canvas.Glow(stick, color, 3);
            canvas.Fill(stick, color.Lighter(0.3f));
        }
    }
}
