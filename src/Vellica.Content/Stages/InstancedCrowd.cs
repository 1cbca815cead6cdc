/*
 * Builds the data that rings a stage with a crowd and with light beams: a seat table, an audience
 * model and two searchlight models, which Publish hands to the output. Both kinds of model go
 * through Instancer, which joins a switched-off template node to a material and a clip from Cycle.
 * The crowd's clip steps through ten painted figures, and the searchlights' clip runs through the
 * candy colours.
 */
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Rendering;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Live.Stage;
using Vellica.Game.Live.Stage.Crowd;

namespace Vellica.Content.Stages;

/// <summary>The audience and the rings of searchlights that are drawn as instances, for any stage to add.</summary>
public static class InstancedCrowd
{
    private const int Cells = 10;
    private const int CellWidth = 48;
    private const int CellHeight = 168;

    public static void Publish(ContentOutput output)
    {
        output.Table(At.Bundle("Data/Stage/audience_position/" + StageAudienceGPUIns.FileName), Seats());
        output.Model(At.Bundle("Data/Stage/audience/stageaudience"), () => ModelFile.Write(Audience()));
        foreach (var (name, first) in new[] { ("stagesearchlightaddy", 4), ("stagesearchlightaddprpl", 1) })
            output.Model(At.Bundle(StageGPUIns.SearchlightDataPath + name), () => ModelFile.Write(Searchlights(name, first)));
    }

    /// <summary>
    /// Rows hold 48, 56 and 64 seats at radii 44, 52 and 60, and ids restart at 0 in each. Outlines
    /// measure angles from +y, which serves as z here, so Atan2 takes X first: seat 12 of row 0
    /// lies at x 44, z 0 and gets rot_y 90.
    /// </summary>
    private static VQAudiencePositionData Seats() => new()
    {
        db_list = [.. Enumerable.Range(0, 3).Select(row => new VQAudiencePositionData.DataBase
        {
            Key = $"row{row}",
            Parameters = [.. Outlines.Circle(48 + row * 8).Select((way, i) => new VQAudiencePositionData.Parameter
            {
                id = i,
                pos_x = way.X * (44 + row * 8),
                pos_y = -20,
                pos_z = way.Y * (44 + row * 8),
                rot_y = float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)),
            })],
        })],
    };

    private static ModelNode Audience()
    {
        using var bitmap = Pictures.Paint(Cells * CellWidth, 2 * CellHeight, PaintFigures);
        var material = new Material(StageShaders.Audience) { MainTexture = Texture.FromBitmap(bitmap) };
        var waving = Cycle("_MainTex_ST", Cells, 0.09f, cell => new Vector4(1, 1, cell % Cells / (float)Cells, 0));
        var figure = new ModelNode("Figure") { Components = [new(nameof(StageAudience))] };
        // Stepped keys hold each cell until the next; blending between them would slide the strip
        // sideways across the figures.
        return Instancer("stageaudience", nameof(StageAudienceGPUIns), figure, material, waving with { IsStepped = true });
    }

    private static ModelNode Searchlights(string name, int firstColor)
    {
        var (shaft, material) = (new Scenery(), new Material(StageShaders.Searchlight));

        // The swing only fills the corners' alpha, which is what this shader fades by.
        var (lit, dark) = (new Lamp(SKColors.Gray, Swing: Vector3.UnitY * 64), new Lamp(SKColors.Black));
        // A swing of 64 packs to alpha 255 and none packs to 0, so the beam fades from its point
        // at the origin to its far edge 320 up.
        shaft.Polygon((default, lit), (new(-22, 320, 0), dark), (new(22, 320, 0), dark));
        var beam = shaft.ToNode("Beam", material);
        beam.Components.Add(new(nameof(StageSearchlight)));
        var colors = Cycle("_regMaterialDiffuseColor", Palette.Candy.Count, 1, i => Rgba(Palette.Candy[(firstColor + i) % 5]));
        var ring = Instancer(name, nameof(StageSearchlightAddGPUIns), beam, material, colors);
        ring.Components[0]["instances"] = 12;
        return ring;
    }

    private static Vector4 Rgba(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    private static ClipCurve Cycle(string property, int steps, float seconds, Func<int, Vector4> value)
    {
        // One key more than there are steps, so that the last value can repeat the first and the
        // loop closes without a jump: ten cells give keys from 0 to 0.9 seconds, with offsets 0,
        // 0.1 up to 0.9, then 0.
        var keys = Enumerable.Range(0, steps + 1).ToArray();
        return ClipCurve.MaterialValue("", property, [.. keys.Select(i => i * seconds)], [.. keys.Select(value)]);
    }

    private static ModelNode Instancer(string name, string type, ModelNode copy, Material material, ClipCurve curve)
    {
        copy.Active = false;
        return new ModelNode(name)
        {
            Mesh = Mesh.Quad(),
            Materials = [material],
            Clips = [new AnimationClip { Name = StageAnimation.DefaultAnimationName, Curves = [curve] }],
            Components = [new(type) { ["instanceTemplate"] = copy, ["drawMaterial"] = material }],
            Children = [copy],
        };
    }

    private static void PaintFigures(SKCanvas canvas)
    {
        for (var cell = 0; cell < Cells; cell++)
        {
            // The lean follows one whole sine wave over the ten cells, so cell 9 leads back into
            // cell 0; cells 0 and 5 hold the arm upright.
            var (x, lean) = ((cell + 0.5f) * CellWidth, 16 * MathF.Sin(cell * MathF.Tau / Cells));
            canvas.Fill(Shapes.Circle(x - 4, CellHeight + 66, 14), SKColors.Black);
            canvas.Fill(Shapes.Box(x - 20, CellHeight + 78, 34, 110, 14), SKColors.Black);
            canvas.Around(x + 8, CellHeight + 90, 1, lean / 2, () =>
            {
                canvas.Fill(Shapes.Pill(-3.5f, -48, 7, 52), SKColors.Black);
                canvas.Fill(Shapes.Pill(-2.5f, -80, 5, 34), SKColors.Red);
            });
        }
    }
}
