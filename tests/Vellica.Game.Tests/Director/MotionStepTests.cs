using System.Numerics;
using Vellica.Game.Character;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Cameras;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

/// <summary>The director's steps of a live, over bare idols whose banks hold two clips each.</summary>
public sealed class MotionStepTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // Row r of the base positions stands at x = 1.5 + r, which every placement mirrors.
    public MotionStepTests()
    {
        var table = new VQBasePosition();
        for (var row = 0; row < (int)QyxBasePositionId.BASE_POS_MAX * 10; row++)
            table.parameter_list.Add(new() { pos_x = 1.5f + row, pos_z = 2, rot_y = 180 });
        Director.BasePosition = table;
    }

    public override void Dispose()
    {
        Director.NumberOfCharaMax = 3;
        Director.SetMotionBank(LiveMode.Ordinary);
        Director.SetNowRunway(false);
        (Director.BasePosition, Director.CameraCtrl, Director.IsChangeBankSkipped) = (null, null, false);
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }

    // Only the player's idol starting a runway clip hides every stand and baton; the theater keeps its mics on the tag that
    // puts them away elsewhere.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "rvXJ0012", "T", "True True True")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "rvXJ1012", "T", "False False True")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "m01", "MOTION_NO_15", "False True False")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "m01", "MOTION_NO_15", "False False True")]
    public void AStepPutsThePropsAwayOnlyForARunwayOrTheTagThatAsks(SELECT_LIVE_ID live, string first, string tag, string after)
    {
        Cast(3, live);
        Director.Charas[0].Anime.SetAnimes([new AnimationClip { Name = first }]);
        List<(SceneObject Stand, SceneObject Mic)> props = [.. Director.Charas.Select(static idol => (Prop(idol, Chara3DModel.MicStand), Prop(idol, Chara3DModel.Mic)))];

        Director.ChangeMotion(tag, "", "", false, MotionStep.Ordinary);

        var stands = props.TrueForAll(static each => !each.Stand.ActiveSelf);
        var mics = props.TrueForAll(static each => each.Mic.ActiveSelf);
        Assert.Equal(after, $"{Director.IsRunwayStart} {stands} {mics}");
        Assert.False(Director.IsRunway);
    }

    // On the runway an idol carries her skeleton's own walk into the clip, unless she is a Zenth performer or one of the
    // parade's six, who walk in formation.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, LiveMode.ZenthGP, 3, "2 3 3")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, LiveMode.Parade, 5, "2 3 3 3 3")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, LiveMode.Parade, 6, "2 2 2 2 2 2")]
    public void ARunwayStepCarriesTheSkeletonsWalkOnlyForThoseWhoWalkAlone(SELECT_LIVE_ID live, LiveMode mode, int count, string bases)
    {
        Cast(count, live);
        Director.SetMotionBank(mode);
        foreach (var idol in Director.Charas)
        {
            idol.GlobalTransform.LocalPosition = new(0, 0, 1);
            idol.Pos.ReStart(new(0, 0, 2));
        }
        Director.Charas[0].IsZenthlive = true;

        Director.SetNotCameraChangeMotion("T", "", "", true, MotionStep.Runway);

        Assert.Equal(bases, string.Join(' ', Director.Charas.Select(static idol => idol.Pos.GetBase().Z)));
        Assert.All(Director.Charas, static idol => Assert.Equal(0, idol.Anime.AnimeId));
        Assert.True(Director.IsRunway);
    }

    // Each live's hand-over leaves on only the flags of its own kind; the menus and the viewers clear them all as well.
    [Theory]
    [InlineData(LiveMode.Ordinary, "", 3)]
    [InlineData(LiveMode.ChangeBank, "ChangeBank", 3)]
    [InlineData(LiveMode.Zenth, "Zenth", 3)]
    [InlineData(LiveMode.ZenthGP, "Zenth GP", 3)]
    [InlineData(LiveMode.Lumhour, "Zenth Lumhour", 3)]
    [InlineData(LiveMode.Pair, "Pair", 3)]
    [InlineData(LiveMode.Parade, "Parade", 0)]
    [InlineData(null, "", 3)]
    public void AHandOverLeavesOnlyTheFlagsOfItsOwnLive(LiveMode? mode, string flags, int paradeAction)
    {
        Director.IsChangeBank = Director.IsZenthlive = Director.IsTaktZenthlive = Director.IsZenthGP = Director.IsLumhour = true;
        Director.IsPair = Director.IsParade = Director.IsVaeru = Director.IsMemberAppeal = Director.IsRunwayStart = true;
        Director.SetFocusChara0(true);
        Director.ParadeActionIdx = 3;

        if (mode is { } live)
            Director.SetMotionBank(live);
        else
            Director.SetMotionBankforOut(OutGameManager.Instance);

        (string Name, bool On)[] all =
        [
            ("ChangeBank", Director.IsChangeBank), ("Zenth", Director.IsZenthlive), ("Takt", Director.IsTaktZenthlive),
            ("GP", Director.IsZenthGP), ("Lumhour", Director.IsLumhour), ("Pair", Director.IsPair), ("Parade", Director.IsParade),
            ("Vaeru", Director.IsVaeru), ("Focus", Director.IsFocusChara0), ("Appeal", Director.IsMemberAppeal),
            ("RunwayStart", Director.IsRunwayStart),
        ];
        Assert.Equal(flags, string.Join(' ', all.Where(static flag => flag.On).Select(static flag => flag.Name)));
        Assert.Equal(paradeAction, Director.ParadeActionIdx);
    }

    // The show before a live steps only its first three and places nobody; a clip named NONE hides an idol for its step,
    // and the step of the change itself skips an entry only when the change is skipped.
    [Theory]
    [InlineData(true, "3 3 3 0 0 0")]
    [InlineData(false, "2 2 2 0 0 0")]
    public void TheShowBeforeALiveStepsItsThreeAndHidesAnIdolWithoutAClip(bool skipped, string afterChange)
    {
        Cast(6, SELECT_LIVE_ID.TV_LIVE, Bank(6));
        Director.SetMotionBank(LiveMode.ChangeBank);
        Director.IsChangeBankSkipped = skipped;
        Director.Charas[1].Anime.SetAnimes([.. Bank(6).Select(static (clip, i) => i == 1 ? new AnimationClip { Name = "NONE" } : clip)]);
        foreach (var idol in Director.Charas)
            idol.Anime.Change(0, Chara3DAnimeBlend.NONE, 0, false);

        Director.ChangeMotion("MOTION_NO_01", "", "", false, MotionStep.Ordinary);
        var (first, shown) = (Scenes(), string.Join(' ', Director.Charas.Select(static idol => idol.Owner.ActiveSelf)));
        Director.ChangeMotion("MOTION_NO_04", "", "", false, MotionStep.Ordinary);

        Assert.Equal(("1 1 1 0 0 0", "True False True True True True"), (first, shown));
        Assert.Equal(afterChange, Scenes());
        Assert.All(Director.Charas, static idol => Assert.True(idol.Owner.ActiveSelf));
        Assert.All(Director.Charas, static idol => Assert.Equal(0, idol.Pos.GetBase().X));
    }

    // The partners, never the player, take row 0 of the formation that the first argument names, unless their new clip
    // ends in 1 or the step is not an ordinary one.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_START)]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_PAIR_START)]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "START", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_START)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "NONE", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_ALLRESET)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "finale", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_FINALE)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "XYZ", "a0", MotionStep.Ordinary, QyxBasePositionId.BASE_POS_FINALE)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "", "XJ01_dance01", MotionStep.Ordinary, null)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "", "a0", MotionStep.RunwayEnd, null)]
    public void APartnerTakesTheFirstRowOfTheFormationThatTheStepNames(
        SELECT_LIVE_ID live, string argument, string clip, MotionStep kind, QyxBasePositionId? formation)
    {
        Cast(3, live, [new AnimationClip { Name = clip }]);

        Director.ChangeMotion("T", argument, "", false, kind);

        var partner = formation is { } id ? -(1.5f + (int)id * 10) : 0;
        Assert.Equal([0, partner, partner], Director.Charas.Select(static idol => idol.Pos.GetBase().X));
    }

    // Six on the runway take their rows of the special runway; the player's walk is saved afresh at the first two steps
    // and added up from the third, and each step is counted once, after the last of them, and ends the runway.
    [Fact]
    public void SixOnTheRunwaySaveThePlayersWalkAndCountEachStepOnce()
    {
        Cast(6, SELECT_LIVE_ID.SOMNEL_PARADE, Bank(5));
        List<(Vector3, int, bool, bool)> steps = [];
        for (var step = 0; step < 3; step++)
        {
            Director.Charas[0].Pos.SetInAnime(new(1, 0, 2));
            Director.Charas[0].GlobalTransform.LocalPosition = new(0, 0, 0.5f);
            Director.ChangeMotion("R", "", "", true, MotionStep.Runway);
            steps.Add((Director.Runway6SavePos, Director.RunwayCount, Director.Is6Runway, Director.IsRunway));
        }

        Assert.Equal([(new(1, 0, 2.5f), 1, true, false), (new(1, 0, 2.5f), 2, true, false), (new(2, 0, 5), 3, true, false)], steps);
        Assert.Equal(Enumerable.Range(0, 6).Select(static i => -(1.5f + 70 + i)), Director.Charas.Select(static idol => idol.Pos.GetBase().X));
    }

    // The pair's runway counts one step for both of them, and both walk on from the player's place.
    [Fact]
    public void ThePairWalksOnFromThePlayersPlaceAndCountsOneStepForBoth()
    {
        Cast(2, SELECT_LIVE_ID.PAIR_LIVE, Bank(4));
        Director.SetMotionBank(LiveMode.Pair);
        Director.Charas[0].Owner.Position = new(0, 0, 4.5f);
        foreach (var idol in Director.Charas)
            idol.GlobalTransform.LocalPosition = new(0, 0, 1);

        Director.ChangeMotion("R", "", "", true, MotionStep.Runway);
        var (count, bases) = (Director.RunwayCount, Director.Charas.Select(static idol => idol.Pos.GetBase().Z).ToList());
        Director.ChangeMotion("R", "", "", true, MotionStep.Runway);

        Assert.Equal((1, 2), (count, Director.RunwayCount));
        Assert.Equal([5.5f, 5.5f], bases);
    }

    // The camera starts the clip of the player's scene: past the end of the bank nobody moves, and neither does the camera.
    [Fact]
    public void TheCameraStartsTheClipOfThePlayersScene()
    {
        Cast(3, SELECT_LIVE_ID.TV_LIVE, Bank(5));
        Director.SetCamera(Camera(5));
        List<string> steps = [];
        for (var step = 0; step < 6; step++)
        {
            Director.ChangeMotion("T", "", "", false, MotionStep.Ordinary);
            steps.Add($"{Director.CameraCtrl!.MotionNo}: {Scenes()}");
        }

        Assert.Equal(["0: 0 0 0", "1: 1 1 1", "2: 2 2 2", "3: 3 3 3", "4: 4 4 4", "4: 4 4 4"], steps);
    }

    // In the Zenth challenge the two idols between the player and her guest keep their clips; in the grand prix all step.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, LiveMode.Zenth, "0 -1 -1 0")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, LiveMode.ZenthGP, "0 0 0 0")]
    public void InTheZenthChallengeOnlyThePlayerAndHerGuestStep(SELECT_LIVE_ID live, LiveMode mode, string scenes)
    {
        Cast(4, live, Bank(5));
        Director.SetMotionBank(mode);
        Director.Charas[0].IsZenthlive = Director.Charas[3].IsZenthlive = true;
        var mic = Prop(Director.Charas[0], Chara3DModel.Mic);
        Director.SetCamera(Camera(5));

        Director.ChangeMotion("MOTION_NO_27", "", "", false, MotionStep.Ordinary);

        Assert.Equal((scenes, 0, false), (Scenes(), Director.CameraCtrl!.MotionNo, mic.ActiveSelf));
    }

    // Out of a live the next motion wraps round to the first, a random one is never the last of the bank, and a tag that is
    // not in the list plays the first.
    [Fact]
    public void OutOfALiveTheNextMotionWrapsAndARandomOneIsNeverTheLast()
    {
        Cast(3, SELECT_LIVE_ID.TV_LIVE, Bank(4));
        var menus = OutGameManager.Instance;
        menus.MotionBank.Clear();
        menus.MotionBank.AddRange(Enumerable.Range(0, 4).Select(static _ => new QyxDataBaseAnime()));
        Director.SetMotionBankforOut(menus);
        Director.Charas[1].Anime.Change(1, Chara3DAnimeBlend.NONE, 0, false);
        Director.Charas[2].Anime.Change(3, Chara3DAnimeBlend.NONE, 0, false);

        Director.ChangeNeXTMotionOutGame(false, Chara3DAnimeBlend.FULL, -1);
        var next = Scenes();
        HashSet<int> drawn = [];
        for (var draw = 0; draw < 200; draw++)
        {
            Director.RandomMotionOutGame(0, false);
            drawn.Add(Director.Charas[0].Anime.AnimeId);
        }
        Director.ChangeMotion(1, "Wave", ["Idle", "Walk", "Wave"], true, Chara3DAnimeBlend.NONE);
        Director.ChangeMotion(2, "Jump", ["Idle", "Walk", "Wave"], true, Chara3DAnimeBlend.NONE);
        menus.MotionBank.Clear();

        Assert.Equal(("1 2 0", "2 0"), (next, $"{Director.Charas[1].Anime.AnimeId} {Director.Charas[2].Anime.AnimeId}"));
        Assert.Equal([0, 1, 2], drawn.Order());
    }

    private static AnimationClip[] Bank(int scenes) => [.. Enumerable.Range(0, scenes).Select(static i => new AnimationClip { Name = $"a{2 * i}" })];

    private static string Scenes() => string.Join(' ', Director.Charas.Select(static idol => idol.Anime.AnimeId));

    private static TavoroCameraCtrl Camera(int clips)
    {
        var camera = TavoroCameraCtrl.AddTo(new SceneObject("Camera").Add<Camera>());
        camera.CameraAnime.Init([.. Enumerable.Range(0, clips).Select(static i => new AnimationClip { Name = $"cam{i}", Length = 1 })]);
        return camera;
    }

    private static void Cast(int count, SELECT_LIVE_ID live, AnimationClip[] bank)
    {
        BareIdol.Cast(count);
        Director.NumberOfCharaMax = count;
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        foreach (var idol in Director.Charas)
            idol.Anime.SetAnimes(bank);
    }

    private static void Cast(int count, SELECT_LIVE_ID live) =>
        Cast(count, live, [new AnimationClip { Name = "m01" }, new AnimationClip { Name = "m02" }]);

    private static SceneObject Prop(TavoroChara3D idol, Chara3DModel slot)
    {
        if (idol.Edit.Parts.Length == 0)
            idol.Edit.Init();
        return idol.Edit.Parts[(int)slot].PartsObj = new SceneObject(slot.ToString());
    }
}
