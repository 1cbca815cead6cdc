/*
 * Checks that the lead is situation modulo participants, as 5 among 4 gives 1, and that roles
 * beyond the number of participants stay uncast.
 */
using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.Game.Tests.Photos;

public sealed class CastingTests
{
    [Theory]
    [InlineData(0, 1, 0, "")]
    [InlineData(5, 1, 4, "1")]
    [InlineData(1, 2, 2, "10")]
    [InlineData(2, 2, 2, "01")]
    [InlineData(0, 4, 1, "0")]
    [InlineData(0, 4, 3, "021")]
    [InlineData(2, 4, 4, "2031")]
    public void TheLeadPassesOnAndNoOneHasTwoRoles(int situation, int roles, int participants, string cast) =>
        Assert.Equal(cast, string.Concat(Casting.Deal(situation, roles, participants)));
}
