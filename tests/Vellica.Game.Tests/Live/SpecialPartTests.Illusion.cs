using Vellica.Game.Data.Master;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Theater;

namespace Vellica.Game.Tests.Live;

public sealed partial class SpecialPartTests
{
    // The first sequence, of n buttons, taken with so many perfect taps and ordinary ones for the rest (-1: its last button
    // missed). It books its points and its members' rank bonuses, and its size's display shows the pattern of the result.
    [Theory]
    [InlineData(1, 0, 500, 3)]
    [InlineData(1, 1, 550, 5)]
    [InlineData(2, 0, 1000, 3)]
    [InlineData(2, 1, 1050, 4)]
    [InlineData(2, 2, 1100, 5)]
    [InlineData(3, 0, 1500, 3)]
    [InlineData(3, 1, 1550, 4)]
    [InlineData(3, 2, 1600, 4)]
    [InlineData(3, 3, 1650, 5)]
    [InlineData(2, -1, 0, 0)]
    public void AnIllusionSequenceBooksItsHitsAndShowsThePatternOfItsSize(int buttons, int perfect, int points, int pattern)
    {
        MasterDataManager.Instance.SetIdolRanks([.. Enumerable.Range(1, 5).Select(static rank => new IdolRankMasterDataModel
        {
            rank = (IDOL_RANK_TYPE)rank, grade = rank - 1,
        })]);
        PlayAs(SELECT_LIVE_ID.SOMNEL_THERATR, 21);
        var live = Sys.DataStore.SelectGameData;
        foreach (var member in Enumerable.Range(0, 5))
            live.CharaRank[member] = member + 1;
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        illusion.Init(new SO_TheaterIllusionActionData
        {
            _list = [.. Enumerable.Range(0, buttons).Select(_ => IllusionRow(buttons % 3)), IllusionRow(), IllusionRow(), IllusionRow()],
        });
        illusion.GoStart();
        var start = illusion.StartFrame;
        for (var button = 0; button < (perfect < 0 ? buttons - 1 : buttons); button++)
            TapAt((start + (button < perfect ? 28 : 25) + button) * Frame);
        RunTo((start + 45) * Frame);

        int Rank(int member) => IngameScore.GetIdolRankScore(ADD_TYPE.THEATER_ILLUSION, live.CharaRank[member]);
        int[] bonuses = perfect < 0 ? [] : buttons == 3 ? [Rank(0)] : [Rank(buttons), Rank(buttons + 2)];
        Assert.Equal(points + bonuses.Sum(), Score.Score);
        var displays = Scene.UI.TheaterIllusionRoot!.Require("TheaterResult_Success_Pattern");
        Assert.Equal([.. Enumerable.Range(1, 3).Select(size => size == buttons)], displays.Children.Select(static display => display.ActiveSelf));
        var shown = displays.Children[buttons - 1];
        Assert.Equal([.. Enumerable.Range(0, 6).Select(each => each == pattern)], shown.Children.Select(static child => child.ActiveSelf));
        if (pattern == 0)
            return;
        var score = shown.Children[pattern].Require("Score");
        uint Number(string node) => score.Require(node).Require<PointsPopup>().Number.Value;
        if (buttons == 3)
            Assert.Equal<uint[]>([(uint)points, (uint)bonuses[0]], [Number("Left_TextureNumber"), Number("Right_TextureNumber")]);
        else
        {
            Assert.Equal<uint[]>([(uint)points, (uint)bonuses[0], (uint)bonuses[1]],
                [Number("Center_TextureNumber"), Number("Left_TextureNumber"), Number("Right_TextureNumber")]);
        }
    }

    // Once the first button's input window has closed, the next is the one judged, though a tap in that very frame still
    // hits the first; the hit then passes the second over, which can no longer be hit, and the sequence books nothing.
    [Fact]
    public void AnIllusionTapJustAfterAButtonsInputWindowPassesTheNextOver()
    {
        PlayAs(SELECT_LIVE_ID.SOMNEL_THERATR, 21);
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        var first = IllusionRow(2, static row => row.success_end_frame = 50);
        var second = IllusionRow(2, static row => (row.success_end_frame, row.input_end_frame, row.out_end_frame) = (70, 70, 80));
        illusion.Init(new SO_TheaterIllusionActionData { _list = [first, second, IllusionRow(), IllusionRow(), IllusionRow(), IllusionRow()] });
        illusion.GoStart();

        TapAt((illusion.StartFrame + 41) * Frame);
        TapAt((illusion.StartFrame + 60) * Frame);
        RunTo((illusion.StartFrame + 75) * Frame);

        Assert.Equal(0, Score.Score);
    }

    // A button is destroyed once its sequence is over, unless a later sequence of the same size is to show it again.
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AnIllusionButtonGoesWithItsSequenceUnlessALaterOneShowsItAgain(int secondSize, bool isDestroyed)
    {
        PlayAs(SELECT_LIVE_ID.SOMNEL_THERATR, 21);
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        var rows = new[] { IllusionRow() }.Concat(Enumerable.Range(0, secondSize).Select(_ => IllusionRow(secondSize)));
        illusion.Init(new SO_TheaterIllusionActionData { _list = [.. rows, IllusionRow(0), IllusionRow(), IllusionRow()] });
        var button = Scene.UI.TheaterIllusionRoot!.Require<IllusionView>().ButtonOf(1, 0).Owner;
        illusion.GoStart();

        RunTo((illusion.StartFrame + 55) * Frame);
        Assert.Equal(isDestroyed, button.IsDestroyed);
        RunTo((illusion.StartFrame + 62) * Frame);
        Assert.Equal(!isDestroyed, !button.IsDestroyed && button.ActiveSelf);
    }

    private static TheaterIllusionActionDataStruct IllusionRow(int kind, Action<TheaterIllusionActionDataStruct>? change = null)
    {
        var row = IllusionRow();
        row.button_index = kind;
        change?.Invoke(row);
        return row;
    }
}
