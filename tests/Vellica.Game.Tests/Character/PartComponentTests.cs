using System.Numerics;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Sets;
using Vellica.Game.Character.Springs;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director.Tables;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Character;

/// <summary>The components on an idol's part models, on bare models made here.</summary>
public sealed class PartComponentTests : BackendTest
{
    private const string ZBias = "_regOutlineZBias";

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // Each frame the outlines are written everyday clothes first, then each costume's; the last write of a shared
    // material shows who came last, so taking each last writer away in turn gives the whole order.
    [Fact]
    public void HerOutlinesAreRefreshedInAFixedOrder()
    {
        var idol = BareIdol.Make("Idol");
        var shared = new Material((Shader?)null);
        var parts = new List<(string Name, TavoroChara3DBase Part)>();
        foreach (var (set, name) in new (PartSet, string)[]
                 { (idol.Edit, "normal"), (idol.LumiflareChange, "glow"), (idol.SuperLumiflareChange, "super"), (idol.SubEdit, "lesson") })
        {
            set.Init();
            foreach (var slot in new[] { Hair, Face, Tops, Bottoms, Shoes, Leg })
            {
                if (set.Mount(slot, new SceneObject($"{slot}")) is { } part)
                {
                    part.OutlineMaterialList.Add(shared);
                    part.OutlineMaterialParamList.Add(new OutlineMaterialParam(0, 0, parts.Count));
                    parts.Add(($"{name} {slot}", part));
                }
            }
        }

        // The costumes' bottoms are never refreshed, so they never write.
        var order = new List<string>();
        while (LastWriter() is { } last)
        {
            var (name, part) = parts[last];
            order.Insert(0, name);
            part.OutlineMaterialList.Clear();
            part.OutlineMaterialParamList.Clear();
        }

        Assert.Equal(
            [
                "normal Hair", "normal Face", "normal Leg", "normal Tops", "normal Shoes", "normal Bottoms",
                "glow Tops", "glow Shoes", "glow Leg", "super Tops", "super Shoes", "super Leg",
                "lesson Tops", "lesson Shoes", "lesson Leg",
            ],
            order);

        int? LastWriter()
        {
            shared.SetFloat(ZBias, -1);
            idol.UpdateOutline();
            return shared.GetFloat(ZBias) is >= 0 and var last ? (int)last : null;
        }
    }

    // Only the newer shaders take the stage's rim light; the body skin goes only on skin shaders.
    [Fact]
    public void TheRimLightAndTheBodySkinGoOnlyOnTheirShaders()
    {
        var rims = Director.Owner.Get<TavoroChara3DLightUpdate>()!.LightUpdateRimLight = new VQLightUpdateRimLight();
        rims.parameter_list.AddRange([new() { color_r = 0.1f, color_g = 0.2f, color_b = 0.3f, exponent = 4 }, new() { exponent = 9 }]);
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        idol.Edit.BodySkinTexture = new Texture(1, 1) { Name = "Body" };
        var model = new SceneObject("QKCW1298_T01A");
        var renderer = new SceneObject("mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        renderer.Mesh = new Mesh { Vertices = [Vector3.Zero] };
        renderer.SharedMaterials =
            [.. new[] { "Custom/Tavoro_CH_Cloth", "Custom/QKAD1_Body", "Custom/Tavoro_CH_Skin", "X/Custom/Tavoro_CH_Skin" }
                .Select(shader => new Material(new Shader(shader, 2000)))];
        foreach (var material in renderer.SharedMaterials)
            material.SetFloat("_RimLightExponent", 7);

        idol.Edit.Mount(Tops, model)!.SettingParts(Tops);

        var materials = renderer.SharedMaterials;
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1), materials[0].GetColor("_RimLightColor"));
        Assert.Equal([4f, 7, 7, 7], materials.Select(material => material.GetFloat("_RimLightExponent")));
        Assert.Equal(["", "", "Body", ""], materials.Select(material => material.MainTexture?.Name ?? ""));
    }

    // The family of a shader is told by the exact start of its name; a newer material's specular colour is halved, alpha
    // and all, once for each mesh that shows it; a face's material draws an outline as well as an outline's.
    [Fact]
    public void HerMaterialsAreSortedByTheStartsOfTheirShadersNames()
    {
        string[] shaders =
        [
            "Custom/Tavoro_CH_Cloth", "Custom/Tavoro_CH_Lace", "Custom/Tavoro_CH_Opaque", "Custom/Tavoro_CH_Trans", "Custom/Tavoro_CH_toon",
            "Custom/Tavoro_CH_cloth", "Legacy/Custom/QKAD1_Body", "Custom/QKAD1", "Custom/Tavoro_CH_Face", "Custom/Tavoro_CH_t_Outline",
        ];
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject("QKCW1298_T01A");
        var group = new SceneObject("ExpModels", model);
        var materials = shaders.Select(shader => new Material(new Shader(shader, 2000)) { Name = shader }).ToArray();
        foreach (var (material, i) in materials.Select((material, i) => (material, i)))
        {
            material.SetColor("_regMaterialSpecularColor", new Color(0.8f, 0.6f, 0.4f, 1));
            material.SetFloat("_regOutlineThickness", i);
            material.SetFloat("_regOutlineFar", 10 + i);
            material.SetFloat("_regOutlineZBias", 20 + i);
        }

        var meshes = new SceneObject("mesh", group).Add<SkinnedMeshRenderer>();
        meshes.SharedMaterials = materials;
        new SceneObject("sleeve", group).Add<SkinnedMeshRenderer>().SharedMaterials = [materials[3]];

        var part = idol.Edit.Mount(Tops, model)!;
        part.SetMaterialList();

        Assert.Equal(shaders[..5].Append(shaders[9]).Append(shaders[3]), part.NewShaderMaterialList.Select(material => material.Name));
        Assert.Equal(["Custom/QKAD1"], part.OldShaderMaterialList.Select(material => material.Name));
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 0.5f), materials[0].GetColor("_regMaterialSpecularColor"));
        Assert.Equal(new Color(0.2f, 0.15f, 0.1f, 0.25f), materials[3].GetColor("_regMaterialSpecularColor"));
        Assert.Equal(new Color(0.8f, 0.6f, 0.4f, 1), materials[7].GetColor("_regMaterialSpecularColor"));
        Assert.Equal([materials[8], materials[9]], part.OutlineMaterialList);
        Assert.Equal([new OutlineMaterialParam(8, 18, 28), new OutlineMaterialParam(9, 19, 29)], part.OutlineMaterialParamList);
    }

    // Bones that the other tree has, switched off or not, take the children that it lacks; the rest move over whole.
    [Fact]
    public void BonesMergeIntoATreeByName()
    {
        var root = new SceneObject("root_bone");
        var hip = new SceneObject("hip", root);
        var ribbon = new SceneObject("ribbon", new SceneObject("waist", hip));
        var tail = new SceneObject("tail", root);
        var parent = new SceneObject("parent");
        var herHip = new SceneObject("hip", parent);
        var herWaist = new SceneObject("waist", herHip);
        herWaist.SetActive(false);

        TavoroChara3DBase.ChangeBoneParent(root, parent);

        Assert.Equal((herWaist, parent, 1), (ribbon.Parent, tail.Parent, herHip.Children.Count));
    }

    // The diagnosis of culling says which bounds lie between the camera's sides, with an ideographic space in each line.
    [Fact]
    public void TheCullingDiagnosisNamesTheBoundsInView()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -10) }.Add(new Camera { FieldOfView = 60 });
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject("QKCW1298_T01A");
        var renderer = new SceneObject("mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        renderer.Mesh = new Mesh { Vertices = [new(-0.1f, 0, 0), new(0.1f, 0, 0), new(0, 0.1f, 0)] };
        var part = idol.Edit.Mount(Tops, model)!;

        Assert.Equal(
            ["Local Bounds( Mesh\u3000)", "Global Bounds(\u3000SkinnedMeshRenderer )"],
            Logged("OK::", () => part.CheckCameraCulling(camera)));
        camera.Owner.DestroyImmediate();
    }

    [Theory]
    [InlineData("QKCW2545_P01A", "Custom/QKAD1N1GlossBuEnv/transparency_FrontFace", 3001, 1)]
    [InlineData("QKCW2546_P01A", "Custom/QKAD1N1GlossBuEnv/transparency_FrontFace", 3000, 1)]
    [InlineData("QKCW2373_P01A", "Custom/Tavoro_CH_Cloth/OneBitAlpha", 3000, 0)]
    [InlineData("QKCW2374_P01A", "Custom/Tavoro_CH_Cloth/OneBitAlpha", 3000, 1)]
    public void TwoPairsOfShoesMendTheirFirstMaterial(string name, string shader, int queue, float cutoff)
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject(name);
        var renderer = new SceneObject("PolyCull_P_2B", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        renderer.SharedMaterials =
            [new Material(new Shader("Custom/Other", 2000)), new Material(new Shader(shader, 3000)), new Material(new Shader(shader, 3000))];
        foreach (var material in renderer.SharedMaterials)
            material.SetFloat("_Cutoff", 1);

        idol.Edit.Mount(Shoes, model)!.SettingParts(Shoes);

        var (first, second) = (renderer.SharedMaterials[1], renderer.SharedMaterials[2]);
        Assert.Equal((queue, cutoff), (first.RenderQueue, first.GetFloat("_Cutoff")));
        Assert.Equal((3000, 1f), (second.RenderQueue, second.GetFloat("_Cutoff")));
    }

    // The tops lends its colliders to her bones of their names, the last of a name setting the radius; they outlast it.
    [Fact]
    public void TheTopsLendsItsCollidersToHerBones()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var hip = new SceneObject("hip", idol.GlobalTransform);
        var chest = new SceneObject("chest", new SceneObject("waist", hip));
        hip.Add<TavoroChara3DSpringCollider>().radius = 0.9f;
        var model = new SceneObject("QKCW1298_T01A");
        foreach (var (bone, radius) in new[] { ("chest", 0.1f), ("chest", 0.2f), ("hip", 0.3f) })
            new SceneObject(bone, model).Add<TavoroChara3DSpringCollider>().radius = radius;
        var tops = (TavoroChara3DTops)idol.Edit.Mount(Tops, model)!;

        tops.SettingSpringCollider();
        ((TavoroChara3DTops)idol.Edit.Mount(Tops, new SceneObject("QKCW1299_T01A"))!).SettingSpringCollider();

        Assert.Equal(0.2f, Assert.Single(chest.GetAll<TavoroChara3DSpringCollider>()).radius);
        Assert.Equal(0.3f, Assert.Single(hip.GetAll<TavoroChara3DSpringCollider>()).radius);
    }

    // A collider switched off within the tops lends nothing, even while the tops itself waits hidden; every bone of the
    // name takes the radius, and nothing else of the collider.
    [Fact]
    public void AHiddenColliderOfTheTopsLendsNothing()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var chests = new[] { "left", "right" }
            .Select(side => new SceneObject("chest", new SceneObject(side, idol.GlobalTransform))).ToList();
        var neck = new SceneObject("neck", idol.GlobalTransform);
        var model = new SceneObject("QKCW1298_T01A");
        new SceneObject("chest", model).Add<TavoroChara3DSpringCollider>().radius = 0.2f;
        var hidden = new SceneObject("neck", model);
        hidden.Add<TavoroChara3DSpringCollider>().radius = 0.4f;
        hidden.SetActive(false);
        var tops = (TavoroChara3DTops)idol.Edit.Mount(Tops, model)!;
        model.SetActive(false);

        tops.SettingSpringCollider();

        Assert.All(chests, chest => Assert.Equal(0.2f, Assert.Single(chest.GetAll<TavoroChara3DSpringCollider>()).radius));
        Assert.Empty(neck.GetAll<TavoroChara3DSpringCollider>());
    }

    // Set up for a model, clothes find the model's own bones afresh; set up again after a part change they keep what their
    // bone link found. The pairs that it made last stay either way.
    [Fact]
    public void ClothesSetUpAgainKeepTheirBoneLinksBones()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject("QKCW1298_B01A");
        var link = model.Add<TavoroChara3DBoneLinkAnim>();
        var bottoms = idol.Edit.Mount(Bottoms, model)!;
        var hip = new SceneObject("hip");
        link.MyBoneList.Add(hip);
        link.ValidBoneList.Add(hip);
        link.BoneList.Add(hip);

        bottoms.SettingParts(Bottoms);
        Assert.Equal([hip, hip], [.. link.MyBoneList, .. link.ValidBoneList]);
        bottoms.SettingParts(Bottoms, null);
        Assert.Equal([hip], [.. link.MyBoneList, .. link.ValidBoneList, .. link.BoneList]);
    }

    // The tops looks a bone up by just its name, the other clothes by any name that holds it, in the order of the tree.
    [Fact]
    public void ClothesFindTheirNewBonesByTheirOwnRule()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var root = new SceneObject("Global_SRT");
        var (left, hip) = (new SceneObject("J_Hip_L", root), new SceneObject("Hip", root));
        SceneObject?[] bones = [new SceneObject("Hip"), null];
        var found = new[] { (Tops, "QKCW1298_T01A"), (Bottoms, "QKCW1298_B01A"), (Shoes, "QKCW1298_P01A"), (Leg, "QKLG0001") }
            .Select(part => ((ClothesPart)idol.Edit.Mount(part.Item1, new SceneObject(part.Item2))!).GetNewBones(bones, root));
        Assert.Equal([[hip, null], [left, null], [left, null], [left, null]], found);
    }

    // The director dresses her legs by their model's name alone, and they must show the skin that she chose like the rest of
    // her body; set up from the name lists or again after a change, they take it as well.
    [Fact]
    public void HerLegsShowHerSkinHoweverTheyAreSetUp()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        idol.Edit.BodySkinTexture = new Texture(1, 1) { Name = "Body" };
        var model = new SceneObject("QKLG0001");
        var renderer = new SceneObject("skin_mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        renderer.Mesh = new Mesh { Vertices = [Vector3.Zero] };
        renderer.SharedMaterials = [new Material(new Shader("Custom/Tavoro_CH_Skin_Outline", 2000))];
        var leg = idol.Edit.Mount(Leg, model)!;
        var names = new string?[(int)Cnt];
        names[(int)Leg] = "QKLG0001";

        Action[] setUps = [() => leg.InitModel("QKLG0001"), () => leg.InitModel(names, names), () => leg.SettingParts(Leg)];
        foreach (var setUp in setUps)
        {
            renderer.Materials[0].MainTexture = null;
            setUp();
            Assert.Equal("Body", renderer.Materials[0].MainTexture?.Name);
        }
    }

    // A name list re-dresses the tops and the shoes that serve as tights, and her skin comes back on them; the legs are left
    // to their own set-up.
    [Theory]
    [InlineData(Tops, "Body")]
    [InlineData(Tights, "Body")]
    [InlineData(Leg, null)]
    public void ANameListReDressesClothesButNotHerLegs(Chara3DModel slot, string? skin)
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        idol.Edit.BodySkinTexture = new Texture(1, 1) { Name = "Body" };
        var model = new SceneObject("QKCW1298_P01A");
        var renderer = new SceneObject("skin_mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        renderer.Mesh = new Mesh { Vertices = [Vector3.Zero] };
        renderer.SharedMaterials = [new Material(new Shader("Custom/Tavoro_CH_Skin", 2000))];

        idol.Edit.Mount(slot, model)!.ChangeParts(new string?[(int)Cnt]);
        Assert.Equal(skin, renderer.Materials[0].MainTexture?.Name);
    }

    // The tops lets go of its bone link and light and goes before its model does; other clothes go with their models.
    [Fact]
    public void TheTopsGoesAsItLetsGo()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = new SceneObject("QKCW1298_T01A");
        var link = model.Add<TavoroChara3DBoneLinkAnim>();
        var tops = idol.Edit.Mount(Tops, model)!;
        var shoes = idol.Edit.Mount(Shoes, new SceneObject("QKCW1298_P01A"))!;
        link.MyBoneList.Add(new SceneObject("hip"));

        tops.ReleaseModel();
        shoes.ReleaseModel();
        Frames(1);

        Assert.Empty(link.MyBoneList);
        Assert.Null(tops.BoneLink);
        Assert.Equal((true, false), (tops.IsDestroyed, shoes.IsDestroyed));
    }

    // The skin has no model of its own and nothing links it to an idol, so its parts that show skin are plain references:
    // none until set, and a fresh component reads them without an idol.
    [Fact]
    public void TheSkinHoldsThePartsThatShowSkinAsItIsGivenThem()
    {
        var skin = new SceneObject("Skin").Add<TavoroChara3DSkin>();
        Assert.Equal((null, null, null), (skin.Face, skin.Tops, skin.Leg));

        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var tops = (TavoroChara3DTops)idol.Edit.Mount(Tops, new SceneObject("QKCW1298_T01A"))!;
        skin.Tops = tops;
        Assert.Same(tops, skin.Tops);
        skin.ChangeParts(new string?[(int)Cnt]);
        Assert.Null(skin.Face);
    }

    // The stand's clips know its bones by their prefixed names; a bone hidden within the model keeps its own, even while
    // the model itself waits hidden.
    [Fact]
    public void AStandsShownBonesTakeTheNamesThatItsClipsKnow()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var stand = new SceneObject("XJ_STAND_01_A");
        var root = new SceneObject("hand_root", new SceneObject("ExpSkeleton", stand));
        var pole = new SceneObject("pole", root);
        var tip = new SceneObject("tip", pole);
        var spare = new SceneObject("spare", root);
        var spareTip = new SceneObject("spare_tip", spare);
        spare.SetActive(false);
        stand.SetActive(false);

        var part = (TavoroChara3DMicStand)idol.Edit.Mount(MicStand, stand)!;
        part.SettingParts(MicStand);

        Assert.Equal(
            ["ExpSkeleton:hand_root", "ExpSkeleton:pole", "ExpSkeleton:tip", "spare", "spare_tip"],
            new[] { root, pole, tip, spare, spareTip }.Select(bone => bone.Name));
        Assert.Same(root, part.StandObj);
        Assert.Same(stand, root.Parent);
    }

    // The stand's clip is stepped by its idol, 60 frames a second: the first step after a change shows frame 0, a loop
    // wraps past its end, and an empty entry keeps the clip that plays. In the Zenth challenge the first clip moves at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStandStepsItsClipFrameByFrame(bool zenth)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = zenth ? SELECT_LIVE_ID.ZENTH_CHALLENGE : SELECT_LIVE_ID.TV_LIVE;
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var stand = (TavoroChara3DMicStand)idol.Edit.Mount(MicStand, new SceneObject("XJ_STAND_01_A"))!;
        stand.SettingParts(MicStand);
        stand.SetAnimes([new AnimationClip { Name = "A", Length = 2 }, null, new AnimationClip { Name = "B", Length = 1 }]);
        Assert.Equal(-1, stand.AnimeId);

        stand.Change(1, default, 0, false);
        Assert.Equal((1, "NONE", true), (stand.AnimeId, stand.AnimeName, stand.Loop));
        stand.Change(0, default, 0.3f, true);
        Assert.Equal((0f, -1f, true, 2 / (1 / 60f), !zenth), (stand.NowFrame, stand.OldFrame, stand.Loop, stand.TotalFrame, stand.First));
        stand.UpdateSub(1 / 30f);
        Assert.Equal((zenth ? 2f : 0f, zenth ? 0f : -1f, false), (stand.NowFrame, stand.OldFrame, stand.First));

        while (stand.NowFrame < 117)
            stand.UpdateSub(1 / 30f);
        stand.UpdateSub(1 / 60f);
        stand.UpdateSub(1 / 30f);
        Assert.Equal((1f, -1f, true), (MathF.Round(stand.NowFrame, 3), stand.OldFrame, stand.Last));
        Assert.Equal(stand.NowFrame / 60, stand.Owner.Get<ClipPlayer>()!["A"]!.Time, 4);
        stand.UpdateSub(1 / 30f);
        Assert.False(stand.Last);
    }

    // A costume's baton rests in that costume's stand: its hand bone in the stand's handle, a "XJ_MIC_02" by its centre.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACostumesBatonRestsInThatCostumesStand(bool super)
    {
        var idol = BareIdol.Make("Idol");
        PartSet set = super ? idol.SuperLumiflareChange : idol.LumiflareChange;
        idol.LumiflareChange.Init();
        idol.SuperLumiflareChange.Init();
        var stand = new SceneObject("XJ_STAND_01_A");
        var handle = new SceneObject("Handle", new SceneObject("Harp_null", new SceneObject("Harp_offset",
            new SceneObject("hand_root", new SceneObject("ExpSkeleton", stand)))));
        var standPart = (TavoroChara3DMicStand)set.Mount(MicStand, stand)!;
        standPart.SettingParts(MicStand);

        var hand = new SceneObject("hand_root", new SceneObject("ExpSkeleton", new SceneObject("XJ_MIC_01_A")));
        var baton = (TavoroChara3DMicTakt)set.Mount(MicTakt, hand.Parent!.Parent!)!;
        baton.IsSuperLumiflare = super;
        baton.InitModelLumiflare("XJ_MIC_01_A", "XJ_MIC_01_A");
        Assert.Equal((handle, "ExpSkeleton:Mic_Const"), (hand.Parent, hand.Name));

        set.Parts[(int)MicTakt].ReleaseEditParts();
        var centre = new SceneObject("Mic_center", new SceneObject("ExpSkeleton", new SceneObject("XJ_MIC_02_A")))
        {
            LocalPosition = new Vector3(1, 2, 3),
        };
        var other = (TavoroChara3DMicTakt)set.Mount(MicTakt, centre.Parent!.Parent!)!;
        other.IsSuperLumiflare = super;
        other.InitModelLumiflare("XJ_MIC_02_A", "XJ_MIC_02_A");
        Assert.Same(standPart.StandObj, centre.Parent);
        Assert.Equal((0.45f, 315f), (centre.LocalPosition.Y, MathF.Round(centre.LocalEulerAngles.X, 3)));
    }

    // A bone link pairs a bone with the first of the skeleton whose name holds its own, within the bones that it allows;
    // setting it up again reads the model's lists afresh and leaves the pairs it made.
    [Fact]
    public void ABoneLinkPairsByPartOfANameWithinTheBonesItAllows()
    {
        var skeleton = new SceneObject("Global_SRT");
        var left = new SceneObject("L_hand", skeleton);
        _ = new SceneObject("hand", skeleton);
        var model = new SceneObject("Model");
        var link = model.Add<TavoroChara3DBoneLinkAnim>();
        link.MyBoneList.AddRange([new SceneObject("hand"), new SceneObject("x")]);

        link.LinkBone(skeleton);
        Assert.Equal([left, null], link.BoneList);
        link.ValidBoneList.Add(new SceneObject("R_"));
        link.LinkBone(skeleton);
        Assert.Equal([null, null], link.BoneList);

        link.ValidBoneList.Clear();
        link.LinkBone(skeleton);
        Assert.Equal([(LogLevel.Warning, ".Init() Model: [ExpSkeleton:Global_SRT] no find !")], LoggedAt("CharaBoneLinkAnim", () => link.Init(null)));
        Assert.Equal([left, null], link.BoneList);

        var allowed = new SceneObject("Model_SKELETON", model);
        var hip = new SceneObject("hip", allowed);
        var arm = new SceneObject("arm", new SceneObject("ExpSkeleton:Global_SRT", model));
        link.Init(null);
        Assert.Equal([arm], link.MyBoneList);
        Assert.Equal([hip], link.ValidBoneList);
        Assert.False(allowed.ActiveSelf);
    }
}
