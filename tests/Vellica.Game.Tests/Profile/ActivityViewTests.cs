using System.Reflection;
using Vellica.Game.Scenes.Profile.Lists;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Profile;

/// <summary>The activity feed against scripted pages of likes.</summary>
public sealed class ActivityViewTests : ScriptedServerTest
{
    private readonly ActivityView _view;

    public ActivityViewTests() => _view = ActivityView.Layout().In(new SceneObject("Screen"));

    private static string Page(params int[] sorts) => "[" + string.Join(',', sorts.Select(sort =>
        $$"""{"fromUserId":"u{{sort}}","evaluationType":4,"activityAt":"2024-03-05 07:08:09","sort":{{sort}},"name":"n{{sort}}","statusForProfileView":2}""")) + "]";

    private Button More => _view.GetAllInChildren<CmnButton>(includeInactive: true).Single(button => button.Name == "More");

    private int CellCount => _view.GetInChildren<ActivityItemScrollController>(includeInactive: true)!.CellCount;

    private bool NoMoreShown => World.Roots.Any(root => root.GetAllInChildren<Label>()
        .Any(label => label.Owner.ActiveInHierarchy && label.PlainText.Contains("これ以上のアクティビティはありません。")));

    private void Open(string firstPage)
    {
        Server.Reply(firstPage);
        Complete(async () =>
        {
            try
            {
                await _view.Open(Previous.Profile, null, null);
            }
            catch (OperationCanceledException)
            {
                // The wait before the ways out are attached needs a running scene, which a test has not.
            }
        });
    }

    private void TapMore()
    {
        More.Clicked.Invoke();
        Frames(60);
    }

    // The next page is asked for from the smallest key so far; the key 0 is the oldest like, after which none is asked for.
    [Fact]
    public void PagesFollowTheSmallestKeyAndStopAtTheOldest()
    {
        Open(Page(40, 35, 33));
        Assert.True(More is { Enabled: true, IsUsable: true });

        Server.Reply(Page(20, 25));
        TapMore();
        Assert.Equal("GET /User/Evaluations/Activity/33?", Server.Requests[^1].Line);

        Server.Reply(Page(0));
        TapMore();
        Assert.Equal("GET /User/Evaluations/Activity/20?", Server.Requests[^1].Line);
        Assert.Equal(6, CellCount);

        var asked = Server.Requests.Count;
        TapMore();
        Assert.Equal(asked, Server.Requests.Count);
        Assert.True(NoMoreShown);
        Assert.False(More.IsUsable);
    }

    [Fact]
    public void AnEmptyFurtherPageSaysSoAndKeepsTheButtonBlocked()
    {
        Open(Page(9));
        Server.Reply("[]");
        TapMore();

        Assert.True(NoMoreShown);
        Assert.False(More.IsUsable);
        Assert.False(_view.Owner.Children.Single(child => child.Name == "ButtonBlock").ActiveSelf);
    }

    // A later page of larger keys leaves the key where it was; the next request goes on from the smallest.
    [Fact]
    public void APageOfLargerKeysDoesNotRaiseTheNextRequest()
    {
        Open(Page(12));
        Server.Reply(Page(20, 15));
        TapMore();
        Assert.True(More.IsUsable);

        Server.Reply(Page(8, 3, 5));
        TapMore();
        Assert.Equal("GET /User/Evaluations/Activity/12?", Server.Requests[^1].Line);
        Server.Reply(Page(1));
        TapMore();
        Assert.Equal("GET /User/Evaluations/Activity/3?", Server.Requests[^1].Line);
        Assert.Equal(7, CellCount);
    }

    [Fact]
    public void ARefusedPageLeavesTheWindowUsableAndTheButtonBlocked()
    {
        Open(Page(12));
        Server.Reply("", NETWORK_ERROR_CODE.EVALUATION_FAIRED);
        TapMore();
        Errors.Clear();

        Assert.Equal(1, CellCount);
        Assert.False(_view.Owner.Children.Single(child => child.Name == "ButtonBlock").ActiveSelf);
        Assert.Equal((false, 0.5f), (More.Interactable, More.Label.Alpha));
    }

    // Leaving by the hashtags empties the list and runs the close callback before the hashtags' own, with the window still up.
    [Fact]
    public void TheHashtagsAreOpenedAfterTheListIsEmptiedAndClosed()
    {
        var order = new List<string>();
        Server.Reply(Page(5));
        Complete(async () =>
        {
            try
            {
                await _view.Open(Previous.Profile, () => order.Add($"close {CellCount}"), () => order.Add($"hashtags {_view.Owner.ActiveSelf}"));
            }
            catch (OperationCanceledException)
            {
                // As in Open above.
            }
        });

        typeof(ActivityView).GetMethod("OnClickHashTagButton", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_view, null);
        Frames(2);

        Assert.Equal(["close 0", "hashtags True"], order);
        Assert.False(_view.Owner.ActiveSelf);
    }

    // Every way out empties the list and closes first; the profile and the feed are left only for the other scene, and the
    // one that the window was opened from is simply shown again.
    [Theory]
    [InlineData("OnClickBackButton", Previous.Glossfeed, QyxDef.SUBSCENE_HOME)]
    [InlineData("OnClickBackButton", Previous.Profile, QyxDef.SUBSCENE_HOME)]
    [InlineData("OnClickProfileButton", Previous.Glossfeed, QyxDef.SUBSCENE_PROFILE)]
    [InlineData("OnClickProfileButton", Previous.Profile, null)]
    [InlineData("OnClickGlossfeedButton", Previous.Glossfeed, null)]
    [InlineData("OnClickGlossfeedButton", Previous.Profile, QyxDef.SUBSCENE_GLOSSFEED)]
    public void EachWayOutLeavesOnlyForAnotherScene(string handler, Previous from, string? scene)
    {
        var closes = new List<int>();
        Server.Reply(Page(5));
        Complete(async () =>
        {
            try
            {
                await _view.Open(from, () => closes.Add(CellCount), null);
            }
            catch (OperationCanceledException)
            {
                // As in Open above.
            }
        });
        var before = Sys.QyxScene._NextSceneName;

        typeof(ActivityView).GetMethod(handler, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_view, null);
        Frames(2);

        Assert.Equal([0], closes);
        Assert.Equal(scene ?? before, Sys.QyxScene._NextSceneName);
        Assert.Equal(scene is not null, _view.Owner.ActiveSelf);
    }

    [Fact]
    public void AnEmptyFirstPageLeavesNothingToLoad()
    {
        Open("[]");
        Assert.Equal(0, CellCount);
        Assert.False(More.Enabled);
        Assert.True(More.Interactable);
        Assert.Equal(1, More.Label.Alpha);
    }

    // Only a like in the plaza can be thanked, once; an official character has no page to visit and no relation.
    [Theory]
    [InlineData(EvaluationType.PLAZA, false, "お礼する 1 usable, visit, relation")]
    [InlineData(EvaluationType.PLAZA, true, "お礼済 1 enabled=False, visit, relation")]
    [InlineData(EvaluationType.PHOTO, false, "お礼する 0.5 greyed, visit, relation")]
    [InlineData(EvaluationType.NPC, false, "お礼する 0.5 greyed, no visit, none")]
    public void ACellShowsWhatCanBeDoneWithItsLike(EvaluationType type, bool gaveBack, string expected)
    {
        var cell = ActivityItem.Layout().In(new SceneObject("Screen"));
        cell.Init(new()
        {
            evaluationType = type,
            isGaveBack = gaveBack,
            characterNo = 1,
            name = "ハナ",
            activityAt = "2024-03-05 07:08:09",
            statusForProfileView = StatusForProfileView.FRIEND
        }, null);

        Assert.Equal("03/05 07:08", Text(cell, "Time"));
        Assert.Equal(expected, Describe(cell));
    }

    [Fact]
    public void AThanksThatIsTakenShowsAsSentAndIsRememberedByTheLike()
    {
        var cell = ActivityItem.Layout().In(new SceneObject("Screen"));
        var like = new ActivityDataModel { evaluationType = EvaluationType.PLAZA, fromUserId = "u1", name = "ハナ" };
        cell.Init(like, null);

        Server.Reply("{}");
        Complete(cell.OnClickSendThanksButton);

        Assert.True(like.isGaveBack);
        Assert.StartsWith("お礼済 1 enabled=False", Describe(cell));
    }

    // A thanks that the server had already taken shows as sent, without the hearts; any other refusal leaves the button off
    // until the cell is set up again.
    [Theory]
    [InlineData(NETWORK_ERROR_CODE.ALREADY_EVALUATE, true, "お礼済 1 enabled=False")]
    [InlineData(NETWORK_ERROR_CODE.EVALUATION_FAIRED, false, "お礼する 1 greyed")]
    public void AThanksThatIsRefusedShowsWhatTheServerKnows(NETWORK_ERROR_CODE code, bool isGaveBack, string expected)
    {
        var showErrorDialog = Sys.Repository.ShowErrorDialog;
        Sys.Repository.ShowErrorDialog = static (_, _, onClose) => onClose?.Invoke();
        var cell = ActivityItem.Layout().In(new SceneObject("Screen"));
        var like = new ActivityDataModel { evaluationType = EvaluationType.PLAZA, fromUserId = "u42", name = "ハナ" };
        cell.Init(like, null);

        Server.Reply("", code);
        Complete(cell.OnClickSendThanksButton);
        Sys.Repository.ShowErrorDialog = showErrorDialog;

        Assert.Equal(isGaveBack, like.isGaveBack);
        Assert.StartsWith(expected, Describe(cell));
        Assert.Empty(cell.Owner.GetAllInChildren<CommonEvaluationEffect>(includeInactive: true));
    }

    private static string Text(ActivityItem cell, string path) => cell.Owner.Find(path)!.Require<Label>().PlainText;

    private static string Describe(ActivityItem cell)
    {
        var thanks = cell.Owner.Find("Thanks")!.Require<Button>();
        var state = !thanks.Enabled ? "enabled=False" : thanks.IsUsable ? "usable" : "greyed";
        var visit = cell.Owner.Find("Visit")!.Require<Button>().IsUsable ? "visit" : "no visit";
        var relation = cell.Owner.Find("Relation")!.Require<Image>().Enabled ? "relation" : "none";
        return $"{thanks.Label.PlainText} {thanks.Label.Alpha.ToString(CultureInfo.InvariantCulture)} {state}, {visit}, {relation}";
    }
}
