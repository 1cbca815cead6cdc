using System.Numerics;
using Vellica.Game.Character.Lighting;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class OutlineTests : BackendTest
{
    public override void Dispose()
    {
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    // A live's outline of thickness 1 at the base field of view is 0.7/1024 down and shrunk by the aspect across; a wider
    // camera thins it, and a screen standing on end shrinks it down instead. The depth bias is written as given; the falloff
    // and the part's own factor change nothing.
    [Theory]
    [InlineData(1280, 720, 30, 1, 0.00038452147f, 0.00068359374f)]
    [InlineData(1000, 1000, 20, 1, 0.0008262192f, 0.0008262192f)]
    [InlineData(1366, 768, 45, 1.3f, 0.00039438746f, 0.00070147566f)]
    [InlineData(720, 1280, 45, 1.3f, 0.00070147566f, 0.00039458007f)]
    public void AnOutlineIsAsWideAsTheCameraAndTheScreenAllow(int width, int height, float fov, float thickness, float across, float down)
    {
        Screen.Resize(width, height);
        Sys.CmnUI.Camera3D.Require<Camera>().FieldOfView = fov;
        var director = TavoroChara3DManager.Instance;
        director.SetOutlineIngame();
        var material = new Material((Shader?)null);

        director.BindOutline(material, thickness, falloff: 30, 0.25f, outline_factor: 5);

        Assert.Equal((across, down, 0.25f, fov), (
            material.GetFloat("_regOutlineThicknessX"), material.GetFloat("_regOutlineThicknessY"),
            material.GetFloat("_regOutlineZBias"), director.m_Fov));
    }

    // The line thins from its near width to its far one as her hip moves off, measured in her own size; only the outlined
    // materials of her body that she wore at her first frame take it, each her own copy, and without a camera nothing is written.
    [Fact]
    public void AnIdolsOutlineThinsWithHerDistanceFromTheCamera()
    {
        var idol = BareIdol.Make("Idol");
        _ = new SceneObject("hip", idol.Owner.Find("Global_SRT"));
        idol.Initialize();
        idol.Edit.Init();
        var asset = new Material(new Shader("Tavoro/Face_Outline", 2000));
        var face = Wear(idol, Chara3DModel.Face, "QKCW1000_F01A", asset, new Material(new Shader("Tavoro/Face", 2000)));
        var outline = idol.Owner.Add<TavoroChara3DOutline>();
        var camera = new SceneObject("Camera") { Position = idol.HipObj!.Position + new Vector3(0, 0, 24) };
        outline.SetCamera(camera, 3, 8);
        outline.SetOutlineSize(0.02f, 0.004f);
        outline.SetScale(9);
        Frames(1);
        var later = Wear(idol, Chara3DModel.Bottoms, "QKCW1000_B01A", new Material(new Shader("Tavoro/Bottoms_Outline", 2000)));

        outline.ReviseOutline();
        Assert.Equal(0.004f, face.Materials[0].GetFloat("regOutlineThickness"), 5);
        Assert.Equal(0f, face.Materials[1].GetFloat("regOutlineThickness"));
        camera.Position = idol.HipObj.Position + new Vector3(0, 0, 16.5f);
        outline.ReviseOutline();
        Assert.Equal(0.012f, face.Materials[0].GetFloat("regOutlineThickness"), 5);
        Assert.Equal((0f, 0f), (asset.GetFloat("regOutlineThickness"), later.Materials[0].GetFloat("regOutlineThickness")));

        outline.SetCamera(null, 3, 8);
        outline.ReviseOutline();
        Assert.Equal(16.5f, outline.Distance, 3);
    }

    // The rim light brightens every material of every mesh of a part; a slot with nothing in it is passed over. The
    // director's own rim-light call, which a viewer's ramp feeds, leaves it as it is.
    [Fact]
    public void TheRimBrightnessReachesEveryMeshOfAPart()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject("QKCW1000_T01A");
        var meshes = new SceneObject("ExpModels", model);
        var (tops, sleeve) = (new SceneObject("mesh", meshes).Add<SkinnedMeshRenderer>(), new SceneObject("sleeve", meshes).Add<SkinnedMeshRenderer>());
        (tops.Mesh, tops.SharedMaterials) = (new Mesh { Vertices = [Vector3.Zero] }, [new Material(new Shader("Tavoro/Cloth", 2000)), new Material(new Shader("Tavoro/Cloth", 2000))]);
        (sleeve.Mesh, sleeve.SharedMaterials) = (new Mesh { Vertices = [Vector3.Zero] }, [new Material(new Shader("Tavoro/Cloth", 2000))]);
        idol.Edit.Mount(Chara3DModel.Tops, model)!.SettingParts(Chara3DModel.Tops);

        idol.Owner.Add<TavoroChara3DRimLight>().SetBright(0.8f);
        var director = TavoroChara3DManager.Instance;
        director.Charas.Add(idol);
        director.SetRimLightBright(0.2f);
        director.Charas.Remove(idol);

        Assert.Equal([0.8f, 0.8f, 0.8f], tops.Materials.Concat(sleeve.Materials).Select(static material => material.GetFloat("_RimBright")));
    }

    private static SkinnedMeshRenderer Wear(Vellica.Game.Character.TavoroChara3D idol, Chara3DModel slot, string name, params Material[] materials)
    {
        var model = new SceneObject(name);
        var renderer = new SceneObject("mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterials) = (new Mesh { Vertices = [Vector3.Zero] }, materials);
        idol.Edit.Mount(slot, model)!.SettingParts(slot);
        return renderer;
    }
}
