using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

/// <summary>Which part each tile of the banner shows: the chosen one in the middle, its neighbours around it, wrapping.</summary>
public sealed class PartsBannerTests : EngineTest
{
    private readonly CharaMakeUIController _screen =
        Templates.Instantiate("ui/CharacterMakeUIController", new SceneObject("Screen")).Require<CharaMakeUIController>();

    [Theory]
    [InlineData(5, 0, new[] { 3, 4, 0, 1, 2 })]
    [InlineData(5, 4, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(7, 6, new[] { 4, 5, 6, 0, 1 })]
    [InlineData(3, 1, new[] { 2, 0, 1, 2, 0 })]
    [InlineData(1, 0, new[] { 0, 0, 0, 0, 0 })]
    public void TheChosenRowSitsOnTheMiddleTile(int count, int selected, int[] rows) =>
        Assert.Equal(rows, Enumerable.Range(0, 5).Select(tile => _screen.CalcPartsDataIndex(tile, count, selected)));
}
