/*
 * Rasterises triangles into an enlarged colour buffer and depth buffer, then averages them down to
 * a bitmap. Draw takes the pieces in layer order; for each, DrawPass projects the vertices and
 * Fill tests pixels and calls Shade for their colour. Resolve comes last, once both buffers are
 * complete. Depth is kept as nearness, 1 / depth, so larger is closer and the initial zero means
 * nothing is there.
 */
namespace Vellica.Content.Modelling;

/// <summary>Draws pieces in the game's toon style on a clear ground.</summary>
/// <remarks>It works on the processor, so that content builds on any thread, with no display, and alike everywhere.</remarks>
public sealed class Still
{
    private const int LargeHeight = 400;

    /// <summary>
    /// Given in the camera's axes, where negative z points back to the viewer, so the light follows
    /// the camera as the shot turns.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.42f, 0.52f, -0.74f));
    private static readonly Vector3 OutlineTint = new(0.56f, 0.4f, 0.56f);

    private readonly int _samples;
    private readonly int _width;
    private readonly int _height;
    private readonly Matrix4x4 _view;
    private readonly float _outlinePixels;
    private readonly Vector4[] _colours;
    private readonly float[] _nearness;

    private Still(Shot shot, int width, int height)
    {
        // Samples are counted per axis: a picture 200 high is drawn at 600 with 9 samples a pixel,
        // one 400 high at 800 with 4.
        _samples = height < LargeHeight ? 3 : 2;
        (_width, _height, _view) = (width * _samples, height * _samples, shot.View());
        // The width is 0.02 model units in final pixels, held to 0.8..2.2, then enlarged. At
        // height 100 with a shot 2 units high it is 1 pixel, or 3 samples.
        _outlinePixels = Math.Clamp(0.02f * height / shot.Height, 0.8f, 2.2f) * _samples;
        _colours = new Vector4[_width * _height];
        _nearness = new float[_width * _height];
    }

    /// <summary>
    /// Layer 0 writes depth and other layers just test it, so layer order decides what they blend
    /// over. The caller owns the returned bitmap.
    /// </summary>
    public static SKBitmap Draw(IEnumerable<Piece> pieces, Shot shot, int width, int height)
    {
        var still = new Still(shot, width, height);
        foreach (var piece in pieces.OrderBy(p => p.Surface.Layer))
        {
            still.DrawPass(piece, outline: false);
            if (piece.Surface.Outline > 0)
            {
                still.DrawPass(piece, outline: true);
            }
        }

        return still.Resolve();
    }

    // The inside of a skirt or a sleeve.
    private static Vertex InShadow(Vertex vertex) => vertex with { Normal = Vector3.Normalize(new(0.6f, -0.6f, -0.5f)) };

    /// <summary>
    /// Twice the signed area of the triangle a, b, (x, y); its sign tells which side of the edge
    /// the point is on.
    /// </summary>
    private static float Side(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static Vector4 Shade(Surface surface, Vector2 uv, Vector3 normal, Vector3 tint, bool outline)
    {
        var texel = surface.Texture?.Sample(uv) ?? Vector4.One;
        var colour = texel.AsVector3() * tint;
        if (outline)
        {
            // Squaring darkens the colour while keeping its hue, and the added constant keeps
            // black from staying pure black. White gives (0.62, 0.42, 0.64).
            return new(colour * colour * OutlineTint + new Vector3(0.06f, 0.02f, 0.08f), 1);
        }

        // The overlay goes on before the light, so it is shaded along with the surface.
        if (surface.Overlay?.Sample(uv) is { } overlay)
        {
            colour = Vector3.Lerp(colour, overlay.AsVector3(), overlay.W);
        }

        // The narrow range makes two flat tones with a soft edge: full shade below 0.18, full
        // colour above 0.26.
        var lit = Profile.Ease(0.18f, 0.26f, Vector3.Dot(normal, ToLight));
        colour *= Vector3.Lerp(surface.Shade.ToVector().AsVector3(), Vector3.One, lit);
        // A normal facing the viewer has z = -1 and gets no rim; the glow starts at z = -0.32 and
        // is full at -0.15.
        var rim = surface.Outline > 0 ? Profile.Ease(0.68f, 0.85f, 1 + normal.Z) * 0.16f : 0;
        return new(Vector3.Lerp(colour, Vector3.One, rim), surface.Layer == 0 ? 1 : texel.W);
    }

    private void DrawPass(Piece piece, bool outline)
    {
        var corners = piece.Shape.Vertices.Select(v => Project(v, outline ? piece.Surface.Outline : 0)).ToArray();
        var indices = piece.Shape.Indices;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (outline)
            {
                // The outline is the back of a slightly swollen copy.
                Fill(a, c, b, piece.Surface, outline);
                continue;
            }

            Fill(a, b, c, piece.Surface, outline);
            // Fill drops the winding that faces away, so at most one of the two calls paints. The
            // fixed normal of InShadow puts the inside in full shade with no rim.
            if (piece.Surface.Outline > 0)
            {
                Fill(InShadow(a), InShadow(c), InShadow(b), piece.Surface, outline);
            }
        }
    }

    /// <summary>Gives the vertex a position of (pixel x, pixel y, 1 / depth) and a normal in the camera's axes.</summary>
    private Vertex Project(Vertex vertex, float outline)
    {
        var seen = Vector3.Transform(vertex.Position, _view);
        var normal = Vector3.TransformNormal(vertex.Normal, _view);
        var pixel = seen.AsVector2() * Shot.FocalLength(_height) / seen.Z;
        // Pushes the vertex outwards on the screen, so line width does not shrink with distance.
        // The floor of 0.35 stops normals that nearly face the viewer from being stretched to full
        // length: a length of 0.1 moves about 0.29 of the width.
        pixel += normal.AsVector2() / MathF.Max(normal.AsVector2().Length(), 0.35f) * _outlinePixels * outline * vertex.Colour.W;
        // Setting the outline slightly deeper lets the surface hide it except where it sticks out
        // past the edge.
        var nearness = 1 / (seen.Z + (outline > 0 ? 0.035f : 0));
        return vertex with { Position = new(_width / 2f + pixel.X, _height / 2f - pixel.Y, nearness), Normal = normal };
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Surface surface, bool outline)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = Side(p, q, r.X, r.Y);
        // Rejects triangles that face away as well as slivers, whose area would make the division
        // below unstable.
        if (area < 1e-4f)
        {
            return;
        }

        // Limits the scan to the picture; a triangle wholly outside leaves an empty range.
        var least = Vector3.Max(Vector3.Min(p, Vector3.Min(q, r)), Vector3.Zero);
        var most = Vector3.Min(Vector3.Max(p, Vector3.Max(q, r)), new(_width - 1, _height - 1, 1));
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            for (var x = (int)least.X; x <= most.X; x++)
            {
                // Each share is the weight of the corner opposite an edge, and the three add up to
                // 1. At p itself they are (1, 0, 0).
                var share = new Vector3(Side(q, r, x, y), Side(r, p, x, y), Side(p, q, x, y)) / area;
                var nearness = Vector3.Dot(share, new(p.Z, q.Z, r.Z));
                var at = y * _width + x;
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || nearness <= _nearness[at])
                {
                    continue;
                }

                var uv = a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z;
                var normal = Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
                var tint = a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z;
                var colour = Shade(surface, uv, normal, tint.AsVector3(), outline);
                // Blending towards an opaque colour leaves the stored colour multiplied by its
                // coverage: half-transparent white over an empty sample gives 0.5 in all four
                // parts.
                _colours[at] = Vector4.Lerp(_colours[at], colour with { W = 1 }, colour.W);
                _nearness[at] = surface.Layer == 0 ? nearness : _nearness[at];
            }
        }
    }

    private SKBitmap Resolve()
    {
        var (width, height) = (_width / _samples, _height / _samples);
        var sums = new Vector4[width * height];
        for (var i = 0; i < _colours.Length; i++)
        {
            // Integer division finds the final pixel. With 2 samples and a final width of 4, i =
            // 19 is sample (3, 2), which goes to pixel (1, 1), index 5.
            sums[i / _width / _samples * width + i % _width / _samples] += _colours[i];
        }

        return new SKBitmap(width, height) { Pixels = [.. sums.Select(Average)] };

        // Dividing by the summed coverage undoes that multiplication, so edges do not darken. With
        // 2 of 4 samples covered, the colour stays whole and alpha is 0.5.
        SKColor Average(Vector4 sum) => sum.W == 0
            ? SKColors.Transparent
            : Pigments.FromVector(new(sum.AsVector3() / sum.W, sum.W / (_samples * _samples)));
    }
}
