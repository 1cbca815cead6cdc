using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director.Loading;
using Vellica.Game.Director.Tables;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Tests.Character;

/// <summary>An idol's part sets and holders, on bare models made here: clothes over clothes, costumes and their release.</summary>
public sealed class PartSetTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // A triangle well inside the cube of a cover (off the diagonals of its faces, which a ray would cross twice), and one
    // that reaches out of it.
    private static readonly Vector3[] Corners = [new(0.1f, 0.3f, 0.2f), new(0.2f, 0.1f, 0.3f), new(0.3f, 0.2f, 0.1f), new(5, 5, 5)];
    private static readonly int[] AsLoaded = [0, 1, 2, 0, 1, 3];
    private static readonly int[] Hidden = [0, 0, 0, 0, 1, 3];

    [Theory]
    [InlineData(Tops, "T", Bottoms, "B", true)]
    [InlineData(Bottoms, "B", Tops, "T", false)]
    [InlineData(Tops, "B", Bottoms, "B", true)]
    [InlineData(Tights, "T", Leg, "T", true)]
    [InlineData(Leg, "T", Tights, "B", true)]
    [InlineData(Leg, "D", Tights, "B", true)]
    public void ALayerHidesWhatLiesInsideItUnlessThatLiesFurtherOut(
        Chara3DModel cover, string coverLayer, Chara3DModel covered, string coveredLayer, bool hides)
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        Rows(("QKCW0001_X01", coverLayer), ("QKCW0002_X01", coveredLayer));
        Wear(idol.Edit, cover, "QKCW0001_X01A", covers: true);
        var inner = Wear(idol.Edit, covered, "QKCW0002_X01A", covers: false);

        idol.Edit.DeleteMesh2(cover, covered);

        Assert.Equal(hides ? Hidden : AsLoaded, Triangles(inner));
    }

    // Each closed shell of a bounding volume counts the corners inside it, so a volume of two shells hides a triangle of
    // which only two corners lie inside.
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0, 1, 3 })]
    [InlineData(2, new[] { 0, 0, 0, 0, 0, 0 })]
    public void EachShellOfAVolumeCountsTheCornersInsideIt(int shells, int[] after)
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        Rows(("QKCW0001_X01", "T"), ("QKCW0002_X01", "B"));
        Wear(idol.Edit, Tops, "QKCW0001_X01A", covers: false).SetupBV(Cube(shells));
        var inner = Wear(idol.Edit, Bottoms, "QKCW0002_X01A", covers: false);

        idol.Edit.DeleteMesh2(Tops, Bottoms);

        Assert.Equal(after, Triangles(inner));
    }

    // A part without a bounding volume is passed over before its layer is read, so that only a cover can fail on one.
    [Fact]
    public void AnUnknownLayerStopsTheRemovalOnlyWhereThePartCovers()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        Rows(("QKCW0001_X01", "ZZ"), ("QKCW0002_X01", "B"));
        Wear(idol.Edit, Tops, "QKCW0001_X01A", covers: false);
        Wear(idol.Edit, Bottoms, "QKCW0002_X01A", covers: false);

        idol.Edit.DeleteMesh2(Tops, Bottoms);
        idol.Edit.Parts[(int)Tops].SetupBV(Cube());
        Assert.ThrowsAny<ArgumentException>(() => idol.Edit.DeleteMesh2(Tops, Bottoms));
    }

    // After a change of clothes every piece gets its triangles back before the covers hide them again; other changes leave
    // them. The costumes' copies keep the "(Clone)" of their names out of the model table's way.
    [Theory]
    [InlineData("Edit", Leg, "", true)]
    [InlineData("Edit", Hair, "", false)]
    [InlineData("Glow", Leg, "(Clone)", true)]
    [InlineData("Lesson", Leg, "(Clone)", true)]
    public void AChangeOfClothesWorksOutTheHiddenTrianglesAfresh(string costume, Chara3DModel changed, string copy, bool afresh)
    {
        var idol = BareIdol.Make("Idol");
        PartSet set = costume switch { "Glow" => idol.LumiflareChange, "Lesson" => idol.SubEdit, _ => idol.Edit };
        idol.Edit.Init();
        set.Init();
        Rows(("QKCW0001_X01", "T"), ("QKCW0002_X01", "B"));
        Wear(set, Tops, "QKCW0001_X01A" + copy, covers: true);
        var inner = Wear(set, Bottoms, "QKCW0002_X01A" + copy, covers: false);
        inner.Skins[0].SkinMeshRenderer!.Mesh!.SetTriangles([3, 3, 3, 3, 3, 3]);

        if (set is TavoroChara3DEdit edit)
            edit.DeleteMesh(changed);
        else
            set.DeleteMesh();

        Assert.Equal(afresh ? Hidden : [3, 3, 3, 3, 3, 3], Triangles(inner));
    }

    // The everyday set names its models itself, and the model table is asked for a name as it stands; the costumes' copies
    // are looked up without the "(Clone)" that copying gave them.
    [Theory]
    [InlineData("Edit", "", true)]
    [InlineData("Edit", "(Clone)", false)]
    [InlineData("Glow", "(Clone)", true)]
    [InlineData("Lesson", "(Clone)", true)]
    public void EachSetFindsTheLayersOfItsModelsUnderTheirOwnNames(string costume, string copy, bool hides)
    {
        var idol = BareIdol.Make("Idol");
        PartSet set = costume switch { "Glow" => idol.LumiflareChange, "Lesson" => idol.SubEdit, _ => idol.Edit };
        idol.Edit.Init();
        set.Init();
        Rows(("QKCW0001_X01", "T"), ("QKCW0002_X01", "B"));
        Wear(set, Tops, "QKCW0001_X01A" + copy, covers: true);
        var inner = Wear(set, Bottoms, "QKCW0002_X01A" + copy, covers: false);

        set.DeleteMesh(Tops, Bottoms);

        Assert.Equal(hides ? Hidden : AsLoaded, Triangles(inner));
    }

    // The clothes that others cover get their triangles back before their meshes go; the tops, which nothing covers, not.
    [Theory]
    [InlineData(Tops, false)]
    [InlineData(Bottoms, true)]
    [InlineData(Shoes, true)]
    [InlineData(Tights, true)]
    [InlineData(Leg, true)]
    public void LettingGoOfCoveredClothesGivesTheirTrianglesBackFirst(Chara3DModel slot, bool restored)
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var holder = Wear(idol.Edit, slot, "Part", covers: false);
        var copy = holder.Skins[0].SkinMeshRenderer!.Mesh!;
        copy.SetTriangles(Hidden);

        holder.ReleaseEditParts();
        Frames(1);

        Assert.Equal(restored ? AsLoaded : Hidden, copy.GetTriangles(0));
        Assert.Equal((null, null), (holder.PartsObj, holder.BoundingVolumeObj));
    }

    // A part and a set that are let go forget the idol, until a set is made again.
    [Theory]
    [InlineData("Edit")]
    [InlineData("Glow")]
    [InlineData("Lesson")]
    public void WhatIsLetGoForgetsTheIdol(string costume)
    {
        var idol = BareIdol.Make("Idol");
        PartSet set = costume switch { "Glow" => idol.LumiflareChange, "Lesson" => idol.SubEdit, _ => idol.Edit };
        set.Init();
        var part = set.Mount(Tops, new SceneObject("QKCW1298_T01A"))!;

        part.Release();
        set.Release();

        Assert.Equal((null, null, null), ((object?)part.link, (object?)part.Chara, (object?)set.Chara));
        set.Init();
        Assert.Same(idol, set.Chara);
    }

    // Two idols in the same shoes hide their own triangles: each holder works on a copy of the mesh.
    [Fact]
    public void EachIdolHidesTrianglesInACopyOfHerOwn()
    {
        var template = Model("QKCW0002_X01A");
        var shared = template.Find("ExpModels/mesh")!.Get<SkinnedMeshRenderer>()!.Mesh!;
        var holders = new[] { "A", "B" }.Select(name =>
        {
            var idol = BareIdol.Make(name);
            idol.Edit.Init();
            var model = template.Clone(idol.Owner);
            model.Find("ExpModels/mesh")!.Get<SkinnedMeshRenderer>()!.Mesh = shared;
            return Mount(idol.Edit, Shoes, model);
        }).ToList();

        holders[0].Skins[0].SkinMeshRenderer!.Mesh!.SetTriangles(Hidden);

        Assert.Equal([AsLoaded, AsLoaded], new[] { shared, holders[1].Skins[0].SkinMeshRenderer!.Mesh! }.Select(m => m.GetTriangles(0)));
        holders[0].LoadSubMesh();
        Assert.Equal(AsLoaded, Triangles(holders[0]));
    }

    // Spread over frames, a full pass with nothing to hide still rests 16 ms after each of its 20 steps and 4 rows.
    [Fact]
    public void ARemovalInTheBackgroundRestsAfterEachStep()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var start = Time.Elapsed;

        Complete(() => idol.Edit.DeleteBottomsAsync());

        Assert.InRange(Time.Elapsed - start, 24 * 0.016, 25 * 0.0167);
    }

    // The lesson outfit lets go of a slot only when it is named and has its part: her hair is not the outfit's.
    [Fact]
    public void TheLessonOutfitLetsGoOnlyOfItsOwnNamedParts()
    {
        var set = BareIdol.Make("Idol").SubEdit;
        set.Init();
        set.Mount(Tops, new SceneObject("QKCW1298_T01A"));
        set.Mount(Hair, new SceneObject("QKCW1703_H01A"));

        set.ReleaseEditParts(Tops, "");
        set.ReleaseEditParts(Hair, "QKCW1703_H01A");
        Frames(1);
        Assert.NotNull(set.ModelOf(Tops));
        Assert.NotNull(set.ModelOf(Hair));

        set.ReleaseEditParts(Tops, "QKCW1298_T01A");
        Frames(1);
        Assert.Null(set.ModelOf(Tops));
    }

    // Built to dress other idols too, the outfit copies the list's bounding volumes; the other form takes them over. Either
    // way they stand at their own size.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLessonOutfitsBoundingVolumesStandAtTheirOwnSize(bool copies)
    {
        var idol = BareIdol.Make("Idol");
        var volume = Cube();
        volume.LocalScale = new Vector3(2, 2, 2);
        var lists = new LoadTable
        {
            [0] =
            [
                new(Tops, "QKCW1298_T01A") { editPartsObj = new SceneObject("QKCW1298_T01A") },
                new(BV_Tops, "BV_QKCW1298_T01A") { editPartsObj = volume },
            ],
        };

        if (copies)
            idol.SubEdit.ModelInit2(lists);
        else
            idol.SubEdit.ModelInit(lists);

        var held = idol.SubEdit.Parts[(int)Tops].BoundingVolumeObj!;
        Assert.Equal(!copies, ReferenceEquals(held, volume));
        Assert.Equal(Vector3.One, held.LocalScale);
    }

    // A list to copy from dresses the clothes, tights and legs, each with one component that is set up for its holder; a
    // live's own list is taken whole, props and all.
    [Theory]
    [InlineData("Lesson")]
    [InlineData("Glow")]
    [InlineData("Live")]
    public void ACopiedListDressesItsClothesAloneAndALivesListItsPropsToo(string form)
    {
        var idol = BareIdol.Make("Idol");
        var accessory = new SceneObject("QKCW3505_IA1A");
        accessory.Add<TavoroChara3DHairAcss>();
        List<LoadAsyncFileT> records =
        [
            new(HairAccessory, "QKCW3505_IA1A") { editPartsObj = accessory },
            new(Face, "QKCW0101_F01A") { editPartsObj = new SceneObject("QKCW0101_F01A") },
            new(Mic, "QKCW6001_M01A") { editPartsObj = new SceneObject("QKCW6001_M01A") },
            new(Leg, "QKCW0001_S01A") { editPartsObj = new SceneObject("QKCW0001_S01A") },
        ];
        PartSet set = form == "Lesson" ? idol.SubEdit : idol.LumiflareChange;
        if (form == "Lesson")
            idol.SubEdit.ModelInit2(new LoadTable { [0] = records });
        else if (form == "Glow")
            idol.LumiflareChange.DefaulModelInit(new() { [0] = records });
        else
            idol.LumiflareChange.Dress(records, isSuper: false);

        var worn = set.ModelOf(HairAccessory)!.GetAll<TavoroChara3DHairAcss>().ToList();
        Assert.Same(set.Parts[(int)HairAccessory], Assert.Single(worn).link);
        Assert.NotNull(set.ModelOf(Leg));
        Assert.Equal(form == "Live", set.ModelOf(Face) is not null);
        Assert.Equal(form == "Live", set.ModelOf(Mic) is not null);
    }

    // The list names the whole glow costume before any piece is built, and the pieces' tables are looked up afterwards.
    [Fact]
    public void AGlowCostumeIsNamedInFullBeforeItsPiecesAreBuilt()
    {
        var idol = BareIdol.Make("Idol");
        idol.LumiflareChange.Init();
        var table = Director.Owner.Get<TavoroChara3DLightUpdate>()!.LightUpdateItemList = new VQLightUpdateItemList();
        table.parameter_list.Add(new()
        {
            tops_id = 77,
            tops_name = "9991_T05",
            boittoms_name = "9992_B05",
            pumps_name = "9993_P05",
            hairacce_name = "9994_IA5",
        });
        var edit = new string?[18];
        edit[(int)Tops] = "QKCW1298_T01A";

        var heard = LoggedAt("", () => idol.LumiflareChange.ModelInit(edit))
            .Where(line => line.Line.StartsWith("LoadModel()", StringComparison.Ordinal) || line.Line.StartsWith("lightup", StringComparison.Ordinal))
            .Select(line => line.Line);

        Assert.Equal("QKCW9991_T05A QKCW9992_B05A QKCW9993_P05A QKCW9994_IA5A", $"{edit[3]} {edit[4]} {edit[5]} {edit[0]}");
        Assert.Equal(
            [
                "LoadModel() Tops=QKCW9991_T05A no find !", "LoadModel() Bottoms=QKCW9992_B05A no find !",
                "LoadModel() Shoes=QKCW9993_P05A no find !", "LoadModel() HairAccessory=QKCW9994_IA5A no find !",
                .. Enumerable.Repeat("lightupデータが生成されていません", 4),
            ],
            heard);
    }

    // A glow that fails in one slot is reported, and the slots after it wait for the next frame.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingGlowIsReportedAndStopsTheFrame(bool costume)
    {
        var idol = BareIdol.Make("Idol");
        PartSet set = costume ? idol.LumiflareChange : idol.Edit;
        set.Init();
        var broken = new VQlightup();
        broken.parameter_list.AddRange([null!, new() { Frame = 10 }]);
        var fine = new VQlightup();
        fine.parameter_list.AddRange([new() { Frame = 0 }, new() { Frame = 10 }]);
        set.Mount(Tops, new SceneObject("Tops"));
        set.Mount(Bottoms, new SceneObject("Bottoms"));
        (set.LightupDB[(int)Tops], set.LightupDB[(int)Bottoms]) = (broken, fine);
        set.StartChange();

        var heard = LoggedAt("UpdateAnimation:Error = ", () => set.UpdateAnimation(3 / 60f));

        Assert.Equal(LogLevel.Warning, Assert.Single(heard).Level);
        Assert.StartsWith(typeof(NullReferenceException).FullName!, heard[0].Line, StringComparison.Ordinal);
        Assert.Equal(0, set.Parts[(int)Bottoms].NowFrame);
    }

    // The everyday clothes' glow tables are looked for in the order in which they are worn, the tights last, past a table that
    // is missing; the set keeps them when it lets go of its parts.
    [Fact]
    public void TheClothesGlowTablesAreLookedForInTurnAndOutliveTheParts()
    {
        var set = BareIdol.Make("Idol").Edit;
        set.Init();
        string[] names = ["QKCW1298_T01A", "QKCW1298_B01A", "QKCW1298_P01A", "QKCW3505_IA1A", "QKCW0002_S02A"];
        Director.ModelDataBase = new VQModelData
        {
            parameter_list = [.. names.Select(name => new VQModelData.Parameter { file_name = name[..^1], lightup = 1 })],
        };
        foreach (var (slot, name) in new[] { Tights, HairAccessory, Shoes, Bottoms, Tops }.Zip(names.Reverse()))
            set.Mount(slot, new SceneObject(name));
        Warnings.Clear();

        Assert.True(set.LoadLightupDB());

        var asked = Warnings.Where(line => line.Contains("/data/lightup/", StringComparison.Ordinal))
            .Select(line => line.Split("/data/lightup/")[1].Split('.')[0]);
        Assert.Equal(names.Select(name => name[..^1].ToLowerInvariant() + "sheet1"), asked);
        var table = set.LightupDB[(int)Tops] = new VQlightup();
        set.Release();
        Assert.Same(table, set.LightupDB[(int)Tops]);
    }

    // Rewinding one slot stops the change and leaves the others where they are; the wings play on their own flag, with or
    // without a part to show them.
    [Fact]
    public void TheClothesAndTheWingsRewindApart()
    {
        var set = BareIdol.Make("Idol").Edit;
        set.Init();
        var table = new VQlightup();
        table.parameter_list.AddRange([new() { Frame = 0 }, new() { Frame = 100 }]);
        Chara3DModel[] clothes = [Tops, Bottoms, Shoes, Tights, HairAccessory];
        foreach (var slot in clothes.Append(Vaeru))
            set.LightupDB[(int)slot] = table;
        set.UpdateVaeruAnimation(3 / 60f);
        Assert.Equal(0, set.Parts[(int)Vaeru].NowFrame);
        set.StartChange();
        set.StartVaeru();
        set.UpdateAnimation(3 / 60f);
        set.UpdateVaeruAnimation(3 / 60f);

        set.ResetLumiflareAnimation(Bottoms);
        Assert.Equal((false, 0), (set.Exec, set.Parts[(int)Bottoms].NowFrame));
        Assert.NotEqual(0, set.Parts[(int)Tops].NowFrame);

        set.ResetLumiflareAnimation();
        Assert.All(clothes, slot => Assert.Equal(0, set.Parts[(int)slot].NowFrame));
        Assert.True(set.isVaeru && set.Parts[(int)Vaeru].NowFrame > 0);

        set.StartChange();
        set.ResetVaeruAnimetion();
        Assert.Equal((false, true, 0), (set.isVaeru, set.Exec, set.Parts[(int)Vaeru].NowFrame));
    }

    // A holder put on the idol's own object knows her from the start; one on a slot's object learns her from Init, which
    // forgets the last model's meshes and box but not the model itself.
    [Fact]
    public void AHolderKnowsItsIdolFromTheStartOrFromInit()
    {
        var idol = BareIdol.Make("Idol");
        Assert.Same(idol, idol.Owner.Add<TavoroChara3DParts>().Chara);

        var holder = new SceneObject("Tops").Add<TavoroChara3DParts>();
        Assert.Equal((null, 1f), (holder.Chara, holder.Speed));
        var model = Model("QKCW1298_T01A");
        holder.Init(idol, idol.Owner);
        holder.PartsObj = model;
        holder.Skins = holder.MakePartsSkin();
        holder.SaveSubMesh();
        holder.SetupBV(Cube());

        var other = BareIdol.Make("Other");
        holder.Init(other, other.Owner);
        Assert.Equal((0, 0, default(DeleteBoxT)), (holder.Skins.Count, holder.OriginalSubMesh.Count, holder.DeleteBox));
        Assert.Equal((other, model), (holder.Chara, holder.PartsObj));
    }

    // The glow steps toward the next key, never past it, and remembers the frame that it left.
    [Fact]
    public void TheGlowStepsToEachKeyAndRemembersWhereItStood()
    {
        var table = new VQlightup();
        table.parameter_list.AddRange([Key(0, 0), Key(10, 1), Key(30, 5)]);
        var holder = new SceneObject("Tops").Add<TavoroChara3DParts>();

        List<string> steps = [];
        foreach (var frames in new[] { 5, 5, 10, 30, 30 })
        {
            holder.UpdateLumiflareAnimation(frames * 0.016666668f, table);
            steps.Add($"{holder.NowFrame:0.##} {holder.OldFrame:0.##} {holder.TotalFrame} {holder.AnimationIndex} {holder.Last} {holder.LumiflareAnim.color:0.##}");
        }

        Assert.Equal(["5 0 10 0 False 0.5", "10 5 10 1 True 1", "20 10 30 1 False 3", "30 20 30 2 True 5", "30 20 30 2 True 5"], steps);
        holder.ResetLumiflareAnimation();
        Assert.Equal((0f, 0f, 0), (holder.NowFrame, holder.OldFrame, holder.AnimationIndex));

        static VQlightup.Parameter Key(float frame, float value) => new() { Frame = frame, ColorVOffset = value, ColorVInterpMode = "L" };
    }

    // The box of a bounding volume spans the corners that its triangles use, in its shown meshes only.
    [Fact]
    public void ABoundingVolumesBoxSpansTheCornersOfItsShownTriangles()
    {
        var idol = BareIdol.Make("Idol");
        var holder = new SceneObject("Tops", idol.Owner).Add<TavoroChara3DParts>();
        holder.Init(idol, idol.Owner);
        var volume = new SceneObject("BV");
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(1, 2, 3), new(-1, -1, -1), new(9, 9, 9), new(4, 0, 0)], SubMeshCount = 2 };
        mesh.SetTriangles([1, 0, 2], 0);
        mesh.SetTriangles([4, 0, 2], 1);
        volume.Add<MeshRenderer>().Mesh = mesh;
        Reaching(new Vector3(0, 0, 10), active: true);
        Reaching(new Vector3(50, 50, 50), active: false);

        holder.SetupBV(volume);

        Assert.Equal((new Vector3(-1, -1, -1), new Vector3(4, 2, 10)), (holder.DeleteBox.Min, holder.DeleteBox.Max));
        Assert.Equal((volume, idol.Owner, false), (holder.BoundingVolumeObj, volume.Parent, volume.ActiveSelf));

        void Reaching(Vector3 corner, bool active)
        {
            var child = new SceneObject($"{corner}", volume);
            var part = new Mesh { Vertices = [corner, Vector3.Zero, Vector3.UnitY] };
            part.SetTriangles([0, 1, 2]);
            child.Add<MeshRenderer>().Mesh = part;
            child.SetActive(active);
        }
    }

    // A release lets go of the materials and the copied meshes of the model; the mesh that it came with stays for others.
    [Fact]
    public void AReleasedHolderKeepsNoMaterialOrCopyOfItsModels()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var model = Model("QKCW1298_T01A");
        var renderer = model.GetInChildren<SkinnedMeshRenderer>()!;
        var shared = renderer.Mesh!;
        renderer.Materials = [new Material(Shader.Find("Standard")!)];
        _ = new SceneObject("no mesh", model.Find("ExpModels"));
        var holder = Mount(idol.Edit, Tops, model);
        var skins = holder.Skins.ToList();
        var copy = renderer.Mesh!;
        Assert.Equal([1, 0], holder.OriginalSubMesh.Select(saved => saved.Mesh.Length));

        holder.Release();
        Frames(1);

        Assert.Equal((0, 0), (skins[0].Materials.Count, skins[1].Materials.Count));
        Assert.Equal((true, null, false), (copy.IsDestroyed, renderer.Mesh, shared.IsDestroyed));
        Assert.All(skins, skin => Assert.True(skin.SkinObj.IsDestroyed));
    }

    // A holder links the bones of the body's parts alone, through their bone link, and leaves another part's meshes as they are.
    [Fact]
    public void AHolderLinksTheBonesOfTheBodysPartsAlone()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var hip = new SceneObject("hip", idol.GlobalTransform);
        var legs = new SceneObject("QKLG0001");
        var link = legs.Add<TavoroChara3DBoneLinkAnim>();
        link.MyBoneList.Add(new SceneObject("hip"));
        var accent = new SceneObject("QKCW3210_A01A");
        var own = new SceneObject("hip", accent);
        var renderer = new SceneObject("mesh", new SceneObject("ExpModels", accent)).Add<SkinnedMeshRenderer>();
        renderer.Bones = [own];
        idol.Edit.Mount(Leg, legs);
        Assert.NotNull(idol.Edit.Mount(FaceAccent, accent));

        idol.Edit.Parts[(int)Leg].InitLinkBone(Leg);
        idol.Edit.Parts[(int)FaceAccent].InitLinkBone(FaceAccent);

        Assert.Equal([hip], link.BoneList);
        Assert.Equal([own], renderer.Bones);
    }

    // An empty holder that is let go keeps its idol for the next load.
    [Fact]
    public void LettingGoOfAnEmptyHolderKeepsItsIdol()
    {
        var idol = BareIdol.Make("Idol");
        var holder = new SceneObject("Tops", idol.Owner).Add<TavoroChara3DParts>();
        holder.Init(idol, idol.Owner);
        holder.ReleaseEditParts();
        Frames(2);
        Assert.Same(idol, holder.Chara);
    }

    [Fact]
    public void EachSlotOfTheEverydaySetGetsItsOwnComponent()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        Chara3DModel[] slots = [HairAccessory, Hair, Face, Tops, Bottoms, Shoes, Leg, Mic, MicTakt, MicStand, FaceAccent, Cap, Glass, Vaeru, EyeColor];
        foreach (var slot in slots)
        {
            idol.Edit.Parts[(int)slot].PartsObj = new SceneObject($"{slot}", idol.Edit.partsList[(int)slot]);
            idol.Edit.AddComp(slot);
        }

        Assert.Equal(
            [
                "TavoroChara3DHairAcss", "TavoroChara3DHair", "TavoroChara3DFace", "TavoroChara3DTops", "TavoroChara3DBottoms",
                "TavoroChara3DShoes", "TavoroChara3DLeg", "TavoroChara3DMike", "TavoroChara3DMicTakt", "TavoroChara3DMicStand",
                "TavoroChara3DFaceAccent", "TavoroChara3DCap", "TavoroChara3DGlass", "TavoroChara3DVaeru", "TavoroChara3DMake",
            ],
            slots.Select(slot => idol.Edit.GetComp(slot)?.GetType().Name));
        Assert.All(slots, slot => Assert.Same(idol.Edit.ModelOf(slot)!.Get<TavoroChara3DBase>(), idol.Edit.GetComp(slot)));
    }

    // The hair colour and the skin get no component of their own; the colour answers for the hair that it tints once it has
    // a model of its own, and the skin for a skin component that its model brings. The tights wear the shoes' component.
    [Fact]
    public void TheHairColourAnswersForTheHairOnceItHasAModel()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        SceneObject Mount(Chara3DModel slot) =>
            idol.Edit.Parts[(int)slot].PartsObj = new SceneObject($"{slot}", idol.Edit.partsList[(int)slot]);
        Mount(Chara3DModel.Hair);
        idol.Edit.AddComp(Chara3DModel.Hair);
        Assert.Null(idol.Edit.GetComp(HairColor));

        var skin = Mount(Skin).Add<TavoroChara3DSkin>();
        Mount(HairColor);
        Mount(Tights);
        foreach (var slot in new[] { HairColor, Skin, Tights })
            idol.Edit.AddComp(slot);

        Assert.Same(idol.Edit.GetComp(Chara3DModel.Hair), idol.Edit.GetComp(HairColor));
        Assert.IsType<TavoroChara3DHair>(idol.Edit.GetComp(HairColor));
        Assert.Same(skin, idol.Edit.GetComp(Skin));
        Assert.IsType<TavoroChara3DShoes>(idol.Edit.GetComp(Tights));
        Assert.Null(idol.Edit.ModelOf(HairColor)!.Get<TavoroChara3DBase>());
        Assert.Single(idol.Edit.ModelOf(Skin)!.GetAll<TavoroChara3DBase>());
    }

    // Her hair is recorded once an accessory is tied to it, whatever slot was set up; without an accessory nothing is.
    [Fact]
    public void HerHairIsRecordedOnlyOnceAnAccessoryIsTiedToIt()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var hair = (TavoroChara3DHair)idol.Edit.Mount(Chara3DModel.Hair, new SceneObject("QKCW2001_H01A"))!;
        idol.Edit.SettingParts(Chara3DModel.Hair);
        Assert.Null(idol.Edit.Hair);

        var accessory = idol.Edit.Mount(HairAccessory, new SceneObject("QKCW3505_IA1A"));
        idol.Edit.SettingParts(Tops);
        Assert.Equal((hair, accessory), (idol.Edit.Hair, hair.HairAccessory));
    }

    // Only springs and colliders that are switched on within her skeleton are collected, and a second collection replaces
    // the first.
    [Fact]
    public void TheSpringsAndCollidersSwitchedOffInTheSkeletonTakeNoPart()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var first = Chain("first", active: true);
        var second = Chain("second", active: true);
        var off = Chain("off", active: false);
        TavoroChara3DSpringCollider[] on = [Collider("c1", active: true), Collider("c2", active: true)];
        _ = Collider("c3", active: false);

        idol.Edit.SettingSpring();
        idol.Edit.SettingSpring();

        Assert.Equal(on, first.Colliders);
        Assert.Equal(on, second.Colliders);
        Assert.Empty(off.Colliders);

        TavoroChara3DSpringBone Chain(string name, bool active)
        {
            var root = new SceneObject(name, idol.GlobalTransform);
            var bone = new SceneObject(name + "_1", root).Add<TavoroChara3DSpringBone>();
            root.Add<TavoroChara3DSpringManager>().SpringBones = [bone];
            root.SetActive(active);
            return bone;
        }

        TavoroChara3DSpringCollider Collider(string name, bool active)
        {
            var holder = new SceneObject(name, idol.GlobalTransform);
            holder.SetActive(active);
            return holder.Add<TavoroChara3DSpringCollider>();
        }
    }

    // The clothes come first, the tights after the shoes, the hair before the face and the stand before its baton.
    [Fact]
    public void AnIdolIsBuiltSlotBySlotInAFixedOrder()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var names = new string?[(int)Cnt];
        Chara3DModel[] order = [Tops, Bottoms, Leg, Shoes, Tights, Chara3DModel.Hair, Face, HairAccessory, MicStand, MicTakt, Mic, FaceAccent, Cap, Glass, Vaeru];
        foreach (var slot in order)
            names[(int)slot] = slot == FaceAccent ? "QKCW3210_UA1A" : $"QKCW9{(int)slot:000}_X01A";

        var missing = LoggedAt("LoadModel() ", () => Complete(() => idol.Edit.ModelInitAsync(names, names)));

        // A part that is not there is a line of the debug log, not a warning.
        Assert.Equal(order.Select(slot => (LogLevel.Info, $"{slot}={names[(int)slot]} no find !")), missing);
    }

    // A changed hair or tops gathers the springs again; another part leaves them as they were.
    [Fact]
    public void OnlyAChangedHairOrTopsGathersTheSpringsAgain()
    {
        var idol = BareIdol.Make("Idol");
        idol.Edit.Init();
        var chain = new SceneObject("chain", idol.GlobalTransform);
        var bone = new SceneObject("chain_1", chain).Add<TavoroChara3DSpringBone>();
        chain.Add<TavoroChara3DSpringManager>().SpringBones = [bone];
        _ = new SceneObject("collider", idol.GlobalTransform).Add<TavoroChara3DSpringCollider>();
        var cap = idol.Edit.Mount(Cap, new SceneObject("QKCW3601_C01A"))!;

        idol.Edit.InitChangeParts(Cap, "c");
        Assert.Equal(("c", 0), (cap.DataBaseModelName, bone.Colliders.Length));
        idol.Edit.InitChangeParts(Tops, "t");
        Assert.Single(bone.Colliders);
    }

    // The scene's list shows one idol of the director's for each list it holds, and no more.
    [Fact]
    public void TheFirstIdolsShownAreAsManyAsTheLists()
    {
        BareIdol.Cast(4);
        foreach (var chara in Director.Charas)
            chara.SetActive(false);
        var lists = new SceneObject("Lists").Add<TavoroEditCtrl>();
        lists.AddEditPartsName(new string?[(int)Cnt]);
        lists.AddEditPartsName(new string?[(int)Cnt]);

        lists.ExecFirstChara();

        Assert.Equal([true, true], lists.CharaActive);
        Assert.Equal([true, true, false, false], Director.Charas.Select(chara => chara.Owner.ActiveSelf));
    }

    // The lists are kept as given, so a change that the caller makes afterwards is what the director builds; each answer is
    // an array of its own, and emptying the lists keeps the idol number.
    [Fact]
    public void TheScenesListsAreHeldByReferenceInOrder()
    {
        var lists = new SceneObject("Lists").Add<TavoroEditCtrl>();
        string?[] first = new string?[(int)Cnt], second = new string?[(int)Cnt];
        lists.AddEditPartsName(first);
        lists.AddEditPartsName(second);
        first[(int)Tops] = "QKCW1298_T01A";

        var answer = lists.GetEditPartsName();
        Assert.Equal([first, second], answer);
        Assert.Same(first, answer[0]);
        Assert.Equal("QKCW1298_T01A", answer[0][(int)Tops]);
        Assert.Equal([false, false], lists.CharaActive);
        answer[0] = second;
        Assert.Same(first, lists.GetEditPartsName()[0]);

        lists.CharaNo = 2;
        lists.ClearEditParam();
        Assert.Equal((0, 0, 2), (lists.EditPartsName.Count, lists.CharaActive.Count, lists.CharaNo));
    }

    private static void Rows(params (string Name, string Layer)[] rows) => Director.ModelDataBase = new VQModelData
    {
        parameter_list = [.. rows.Select(row => new VQModelData.Parameter { file_name = row.Name, Layer = row.Layer })],
    };

    private static TavoroChara3DParts Wear(PartSet set, Chara3DModel slot, string name, bool covers)
    {
        var holder = Mount(set, slot, Model(name));
        if (covers)
            holder.SetupBV(Cube());
        return holder;
    }

    private static TavoroChara3DParts Mount(PartSet set, Chara3DModel slot, SceneObject model)
    {
        set.Mount(slot, model);
        var holder = set.Parts[(int)slot];
        holder.Skins = holder.MakePartsSkin();
        holder.SaveSubMesh();
        return holder;
    }

    private static int[] Triangles(TavoroChara3DParts holder) => holder.Skins[0].SkinMeshRenderer!.Mesh!.GetTriangles(0);

    private static SceneObject Model(string name)
    {
        var model = new SceneObject(name);
        var mesh = new Mesh { Vertices = Corners };
        mesh.SetTriangles(AsLoaded);
        new SceneObject("mesh", new SceneObject("ExpModels", model)).Add<SkinnedMeshRenderer>().Mesh = mesh;
        return model;
    }

    // A closed cube from -1 to 1, once in each of its sub-meshes.
    private static SceneObject Cube(int shells = 1)
    {
        var cube = new SceneObject("BV");
        var mesh = new Mesh
        {
            Vertices = [new(-1, -1, -1), new(1, -1, -1), new(1, 1, -1), new(-1, 1, -1), new(-1, -1, 1), new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1)],
        };
        mesh.SubMeshCount = shells;
        for (var shell = 0; shell < shells; shell++)
            mesh.SetTriangles([0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4, 3, 7, 6, 3, 6, 2, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5], shell);
        cube.Add<MeshRenderer>().Mesh = mesh;
        return cube;
    }
}
