/*
 * Shows part of an image by building its full quads and clipping them. AddFilled has AddWhole
 * write into a scratch mesh, so plain, tiled and sliced sprites fill alike; AddCut then keeps what
 * lies on the positive side of its lines. Populate deals with amounts of 0 and 1 beforehand.
 */
namespace Vellica.Engine.UI;

public partial class Image
{
    /// <summary>
    /// Shared by all images and overwritten by each AddFilled, so two fills must not overlap in
    /// time.
    /// </summary>
    private static readonly UiMesh Whole = new();

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>0..1: how much shows when <see cref="Fill"/> is set.</summary>
    public float FillAmount { get; set => Change(ref field, Calc.Clamp01(value)); } = 1;

    public bool FillClockwise { get; set => Change(ref field, value); } = true;

    private static void AddCut(UiMesh mesh, params ReadOnlySpan<Vector3> lines)
    {
        // A cut adds at most one corner to a convex shape, so a quad and two lines give six at
        // most.
        Span<UiVertex> polygon = stackalloc UiVertex[8];
        for (var quad = 0; quad < Whole.Quads.Length; quad++)
        {
            Whole.Vertices.Slice(quad * 4, 4).CopyTo(polygon);
            var count = 4;
            foreach (var line in lines)
                count = ConvexClip.Cut(polygon, count, line);
            // Fans out from corner 0; five corners give 0-1-2-3 and 0-3-4-4, whose second triangle
            // is empty.
            for (var i = 1; i + 1 < count; i += 2)
                mesh.Add(Whole.Quads[quad].Texture, polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]);
        }
    }

    private void AddFilled(UiMesh mesh, Rect area)
    {
        Whole.Clear();
        AddWhole(Whole, area);
        if (Fill < ImageFill.RadialFromTop)
        {
            AddCut(mesh, FillFront(area));
            return;
        }

        // A sector is convex only up to half a turn.
        AddSector(mesh, area.Centre, 0, MathF.Min(FillAmount, 0.5f));
        if (FillAmount > 0.5f)
            AddSector(mesh, area.Centre, 0.5f, FillAmount);
    }

    private Vector3 FillFront(Rect area) => Fill switch
    {
        ImageFill.FromLeft => new Vector3(-1, 0, area.X + area.Width * FillAmount),
        ImageFill.FromRight => new Vector3(1, 0, area.Width * FillAmount - area.XMax),
        ImageFill.FromBottom => new Vector3(0, -1, area.Y + area.Height * FillAmount),
        _ => new Vector3(0, 1, area.Height * FillAmount - area.YMax),
    };

    private void AddSector(UiMesh mesh, Vector2 centre, float fromTurn, float toTurn)
    {
        var sense = FillClockwise ? 1 : -1;
        // A line is positive on the left of its hand, so opposite signs keep what lies between the
        // two.
        AddCut(mesh, Hand(fromTurn) * -sense, Hand(toTurn) * sense);

        Vector3 Hand(float turn)
        {
            // RadialFromRight, clockwise, at turn 0.25 gives SinCosPi(1): a hand pointing down.
            var (sin, cos) = float.SinCosPi(2 * ((Fill - ImageFill.RadialFromTop) / 4f + turn * sense));
            return ConvexClip.Line(centre, centre + new Vector2(sin, cos));
        }
    }
}
