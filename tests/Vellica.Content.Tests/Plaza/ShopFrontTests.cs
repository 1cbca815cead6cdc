using Vellica.Content.Modelling;
using Vellica.Content.Plaza;
using Vellica.Game.Scenes.Home.Plaza;

namespace Vellica.Content.Tests.Plaza;

public sealed class ShopFrontTests
{
    public static TheoryData<string> Places => [.. PlazaPlan.Places.Select(place => place.Name)];

    // A shop's tap box is its front: as wide as its walls, and as high as its roof, so that a tap on the sky above the roof
    // enters nothing, while only ornaments (a star, a charm), at most a quarter of its width, rise above the box.
    [Theory]
    [MemberData(nameof(Places))]
    public void TheTapBoxFitsTheFront(string name)
    {
        var place = PlazaPlan.Places.Single(place => place.Name == name);
        var front = PlazaGroup.Building(place.Lot);
        var widest = Enumerable.Range(1, (int)place.Height - 1).Max(height => Span(front, height));

        Assert.InRange(widest, place.Width - 4, place.Width + 4);
        Assert.True(Covered(front, place.Height - 1) >= place.Width / 4, $"{name}: the box stands above the roof");
        foreach (var above in Enumerable.Range((int)place.Height + 1, 40))
            Assert.True(Covered(front, above) <= place.Width / 4, $"{name}: the roof stands above the box at {above}");
    }

    // The front's outline at a height, seen from the square: its cross-section's pieces along x.
    private static List<(float From, float To)> Cut(Shape shape, float height)
    {
        var pieces = new List<(float, float)>();
        var at = height + 0.013f;
        for (var i = 0; i < shape.Indices.Count; i += 3)
        {
            var corners = new[] { 0, 1, 2 }.Select(k => shape.Vertices[shape.Indices[i + k]].Position).ToArray();
            var xs = new List<float>();
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (corners[k], corners[(k + 1) % 3]);
                if ((a.Y - at) * (b.Y - at) < 0)
                    xs.Add(a.X + (b.X - a.X) * (at - a.Y) / (b.Y - a.Y));
            }

            if (xs.Count == 2)
                pieces.Add((xs.Min(), xs.Max()));
        }

        return pieces;
    }

    private static float Span(Shape shape, float height) =>
        Cut(shape, height) is { Count: > 0 } pieces ? pieces.Max(piece => piece.To) - pieces.Min(piece => piece.From) : 0;

    private static float Covered(Shape shape, float height)
    {
        var (covered, reach) = (0f, float.NegativeInfinity);
        foreach (var (from, to) in Cut(shape, height).OrderBy(piece => piece.From))
        {
            covered += Math.Max(0, to - Math.Max(from, reach));
            reach = Math.Max(reach, to);
        }

        return covered;
    }
}
