/*
 * Models an idol's glasses as one tinted, outlined mesh bound to a single head bone. Build picks a
 * rim outline for the frame type, lays it on a curved front with OnFace and sweeps it into thin
 * tubes with Wire, drawing one side only and letting BothSides supply the other. Points are given
 * in whole-body coordinates, so the joint sits at the skeleton's head position.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Props;

/// <summary>Builds a pair of glasses: two rims, a bridge and the arms.</summary>
public static class Glasses
{
    private const string Bone = "head3";

    public enum Frames { None, Round, Square, Heart }

    public static Figure Build(string dataName, Frames frame, SKColor colour)
    {
        // The signed square root squares off a circle: (1, 0) stays put while (0.71, 0.71) moves
        // out to (0.84, 0.84).
        var outline = frame switch
        {
            Frames.Heart => Motifs.Heart(24).Select(p => p * 0.62f + new Vector2(0.02f, 0.02f)),
            Frames.Square => Motifs.Circle(20)
                .Select(p => Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(p)), p) * new Vector2(0.52f, 0.39f)),
            _ => Motifs.Circle(20).Select(p => p * 0.51f),
        };
        Vector3[] rim = [.. outline.Select(p => OnFace(p.X + 0.68f, p.Y + 13.58f))];
        var thickness = frame == Frames.Round ? 0.024f : 0.036f;
        // Repeating the first point closes the rim. The bridge starts at x = 0 so that it meets
        // its mirrored half.
        var half = Wire(new([.. rim, rim[0]]), rim.Length, thickness, Vector3.UnitZ)
            + Wire(new(OnFace(0, 13.74f), OnFace(0.1f, 13.73f), OnFace(0.19f, 13.68f)), 2, thickness, Vector3.UnitZ)
            + Wire(new(OnFace(1.19f, 13.7f), new(1.43f, 13.72f, 0.95f), new(1.48f, 13.72f, 0)), 3, thickness, Vector3.UnitY);

        // The game hides the model that stands for no glasses, but still needs one to load.
        var shape = frame == Frames.None ? Loft.Ball(0.01f, 3).Move(0, 14, 0) : half.BothSides();
        var rig = new Rig([new(Bone, null, Skeleton.HeadPosition)]);
        return new($"QKCW{dataName}A", rig, [new("glasses_mesh", shape.Tint(colour).Outline(0.4f).Bind(Bone), Surfaces.Cloth)]);
    }

    /// <summary>
    /// The depth falls with the square of x: 1.5 at the nose, about 1.27 at x = 1.19 where the arm
    /// begins.
    /// </summary>
    private static Vector3 OnFace(float x, float y) => new(x, y, 1.5f - x * x * 0.16f);

    private static Shape Wire(Spline path, int rows, float radius, Vector3 up) => Loft.Tube(path, _ => radius, 4, rows, up);
}
