using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Game.Character;
using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Scene.Common.View;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Views;

// What a dressed idol's parts do when they are put on, changed and let go, with bare models mounted where our content has
// no such part.
public sealed partial class IdolCastTests
{
    private static TavoroChara3D DressedIdol()
    {
        StockTheFirstBuildsTops();
        new SceneObject("View").Add(new Common3DController()).Init(1);
        return Director.Charas[0];
    }

    // Her clothes are built first, tops to tights, then her hair before her face and the props after them; each model
    // lands after the last, its bounding volume beside it.
    [Fact]
    public void HerSlotsAreBuiltInTheirOrder()
    {
        var idol = DressedIdol();

        Assert.Equal(
            ["QKCW1298_T01A", "QKCW1298_B01A", "QKCW0001_S01A", "QKCW1298_P01A", "QKCW1703_H01A", "QKCW1101_F01A", "QKCW0000_G01A"],
            idol.Owner.Children.Select(child => child.Name).Where(name => name.StartsWith("QKCW", StringComparison.Ordinal)));
    }

    // Her brows take her hair's tint and lose it with the hair; her accent's texture goes when it is taken off.
    [Fact]
    public void HerBrowsFollowHerHairColourAndHerAccentsTextureGoesWithIt()
    {
        var idol = DressedIdol();
        var brow = idol.Edit.Face!.MySkinnedMeshRendererList.First(mesh => mesh.Name.Contains("brow")).Materials[0];
        var accent = idol.Edit.FaceAccentTexture!;

        idol.Edit.ChangeHairColor(Hair, Director.GetHairColorDataFromIndex(3));
        Assert.Equal(TavoroChara3DHair.HAIR_COLOR_CHANGED_TEX_NAME, brow.MainTexture?.Name);
        idol.Edit.ResetHairColor(Hair);
        Assert.Equal("Brow", brow.MainTexture?.Name);

        idol.Edit.ReleaseFaceAccentTexture();
        Frames(1);
        Assert.Null(idol.Edit.FaceAccentTexture);
        Assert.True(accent.IsDestroyed);
    }

    // Her hair is tinted after the colour of the list that named her looks, and on a change after the new list's.
    [Fact]
    public void HerHairTakesTheColourThatHerLooksName()
    {
        var idol = DressedIdol();
        var hair = idol.Edit.GetComp<TavoroChara3DHair>(Hair)!;
        var (names, looks) = (idol.GetModelNameList(), idol.GetModelNameList());
        bool[] Tinted() => [.. hair.MyMaterialList.Where(material => material.HasShader("Custom/Tavoro_CH_Hair"))
            .Select(material => material.MainTexture?.Name == TavoroChara3DHair.HAIR_COLOR_CHANGED_TEX_NAME)];

        idol.Edit.ResetHairColor(Hair);
        (names[(int)HairColor], looks[(int)HairColor]) = ("2", "");
        hair.InitModel(names, looks);
        Assert.DoesNotContain(true, Tinted());

        idol.Edit.ResetHairColor(Hair);
        (names[(int)HairColor], looks[(int)HairColor]) = ("", "2");
        hair.InitModel(names, looks);
        Assert.DoesNotContain(false, Tinted());

        idol.Edit.ResetHairColor(Hair);
        names[(int)HairColor] = "3";
        hair.ChangeParts(names);
        Assert.NotEmpty(Tinted());
        Assert.DoesNotContain(false, Tinted());
    }

    // Each of her hair's own materials gets a tint of its own; tinting again lets go of the last ones first.
    [Fact]
    public void EachOfHerHairsMaterialsHasATintOfItsOwn()
    {
        var idol = DressedIdol();
        var hair = idol.Edit.GetComp<TavoroChara3DHair>(Hair)!;
        var materials = hair.MyMaterialList.Where(material => material.HasShader("Custom/Tavoro_CH_Hair")).ToList();
        idol.Edit.ResetHairColor(Hair);
        var copy = materials[0].Copy();
        var mesh = hair.MySkinnedMeshRendererList[0];
        mesh.Materials = [.. mesh.Materials, copy];
        var holder = hair.link;
        hair.Release();
        hair.Init(holder, idol);
        hair.SettingParts(Hair);
        Texture[] Tints() => [.. new[] { materials[0], copy }.Select(material => material.MainTexture!)];

        idol.Edit.ChangeHairColor(Hair, Director.GetHairColorDataFromIndex(2));
        var first = Tints();
        idol.Edit.ChangeHairColor(Hair, Director.GetHairColorDataFromIndex(3));
        Frames(1);

        Assert.Equal([TavoroChara3DHair.HAIR_COLOR_CHANGED_TEX_NAME, TavoroChara3DHair.HAIR_COLOR_CHANGED_TEX_NAME], Tints().Select(tint => tint.Name));
        Assert.NotSame(Tints()[0], Tints()[1]);
        Assert.All(first, tint => Assert.True(tint.IsDestroyed));
    }

    // A glow table is the caller's own copy; a missing one is reported.
    [Fact]
    public void EachCallerHasAGlowTableToItself()
    {
        var first = PartSet.LoadLightup("QKCW2600_T01Sheet1")!;
        var rows = first.parameter_list.Count;
        first.parameter_list.Clear();

        Assert.Equal(rows, PartSet.LoadLightup("QKCW2600_T01Sheet1")!.parameter_list.Count);
        Assert.Equal([(LogLevel.Warning, "")], LoggedAt("lightupデータが生成されていません", () => PartSet.LoadLightup("QKCW9999_T01Sheet1")));
    }

    // An accessory hangs under her head where the table places it for her hair, turned after its bone when that bone has
    // no yaw of its own, and goes back into its model under its own name.
    [Theory]
    [InlineData(0, true)]
    [InlineData(40, false)]
    public void AnAccessoryIsPlacedForHerHairAndGoesBackIntoItsModel(float yaw, bool turnsAfterItsBone)
    {
        var idol = DressedIdol();
        PlaceAccessories();
        var model = new SceneObject("QKCW3505_IA1A");
        var skeleton = new SceneObject("ExpSkeleton", model);
        var bone = new SceneObject("head2", skeleton) { LocalEulerAngles = new Vector3(5, yaw, 7) };
        var accessory = (TavoroChara3DHairAcss)idol.Edit.Mount(HairAccessory, model)!;
        var names = idol.GetModelNameList();
        names[(int)HairAccessory] = model.Name;

        accessory.InitModel(names, names);

        Assert.Equal(("_head2", idol.HeadObj), (bone.Name, bone.Parent));
        Assert.InRange(Vector3.Distance(new Vector3(-2, 3, 1), bone.LocalPosition), 0, 1e-4f);
        Assert.Equal(new Vector3(1, 1.5f, 2), bone.LocalScale);
        var placed = Euler(20, -30, -10);
        Assert.InRange(Math.Abs(Quaternion.Dot(turnsAfterItsBone ? placed * Euler(7, 5, 0) : placed, bone.LocalRotation)), 0.9999f, 1.0001f);

        accessory.ReleaseModel();
        Assert.Equal(("head2", skeleton), (bone.Name, bone.Parent));

        static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
    }

    [Fact]
    public void AnAccessoryWithoutAPlacementForHerHairSaysSo()
    {
        var idol = DressedIdol();
        PlaceAccessories();
        var model = new SceneObject("QKCW9999_IA1A");
        _ = new SceneObject("head2", new SceneObject("ExpSkeleton", model));
        var accessory = idol.Edit.Mount(HairAccessory, model)!;

        Assert.Equal(
            [(LogLevel.Warning, " QKCW9999_IA1A, QKCW1703_H01A no find !")],
            LoggedAt("HairAccessoryParameter", () => accessory.InitModel(model.Name)));
    }

    // One accessory, "QKCW3505", has a placement for one hair, "QKCW1703".
    private static void PlaceAccessories() => Director.HairItemOffset = new VQhair_item_offset
    {
        hair_item_offset_db_list =
        [
            new() { Key = "3505", Parameters = [new() { Name = "1703", Position = new(1, 2, 3), Rotate = new(10, 20, 30), Scale = new(1, 1.5f, 2) }] },
        ],
    };

    // A cap keeps its meshes on its own bones, each group on its first mesh's, and its bone on her head every frame.
    [Fact]
    public void ACapStaysOnHerHeadOnItsOwnBones()
    {
        var idol = DressedIdol();
        var model = new SceneObject("QKCW3701_C01A");
        var skeleton = new SceneObject("ExpSkeleton", model);
        var head4 = new SceneObject("head4", skeleton);
        var brim = new SceneObject("brim", head4);
        var group = new SceneObject("ExpModels", model);
        var (first, second) = (new SceneObject("a", group).Add<SkinnedMeshRenderer>(), new SceneObject("b", group).Add<SkinnedMeshRenderer>());
        (first.Bones, second.Bones) = ([brim], [head4]);
        var cap = idol.Edit.Mount(Cap, model)!;

        cap.InitModel(model.Name);
        head4.LocalPosition = new Vector3(0, 9, 0);
        Frames(1);

        Assert.Same(idol.HeadObj, head4.Parent);
        Assert.Equal([[brim], [brim]], new[] { first.Bones, second.Bones });
        Assert.Equal([idol.HeadObj, idol.HeadObj], new[] { first.RootBone, second.RootBone });
        Assert.InRange(Vector3.Distance(idol.HeadObj!.Position, head4.Position), 0, 1e-4f);
        cap.ReleaseModel();
        Assert.Same(skeleton, head4.Parent);
    }

    // Glasses stay on their own bones, which hang under her head, and keep their meshes' roots; a bone link pairs them
    // with her bones of the same names.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GlassesHangOnTheirOwnBonesUnlessTheyBringABoneLink(bool linked)
    {
        var idol = DressedIdol();
        var model = new SceneObject("QKCW1234_G01A");
        var skeleton = new SceneObject("ExpSkeleton", model);
        var head3 = new SceneObject("head3", skeleton);
        var own = new SceneObject("head", head3);
        var mesh = new SceneObject("glasses_mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        (mesh.Bones, mesh.RootBone) = ([own], head3);
        if (linked)
            model.Add<TavoroChara3DBoneLinkAnim>();
        var glasses = idol.Edit.Mount(Glass, model)!;

        glasses.InitModel(model.Name);

        Assert.Same(idol.HeadObj, head3.Parent);
        Assert.Equal([linked ? idol.HeadObj : own], mesh.Bones);
        Assert.Same(head3, mesh.RootBone);
        glasses.ReleaseModel();
        Assert.Same(skeleton, head3.Parent);
    }

    // Glasses' bone goes under her head where it stood, and a placement for her face then sets it in its modelling tool's
    // axes; set up again, the bone stays. The bone link's lists are emptied either way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GlassesSitWhereTheirBoneStoodUnlessTheirFaceHasAPlacement(bool placed)
    {
        var idol = DressedIdol();
        Director.EyeGlassOffset = new VQeye_glass_offset
        {
            eye_glass_offset_db_list =
            [
                new() { Key = "QKCW1234", Parameters = [new() { Name = "F01", Position = new(0.5f, -1.25f, 2), Rotate = new(5, 40, -15), Scale = new(1.1f, 0.9f, 1) }] },
            ],
        };
        var model = new SceneObject(placed ? "QKCW1234_G01A" : "QKCW5678_G01A");
        var head3 = new SceneObject("head3", new SceneObject("ExpSkeleton", model)) { LocalPosition = new Vector3(0, 30, 1) };
        var link = model.Add<TavoroChara3DBoneLinkAnim>();
        var glasses = idol.Edit.Mount(Glass, model)!;
        var stood = head3.Position;
        link.MyBoneList.Add(new SceneObject("own"));
        link.ValidBoneList.Add(new SceneObject("valid"));

        glasses.InitLinkBone(Glass);
        Assert.Equal((0, 0), (link.MyBoneList.Count, link.ValidBoneList.Count));
        glasses.InitModel(model.Name);

        Assert.Same(idol.HeadObj, head3.Parent);
        if (placed)
        {
            Assert.Equal(new Vector3(1.25f, 2, 0.5f), head3.LocalPosition);
            Assert.Equal(new Vector3(1.1f, 0.9f, 1), head3.LocalScale);
            Assert.InRange(MathF.Abs(Quaternion.Dot(Rotations.Euler(new Vector3(40, 15, -5)), head3.LocalRotation)), 0.99999f, 1);
        }
        else
        {
            Assert.InRange(Vector3.Distance(stood, head3.Position), 0, 1e-4f);
        }
    }

    // Letting go of glasses takes back their own bone, even where other glasses' bone came first under her head.
    [Fact]
    public void LettingGoOfGlassesTakesBackTheirOwnBone()
    {
        var idol = DressedIdol();
        var other = new SceneObject("head3", idol.HeadObj);
        var model = new SceneObject("QKCW1234_G01A");
        var skeleton = new SceneObject("ExpSkeleton", model);
        var head3 = new SceneObject("head3", skeleton);
        var glasses = idol.Edit.Mount(Glass, model)!;
        glasses.InitModel(model.Name);

        glasses.ReleaseModel();

        Assert.Equal((skeleton, idol.HeadObj), (head3.Parent, other.Parent));
    }

    // A face accent set up for a model sits square on what it hangs under; set up again after a change of her other parts,
    // it stays where it is.
    [Fact]
    public void AFaceAccentSetUpForAModelSitsSquare()
    {
        var idol = DressedIdol();
        var model = new SceneObject("QKCW3210_A01A");
        var accent = idol.Edit.Mount(FaceAccent, model)!;
        (model.LocalPosition, model.LocalEulerAngles) = (new Vector3(3, 4, 5), new Vector3(10, 0, 0));

        accent.SettingParts(FaceAccent);
        Assert.Equal(new Vector3(3, 4, 5), model.LocalPosition);
        accent.SettingParts(FaceAccent, model.Name);

        Assert.Same(idol.Edit.Owner, model.Parent);
        Assert.Equal(Vector3.Zero, model.LocalPosition);
        Assert.InRange(MathF.Abs(Quaternion.Dot(Quaternion.Identity, model.LocalRotation)), 0.99999f, 1);
    }

    // A hair set up for a model pairs its bones afresh, and empties its bone link's lists; set up again after a change of
    // her other parts, it keeps them.
    [Fact]
    public void HerHairEmptiesItsBoneLinkOnlyWhenItIsSetUpForAModel()
    {
        var idol = DressedIdol();
        var hair = idol.Edit.GetComp<TavoroChara3DHair>(Hair)!;
        var link = hair.Owner.Get<TavoroChara3DBoneLinkAnim>() ?? hair.Owner.Add<TavoroChara3DBoneLinkAnim>();
        hair.Init(hair.link, idol);
        int[] Held() => [link.MyBoneList.Count, link.ValidBoneList.Count];
        void Fill()
        {
            link.MyBoneList.Add(new SceneObject("own"));
            link.ValidBoneList.Add(new SceneObject("valid"));
        }

        Fill();
        hair.SettingParts(Hair);
        Assert.Equal([1, 1], Held());
        hair.InitModel(hair.Name);
        Assert.Equal([0, 0], Held());
    }

    // A name list sets up again the parts that it re-dresses, not her glasses or her make-up; glasses take a name alone.
    [Theory]
    [InlineData(Glass, "list", false)]
    [InlineData(Glass, "name", true)]
    [InlineData(EyeColor, "list", false)]
    [InlineData(FaceAccent, "list", true)]
    [InlineData(FaceAccent, "name", false)]
    public void ANameListSetsUpAgainOnlyThePartsThatItReDresses(Chara3DModel slot, string form, bool setUp)
    {
        var idol = DressedIdol();
        var model = new SceneObject(slot == Glass ? "QKCW1234_G01A" : "QKCW3210_A01A");
        TavoroChara3DBase part = slot == EyeColor ? model.Add<TavoroChara3DMake>() : idol.Edit.Mount(slot, model)!;
        if (slot == EyeColor)
            part.Init(idol.Edit.Parts[(int)EyeColor], idol);
        part.link.Skins = [];
        var before = part.link.Skins;

        if (form == "list")
            part.ChangeParts(idol.GetModelNameList());
        else
            part.ChangeParts(model.Name);

        Assert.Equal(setUp, !ReferenceEquals(before, part.link.Skins));
    }

    // A face accent goes onto her bones of its bones' names, as long as they are switched on, rooted at her skeleton's root.
    [Fact]
    public void AnAccentTakesOnlyHerBonesThatAreSwitchedOn()
    {
        var idol = DressedIdol();
        var head = idol.GlobalTransform.Walk().First(bone => bone.Name == "head");
        new SceneObject("cheek_L", head).SetActive(false);
        var model = new SceneObject("QKCW3210_A01A");
        var own = new SceneObject("ExpSkeleton", model);
        var mesh = new SceneObject("mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>();
        mesh.Bones = [new SceneObject("head", own), new SceneObject("cheek_L", own)];

        idol.Edit.Mount(FaceAccent, model)!.InitModel(model.Name);

        Assert.Equal([head, null], mesh.Bones);
        Assert.Same(idol.GlobalTransform, mesh.RootBone);
    }

    // Her body skin goes on the clothes around her face before the face's own skin, and on the shoes and bottoms after it.
    // A material shared with the face shows which came last.
    [Fact]
    public void ANewSkinGoesOnInTurnAroundHerFace()
    {
        var idol = DressedIdol();
        var face = idol.Edit.Face!.MySkinnedMeshRendererList.Single(mesh => mesh.Name == "Face_polymsh");
        var shared = new Dictionary<Chara3DModel, Material>();
        foreach (var slot in new[] { Tops, Leg, Shoes, Bottoms })
        {
            var material = shared[slot] = new Material(new Shader("Custom/Tavoro_CH_Skin_Shared", 2000)) { Name = $"Skin_{slot}" };
            var renderer = idol.Edit.Parts[(int)slot].Skins[0].SkinMeshRenderer!;
            renderer.Materials = [.. renderer.Materials, material];
            face.Materials = [.. face.Materials, material];
        }

        idol.ChangeParts(Skin, "B");

        var (body, skin) = (idol.Edit.BodySkinTexture, idol.Edit.FaceSkinTexture);
        Assert.NotSame(body, skin);
        Assert.Equal(
            [skin, skin, body, body],
            new[] { Tops, Leg, Shoes, Bottoms }.Select(slot => shared[slot].MainTexture));
    }

    // A new skin colours her tights too, whether it is put on at once or in the background: she comes out the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HerTightsTakeANewSkinHoweverItIsPutOn(bool inBackground)
    {
        var idol = DressedIdol();
        var tights = new SceneObject("QKCW0001_TI01A");
        var renderer = new SceneObject("Tights_polymsh", new SceneObject("ExpModels", tights)).Add<SkinnedMeshRenderer>();
        var material = new Material(new Shader("Custom/Tavoro_CH_Skin", 2000));
        renderer.Materials = [material];
        idol.Edit.Mount(Tights, tights);
        idol.Edit.Parts[(int)Tights].Skins = idol.Edit.Parts[(int)Tights].MakePartsSkin();
        var body = QyxUtil.GetABFilePath("Convert/models/actor/QKCW0000/QKCW1000_S02T01MC");
        Directory.CreateDirectory(Path.GetDirectoryName(QyxUtil.ChangeCacheABPath(body))!);
        File.Copy(body, QyxUtil.ChangeCacheABPath(body), overwrite: true);

        if (inBackground)
            Complete(() => idol.ChangePartsAsync(Skin, "B"));
        else
            idol.ChangeParts(Skin, "B");

        Assert.Equal(("B", true), (idol.ModelNameList[(int)Skin], idol.Edit.BodySkinTexture is not null));
        Assert.Equal(idol.Edit.BodySkinTexture, material.MainTexture);
    }

    // Put on again in the background, an eye colour that brings a downloaded makeup model loads it afresh; at once, the
    // eye colour that she wears changes nothing. The download here is damaged, so the load fails where it can be heard.
    // A new eye colour's makeup model is the one made for the face that she has on, whatever her list of names says.
    [Fact]
    public void AnEyeColoursMakeupModelFitsTheFaceThatSheHasOn()
    {
        var idol = DressedIdol();
        var download = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath("Convert/models/actor/QKCW1201/QKCW1201_M1101A"));
        Directory.CreateDirectory(Path.GetDirectoryName(download)!);
        File.WriteAllBytes(download, [1, 2, 3]);
        Assert.Equal("QKCW1101_F01A", idol.Edit.ModelOf(Face)?.Name);
        idol.NowModelNameList[(int)Face] = idol.ModelNameList[(int)Face] = "QKCW1107_F01A";

        Assert.NotEmpty(LoggedAt("LoadModel() EyeColor", () => idol.ChangeParts(EyeColor, "QKCW1201_M02A")));
    }

    // A new face brings the makeup model made for it when it is put on at once; put on in the background, it keeps the
    // makeup model that she has.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewFaceBringsItsMakeupModelOnlyWhenPutOnAtOnce(bool inBackground)
    {
        var idol = DressedIdol();
        var download = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath("Convert/models/actor/QKCW1201/QKCW1201_M1102A"));
        Directory.CreateDirectory(Path.GetDirectoryName(download)!);
        File.WriteAllBytes(download, [1, 2, 3]);
        Assert.Equal("QKCW1201_M01A", idol.ModelNameList[(int)EyeColor]);

        var loads = LoggedAt("LoadModel() EyeColor", () =>
        {
            if (inBackground)
                Complete(() => idol.ChangePartsAsync(Face, "QKCW1102_F01A"));
            else
                idol.ChangeParts(Face, "QKCW1102_F01A");
        });

        Assert.Equal(!inBackground, loads.Count > 0);
        Assert.Equal("QKCW1102_F01A", idol.ModelNameList[(int)Face]);
    }

    [Fact]
    public void ABackgroundChangeToHerOwnEyeColourLoadsItsMakeupModelAgain()
    {
        var idol = DressedIdol();
        var wearing = idol.ModelNameList[(int)EyeColor];
        var download = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath("Convert/models/actor/QKCW1201/QKCW1201_M1101A"));
        Directory.CreateDirectory(Path.GetDirectoryName(download)!);

        File.WriteAllBytes(download, [1, 2, 3]);
        Assert.Empty(LoggedAt("LoadModel() EyeColor", () => idol.ChangeParts(EyeColor, wearing)));
        File.WriteAllBytes(download, [1, 2, 3]);
        Assert.NotEmpty(LoggedAt("LoadModel() EyeColor", () => Complete(() => idol.ChangePartsAsync(EyeColor, wearing))));
        Assert.Equal(wearing, idol.ModelNameList[(int)EyeColor]);
    }
}
