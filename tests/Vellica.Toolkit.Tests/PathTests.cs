/*
 * Tests curved paths and the movers that ride them. A path is a row of segments whose lengths are
 * summed on demand; keyframe lists on the path's owner tie values to distances along it. A mover
 * pairs such lists with targets, and its Sync turns the current distance into a position and
 * writes the blended values to the targets, so the tests set the distance first and read only
 * after Sync or a game tick. Curves are checked against dense sampling, exact cases run on the
 * straight test path defined below, and private state is read by reflection.
 */
using System.Globalization;
using Sorrelin.Paths;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Engine.Timing;

namespace Sorrelin.Tests;

public sealed class PathTests : EngineTest
{
    /// <summary>
    /// Steps per segment for the sampled reference curves; fewer would make the chords fall shorter
    /// than the curve and strain the tolerances.
    /// </summary>
    private const int Steps = 4000;

    /// <summary>
    /// The four points do not lie in one plane, so a curve through them bends in all three
    /// dimensions.
    /// </summary>
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(6, 2, 1), new(7, 0, 8), new(-1, 3, 6)];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void LengthsAndClosestPointsAgreeWithDenseSampling(bool isBezier, bool isCircular)
    {
        var path = isBezier ? Bezier(isCircular) : (Paths.Path)Cardinal(isCircular);
        path.Owner.LocalEulerAngles = new(10, 40, 0);
        // A negative scale mirrors the points, yet the length has to stay positive, as the sum of
        // sampled distances is.
        path.worldScale = -2;
        // Each segment is sampled from 0 through 1, so the end of one and the start of the next
        // coincide and their pair adds no length.
        var points = Enumerable.Range(0, path.segmentCount)
            .SelectMany(index => Enumerable.Range(0, Steps + 1).Select(step => path.GetPoint(new Location(index, (float)step / Steps))))
            .ToArray();

        Assert.Equal(points.Zip(points.Skip(1), Vector3.Distance).Sum(), path.length, 0.05f);
        // On a circuit a length of one lap plus 11 must come back to the place at 11; an open path
        // is asked for 11 itself.
        Assert.Equal(11, path.GetLength(path.GetLocationByLength(isCircular ? 11 + path.length : 11)), 0.01f);

        var target = new Vector3(-9, 1, -4);
        var closest = path.GetPoint(path.GetClosestLocation(target, stepLength: 0.1f));
        // Distances are compared, not places, because a place within a small step of the nearest
        // one is almost as near.
        Assert.Equal(points.Min(point => Vector3.Distance(point, target)), Vector3.Distance(closest, target), 0.01f);
    }

    [Fact]
    public void AQuadraticsClosedFormAgreesWithDenseSampling()
    {
        var spline = new QuadraticSpline();
        spline.SetBezierCurve(Corners[0], Corners[1], Corners[2]);
        // The float in i + 1f keeps the division from being done in integers; the last step ends
        // exactly at 1.
        var sampled = Enumerable.Range(0, Steps).Sum(i => Vector3.Distance(spline.GetPoint((float)i / Steps), spline.GetPoint((i + 1f) / Steps)));
        Assert.Equal(sampled, spline.GetLength(1), 0.01f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    public void EditsRebuildEverySegmentThatTheyShape(int index, bool isCircular)
    {
        // Starting with the opposite setting makes the switch to isCircular an edit too, which has
        // to add or drop the closing segment before the node goes in.
        var edited = Cardinal(!isCircular);
        edited.circular = isCircular;
        edited.InsertNode(index, new Vector3(3, 9, 3));

        var whole = Cardinal(isCircular);
        // Read before SetNodes replaces the nodes, as this is the length that the removal must
        // bring back.
        var untouched = whole.length;
        // Built in one go, this path is the reference: for index 2 it holds two corners, the new
        // point and the other two corners.
        whole.SetNodes([.. Corners[..index], new(3, 9, 3), .. Corners[index..]], isCircular);
        Assert.Equal(whole.length, edited.length, 1e-4f);

        edited.RemoveNode(index);
        Assert.Equal(untouched, edited.length, 1e-4f);
    }

    [Theory]
    [InlineData(false, 0.125f, 2.5f)]
    [InlineData(false, 0.75f, 10)]
    [InlineData(true, 0.75f, 5)]
    [InlineData(true, -0.125f, 2.5f)]
    public void KeyframesBlendByDistanceAndACircuitBlendsAcrossItsEnd(bool isCircular, float along, float expected)
    {
        var path = Cardinal(isCircular);
        var speeds = path.Owner.Add<MoveSpeedKeyframeList>();
        // A list on a live path already has a keyframe 0, so its value is set here, not added.
        speeds.SetValue(0, 0);
        // This keyframe lies beyond the end and is added before a nearer one. It must neither pull
        // the values towards 99 nor upset the order.
        speeds.Add(path.length * 2, 99);
        speeds.Add(path.length / 2, 10);

        var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { speed = 0 });
        mover.path = path;
        Assert.True(mover.AddMovingObject(speeds, mover));
        // With keyframes of 0 at the start and 10 halfway, 0.75 on an open path holds 10. On a
        // circuit it is halfway back to the start's 0, giving 5, and -0.125 means 0.875, giving
        // 2.5.
        mover.distance = along * path.length;
        mover.Sync();
        Assert.Equal(expected, mover.speed, 1e-3f);
    }

    [Fact]
    public void AMoverIsHeldToAnOpenPathOnlyWhenItSyncsAndDropsThePairsWhoseTargetIsGone()
    {
        var path = new SceneObject("track").Add<StraightPath>();
        path.Lay(5, 5);
        var speeds = path.Owner.Add<MoveSpeedKeyframeList>();
        speeds.SetValue(0, 7);
        // Two lists for the same camera show which one counts: pairs are applied in the order they
        // were added, so the later 50 replaces 40.
        var views = new[] { 40f, 50f }.Select(view =>
        {
            var list = path.Owner.Add<FieldOfViewKeyframeList>();
            list.SetValue(0, view);
            return list;
        }).ToArray();
        var camera = new SceneObject("camera").Add<Camera>();
        var gone = new SceneObject("gone").Add<Camera>();

        var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { speed = 0 });
        mover.path = path;
        Assert.True(mover.AddMovingObject(path.Owner.Add<FieldOfViewKeyframeList>(), gone));
        Assert.True(mover.AddMovingObject(views[0], camera));
        Assert.True(mover.AddMovingObject(speeds, mover));
        Assert.True(mover.AddMovingObject(views[1], camera));
        // The first pair loses its target before any Sync, and the pairs behind it must still be
        // applied.
        gone.DestroyImmediate();

        mover.distance = 14;
        // Setting the distance alone neither moves the mover nor limits the value.
        Assert.Equal(Vector3.Zero, mover.Owner.Position);
        mover.Sync();
        // Both segments together are 10 long, so 14 is cut to 10, in the stored distance as well
        // as in the position.
        Assert.Equal((10f, 10f, 7f, 50f), (mover.distance, mover.Owner.Position.X, mover.speed, camera.FieldOfView));

        // One call removes both of the camera's pairs; if either stayed, the 45 set next would be
        // overwritten by Sync.
        mover.RemoveMovingObject(camera);
        (mover.speed, camera.FieldOfView, mover.distance) = (0, 45, -2);
        mover.Sync();
        Assert.Equal((0f, 7f, 45f), (mover.distance, mover.speed, camera.FieldOfView));
    }

    // A bead on a straight wire, then round a bend of 45 degrees.
    [Fact]
    public void APhysicsMoverSlowsTowardsRestInEitherDirectionAndLosesSpeedInABend()
    {
        var straight = new SceneObject("track").Add<StraightPath>();
        straight.Lay(400);
        var bead = new SceneObject("bead").Add(new MoveAlongPathPhysics { speed = -1, drag = 10, frictionCoefficient = 0, distance = 100 });
        bead.path = straight;
        GameLoop.Tick(0.02, draw: false);
        // Drag of 10 over 0.02 seconds takes 0.2 off the size of the speed, so -1 becomes -0.8.
        // Taking it off the signed value would give -1.2.
        Assert.Equal(-0.8f, bead.speed, 5);
        (bead.drag, bead.speed) = (0, -150);
        GameLoop.Tick(0.02, draw: false);
        // Without drag or friction, the drop from 150 to 100 comes from the limit on speed, which
        // holds backwards too.
        Assert.Equal(-100f, bead.speed, 5);

        var bend = new SceneObject("bend").Add<StraightPath>();
        bend.Lay(10, 10);
        bend.Turn(1, MathF.PI / 4);
        // At speed 10 a tick covers 0.2, so starting at 9.9 the first tick carries the rider over
        // the joint at 10.
        var rider = new SceneObject("rider").Add(new MoveAlongPathPhysics { speed = 10, distance = 9.9f });
        rider.path = bend;
        GameLoop.Tick(0.02, draw: false);
        // The tick that crosses the joint keeps its speed; the bend takes its toll on the next
        // one.
        Assert.Equal(10f, rider.speed, 5);
        GameLoop.Tick(0.02, draw: false);
        // What remains is the part of the speed along the new direction less a tenth of the part
        // across it: 10 × (0.7071 - 0.0707), about 6.36.
        Assert.Equal(10 * (MathF.Sqrt(0.5f) - 0.1f * MathF.Sqrt(0.5f)), rider.speed, 4);
    }

    // A curve that stands still at its start looks ahead for its direction, unless it hardly moves at all.
    [Theory]
    [InlineData(5, 1)]
    [InlineData(3e-8f, 0)]
    public void ATangentWhereTheCurveStandsStillIsTakenFromCloseBy(float reach, float expected)
    {
        var spline = new CubicSpline();
        // The first two control points coincide, so the derivative at 0 is zero and gives no
        // direction.
        spline.SetBezierCurve(Vector3.Zero, Vector3.Zero, new(0, 0, reach * 0.8f), new(0, 0, reach));
        Assert.Equal(new Vector3(0, 0, expected), spline.GetTangent(0));
    }

    // Three straight segments of length 1. The search for a length starts at the given segment: it goes down while the
    // segment before still ends beyond the length, else up to the first segment that reaches it, and a start that ends just
    // at the length hands over to the next segment's start.
    [Theory]
    [InlineData(0.5f, 2, 0, 0.5f)]
    [InlineData(1.5f, 2, 1, 0.5f)]
    [InlineData(2, 0, 1, 1)]
    [InlineData(2, 1, 2, 0)]
    [InlineData(2, 2, 2, 0)]
    [InlineData(2, -1, 2, 0)]
    [InlineData(2, 7, 2, 0)]
    public void ALengthIsFoundFromTheSegmentWhereTheSearchStarts(float length, int startSegmentIndex, int index, float time)
    {
        var path = new SceneObject("track").Add<StraightPath>();
        path.Lay(1, 1, 1);
        var found = path.GetLocationByLength(length, startSegmentIndex, Space.Self);
        // Length 2 is both the end of segment 1 and the start of segment 2, so index and time are
        // compared, not the point. Starts of -1 and 7 lie outside the path and are still accepted.
        Assert.Equal((index, time), (found.index, found.time));
    }

    // A new segment takes the tension of the one that it splits, or of the end segment that it extends; a removal takes away
    // the tension of the segment that goes with the node.
    [Theory]
    [InlineData(true, false, "0.2 0.7", 3, "0.2 0.7 0.7")]
    [InlineData(true, false, "0.2 0.7", 0, "0.2 0.2 0.7")]
    [InlineData(true, false, "0.2 0.7", 1, "0.2 0.2 0.7")]
    [InlineData(true, false, "0.2 0.7", 2, "0.2 0.7 0.7")]
    [InlineData(true, true, "0.2 0.7 0.9", 0, "0.9 0.2 0.7 0.9")]
    [InlineData(true, false, "0.2 0.7", ~2, "0.2")]
    [InlineData(true, false, "0.2 0.7", ~0, "0.7")]
    [InlineData(true, true, "0.2 0.7 0.9", ~0, "0.7 0.9")]
    [InlineData(false, false, "0.1 0.2 0.3", 2, "0.1 0.2 0.2 0.3")]
    [InlineData(false, false, "0.1 0.2 0.3", 0, "0.1 0.1 0.2 0.3")]
    [InlineData(false, false, "0.1 0.2 0.3", 4, "0.1 0.2 0.3 0.3")]
    [InlineData(false, true, "0.1 0.2 0.3 0.4", 0, "0.4 0.1 0.2 0.3 0.4")]
    [InlineData(false, false, "0.1 0.2 0.3", ~3, "0.1 0.2")]
    [InlineData(false, false, "0.1 0.2 0.3", ~1, "0.1 0.3")]
    public void ASegmentsTensionGoesWithTheNodesAroundIt(bool isBezier, bool isCircular, string tensions, int edit, string expected)
    {
        var bezier = new SceneObject("bezier").Add<BezierPath>();
        // A new Bezier path has two nodes, so this appends a third: two segments when open, three
        // when circular, matching the number of tensions in the rows.
        bezier.InsertNode(2);
        bezier.circular = isCircular;
        var cardinal = Cardinal(isCircular);
        // The two kinds of path are handled through delegates, so that one body covers both.
        var (path, setTension, tension) = isBezier
            ? ((Paths.Path)bezier, (Action<int, float>)bezier.SetTension, (Func<int, float>)bezier.GetTension)
            : (cardinal, cardinal.SetTension, cardinal.GetTension);
        // The invariant culture keeps the point as decimal separator on machines that use a comma.
        var given = tensions.Split(' ').Select(text => float.Parse(text, CultureInfo.InvariantCulture)).ToArray();
        for (var i = 0; i < given.Length; i++)
            setTension(i, given[i]);

        // A removal is written as the complement of its index, which is negative even for node 0:
        // ~0 is -1 and ~2 is -3.
        if (edit < 0)
            (isBezier ? (Action<int>)bezier.RemoveNode : cardinal.RemoveNode)(~edit);
        else if (isBezier)
            bezier.InsertNode(edit);
        else
            cardinal.InsertNode(edit, new Vector3(2, 2, 2));
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, path.segmentCount).Select(i => tension(i).ToString(CultureInfo.InvariantCulture))));
    }

    // A refused range leaves the path as it was; an accepted one starts every segment again at the default tension.
    [Fact]
    public void SetNodesRefusesAShortOrOutlyingRangeAndOtherwiseResetsTheTensions()
    {
        Vector3[] nodes = [Vector3.Zero, new(1, 0, 0), new(1, 1, 0), new(0, 1, 1)];
        var path = new SceneObject("path").Add<CardinalPath>();
        // A tension other than the default makes an unwanted reset visible after the refusals.
        path.SetTension(0, 0.9f);
        var before = path.GetPoint(new Location(0, 0.3f));

        // Each range is a start and a count: one node is too few, -1 starts before the array, and
        // 2 + 3 passes its four nodes.
        Assert.Equal([false, false, false], new[] { (0, 1), (-1, 0), (2, 3) }.Select(range => path.SetNodes(nodes, true, range.Item1, range.Item2)));
        // The point at 0.3 is compared as well, since the counts alone would not show a moved
        // node.
        Assert.Equal((2, 1, 0.9f, false, before), (path.nodeCount, path.segmentCount, path.GetTension(0), path.circular, path.GetPoint(new Location(0, 0.3f))));

        Assert.True(path.SetNodes(nodes, true));
        // A circuit has as many segments as nodes, the last one leading back to node 0.
        Assert.Equal((4, 4, true), (path.nodeCount, path.segmentCount, path.circular));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(0.5f, path.GetTension(i)));
        // Start 1 and count 2 take the second and third points.
        Assert.True(path.SetNodes(nodes, false, 1, 2));
        Assert.Equal((nodes[1], nodes[2], 1, 0.5f), (path.GetNodePosition(0), path.GetNodePosition(1), path.segmentCount, path.GetTension(0)));
    }

    // A tension may pass 1, up to a thousand.
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(250, 250)]
    [InlineData(1000.5f, 1000)]
    [InlineData(5000, 1000)]
    public void ATensionIsKeptWithinNoughtAndAThousand(float given, float kept)
    {
        var bezier = new SceneObject("bezier").Add<BezierPath>();
        var cardinal = new SceneObject("cardinal").Add<CardinalPath>();
        bezier.SetTension(0, given);
        cardinal.SetTension(0, given);
        // A value out of bounds is not refused but replaced by the nearer bound, in the same way
        // for both kinds.
        Assert.Equal((kept, kept), (bezier.GetTension(0), cardinal.GetTension(0)));
    }

    // Joining turns both tangents onto one line, towards the longer one, each keeping its length.
    [Fact]
    public void JoiningANodeLeansItsTangentsTowardsTheLongerOne()
    {
        var path = new SceneObject("path").Add<BezierPath>();
        // Only a broken node lets one tangent be set without turning the other.
        path.SetNodeBroken(0, true);
        path.SetForwardTangent(0, Vector3.UnitX, Space.Self);
        path.SetBackTangent(0, new Vector3(0, 0, -3), Space.Self);
        path.SetNodeBroken(0, false);
        // The forward tangent points along x and the back one, reversed, along z, 90 degrees
        // apart. With lengths 1 and 3 the line moves three quarters of the way to the longer: 67.5
        // degrees, or 3π/8.
        var turned = new Vector3(MathF.Cos(MathF.PI * 3 / 8), 0, MathF.Sin(MathF.PI * 3 / 8));
        Assert.True(Vector3.Distance(turned, path.GetForwardTangent(0, Space.Self)) < 1e-5f);
        Assert.True(Vector3.Distance(-3 * turned, path.GetBackTangent(0, Space.Self)) < 1e-5f);

        // A tangent of no length has no direction to join.
        var back = path.GetBackTangent(0, Space.Self);
        path.SetNodeBroken(0, true);
        path.SetForwardTangent(0, Vector3.Zero, Space.Self);
        path.SetNodeBroken(0, false);
        // Joining leaves both as they were; the comparison is exact, so even a slight turn of the
        // back tangent would fail.
        Assert.Equal((Vector3.Zero, back), (path.GetForwardTangent(0, Space.Self), path.GetBackTangent(0, Space.Self)));
    }

    // The search starts where the last one ended, steps back while that keyframe lies beyond the distance, and keeps to the
    // keyframes that a shrunken path still reaches.
    [Fact]
    public void AKeyframeSearchStepsBackFromWhereItLastEndedAndKeepsToThePathsLength()
    {
        var path = new SceneObject("track").Add<StraightPath>();
        path.Lay(40);
        var speeds = path.Owner.Add<MoveSpeedKeyframeList>();
        speeds.SetValue(0, 0);
        speeds.Add(10, 10);
        speeds.Add(20, 40);
        speeds.Add(30, 90);
        var target = new SceneObject("target").Add(new MoveAlongPathWithSpeed { Enabled = false });
        var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { Enabled = false });
        mover.path = path;
        Assert.True(mover.AddMovingObject(speeds, target));
        // Taken once and read after each Sync, as the mover updates this same object.
        var pair = Pairs(mover).Single();

        var seen = new List<(float, int)>();
        foreach (var distance in new[] { 25f, 5f, 25f })
        {
            mover.distance = distance;
            mover.Sync();
            seen.Add((target.speed, pair.lastIndex));
        }

        // The path shrinks to a length of 15 while the keyframes keep their distances, so those at
        // 20 and 30 are out of reach.
        path.worldScale = 15f / 40;
        mover.distance = 12;
        mover.Sync();
        seen.Add((target.speed, pair.lastIndex));
        // The index names the keyframe after the distance: 25 lies halfway between 40 at 20 and 90
        // at 30, giving 65 and index 3. On the short path, 12 is past the last keyframe within
        // reach, so its 10 is held and the index stops at 2.
        Assert.Equal([(65f, 3), (5f, 1), (65f, 3), (10f, 2)], seen);
    }

    // Each case: the distance on a circuit of length 20 with keyframes (0, 0) and (10, 10), and the value there.
    [Theory]
    [InlineData(25, 5)]
    [InlineData(40, 0)]
    [InlineData(-15, 5)]
    [InlineData(30, 10)]
    public void ACircuitWrapsADistanceOfMoreThanOneLapOntoItsKeyframes(float distance, float expected)
    {
        var path = new SceneObject("circuit").Add<StraightPath>();
        path.Lay(20);
        // On this test path the setting adds no closing segment, so the lap stays 20 long.
        path.circular = true;
        var speeds = path.Owner.Add<MoveSpeedKeyframeList>();
        speeds.SetValue(0, 0);
        speeds.Add(10, 10);
        var target = new SceneObject("target").Add(new MoveAlongPathWithSpeed { Enabled = false });
        var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { Enabled = false });
        mover.path = path;
        Assert.True(mover.AddMovingObject(speeds, target));
        mover.distance = distance;
        mover.Sync();
        // 25 and -15 both land on 5, 40 lands on the start, and 30 lands on the keyframe at 10.
        Assert.Equal(expected, target.speed, 4);
    }

    [Fact]
    public void AMoverRefusesAPathBelowItselfButFollowsOneAboveAndTakesOnlyListsOfItsPathForTheirTargetsClass()
    {
        var path = new SceneObject("track").Add<StraightPath>();
        path.Lay(10);
        var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { distance = 3, Enabled = false });
        mover.path = path;
        var speeds = path.Owner.Add<MoveSpeedKeyframeList>();
        Assert.False(mover.AddMovingObject(speeds, new SceneObject("bead").Add<MoveAlongPathPhysics>()));
        // A target of a derived class is accepted. The refusal just before left the list free, or
        // this would fail.
        Assert.True(mover.AddMovingObject(speeds, new SceneObject("faster").Add<FasterMover>()));
        // The list now serves another target, so it is refused here; the next line succeeds with a
        // list of its own.
        Assert.False(mover.AddMovingObject(speeds, mover));
        Assert.True(mover.AddMovingObject(path.Owner.Add<MoveSpeedKeyframeList>(), mover));
        var turns = path.Owner.Add<RotationKeyframeList>();
        Assert.False(mover.AddMovingObject(turns, new SceneObject("camera").Add<Camera>()));
        Assert.True(mover.AddMovingObject(turns, new SceneObject("turned")));

        var below = new SceneObject("below", mover.Owner).Add<StraightPath>();
        below.Lay(5);
        var placed = mover.Owner.Position;
        // Following a path that hangs below the mover would move the path with every step, so the
        // assignment is turned down with a logged error.
        mover.path = below;
        Assert.Equal("A mover cannot follow a path on itself or below it.", Assert.Single(Errors));
        Errors.Clear();
        // The three pairs are those accepted above: the faster mover, the mover itself and the
        // turned object.
        Assert.Equal((path, 3, placed), (mover.path, Pairs(mover).Count, mover.Owner.Position));

        var above = new SceneObject("above") { Position = new Vector3(0, 5, 0) }.Add<StraightPath>();
        above.Lay(10);
        mover.Owner.SetParent(above.Owner);
        mover.path = above;
        // The old pairs belong to lists of the former path, so a change of path drops them.
        Assert.Equal((above, 0), (mover.path, Pairs(mover).Count));
        // Assigning the path places the mover at its distance of 3 at once, without a Sync.
        Assert.True(Vector3.Distance(new Vector3(3, 5, 0), mover.Owner.Position) < 1e-4f);
    }

    // A list made in scene data wakes with its keyframes; one that never knew its path starts again from a single keyframe.
    [Fact]
    public void AListThatWakesWithoutItsPathResetsAndOneThatHasItKeepsItsKeyframes()
    {
        // The object is built offstage, where its components do not wake, and Spawn then makes the
        // live one whose list is returned.
        static FieldOfViewKeyframeList Wake(bool knowsPath) => World.Offstage(() =>
        {
            var path = new SceneObject("track").Add<StraightPath>();
            var views = path.Owner.Add<FieldOfViewKeyframeList>();
            if (knowsPath)
                typeof(Paths.Path.KeyframeList).GetProperty(nameof(views.path))!.SetValue(views, path);
            foreach (var at in new[] { 0f, 1, 2 })
                views.Add(at, 30 + at);
            return path.Owner;
        }).Spawn().Get<FieldOfViewKeyframeList>()!;

        Assert.Equal(3, Wake(knowsPath: true).count);
        var reset = Wake(knowsPath: false);
        // The list finds the path on its own object and keeps one keyframe at 0 with the value 60;
        // the 30, 31 and 32 are gone.
        Assert.Equal((reset.Get<Paths.Path>(), 1, 0f, 60f, true), (reset.path, reset.count, reset.GetPosition(0), reset.GetValue(0), reset.isSorted));
    }

    // The keyframe turns the up axis onto z: along the path it gives only the roll, held free it is the turn itself.
    [Theory]
    [InlineData(RotationOrientation.ForwardTangent, 1)]
    [InlineData(RotationOrientation.BackTangent, -1)]
    [InlineData(RotationOrientation.Free, 0)]
    public void ARotationKeyframeRollsAboutThePathOrTurnsTheTargetFreely(RotationOrientation orientation, int forwardX)
    {
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        foreach (var space in new[] { RotationSpace.World, RotationSpace.Path })
        {
            var path = new SceneObject("track").Add<StraightPath>();
            path.Lay(10);
            // Only the Path case turns the track, so a list that ignored the path's rotation would
            // fail there and pass in World.
            if (space == RotationSpace.Path)
                path.Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
            var turns = path.Owner.Add<RotationKeyframeList>();
            (turns.space, turns.orientation) = (space, orientation);
            turns.SetValue(0, roll);
            var target = new SceneObject("turned");
            var mover = new SceneObject("rider").Add(new MoveAlongPathWithSpeed { distance = 5, Enabled = false });
            mover.path = path;
            Assert.True(mover.AddMovingObject(turns, target));
            mover.Sync();

            // In the World case this is no rotation at all, so one formula serves both spaces.
            var frame = path.Owner.Rotation;
            var expected = orientation == RotationOrientation.Free
                ? frame * roll
                : frame * Rotations.Look(forwardX * Vector3.UnitX, Vector3.UnitZ);
            Assert.True(MathF.Abs(Quaternion.Dot(expected, target.Rotation)) > 0.99999f, $"{space}: {target.Rotation}");
            // Checks the axes directly, without relying on Rotations.Look, which the expected
            // value above is built from.
            if (orientation != RotationOrientation.Free)
                Assert.True(Vector3.Distance(frame.Rotate(new Vector3(forwardX, 0, 0)), target.Forward) < 1e-5f && Vector3.Distance(frame.Rotate(Vector3.UnitZ), target.Up) < 1e-5f);
        }
    }

    /// <summary>
    /// Returns the mover's live private list, so counts read later reflect later changes. The field
    /// is looked up by name; renaming it breaks these tests at run time, not at compile time.
    /// </summary>
    private static List<KeyframeListTargetComponentPair> Pairs(MoveAlongPath mover) =>
        (List<KeyframeListTargetComponentPair>)typeof(MoveAlongPath)
            .GetField("_pairs", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(mover)!;

    // Lengths are summed lazily from the first changed segment on, and the same tolerance again drops nothing.
    [Fact]
    public void LengthsAreMeasuredAgainOnlyFromTheFirstChangedSegment()
    {
        var path = new SceneObject("path").Add<StraightPath>();
        path.Lay(1, 1, 1);
        // The index of the first segment whose summed length is out of date; those before it can
        // be used as they are.
        int FirstInvalid() => (int)typeof(Paths.Path)
            .GetField("_firstInvalidPathLengthIndex", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(path)!;

        path.Measure(1);
        Assert.Equal(2, FirstInvalid());
        // Asking for less than is already measured must not move the mark back.
        path.Measure(0);
        Assert.Equal(2, FirstInvalid());
        _ = path.length;
        // This is the default tolerance, as the reset below shows, so the measured lengths stay
        // valid.
        path.localLengthError = 0.01f;
        Assert.True(path.isSamplesValid);
        path.localLengthError = 0.05f;
        Assert.Equal(0, FirstInvalid());
        // Measuring everything first makes the mark's return to 2 the effect of the removal alone.
        _ = path.length;
        path.Remove(2);
        Assert.Equal(2, FirstInvalid());

        path.worldScale = 5;
        path.Reset();
        Assert.Equal((1f, 0.01f, 0, 0), (path.worldScale, path.localLengthError, FirstInvalid(), path.segmentCount));
    }

    // A length at a place measures the path through the end of that place's segment, and no further.
    [Fact]
    public void ALengthAtAPlaceMeasuresThePathThroughItsOwnSegment()
    {
        var path = new SceneObject("path").Add<StraightPath>();
        path.Lay(2, 3, 5);
        var firstInvalid = typeof(Paths.Path).GetField("_firstInvalidPathLengthIndex", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

        Assert.Equal(1, path.GetLength(new Location(0, 0.5f), Space.Self), 0.001f);
        // Only segment 0 has been summed, although half of it was asked for.
        Assert.Equal(1, firstInvalid.GetValue(path));
        // Two whole segments and half of the third: 2 + 3 + 2.5.
        Assert.Equal(7.5f, path.GetLength(new Location(2, 0.5f), Space.Self), 0.001f);
        Assert.True(path.isSamplesValid);
    }

    /// <summary>
    /// Exists to show that a list accepts targets of a class derived from the one it drives.
    /// </summary>
    private class FasterMover : MoveAlongPathWithSpeed;

    /// <summary>
    /// A path of straight pieces along x with known lengths, which also opens the base class's
    /// protected segment methods to the tests.
    /// </summary>
    private sealed class StraightPath : Paths.Path
    {
        public override bool circular { get; set; }

        public void Measure(int lastSegment) => ValidatePathLength(lastSegment);

        public void Remove(int index) => RemoveSegment(index);

        /// <summary>
        /// Meant for an empty path: segments are inserted from index 0 and laid from x = 0, so a
        /// second call would put its pieces before the first ones.
        /// </summary>
        public void Lay(params float[] lengths)
        {
            var start = 0f;
            // i has already moved on when the start is increased, so the length added is that of
            // the piece just laid: Lay(5, 5) starts its second at 5.
            for (var i = 0; i < lengths.Length; i++, start += lengths[i - 1])
            {
                InsertSegment(i);
                // Control points at even thirds make time proportional to distance, so time 0.5 on
                // a piece of length 2 lies at 1.
                var step = Vector3.UnitX * lengths[i] / 3;
                var from = Vector3.UnitX * start;
                SetLocalBezierSegment(i, from, from + step, from + 2 * step, from + 3 * step, tension: 1);
            }
        }

        /// <summary>Swings a segment, about its start, from the x axis towards the y axis.</summary>
        public void Turn(int index, float angle)
        {
            var from = GetPoint(new Location(index, 0), Space.Self);
            // The straight distance between the ends serves as the length, which holds for pieces
            // made by Lay. Later segments are not moved along, so turning any but the last would
            // leave a gap.
            var step = (GetPoint(new Location(index, 1), Space.Self) - from).Length() / 3 * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            SetLocalBezierSegment(index, from, from + step, from + 2 * step, from + 3 * step, tension: 1);
        }
    }

    private static CardinalPath Cardinal(bool isCircular)
    {
        var path = new SceneObject("path").Add<CardinalPath>();
        path.SetNodes(Corners, isCircular);
        return path;
    }

    private static BezierPath Bezier(bool isCircular)
    {
        var path = new SceneObject("path").Add<BezierPath>();
        // The third node goes in at the end first; the next call then splits the first segment,
        // which makes four nodes. The other order would put this node in the middle.
        path.InsertNode(2, Corners[2], new Vector3(0, 2, 2), new Vector3(-3, 0, 0), broken: false);
        path.InsertNode(1);
        path.circular = isCircular;
        return path;
    }
}
