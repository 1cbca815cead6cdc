using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Character;

/// <summary>One idol on a bare skeleton: her build, her place on the runway and the floats, her materials and her release.</summary>
public sealed class IdolTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.m_LightUpdate.LightUpdateItemList = null;
        base.Dispose();
    }

    // The glow costume that a live's build loads goes into its own set: she still wants her own clothes, so changing her
    // hair later does not put the costume's tops on her everyday set.
    [Fact]
    public void TheGlowCostumeOfALivesBuildLeavesTheClothesSheWants()
    {
        Director.m_LightUpdate.LightUpdateItemList = new VQLightUpdateItemList
        {
            parameter_list =
            [
                new() { tops_name = "9999_T01", boittoms_name = "9999_B01", pumps_name = "9999_P01", hairacce_name = "9999_IA1" },
            ],
        };
        var idol = BareIdol.Make("Idol");
        var names = new string?[(int)Cnt];
        (names[(int)Tops], names[(int)Bottoms]) = ("QKCW1298_T01A", "QKCW1298_B01A");

        var asked = Logged("LoadModel() ", () => idol.Init(default, names));
        idol.ChangeParts(Chara3DModel.Hair, "QKCW0101_H01A");

        Assert.Contains("Tops=QKCW9999_T01A no find !", asked);
        Assert.Equal(idol.ModelNameList, idol.NowModelNameList);
        Assert.Equal(("QKCW1298_T01A", "QKCW1298_B01A"), (idol.ModelNameList[(int)Tops], idol.ModelNameList[(int)Bottoms]));
        Warnings.Clear();
    }

    // Bones are sought by their paths under the global transform; each that is missing is a line of the debug log, not a
    // warning, and the build goes on.
    [Fact]
    public void EachMissingBoneIsToldOfAndTheBuildGoesOn()
    {
        var skeleton = new SceneObject("Chara_Nemi");
        var hip = new SceneObject("hip", new SceneObject("Global_SRT", skeleton));
        _ = new SceneObject("waist", hip);
        var idol = BareIdol.Rig(skeleton);

        var lines = LoggedAt("Chara.Init() Chara_Nemi", () => idol.Init(default, new string?[(int)Cnt]));

        Assert.Equal(
            [": Head Obj no find !", ": Neck Obj no find !", ": ChestObj Obj no find !", ": L_Hand Obj no find !", ": R_Hand Obj no find !"],
            lines.Select(static line => line.Line));
        Assert.All(lines, static line => Assert.Equal(LogLevel.Info, line.Level));
        Assert.Equal((true, true, true), (idol.HipObj == hip, idol.HeadObj is null, idol.R_HandObj is null));
        Assert.Equal((Chara3DId)0, idol.Id);
        Warnings.Clear();
    }

    // A runway frame of 1/60 s walks 40/170 of a unit, times 1.5, or 0.8 in a pair live; the base moves, the clip's place not.
    [Theory]
    [InlineData(true, false, 1 / 60f, 0.35294119f)]
    [InlineData(true, true, 1 / 60f, 0.18823530f)]
    [InlineData(true, false, 1 / 30f, 0.70588238f)]
    [InlineData(false, false, 1 / 60f, 0f)]
    public void ARunwayFrameWalksHerBaseForward(bool runway, bool pair, float seconds, float walked)
    {
        var idol = BareIdol.Make("Idol");
        idol.Init(default, new string?[(int)Cnt]);
        Director.SetNowRunway(runway);
        Director.IsPair = pair;

        idol.UpdatePre(seconds);

        Assert.Equal(walked, idol.Pos.GetBase().Z, 6);
        Assert.Equal(0f, idol.Pos.GetInAnime().Z);
        idol.Pos.ReStart(new Vector3(1, 0, 10));
        idol.SetRunwayIndex(2);
        Assert.Equal((new Vector3(1, 0, -130), new Vector3(1, 0, -130)), (idol.Pos.GetBase(), idol.Pos.GetInAnime()));
    }

    // On the odd parade actions she stands where her float is; on the even ones the float carries her clip's own walk, and
    // only while the special camera motion is not set; past the last action, or with no float, she stays where she was.
    [Theory]
    [InlineData(1, false, "<1, 2, 3>", 90)]
    [InlineData(3, false, "<1, 2, 3>", 90)]
    [InlineData(5, true, "<1, 2, 3>", 90)]
    [InlineData(7, false, "<1, 2, 3>", 90)]
    [InlineData(0, true, "<11, 2, 3>", 90)]
    [InlineData(4, true, "<11, 2, 3>", 90)]
    [InlineData(8, true, "<11, 2, 3>", 90)]
    [InlineData(0, false, "<10, 0, 0>", 0)]
    [InlineData(6, false, "<10, 0, 0>", 0)]
    [InlineData(9, true, "<10, 0, 0>", 0)]
    public void HerParadeFloatPlacesOrCarriesHer(int action, bool specialCamera, string position, float yaw)
    {
        var idol = BareIdol.Make("Idol");
        idol.Init(default, new string?[(int)Cnt]);
        var carrier = new SceneObject("Float") { LocalPosition = new Vector3(1, 2, 3), LocalEulerAngles = new Vector3(0, 90, 0) };
        idol.Pos.SetInAnime(new Vector3(10, 0, 0));
        (Director.ParadeActionIdx, Director.IsNotSetCameraSpMotionPlay) = (action, specialCamera);

        idol.RideParadeFloat(carrier);
        idol.RideParadeFloat(null);
        idol.SetTransform();

        Assert.Equal(position, idol.Owner.LocalPosition.ToString());
        Assert.Equal(yaw, idol.Owner.LocalEulerAngles.Y, 3);
    }

    // Names match by their starts, so the instances' suffix does not matter; the materials are walked in their order, and
    // only the renderer's own copies change.
    [Fact]
    public void TheMaterialHelpersMatchNamesByTheirStartsOnTheRenderersOwnCopies()
    {
        var renderer = new SceneObject("Body").Add<SkinnedMeshRenderer>();
        Material[] shared = [new((Shader?)null) { Name = "Body_M" }, new((Shader?)null) { Name = "Face_M" }, new((Shader?)null) { Name = "Face_eye" }];
        renderer.SharedMaterials = [.. shared];
        var own = renderer.Materials;
        var found = new Dictionary<string, Material?> { ["Face"] = null, ["Body"] = null };

        TavoroChara3D.SetMaterialParameter(renderer, "_Rim", new Dictionary<string, float> { ["Face"] = 0.5f });
        TavoroChara3D.SetMaterial(renderer, found);
        TavoroChara3D.SetMaterial(null, found);

        Assert.Same(own[1], TavoroChara3D.GetMaterial(renderer, "Face"));
        Assert.Same(own[0], TavoroChara3D.GetMaterial(renderer, ["Face_eye", "Body"]));
        Assert.Null(TavoroChara3D.GetMaterial(renderer, "Hair"));
        Assert.Null(TavoroChara3D.GetMaterial(null, "Face"));
        Assert.Equal([0f, 0.5f, 0.5f], own.Select(static material => material.GetFloat("_Rim")));
        Assert.All(shared, static material => Assert.Equal(0f, material.GetFloat("_Rim")));
        Assert.Equal((own[2], own[0]), (found["Face"], found["Body"]));
    }

    // Her release waits for a load to end; then it lets go of every part, stops her steps, and tells of each slot that her
    // list is too short to name.
    [Fact]
    public void HerReleaseWaitsForTheLoadAndTellsOfSlotsHerListLacks()
    {
        var idol = BareIdol.Make("Idol");
        idol.Init(default, new string?[(int)Cnt]);
        var tops = new SceneObject("QKCW1298_T01A");
        idol.Edit.Mount(Tops, tops);
        idol.SetUpdateForIngame();
        Frames();
        idol.ModelNameList = new string?[16];

        idol.IsLoading = true;
        idol.Destroy();
        Frames(3);
        Assert.Equal((true, false), (idol.InitRx, tops.IsDestroyed));
        Assert.Empty(Errors);

        idol.IsLoading = false;
        Frames(2);
        Assert.Equal((false, true), (idol.InitRx, tops.IsDestroyed));
        Assert.Equal(["ModelNameList is null : Skin", "ModelNameList is null : EyeColor"], Errors);
        Errors.Clear();
    }

    // A skeleton of an older export that hangs under one of her parts is put back under her global transform before the
    // parts go, and so outlives them; a copy of her skeleton goes with her.
    [Fact]
    public void HerReleaseKeepsTheOldSkeletonAndDestroysTheCopy()
    {
        var idol = BareIdol.Make("Idol");
        idol.Init(default, new string?[(int)Cnt]);
        var tops = new SceneObject("QKCW1298_T01A");
        idol.Edit.Mount(Tops, tops);
        var old = new SceneObject("OldSkeleton", tops);
        var copy = new SceneObject("CloneSkeleton");
        (idol.OldExpSkeleton, idol.CloneSkeleton) = (old, copy);

        idol.Destroy();
        Frames(2);

        Assert.Equal((true, false, true), (tops.IsDestroyed, old.IsDestroyed, copy.IsDestroyed));
        Assert.Same(idol.GlobalTransform, old.Parent);
        Assert.Null(idol.CloneSkeleton);
    }

    // Asking twice for the effect viewer's steps still steps her once a frame, and stopping her steps stops them too.
    [Fact]
    public void TheEffectViewersStepsRunOnceAFrameUntilTheyAreStopped()
    {
        var idol = BareIdol.Make("Idol");
        idol.Init(default, new string?[(int)Cnt]);
        Director.SetNowRunway(true);
        idol.SetDeltaTimer(1 / 60f);

        idol.SetUpdateForEffectViewer();
        idol.SetUpdateForEffectViewer();
        Frames();
        Assert.Equal(0.35294119f, idol.Pos.GetBase().Z, 6);

        idol.StreamDispose();
        Frames();
        Assert.Equal(0.35294119f, idol.Pos.GetBase().Z, 6);
    }
}
