using System.Numerics;
using System.Reflection;
using Vellica.Engine.Rendering;
using Vellica.Game.Character.Parts;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class WingsTests : BundleTest
{
    // The roulette may name wings that the finale never loaded; the costumes still light up from the start of their glow.
    [Fact]
    public void WingsThatNoIdolCarriesStillRewindEveryIdolsGlow()
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        idol.Edit.Init();
        director.Charas.Add(idol);
        var glow = idol.GetParts((int)Chara3DModel.Vaeru);
        var table = new VQlightup();
        table.parameter_list.AddRange([new() { Frame = 0 }, new() { Frame = 30 }]);
        glow.UpdateLumiflareAnimation(10 / 60f, table);
        Sys.Ingame.TheaterVaeruName = "Vaeru0042";

        new SceneObject("Finale").Add<TheaterFinaleManager>().StartVaeru();
        var rewound = glow.NowFrame;
        director.Charas.Clear();
        idol.Owner.Destroy();

        Assert.Equal(0, rewound);
    }

    // Every idol gets each pair, drawn with the game's shaders. The chosen pair goes on every idol at the chosen size and
    // sits on her chest at once; only won gold wings take the gold texture, and the pair not chosen stays hidden and plain.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    public void TheChosenWingsGoOnEveryIdolAtTheirSizeAndGoldOnlyWhenWon(int gold, int size)
    {
        var director = TavoroChara3DManager.Instance;
        for (var i = 0; i < TheaterFinaleManager.Idols; i++)
        {
            var idol = BareIdol.Make($"Idol{i}");
            _ = new SceneObject("chest", new SceneObject("waist", new SceneObject("hip", idol.GlobalTransform)));
            idol.Initialize();
            director.Charas.Add(idol);
        }

        var finale = new SceneObject("Finale").Add<TheaterFinaleManager>();
        var golden = new Texture(1, 1);
        Private<Dictionary<string, Texture?>>(finale, "LoadGoldVaeruFileList")["Vaeru0003"] = golden;
        foreach (var name in (string[])["Vaeru0002", "Vaeru0003"])
        {
            var wings = new SceneObject(name + "A");
            _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", wings));
            new SceneObject("Mesh", new SceneObject("ExpModels", wings)).Add<SkinnedMeshRenderer>().SharedMaterials =
                [new Material(new Shader("Chara/Wings", 2000))];
            Private<List<SceneObject>>(finale, "LoadVaeruFileList").Add(wings);
        }
        var initVaeru = typeof(TheaterFinaleManager).GetMethod("InitVaeru", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var shader = Shader.Register(new Shader("Chara/Wings", 2000));
        director.Charas.ForEach(idol => initVaeru.Invoke(finale, [idol]));
        (Sys.Ingame.TheaterVaeruName, Sys.Ingame.TheaterVaeruIsGold, Sys.Ingame.TheaterVaeruSize) = ("Vaeru0003", gold, size);

        finale.StartVaeru();

        Assert.All(director.Charas, idol =>
        {
            var worn = idol.GetParts((int)Chara3DModel.Vaeru).PartsObj!.Require<TavoroChara3DVaeru>();
            var other = idol.Owner.Require("Vaeru0002A").Require<TavoroChara3DVaeru>();
            Assert.Equal(("Vaeru0003A", size, true, true), (worn.Name, worn.VaeruSize, worn.Owner.ActiveSelf, worn.Chest2Bone!.ActiveSelf));
            Assert.Same(gold == 1 ? golden : null, worn.MyMaterialList[0].GetTexture("_GlowSampler"));
            Assert.Equal((false, null), (other.Owner.ActiveSelf, other.MyMaterialList[0].GetTexture("_GlowSampler")));
            Assert.Same(shader, other.MyMaterialList[0].Shader);
        });
        finale.Release();
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // A pair whose mesh has an empty material slot is still set up and shown: the slot is passed over, and the finale names
    // itself in the log, while the material beside it takes the game's shader and the gold.
    [Fact]
    public void WingsWithAnEmptyMaterialSlotAreSetUpAndTheFinaleSaysSo()
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        _ = new SceneObject("chest", new SceneObject("waist", new SceneObject("hip", idol.GlobalTransform)));
        idol.Initialize();
        director.Charas.Add(idol);
        var finale = new SceneObject("Finale").Add<TheaterFinaleManager>();
        var golden = new Texture(1, 1);
        Private<Dictionary<string, Texture?>>(finale, "LoadGoldVaeruFileList")["Vaeru0001"] = golden;
        var template = new SceneObject("Vaeru0001A");
        _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", template));
        new SceneObject("Mesh", new SceneObject("ExpModels", template)).Add<SkinnedMeshRenderer>().SharedMaterials =
            [null!, new Material(new Shader("Chara/Wings", 2000))];
        Private<List<SceneObject>>(finale, "LoadVaeruFileList").Add(template);
        var shader = Shader.Register(new Shader("Chara/Wings", 2000));
        var initVaeru = typeof(TheaterFinaleManager).GetMethod("InitVaeru", BindingFlags.NonPublic | BindingFlags.Instance)!;

        var logged = LoggedAt("", () => initVaeru.Invoke(finale, [idol]));
        (Sys.Ingame.TheaterVaeruName, Sys.Ingame.TheaterVaeruIsGold, Sys.Ingame.TheaterVaeruSize) = ("Vaeru0001", 1, 1);
        finale.StartVaeru();

        var wings = idol.Owner.Require("Vaeru0001A").Require<TavoroChara3DVaeru>();
        Assert.Equal([(LogLevel.Info, "Finale")], logged);
        var materials = wings.MySkinnedMeshRendererList.Single().SharedMaterials;
        Assert.Null(materials[0]);
        Assert.Same(shader, materials[1].Shader);
        Assert.Equal([materials[1]], wings.MyMaterialList);
        Assert.Same(golden, materials[1].GetTexture("_GlowSampler"));
        Assert.True(wings.Owner.ActiveSelf);
        finale.Release();
        idol.Owner.Destroy();
        director.Charas.Clear();
    }

    // A gold texture that is missing leaves the one found before it: those wings shine with the gold of the wings before them.
    [Fact]
    public void WingsWithoutAGoldTextureOfTheirOwnTakeTheGoldBeforeThem()
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        idol.Edit.Init();
        director.Charas.Add(idol);
        foreach (var number in (int[])[3, 5])
        {
            var name = $"Vaeru{number:0000}_A01T02GL";
            var file = QyxUtil.GetABFilePath("Convert/models/actor/vaeru/" + name);
            var bytes = Bundle.Write(new StoredAsset(name, AssetKind.Picture, new Texture(number, 1).EncodePng()));
            BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
            AtomicFile.Write(file, bytes);
        }
        var finale = new SceneObject("Finale").Add<TheaterFinaleManager>();
        var loadVaeru = typeof(TheaterFinaleManager).GetMethod("LoadVaeru", BindingFlags.NonPublic | BindingFlags.Instance)!;

        foreach (var number in (int[])[2, 3, 4, 5])
            loadVaeru.Invoke(finale, [number]);

        var gold = Private<Dictionary<string, Texture?>>(finale, "LoadGoldVaeruFileList");
        Assert.Equal([null, 3, 3, 5], new[] { "Vaeru0002", "Vaeru0003", "Vaeru0004", "Vaeru0005" }.Select(name => gold[name]?.Width));
        Assert.Equal(2, Warnings.RemoveAll(static line => line.StartsWith("LoadVaeruTexture() Vaeru = Vaeru000", StringComparison.Ordinal)));
        director.Charas.Clear();
        idol.Owner.Destroy();
        Warnings.Clear();
    }

    // Wings whose renderer list has lost a mesh still take the game's shaders on the meshes left, and a shader that the game
    // does not know stays as it was.
    [Fact]
    public void WingsThatLostAMeshStillTakeTheGamesShadersOnTheOthers()
    {
        var finale = new SceneObject("Finale").Add<TheaterFinaleManager>();
        var wings = new SceneObject("Vaeru0001A").Add<TavoroChara3DVaeru>();
        var registered = Shader.Register(new Shader("Chara/Wings", 2000));
        var unknown = new Shader("Missing/Wings", 2000);
        var (known, strange) = (new Material(new Shader("Chara/Wings", 2000)), new Material(unknown));
        var (first, last) = (new SceneObject("A").Add<SkinnedMeshRenderer>(), new SceneObject("B").Add<SkinnedMeshRenderer>());
        (first.SharedMaterials, last.SharedMaterials) = ([known], [strange]);
        wings.MySkinnedMeshRendererList.AddRange([first, null!, last]);
        var reSetting = typeof(TheaterFinaleManager).GetMethod("ReSettingMaterialShader", BindingFlags.NonPublic | BindingFlags.Instance)!;

        reSetting.Invoke(finale, [wings]);

        Assert.Equal((registered, unknown), (known.Shader, strange.Shader));
    }

    private static T Private<T>(object owner, string field) =>
        (T)owner.GetType().GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;

    // Wings bring a bone link of their own, whose lists their linking empties, with the chest's bone or without it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WingsBringABoneLinkThatTheirLinkingEmpties(bool hasBone)
    {
        var idol = BareIdol.Make("Idol");
        _ = new SceneObject("chest", new SceneObject("waist", new SceneObject("hip", idol.GlobalTransform)));
        idol.Initialize();
        var model = new SceneObject("QKCV1001", idol.Owner);
        if (hasBone)
            _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", model));
        var wings = model.Add<TavoroChara3DVaeru>();
        var link = model.Get<TavoroChara3DBoneLinkAnim>()!;
        wings.Init(idol.Edit.Parts[(int)Chara3DModel.Vaeru], idol);
        link.MyBoneList.AddRange([new SceneObject("a"), new SceneObject("b")]);
        link.ValidBoneList.Add(new SceneObject("c"));

        wings.InitLinkBone(Chara3DModel.Vaeru);

        Assert.Same(link, wings.BoneLink);
        Assert.Equal((0, 0), (link.MyBoneList.Count, link.ValidBoneList.Count));
        Assert.Equal(hasBone, idol.ChestObj!.Find("chest2") is not null);
    }

    // Shown, the wings stand straight at the chest, at the scale of their size; a size that is not one of the three is the
    // smallest. Until the finale has set them up there is nothing to show.
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.25f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 1.5f)]
    [InlineData(7, 1f)]
    public void ShownWingsStandAtTheChestAtTheScaleOfTheirSize(int size, float scale)
    {
        var idol = BareIdol.Make("Idol");
        var chest = new SceneObject("chest", new SceneObject("waist", new SceneObject("hip", idol.GlobalTransform)));
        idol.Initialize();
        var model = new SceneObject("Vaeru01", idol.Owner);
        _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", model)) { LocalPosition = new Vector3(0.3f, 0.2f, 0.1f) };
        var wings = model.Add<TavoroChara3DVaeru>();
        wings.Init(idol.Edit.Parts[(int)Chara3DModel.Vaeru], idol);
        wings.ResetPosition();

        wings.InitModelInGame("Vaeru01");
        wings.InitVaeru(size);
        wings.ResetPosition();

        var bone = chest.Require("Vaeru01");
        var angles = bone.LocalEulerAngles;
        Assert.Equal((true, Vector3.Zero, new Vector3(scale)), (bone.ActiveSelf, bone.LocalPosition, bone.LocalScale));
        Assert.Equal(new Vector3(270, 90, 0), new Vector3(MathF.Round(angles.X, 3), MathF.Round(angles.Y, 3), MathF.Round(angles.Z, 3)));
    }

    // The wings' bone goes onto the chest where it stood in the model, and is then centred on it; only the finale's pairs keep
    // their height there.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -1.05f)]
    public void TheWingsBoneHangsOnTheChestWhereItStood(bool inFinale, float height)
    {
        var idol = BareIdol.Make("Idol");
        var hip = new SceneObject("hip", idol.GlobalTransform) { LocalPosition = new Vector3(0, 1, 0) };
        var chest = new SceneObject("chest", new SceneObject("waist", hip)) { LocalPosition = new Vector3(0, 0.25f, 0.5f) };
        idol.Initialize();
        var model = new SceneObject("Vaeru01", idol.Owner);
        var bone = new SceneObject("chest2", new SceneObject("ExpSkeleton", model)) { LocalPosition = new Vector3(0.1f, 0.2f, 0.3f) };
        var wings = model.Add<TavoroChara3DVaeru>();
        wings.Init(idol.Edit.Parts[(int)Chara3DModel.Vaeru], idol);

        if (inFinale)
            wings.InitModelInGame("Vaeru01");
        else
            wings.InitLinkBone(Chara3DModel.Vaeru);

        Assert.Same(chest, bone.Parent);
        Assert.Equal(new Vector3(0, height, -0.2f), bone.LocalPosition, (a, b) => Vector3.Distance(a, b) < 1e-5f);
        Assert.Equal(!inFinale, bone.ActiveSelf);
    }

    // Each pair of the finale hangs on the chest under its own name, hidden and at its own height, until it is shown; letting
    // go of one pair gives back its bone alone, and the others stay on.
    [Fact]
    public void TheFinalesPairsHangSideBySideAndGoOneByOne()
    {
        var idol = BareIdol.Make("Idol");
        var hip = new SceneObject("hip", idol.GlobalTransform) { LocalPosition = new Vector3(0, 1, 0) };
        var chest = new SceneObject("chest", new SceneObject("waist", hip));
        idol.Initialize();
        var (first, second) = (Wings("Vaeru01"), Wings("Vaeru02"));

        var bone = chest.Find("Vaeru01")!;
        Assert.Equal((new Vector3(0, -0.7f, -0.1f), false), (bone.LocalPosition, bone.ActiveSelf));
        first.ResetPosition();
        Assert.Equal((Vector3.Zero, true), (bone.LocalPosition, bone.ActiveSelf));

        first.ReleaseModel();
        Assert.Equal(["Vaeru02"], chest.Children.Select(static child => child.Name));
        Assert.Equal("chest2", first.Owner.Find("ExpSkeleton")!.Children[0].Name);
        Assert.Same(chest.Children[0], second.Chest2Bone);

        TavoroChara3DVaeru Wings(string name)
        {
            var model = new SceneObject(name, idol.Owner);
            _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", model)) { LocalPosition = new Vector3(0.2f, 0.3f, -0.1f) };
            var wings = model.Add<TavoroChara3DVaeru>();
            wings.Init(idol.Edit.Parts[(int)Chara3DModel.Vaeru], idol);
            wings.InitModelInGame(name);
            return wings;
        }
    }
}
