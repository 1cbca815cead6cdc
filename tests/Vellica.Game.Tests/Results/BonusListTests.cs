using System.Reflection;
using Vellica.Engine.UI;
using Vellica.Game.Scenes.Result;
using Vellica.Game.Scenes.Result.Score;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;
using Bonus = Vellica.Repository.DataModel.PromiseResultDataModel.PromiseResultBonusInfo;

namespace Vellica.Game.Tests.Results;

/// <summary>How the bonus plates of a result slide in, add their points and scroll the list along.</summary>
public sealed class BonusListTests : BackendTest
{
    private readonly List<string> _heard = [];
    private ResultBonusListUI _list = null!;
    private ResultRewardUI _popup = null!;
    private ResultBaseRewardUI _score = null!;

    public override void Dispose()
    {
        GameLoop.TargetFrameRate = 60;
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    // Each plate's points reach the popup and the score before its sound; each plate below the first page of four scrolls
    // the list by its share, the same amount in each of the frames that half a second holds at the game's rate.
    [Fact]
    public void EachPlateScoresBeforeItsSoundAndScrollsTheListFrameByFrame()
    {
        GameLoop.TargetFrameRate = 45;
        Start(6);
        Assert.False(_list.IsPlayScrollAnim);
        Frames();
        Assert.True(_list.IsPlayScrollAnim);

        var scroll = (ScrollView)typeof(ResultBonusListUI).GetField("ScrollView", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(_list)!;
        List<float> steps = [];
        var last = scroll.VerticalPosition;
        Heard(() =>
        {
            while (_list.IsPlayScrollAnim)
            {
                Frames();
                if (scroll.VerticalPosition != last && _list.IsPlayScrollAnim)
                    steps.Add(last - scroll.VerticalPosition);
                last = scroll.VerticalPosition;
            }
        });

        Assert.Equal(44, steps.Count);
        Assert.All(steps, step => Assert.Equal(1f / 2 / 22, step, 1e-5f));
        Assert.Equal(0, scroll.VerticalPosition);
        Assert.Equal(string.Join(' ', Enumerable.Range(1, 6).Select(i => $"popup sound:{i * (i + 1) / 2}")), string.Join(' ', _heard));
        Assert.False(_list.IsAnimEnd);
    }

    // A plate sliding in when the skip comes still adds its points, sounds and pauses; the rest are added at once.
    [Fact]
    public void APlateSlidingInAtTheSkipStillTakesItsPause()
    {
        Start(3);
        var start = Time.Now;
        Heard(() =>
        {
            while (Time.Now - start < 1.2f)
                Frames();
            _list.CompleteBonusScoreAnim();
            while (Time.Now - start < 2.9f)
                Frames();
        });

        Assert.Equal((false, "popup sound:1 sound:3", 6), (_list.IsAnimEnd, string.Join(' ', _heard), _score.TotalScore));
        Frames(12);
        Assert.True(_list.IsAnimEnd);
    }

    // The tags of each status are added to those before, each filling the first plate of its own rank; a rebuilt list
    // has one plate a bonus again.
    [Fact]
    public void TheTagsOfEachStatusAddUpAndARebuiltListStartsAfresh()
    {
        GameLoop.Attach();
        var list = ResultBonusListUI.Layout().In(Ui.Root("Root").Owner);
        HashTagMasterDataModel bronze = new() { id = "1", hashType = HashType.BRONZE }, gold = new() { id = "3", hashType = HashType.GOLD };
        list.SetResultStatus([], 1, null, [bronze], new HeartMedalCounter(0, 0, 0, 0), null);
        list.SetResultStatus(
            [new() { bonusType = PromiseResultBonusType.HASH_TAG, bonusRank = Rank.GOLD },
                new() { bonusType = PromiseResultBonusType.HASH_TAG, bonusRank = Rank.NORMAL }],
            1, null, [gold], new HeartMedalCounter(0, 0, 0, 0), null);

        list.CreateBonusList();
        List<string?> Tags() => [.. list.Owner.GetAllInChildren<ResultBonusPlateUI>().Select(plate =>
            plate.Owner.GetInChildren<Vellica.Game.Scenes.Coordinate.Widgets.CmnHashTag>(includeInactive: true)!.DataModel?.id)];
        Assert.Equal(["3", "1"], Tags());
        Assert.Equal(0, list.Owner.Require<UiGroup>().Alpha);

        list.CreateBonusList();
        Frames();
        Assert.Equal(2, Tags().Count);
    }

    private void Start(int bonuses)
    {
        GameLoop.Attach();
        var root = Ui.Root("Root").Owner;
        _list = ResultBonusListUI.Layout().In(root);
        _list.SetResultStatus([.. Enumerable.Range(1, bonuses).Select(i => new Bonus { bonusType = (PromiseResultBonusType)9, bonusScore = i })],
            1, null, [], new HeartMedalCounter(0, 0, 0, 0), null);
        _list.CreateBonusList();
        (_popup, _score) = (ResultRewardUI.Layout().In(root), ResultBaseRewardUI.Layout().In(root));
        _popup.SetResultStatus(() => _heard.Add("popup"));
        _popup.StartAnim();
        _list.ScrollAnimStart(_popup, _score);
    }

    // Hears the plates' sounds, each with the score that it found.
    private void Heard(Action action)
    {
        void Sound(LogLevel level, string line)
        {
            if (line == "PlaySE=Menu:SE_FE_PANEL_01")
                _heard.Add($"sound:{_score.TotalScore}");
        }

        var wasVerbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Sound;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= Sound;
            Log.Verbose = wasVerbose;
        }
    }
}
