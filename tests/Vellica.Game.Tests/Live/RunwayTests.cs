/*
 * Checks that a runway button's place is measured from the middle cell (3, 3), with 142.86 between
 * columns and 71.43 between rows, y falling as the row number rises.
 */
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Runway;

namespace Vellica.Game.Tests.Live;

public sealed class RunwayTests
{
    [Theory]
    [InlineData(0, 0, -428.57f, 214.29f), InlineData(6, 6, 428.57f, -214.29f), InlineData(3, 3, 0, 0), InlineData(1, 5, -285.71f, -142.86f)]
    public void ButtonSitsInTheMiddleOfItsCell(int column, int row, float x, float y)
    {
        var place = RunwayButtons.PlaceOf(new RunwayActionDataStruct { draw_pos_x = column, draw_pos_y = row });
        Assert.Equal(x, place.X, 0.01f);
        Assert.Equal(y, place.Y, 0.01f);
    }
}
