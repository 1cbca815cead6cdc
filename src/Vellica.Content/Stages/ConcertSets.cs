/*
 * Builds the main stage and the runway of a concert from one theme. Each public method creates a
 * Hall, fills its Set, Screens and Glow sceneries, and calls Finish last to add crowd and roof and
 * return the model. The private helpers draw into the sceneries they are given and return nothing.
 * Positions are shared between helpers through the constants and Hall.Floor, so pieces meet only
 * while those agree.
 */
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Maths;

namespace Vellica.Content.Stages;

/// <summary>The two locations of a concert, in the colours of a theme. The idols face +z, where the cameras are.</summary>
public static class ConcertSets
{
    private const float BackWall = -45;
    private const float RunwayEnd = 330;
    private const float RunwayHalfWidth = 15;

    public static ModelNode MainStage(StageTheme theme, string name)
    {
        // The crowd starts 3 beyond the dance floor's radius of 34, in line with the steps' half
        // width of 37.
        var hall = new Hall(theme, length: 0, clearance: 37);
        hall.Set.DanceFloor(theme, radius: 34);
        Backdrop(hall, theme);
        for (var i = 0; i < 6; i++)
        {
            // Six beams start at x = -32.5 to 32.5, 13 apart, and lean outwards to 1.7 times that.
            // The left three and right three are half a cycle apart, so the sides light in turn.
            var x = (i - 2.5f) * 13;
            hall.Glow.Beam(new(x, 3, BackWall + 6), new(x * 1.7f, 75, BackWall + 12), 7, theme[i], phase: x < 0 ? 0 : MathF.PI);
        }

        return hall.Finish(name, glowSticks: 520);
    }

    public static ModelNode Runway(StageTheme theme, string name)
    {
        var hall = new Hall(theme, RunwayEnd, clearance: 26);
        hall.Set.At(new(0, 0, RunwayEnd), () => hall.Set.DanceFloor(theme, radius: 24));
        Walkway(hall.Set, theme);
        // Gates stand 62 apart, from z = 296 down to -14.
        for (var gate = 5; gate >= 0; gate--)
            Gate(hall, theme, gate, z: gate * 62 - 14);
        hall.Set.At(new(0, 20, BackWall), () => hall.Set.Tunnel(theme, radius: 22));
        return hall.Finish(name, glowSticks: 700);
    }

    private static void Backdrop(Hall hall, StageTheme theme)
    {
        var set = hall.Set;
        // Odd and even sparkles alternate sides, at least 12 from the middle, which stays clear
        // for the tunnel. Chance draws from the hall's one fixed-seed generator, so each build is
        // alike, but adding or removing a draw here also changes the crowd and stars that Finish
        // makes.
        for (var i = 0; i < 22; i++)
        {
            var place = new Vector3(hall.Chance(12, 60) * (i % 2 * 2 - 1), hall.Chance(10, 50), hall.Chance(-40, -26));
            var twinkle = new Lamp(theme[i].Lighter(0.4f), 0.3f, i * 2.4f, Vector3.UnitY * 1.5f);
            set.Fill(Outlines.Sparkle, place, hall.Chance(0.8f, 1.7f), twinkle with { Color = Palette.White }, twinkle);
        }

        foreach (var side in new[] { -1, 1 })
        {
            set.At(new(side * 30, 1.5f, -30), () => theme.Ornament(set, theme), yaw: -side * 15);
            // Screen and frame go to separate sceneries because they need different materials.
            // Their place and yaw must stay identical, or the picture slips out of its frame.
            hall.Screens.At(new(side * 60, 9, -48), () => SideScreen(hall.Screens), yaw: -side * 28);
            set.At(new(side * 60, 9, -48), () => SideFrame(set, theme), yaw: -side * 28);
        }

        Steps(set, theme);
        set.At(new(0, 21, BackWall + 2), () => set.Tunnel(theme, radius: 15));
        set.At(new(0, 4, BackWall), () =>
        {
            set.Charm(theme.Motif, new(0, 40, 3), 5, theme.Accent);
            // The rings nest: this one spans 35 to 37.5, where the next begins. The ray fan below
            // reaches 35.1, a slight overlap that hides the seam.
            set.Arch(35, 2.5f, theme.Accent, sides: 24);
            set.Arch(37.5f, 3.5f, theme.Main, sides: 24, phase: 2);
            set.Band(Outlines.Arc(24), 0, 35.1f, closed: false, lamps: i => (theme.Dim(theme.Main, 0.6f), Ray(i)));
        });

        // The phase depends on the distance from the middle of the 24 points, so the light moves
        // evenly on both sides: points 11 and 12 get -0.35, points 0 and 23 get -8.05.
        Lamp Ray(int i) => new(theme.Dim(theme[i % 2], i % 2 == 0 ? 0.3f : 0.6f), 0.4f, -Math.Abs(i - 11.5f) * 0.7f);
    }

    private static void Steps(Scenery set, StageTheme theme)
    {
        const float half = 37;
        for (var step = 0; step < 3; step++)
        {
            // Steps rise by 1.5 and recede by 5: (0, -26), (1.5, -31), (3, -36).
            var (y, z) = (step * 1.5f, -26 - step * 5);
            for (var i = 0; i < 13; i++)
                set.Bulb(new((i - 6) * 5.8f, y + 0.6f, z + 0.1f), 0.42f, theme.Accent.Lighter(0.6f), Math.Abs(i - 6) + step);
            set.Panel(-half, y + 1.25f, half, y + 1.5f, Palette.White, Palette.White, z);
            // The lowest riser goes on down to the hall floor, so no gap shows under the stairs.
            // The last tread is 10 deep instead of 5, which carries it just past the back wall.
            set.Panel(-half, step == 0 ? Hall.Floor : y, half, y + 1.25f, theme.Night, theme.Dim(theme[step % 2], 0.25f), z);
            set.Flat(new(0, y + 1.5f, z), () =>
                set.Panel(-half, 0, half, step == 2 ? 10 : 5, theme.Main.Lighter(0.4f), theme.Dim(theme.Main, 0.5f)));
        }
    }

    /// <summary>
    /// The 22 by 33 face shows 1.5 by 2.25 repeats of the picture. Both are in the ratio 2 to 3, so
    /// the pattern is not stretched.
    /// </summary>
    private static void SideScreen(Scenery screens) => screens.Picture(
        new(-11, 3, 0), new(11, 3, 0), new(11, 36, 0), new(-11, 36, 0),
        SKColors.Silver, Palette.White, new Rect(0, 0, 1.5f, 2.25f));

    private static void SideFrame(Scenery set, StageTheme theme)
    {
        set.Charm(theme.Motif, new(0, 39, 1), 5, theme.Main);
        set.Panel(-11, 36, 11, 38, theme.Accent, Palette.White);
        set.Panel(-11, 1.5f, 11, 3, theme.Accent, Palette.White);
        // The frame is placed at y = 9, so a foot at twice the floor's -9 lands on the hall floor.
        // The columns' inner edges, at 10.9, cover the screen's edges at 11.
        foreach (var x in new[] { -12f, 12f })
            set.At(new(x, 0, 0), () => set.Column(theme, theme.Main, 2 * Hall.Floor, 40, half: 1.1f));
    }

    private static void Walkway(Scenery set, StageTheme theme)
    {
        const int rows = 30;
        const float tile = (RunwayHalfWidth - 1) / 2;
        // The walkway stops at z = 314, inside the round floor of radius 24 centred on 330, so the
        // two overlap by 8. Four tiles of 7 fill -14 to 14, and the last unit on each side is the
        // lit edge.
        const float depth = (RunwayEnd - 16 - BackWall) / rows;
        for (var row = 0; row < rows; row++)
        {
            var (z, edge) = (BackWall + row * depth, new Lamp(theme.Accent.Lighter(0.3f), 0.45f, row));
            set.Flat(new(0, -0.4f, z + depth), () =>
            {
                for (var column = -2; column < 2; column++)
                {
                    var (near, far) = Props.Tile(theme, row + column, row);
                    set.Panel(column * tile, 0, (column + 1) * tile, depth, near, far);
                }

                set.Panel(-RunwayHalfWidth, 0, -2 * tile, depth, edge, edge);
                set.Panel(2 * tile, 0, RunwayHalfWidth, depth, edge, edge);
            });
            foreach (var x in new[] { -RunwayHalfWidth, RunwayHalfWidth })
                set.Skirt(theme, new(x, 0, z), new(x, 0, z + depth), row);
        }
    }

    private static void Gate(Hall hall, StageTheme theme, int number, float z)
    {
        const float radius = 24;
        const float spring = 13;
        var set = hall.Set;
        set.At(new(0, spring, z), () =>
        {
            set.Charm(theme.Motif, new(0, radius + 2, 0.8f), 4.5f, theme[number + 1]);
            set.Arch(radius, 3, theme[number], sides: 14, phase: number);
        });
        foreach (var side in new[] { -1, 1 })
        {
            // The arch spans radius 24 to 27, so a column centred at 25.5 with half width 1.5
            // carries it exactly. Its top is at spring, where the arch begins.
            var x = side * (radius + 1.5f);
            set.At(new(x, 0, z), () => set.Column(theme, theme[number], Hall.Floor, spring, half: 1.5f));
            // An offset of 31 is half the gap between gates, which puts these motifs midway to the
            // next one back.
            set.Charm(theme.Motif, new(side * 19, 5, z - 31), 2.8f, theme[number + 2], bob: 1, phase: number + side);
            // Only gates 1, 3 and 5 have beams.
            if (number % 2 == 1)
                hall.Glow.Beam(new(side * 18, -2, z - 20), new(side * 30, 70, z - 20), 6, theme[number + side], side + number);
        }
    }
}
