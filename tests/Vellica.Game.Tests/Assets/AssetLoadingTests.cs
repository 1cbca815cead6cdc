using System.Numerics;
using System.Text;
using Vellica.Engine.Assets.Models;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Assets;

public sealed class AssetLoadingTests : BundleTest
{
    private const string Eyelid = "Convert/models/actor/QKCW0000/QKCW1000_F03T02MC";

    [Fact]
    public void TheDownloadedCopyComesBeforeThePackagedOne()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Null(Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C")));

        Assert.False(RepositoryManager.HasDownloadedBundle(Eyelid));

        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Null(Repository.GetSkinFaceEyelidTexture("c"));
        Assert.True(RepositoryManager.HasDownloadedBundle(Eyelid) && RepositoryManager.HasPackagedBundle(Eyelid));
    }

    // A damaged download gives nothing, not the packaged copy, and goes, so that the next comparison fetches it again; from
    // then on the packaged copy is what a synchronous load finds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedDownloadGivesNothingAndGoes(bool isAsync)
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        var downloaded = QyxUtil.ChangeCacheABPath(packaged);
        WritePicture(packaged, width: 1);
        WritePicture(downloaded, width: 2);
        File.WriteAllBytes(downloaded, [1, 2, 3]);

        var lines = LoggedAt("", () => Assert.Null(isAsync
            ? Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C"))
            : Repository.GetSkinFaceEyelidTexture("C")));

        Assert.Equal([(LogLevel.Warning, $"{downloaded} is damaged. It is deleted, to be downloaded again.")], lines);
        Assert.False(File.Exists(downloaded));
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Warnings.Clear();
    }

    // A packaged resource is asked for under "Assets/", and a missing one is warned of with its path as it was asked for.
    [Fact]
    public void AMissingResourceIsWarnedOfUnderItsPath()
    {
        Assert.NotNull(RepositoryManager.GetResourceAsset<SceneObject>("system/cmn/CmnUIRoot"));
        var lines = LoggedAt("", () => Assert.Null(RepositoryManager.GetResourceAsset<SceneObject>("nope/x")));
        Assert.Equal([(LogLevel.Warning, "<color=yellow>Resource Load Asset is Not Found!  File Path: nope/x</color>")], lines);
        Warnings.Clear();
    }

    // The big gacha banner falls back to the packaged default, the small one to nothing; a song id that is not a number
    // shows the grey placeholder.
    [Fact]
    public void AMissingBannerOrSongPictureHasItsStandIn()
    {
        WritePicture(QyxUtil.GetABFilePath("HUD/Gacha/Gacha_01_picture"), width: 7);
        Assert.Equal(7, Repository.GetGachaBigBannerTexture("g9")!.Width);
        Assert.Null(Repository.GetGachaBannerTexture("g9"));
        Assert.All([Repository.GetSongInfoImage("4x", "_S"), Repository.GetShopSongJacketImage("", "_S")],
            placeholder => Assert.Equal((100, 100), (placeholder!.Width, placeholder.Height)));
    }

    [Fact]
    public void AReadAheadServesOneLoadOfTheFileThatItRead()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        Texture? during = null;
        Repository.ReadAhead(repository => during = repository.GetSkinFaceEyelidTexture("C"));
        Assert.Null(during);
        Complete(() => Wait.Until(() => !Background.IsBusy));
        Frames(2);

        // What was read ahead is what the next load gets; the load after it reads the file again.
        WritePicture(packaged, width: 3);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Equal(3, Repository.GetSkinFaceEyelidTexture("C")!.Width);

        // A downloaded copy that came meanwhile is not the file that was read ahead.
        Repository.ReadAhead(repository => repository.GetSkinFaceEyelidTexture("C"));
        Complete(() => Wait.Until(() => !Background.IsBusy));
        Frames(2);
        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        RepositoryManager.DropReadAheads();
    }

    // Two idols of one skin load it at once; the first that lets go of hers destroys it, and the other's must stay.
    // A thumbnail that names no kind of part is still looked for, so that the log says which one was asked for.
    [Theory]
    [InlineData("FaceAccent", "hud/characterparts/opton_onepoint/f1")]
    [InlineData("faceaccent", "hud/characterparts//f1")]
    [InlineData("voice", "hud/characterparts//cm_{0}_thumbnail{1}")]
    [InlineData("face 3", "hud/characterparts/style_face/cm_face_thumbnail03")]
    [InlineData("voice 12", "hud/characterparts//cm__thumbnail00")]
    public void APartThumbnailIsLookedForInItsKindsFolder(string asked, string lookedFor)
    {
        Warnings.Clear();
        Assert.Null(asked switch
        {
            "voice" => Repository.GetCharacterPartImage(PartType.VOICE, 3),
            "face 3" => Repository.GetCharacterPartImage(PartType.FACE, 3),
            "voice 12" => Repository.GetCharacterPartSprite(PartType.VOICE, "12"),
            _ => (object?)Repository.GetCharacterPartSprite(asked, "f1"),
        });
        Assert.Contains(Warnings, line => line.Contains($"/{lookedFor}.", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheKindsOfLiveWithActionScriptsHaveAFolderForThem()
    {
        string[] folders = [.. Enumerable.Range(0, 10).Select(type =>
        {
            try
            {
                return RepositoryManager.GetActionDirectoryBaseByLiveType((SELECT_LIVE_ID)type);
            }
            catch (ArgumentException error)
            {
                return error.ParamName ?? "refused";
            }
        })];
        string[] expected =
        [
            "refused", "data/ingame/tv_live/", "data/ingame/theater/", "data/ingame/parade/", "data/ingame/zenth_challenge/",
            "data/ingame/zenth_challenge/", "data/ingame/lum_hour/", "data/ingame/pair/", "data/ingame/tv_live/", "refused",
        ];
        Assert.Equal(expected, folders);
    }

    // Each live part's scripts lie in a folder of their own kind under the live's folder, and are read as their part reads them.
    [Fact]
    public void EachLivePartsScriptIsReadFromItsKindsFolder()
    {
        var t = SELECT_LIVE_ID.PAIR_LIVE;
        (string Folder, Func<object?> Read)[] scripts =
        [
            ("action_data", () => Repository.GetSoActionData(t, "a01")),
            ("rhythm_action3", () => Repository.GetRhythmActionData(t, "a01")),
            ("rhythm_action3_fn", () => Repository.GetRhythmActionDataForFinale(t, "a01")),
            ("rhythm_action3_rw", () => Repository.GetRunwayRhythmActionData(t, "a01")),
            ("rhythm_action", () => Repository.GetRhythm2ActionData(t, "a01")),
            ("member", () => Repository.GetMemberAppealActionData(t, "a01")),
            ("runway", () => Repository.GetRunwayActionData(t, "a01")),
            ("somneltime", () => Repository.GetSomneltimeActionData(t, "a01")),
            ("lightupdate", () => Repository.GetLightUpdateActionData(t, "a01")),
            ("zenthchange_action", () => Repository.GetZenthChangeActionData(t, "a01")),
            ("stageup_action", () => Repository.GetStageUpActionData(t, "a01")),
            ("vaeru_action", () => Repository.GetVaeruActionData(t, "a01")),
            ("tinklet_action", () => Repository.GetTinkLetActionData(t, "a01")),
            ("emblem_action", () => Repository.GetEmblemActionData(t, "a01")),
            ("game_renda", () => Repository.GetMashingActionData(t, "a01")),
            ("game_rhythm2", () => Repository.GetClockActionData(t, "a01")),
            ("game_timing1", () => Repository.GetLumhourZenthChangeActionData(t, "a01")),
            ("game_rhythm", () => Repository.GetLumhourRhythmActionData(t, "a01")),
            ("game_timing2", () => Repository.GetLumhourClosetRouletteActionData(t, "a01")),
            ("theater_member_action", () => Repository.GetTheaterMemberActionData(t, "a01")),
            ("illusion_action", () => Repository.GetTheaterIllusionActionData(t, "a01")),
        ];
        foreach (var (folder, read) in scripts)
        {
            var file = QyxUtil.GetABFilePath($"data/ingame/pair/{folder}/a01");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WriteData(file, "a01", "{}");
            var found = read();
            File.Delete(file);
            Assert.True(found is not null, folder);
        }
    }

    // The sprite of a part is numbered by the first row of its kind's table with that id, two digits at least.
    [Theory]
    [InlineData(PartType.FACE, "3", "style_face/cm_face_thumbnail12")]
    [InlineData(PartType.HAIR_COLOR, "3", "color_hair/cm_haircolor_thumbnail12")]
    [InlineData(PartType.ONE_POINT, "3", "opton_onepoint/cm_onepoint_thumbnail12")]
    [InlineData(PartType.SKIN_COLOR, "3", "color_skin/cm_skincolor_thumbnail12")]
    [InlineData(PartType.FACE, "4", "style_face/cm_face_thumbnail123")]
    [InlineData(PartType.FACE, "5", "style_face/cm_face_thumbnail04")]
    public void APartsSpriteIsNumberedByItsRowInTheKindsTable(PartType kind, string id, string lookedFor)
    {
        const string Rows = """{"id":3,"Thumbnail":12},{"id":4,"Thumbnail":123},{"id":5,"Thumbnail":4},{"id":5,"Thumbnail":9}""";
        foreach (var table in new[] { "FaceIndexData", "HairColorData", "FaceAccentData", "SkinColorData" })
            WriteData(QyxUtil.GetABFilePath("Data/character/" + table), table, $$"""{"parameter_list":[{{Rows}}]}""");

        Warnings.Clear();
        Assert.Null(Repository.GetCharacterPartSprite(kind, id));
        Assert.Contains(Warnings, line => line.Contains($"hud/characterparts/{lookedFor}.", StringComparison.Ordinal));
    }

    // An item's icon is found by its number however the file name pads it, five digits for an item and four for a set;
    // a missing icon is no sprite, or a grey square of its own for each picture that asks.
    [Fact]
    public void AnItemIconIsFoundByItsNumberAndAMissingPictureIsGrey()
    {
        Warnings.Clear();
        Assert.Null(Repository.GetCoordinateItemSprite("12"));
        Assert.Null(Repository.GetCoordinateItemSetSprite("00012"));
        var (item, set) = (Repository.GetCoordinateItemImage("00012"), Repository.GetCoordinateItemSetImage("12"));
        Assert.Equal(2, Warnings.Count(line => line.Contains("/hud/item/item_id00012.", StringComparison.Ordinal)));
        Assert.Equal(2, Warnings.Count(line => line.Contains("/hud/itemset/itemset_id0012.", StringComparison.Ordinal)));

        Assert.NotSame(item, set);
        Assert.Equal((100, 100), (item.Width, item.Height));
        Assert.All(item.Pixels.ToArray(), pixel => Assert.Equal((Color32)new Color(0.5f, 0.5f, 0.5f), pixel));
        Assert.Throws<FormatException>(() => Repository.GetCoordinateItemImage("12a"));
        Assert.Throws<FormatException>(() => Repository.GetCoordinateItemSetSprite("12a"));
    }

    // A brand's sprite is made once, over the whole picture about its centre; a brand without a picture is looked for again.
    [Fact]
    public void ABrandsSpriteIsKeptOnceFoundAndAMissingBrandIsLookedForAgain()
    {
        Warnings.Clear();
        Assert.Null(Repository.GetBrandThumbnailSprite("07"));
        Assert.Null(Repository.GetBrandThumbnailSprite("07"));
        Assert.Equal(2, Warnings.Count(line => line.Contains("/hud/itembrand/itembrand07.", StringComparison.Ordinal)));

        WritePicture(QyxUtil.GetABFilePath("HUD/itembrand/itembrand05"), width: 3);
        var sprite = Repository.GetBrandThumbnailSprite("05")!;
        File.Delete(QyxUtil.GetABFilePath("HUD/itembrand/itembrand05"));
        Assert.Same(sprite, Repository.GetBrandThumbnailSprite("05"));
        Assert.Equal((0f, 0f, 3f, 1f, new Vector2(0.5f)), (sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height, sprite.Pivot));
    }

    // An item's backing is chosen by the rarity of the item of that file name; a name that no item has is grey.
    [Fact]
    public void AnItemsBackingFollowsTheRarityOfTheItemOfThatFileName()
    {
        var master = new MasterDataManager();
        MasterDataManager.Replace(master);
        master.m_CoordinateItem =
        [
            new() { id = "c9", filename = "55", rarity = CoordinateItemRarity.SUPER_RARE },
            new() { id = "c8", filename = "56", rarity = CoordinateItemRarity.VELLICA_RARE },
        ];
        WritePicture(QyxUtil.GetABFilePath("HUD/coordselect/Selecting_ItemBG03"), width: 3);
        WritePicture(QyxUtil.GetABFilePath("HUD/coordselect/Selecting_ItemBG04"), width: 4);

        Assert.Equal(
            [3, 4, 100],
            [Repository.GetCoordinateItemBGImage("55")!.Width, Repository.GetCoordinateItemSetBGImage("56")!.Width,
                Repository.GetCoordinateItemBGImage("c9")!.Width]);
    }

    // An item category or a grade outside the few that have pictures is a caller's mistake, told without a message and
    // before anything is looked for.
    [Theory]
    [InlineData("category 0")]
    [InlineData("category 5")]
    [InlineData("no grade")]
    [InlineData("Bronze")]
    public void AnOutfitPictureOfNoKnownCategoryOrGradeIsRefused(string asked)
    {
        Warnings.Clear();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => asked switch
        {
            "category 0" => Repository.GetCoordinateItemSelectImage(7, 0),
            "category 5" => Repository.GetCoordinateItemSelectImage(7, 5),
            "no grade" => Repository.GetCoordinateItemHashTagImage(""),
            _ => Repository.GetCoordinateItemHashTagImage(asked),
        });
        Assert.Equal((null, 0), (error.ParamName, Warnings.Count));
    }

    // The game keeps only warnings and errors in its log once it has started, and a release is worth seeing there.
    [Fact]
    public void ReleasingTheBundlesIsWarnedOfOnceAtLeastThatManyAreOpen()
    {
        WritePicture(QyxUtil.GetABFilePath(Eyelid), width: 1);
        Assert.NotNull(Repository.GetSkinFaceEyelidTexture("C"));
        Warnings.Clear();

        Repository.UnloadLoadedAssets(2);
        Repository.UnloadLoadedAssets(1);
        Repository.UnloadLoadedAssets();

        Assert.Equal(["UnloadloadedAsset() cnt=1", "UnloadloadedAsset() cnt=0"], Warnings);
    }

    // Apple's systems read local files through a file URL; elsewhere the address is the path, and null is no path.
    [Theory]
    [InlineData(true, "/a/b c#1.bundle", "file:///a/b c#1.bundle")]
    [InlineData(false, "/data/x.bundle", "/data/x.bundle")]
    [InlineData(false, "C:/x.bundle", "C:/x.bundle")]
    [InlineData(false, null, "")]
    public void ALocalFileIsReadAtItsPathOrItsFileUrl(bool isFileUrl, string? path, string address)
    {
        Assert.Equal(address, RepositoryManager.GetLocalPath(path, isFileUrl));
        if (path is null)
            return;
        var file = Folder + path.Replace(':', '_');
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, [1, 2, 3]);
        Assert.Equal([1, 2, 3], RepositoryManager.ReadLocal(RepositoryManager.GetLocalPath(file, isFileUrl)));
    }

    [Fact]
    public void LoadsThatOverlapEachGetTheirOwnAssetAndSurviveARelease()
    {
        WritePicture(QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath(Eyelid)), width: 2);
        var all = Complete(() =>
        {
            var loads = Task.WhenAll(
                Repository.GetSkinFaceEyelidTextureAsync("C"), Repository.GetSkinFaceEyelidTextureAsync("C"),
                Repository.GetSkinFaceEyelidTextureAsync("C"));
            Repository.UnloadLoadedAssets();
            return loads;
        });
        Repository.UnloadLoadedAssets();

        Assert.All(all, texture => Assert.Equal(2, texture!.Width));
        Assert.Equal(3, all.Distinct().Count());
        all[0]!.Destroy();
        Assert.False(all[1]!.IsDestroyed);
    }

    // A file too long to read stands for any that cannot be read. The load that waited on the failed one is not left hanging.
    [Fact]
    public void AnAsyncLoadOfADownloadThatCannotBeReadFailsWithTheReason()
    {
        var downloaded = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath(Eyelid));
        WritePicture(downloaded, width: 2);
        using (var file = new FileStream(downloaded, FileMode.Open))
            file.SetLength(3L << 30);

        var loads = new Task<Texture?>[2];
        Complete(async () =>
        {
            loads = [Repository.GetSkinFaceEyelidTextureAsync("C"), Repository.GetSkinFaceEyelidTextureAsync("C")];
            await Task.WhenAny(Task.WhenAll(loads));
        });
        Assert.All(loads, load => Assert.IsAssignableFrom<IOException>(load.Exception?.InnerException));

        WritePicture(downloaded, width: 2);
        Assert.Equal(2, Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C"))!.Width);
        Repository.UnloadLoadedAssets();
    }

    // The asynchronous loader takes the downloaded copy or nothing: a damaged one goes, to be fetched again, and the packaged copy
    // does not stand in for it there.
    [Fact]
    public void AnAsyncLoadOfADamagedDownloadYieldsNothingThoughThePackagedCopyExists()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        File.WriteAllBytes(QyxUtil.ChangeCacheABPath(packaged), [1, 2, 3]);

        Assert.Null(Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C")));
        Assert.False(File.Exists(QyxUtil.ChangeCacheABPath(packaged)));
        Assert.Empty(Loading);
        Assert.Empty(OpenBundles);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Repository.UnloadLoadedAssets();
        Warnings.Clear();
    }

    // An asynchronous load closes what the synchronous one opened before it finds there is no download to open; a release of
    // the open bundles meanwhile leaves a load under way alone, and what it opens is counted among the open ones.
    [Fact]
    public void AnAsyncLoadClosesTheOpenBundleFirstAndAReleaseLeavesItsLoadUnderWay()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        var taken = Repository.GetSkinFaceEyelidTexture("C");
        var lines = LoggedAt("", () => Assert.Null(Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C"))));
        Assert.Equal(
            [(LogLevel.Warning, $"<color=magenta>[LoadAssetFromBundleMemory] {QyxUtil.ChangeCacheABPath(packaged)} does not exits.</color>")],
            lines);
        Assert.Empty(OpenBundles);
        Assert.False(taken!.IsDestroyed);

        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/ticket"), width: 1);
        Assert.NotNull(Repository.GetTicketImg("Ticket"));
        var underWay = false;
        Assert.Equal(2, Complete(() =>
        {
            var load = Repository.GetSkinFaceEyelidTextureAsync("C");
            Repository.UnloadLoadedAssets();
            underWay = Loading.Contains(packaged) && OpenBundles.Count == 0;
            return load;
        })!.Width);
        Assert.True(underWay);
        Assert.Equal([packaged], OpenBundles.Keys);
        Assert.Empty(Loading);
        Repository.UnloadLoadedAssets();
        Warnings.Clear();
    }

    private static Dictionary<string, Bundle> OpenBundles => (Dictionary<string, Bundle>)Static("loadedAssets");

    private static System.Collections.IDictionary Loading => (System.Collections.IDictionary)Static("loadingAssets");

    private static object Static(string name) =>
        typeof(RepositoryManager).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .GetValue(null)!;

    [Fact]
    public void ABundleReadAheadIsTakenByOneLoadOnlyAndNotOnceTheNextSceneHasLoaded()
    {
        var file = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(file, width: 1);
        RepositoryManager.ReadAhead<Texture>(Eyelid, Path.GetFileName(Eyelid));
        Frames(2);
        WritePicture(file, width: 2);

        // The first load takes what was read before the file changed; the next one reads the file itself.
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);

        RepositoryManager.ReadAhead<Texture>(Eyelid, Path.GetFileName(Eyelid));
        Frames(2);
        WritePicture(file, width: 3);
        RepositoryManager.DropReadAheads();
        Assert.Equal(3, Repository.GetSkinFaceEyelidTexture("C")!.Width);
    }

    [Fact]
    public void ANameFromTheServerCannotLeaveTheBundleFolder()
    {
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/ticket"), width: 1);
        WritePicture($"{Resources.PackagedFolder}/secret{Bundle.Extension}", width: 1);
        Assert.NotNull(Repository.GetTicketImg("Ticket"));
        Assert.Null(Repository.GetTicketImg("../../../secret"));
    }

    // Every load of a part reads its bundle again, also while an idol beside her wears the same part and its bundle is still
    // open: the second finds what the file holds now, and the first stays whole after the second has closed its bundle.
    [Fact]
    public void APartAskedForAgainIsReadAfreshAndTheFirstStaysWhole()
    {
        var file = QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/QKCW1298_T01A");
        WriteModel(file, new ModelNode("tops"));
        var first = Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A");
        WriteModel(file, new ModelNode("tops") { Children = [new ModelNode("frill")] });
        var second = Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A");

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Empty(first.Children);
        Assert.Equal("frill", Assert.Single(second.Children).Name);
        Assert.False(first.IsDestroyed);
        Assert.Equal("QKCW1298_T01A(Clone)", first.CloneOffstage().Name);

        static void WriteModel(string file, ModelNode model)
        {
            var bytes = Bundle.Write(new StoredAsset("QKCW1298_T01A", AssetKind.Model, ModelFile.Write(model)));
            BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
            AtomicFile.Write(file, bytes);
        }
    }

    // A bounding volume that cannot be read is an error, and the part is shown without it.
    [Fact]
    public void APartWhoseBoundingVolumeCannotBeReadLoadsWithoutIt()
    {
        var file = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/QKCW1298_T02A"));
        var bytes = Bundle.Write(new StoredAsset("QKCW1298_T02A", AssetKind.Model, ModelFile.Write(new ModelNode("tops"))));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
        var volume = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/BV_QKCW1298_T01A"));
        WritePicture(volume, width: 1);
        using (var stream = new FileStream(volume, FileMode.Open))
            stream.SetLength(3L << 30);
        var idol = Director.BareIdol.Make("Idol");
        var holder = new SceneObject("Tops", idol.Owner).Add<TavoroChara3DParts>();
        holder.Init(idol, idol.Owner);

        var errors = Heard(LogLevel.Error, () => Complete(() => holder.LoadModelAsync(Chara3DModel.Tops, "QKCW1298_T02A", "QKCW1298_T01A", idol.Owner)));
        File.Delete(volume);

        Assert.Equal(["LoadModel() Tops=BV_QKCW1298_T01A error !!!"], errors);
        Errors.Clear();
        Assert.Equal(("QKCW1298_T01A", null, default(DeleteBoxT), false), (holder.PartsObj!.Name, holder.BoundingVolumeObj, holder.DeleteBox, holder.IsLoading));
    }

    // Only a tops asked for under no name says that it has none; any slot so asked for stays empty.
    [Fact]
    public void OnlyATopsAskedForUnderNoNameSaysSo()
    {
        var idol = Director.BareIdol.Make("Idol");
        var said = new List<(LogLevel, string)>();
        foreach (var slot in new[] { Chara3DModel.Tops, Chara3DModel.Bottoms })
        {
            var holder = new SceneObject($"{slot}", idol.Owner).Add<TavoroChara3DParts>();
            holder.Init(idol, idol.Owner);
            said.AddRange(LoggedAt("SettingEditParts() ", () => holder.LoadModel(slot, null, null, idol.Owner)));
            Assert.Null(holder.PartsObj);
        }

        // A line of the debug log, not a warning.
        Assert.Equal([(LogLevel.Info, "Tops Model nothing !")], said);
    }

    // The glow costumes' tables lie together in one bundle, and each is asked for by its own name.
    [Fact]
    public void TheLightUpdateItemListsAreTakenByNameFromTheirOneBundle()
    {
        var file = QyxUtil.GetABFilePath("Data/ingame/lightupdate/LightUpdateItemList");
        StoredAsset Table(string name, int brand) =>
            new(name, AssetKind.Data, Encoding.UTF8.GetBytes($$"""{"parameter_list":[{"brand":{{brand}}}]}"""));
        var bytes = Bundle.Write(Table("LightUpdateItemList", 1), Table("LightUpdateZenthItemList3", 3), Table("LightUpdateZenthItemList4", 4));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);

        int? Brand(string? name) => Repository.GetLightUpdateItemList(name)?.parameter_list[0].brand;
        Assert.Equal([4, 3, 1], [Brand("LightUpdateZenthItemList4"), Brand("LightUpdateZenthItemList3"), Brand(null)]);
    }
}
