/*
 * Measures what the engine costs per frame and per screen. Each bench starts the engine, builds
 * its scene and measures it inside one Ask call, and hands only the numbers back to be held
 * against limits.
 */
namespace Vellica.Journeys.Engine;

public static class EngineBenches
{
    [Bench("objects")]
    public static async Task ManyObjects(Player player, Figures figures)
    {
        await player.StartEngine();
        var costs = await player.Ask(async () =>
        {
            // Each group is one parent with a Spinner and four plain children: 2,000 × 5 = 10,000
            // objects, of which 2,000 update.
            for (var group = 0; group < 2000; group++)
            {
                var parent = new SceneObject("Spinner").Add<Spinner>().Owner;
                for (var child = 0; child < 4; child++)
                    _ = new SceneObject("Child", parent);
            }

            // These frames pass unmeasured, so the cost of building the scene stays out of the 600
            // that count.
            await Wait.Frames(3000);
            return await FrameMeter.Measure(600);
        });
        figures.AtMost("10,000 objects, 2,000 updating: frame", costs.Median, 0.5, "ms");
        figures.AtMost("10,000 objects, 2,000 updating: allocated", costs.MedianBytes, 0, "B/frame");
    }

    [Bench("widgets")]
    public static async Task StillScreen(Player player, Figures figures)
    {
        await player.StartEngine();
        var drawCalls = await player.Ask(async () =>
        {
            UiNode[] buttons = [.. Enumerable.Range(0, 500).Select(number => (UiNode)Ui.Button("Button", $"{number}"))];
            Ui.Root("Root").With(Ui.Grid("Grid", 25, 48, 32, buttons)).Owner.Spawn();
            // Called for its drawn frames alone: the result is dropped, and DrawCalls is read
            // after them.
            await FrameMeter.Measure(5, draw: true);
            return Graphics.DrawCalls;
        });
        figures.AtMost("A still screen of 500 buttons", drawCalls, 20, "draws");
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => Owner.LocalPosition += Vector3.UnitX * Time.Delta;
    }
}
