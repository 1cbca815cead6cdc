using System.Numerics;
using Vellica.Game.Character;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

/// <summary>The director's steps of a live, over bare idols whose banks hold two clips each.</summary>
public sealed class MotionStepTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.NumberOfCharaMax = 3;
        Director.SetMotionBank(LiveMode.Ordinary);
        Director.SetNowRunway(false);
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

        Director.ChangeMotion(tag, "", false, MotionStep.Ordinary);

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

        Director.SetNotCameraChangeMotion("T", "", true, MotionStep.Runway);

        Assert.Equal(bases, string.Join(' ', Director.Charas.Select(static idol => idol.Pos.GetBase().Z)));
        Assert.All(Director.Charas, static idol => Assert.Equal(0, idol.Anime.AnimeId));
        Assert.True(Director.IsRunway);
    }

    private static void Cast(int count, SELECT_LIVE_ID live)
    {
        BareIdol.Cast(count);
        Director.NumberOfCharaMax = count;
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        foreach (var idol in Director.Charas)
            idol.Anime.SetAnimes([new AnimationClip { Name = "m01" }, new AnimationClip { Name = "m02" }]);
    }

    private static SceneObject Prop(TavoroChara3D idol, Chara3DModel slot)
    {
        if (idol.Edit.Parts.Length == 0)
            idol.Edit.Init();
        return idol.Edit.Parts[(int)slot].PartsObj = new SceneObject(slot.ToString());
    }
}
