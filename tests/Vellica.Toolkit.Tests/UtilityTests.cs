/*
 * Checks the toolkit's helpers against worked numbers: random draws, byte unions, bounds, axes,
 * tween stepping, the update hub, trees, dithering, colours, serialization, reflection and pools.
 * The tweener tests step time by hand with UpdateCall and read the factors that Pose collected,
 * while the hub, pool and colour tests run real frames with Frames, GameLoop.Tick or Until. Tests
 * that change Time.FixedDelta or the seed of the shared generator restore it in a finally block,
 * because both outlive the test.
 */
using Sorrelin.Tween;
using Vellica.Engine;
using Vellica.Engine.Maths;
using Vellica.Engine.Scene;
using Vellica.Engine.Timing;
using Vellica.Engine.UI;

namespace Sorrelin.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void TheSeededGeneratorFollowsItsRule()
    {
        var random = new Random(0);
        // The stored seed is one less than the generator's value. Seed 0 stands for 1, 1 * 48271 =
        // 48271 is stored as 48270, and the draw is that over 2147483646.
        Assert.Equal(48270 / 2147483646.0, random.Range01());
        // Starts at 2 because the assertion above already took the first draw.
        for (var draw = 2; draw <= 10000; draw++)
            random.Range01();

        // The ten-thousandth value of this generator is a well-known check.
        Assert.Equal(399268537u, random.seed + 1);
    }

    // State 2147483645 draws just below 1: a float range rounds it up to its top, an integer range never reaches it.
    [Fact]
    public void ADrawJustBelowOneReachesTheTopOfAFloatRangeButNotOfAnIntegerRange()
    {
        // This seed steps to the largest state, so the draw is 2147483645 / 2147483646. As a float
        // that rounds to 1, hence the tops 1 and 4, while ten times the draw is still below 10 and
        // is cut to 9.
        Assert.Equal(0.9999999995343387, new Random(247665087).Range01(), 15);
        Assert.Equal((1f, 4f, 9), (new Random(247665087).Range(0f, 1f), new Random(247665087).Range(2f, 4f), new Random(247665087).Range(0, 10)));
        Assert.True(new Random(247665087).Test(1f));
    }

    [Fact]
    public void AChoiceAsksEveryWeightButTheLastAndEachDrawTakesItsShareOfTheSequence()
    {
        var asked = new List<int>();
        // The arguments are a first index of 2 and a count of 4, so the choice is among 2 to 5.
        // With no weight to land on, the last index is the answer, and its weight is not asked
        // for.
        Assert.Equal(5, new Random(0).Choose(i => { asked.Add(i); return 0; }, 2, 4));
        // The first draw of seed 0 is about 0.0000225. The weights add up to 0.00001, 0.00002 and
        // 0.00003, so the third index, 4, is the first to pass it.
        Assert.Equal(4, new Random(0).Choose(i => { asked.Add(i); return 0.00001f; }, 2, 4));
        Assert.Equal([2, 3, 4, 2, 3, 4], asked);

        var random = new Random(0);
        // A single candidate is returned as it is, and a count of 0 gives the index before the
        // start, here 2. Each call still takes one draw, since 0.6013526 below is the third draw
        // of seed 0.
        Assert.Equal((5, 2), (random.Choose(_ => 1, 5, 1), random.Choose(_ => 1, 3, 0)));
        Assert.Equal(6, asked.Count);
        Assert.Equal(0.6013526, random.Range01(), 6);

        // A normal value takes two draws; a shuffle to the end draws once for every item but the last.
        random = new Random(0);
        random.Normal(0, 1);
        Assert.Equal(0.6013526, random.Range01(), 6);
        random = new Random(0);
        random.Range01();
        random.Range01();
        var letters = new List<char>("abcde");
        // Starts at index 2, and a count of 0 means up to the end of the list. After two draws
        // above and two for these three letters, the next is the fifth, 0.9679557.
        random.Sort(letters, 2, 0);
        Assert.Equal("abdec", string.Concat(letters));
        Assert.Equal(0.9679557, random.Range01(), 6);
    }

    // A generator made without a seed steps the shared one and takes the complement of its new state.
    [Fact]
    public void AnUnseededGeneratorTakesTheComplementOfTheSharedOnesNextState()
    {
        var shared = (Random)Reflection.GetFieldValue<Random>("_static")!;
        // The shared generator is static, so its state is kept and put back, and other users of it
        // go on from where they were.
        var kept = shared.seed;
        try
        {
            shared.seed = 0;
            var made = new Random();
            // The complement of 48270 in 32 bits is 4294967295 - 48270 = 4294919025.
            Assert.Equal((48270u, 4294919025u), (shared.seed, made.seed));
        }
        finally
        {
            shared.seed = kept;
        }

        // Box-Muller on the first two draws: sqrt(-2 ln(1 - u1)) sin(2 pi u2).
        Assert.Equal(8.502966f, new Random(12345).Normal(10, 2), 4);
        var (shuffler, numbers) = (new Random(12345), new List<int> { 0, 1, 2, 3, 4 });
        shuffler.Sort(numbers, 0, 5);
        Assert.Equal([1, 4, 2, 0, 3], numbers);
    }

    [Fact]
    public void AUnionReadsItsOwnBytesLittleEndFirstWhateverTypeItWasMadeFrom()
    {
        static byte[] Bytes(Union8 union) => [.. Enumerable.Range(0, 8).Select(i => union[i])];

        // Only byte 0 is filled, with 255, and the sign is not spread over the other seven. Wider
        // reads therefore give 255, and only the sbyte view gives -1 again.
        Union8 minusOne = (sbyte)-1;
        Assert.Equal([255, 0, 0, 0, 0, 0, 0, 0], Bytes(minusOne));
        Assert.Equal((255, (short)255, 255L, (sbyte)-1, true), ((int)minusOne, (short)minusOne, (long)minusOne, (sbyte)minusOne, (bool)minusOne));
        Assert.Equal(((short)-1, 65535), ((short)(Union8)(ushort)65535, (int)(Union8)(ushort)65535));
        // Byte 3 reads as true, so the bool view takes a non-zero byte and not just 1.
        Assert.Equal((65, (byte)65, true), ((int)(Union8)'A', (byte)(Union8)'A', (bool)(Union8)(byte)3));

        var one = new Union8(1.0);
        Assert.Equal([0, 0, 0, 0, 0, 0, 240, 63], Bytes(one));
        // The bytes of 1.0 are 0x3FF0000000000000 with the low end first. The upper half is
        // 0x3FF00000, which is 1072693248 as an int and 1.875 as a float; the top two bytes are
        // 0x3FF0 = 16368, and the last one is 0x3F = 63.
        Assert.Equal((4607182418800017408, 0, 1072693248, 0f, 1.875f, (ushort)16368, (sbyte)63), (one.longValue, one.int0, one.int1, one.float0, one.float1, one.ushort3, one.sbyte7));
        // Clearing the low four bytes of -1 leaves 0xFFFFFFFF00000000, which is -4294967296: the
        // int view overlaps the lower half only.
        Assert.Equal(-4294967296, new Union8(-1L) { intValue = 0 }.longValue);

        var (union, offset) = (new Union8(), 1);
        // Reads from index 1, skipping the 9: 0x34 then 0x12 make 0x1234 = 4660, and the offset
        // moves on by the two bytes read.
        union.ReadUShort([9, 0x34, 0x12], ref offset);
        Assert.Equal((4660, 3), (union.ushortValue, offset));
        var buffer = new byte[12];
        offset = 2;
        one.WriteDouble(buffer, ref offset);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 240, 63, 0, 0], buffer);
        Assert.Equal(10, offset);

        // A read from a stream leaves the bytes past its count as they were.
        var (stream, written) = (new System.IO.MemoryStream([1, 2, 3, 4]), new System.IO.MemoryStream());
        var held = new Union8(-1L);
        held.Read(stream, 3);
        held.Write(written, 2);
        Assert.Equal([1, 2, 3, 255, 255, 255, 255, 255], Bytes(held));
        Assert.Equal((3L, "1 2"), (stream.Position, string.Join(' ', written.ToArray())));
        // A stream that ends before the count is an error and not a shorter read.
        Assert.Throws<System.IO.EndOfStreamException>(() => held.Read(new System.IO.MemoryStream([1, 2]), 4));
        Assert.Throws<IndexOutOfRangeException>(() => held[8]);
    }

    [Fact]
    public void ABoundComputesWithItsEndsAsTheyStandAndPerAxis()
    {
        // The ends are not put in order: size is 1 - 3 = -2, and nothing is contained, as no
        // number is at least 3 and at most 1. The overlap test with 0..5 still holds, because 3 <=
        // 5 and 1 >= 0.
        var inverted = new Bound1(3, 1);
        Assert.Equal((-2f, 2f, false, 3f, true), (inverted.size, inverted.center, inverted.Contains(2), inverted.Closest(2), inverted.Intersects(new Bound1(0, 5))));
        Assert.Equal((1f, -1f), (inverted.Distance(2), inverted.SignedDistance(2)));
        var (expanded, resized) = (inverted, inverted);
        // Each end moves outward by 1, so 3..1 becomes 2..2. Setting the size works from the
        // centre instead: 2 - 2 and 2 + 2 give 0..4.
        expanded.Expand(1);
        resized.size = 4;
        Assert.Equal(((2f, 2f), (0f, 4f)), ((expanded.min, expanded.max), (resized.min, resized.max)));

        var square = new Bound2(Vector2.Zero, Vector2.One);
        // The two overlap in x, from 0.5 to 1, but not in y, and one separate axis is enough to
        // rule an intersection out.
        Assert.False(square.Intersects(new Bound2(new Vector2(0.5f, 3), new Vector2(2, 4))));
        Assert.Equal((true, false), (square.Contains(new Vector2(0.5f, 1)), square.Contains(new Vector2(0.5f, 1.01f))));
        // Moving the centre keeps the sizes: a width of 2 around 10 is 9..11, and a height of 4 is
        // 8..12.
        var moved = new Bound2(new Bound1(0, 2), new Bound1(0, 4)) { center = new Vector2(10, 10) };
        Assert.Equal((9f, 11f, 8f, 12f, new Vector2(2, 4)), (moved.x.min, moved.x.max, moved.y.min, moved.y.max, moved.size));
        var box = new Bound3(Vector3.Zero, Vector3.One);
        // Only the ends that the point lies beyond are moved: x grows up to 2, y down to -1, and z
        // stays 0..1.
        box.Encapsulate(new Vector3(2, -1, 0.5f));
        Assert.Equal((new Vector3(0, -1, 0), new Vector3(2, 1, 1)), (box.min, box.max));

        var cube = new Bound3(Vector3.Zero, new Vector3(2));
        var outside = new Vector3(3, -1, 1);
        // The point is 1 past the top in x, 1 below the bottom in y and inside in z. That gives
        // (1, -1, 0) signed, and 1 + 1 = 2 as the squared distance.
        Assert.Equal((new Vector3(1, -1, 0), new Vector3(1, 1, 0), 2f, new Vector3(2, 0, 1)), (cube.SignedDistanceVector(outside), cube.DistanceVector(outside), cube.SqrDistance(outside), cube.Closest(outside)));
        cube.Expand(1f);
        Assert.Equal((new Vector3(-1), new Vector3(3), new Vector3(1)), (cube.min, cube.max, cube.center));
    }

    [Fact]
    public void AxesTurnIntoDirectionsIndicesAndRelations()
    {
        var turned = new SceneObject("turned") { Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) };
        // A quarter turn about Y carries +X onto -Z, and so -Z onto -X. The small distance allows
        // for rounding in the rotation.
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), Utilities.ToVector(Axis.PositiveX, turned)) < 1e-6f);
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 0), Utilities.ToVector(Axis.NegativeZ, turned)) < 1e-6f);
        Assert.True(Vector3.Distance(Vector3.UnitY, Utilities.ToVector(Axis.Y, turned)) < 1e-6f);
        Assert.Equal(Vector3.Zero, Utilities.ToVector(Axis.None, turned));
        // An unsigned axis has no place among the six directions, so X gives -1 there, while the
        // three-way index has no answer for None.
        Assert.Equal((-1, 5, 2, -1), (Utilities.ToIndex6(Axis.X), Utilities.ToIndex6(Axis.NegativeZ), Utilities.ToIndex3(Axis.Z), Utilities.ToIndex3(Axis.None)));
        Assert.Equal((Axis.NegativeY, Axis.None, Axis.All), (Utilities.Reverse(Axis.PositiveY), Utilities.Reverse(Axis.None), Utilities.Reverse(Axis.All)));
        // The component of largest size wins, whatever its sign. In the ties here, such as (1, -1,
        // 0), the later axis is taken.
        Assert.Equal(
            [Axis.NegativeY, Axis.NegativeZ, Axis.NegativeZ, Axis.NegativeX],
            new Vector3[] { new(1, -1, 0), new(2, 0, -2), new(0, 3, -3), new(-3, 0.5f, 0) }.Select(Utilities.FromVector));
        // The relation looks at the axis pair: one axis with both signs is Opposite, and two
        // different axes are Vertical with or without signs.
        Assert.Equal(
            [AxisRelation.Opposite, AxisRelation.Opposite, AxisRelation.Vertical, AxisRelation.Vertical],
            new[] { (Axis.PositiveY, Axis.NegativeY), (Axis.NegativeZ, Axis.PositiveZ), (Axis.X, Axis.Y), (Axis.PositiveX, Axis.PositiveZ) }
                .Select(pair => Utilities.RelationBetween(pair.Item1, pair.Item2)));
    }

    [Theory]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f, 2, true)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f, 1, false)]
    [InlineData(WrapMode.Clamp, 7, 1, 1, true)]
    public void OneLongStepCrossesEveryEnd(WrapMode wrap, float seconds, float time, int endings, bool isForward)
    {
        var tweener = new SceneObject("box").Add(new Tweener { wrapMode = wrap, playMode = PlayMode.PlayForever });
        var heard = 0;
        tweener.onForwardToEnding.AddListener(() => heard++);
        // A full way takes one second here. 2.5 s in a loop passes the end twice and leaves 0.5;
        // 1.25 s in ping-pong turns at 1 and comes back to 0.75; a clamped tween reaches 1 once
        // and drops the other 6 s.
        tweener.UpdateCall(seconds);
        Assert.Equal((time, endings, isForward), (tweener.normalizedTime, heard, tweener.isForward));
    }

    // Going back, a tween wraps at its beginning as it does at its end, and only the play mode's own end stops it.
    [Theory]
    [InlineData(WrapMode.Loop, PlayMode.PlayForever, false, 0.25f, 0.5f, "1 0.75", 0.75f, false, true)]
    [InlineData(WrapMode.Clamp, PlayMode.PlayForever, false, 0.5f, 1, "0", 0, false, true)]
    [InlineData(WrapMode.PingPong, PlayMode.StopWhenForwardToEnding, false, 0.25f, 0.5f, "0 0.25", 0.25f, true, true)]
    [InlineData(WrapMode.PingPong, PlayMode.StopWhenBackToBeginning, true, 0.75f, 0.5f, "1 0.75", 0.75f, false, true)]
    [InlineData(WrapMode.PingPong, PlayMode.BothStop, false, 0.25f, 0.5f, "0", 0, true, false)]
    public void AnEndIsCrossedOnceAndStopsTheTweenOnlyWhereItsPlayModeSays(
        WrapMode wrap, PlayMode play, bool forward, float from, float seconds, string factors, float time, bool isForward, bool enabled)
    {
        // The cases differ only in these settings. Clamp and loop keep the tween's direction,
        // while ping-pong turns it at an end, even when the play mode stops it there: the last
        // case is disabled at 0 but already faces forward.
        var tweener = new SceneObject("box").Add(new Tweener { wrapMode = wrap, playMode = play, isForward = forward, normalizedTime = from });
        var pose = tweener.Owner.Add(new Pose { tweener = tweener });
        var heard = 0;
        (forward ? tweener.onForwardToEnding : tweener.onBackToBeginning).AddListener(() => heard++);

        // In the first case the tween reaches 0 after 0.25 s, wraps to 1 and is posed there, then
        // uses the other 0.25 s to come down to 0.75. Animations are thus posed at the crossing as
        // well as where the step ends.
        tweener.UpdateCall(seconds);
        Assert.Equal((factors, 1, time, isForward, enabled), (string.Join(' ', pose.calls), heard, tweener.normalizedTime, tweener.isForward, tweener.Enabled));

        // At a held end the next step poses it again and says nothing.
        if (wrap == WrapMode.Clamp)
        {
            tweener.UpdateCall(seconds);
            Assert.Equal(("0 0", 1), (string.Join(' ', pose.calls), heard));
        }
    }

    // The tween keeps its place as a share of the way, so a new duration changes its speed and not where it stands; the
    // animations take the eased factor.
    [Fact]
    public void ANewDurationKeepsTheTweensPlaceAndChangesItsPace()
    {
        var tweener = new SceneObject("box").Add(new Tweener { duration = 2 });
        tweener.interpolator.type = Interpolator.Type.Decelerate;
        var pose = tweener.Owner.Add(new Pose { tweener = tweener });
        // 0.5 s of 2 s is a quarter of the way, eased to 1 - 0.75 * 0.75 = 0.4375. With a duration
        // of 0.5 the next 0.1 s adds 0.2, and 0.45 is eased to 1 - 0.55 * 0.55 = 0.6975.
        tweener.UpdateCall(0.5f);
        tweener.duration = 0.5f;
        tweener.UpdateCall(0.1f);
        Assert.Equal(0.45f, tweener.normalizedTime, 5);
        Assert.Equal(["0.4375", "0.6975"], pose.calls.Select(call => MathF.Round(float.Parse(call, System.Globalization.CultureInfo.InvariantCulture), 5).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void AStartDelayRunsFromEachEnablingAndAnExactOneLeavesNoTime()
    {
        var box = new SceneObject("box");
        // Kept inactive while the parts are added, so that the delay starts from one known
        // enabling.
        box.SetActive(false);
        var tweener = box.Add(new Tweener { startDelay = 0.3f, wrapMode = WrapMode.Loop, playMode = PlayMode.PlayForever });
        var pose = box.Add(new Pose { tweener = tweener });
        box.SetActive(true);

        // The step uses the delay up exactly. The tween is posed at 0 but has no time left to
        // move, so the next 0.1 s counts in full.
        tweener.UpdateCall(0.3f);
        Assert.Equal(("0", 0f), (string.Join(' ', pose.calls), tweener.normalizedTime));
        tweener.UpdateCall(0.1f);
        Assert.Equal(0.1f, tweener.normalizedTime, 6);

        // The delay has already run out, and a new value does not hold a running tween back. It
        // counts only from the next enabling.
        tweener.startDelay = 0.5f;
        tweener.UpdateCall(0.1f);
        Assert.Equal(0.2f, tweener.normalizedTime, 6);
        tweener.Enabled = false;
        tweener.Enabled = true;
        // After the new enabling, 0.6 s in two steps less the 0.5 s delay leaves 0.1 s, which
        // takes the tween from 0.2 to 0.3: its place is kept while it is disabled.
        tweener.UpdateCall(0.3f);
        tweener.UpdateCall(0.3f);
        Assert.Equal(0.3f, tweener.normalizedTime, 5);
    }

    [Fact]
    public void OneStepTurnsAtBothEndsInTurnAndAStepOfNoTimePosesTheTweenWhereItIs()
    {
        var tweener = new SceneObject("box").Add(new Tweener { playMode = PlayMode.PlayForever });
        var pose = tweener.Owner.Add(new Pose { tweener = tweener });
        var heard = new List<string>();
        tweener.onForwardToEnding.AddListener(() => heard.Add("end"));
        tweener.onBackToBeginning.AddListener(() => heard.Add("beginning"));

        // One second to the end, one back to the beginning and 0.25 s forward again. Both ends are
        // posed and heard in that order within the one call.
        tweener.UpdateCall(2.25f);
        Assert.Equal(("1 0 0.25", "end beginning", 0.25f, true), (string.Join(' ', pose.calls), string.Join(' ', heard), tweener.normalizedTime, tweener.isForward));

        // A step back in time, or one too short to count, moves nothing; a disabled tween is not even posed.
        tweener.UpdateCall(-0.1f);
        tweener.UpdateCall(float.Epsilon);
        tweener.Enabled = false;
        tweener.UpdateCall(0.5f);
        // The two extra 0.25 entries come from the negative step and the tiny one, which still
        // pose. The call made after disabling adds none.
        Assert.Equal(("1 0 0.25 0.25 0.25", 2, 0.25f), (string.Join(' ', pose.calls), heard.Count, tweener.normalizedTime));
    }

    // The step goes on only while the tween is enabled, so a listener that plays it on again takes it round once more.
    [Fact]
    public void AListenerThatStartsAStoppedTweenAgainPlaysTheRestOfTheStep()
    {
        var tweener = new SceneObject("box").Add(new Tweener { wrapMode = WrapMode.Loop, playMode = PlayMode.StopWhenForwardToEnding, normalizedTime = 0.5f });
        var heard = 0;
        tweener.onForwardToEnding.AddListener(() =>
        {
            // Only the first ending starts the tween again. Of the 3 s, 0.5 reach the end, 1 goes
            // round once more, and the remaining 1.5 are dropped because it stays stopped.
            if (heard++ == 0)
                tweener.Enabled = true;
        });

        tweener.UpdateCall(3);
        // The time reads 0 and not 1, since a loop wraps at its end before the play mode stops it.
        Assert.Equal((2, false, 0f, true), (heard, tweener.Enabled, tweener.normalizedTime, tweener.isForward));
    }

    [Fact]
    public void AnAnimationJoinsANewTweenerOnlyOnceEnabledAndLetsADestroyedOneGo()
    {
        var (first, second) = (new SceneObject("first").Add<Tweener>(), new SceneObject("second").Add<Tweener>());
        var pose = new SceneObject("pose").Add(new Pose { tweener = first });
        pose.Enabled = false;
        pose.tweener = second;
        // The pose is disabled and has not joined second yet, so this write does not reach it, and
        // enabling alone does not pose it either.
        second.normalizedTime = 0.5f;
        pose.Enabled = true;
        // Writing normalizedTime poses the animations that have joined. The pose has left first,
        // so only the 0.75 written to second shows up.
        first.normalizedTime = 0.25f;
        second.normalizedTime = 0.75f;
        Assert.Equal("0.75", string.Join(' ', pose.calls));

        second.Owner.DestroyImmediate();
        // With its tweener destroyed, joining and leaving must both pass without an error, and the
        // pose must still be able to join another one.
        pose.Attach();
        pose.Detach();
        pose.tweener = first;
        first.normalizedTime = 1;
        Assert.Equal("0.75 1", string.Join(' ', pose.calls));
    }

    [Fact]
    public void ATweenerDropsDestroyedAnimationsAndPosesAnAnimationOnItsEnablingOnlyWhenAsked()
    {
        var tweener = new SceneObject("box").Add(new Tweener { normalizedTime = 0.5f });
        var poses = new[] { "a", "b", "c" }.Select(name => new SceneObject(name).Add(new Pose { tweener = tweener })).ToArray();
        poses[1].DestroyImmediate();
        // This pose has joined already. A second entry would make it record and restore twice.
        poses[0].Attach();

        tweener.RecordAnimationStates();
        tweener.RestoreAnimationStates();
        tweener.normalizedTime = 0.25f;
        Assert.All([poses[0], poses[2]], pose => Assert.Equal("record restore 0.25", string.Join(' ', pose.calls)));

        var late = new SceneObject("late");
        // Inactive while the three are added, so that their first enabling comes after their
        // settings are in place.
        late.SetActive(false);
        var asked = late.Add(new Pose { tweener = tweener, syncOnEnable = true });
        var unasked = late.Add(new Pose { tweener = tweener });
        // Asks to be posed on enabling but has no tweener, so there is nothing to take a factor
        // from and no call is made.
        var alone = late.Add(new Pose { syncOnEnable = true });
        late.SetActive(true);
        Assert.Equal(("0.25", 0, 0), (string.Join(' ', asked.calls), unasked.calls.Count, alone.calls.Count));
    }

    [Fact]
    public void AHubComponentTicksOnceAFrameWhileEnabledAndItsCloneJoinsOnItsOwn()
    {
        var ticker = new SceneObject("ticker").Add<Ticker>();
        ticker.updateMode = UpdateMode.LateUpdate;
        // The component is registered already, and one tick in the frame shows that asking again
        // does not add it a second time.
        ticker.RegisterUpdateSafely();
        var twin = ticker.Owner.Clone().Require<Ticker>();
        Frames();
        Assert.Equal((1, 1, UpdateMode.LateUpdate), (ticker.ticks, twin.ticks, twin.updateMode));

        // A change of mode while disabled is only stored, and taken up on enabling.
        ticker.Enabled = false;
        ticker.updateMode = UpdateMode.Update;
        Frames();
        ticker.Enabled = true;
        Frames();
        // The ticker missed the frame it was disabled in, so it has 2 where its clone has 3. That
        // third tick of the clone shows that the change to the original did not touch it.
        Assert.Equal((2, 3), (ticker.ticks, twin.ticks));
    }

    // Two physics steps fall in this frame: each is followed by the moment after it, before the frame's own phases.
    [Fact]
    public void TheHubRunsEachPhaseInTheFramesOrderAndOncePerPhysicsStep()
    {
        List<string> heard = [];
        // Registered in the reverse of the order expected below, so that the result can come only
        // from the phases and not from the order of adding.
        foreach (var mode in new[] { UpdateMode.WaitForEndOfFrame, UpdateMode.LateUpdate, UpdateMode.Update, UpdateMode.WaitForFixedUpdate, UpdateMode.FixedUpdate })
            Utilities.AddGlobalUpdate(mode, () => heard.Add($"{mode}"));
        Time.FixedDelta = 1f / 120;
        try
        {
            Frames();
            // The first frame is not judged. Only what the second one runs is compared.
            heard.Clear();
            Frames();
        }
        finally
        {
            Time.FixedDelta = 0.02f;
        }

        Assert.Equal(
            "FixedUpdate WaitForFixedUpdate FixedUpdate WaitForFixedUpdate Update LateUpdate WaitForEndOfFrame", string.Join(' ', heard));
    }

    // Each pass runs over the listeners as they were at its start: a change made during it counts from the next pass.
    [Fact]
    public void AHubPassRunsTheListenersAsTheyWereWhenItBegan()
    {
        List<string> heard = [];
        Action b = () => heard.Add("B"), d = () => heard.Add("D");
        Utilities.AddGlobalUpdate(UpdateMode.Update, () =>
        {
            heard.Add("A");
            // True only in the first pass, where A has just added the first entry, so the
            // listeners are changed once.
            if (heard.Count == 1)
            {
                Utilities.RemoveGlobalUpdate(UpdateMode.Update, b);
                Utilities.AddGlobalUpdate(UpdateMode.Update, d);
            }
        });
        Utilities.AddGlobalUpdate(UpdateMode.Update, b);
        Utilities.AddGlobalUpdate(UpdateMode.Update, () => heard.Add("C"));
        Frames(2);
        // B was removed during the first pass and still runs in it, while D was added and waits.
        // The second pass is A, C, D, with the newcomer last.
        Assert.Equal("A B C A C D", string.Join(' ', heard));

        var (quitter, other) = (new SceneObject("quitter").Add<Ticker>(), new SceneObject("other").Add<Ticker>());
        // Disables itself from within its own tick. The pass must still go on to the other ticker,
        // which gets both frames.
        quitter.onTick = () => quitter.Enabled = false;
        Frames(2);
        Assert.Equal((1, 2), (quitter.ticks, other.ticks));
    }

    [Fact]
    public void AMissingSingletonAssetIsMadeOnceAndSaidOnceForEachMaking()
    {
        List<string> warnings = [];
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        };
        var made = Settings.instance;
        // The second read returns the instance already made, and the list compared next holds one
        // warning, not two.
        Assert.Same(made, Settings.instance);
        Assert.Equal(["Settings has no loaded asset; using a temporary instance."], warnings);

        // A destroyed instance counts as missing, so the next read makes another and warns again.
        made.DestroyImmediate();
        Assert.NotSame(made, Settings.instance);
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void ATreeKeepsItsOrderThroughEdits()
    {
        TreeNode<string> root = new("root"), a = new("a"), b = new("b"), c = new("c");
        // The children of root go from b, to a b, to a b c. Then a takes a child of its own and b
        // leaves, so the walk gives root, a, a1, c, with the starting node first.
        b.AttachAsLast(root);
        a.AttachBefore(root, b);
        c.AttachAfter(root, b);
        new TreeNode<string>("a1").AttachAsFirst(a);
        b.DetachParent();

        var seen = new List<string>();
        foreach (var value in root.children)
            seen.Add(value);
        Assert.Equal(["root", "a", "a1", "c"], seen);
        // The new parent already lies beneath root, so the attachment would close the tree into a
        // loop.
        Assert.Throws<InvalidOperationException>(() => root.AttachAsLast(a));
    }

    // First goes before the first child; last goes at the end of the ring, and the first child stays first.
    [Fact]
    public void ANodeAttachedFirstLeadsItsSiblingsAndOneAttachedLastEndsThem()
    {
        TreeNode<string> p = new("p"), c1 = new("c1"), c2 = new("c2"), c3 = new("c3");
        c1.AttachAsFirst(p);
        c2.AttachAsFirst(p);
        c3.AttachAsLast(p);

        Assert.Equal(["p", "c2", "c1", "c3"], Values(p.children));
        Assert.Equal((c2, c3, 3), (p.firstChild, p.lastChild, p.directChildCount));
        // next and previous stop with null at the ends of the row, while the circular pair runs on
        // from the last child to the first and back.
        Assert.Equal((null, c2, null, c3), (c3.next, c3.circularNext, c2.previous, c2.circularPrevious));
        Assert.Equal((c3, c2), (c1.next, c1.previous));
    }

    [Fact]
    public void TreeWalksStayWithinTheirNodes()
    {
        TreeNode<string> root = new("root"), a = new("a"), b = new("b"), a1 = new("a1"), a1x = new("a1x");
        a.AttachAsLast(root);
        b.AttachAsLast(root);
        a1.AttachAsLast(a);
        a1x.AttachAsLast(a1);

        // A walk that starts below the root ends with that node's own subtree and must not run on
        // to its sibling b.
        Assert.Equal(["a", "a1", "a1x"], Values(a.children));
        Assert.Equal(["a1x"], Values(a1x.children));
        // Both parents and children begin with the node itself, while directChildren leaves it
        // out, which is why a leaf gives an empty walk there.
        Assert.Equal(["a1x", "a1", "a", "root"], Values(a1x.parents));
        Assert.Equal(["root"], Values(root.parents));
        Assert.Equal(["a", "b"], Values(root.directChildren));
        Assert.Empty(Values(b.directChildren));
        Assert.Same(a1x, root.FindChild(value => value.EndsWith('x')));
        // The predicate throws if it is called, so a null result proves that a leaf is answered
        // without asking it.
        Assert.Null(b.FindDirectChildren(_ => throw new InvalidOperationException("a leaf has no children to match")));

        // Runs the walk to its end first, so that Reset has to bring back the starting node and
        // not just a half-used position.
        var walk = root.children.GetEnumerator();
        while (walk.MoveNext())
            continue;
        walk.Reset();
        Assert.True(walk.MoveNext() && walk.Current == "root");
    }

    [Fact]
    public void AnAttachThatFailsSaysWhyAndLeavesBothTreesAsTheyWere()
    {
        TreeNode<string> q = new("q"), p = new("p"), n = new("n"), loose = new("loose"), other = new("other");
        n.AttachAsLast(q);
        other.AttachAsLast(q);

        // Being attached already is told before any argument is looked at.
        Assert.Equal("node is attached", Assert.Throws<InvalidOperationException>(() => n.AttachAsLast(null!)).Message);
        // Two things are wrong with this call, a parent that is not n's own and a null sibling,
        // yet the message is about n being attached.
        Assert.Equal("node is attached", Assert.Throws<InvalidOperationException>(() => n.AttachBefore(p, null!)).Message);
        Assert.Equal("parent", Assert.Throws<ArgumentNullException>(() => loose.AttachAsFirst(null!)).ParamName);
        Assert.Equal("node", Assert.Throws<ArgumentNullException>(() => loose.AttachAfter(p, null!)).ParamName);
        // The sibling is a child of q and not of p. Without this refusal the new node would be
        // linked into q's row while belonging to p.
        Assert.Equal("node is not child of parent",
            Assert.Throws<InvalidOperationException>(() => loose.AttachAfter(p, other)).Message);

        Assert.Equal(["q", "n", "other"], Values(q.children));
        Assert.Equal((2, 0), (q.directChildCount, p.directChildCount));
        // A node without siblings is a ring of one, pointing to itself both ways. The failed calls
        // must not have broken that.
        Assert.Equal((true, loose, loose), (loose.isRoot, loose.circularNext, loose.circularPrevious));
    }

    [Fact]
    public void DetachedNodesCloseTheRingBehindThemAndKeepTheirOwnChildren()
    {
        TreeNode<string> p = new("p"), c1 = new("c1"), c2 = new("c2"), c3 = new("c3"), x = new("x");
        foreach (var child in new[] { c1, c2, c3 })
            child.AttachAsLast(p);
        x.AttachAsLast(c2);

        c2.DetachParent();
        // c1 and c3 are joined up across the gap, and the count goes down with them.
        Assert.Equal((c3, c1, 2), (c1.circularNext, c3.circularPrevious, p.directChildCount));
        // The detached node becomes a ring of its own and the root of its subtree, so x now finds
        // c2 as its root.
        Assert.Equal((c2, c2, c2), (c2.circularNext, c2.circularPrevious, x.root));
        c2.AttachAsLast(p);
        Assert.Equal(["p", "c1", "c3", "c2", "x"], Values(p.children));
        Assert.Same(c3, c2.previous);

        // Frees each direct child into a ring of its own and empties the parent. Links further
        // down stay, so x still hangs from c2.
        p.DetachChildren();
        Assert.Equal((0, true, true), (p.directChildCount, p.firstChild is null, p.lastChild is null));
        foreach (var child in new[] { c1, c2, c3 })
            Assert.Equal((true, child, child), (child.parent is null, child.circularNext, child.circularPrevious));
        Assert.Same(c2, x.parent);
    }

    [Fact]
    public void TraversalsAndSearchesGoDepthFirstAndOnlyWhereTheySay()
    {
        // The values are numbered in depth-first order, so a right walk down the tree counts from
        // 0 to 5.
        TreeNode<int> root = new(0), a = new(1), a1 = new(2), a2 = new(3), b = new(4), b1 = new(5);
        a.AttachAsLast(root);
        b.AttachAsLast(root);
        a1.AttachAsLast(a);
        a2.AttachAsLast(a);
        b1.AttachAsLast(b);

        List<int> down = [], up = [], across = [];
        root.TraverseChildren(node => down.Add(node.value));
        a2.TraverseParents(node => up.Add(node.value));
        root.TraverseDirectChildren(node => across.Add(node.value));
        Assert.Equal([0, 1, 2, 3, 4, 5], down);
        Assert.Equal([3, 1, 0], up);
        Assert.Equal([1, 4], across);

        // The first match in depth-first order is a1 with 2. The search also tests its starting
        // node, so looking for 0 finds root itself, and FindParent does the same.
        Assert.Same(a1, root.FindChild(value => value > 1));
        Assert.Same(root, root.FindChild(value => value == 0));
        Assert.Same(a, a2.FindParent(value => value < 2));
        Assert.Same(a2, a2.FindParent(value => value == 3));
        Assert.Same(a, root.FindDirectChildren(value => value >= 1));
        // The value 2 does exist, but one level further down, where a search of the direct
        // children does not look.
        Assert.Null(root.FindDirectChildren(value => value == 2));
    }

    /// <summary>
    /// The three walks are separate types, so each has its own overload. Each goes through foreach,
    /// the way callers use them.
    /// </summary>
    private static List<string> Values(TreeNode<string>.ChildrenEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    private static List<string> Values(TreeNode<string>.ParentsEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    private static List<string> Values(TreeNode<string>.DirectChildrenEnumerable walk)
    {
        var seen = new List<string>();
        foreach (var value in walk)
            seen.Add(value);
        return seen;
    }

    /// <summary>Each step quarters the matrix around its former self; a size that is no power of two above 1 is an error.</summary>
    [Fact]
    public void ADitheringMatrixHoldsEachLevelOnceAndRefusesABadSize()
    {
        var eight = Math.CreateOrderedDitheringMatrix(8)!;
        // Each quadrant is four times the 4 by 4 matrix plus 0, 3, 2 or 1. In the top row the left
        // half 0, 48, 12, 60 returns on the right raised by 3; in the bottom row the left adds 2
        // and the right adds 1.
        Assert.Equal([0, 48, 12, 60, 3, 51, 15, 63], Enumerable.Range(0, 8).Select(column => eight[0, column]));
        Assert.Equal([42, 26, 38, 22, 41, 25, 37, 21], Enumerable.Range(0, 8).Select(column => eight[7, column]));
        Assert.Equal(Enumerable.Range(0, 64), eight.Cast<int>().Order());

        // A refused size returns null and reports an error instead of throwing.
        Assert.All(new[] { 0, 1, 6, -4 }, size => Assert.Null(Math.CreateOrderedDitheringMatrix(size)));
        Assert.Equal(["0", "1", "6", "-4"], Errors.Select(line => line.Replace("A dithering matrix needs a power-of-two size above 1, not ", "")));
        Errors.Clear();
    }

    [Fact]
    public void SmallHelpersGiveTheirWorkedResults()
    {
        Assert.Equal("{\n\t{ 0, 3 },\n\t{ 2, 1 }\n}", Math.CreateOrderedDitheringMatrix(2).ToProgrammingString());
        // An int shift uses only the low five bits of its count, so bit 33 becomes bit 1 and gives
        // 2, while a long keeps it at 33. Bit 8 lies beyond a byte, and asking for it gives false.
        Assert.Equal((2, 1L << 33, false), (Math.SetBit1(0, 33), Math.SetBit1(0L, 33), Math.GetBit((byte)255, 8)));
        // Red alone gives a grey of 0.299 and is already at 1, so green and blue share the rest:
        // (0.5 - 0.299) / 0.701 = 0.287.
        Assert.Equal(0.287f, Color.Red.AdjustGrayscaleLDR(0.5f).G, 0.001f);
        Assert.Equal(Axis.NegativeX, Utilities.FromVector(new Vector3(-2, 1, 1)));

        // -1/3 wraps to a little below 2/3, so the wheel's red is not quite free of blue.
        Assert.Equal((1, 0, 2.3841858e-7f), (Utilities.ColorWheel(0).R, Utilities.ColorWheel(0).G, Utilities.ColorWheel(0).B));
        // The wheel repeats after 1, so -0.25 is the same place as 0.75.
        Assert.Equal(Utilities.GreenColorWheel(0.75f), Utilities.GreenColorWheel(-0.25f));

        var (buffer, written, read) = (new byte[24], 0, 0);
        var box = new Bounds(new Vector3(1, 2, 3), new Vector3(4, 5, 6));
        // Six floats of four bytes fill the buffer exactly. Writing and reading each advance their
        // own offset.
        IO.Write(buffer, ref written, box);
        Assert.Equal((box, 24), (IO.ReadBounds(buffer, ref read), written));
    }

    // Once the largest channel would pass 1 it holds there, and the others are raised by their weights, the smallest alone last.
    [Theory]
    [InlineData(0, 0, 0, 0.25f, 0.25f, 0.25f, 0.25f)]
    [InlineData(0.2f, 0.4f, 0.1f, 0.153f, 0.1f, 0.2f, 0.05f)]
    [InlineData(0, 0.5f, 0, 0.8f, 0.515738f, 1, 0.515738f)]
    [InlineData(0.1f, 0.2f, 0.8f, 0.6f, 0.465717f, 0.590717f, 1)]
    [InlineData(1, 0.9f, 0, 0.95f, 1, 1, 0.561404f)]
    public void AGreyLevelIsReachedKeepingTheHueAndTheAlpha(float r, float g, float b, float grey, float red, float green, float blue)
    {
        // Below 1 the channels are scaled together: a grey of 0.306 taken to 0.153 halves them.
        // From (0.1, 0.2, 0.8) at 0.6, a factor of 1.25 brings blue to 1, and red and green then
        // each gain 0.340717. With red and green both at 1, blue alone takes (0.95 - 0.886) /
        // 0.114 = 0.561404.
        var adjusted = new Color(r, g, b, 0.3f).AdjustGrayscaleLDR(grey);
        Assert.Equal(red, adjusted.R, 0.0001f);
        Assert.Equal(green, adjusted.G, 0.0001f);
        Assert.Equal(blue, adjusted.B, 0.0001f);
        Assert.Equal(0.3f, adjusted.A);
    }

    [Fact]
    public void ListAndArrayHelpersWorkOnTheRangesTheyAreGiven()
    {
        var letters = new List<string> { "a", "b", "c", "d", "e" };
        letters.Resize(7, "z");
        Assert.Equal("abcdezz", string.Concat(letters));
        letters.Resize(2, "z");
        Assert.Equal("ab", string.Concat(letters));

        // The last two arguments are a start index and a count, and a count of 0 means up to the
        // end.
        var (counted, toTheEnd) = (new int[5], new int[5]);
        counted.SetValues(9, 1, 2);
        toTheEnd.SetValues(9, 3, 0);
        Assert.Equal([0, 9, 9, 0, 0], counted);
        Assert.Equal([0, 0, 0, 9, 9], toTheEnd);
        var grid = new int[3, 3];
        // The arguments are the value, the first row and column, then the numbers of rows and
        // columns. A row count of 0 runs to the last row, so rows 1 and 2 are filled in their
        // first two columns.
        grid.SetValues(7, 1, 0, 0, 2);
        Assert.Equal("{\n\t{ 0, 0, 0 },\n\t{ 7, 7, 0 },\n\t{ 7, 7, 0 }\n}", grid.ToProgrammingString());

        // The exchange sort puts the later of two equal keys first here.
        var pairs = new List<(int Key, char Name)> { (1, 'a'), (0, 'b'), (1, 'c'), (0, 'd') };
        // b is exchanged with a, and later d with a, which puts a behind c. Items with equal keys
        // therefore lose the order they had.
        pairs.Sort((x, y) => x.Key.CompareTo(y.Key), 0, 0);
        Assert.Equal("bdca", string.Concat(pairs.Select(pair => pair.Name)));
        var numbers = new List<int> { 3, 2, 1, 0 };
        // Sorts from index 1 to the end, so the leading 3 stays where it is although it is the
        // largest.
        numbers.Sort((x, y) => x.CompareTo(y), 1, 0);
        Assert.Equal([3, 0, 1, 2], numbers);
        // Strings are put in quotes and null is written bare. An empty array gives an empty text
        // and not a pair of braces.
        Assert.Equal(("{ \"a\", null }", "", "{ #1, #2 }"), (new[] { "a", null }.ToProgrammingString(), Array.Empty<int>().ToProgrammingString(), new[] { 1, 2 }.ToProgrammingString(x => "#" + x)));
    }

    [Fact]
    public void ValuesAreWrittenAsPackedFloatsInTheirFieldsOrder()
    {
        var buffer = new List<byte>(new byte[40]);
        var offset = 3;
        IO.Write(buffer, ref offset, new Vector2(1, 2));
        Assert.Equal(11, offset);
        // 1 is 0x3F800000 and 2 is 0x40000000, both written with the low byte first and from the
        // offset of 3, which no alignment moves.
        Assert.Equal([0, 0, 0x80, 0x3F, 0, 0, 0, 0x40], buffer.Skip(3).Take(8));

        var bytes = new byte[24];
        offset = 0;
        IO.Write(bytes, ref offset, new Quaternion(0.1f, 0.2f, 0.3f, 0.9f));
        Assert.Equal((0.1f, 0.9f), (BitConverter.ToSingle(bytes, 0), BitConverter.ToSingle(bytes, 12)));
        offset = 0;
        IO.Write(bytes, ref offset, new Rect(1, 2, 3, 4));
        Assert.Equal(3f, BitConverter.ToSingle(bytes, 8));
        offset = 0;
        IO.Write(bytes, ref offset, new Bounds(new Vector3(1, 2, 3), new Vector3(4, 6, 8)));
        // The second vector starts after three floats, at byte 12, and its 4 is written as it was
        // given.
        Assert.Equal(4f, BitConverter.ToSingle(bytes, 12));

        // A buffer too short fails as the list does, and is not grown.
        var small = new List<byte>(new byte[10]);
        offset = 0;
        // A Vector3 needs 12 bytes and the list holds 10.
        Assert.ThrowsAny<ArgumentException>(() => IO.Write(small, ref offset, new Vector3(1, 2, 3)));
        Assert.Equal(10, small.Count);
    }

    [Fact]
    public void AHierarchyIsWalkedDepthFirstToItsLimitAndADelayedCallWaitsForGameTime()
    {
        SceneObject root = new("R"), a = new("A", root), a1 = new("A1", a);
        _ = (new SceneObject("A1a", a1), new SceneObject("B", root));
        List<string> seen = [];
        // A limit of -1 means none, 1 goes as far as the children, and 0 stays at the starting
        // node. A1 lies two levels down, so the search limited to 1 below does not find it.
        foreach (var limit in new[] { -1, 1, 0 })
        {
            root.TraverseHierarchy(node => seen.Add(node.Name), limit);
            seen.Add("|");
        }

        Assert.Equal("R A A1 A1a B | R A B | R |", string.Join(' ', seen));
        Assert.Equal((a1, null), (root.FindInHierarchy(node => node.Name == "A1"), root.FindInHierarchy(node => node.Name == "A1", 1)));

        var called = 0;
        Time.Scale = 0;
        root.Add<ActionCollector>().DelayedInvoke(1, () => called++);
        // Two seconds of frames pass while the scale is 0, twice the delay, and the call must not
        // come. The 70 frames after that make about 1.17 s of game time, enough for the one second
        // asked.
        for (var frame = 0; frame < 120; frame++)
            GameLoop.Tick(1.0 / 60, draw: false);
        Assert.Equal(0, called);
        Time.Scale = 1;
        for (var frame = 0; frame < 70; frame++)
            GameLoop.Tick(1.0 / 60, draw: false);
        Assert.Equal(1, called);
    }

    [Fact]
    public void ReflectionSearchesTheTypeThenItsBasesAmongInstanceOrStaticMembers()
    {
        var derived = new Derived();
        // The field is private to Base, and reflection on Derived alone does not show a base's
        // private fields, so the search has to climb.
        Assert.Equal(7, Reflection.GetFieldValue(derived, "_hidden"));
        Reflection.SetFieldValue(derived, "_hidden", 9);
        Assert.Equal(9, Reflection.GetFieldValue(derived, "_hidden"));
        // Both classes declare this name. The search begins at the object's own type, so the
        // nearer field is the one found.
        Assert.Equal(typeof(Derived), Reflection.GetFieldInfo(derived, "shadowed")!.DeclaringType);
        // Given only a type, the search covers static members: it finds _shared in the base and
        // passes over the instance field _hidden.
        Assert.Equal((true, true), (Reflection.GetFieldInfo<Derived>("_shared") is not null, Reflection.GetFieldInfo<Derived>("_hidden") is null));
        Assert.Equal(5, Reflection.InvokeMethod(derived, "Add", 2, 3));
        Assert.Null(Reflection.GetFieldInfo(derived, "missing"));
        // A missing name gives null when the field itself is asked for, but reading its value has
        // nothing to return and throws.
        Assert.Throws<MissingMemberException>(() => Reflection.GetFieldValue(derived, "missing"));

        // The second character is a digit in Unicode and the last a letter, but neither is ASCII,
        // and these two tests accept ASCII alone.
        Assert.Equal((true, false, false), (Text.IsDigit('5'), Text.IsDigit('\u0663'), Text.IsEnglishLetter('\u00E9')));
        // Searches begin at the given index, so the tab at 2 is not found from 3. A no-break space
        // counts as white space, and the last search runs backwards from 3 to the b at 1.
        Assert.Equal((2, -1, 1, 1), (Text.IndexOfWhiteSpace("ab\tc", 0), Text.IndexOfWhiteSpace("ab\tc", 3), Text.IndexOfWhiteSpace("a\u00A0b", 0), Text.LastIndexOfNonWhiteSpace("ab  ", 3)));
    }

    [Fact]
    public void AColorChangerStartsInItsFirstColourAndFadesOnlyToOneItHas()
    {
        var holder = new SceneObject("holder");
        // Kept inactive until the changer has its target and colours, because it applies the first
        // colour on waking.
        holder.SetActive(false);
        var image = holder.Add<Image>();
        var changer = holder.Add(new GraphicColorChanger
        {
            target = image,
            colors = [Color.Red, Color.Green, Color.Blue],
            fadeDuration = -1,
            timeMode = TimeMode.Unscaled,
        });
        holder.SetActive(true);
        Assert.Equal(Color.Red, image.Color);

        // A negative duration is none, and the unscaled clock runs while the game is paused.
        Time.Scale = 0;
        changer.SetColor(1);
        // Neither -1 nor 3 is an index into the three colours. Both calls are ignored and leave
        // the change to green standing.
        changer.SetColor(-1);
        changer.SetColor(3);
        Frames();
        Assert.Equal(Color.Green, image.Color);
    }

    [Fact]
    public void APoolThatHasNotWokenMakesItsCopiesBeforeGivingThemBack()
    {
        var keeper = new SceneObject("keeper");
        // Inactive before the pool is added, so the pool has no chance to make its two starting
        // copies by itself.
        keeper.SetActive(false);
        var pool = keeper.Add(new SceneObjectPool { _originalObject = new SceneObject("spark"), _startQuantity = 2 });
        pool.RecycleAll();
        Assert.Equal(2, keeper.Children.Count);
        Assert.Same(keeper.Children[1], pool.TakeOut());
    }

    [Fact]
    public void TheCopyMadeOrGivenBackLastIsTheFirstTakenOutAndDestroyedOnesAreSkipped()
    {
        var keeper = new SceneObject("keeper") { Position = new Vector3(10, 0, 0) };
        var spark = new SceneObject("spark") { LocalPosition = new Vector3(1, 2, 3) };
        var pool = keeper.Add(new SceneObjectPool { _originalObject = spark, _startQuantity = 2 });
        pool.AddObjects(3);
        pool.AddObjects(-2);
        // Two starting copies and three added ones. The negative quantity adds and removes
        // nothing.
        Assert.Equal(5, keeper.Children.Count);
        var (newest, next) = (keeper.Children[4], keeper.Children[3]);
        // The copy keeps the original's local position of (1, 2, 3), which under a keeper at x =
        // 10 is x = 11 in the world.
        Assert.Equal(new Vector3(11, 2, 3), newest.Position);

        // A copy moves between the pool and the scene's root keeping its local placement.
        Assert.Same(newest, pool.TakeOut());
        Assert.Equal((true, new Vector3(1, 2, 3)), (newest.Parent is null, newest.Position));
        Assert.Same(next, pool.TakeOut());
        var third = pool.TakeOut();
        pool.RecycleAll();
        // They went out as newest, next, third and are given back in that order, so the last one
        // returned, third, comes out first.
        Assert.Equal([third, next, newest], new[] { pool.TakeOut(), pool.TakeOut(), pool.TakeOut() });
        Assert.Equal((keeper, new Vector3(1, 2, 3)), (keeper.Children[0].Parent, keeper.Children[0].LocalPosition));

        next.Destroy();
        // One of the copies in use is destroyed, and the pool must pass it over while taking the
        // others back.
        pool.RecycleAll();
        foreach (var stored in keeper.Children)
            stored.Destroy();
        Frames();
        // Each copy made so far has been destroyed by now, so the pool has to make a fresh one and
        // hand it out active.
        var made = pool.TakeOut();
        Assert.DoesNotContain(made, new[] { third, next, newest });
        Assert.True(made.ActiveSelf);
    }

    [Fact]
    public void OverdueCopiesGoBackInTheOrderTheyWereLastTakenOut()
    {
        var pool = new SceneObject("keeper").Add(new SceneObjectPool { _originalObject = new SceneObject("spark") });
        Until(5);
        // Both are taken at 5 s and fall due 10 s later. The first is given back and taken again
        // at 7, which moves its time to 17, behind second, which was taken at 6 and is due at 16.
        var (first, gone) = (pool.TakeOut(), pool.TakeOut());
        gone.Destroy();
        Until(6);
        var second = pool.TakeOut();
        Until(6.5);
        SceneObjectPool.Recycle(first);
        Until(7);
        Assert.Same(first, pool.TakeOut());

        // The one destroyed at the front is passed over, not waited for.
        Until(16);
        Assert.Equal((false, true), (second.ActiveSelf, first.ActiveSelf));
        Until(17);
        Assert.False(first.ActiveSelf);

        pool.autoRecycle = false;
        var kept = pool.TakeOut();
        // 23 s pass, well over the countdown, and with autoRecycle off the copy stays out.
        Until(40);
        Assert.True(kept.ActiveSelf);
        (pool.autoRecycle, pool.autoRecycleCountdown) = (true, -1);
        // With a countdown below zero the copy is overdue at once and goes back on the next frame,
        // while the property keeps the -1 as written.
        Frames();
        Assert.Equal((false, -1f), (kept.ActiveSelf, pool.autoRecycleCountdown));
    }

    // Steps frames of at most half a second until the scaled clock reaches the time.
    private static void Until(double seconds)
    {
        // The last step is cut to land on the target, and the small margin prevents an extra tick
        // when the summed steps fall short by rounding. The clock has to advance, so a time scale
        // of 0 would keep this loop from ending.
        while (Time.Elapsed < seconds - 1e-9)
            GameLoop.Tick(double.Min(0.5, seconds - Time.Elapsed), draw: false);
    }

    [Fact]
    public void TakingAwayADragListenerThatWasNeverAddedLeavesTheObjectAsItWas()
    {
        var button = new SceneObject("button").Add<PressEvents>();
        Action<PointerEvent> heard = _ => { };
        // Removing a drag listener must not create the component that would hold it.
        button.RemoveListener(PointerEventType.Drag, heard);
        Assert.Null(button.Get<DragEvents>());

        button.AddListener(PointerEventType.EndDrag, heard);
        button.RemoveListener(PointerEventType.EndDrag, heard);
        // The component made for the first drag listener stays after that listener is gone.
        Assert.NotNull(button.Get<DragEvents>());
    }

    /// <summary>
    /// Records what a tweener asks of its animations, as texts in the order they came, so that a
    /// test can compare one joined string.
    /// </summary>
    private sealed class Pose : Tweener.TweenAnimation
    {
        public readonly List<string> calls = [];

        /// <summary>
        /// The invariant culture keeps the decimal point the same on each machine, since the
        /// expected factors are written as text.
        /// </summary>
        public override void OnTween(float factor) => calls.Add(factor.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public override void OnRecord() => calls.Add("record");

        public override void OnRestore() => calls.Add("restore");
    }

    /// <summary>
    /// Has no asset of its own to load, which is the case its test needs.
    /// </summary>
    private sealed class Settings : ScriptableAssetSingletonWithEditor<Settings>;

    // The fields are reached only by name; the texts read them so that they count as used.
    private class Base
    {
        private static readonly int _shared = 4;
        private readonly int _hidden = 7;
        protected int shadowed = 1;

        public int Add(int a, int b) => a + b;

        public override string ToString() => $"{_shared} {_hidden} {shadowed}";
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// Hides the base's field of the same name, so the object holds two, 1 in Base and 2 here,
        /// and a search by name has to choose between them.
        /// </summary>
        private new readonly int shadowed = 2;

        public override string ToString() => $"{base.ToString()} {shadowed}";
    }

    /// <summary>
    /// Counts its updates and lets a test act in the middle of one through onTick.
    /// </summary>
    private sealed class Ticker : ScriptableComponentWithUpdateMode
    {
        public int ticks;
        public Action? onTick;

        public override void UpdateCall(float deltaTime)
        {
            // Counted before the callback runs, so a tick in which the component disables itself
            // is still included.
            ticks++;
            onTick?.Invoke();
        }
    }
}
