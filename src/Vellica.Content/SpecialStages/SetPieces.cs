/*
 * Draws the ornaments and free-standing pieces that set the special stages apart. Some methods
 * only add shapes to a Scenery they are given, so a theme can carry them as its ornament or a
 * caller can combine them. Alone wraps such drawing into a complete model with its own material,
 * and Bell builds on it to add a placed, swinging clip. Within a piece, small differences in z
 * keep overlapping flat shapes in front of one another.
 */
using Vellica.Content.Stages;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Game.Live.Stage;

namespace Vellica.Content.SpecialStages;

/// <summary>What gives each special stage its own look.</summary>
internal static class SetPieces
{
    /// <summary>
    /// The outline runs round from the top and is symmetric: each point on the right has a partner
    /// with x negated on the left. Move both together or the bell turns lopsided.
    /// </summary>
    private static readonly Vector2[] BellOutline =
    [
        new(0, 1), new(0.35f, 0.88f), new(0.56f, 0.5f), new(0.62f, -0.1f), new(0.95f, -0.65f),
        new(-0.95f, -0.65f), new(-0.62f, -0.1f), new(-0.56f, 0.5f), new(-0.35f, 0.88f),
    ];

    public static Vector2[] Crown { get; } =
        [new(0, 1.05f), new(0.45f, 0.25f), new(1.1f, 0.7f), new(0.85f, -0.75f), new(-0.85f, -0.75f), new(-1.1f, 0.7f),
            new(-0.45f, 0.25f)];

    /// <summary>A model of scenery that has no hall of its own.</summary>
    public static ModelNode Alone(string name, Action<Scenery> build)
    {
        var (set, material) =
            (new Scenery(), new Material(StageShaders.Solid) { Name = name, RenderQueue = RenderQueues.CutOut });
        // These are the rates Hall gives its solid scenery at 120 beats a minute, so pieces made
        // here pulse and swing in time with a hall of that tempo. A theme with another Bpm would
        // not change them.
        material.SetFloat("_PulseRate", MathF.Tau);
        material.SetFloat("_SwingRate", MathF.Tau / 4);
        // The scenery must be filled before it is made into a node. Bell's curve refers to that
        // node by the name "Set".
        build(set);
        return new ModelNode(name) { Children = [set.ToNode("Set", material)] };
    }

    public static void Drapes(Scenery set, StageTheme theme)
    {
        const int pleats = 10;
        set.Charm(Outlines.Star, new(0, 15, 1), 2.6f, theme.Accent);
        set.Panel(-4, 14, 4, 16, theme.Accent, theme.Accent.Lighter(0.5f), 0.5f);
        for (var i = 0; i < pleats; i++)
        {
            // The pleats divide -1 to 1 into ten strips, the first from -1 to -0.8. Each is scaled
            // to a half width of 3.5 at the tie, 13 at the top and 7 at the floor, so the upper
            // and lower cloth meet exactly at y = 15.
            var (left, right) = (i * 2f / pleats - 1, (i + 1) * 2f / pleats - 1);
            // Even pleats are dimmed by 0 and 0.3, odd ones by 0.3 and 0.55, which makes
            // neighbours read as folds.
            var (light, dark) = (theme.Dim(theme.Main, i % 2 * 0.3f), theme.Dim(theme.Main, 0.3f + i % 2 * 0.25f));
            set.Quad(
                new(left * 3.5f, 15, 0), new(right * 3.5f, 15, 0), new(right * 13, 52, 0), new(left * 13, 52, 0), light, dark);
            set.Quad(new(left * 3.5f, 15, 0), new(right * 3.5f, 15, 0), new(right * 7, 0, 0), new(left * 7, 0, 0), light, dark);
        }
    }

    public static void Crystals(Scenery set, StageTheme theme)
    {
        // The order sets more than colour: each later column stands one unit further back, so the
        // tallest, in the middle, is behind the other two.
        foreach (var (i, (x, height)) in new[] { (-6f, 10f), (6f, 14f), (0f, 21f) }.Index())
        {
            set.Charm(Outlines.Gem, new(x, height + 4.5f, 0), 3.6f, theme[i], bob: 0.8f, phase: i * 2);
            set.At(new(x, 0, -i), () => set.Column(theme, theme[i + 1], 0, height, half: 1.4f));
        }
    }

    public static void ClockTower(Scenery set, StageTheme theme)
    {
        // The face lies at z = 4.2 and the gable at 4, so the clock is in front where they come
        // close to the tower, whose half width is 4.
        Clock(set, theme, new(0, 22, 4.2f), 4.2f);
        set.Polygon((new(-6, 27, 4), theme.Main), (new(6, 27, 4), theme.Main), (new(0, 38, 4), theme.Accent));
        set.Column(theme, theme.Second, 0, 27, half: 4);
    }

    /// <summary>A clock a few minutes before midnight.</summary>
    public static void Clock(Scenery set, StageTheme theme, Vector3 place, float radius) => set.At(place, () =>
    {
        foreach (var tip in new[] { new Vector2(0, 0.55f), new Vector2(-0.4f, 0.68f) })
        {
            // Each hand is a triangle whose base is perpendicular to its tip. With radius 14 the
            // upright hand reaches 7.7 and its base extends 0.92 to either side. Z is set after
            // the negation so that both base corners stay level with the tip, above the bulbs at
            // 0.3 and the face at 0.
            var (end, side) = (new Vector3(tip * radius, 0.5f), new Vector3(tip.Y, -tip.X, 0) * radius * 0.12f);
            set.Polygon((end, theme.Accent), (side with { Z = 0.5f }, theme.Accent), ((-side) with { Z = 0.5f }, Palette.White));
        }

        foreach (var (hour, point) in Outlines.Circle(12).Index())
            set.Bulb(new(point * radius * 0.84f, 0.3f), radius * 0.07f, Palette.White, hour);
        set.Fill(Outlines.Circle(24), default, radius, theme.Second, theme.Dim(theme.Second, 0.6f));
        set.Band(Outlines.Circle(24), radius, radius * 1.12f, _ => (Palette.White, theme.Accent));
    });

    /// <summary>An arc of floating crystals behind the idols, each tier wider than the last.</summary>
    public static void Tier(Scenery set, StageTheme theme, int tier)
    {
        foreach (var (i, point) in Outlines.Arc(6 + tier).Index())
        {
            // From tier 0 to tier 5 the half width grows from 14 to 39 and the rise from 16 to
            // 28.5, while the arc moves back from z = -14 to -24, so later tiers show around
            // earlier ones.
            var place = new Vector3(point.X * (14 + 5 * tier), 4 + point.Y * (16 + 2.5f * tier), -14 - 2 * tier);
            set.Charm(tier % 2 == 0 ? Outlines.Gem : Outlines.Star, place, 1.3f
                + 0.1f * tier, Palette.Candy[(tier + i) % 5], 0.8f, i);
        }
    }

    public static void Closet(Scenery set, StageTheme theme) => set.At(new(0, 0, -19), () =>
    {
        set.Charm(Crown, new(0, 31, 1), 4.5f, theme.Main);
        foreach (var side in new[] { -1, 1 })
        {
            set.Charm(Outlines.Heart, new(side * 6.5f, 19, 0.8f), 3.4f, Palette.Pink);
            // Each door starts 0.4 from the middle and lies 0.4 in front of the back panel, which
            // leaves a slit 0.8 wide between the two.
            set.Panel(side * 0.4f, 1.2f, side * 12.6f, 26, theme.Dim(theme.Second, 0.35f), theme.Second.Lighter(0.3f), 0.4f);
            set.At(new(side * 15, 0, 0), () => set.Column(theme, theme.Main, 0, 29, half: 1.3f));
        }

        set.Panel(-14, 0, 14, 27.5f, theme.Main, theme.Accent);
    });

    /// <summary>One of five bells in a row over the stage, which swings when it is rung.</summary>
    public static ModelNode Bell(string name, int index)
    {
        var bell = Alone(name, set =>
        {
            set.Charm(Outlines.Heart, new(0, -0.4f, 0.5f), 1.3f, Palette.Pink);
            set.Charm(BellOutline, new(0, -4, 0), 3.8f, Palette.Gold);
            set.Charm(Outlines.Circle(10), new(0, -6.8f, -0.5f), 0.9f, Palette.Gold);
            set.Panel(-0.12f, 0, 0.12f, 1.5f, Palette.White, Palette.White, -0.5f);
        });
        // The node is moved, not the shapes, so the bell turns about its hanging point. Bells 0 to
        // 4 stand at x = -20 to 20, the middle one at y = 27 and the outer ones at 24.
        bell.Children[0].Position = new((index - 2) * 10, 27 - Math.Abs(index - 2) * 1.5f, -16);
        float[] times = [.. Enumerable.Range(0, 17).Select(key => key / 8f)];
        // Two full swings fit the 2 s clip and both ends are upright, so it repeats without a
        // jump. At 0.25 s even bells are at -22 degrees and odd ones at 22, so neighbours swing
        // against each other.
        var swing = Array.ConvertAll(times, time => Rotations.Euler(0, 0, MathF.Sin(time * MathF.Tau) * (index % 2 * 44 - 22)));
        bell.Clips.Add(
            new() { Name = StageAnimation.DefaultAnimationName, Length = 2, Curves = [ClipCurve.Rotation("Set", times, swing)] });
        return bell;
    }
}
