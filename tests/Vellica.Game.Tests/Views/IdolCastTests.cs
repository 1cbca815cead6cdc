using System.Numerics;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;
using Vellica.Game.Character;
using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Springs;
using Vellica.Game.Director;
using Vellica.Game.Director.Loading;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Catalogue;
using Vellica.Scene.Common.View;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Views;

/// <summary>A view's idols, built from the packaged content and the catalogue's clothes as the game builds them.</summary>
public sealed partial class IdolCastTests : BackendTest
{
    private static readonly GameCatalogue Catalogue = GameCatalogue.Load(Path.Join(BuiltContent.SourceRoot, "content"));
    private readonly BuiltContent _content;

    public IdolCastTests()
    {
        _content = new();
        var items = MasterDataManager.Instance.GetAllCoordinateItem();
        items.AddRange(Catalogue.Pieces.Select(static piece => new CoordinateItemMasterDataModel
        {
            id = piece.Id,
            filename = $"{piece.Number}",
            dataName = piece.DataName,
            coordinateType = piece.Type,
            itemPurposeNo = piece.IsDress ? 16 : 1,
            season = piece.Outfit.Season,
        }));
        MasterDataManager.Instance.SetLessonCoordData();
    }

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        _content.Dispose();
        base.Dispose();
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // Until a scene dresses them, the player's idols of the first build stand in the lesson outfit without accessories,
    // whatever they were saved wearing.
    [Fact]
    public void TheFirstBuildMakesThePlayersIdolsInTheLessonOutfit()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        CoordinateItemMasterDataModel?[] worn =
        [
            Item(Piece(CoordinateType.TOPS, false)), Item(Piece(CoordinateType.BOTTOMS, false)),
            Item(Piece(CoordinateType.SHOES, false)), Item(Piece(CoordinateType.HAIR_ACCESSORY, false)),
        ];
        foreach (var saved in Sys.DataStore.UserData.MyCharaList)
            saved.CoordData = worn;

        view.Init(3);

        // Her first tops are those of file 40024, which our catalogue does not have; the scenes dress her before she is shown.
        var lesson = $"{Name(40027)},{Name(40028)},{Name(40029)},";
        Assert.Equal(
            [$"Chara_IP_Nemi ,{Name(40028)},{Name(40029)},", $"Chara_IP_Sayo {lesson}", $"Chara_IP_Rinu {lesson}"],
            Director.Charas.Select(static idol => $"{idol.Owner.Name} {Worn(idol, Tops, Bottoms, Shoes, HairAccessory)}"));
        Assert.Equal(Director.Charas.Select(static idol => idol.Owner), view.Characters);
        Assert.Null(Director.Charas[0].ModelNameList[(int)HairAccessory]);
    }

    [Fact]
    public void LeavingTheIdolsDestroysTheObjectsOfTheDirectorStageAndEffectsByName()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        SceneObject[] named =
        [
            Director.Owner, new SceneObject("XJ_Basepose_Body(Clone)"), new SceneObject("StageManager"),
            EffectManager.Instance!.Owner,
        ];

        view.DestroyChara3d();
        Frames();

        Assert.All(named, static o => Assert.True(o.IsDestroyed, o.Name));
        Assert.True(idol.IsDestroyed);
        Director.Charas.Clear();
    }

    // A player's saved looks are found by their ids as the file names write them: "007" names no row.
    [Fact]
    public void APlayersLooksAreFoundByTheirIdWrittenOut()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        var tables = Sys.DataStore.Params;
        var face = tables._FaceIndexData!.parameter_list.First(row => PartNames.Model(row.face_data_index) != Worn(idol, Face));
        var hair = tables._HairStyleData!.parameter_list.First(row => PartNames.Model(row.hair_data_index) != Worn(idol, Hair));
        CharacterPartsDataModel Part(string filename) => new() { masterData = new() { filename = filename } };
        var hairBefore = Worn(idol, Hair);

        view.SetCharacterPartsFromUserCharacterModel(new()
        {
            face = Part($"{face.id}"),
            hairStyle = Part($"00{hair.id}"),
        });

        Assert.Equal((PartNames.Model(face.face_data_index), hairBefore), (Worn(idol, Face), Worn(idol, Hair)));
    }

    // An earlier scene's idols are kept, however often a later view sees to them; past six the last are let go, and below the
    // count the missing are added.
    [Theory]
    [InlineData(8, 3, 6)]
    [InlineData(6, 3, 6)]
    [InlineData(4, 6, 6)]
    public void ALaterViewKeepsTheIdolsOfAnEarlierOne(int earlier, int needed, int kept)
    {
        new SceneObject("Earlier").Add(new Common3DController()).Init(Math.Min(earlier, 6));
        var outfit = Director.Charas[0].ModelNameList;
        Director.AddCharas(earlier, [.. Enumerable.Repeat(Chara3DId.IP_Nemi, earlier)], [.. Enumerable.Repeat(outfit, earlier)]);
        var before = Director.Charas.Select(static idol => idol.Owner).ToList();

        var view = new SceneObject("Later").Add(new Common3DController());
        view.Init(needed);
        var edits = view.EditCtrl;
        view.Init(needed);
        Frames(1);

        // Each call dresses from an edit controller of its own.
        Assert.Equal([edits, view.EditCtrl], view.Owner.GetAll<TavoroEditCtrl>());

        Assert.Equal(kept, Director.Charas.Count);
        var stayed = Math.Min(earlier, kept);
        Assert.Equal(before.Take(stayed), Director.Charas.Take(stayed).Select(static idol => idol.Owner));
        Assert.All(before.Skip(kept), static gone => Assert.True(gone == null));
        Assert.Equal(Director.Charas.Select(static idol => idol.Owner), view.Characters);
    }

    // Bottoms go on before the tops, so that a dress put on with them pushes them off and not they the dress. Spread over
    // frames, the slots go in their own order, one a frame.
    [Fact]
    public void ADressPutOnWithBottomsIsWhatSheWears()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        var (top, dress, bottom, shoes) = (Piece(CoordinateType.TOPS, false), Piece(CoordinateType.TOPS, true),
            Piece(CoordinateType.BOTTOMS, false), Piece(CoordinateType.SHOES, false));

        view.ChangeCharaModel(0, PlayableChara.MyChara, Outfit(top, bottom, shoes));
        var order = idol.Owner.Children.Select(static part => part.Name).ToList();
        Assert.True(order.IndexOf(Name(bottom)) < order.IndexOf(Name(top)), string.Join(",", order));
        view.ChangeCharaModel(0, PlayableChara.MyChara, Outfit(dress, bottom, shoes));
        Assert.Equal($"{Name(dress)},,{Name(shoes)},", Worn(idol, Tops, Bottoms, Shoes, HairAccessory));

        view.ChangeCharaModel(0, PlayableChara.MyChara, Outfit(top, bottom, shoes));
        var steps = view.ChangingCharaModel(0, PlayableChara.MyChara, Outfit(dress, bottom, shoes));
        for (var slot = 0; slot <= (int)Tops; slot++)
            Assert.True(steps.MoveNext());
        Assert.Equal($"{Name(dress)},,{Name(shoes)},", Worn(idol, Tops, Bottoms, Shoes, HairAccessory));
        Assert.True(steps.MoveNext());
        Assert.NotEqual(Name(dress), Worn(idol, Tops));
        Assert.Equal(Name(bottom), Worn(idol, Bottoms));
        while (steps.MoveNext())
        {
        }
    }

    // Bottoms that only the layering rules called for were asked for under no name, and are named after their file. A part
    // put on an idol who stands away from the middle of the scene stands where she does, so that the bones it hangs on her
    // keep their places.
    [Fact]
    public void APartCalledForByTheRulesAloneIsLoadedAndStandsWithHer()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        idol.Owner.LocalPosition = new Vector3(3, 0, 2);
        var holder = idol.Edit.Parts[(int)Bottoms];
        var bottoms = Name(Piece(CoordinateType.BOTTOMS, false));

        holder.Init(idol, idol.Owner);
        holder.LoadModel(Bottoms, bottoms, "", idol.Owner);

        Assert.Equal(bottoms, holder.PartsObj?.Name);
        Assert.Equal(idol.Owner.Position, holder.PartsObj!.Position);
    }

    // Her make-up goes on in place of the one that her face came with, which is let go; a texture of its name stays as it is,
    // and an eyelid takes none.
    [Fact]
    public void HerMakeupLetsGoOfTheOneHerFaceCameWith()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        var face = idol.Edit.Face!;
        var mesh = face.MySkinnedMeshRendererList.Single(mesh => mesh.Name == "Face_polymsh");
        var skin = mesh.SharedMaterials[0];
        var makeup = idol.Edit.FaceMakeupeTexture!;
        var came = Texture.Solid(new Color32(255, 0, 0, 255));
        came.Name = "QKCW1101_F01T02BC";
        skin.SetTexture("_MakeupSampler", came);
        var (alike, lid) = (new Texture(1, 1) { Name = makeup.Name }, new Texture(1, 1) { Name = "lid" });
        var wearsAlike = new Material(skin.Shader) { Name = "Face_B" };
        wearsAlike.SetTexture("_MakeupSampler", alike);
        var eyelid = new Material(skin.Shader) { Name = "Mabuta_A" };
        eyelid.SetTexture("_MakeupSampler", lid);
        mesh.SharedMaterials = [skin, wearsAlike, eyelid];

        face.SettingMakeup();
        face.SettingMakeup();
        Frames(1);

        Assert.Same(makeup, skin.GetTexture("_MakeupSampler"));
        Assert.True(came.IsDestroyed);
        Assert.False(makeup.IsDestroyed);
        Assert.Equal((alike, false, lid), (wearsAlike.GetTexture("_MakeupSampler"), alike.IsDestroyed, eyelid.GetTexture("_MakeupSampler")));
    }

    // A texture chosen by its name lets go of the one held before it asks for the new one: while that comes, she holds none.
    [Fact]
    public void AnEyeOrMakeupTextureOfAnotherNameLetsGoOfTheHeldOneBeforeItIsAskedFor()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var edit = Director.Charas[0].Edit;
        var (makeup, eye) = (edit.FaceMakeupeTexture!, edit.FaceEyeTextureR!);
        var other = eye.Name.StartsWith("QKCW1208", StringComparison.Ordinal) ? "QKCW1204" : "QKCW1208";
        // A background load reads the downloaded copy alone.
        var packaged = QyxUtil.GetABFilePath($"Convert/models/actor/{other}/{other}_E02T01MC");
        Directory.CreateDirectory(Path.GetDirectoryName(QyxUtil.ChangeCacheABPath(packaged))!);
        File.Copy(packaged, QyxUtil.ChangeCacheABPath(packaged), overwrite: true);

        var loads = Task.WhenAll(edit.LoadMakeupTextureAsync(other + "_x", "A"), edit.LoadEyeColorTextureAsync(other + "_x", 2));
        Assert.Equal((false, null, null), (loads.IsCompleted, edit.FaceMakeupeTexture, edit.FaceEyeTextureR));
        Complete(() => loads);
        Frames(1);
        Assert.Equal((true, true), (makeup.IsDestroyed, eye.IsDestroyed));
        Assert.Equal(other + "_E02T01MC", edit.FaceEyeTextureR?.Name, ignoreCase: true);
        Assert.NotNull(edit.FaceEyeTextureL);
    }

    // Taking her accent off lets go of its texture and asks the repository for none, so the log reports nothing missing.
    [Fact]
    public void TakingHerAccentOffAsksForNoTexture()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        Assert.NotNull(idol.Edit.FaceAccentTexture);

        var heard = Heard(LogLevel.Warning, () => idol.ChangeParts(FaceAccent, ""));

        Assert.Empty(heard);
        Assert.Null(idol.Edit.FaceAccentTexture);
    }

    // Two idols with the same face wear the textures of the one model. Letting go of one face lets go of its meshes and
    // gives her head back its facial bone, and leaves the other face as it was.
    [Fact]
    public void LettingGoOfHerFaceLeavesAnotherIdolWithTheSameFaceAsSheIs()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(2);
        var (face, other) = (Director.Charas[0].Edit.Face!, Director.Charas[1].Edit.Face!);
        Assert.Equal(face.Name, other.Name);
        var meshes = face.MySkinnedMeshRendererList.Where(mesh => mesh.Name is "_CheekItem_mesh" or "Face_polymsh").ToList();
        Texture?[] worn = [.. other.MySkinnedMeshRendererList.SelectMany(mesh => mesh.SharedMaterials).Select(m => m.MainTexture)];
        var (bone, model) = (face.RootBone!, face.Owner);

        face.ReleaseModel();
        Frames(1);

        Assert.Same(model.Find("ExpSkeleton/head"), bone.Parent);
        Assert.Equal(2, meshes.Count);
        Assert.All(meshes, mesh => Assert.True(mesh.IsDestroyed));
        Assert.Equal(worn, other.MySkinnedMeshRendererList.SelectMany(mesh => mesh.SharedMaterials).Select(m => m.MainTexture));
        Assert.All(worn, texture => Assert.False(texture?.IsDestroyed));
    }

    // Each kept mole texture goes back to the material whose letter stands for the place that the texture's name gives.
    [Fact]
    public void TakingAMoleOffGivesEachPlaceItsOwnTextureBack()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var face = Director.Charas[0].Edit.Face!;
        var mole = new SceneObject("_MoleItem_mesh", face.Owner.Children.First(child => child.Name.Contains("ExpModels")))
            .Add<SkinnedMeshRenderer>();
        mole.Mesh = new Mesh { Vertices = [Vector3.Zero] };
        mole.SharedMaterials =
            [.. new[] { "Mole_mt_A", "Mole_mt_B", "Mole_mt_D" }.Select(name => new Material(new Shader("Custom/Tavoro_CH_Decal", 2000)) { Name = name })];
        (mole.SharedMaterials[0].MainTexture, mole.SharedMaterials[1].MainTexture) = (Named("QKCF1001_UB2a"), Named("QKCF1001_UB4b"));
        face.SettingParts(Face);

        var accent = Named("QKCW3201_UB3T01MC");
        var materials = face.MySkinnedMeshRendererList.First(mesh => mesh.Name == "_MoleItem_mesh").SharedMaterials;
        foreach (var material in materials)
            material.MainTexture = accent;
        face.ResetFaceAccent();

        Assert.Equal(["QKCW3201_UB3T01MC", "QKCF1001_UB2a", "QKCF1001_UB4b"], materials.Select(material => material.MainTexture?.Name));

        static Texture Named(string name) => new(1, 1) { Name = name };
    }

    // The eyes slide inward or outward, up or down, each within its own limit; the highlights less, and the other way up.
    [Fact]
    public void HerEyesSlideWithinTheLimitsOfHerFace()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var face = Director.Charas[0].Edit.Face!;
        var limit = Director.GetFaceIndexDataFromName("1101_F01")!;
        var limits = (limit.inside, limit.outside, limit.low, limit.upper);
        (limit.inside, limit.outside, limit.low, limit.upper) = (0.1f, 0.2f, 0.3f, 0.4f);
        face.RootBone!.Find("L_eye_uv")!.LocalPosition = new Vector3(0.5f, -0.5f, 0);
        face.RootBone!.Find("R_eye_uv")!.LocalPosition = new Vector3(0.5f, 0.5f, 0);

        face.UpdateEyeUV();
        (limit.inside, limit.outside, limit.low, limit.upper) = limits;

        Vector4 Offset(string mesh) =>
            face.MySkinnedMeshRendererList.First(each => each.Name == mesh).SharedMaterials[0].GetVector("_MainTex_ST");
        Assert.Equal(new Vector4(1, 1, 0.5f * 0.1f, -(-0.5f * 0.3f)), Offset("eyeball_l"));
        Assert.Equal(new Vector4(1, 1, 0.5f * 0.2f, -(0.5f * 0.4f)), Offset("eyeball_r"));
        Assert.Equal(new Vector4(1, 1, 0.5f * 0.1f * 0.65f, -(-0.5f * 0.65f * 0.4f)), Offset("eyeball_l_hilight"));
        Assert.Equal(new Vector4(1, 1, 0.5f * 0.2f * 0.65f, -(0.5f * 0.65f * 0.3f)), Offset("eyeball_r_hilight"));
    }

    // A view is made for six idols, named after the first six official ones, who are also the characters that it adds.
    [Fact]
    public void ANewViewIsForSixOfTheFirstOfficialIdols()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        Assert.Equal(6u, Assert.IsType<uint>((object)view.NumberOfCharaMax));
        Assert.Equal([101, 102, 103, 104, 105, 106], view.CharaIdTbl.Select(static id => (int)id));
        Assert.Equal([1, 2, 3, 4, 5, 6], view.Ids.Select(static id => (int)id));
    }

    // An accent's model takes "01A" when the letter two after its first underscore is "1", and "T01MC" otherwise, a name
    // too short to have one included.
    [Theory]
    [InlineData("FA_01", "QKCWFA_0101A")]
    [InlineData("FA_02", "QKCWFA_02T01MC")]
    [InlineData("F_1x_0", "QKCWF_1x_0T01MC")]
    [InlineData("AB_C1", "QKCWAB_C101A")]
    [InlineData("FA_0", "QKCWFA_0T01MC")]
    public void AnAccentIsNamedByTheLetterTwoAfterItsUnderscore(string modename, string model) =>
        Assert.Equal(model, PartNames.FaceAccent(modename));

    // A server character's look that no row has, a file name that is no number among them, is skipped and said so; one
    // without a file name is skipped quietly. The others are named as their tables give them.
    [Fact]
    public void AServerCharactersUnknownLooksAreSkippedAndSaidSo()
    {
        static CharacterPartsDataModel Part(string? file, string name) => new() { masterData = new() { filename = file!, name = name } };
        var tables = Sys.DataStore.Params;
        var (skin, eyes, glass) = (tables._SkinColorData!.parameter_list[0], tables._MakeupData!.parameter_list[0], tables._GlassesData!.parameter_list[0]);
        var character = new CharacterDataModel
        {
            face = Part("x1", "かお"),
            hairStyle = Part("99999", "かみ"),
            hairColor = Part(null, "いろ"),
            skinColor = Part($"00{skin.id}", "はだ"),
            eyeColor = Part($"{eyes.id}", "め"),
            glass = Part($"{glass.id}", "めがね"),
            onePoint = Part("99999", "ほくろ"),
        };

        List<string> looks = [];
        var lines = Logged("<color=orange>[ChangeParts] ", () => looks = LooksOfCharacter.Of(character));
        Assert.Equal(["Face かお does not exits.</color>", "HairStyle かみ does not exits.</color>", "OnePoint ほくろ does not exits.</color>"], lines);
        Assert.Equal([$"Skin={skin.model_name}", $"EyeColor=QKCW{eyes.makeup_name}A", $"Glass=QKCW{glass.model_name}A"], looks);
    }

    // A server character's outfit goes on with lesson wear for what it lacks and no hair accessory; a dress takes no bottoms.
    [Fact]
    public void AServerCharactersOutfitGoesOnWithLessonWearForWhatItLacks()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        view.Init(1);
        var idol = Director.Charas[0];
        var (top, dress, bottom, shoes, accessory) = (Piece(CoordinateType.TOPS, false), Piece(CoordinateType.TOPS, true),
            Piece(CoordinateType.BOTTOMS, false), Piece(CoordinateType.SHOES, false), Piece(CoordinateType.HAIR_ACCESSORY, false));
        static CoordinateItemsDataModel Worn(OutfitPiece piece) => new() { masterData = Item(piece) };

        view.ChangeParts(0, new CharacterDataModel { tops = Worn(top), bottoms = Worn(bottom), shoes = Worn(shoes), hairAccessory = Worn(accessory) });
        Assert.Equal($"{Name(top)},{Name(bottom)},{Name(shoes)},{Name(accessory)}", IdolCastTests.Worn(idol, Tops, Bottoms, Shoes, HairAccessory));
        view.ChangeParts(0, new CharacterDataModel { tops = Worn(dress) });
        Assert.Equal($"{Name(dress)},,QKCW{ItemDef.LessonShoes!.dataName}A,", IdolCastTests.Worn(idol, Tops, Bottoms, Shoes, HairAccessory));
    }

    private static OutfitPiece Piece(CoordinateType type, bool dress) =>
        Catalogue.Pieces.First(piece => piece.Type == type && piece.IsDress == dress && piece.Outfit.Number != 0);

    // The loader of new idols names each after her place, hangs her under the director and puts her tights on last.
    [Fact]
    public void ANewIdolIsNamedAfterHerPlaceAndPutsOnHerTightsLast()
    {
        var table = NewIdols(0, 1);
        var loader = Director.m_ModelManager;

        loader.LoadStartEditModel(table);
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));

        Assert.Equal([("Chara_0", 0), ("Chara_1", 1)], Director.Charas.Select(static idol => (idol.Owner.Name, idol.Index)));
        Assert.All(Director.Charas, idol => Assert.Same(loader.Owner, idol.Owner.Parent));
        Assert.Empty(table);
        var worn = Director.Charas[0].Owner.Children.Select(static part => part.Name).Where(NewIdolsWear.Contains).ToList();
        Assert.Equal(
            ["QKCW1298_T01A", "QKCW1298_B01A", "QKCW0001_S01A", "QKCW1298_P01A", "QKCW1703_H01A", "QKCW1101_F01A", "QKCW3101_G01A",
                "QKCW2700_L01A"],
            worn);
        Warnings.Clear();
    }

    // A list shorter than the slots takes as many steps of the dressing order as it has records: of these five, the tops,
    // the bottoms and the hair go on, and the face and the accent, whose steps come later, do not.
    [Fact]
    public void ANewIdolFromAShortListWearsOnlyThePartsItsStepsReach()
    {
        var loader = Director.m_ModelManager;
        var table = new LoadTable
        {
            [0] = [new(HairAccessory, "QKCW3505_IA1A"), new(Hair, "QKCW1703_H01A"), new(Face, "QKCW1101_F01A"), new(Tops, "QKCW1298_T01A"),
                new(Bottoms, "QKCW1298_B01A")],
        };

        loader.LoadStartEditModel(table);
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));

        var idol = Director.Charas[0];
        Assert.Equal(
            ["QKCW1298_T01A", "QKCW1298_B01A", "QKCW1703_H01A", null, null],
            new[] { Tops, Bottoms, Hair, Face, HairAccessory }.Select(slot => idol.Edit.ModelOf(slot)?.Name));
        Assert.Equal(["QKCW3505_IA1A", "QKCW1703_H01A", "QKCW1101_F01A", "QKCW1298_T01A", "QKCW1298_B01A"], idol.ModelNameList.Take(5));
        Warnings.Clear();
    }

    // New idols share the skin queued before their load and leave the eye colour to their part changes; a record whose
    // file is missing gets nothing, and one that names no model keeps what it held.
    [Fact]
    public void NewIdolsTakeOnlyTheQueuedSkinAndLeaveRecordsWithoutAModel()
    {
        var loader = Director.m_ModelManager;
        var eyes = Enumerable.Range(1000, 9000).Select(static number => $"QKCW{number}")
            .First(static stem => RepositoryManager.HasBundle($"Convert/models/actor/{stem}/{stem}_E01T01MC"));
        loader.MakeFileNameSkinBodyTexture("B");
        loader.MakeFileNameEyeColorTexture(eyes + "_E01", 0);
        var table = NewIdols(0, 1);
        var (shoes, cap) = (table[0][(int)Shoes] = new(Shoes, "QKCW2001_PX02A"), table[0][(int)Cap]);
        var held = cap.editPartsObj = new SceneObject("Held");

        loader.LoadStartEditModel(table);
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));

        var (first, second) = (Director.Charas[0].Edit, Director.Charas[1].Edit);
        Assert.Equal("QKCW1000_S02T01MC", first.BodySkinTexture?.Name);
        Assert.Same(first.BodySkinTexture, second.BodySkinTexture);
        Assert.Equal((null, null), (first.FaceEyeTextureL, second.FaceEyeTextureL));
        Assert.Equal((null, held), (shoes.editPartsObj, cap.editPartsObj));
        Warnings.Clear();
    }

    // A part change takes off a slot that it names empty, and leaves on the part whose new file is missing.
    [Fact]
    public void APartChangeTakesOffAnEmptiedSlotAndKeepsAPartWhoseFileIsMissing()
    {
        var loader = Director.m_ModelManager;
        loader.LoadStartEditModel(NewIdols(0));
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));
        var idol = Director.Charas[0];

        loader.LoadStartEditPartsModel(new LoadTable { [0] = [new(Glass, ""), new(Tights, "QKCW9999_L01A")] }, 0, Glass);
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));

        Assert.Equal((null, "QKCW2700_L01A"), (idol.Edit.ModelOf(Glass)?.Name, idol.Edit.ModelOf(Tights)?.Name));
        Warnings.Clear();
    }

    // A change of one part hands the springs their colliders again only when it changes the hair or the tops that carry them.
    [Theory]
    [InlineData(Glass, "QKCW3102_G01A", false)]
    [InlineData(Tops, "QKCW1522_T01A", true)]
    [InlineData(Hair, "QKCW1705_H01A", true)]
    public void APartChangeSetsTheSpringsAnewOnlyForTheHairOrTheTops(Chara3DModel slot, string name, bool setsSprings)
    {
        var loader = Director.m_ModelManager;
        loader.LoadStartEditModel(NewIdols(0));
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));
        var idol = Director.Charas[0];
        var before = idol.Owner.GetAllInChildren<TavoroChara3DSpringBone>(includeInactive: true);
        TavoroChara3DSpringCollider[] none = [];
        before.ForEach(bone => bone.Colliders = none);

        List<LoadAsyncFileT> change = [];
        idol.MakeChangePartsFilename(change, slot, name);
        loader.LoadStartEditPartsModel(new LoadTable { [0] = change }, 0, slot);
        Complete(() => Wait.Until(loader.IsLoadFinishEditParts));

        Assert.Equal(name, idol.Edit.ModelOf(slot)?.Name);
        var after = idol.Owner.GetAllInChildren<TavoroChara3DSpringBone>(includeInactive: true).Where(static bone => bone.Owner.ActiveInHierarchy);
        Assert.NotEmpty(after);
        Assert.All(after, bone => Assert.Equal(!setsSprings, ReferenceEquals(none, bone.Colliders)));
        Warnings.Clear();
    }

    // The script passes a hand microphone to the hand that it names last, to the left when it names none; only the first
    // two idols are known to it.
    [Theory]
    [InlineData("BUF_01 RIGHT", "False True")]
    [InlineData("RIGHT LEFT", "False False")]
    [InlineData("LEFT RIGHT", "True False")]
    [InlineData("BUF_02 RIGHT", "True False")]
    public void TheScriptPassesAMicrophoneFromHandToHand(string data, string rightHands)
    {
        new SceneObject("View").Add(new Common3DController()).Init(2);
        foreach (var idol in Director.Charas)
        {
            idol.Edit.LoadChangeParts(Mic, "XJ_MIC_0109A");
            idol.Edit.InitChangeParts(Mic, "XJ_MIC_0109A");
        }

        Sys.Ingame.SetupActionData(new() { _list = [ActionDataStruct.Of(1, QYX_ACTION.SET_CONSTRAINT_MIC, data.Split(' '))] });
        Sys.Ingame.ActController.Execute(1);

        Assert.Equal(rightHands, string.Join(' ', Director.Charas.Select(static idol =>
        {
            var mic = idol.Edit.GetComp<TavoroChara3DMike>(Mic)!;
            Assert.Equal(mic.IsRightHand ? idol.R_HandObj : idol.L_HandObj, mic.MicHandRoot!.Parent);
            return mic.IsRightHand;
        })));
    }

    // Set up again after a change, a mic stays in the hand that holds it; set up for a model, it starts again in the left.
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void AMicSetUpAgainKeepsItsHandUnlessItIsSetUpForAModel(bool forModel, bool inRightHand, int kind)
    {
        new SceneObject("View").Add(new Common3DController()).Init(1);
        var idol = Director.Charas[0];
        idol.Edit.LoadChangeParts(Mic, "XJ_MIC_0109A");
        idol.Edit.InitChangeParts(Mic, "XJ_MIC_0109A");
        var mic = idol.Edit.GetComp<TavoroChara3DMike>(Mic)!;
        mic.SetConstraint(true);

        if (forModel)
            mic.SettingParts(Mic, "XJ_MIC_0109A");
        else
            mic.SettingParts(Mic);

        Assert.Equal((inRightHand, kind), (mic.IsRightHand, mic.MicSeasonType));
        Assert.Same(inRightHand ? idol.R_HandObj : idol.L_HandObj, mic.MicHandRoot!.Parent);
    }

    // A glow costume's group goes on one idol at a time: her own tops and bottoms, or her shoes, give way; the last group
    // named wins, and an entry that names none changes nothing.
    [Theory]
    [InlineData("BUF_02 TOPS", "Tops Shoes/Tops Shoes/Shoes")]
    [InlineData("BUF_01 TOPS SHOES", "Tops Shoes/Tops/Tops Shoes")]
    [InlineData("BUF_01", "Tops Shoes/Tops Shoes/Tops Shoes")]
    public void AGlowCostumesGroupTakesTheIdolsOwnPartsOff(string data, string worn)
    {
        StockTheFirstBuildsTops();
        new SceneObject("View").Add(new Common3DController()).Init(3);

        Sys.Ingame.SetupActionData(new()
        {
            _list = [ActionDataStruct.Of(1, QYX_ACTION.SET_CHARACTER_LUMIFLARE_CHANGE_PARTS, data.Split(' '))],
        });
        Sys.Ingame.ActController.Execute(1);

        Assert.Equal(worn, string.Join('/', Director.Charas.Select(static idol =>
            string.Join(' ', ((Chara3DModel[])[Tops, Shoes]).Where(slot => idol.Edit.ModelOf(slot)!.ActiveSelf)))));
    }

    private static readonly string?[] NewIdolsWear = ["", "QKCW1703_H01A", "QKCW1101_F01A", "QKCW1298_T01A", "QKCW1298_B01A",
        "QKCW1298_P01A", "QKCW2700_L01A", "QKCW0001_S01A", "", "", "", "", "", "QKCW3101_G01A", "", "1", "A", ""];

    private static LoadTable NewIdols(params int[] keys)
    {
        var table = new LoadTable();
        foreach (var key in keys)
            table[key] = [.. NewIdolsWear.Select(static (name, slot) => new LoadAsyncFileT((Chara3DModel)slot, name))];
        return table;
    }

    private static CoordinateItemMasterDataModel Item(OutfitPiece piece) =>
        MasterDataManager.Instance.GetCoordinateItemData(piece.Id)!;

    private static ItemSetData Outfit(OutfitPiece tops, OutfitPiece bottoms, OutfitPiece shoes) =>
        new() { TopsId = (uint)tops.Number, BottomsId = (uint)bottoms.Number, ShoesId = (uint)shoes.Number };

    // The first build puts on the tops of file 40024, which our catalogue lacks: a copy of the lesson tops stands for them, for
    // the tests that look at a first-built idol's clothes.
    private static void StockTheFirstBuildsTops()
    {
        var lesson = MasterDataManager.Instance.GetCoordinateItemDataFromFilename("40027")!;
        MasterDataManager.Instance.GetAllCoordinateItem().Add(new CoordinateItemMasterDataModel
        {
            id = lesson.id + "-first",
            filename = "40024",
            dataName = lesson.dataName,
            coordinateType = lesson.coordinateType,
            itemPurposeNo = lesson.itemPurposeNo,
            season = lesson.season,
        });
    }

    private static string Name(OutfitPiece piece) => $"QKCW{piece.DataName}A";

    private static string Name(int number) => Name(Catalogue.Pieces.Single(piece => piece.Number == number));

    private static string Worn(TavoroChara3D idol, params Chara3DModel[] slots) =>
        string.Join(",", slots.Select(slot => idol.Edit.ModelOf(slot)?.Name));

    private sealed class LooksOfCharacter : Common3DController
    {
        public static List<string> Of(CharacterDataModel character) => [.. LooksOf(character).Select(static look => $"{look.Slot}={look.Name}")];
    }
}
