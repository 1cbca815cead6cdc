/*
 * Holds the toolkit's own Math class, which takes the place of System.Math here, to hand-worked
 * results for bits, scalars, closest points, angles and matrices. The tests share no state, and
 * vector results go through Near, which allows a small distance. Many cases sit on an edge, such
 * as a shift past the type's width, a reversed range, a direction that is nearly zero or a tie,
 * because the result there is a choice that callers may rely on.
 */
namespace Sorrelin.Tests;

public sealed class MathTests
{
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    [Fact]
    public void BitsOfNarrowTypesShiftAsIntsAndLongsAsLongs()
    {
        Assert.Equal((sbyte)-128, Math.SetBit1((sbyte)0, 7));
        // 1 shifted by 8 is 256, whose low byte is 0, so nothing is set.
        Assert.Equal((byte)0, Math.SetBit1((byte)0, 8));
        Assert.Equal((byte)255, Math.ReverseBit((byte)0xFF, 9));
        Assert.Equal(9223372036854775808UL, Math.SetBit1(0UL, 63));
        Assert.Equal(0u, Math.SetBit(8u, 3, false));
        // An int shift uses the low five bits of its count, so 32 asks for bit 0.
        Assert.True(Math.GetBit(-1, 32));
        // Widened to an int, -1 would have bit 16 set; the answer is false because a short has no
        // such bit.
        Assert.False(Math.GetBit((short)-1, 16));
        // A long shift uses six bits of its count, so 64 asks for bit 0, which is set in 1.
        Assert.True(Math.GetBit(1L, 64));
    }

    [Fact]
    public void ScalarsKeepTheirPrecisionAndTheirBounds()
    {
        // The comparison is exact, so replacing the calculation by one that returns 8 would fail
        // here.
        Assert.Equal(7.999999999999998, Math.Exp2(3));
        // The float 0.1f lies slightly above 0.1, and the result carries that difference in double
        // precision.
        Assert.Equal(1.0717734636432956, Math.Exp2(0.1f));
        // With no digits kept, a number goes to 0 or to the next power of ten: 0.45 of 1000 falls,
        // 0.6 rises.
        Assert.Equal((0.0, 1000.0), (Math.RoundToSignificantDigits(450, 0), Math.RoundToSignificantDigits(600, 0)));
        Assert.Equal(0.00123, Math.RoundToSignificantDigits(0.0012345, 3), 15);
        Assert.ThrowsAny<ArgumentException>(() => Math.RoundToSignificantDigits(1.5, -1));
        // The source range runs downwards: 2 is 0.8 of the way from 10 to 0, which gives 180.
        Assert.Equal(180, Math.LinearMapping(2, 10, 0, 100, 200), 4);
        // A value outside the source range is held to its nearer end.
        Assert.Equal(100, Math.LinearMapping(-3, 0, 10, 100, 200), 4);
        // The easing is run backwards from the end: 1 - (1 - 0.25)² = 0.4375.
        Assert.Equal(0.4375f, Math.InverseInterpolate(0.25f, x => x * x), 5);
        // On a tie the earlier index wins, as 3 lies 2 from both 1 and 5; an empty list gives -1.
        Assert.Equal((0, 2, 0, -1), (Math.FindNearestIndex([1, 5], 3), Math.FindNearestIndex([10, 2, 2.5f], 2.4f), Math.FindNearestIndex([7], 100), Math.FindNearestIndex([], 1)));
        // Time comes before tension: the midpoint 0.5 less half the tension of 1 is 0, while
        // swapping the two would give 1.
        Assert.Equal(0, Math.CardinalSpline(2, 0, 1, 3, 0.5f, 1), 5);
        Near(new(0.203125f, 0.40625f, 0.8125f), Math.CardinalSpline(Vector3.Zero, Vector3.Zero, new(1, 2, 4), new(1, 2, 4), 0.25f, 0.5f));
    }

    /// <summary>The easing's first half runs until 0.2, its midpoint holds until 0.8, and its second half runs from there.</summary>
    [Theory]
    [InlineData(0.1f, 0.0625f)]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0.8f, 0.25f)]
    [InlineData(0.9f, 0.5625f)]
    [InlineData(1f, 1f)]
    public void ThreePhasesHoldTheMidpointBetweenTheirTimes(float t, float expected)
    {
        // At 0.1, half of the first phase is done, so the easing gets 0.25 and gives 0.0625; at
        // 0.9 it gets 0.75.
        Assert.Equal(expected, Math.InterpolateInThreePhases(t, 0.2f, 0.8f, x => x * x), 4);
        // Times given in the reverse order give the same phases.
        Assert.Equal(expected, Math.InterpolateInThreePhases(t, 0.8f, 0.2f, x => x * x), 4);
    }

    [Fact]
    public void ClosestPointsOfRaysSolidsAndPlanes()
    {
        Near(new(0, 0, 3), Math.ClosestPointOnRay(new(1, 1, 3), Vector3.Zero, new(0, 0, 2)));
        // So short a direction counts as none and the origin comes back; normalised, it would have
        // led to (1, 0, 0).
        Near(Vector3.Zero, Math.ClosestPointOnRay(new(1, 1, 3), Vector3.Zero, new(0.0001f, 0, 0)));
        Near(new(2, 0, 0), Math.ClosestPointOnSegment(new(5, 5, 0), Vector3.Zero, new(2, 0, 0)));
        Near(new(0.6f, 0, 0.8f), Math.ClosestPointOnCircle(new(3, 1, 4), Vector3.Zero, Vector3.UnitY, 1));
        Near(new(0, 0, 2), Math.ClosestPointInSphere(new(0, 0, 5), Vector3.Zero, 2));
        // The corners come in reverse, 2 as lower bound and 1 as upper. The lower is tested first,
        // so 1.5 and 0 become 2, while 3 becomes 1.
        Near(new(2, 1, 2), Math.ClosestPointInCuboid(new(1.5f, 3, 0), new(2, 2, 2), Vector3.One));
        // The distance is counted in lengths of the direction: 5 down at 2 per unit is 2.5.
        Assert.Equal(2.5f, Math.RayIntersectPlane(new(0, 5, 0), new(0, -2, 0), Vector3.Zero, Vector3.UnitY), 5);
        Assert.Equal(-5f, Math.RayIntersectPlane(new(0, -5, 0), new(0, -1, 0), Vector3.Zero, Vector3.UnitY), 5);
        // A ray almost parallel to the plane gives exactly -1.
        Assert.Equal(-1f, Math.RayIntersectPlane(new(0, 5, 0), new(0, -0.0000001f, 0), Vector3.Zero, Vector3.UnitY));
    }

    /// <summary>The fan looks along +z in the ground plane; a vector inside it is off only by its elevation.</summary>
    [Theory]
    [InlineData(1, 0, 1, 90, 0)]
    [InlineData(1, 0, 3, 90, 0)]
    [InlineData(1, 0, 0, 90, 45)]
    [InlineData(0, 1, 1, 90, 45)]
    [InlineData(0, 0, -1, 90, 135)]
    [InlineData(0, 0, 0, 90, 0)]
    [InlineData(1, 0, 1, 0, 45)]
    public void AVectorIsAsFarFromAFanAsFromItsNearestDirection(float x, float y, float z, float fan, float degrees) =>
        Assert.Equal(degrees, Math.AngleBetweenVectorAndSector(new(x, y, z), Vector3.UnitY, Vector3.UnitZ, fan), 3);

    /// <summary>
    /// The vector is 90 degrees from the fan's middle, and half the fan covers 45 of them.
    /// </summary>
    [Fact]
    public void AFanWithoutANormalTurnsTowardsTheVectorItself() =>
        Assert.Equal(45, Math.AngleBetweenVectorAndSector(Vector3.UnitX, Vector3.Zero, Vector3.UnitZ, 90), 3);

    /// <summary>Where both ends fall outside their segments, the nearer pair wins and a tie goes to the second.</summary>
    [Theory]
    [InlineData(2, 0, 1, 1, 1, 3, 1, 0, 1, 1)]
    [InlineData(1, 0, -1, 2, -2, 1, 0, 0, -1.5f, 1.5f)]
    [InlineData(1, 0, 2, -1, 2.5f, -3, 1, 0, 2, -1)]
    public void ClosestPointsOfTwoSegments(float endAx, float endAy, float startBx, float startBy, float endBx, float endBy, float ax, float ay, float bx, float by)
    {
        Math.ClosestPointBetweenSegments(Vector3.Zero, new(endAx, endAy, 0), new(startBx, startBy, 0), new(endBx, endBy, 0), out var pointA, out var pointB);
        Near(new(ax, ay, 0), pointA);
        Near(new(bx, by, 0), pointB);
    }

    [Fact]
    public void AMatrixGivesItsPlaceItsScaleAndItsTurn()
    {
        Near(new(1, 2, 3), Math.GetPositionOfMatrix(Matrix4x4.CreateTranslation(1, 2, 3)));
        Near(new(2, 3, 4), Math.GetScaleOfMatrix(Matrix4x4.CreateScale(2, 3, 4)));
        var skewed = Matrix4x4.Identity;
        (skewed.M11, skewed.M14) = (3, 4);
        // The fourth element of the row counts too: the root of 9 + 16 is 5.
        Assert.Equal(5, Math.GetScaleOfMatrix(skewed).X, 4);
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 2);
        var expected = new Quaternion(0, 0.7071068f, 0, 0.7071068f);
        // A quaternion and its negative are the same turn, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, Math.GetRotationOfMatrix(turn))), 4);
        // The scale has to be divided out before the turn is read, or the axes would not have unit
        // length.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, Math.GetRotationOfMatrix(Matrix4x4.CreateScale(2, 3, 4) * turn))), 4);
    }
}
