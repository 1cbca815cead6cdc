/*
 * Checks that models and clips survive being written and read back, and that damaged files fail in
 * only one way. Sample builds a small node tree by hand; ModelFile.Write turns it into a GLB, and
 * ModelFile.Read builds live scene objects from that. SharpGLTF parses the same bytes as an
 * outside judge of the format. ClipFile takes the same kind of clip on its own, without a model
 * around it.
 */
using SharpGLTF.Schema2;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Rendering;
using Material = Vellica.Engine.Rendering.Material;
using Mesh = Vellica.Engine.Rendering.Mesh;
using Texture = Vellica.Engine.Rendering.Texture;

namespace Vellica.Engine.Tests.Assets;

public sealed class ModelFileTests
{
    private static readonly Quaternion Turned = Rotations.Euler(20, 50, 70);

    [Fact]
    public void AModelComesBackWithItsSkinMaterialsClipsAndComponents()
    {
        var file = ModelFile.Write(Sample());
        // The result is not used: the call is here because the glTF library throws when it finds
        // the file invalid.
        ModelRoot.ParseGLB(file);
        var root = ModelFile.Read(file);

        var bone = root.Require("bone");
        Assert.Equal((new Vector3(1, 2, 3), Turned), (bone.LocalPosition, bone.LocalRotation));
        Assert.Equal(Vector3.Zero, root.Require("hidden").LocalScale);
        Assert.False(root.Require("hidden").ActiveSelf);

        var skin = root.Require("skin").Require<SkinnedMeshRenderer>();
        Assert.Equal(Mesh.Quad().Vertices, skin.Mesh!.Vertices);
        Assert.Equal([0, 2, 3], skin.Mesh.GetTriangles(1));
        Assert.Equal(new Color32(1, 2, 3, 4), skin.Mesh.Colors[3]);
        // With the bone at rest its bind pose cancels its placing, so skinning must leave the
        // vertex where the mesh has it. The tolerance takes up rounding in the matrices.
        Assert.True(Vector3.Distance(skin.Mesh.Vertices[2], skin.PosedVertices()[2]) < 1e-4f);

        var cloth = skin.SharedMaterials[1];
        Assert.Equal(
            ("Custom/Tavoro_CH_Cloth", 0.25f, "weave"), (cloth.Shader!.Name, cloth.GetFloat("_Cutoff"), cloth.MainTexture!.Name));
        Assert.Equal(new Color32(9, 8, 7, 6), cloth.MainTexture.GetPixel(0, 1));

        var link = root.Require<ModelTestLink>();
        // References must lead to the objects built by this read: Next to the live bone, and Look
        // to the very material the skin uses, not a second copy of it.
        Assert.Equal((bone, new Vector3(0, 1, 0), CullMode.None, cloth), (link.Next, link.Axis, link.Mode, link.Look));
        Assert.Same(bone.Require<ModelTestLink>(), Assert.Single(link.Others));
        Assert.Equal("bone", Assert.Single(root.Require<ClipPlayer>().DefaultClip!.Curves).Path);
    }

    [Fact]
    public void AClipComesBackWithItsCurvesAndEvents()
    {
        // The length of 3 goes past the last key at 1, so it has to be stored and cannot be worked
        // out from the curves.
        var clip = new AnimationClip
        {
            Name = "wave",
            Length = 3,
            Wrap = ClipWrap.Loop,
            Curves =
            [
                ClipCurve.Position("", [0, 1], [Vector3.Zero, new(2, 4, 6)]),
                ClipCurve.Rotation("a/b", [0, 1], [Turned, Quaternion.Identity]) with { IsStepped = true },
                ClipCurve.MaterialValue("a", "_Color", [0], [Vector4.One]),
            ],
        };
        clip.AddEvent(new ClipEvent(1, "Step", "left"));

        var read = ClipFile.Read(ClipFile.Write(clip));

        Assert.Equal(("wave", 3f, ClipWrap.Loop), (read.Name, read.Length, read.Wrap));
        Assert.Equal(clip.Events, read.Events);
        Assert.Equal(clip.Curves.Select(Summary), read.Curves.Select(Summary));

        // Half a second lies between the two keys, where a lost IsStepped would show: a stepped
        // rotation still holds Turned there, while a smooth one would be part of the way to
        // identity.
        static object Summary(ClipCurve curve) => (curve.Path, curve.Target, curve.Property, curve.Evaluate(0.5f));
    }

    // The format has no animation without a channel, so a clip that only fades a material is kept beside its player.
    [Fact]
    public void ClipsThatMoveNothingComeBackInTheirPlaceAndLeaveNoEmptyAnimation()
    {
        ClipCurve Fade(string path) => ClipCurve.MaterialValue(path, "_Alpha", [0, 2], [Vector4.Zero, Vector4.One]);
        var glow = new AnimationClip { Name = "glow", Length = 2, Wrap = ClipWrap.Loop, Curves = [Fade("lamp")] };
        glow.AddEvent(new ClipEvent(1, "Flash", "on"));
        // The one clip that moves something sits between two that do not, so the order comes back
        // right only if each clip's place is kept as well. The first must also remain the default
        // clip.
        var root = new ModelNode("root")
        {
            Clips =
            [
                new() { Name = "fade", Curves = [Fade("")] },
                new() { Name = "sway", Curves = [ClipCurve.Scale("lamp", [0], [Vector3.One])] },
                glow,
            ],
        };
        root.Add(new ModelNode("lamp"));

        var file = ModelFile.Write(root);
        Assert.All(ModelRoot.ParseGLB(file).LogicalAnimations, animation => Assert.NotEmpty(animation.Channels));
        var player = ModelFile.Read(file).Require<ClipPlayer>();
        Assert.Equal(["fade", "sway", "glow"], player.States.Select(state => state.Name));
        Assert.Equal("fade", player.DefaultClip!.Name);
        var read = player["glow"]!.Clip;
        Assert.Equal((2f, ClipWrap.Loop, "lamp"), (read.Length, read.Wrap, Assert.Single(read.Curves).Path));
        Assert.Equal(glow.Events, read.Events);
        // The fade runs from 0 to 1 over two seconds, so it stands at 0.5 after one.
        Assert.Equal(0.5f, read.Curves[0].Evaluate(1).X);

        var alone = ClipFile.Read(ClipFile.Write(glow));
        Assert.Equal(("glow", 0.5f), (alone.Name, alone.Curves[0].Evaluate(1).X));
        Assert.Equal(glow.Events, alone.Events);
    }

    [Fact]
    public void DamageIsReportedAsBadDataOrGoesUnnoticed()
    {
        var file = ModelFile.Write(Sample());
        Assert.Throws<InvalidDataException>(() => ModelFile.Read(file.AsSpan(0, file.Length / 2)));
        Assert.Throws<InvalidDataException>(() => ClipFile.Read([]));

        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (var i = 0; i < 300; i++)
        {
            var damaged = file.ToArray();
            // Even rounds write any byte value. Odd rounds write an ASCII digit, which can leave
            // the JSON part readable but with a wrong index, count or offset, and so reaches
            // checks beyond the parser.
            damaged[random.Next(damaged.Length)] = (byte)(i % 2 == 0 ? random.Next(256) : '0' + random.Next(10));
            // A change may do no visible harm, so a normal read passes too; any exception other
            // than InvalidDataException fails the test.
            Assert.True(Record.Exception(() => ModelFile.Read(damaged)) is null or InvalidDataException);
        }
    }

    /// <summary>
    /// Builds the model that the round trip and the damage test share. Names and numbers here are
    /// repeated in the assertions, so change them together.
    /// </summary>
    private static ModelNode Sample()
    {
        var weave = new Texture(1, 2, [new(0, 0, 0), new(9, 8, 7, 6)]) { Name = "weave" };
        var cloth = new Material("Custom/Tavoro_CH_Cloth") { MainTexture = weave };
        cloth.SetFloat("_Cutoff", 0.25f);

        var root =
            new ModelNode("root") { Clips = [new() { Name = "sway", Curves = [ClipCurve.Scale("bone", [0], [Vector3.One])] }] };
        var bone =
            root.Add(new ModelNode("bone") { Position = new(1, 2, 3), Rotation = Turned, Components = [new("ModelTestLink")] });
        root.Add(new ModelNode("hidden") { Active = false, Scale = Vector3.Zero });
        // The component is named by its type and its values by property. Nodes, materials and
        // components are given as the description objects themselves, and reading must turn them
        // into links between live ones.
        root.Components.Add(new ModelComponent("ModelTestLink")
        {
            ["Next"] = bone,
            ["Axis"] = Vector3.UnitY,
            ["Mode"] = CullMode.None,
            ["Look"] = cloth,
            ["Others"] = bone.Components,
        });

        var mesh = Mesh.Quad();
        // The bind pose is the inverse of the bone's rotation followed by its translation. It must
        // follow the bone's Position and Rotation above, or the skinned vertices no longer match
        // the mesh.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Turned) * Matrix4x4.CreateTranslation(bone.Position), out var bindPose);
        mesh.BindPoses = [bindPose];
        // Every vertex hangs wholly on bone 0, the only entry in the skin's Bones.
        mesh.BoneWeights = [.. mesh.Vertices.Select(_ => BoneWeight.Rigid(0))];
        mesh.Colors = [.. mesh.Vertices.Select(_ => new Color32(1, 2, 3, 4))];
        mesh.SetTriangles([0, 1, 2]);
        // The second submesh pairs with the second material of the skin node, the cloth.
        mesh.SetTriangles([0, 2, 3], 1);
        root.Add(new ModelNode("skin") { Mesh = mesh, Bones = [bone], Materials = [new("Scenery/Unlit"), cloth] });
        return root;
    }

    /// <summary>
    /// Target for the values set in Sample: an object link, a plain vector, an enum, a material and
    /// a list of components. Its property names must match the keys there.
    /// </summary>
    private sealed class ModelTestLink : Component
    {
        public SceneObject? Next { get; set; }

        public Vector3 Axis { get; set; }

        public CullMode Mode { get; set; }

        public Material? Look { get; set; }

        public List<ModelTestLink> Others { get; set; } = [];
    }
}
