using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class EffectManagerTests : BundleTest
{
    public EffectManagerTests() => WriteTemplate("InGame3D/EffectManager");

    private static EffectManager Effects => EffectManager.Instance!;

    public override void Dispose()
    {
        Effects.Finish();
        base.Dispose();
    }

    // The manager is made from the repository's template, under its own name; without the template there is none, and none
    // is remembered, so that it is made as soon as the template is there.
    [Fact]
    public void TheManagerIsMadeFromItsTemplateAndIsNoneWithoutIt()
    {
        File.Delete(QyxUtil.GetABFilePath("InGame3D/EffectManager"));
        Assert.Null(EffectManager.Instance);
        Assert.Null(EffectManager.Existing);

        WriteTemplate("InGame3D/EffectManager");
        Assert.Equal("EffectManager", EffectManager.Instance!.Owner.Name);
        Assert.Same(EffectManager.Instance, EffectManager.Existing);
    }

    // A play starts one idle copy in each motion that has the effect, and never restarts a copy still playing; a loop starts
    // one copy in all.
    [Fact]
    public void APlayStartsOneIdleCopyInEachMotionAndALoopOneInAll()
    {
        var copies = Motion("A", "zqe_044", "zqe_044").Concat(Motion("B", "zqe_044")).ToArray();

        Effects.Play("zqe_044");
        Effects.UpdateSub(MotionFile.FrameSeconds);
        Effects.Play("zqe_044");
        Assert.Equal([true, true, true], copies.Select(static copy => copy.Owner.ActiveSelf));
        Assert.Equal([1f, 0f, 1f], copies.Select(static copy => copy.AnimationObject.nowFrame));

        Effects.Stop();
        Effects.PlayLoop("zqe_044");
        Effects.PlayLoop("zqe_044");
        Assert.Equal([true, true, false], copies.Select(static copy => copy.Owner.ActiveSelf));
    }

    // Within a motion a copy is found by its name; only the first record of that motion is looked in.
    [Fact]
    public void AMotionsEffectIsLookedForInItsFirstRecordOnly()
    {
        var other = Motion("M1", "zqe_010");
        var first = Motion("M2", "zqe_010", "zqe_011");
        var second = Motion("M2", "zqe_012");

        Effects.PlayEffect("M2", "zqe_010");
        Effects.PlayIllusion("M2", "zqe_011");
        Effects.PlayCloset("M2", "zqe_012");
        Effects.PlayEffect("M9", "zqe_010");

        Assert.Equal([false, true, true, false], other.Concat(first).Concat(second).Select(static copy => copy.Owner.ActiveSelf));
    }

    // A copy destroyed elsewhere is passed over; the director forgets the effects that it listed.
    [Fact]
    public void AReleaseDestroysTheCopiesThatAreLeftAndEmptiesEveryList()
    {
        var template = Template("zqe_044");
        var kept = new EffectInfo("A");
        Effects.Init(template, kept);
        Effects.SetInfo(kept);
        var gone = Motion("B", "zqe_045");
        var copy = kept.ModelList[0];
        Effects.PlayConstCamera("zqe_044", new SceneObject("Camera"));
        gone[0].Owner.DestroyImmediate();
        TavoroChara3DManager.Instance.EffctFileList["A"] = [];

        Effects.Release();
        Frames();

        Assert.True(copy == null);
        Assert.False(template.IsDestroyed);
        Assert.Empty(kept.ModelList);
        Assert.Empty(Effects.EffectInfoList);
        Assert.Empty(TavoroChara3DManager.Instance.EffctFileList);
    }

    private static EffectModel[] Motion(string motion, params string[] effects)
    {
        var info = new EffectInfo(motion);
        foreach (var effect in effects)
            Effects.Init(Template(effect), info);
        Effects.SetInfo(info);
        return [.. info.ModelList];
    }

    private static SceneObject Template(string name) => World.Offstage(() =>
        new SceneObject(name).Add(new ClipPlayer { DefaultClip = new() { Name = name, Length = 1 } }).Owner);
}
