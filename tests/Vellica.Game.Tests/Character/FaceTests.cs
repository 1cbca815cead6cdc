using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Game.Character.Parts;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Character;

/// <summary>The face of an idol, on a bare face model made here: its eyes, its highlights, its accents and its release.</summary>
public sealed class FaceTests : BackendTest
{
    private static readonly string[] Eyes = ["eyeball_l", "eyeball_r", "eyeball_l_hilight", "eyeball_r_hilight"];

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.FaceIndexDataBase = null;
        base.Dispose();
    }

    // The highlights follow the eyes' bones at 0.65 of their rate, each within the limits that its side and its way give.
    [Theory]
    [InlineData(0.1f, 0.2f, "0.05 -0.08|0.06 -0.08|0.0325 -0.039|0.039 -0.039")]
    [InlineData(-0.1f, -0.2f, "-0.06 0.06|-0.05 0.06|-0.039 0.052|-0.0325 0.052")]
    public void TheEyesScrollAfterTheirBonesWithinTheFacesLimits(float x, float y, string offsets)
    {
        Director.FaceIndexDataBase = new VQFaceIndexData
        {
            parameter_list = [new() { face_data_index = "1101A001", inside = 0.5f, outside = 0.6f, upper = 0.4f, low = 0.3f }],
        };
        var (face, bones) = Build("QKCW1101A001");
        foreach (var bone in bones)
            bone.LocalPosition = new Vector3(x, y, 0);

        face.UpdateEyeUV();

        Assert.Equal(offsets, string.Join('|', Eyes.Select(eye => Offset(Material(face, eye)))));
        Assert.Equal(("head", new Vector3(270, 90, 0)), (face.RootBone?.Parent?.Name, face.RootBone?.LocalEulerAngles));

        static string Offset(Material material) => material.GetVector("_MainTex_ST") is var st && (st.X, st.Y) == (1, 1)
            ? FormattableString.Invariant($"{MathF.Round(st.Z, 4)} {MathF.Round(st.W, 4)}")
            : "scale";
    }

    // Only the two faces of coloured highlights show them grey; the player's own faces and every other face keep theirs.
    [Theory]
    [InlineData("QKCW1031A001", 0)]
    [InlineData("QKCW1099B002", 0)]
    [InlineData("QKCW1101A001", 1)]
    [InlineData("QKCW1010A001", 1)]
    public void OnlyTwoFacesGreyTheirHighlights(string name, float saturation)
    {
        var (face, _) = Build(name);

        Assert.Equal([1, 1, saturation, saturation], Eyes.Select(eye => Material(face, eye).GetFloat("_Saturation")));
    }

    // The kind of an accent is read from its name: the cheek, the mole of its place, the lips, the unique mesh, or nothing.
    [Theory]
    [InlineData("ACC_00001UA1", "Accent Mole1 Mole3 Mole3b Lip0 Unique0")]
    [InlineData("ACC_00001UB3", "Cheek0 Mole1 Accent Mole3b Lip0 Unique0")]
    [InlineData("ACC_00001UC1", "Cheek0 Mole1 Mole3 Mole3b Accent Unique0")]
    [InlineData("ACC_00001UD1", "Cheek0 Mole1 Mole3 Mole3b Lip0 Accent")]
    [InlineData("ACC_00001UF1", "Cheek0 Mole1 Mole3 Mole3b Lip0 Unique0")]
    public void AnAccentGoesWhereItsNameSays(string accent, string shown)
    {
        var (face, _) = Build("QKCW1101A001", AccentMeshes());
        face.Chara.Edit.FaceAccentTexture = Named(accent);

        face.SettingFaceAccent();

        Assert.Equal(shown, string.Join(' ', AccentTextures(face).Select(texture => texture == accent ? "Accent" : texture)));
    }

    // When the face goes it lets go of the textures that it came with, of its meshes and of its eye materials, and hangs its
    // facial bone back in its own skeleton; the player's skin, which the part set owns, stays.
    [Theory]
    [InlineData("Skin_A", true)]
    [InlineData("Face_own", false)]
    public void ALeavingFaceLetsGoOfItsOwnTexturesButNotThePlayersSkin(string skinName, bool ownFaceLetGo)
    {
        var (face, _) = Build("QKCW1101A001", AccentMeshes());
        var edit = face.Chara.Edit;
        var skin = edit.FaceSkinTexture = Named(skinName);
        var own = face.MySkinnedMeshRendererList.SelectMany(static mesh => mesh.SharedMaterials).Select(static material => material!.MainTexture)
            .OfType<Texture>().Where(static texture => texture.Name != "Face_own").ToList();
        var faceTexture = Field<Texture>(face, "Texture_Face");
        var eyes = Eyes.Select(eye => Material(face, eye)).ToList();
        var meshes = face.MySkinnedMeshRendererList.Where(static mesh => !Eyes.Contains(mesh.Name)).ToList();
        var facial = face.RootBone!;

        edit.ReleaseEditParts(Face, "QKCW1101A001");
        var home = $"{facial.Parent?.Parent?.Name}/{facial.Parent?.Name}";
        Frames();

        Assert.Equal(6, own.Count);
        Assert.All(own, static texture => Assert.True(texture.IsDestroyed, texture.Name));
        Assert.Equal((ownFaceLetGo, false), (faceTexture.IsDestroyed, skin.IsDestroyed));
        Assert.All(eyes, static material => Assert.True(material.IsDestroyed));
        Assert.All(meshes, static mesh => Assert.True(mesh.IsDestroyed, mesh.Name));
        Assert.Equal("ExpSkeleton/head", home);
    }

    private static Texture Named(string name) => new(1, 1) { Name = name };

    private static Material Painted(string name, string? texture = null, Shader? shader = null)
    {
        var material = new Material(shader) { Name = name };
        material.SetFloat("_Saturation", 1);
        if (texture is not null)
            material.MainTexture = Named(texture);
        return material;
    }

    private static Dictionary<string, Material[]> AccentMeshes() => new()
    {
        ["_CheekItem_mesh"] = [Painted("Cheek_m", "Cheek0")],
        ["_MoleItem_mesh"] = [Painted("MoleItemA_m", "Mole1"), Painted("MoleItemC_m", "Mole3"), Painted("MoleItemC_n", "Mole3b")],
        ["_LipItem_mesh"] = [Painted("Lip_m", "Lip0")],
        ["_UniqueItem_mesh"] = [Painted("Unique_m", "Unique0")],
    };

    private static IEnumerable<string?> AccentTextures(TavoroChara3DFace face) =>
        new[] { "_CheekItem_mesh", "_MoleItem_mesh", "_LipItem_mesh", "_UniqueItem_mesh" }
            .SelectMany(name => face.MySkinnedMeshRendererList.First(mesh => mesh.Name == name).SharedMaterials)
            .Select(static material => material!.MainTexture?.Name);

    private static Material Material(TavoroChara3DFace face, string mesh) =>
        face.MySkinnedMeshRendererList.First(renderer => renderer.Name == mesh).SharedMaterials[0]!;

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(owner)!;

    /// <summary>An idol with a head, and a face model of that name with its eyes' bones and meshes, set up as at first load.</summary>
    private (TavoroChara3DFace Face, SceneObject[] EyeBones) Build(string name, Dictionary<string, Material[]>? meshes = null)
    {
        var idol = BareIdol.Make("Idol");
        var bone = idol.GlobalTransform;
        foreach (var joint in new[] { "hip", "waist", "chest", "neck", "head" })
            bone = new SceneObject(joint, bone);
        idol.Initialize();
        idol.Edit.Init();
        var model = new SceneObject(name);
        var facial = new SceneObject("facialbone", new SceneObject("head", new SceneObject("ExpSkeleton", model)));
        SceneObject[] eyeBones = [new("L_eye_uv", facial), new("R_eye_uv", facial)];
        var group = new SceneObject("ExpModels", model);
        meshes ??= [];
        foreach (var eye in Eyes)
            meshes[eye] = [Painted(eye + "_m")];
        meshes["Face_polymsh"] = [Painted("Face_skin", "Face_own", new Shader("Custom/Tavoro_CH_Face", 2000))];
        foreach (var (mesh, materials) in meshes)
            new SceneObject(mesh, group).Add<SkinnedMeshRenderer>().SharedMaterials = materials;
        idol.Edit.Mount(Face, model);
        var face = idol.Edit.GetComp<TavoroChara3DFace>(Face)!;
        face.SettingParts(Face, name);
        Warnings.Clear();
        return (face, eyeBones);
    }
}
