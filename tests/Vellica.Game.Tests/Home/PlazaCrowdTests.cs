using Vellica.Game.Scenes.Home.Plaza;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaCrowdTests
{
    private static readonly float[] Spots = [8, 15.5f, 25, 36, 52, 80, -80, -52, -36, -25, -15.5f, -8];

    // Headings in the crowd, between two idols, on an idol, at a wrap of the circle, and behind the square where nobody stands.
    [Theory]
    [InlineData(0f)]
    [InlineData(8f)]
    [InlineData(15.5f)]
    [InlineData(-12f)]
    [InlineData(-27f)]
    [InlineData(3f + 360)]
    [InlineData(-357f)]
    [InlineData(180f)]
    public void NobodyStandsBehindThePlayerAndNeighboursKeepApart(float heading)
    {
        var placed = new float[Spots.Length];

        PlazaCrowd.MakeWay(Spots, heading, placed);

        var offsets = placed.Select(degrees => PlazaCrowd.Wrap(degrees - heading)).Order().ToArray();
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset) >= PlazaCrowd.Clearance - 1e-3f, $"{offset} behind her"));
        foreach (var (near, far) in offsets.Zip(offsets.Skip(1)).Where(pair => MathF.Sign(pair.First) == MathF.Sign(pair.Second)))
            Assert.True(far - near >= PlazaCrowd.Gap - 1e-3f, $"{near} and {far} crowd each other");
        for (var i = 0; i < Spots.Length; i++)
        {
            var own = PlazaCrowd.Wrap(Spots[i] - heading);
            if (MathF.Abs(own) > 60)
                Assert.Equal(0, PlazaCrowd.Wrap(placed[i] - Spots[i]), 3);
            Assert.True(MathF.Sign(PlazaCrowd.Wrap(placed[i] - heading)) == MathF.Sign(own) || own == 0, "crossed over");
        }
    }

    [Fact]
    public void AtTheFirstViewEveryoneKeepsHerSpot()
    {
        var placed = new float[Spots.Length];

        PlazaCrowd.MakeWay(Spots, 0, placed);

        Assert.Equal(Spots, placed);
    }

    // A band kept clear on the right, such as the screen's corner under the menu: whoever would stand in it stands beyond it,
    // those further out keep their distance, and the left is as it was.
    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(-30f)]
    public void NobodyStandsInTheBandKeptClear(float heading)
    {
        var (placed, free) = (new float[Spots.Length], new float[Spots.Length]);

        PlazaCrowd.MakeWay(Spots, heading, placed, (13, 21));
        PlazaCrowd.MakeWay(Spots, heading, free);

        var offsets = placed.Select(degrees => PlazaCrowd.Wrap(degrees - heading)).ToArray();
        Assert.All(offsets, offset => Assert.False(offset is > 13 and < 21, $"{offset} in the band"));
        var right = offsets.Where(offset => offset > 0).Order().ToArray();
        foreach (var (near, far) in right.Zip(right.Skip(1)))
            Assert.True(far - near >= PlazaCrowd.Gap - 1e-3f, $"{near} and {far} crowd each other");
        for (var i = 0; i < Spots.Length; i++)
        {
            if (offsets[i] < 0)
                Assert.Equal(free[i], placed[i], 3);
        }
    }
}
