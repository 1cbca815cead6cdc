using Vellica.Game.Character;
using Vellica.Game.Character.Facial;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Play.ChangeBank;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

public sealed class ChangeBankCastTests : BackendTest
{
    private static TavoroChara3DManager _director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        _director.Charas.ForEach(static idol => idol.Owner.Destroy());
        _director.Charas.Clear();
        base.Dispose();
    }

    // A developer's launcher brings the show's screen along, and the show takes it in place of a copy of its own.
    [Fact]
    public void TheShowTakesTheScreenThatIsThereAlready()
    {
        var brought = Sys.CmnUI.Open<ChangeBankUIController>(ChangeBankUIController.Template);
        var scene = new SceneObject("SceneChangeBank").Add<SceneChangeBank>();
        scene.Init();

        typeof(SceneChangeBank).GetMethod("LoadUIController", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(scene, null);

        Assert.Same(brought, scene.ChangeBankUI);
        Assert.False(brought.Owner.ActiveSelf);
        Assert.Single(Sys.CmnUI.GeneralUI.Children, child => child.Name == nameof(ChangeBankUIController));
        scene.Final();
    }

    // Once the menu's music is in, the show fades in on the next step, and only that step leaves it loaded.
    [Fact]
    public async Task TheShowFadesInOnTheStepAfterItsMusicIsIn()
    {
        var scene = new SceneObject("SceneChangeBank").Add<SceneChangeBank>();
        scene.Init();
        var step = typeof(SceneChangeBank).GetField("LoadProcNo", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        step.SetValue(scene, Enum.ToObject(step.FieldType, 12));

        var steps = new List<(int, bool)>();
        for (var call = 0; call < 2; call++)
        {
            await scene.Load();
            steps.Add(((int)step.GetValue(scene)!, scene.IsLoaded));
        }

        Assert.Equal([(20, false), (21, true)], steps);
        scene.Final();
    }

    [Fact]
    public void AnIdolThatTheOutfitSceneHidKeepsHerHeadWhenThePromiseDressesHerAnew()
    {
        var idol = Idol(Chara3DModel.Face, Chara3DModel.Hair, Chara3DModel.Tops);
        Idol(Chara3DModel.Face, Chara3DModel.Hair, Chara3DModel.Tops);

        // Leaving the outfit scene hides her part by part; the promise puts a dress on her, and the show shows her whole.
        _director.SetActive(0, false);
        idol.Edit.Mount(Chara3DModel.Tops, new SceneObject("QKCW1501_D01A"));
        ChangeBank3DController.ShowWhole(2);
        _director.SetVisible(0, true);

        Chara3DModel[] slots = [Chara3DModel.Face, Chara3DModel.Hair, Chara3DModel.Tops];
        Assert.All(_director.Charas, each => Assert.All(slots, slot => Assert.True(each.Edit.ModelOf(slot)!.ActiveSelf, $"{slot}")));
    }

    [Fact]
    public void TheCutInRunsOnTheShowsClockWhileHiddenAndHidesAtItsEnd()
    {
        const float frame = MotionFile.FrameSeconds;
        Idol(Chara3DModel.Tops);
        var show = ChangeBankManager.Instance;
        show.CreateCloneChara();
        show.MotionBank.Add(new QyxDataBaseAnime { Data = [new(Anime: new AnimationClip { Name = "Vision", Length = 120 * frame })] });
        var twin = World.Find("CenterChara_Clone")!.Require<TavoroChara3D>();
        show.setCutInMotion();

        // Half a second of the show passes before the script shows her: she is that far into her clip, past its first second.
        for (var step = 0; step < 31; step++)
            show.StopCutInMotion(frame);
        show.StartCutInMotion();
        Assert.True(twin.Owner.ActiveSelf);
        Assert.Equal(90, twin.Anime.NowFrame, 0.01f);

        for (var step = 0; step < 31; step++)
            show.StopCutInMotion(frame);
        Assert.False(twin.Owner.ActiveSelf);
        show.Release();
    }

    // The show takes every idol's clips as it goes, whether or not its own bank was ever built.
    [Fact]
    public void ReleasingTheShowTakesEveryIdolsClips()
    {
        var idol = Idol(Chara3DModel.Tops);
        idol.Anime.SetAnimes([new AnimationClip { Name = "dance", Length = 1 }]);
        var show = ChangeBankManager.Instance;

        show.Release();

        Assert.Null(idol.Owner.Get<ClipPlayer>()?["dance"]);
        Assert.True(ChangeBankManager.Instance.SkipFlag);
        ChangeBankManager.Instance.Release();
    }

    // The kind of live says how many idols dance the show, whatever the count of its lists; the cut-in is nobody's dance.
    [Theory]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 3, "dance dance -")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 4, "dance dance dance -")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 3, "dance dance dance")]
    public void TheShowGivesItsClipsToAsManyIdolsAsItsKindOfLiveHas(SELECT_LIVE_ID live, int idols, string danced)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        for (var i = 0; i < idols; i++)
            Idol();
        var show = ChangeBankManager.Instance;
        show.NumberOfChara = 3;
        var (dance, cutIn) = (new AnimationClip { Name = "dance", Length = 1 }, new AnimationClip { Name = "cut", Length = 1 });
        show.MotionBank.Add(new QyxDataBaseAnime { Data = [new(Anime: dance), new(Anime: dance), new(Anime: dance), new(Anime: dance), new(Anime: dance)] });
        show.MotionBank.Add(new QyxDataBaseAnime { Data = [new(Anime: cutIn)] });

        show.SetMotionChangeBank();

        Assert.Equal(danced, string.Join(' ', _director.Charas.Select(static idol =>
            idol.Owner.Get<ClipPlayer>()?["cut"] is not null ? "cut" : idol.Owner.Get<ClipPlayer>()?["dance"] is not null ? "dance" : "-")));
        show.Release();
    }

    // The change's steps put on an idol's own clothes, legs and tights, or her hair accessory: the centre's, or the one of
    // the pair that the entry names. With nothing to change into they do nothing, and the cut-in still shows.
    [Theory]
    [InlineData(false, QYX_ACTION.PARTS_TRANSFORM, "", "Tops Bottoms Shoes Leg Tights/")]
    [InlineData(false, QYX_ACTION.HAIR_PARTS_TRANSFORM, "", "HairAccessory/")]
    [InlineData(false, QYX_ACTION.PAIR_PARTS_TRANSFORM, "BUF_01", "/Tops Bottoms Shoes Leg Tights")]
    [InlineData(false, QYX_ACTION.PAIR_PARTS_TRANSFORM, "BUF_02", "/")]
    [InlineData(false, QYX_ACTION.PAIR_HAIR_PARTS_TRANSFORM, "BUF_00", "HairAccessory/")]
    [InlineData(false, QYX_ACTION.PAIR_HAIR_PARTS_TRANSFORM, "BUF_01", "/HairAccessory")]
    [InlineData(true, QYX_ACTION.PARTS_TRANSFORM, "", "/")]
    [InlineData(true, QYX_ACTION.HAIR_PARTS_TRANSFORM, "", "/")]
    [InlineData(true, QYX_ACTION.PAIR_PARTS_TRANSFORM, "BUF_01", "/")]
    [InlineData(true, QYX_ACTION.PAIR_HAIR_PARTS_TRANSFORM, "BUF_01", "/")]
    public void AChangeStepPutsOnTheOutfitOfTheIdolItNames(bool isSkipped, QYX_ACTION step, string data, string shown)
    {
        Chara3DModel[] slots =
            [Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.Leg, Chara3DModel.Tights, Chara3DModel.HairAccessory];
        foreach (var idol in (TavoroChara3D[])[Idol(slots), Idol(slots)])
            Array.ForEach(slots, slot => idol.SetVisible(slot, false));
        var show = ChangeBankManager.Instance;
        show.CreateCloneChara();
        var twin = World.Find("CenterChara_Clone")!;
        twin.SetActive(false);
        show.SkipFlag = isSkipped;

        Sys.Ingame.SetupActionData(new()
        {
            _list = [ActionDataStruct.Of(1, step, data == "" ? [] : [data]), ActionDataStruct.Of(1, QYX_ACTION.PARTS_MOTION_PLAY_EX)],
        });
        Sys.Ingame.ActController.Execute(1);

        Assert.Equal(shown, string.Join('/', _director.Charas.Select(idol =>
            string.Join(' ', slots.Where(slot => idol.Edit.ModelOf(slot)!.ActiveSelf)))));
        Assert.True(twin.ActiveSelf);
        show.SkipFlag = true;
        show.Release();
    }

    // The show changes clothes only when the player's own idol wears an item of her own, one that the master data knows
    // outside the pair live; then the centre gets a double without her mics, or in the pair live the partner is shown.
    // It decides once, until it is released.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 0, "lesson-t lesson-b own", false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 0, "lesson-t lesson-b lesson-s", true, false)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 5, "own own own", true, false)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 0, "lesson-t lesson-b unknown", true, false)]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 0, "lesson-t lesson-b unknown", false, false)]
    public void OnlyThePlayersIdolInClothesOfHerOwnHasAChange(SELECT_LIVE_ID live, int character, string worn, bool skipped, bool doubled)
    {
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "lesson-t", filename = "40027" }, new() { id = "lesson-b", filename = "40028" },
                new() { id = "lesson-s", filename = "40029" }, new() { id = "own", filename = "41000" },
            ],
        });
        MasterDataManager.Instance.SetLessonCoordData();
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        Chara3DModel[] props = [Chara3DModel.Mic, Chara3DModel.MicStand, Chara3DModel.MicTakt];
        Idol([Chara3DModel.Tops, .. props]);
        Idol(Chara3DModel.Tops).SetActive(false);
        var items = worn.Split(' ').Select(static id => new CoordinateItemsDataModel { coordinateItemId = id }).ToArray();
        Sys.DataStore.ParticipantsData[0] = new()
        {
            characterId = character,
            userData = new() { tops = items[0], bottoms = items[1], shoes = items[2] },
        };
        var show = ChangeBankManager.Instance;
        try
        {
            show.InitDefaultCoord();
            var twin = World.Find("CenterChara_Clone")?.Require<TavoroChara3D>();
            Assert.Equal((skipped, doubled), (show.SkipFlag, twin is not null));
            Assert.All(props, prop => Assert.False(twin?.Edit.ModelOf(prop)!.ActiveSelf ?? false, $"{prop}"));
            Assert.Equal(live == SELECT_LIVE_ID.PAIR_LIVE && !skipped, _director.Charas[1].Owner.ActiveSelf);

            Sys.DataStore.ParticipantsData[0] = new() { userData = new() { tops = new() { coordinateItemId = "own" } } };
            show.InitDefaultCoord();
            Assert.Equal(skipped, show.SkipFlag);
        }
        finally
        {
            show.Release();
            (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }
    }

    // At the show's start the changing idols stand in the lesson outfit, its legs and no tights; its hair accessory is
    // one idol's own and the others wear none. Outside the pair live only the centre changes.
    [Theory]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "0 1 1 1 1 0|0 1 1 1 1 0", "0 0|0 1")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "0 1 1 1 1 0|1 0 0 0 0 1", "0 0|1 0")]
    public void TheShowStartsInTheLessonOutfitWithItsAccessoryOnItsOwnIdol(SELECT_LIVE_ID live, string clothes, string accessories)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        Chara3DModel[] worn = [Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.Leg];
        for (var i = 0; i < 2; i++)
        {
            var idol = Idol([.. worn, Chara3DModel.HairAccessory, Chara3DModel.Tights]);
            idol.SubEdit.Init();
            foreach (var slot in (Chara3DModel[])[.. worn, Chara3DModel.HairAccessory])
                idol.SubEdit.Mount(slot, new SceneObject($"Lesson{slot}"))!.Owner.SetActive(false);
        }
        Sys.DataStore.ParticipantsData[1] = new() { characterId = CharaDef.GetOriginalCharaId((int)PlayableChara.Nemi) };

        ChangeBankManager.Instance.SetDfaultCoord();

        // Per idol: her own tops, bottoms, shoes and legs hidden, the lesson ones shown, and her tights; then her own
        // hair accessory and the lesson one.
        static string Shown(SceneObject? model) => model?.ActiveSelf is true ? "1" : "0";
        Assert.Equal(clothes, string.Join('|', _director.Charas.Select(idol => string.Join(' ',
        [
            Shown(idol.Edit.ModelOf(Chara3DModel.Tops)), .. worn.Select(slot => Shown(idol.SubEdit.ModelOf(slot))),
            Shown(idol.Edit.ModelOf(Chara3DModel.Tights)),
        ]))));
        Assert.Equal(accessories, string.Join('|', _director.Charas.Select(static idol =>
            $"{Shown(idol.Edit.ModelOf(Chara3DModel.HairAccessory))} {Shown(idol.SubEdit.ModelOf(Chara3DModel.HairAccessory))}")));
        ChangeBankManager.Instance.Release();
    }

    private static TavoroChara3D Idol(params Chara3DModel[] slots)
    {
        var owner = new SceneObject($"Idol{_director.Charas.Count}");
        _ = new SceneObject("Global_SRT", owner);
        var edit = owner.Add<TavoroChara3DEdit>();
        owner.Add<TavoroChara3DSubEdit>();
        owner.Add<TavoroChara3DBrow>();
        owner.Add<TavoroChara3DLumiflareChange>();
        owner.Add<TavoroChara3DSuperLumiflare>();
        owner.Add<TavoroChara3DAnime>();
        owner.Add<TavoroChara3DAngle>();
        owner.Add<TavoroChara3DPos>();
        var chara = owner.Add<TavoroChara3D>();
        edit.Init();
        foreach (var slot in slots)
            edit.Mount(slot, new SceneObject($"{slot}Model"));
        chara.SetActive(true);
        _director.Charas.Add(chara);
        return chara;
    }
}
