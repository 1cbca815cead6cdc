/*
 * Draws five set pieces into a Scenery, each with the signature that StageTheme.Ornament expects,
 * so a theme can name any of them. Scenery draws in the order of adding, so within a balloon, a
 * palm or a tower the nearer parts are added before those behind them. Motion and pulsing come
 * only from the Lamp on each corner: corners that must move together need the same swing and
 * phase.
 */
namespace Vellica.Content.Stages;

/// <summary>The set pieces that stand beside a stage's screen, each about 16 wide and 30 high.</summary>
public static class Ornaments
{
    private static readonly SKColor Bark = new(0xFFE08A4A);
    private static readonly SKColor Leaf = new(0xFF12B58A);
    private static readonly Vector2[] Round = Outlines.Circle(14);

    public static void Balloons(Scenery scenery, StageTheme theme)
    {
        for (var i = 0; i < 5; i++)
        {
            // The product is taken modulo 5 before it is scaled, so the heights are 13, 19.8,
            // 26.6, 16.4 and 23.2: scattered, with no two alike.
            var place = new Vector3((i - 2) * 3.2f, 13 + i * 7 % 5 * 3.4f, -i * 0.6f);
            // Matches the bob and phase given to Charm below, so the string's upper end rides with
            // its balloon while its foot stays still.
            var bob = new Lamp(Palette.White, 0, i * 2, Vector3.UnitY);
            var (tie, half) = (place - Vector3.UnitZ * 0.4f, Vector3.UnitX * 0.15f);
            scenery.Charm(i % 2 == 0 ? theme.Motif : Round, place, 3.4f, Palette.Candy[i], bob: 1, phase: i * 2);
            scenery.Polygon((new(0, 0, -3), Palette.White), (tie - half, bob), (tie + half, bob));
        }
    }

    public static void Palm(Scenery scenery, StageTheme theme)
    {
        var crown = new Vector3(2, 23, 0);
        foreach (var (i, way) in Outlines.Circle(9).Index())
        {
            var (along, across) = (new Vector3(way, 0), new Vector3(way.Y, -way.X, 0) * 1.9f);
            var middle = crown + along * 5 + new Vector3(0, 1, 0.3f + i * 0.05f);
            var tip = (crown + along * 10.5f - Vector3.UnitY * 2, new Lamp(Palette.Mint.Lighter(0.4f), 0, i, Vector3.UnitY));
            // Skips the two leaves that would hang down over the trunk, at 160 and 200 degrees,
            // where Y is about -0.94; seven of the nine remain.
            if (way.Y > -0.8f)
                scenery.Polygon((crown, Leaf), (middle + across, Palette.Mint), tip, (middle - across, Leaf));
        }

        for (var i = 0; i < 6; i++)
        {
            // The square bends the trunk more as it rises. Pieces are 3.9 high but 3.85 apart, so
            // they overlap slightly, and the last ends at 23.15, just past the crown's height of
            // 23.
            var (x, y) = (i * i * 0.07f, i * 3.85f);
            scenery.At(new(x, y, -1), () =>
                scenery.Quad(new(-0.8f, 0, 0), new(0.8f, 0, 0), new(1.5f, 3.9f, 0), new(-1.1f, 3.9f, 0), Bark, theme.Accent));
        }
    }

    public static void Skyline(Scenery scenery, StageTheme theme)
    {
        foreach (var (tower, height) in new[] { 16, 28, 22 }.Index())
        {
            var (left, z) = (tower * 5.5f - 8, -tower * 1.5f);
            // Two panes to a floor, with whole-number division: height 16 gives 8 panes on 4
            // floors, the topmost ending at 12.8. The phase rises by floor, so the pulse climbs
            // the tower.
            for (var pane = 0; pane < (height / 3 - 1) * 2; pane++)
            {
                var (x, y) = (left + 0.8f + pane % 2 * 2.3f, 2 + pane / 2 * 3);
                var light = new Lamp(theme[pane / 2 + tower], 0.8f, pane / 2);
                scenery.Panel(x, y, x + 1.6f, y + 1.8f, light, light, z + 0.2f);
            }

            scenery.Panel(left, 0, left + 5.5f, height, theme.Night, theme.Dim(theme.Second, 0.6f), z);
        }
    }

    public static void Candelabra(Scenery scenery, StageTheme theme)
    {
        for (var i = -2; i <= 2; i++)
        {
            var (x, y) = (i * 3.2f, i == 0 ? 22 : 19);
            scenery.Fill(Outlines.Sparkle, new(x, y + 5.4f, 0.4f), 2.2f, Palette.White, new Lamp(Palette.Gold, 0.4f, i * 2));
            scenery.Panel(x - 0.55f, y, x + 0.55f, y + 4, theme.Main.Lighter(0.5f), Palette.White, 0.2f);
        }

        // Negating the upper half circle gives the lower one. The bands centre on radii 3.2 and
        // 6.4, so their ends meet the candles at those distances; closing them would add a bar
        // straight across.
        var arms = Array.ConvertAll(Outlines.Arc(10), point => -point);
        scenery.At(new(0, 19, 0), () =>
        {
            scenery.Band(arms, 2.8f, 3.6f, _ => (Palette.Gold.Lighter(0.5f), Palette.Gold), closed: false);
            scenery.Band(arms, 6, 6.8f, _ => (Palette.Gold.Lighter(0.5f), Palette.Gold), closed: false);
        });
        scenery.Charm(theme.Motif, new(0, 8, 0.6f), 3, theme.Main);
        scenery.Panel(-0.5f, 0, 0.5f, 22, Palette.Gold.Darker(0.4f), Palette.Gold, -0.1f);
    }

    public static void Castle(Scenery scenery, StageTheme theme)
    {
        foreach (var (tower, height) in new[] { 11, 20, 15 }.Index())
        {
            var (x, z) = (tower * 5f - 5, tower == 1 ? -2 : 0);
            scenery.Fill(Outlines.Star, new(x, height + 9, z + 0.4f), 1.5f, Palette.White, theme.Accent);
            scenery.Polygon(
                (new(x, height + 8, z), theme[tower].Lighter(0.5f)),
                (new(x - 3.2f, height, z), theme[tower]),
                (new(x + 3.2f, height, z), theme[tower].Darker(0.4f)));
            scenery.Bulb(new(x, height - 3.5f, z + 0.2f), 1.1f, theme.Accent, tower * 2);
            scenery.Panel(x - 2.3f, 0, x + 2.3f, height, theme.Dim(theme.Main, 0.4f), theme.Main.Lighter(0.75f), z);
        }
    }
}
