/*
 * Checks dances, arm poses and camera cuts by sampling them and measuring the result, rather than
 * by comparing stored values. The dance tests pose a Performance at even steps of time and read
 * joint places and turns through Skeleton.Body. The others look at single arm poses and at the
 * baked camera curve.
 */
using System.Numerics;
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Engine.Animation;

namespace Vellica.Content.Tests.Motions;

public sealed class MotionTests
{
    [Fact]
    public void FeetStayPlantedWhileTheHipsDance()
    {
        var dance = new Performance(Steps.HipPops);
        var poses = Loft.Steps(0, dance.Seconds, 80).Select(dance.PoseAt).ToList();
        Assert.InRange(Travel(poses, "hip"), 1, 3);
        Assert.InRange(Travel(poses, "L_foot"), 0, 0.02f);
        Assert.InRange(Travel(poses, "R_foot"), 0, 0.02f);
    }

    [Fact]
    public void EveryStepFillsTwoBarsAndNoJointJumpsOrSinks()
    {
        // Reflection takes each public property of Steps as a step's name, so Steps.Named must
        // know a new one too.
        foreach (var name in typeof(Steps).GetProperties().Select(property => property.Name))
        {
            var dance = new Performance(Steps.Named(name)!) { Loops = true };
            Assert.Equal((name, 8), (name, dance.Move.Beats));
            var poses = Loft.Steps(0, dance.Seconds, 240).Select(dance.PoseAt).ToList();
            // The last pose is paired with the first, so a jump at the loop's seam fails too.
            foreach (var (before, after) in poses.Zip(poses.Skip(1).Append(poses[0])))
            {
                Assert.True(Skeleton.Body.PositionOf("R_foot", after).Y > Skeleton.AnkleHeight - 0.05f, name);
                // The dot is the cosine of half the angle between two turns, so 0.93 allows about
                // 43 degrees per sample; a quaternion and its negative are the same turn, hence
                // the absolute value.
                Assert.All(Skeleton.Body.Joints, joint => Assert.True(
                    MathF.Abs(Quaternion.Dot(before.TurnOf(joint.Name), after.TurnOf(joint.Name))) > 0.93f,
                    $"{name}: {joint.Name}"));
            }
        }
    }

    [Fact]
    public void AMicrophoneStandsUpInHerFistUnlessTheHandRestsOnHer()
    {
        // The thumb of the fist is the way that the microphone points.
        static Vector3 Thumb(ArmPose arm) =>
            Vector3.Transform(Vector3.UnitZ, Pose.Euler(0, 0, arm.Shrug) * arm.Upper * arm.Forearm * arm.Wrist);

        foreach (var name in new[] { "Ear", "Paw", "PawLow", "Microphone", "Up", "Down", "Side" })
        {
            var arm = (ArmPose)typeof(Arms).GetProperty(name)!.GetValue(null)!;
            Assert.True(Thumb(arm.Holding()).Y > 0.8f, $"{name}: {Thumb(arm.Holding())}");
        }

        // Without Holding the thumb is not upright, so the check above proves that Holding turns
        // it.
        Assert.True(Thumb(Arms.Ear).Y < 0.5f);

        Assert.Equal(Arms.OnHip.Wrist, Arms.OnHip.Holding().Wrist);
        Assert.Equal(HandShape.Grip, Arms.OnHip.Holding().Hand);
    }

    [Fact]
    public void NoFrameShowsTheCameraHalfWayThroughACut()
    {
        var (left, right) = (Framings.Waist.On(9), Framings.Waist.On(-9));
        var path = new CameraWork(137).Cut(3, left, left).Cut(3, right, right).Bake("cut").Curves
            .First(curve => curve is { Path: "ExpCamera", Target: CurveTarget.Position });
        // Either side gives 9, while a blend between them, such as 0, fails.
        Assert.All(Enumerable.Range(0, 160), frame => Assert.Equal(9, MathF.Abs(path.Evaluate(frame / 60f).X), 0.01f));
    }

    private static float Travel(List<Pose> poses, string joint)
    {
        var places = poses.ConvertAll(pose => Skeleton.Body.PositionOf(joint, pose));
        // The diagonal of the box round all places, not the path's length: swaying between (0, 0,
        // 0) and (3, 4, 0) gives 5 however often.
        return Vector3.Distance(places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
    }
}
