/*
 * Builds the parade: three themed avenues, eleven floats, and the carrier models whose clips move
 * the floats and idols forward. Add registers the avenues and floats through SpecialStagesGroup,
 * lists them as locations of one stage, then writes a carrier for each section and position. The
 * scenery itself holds no motion; a float advances only through the clip that Carriers gives its
 * place. Avenue lengths, the starting offset and the rolling speed therefore have to be changed
 * together.
 */
using Vellica.Content.Motions.Shows;
using Vellica.Content.Stages;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Game.Live.Stage;

namespace Vellica.Content.SpecialStages;

/// <summary>The parade's avenues and floats, which roll along +z during the songs and stand at the origin between them.</summary>
internal static class Parade
{
    /// <summary>
    /// A ride covers 12 * 20 = 240 units. The avenue's length runs from -120 to 280 once shifted,
    /// so the leading float, which starts at 0, ends its ride 40 short of the far end.
    /// </summary>
    private const float Length = 400;
    private const float Start = -120;
    private const float HalfWidth = 50;
    private const float Speed = 12;
    private const float RideSeconds = 20;

    private static readonly StageTheme[] Themes =
    [
        new("candy", Outlines.Heart, Palette.Pink, Palette.Lavender, Palette.Gold, new(0xFF3A1C6A), Ornaments.Balloons, 120),
        new("lagoon", Outlines.Flower, Palette.Mint, Palette.Sky, new(0xFFFFE873), new(0xFF12386E), Ornaments.Palm, 120),
        new("starlit", Outlines.Star, Palette.Lavender, new(0xFF5F8BFF), Palette.Gold, new(0xFF170F48), Ornaments.Castle, 120),
    ];

    /// <summary>Each float's place in the procession, as (x, z). The idols ride the first, and none drives ahead of it.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 0), new(36, -4), new(-36, -4), new(35, -36), new(-35, -36), new(14, -54), new(-14, -54),
        new(36, -72), new(-36, -72), new(14, -96), new(-14, -96),
    ];

    public static void Add(ContentOutput output)
    {
        var avenues = Array.ConvertAll(
            Themes, theme => SpecialStagesGroup.Model(output, theme.Name + "_avenue", name => Avenue(theme, name)));
        // File names count from 1 while Float gets the index from 0, so float_01 is index 0, the
        // one that carries the idols.
        string[] floats = [.. Places.Select(
            (_, index) => SpecialStagesGroup.Model(output, $"float_{index + 1:00}", name => Float(name, index)))];
        // Avenues change every second section: sections 0 and 1 take theme 1, 2 and 3 take theme
        // 2, 4 and 5 take theme 0. A list is needed because the sections are walked twice and the
        // last one is looked up.
        var sections = Enumerable.Range(0, StageParade.Sections).ToList();

        // The last location only names the floats, which are shown wherever the parade is.
        SpecialStagesGroup.Locations(
            output, StageData.NameOf("theater_live", 11),
                [.. sections.Select(section => new[] { avenues[(section / 2 + 1) % 3] }), floats]);
        foreach (var section in sections)
        {
            // The bound is inclusive, so there is one more carrier than StageParade.Floats. An
            // index within Places yields a carrier for a single float; one beyond its end carries
            // the quintet's places instead.
            for (var index = 0; index <= StageParade.Floats; index++)
            {
                var (name, places) =
                    (StageParade.PositionName(section, index), index < Places.Length ? [Places[index]] : Cast.Quintet.Places);
                // Odd sections roll and even ones stand, except that the last section stands
                // whatever its number. Floats and quintet get the same speed, which keeps the
                // idols in step with the float beneath them.
                var rolls = section % 2 == 1 && section != sections[^1];
                output.Model(At.Bundle("Convert/Stage/motion_srt/" + name), () =>
                    ModelFile.Write(Carriers(name, places, rolls ? Speed : 0)));
            }
        }
    }

    /// <summary>
    /// The y of each place becomes z, as the places are drawn on the ground plane. A standing
    /// carrier still gets a clip, whose two keys are then equal.
    /// </summary>
    private static ModelNode Carriers(string name, Vector2[] places, float speed)
    {
        var root = new ModelNode(name)
        {
            Children = [.. places.Select(
            (place, i) => new ModelNode($"Place{i}") { Position = new(place.X, 0, place.Y) })]
        };
        // Curves find their nodes by name, so these must stay the children's names. At speed 12 a
        // float at z = -36 travels to -36 + 240 = 204.
        root.Clips.Add(new()
        {
            Name = StageAnimation.DefaultAnimationName,
            Length = RideSeconds,
            Curves =
            [
                .. root.Children.Select(child =>
                    ClipCurve.Position(
                        child.Name, [0, RideSeconds], [child.Position, child.Position + Vector3.UnitZ * speed * RideSeconds])),
            ],
        });
        return root;
    }

    private static ModelNode Float(string name, int index) => SetPieces.Alone(name, set =>
    {
        // Integer division gives the two floats of a left and right pair the same theme: index 0
        // takes theme 0, 1 and 2 take 1, 3 and 4 take 2, and 5 and 6 return to 0.
        var theme = Themes[(index + 1) / 2 % Themes.Length];
        set.DanceFloor(theme, radius: index == 0 ? 22 : 10);
        if (index > 0)
        {
            theme.Ornament(set, theme);
            return;
        }

        // Only the idols' float gets this far. Its crown and arch stand 16 behind the middle,
        // leaving the dance floor clear.
        set.At(new(0, 0, -16), () =>
        {
            set.Charm(SetPieces.Crown, new(0, 22, 1), 3.6f, theme.Accent);
            set.Arch(17, 2.5f, theme.Main, sides: 14);
        });
    });

    private static ModelNode Avenue(StageTheme theme, string name)
    {
        const int rows = 24;
        const float depth = (Length + 2 * HalfWidth) / rows;
        // The crowd begins 4 beyond the paving's edge, so seats do not overlap the route.
        var hall = new Hall(theme, Length, clearance: HalfWidth + 4);
        for (var gate = 5; gate >= 0; gate--)
        {
            var (number, z) = (gate, gate * 70 + 20);
            hall.Set.At(new(0, Hall.Floor, z), () =>
            {
                hall.Set.Charm(theme.Motif, new(0, HalfWidth + 4, 1), 7, theme[number + 1]);
                hall.Set.Arch(HalfWidth, 4, theme[number], sides: 20, phase: number);
            });
            foreach (var side in new[] { -1, 1 })
                hall.Glow.Beam(new(side * HalfWidth, -6, z + 30), new(side * 40, 90, z + 30), 7, theme[gate + side], side + gate);
        }

        for (var row = 0; row < rows; row++)
        {
            // A row is 500 / 24, about 20.8 deep. The first is placed at about -29.2 and the last
            // at 450, so the paving reaches 50 past each end of the avenue's length.
            hall.Set.Flat(new(0, Hall.Floor + 0.3f, (row + 1) * depth - HalfWidth), () =>
            {
                for (var column = -2; column < 2; column++)
                {
                    var (near, far) = Props.Tile(theme, row + column, row);
                    hall.Set.Panel(column * HalfWidth / 2, 0, (column + 1) * HalfWidth / 2, depth, near, far);
                }
            });
        }

        var avenue = hall.Finish(name, glowSticks: 700);
        // Finish has to come first, since it creates the parts. They are moved instead of the root
        // because the stage data shows the model at the origin; the gates, built at 20 to 370, end
        // up at -100 to 250.
        avenue.Children.ForEach(part => part.Position = new(0, 0, Start));
        return avenue;
    }
}
