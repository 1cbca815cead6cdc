using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

/// <summary>The nickname screen on its own, with "ばか" a bad word.</summary>
public sealed class NicknameScreenTests : BackendTest
{
    private readonly CharaNameUIController _screen;

    public NicknameScreenTests()
    {
        var master = new MasterDataManager();
        master.SetBadWords([new() { badWord = "ばか" }]);
        MasterDataManager.Replace(master);
        _screen = OpenScreen<CharaNameUIController>("ui/CharacterNameUIController");
        _screen.NameInit("ミク");
        Frames(2);
    }

    private SceneObject Mask => _screen.Owner.FindDeep("InputMask")!;

    private static TextField? Keyboard => World.FindAll<TextField>().SingleOrDefault(shown => shown.Owner.Name == "KeyboardText" && shown.Owner.ActiveInHierarchy);

    private static List<string> NoticeTexts => World.FindAll<CmnModalDialogController>().Where(shown => shown.Owner.ActiveInHierarchy)
        .SelectMany(notice => notice.Owner.GetAllInChildren<Label>()).Select(label => label.Text).ToList();

    // A flag is raised only while the screen takes taps and the flag is down; raising it takes the right to tap, and a flag
    // that is already up leaves that right as it was.
    [Theory]
    [InlineData("apply", true, false, false, "decision")]
    [InlineData("apply", false, false, false, "")]
    [InlineData("apply", true, true, false, "decision push")]
    [InlineData("name apply", true, true, false, "decision push")]
    [InlineData("screen", true, false, false, "decision")]
    [InlineData("screen", false, false, false, "")]
    [InlineData("yes", true, false, false, "decision push")]
    [InlineData("no", true, false, false, "push")]
    [InlineData("back", true, false, false, "back")]
    [InlineData("back", false, false, false, "")]
    [InlineData("back", true, false, true, "back push")]
    public void AFlagIsRaisedOnlyWhileTheScreenTakesTaps(string tap, bool canPush, bool decision, bool back, string after)
    {
        (_screen.CanPush, _screen.IsDecision, _screen.IsBackPress) = (canPush, decision, back);
        var dialog = new SceneObject("Dialog");
        SceneObject[] buttons = [new("No", dialog), new("Yes", dialog), new("Other", dialog)];

        Action act = tap switch
        {
            "apply" => _screen.OnClick_Apply,
            "name apply" => _screen.OnClick_NameApply,
            "screen" => _screen.OnClickScreen,
            "yes" => () => _screen.OnClickConfirmationDialog(buttons[2]),
            "no" => () => _screen.OnClickConfirmationDialog(buttons[0]),
            _ => () => _screen.OnClick_Back(buttons[0]),
        };
        act();

        var flags = new[] { (_screen.IsDecision, "decision"), (_screen.IsBackPress, "back"), (_screen.CanPush, "push") };
        Assert.Equal(after, string.Join(" ", flags.Where(flag => flag.Item1).Select(flag => flag.Item2)));
        Assert.Empty(NoticeTexts);
    }

    // The keyboard opens on her nickname, whatever text it is asked to open on, behind a mask that closes it; what a closed
    // keyboard held is judged only once it was done.
    [Fact]
    public void TheKeyboardOpensOnHerNicknameAndACancelJudgesNothing()
    {
        _screen.OpenKeyboard("xyz");
        Assert.Equal(("ミク", true), (Keyboard?.Text, Mask.ActiveSelf));

        _screen.OnClick_NameEntry();
        Keyboard!.Text = "ハナ";
        _screen.OnClickInputMask();
        Frames(2);

        Assert.Equal((0, false, "ミク"), (_screen.CloseKeyboard(), Mask.ActiveSelf, _screen.CharacterName));
        Assert.Null(Keyboard);
        Assert.Empty(NoticeTexts);
    }

    // A line feed is no letter of her name; a bad word refuses the whole text and keeps the name she had, and a letter
    // refused is told of before a length that would have been cut.
    [Theory]
    [InlineData("あいう\nえおか", 2, "あいうえおか", null)]
    [InlineData("ばかばか", 1, "ミク", "ちがうニックネームを\nにゅうりょくしてね")]
    [InlineData("あいうえおか1", 1, "ミク", "ひらがなかカタカナで\nにゅうりょくしてね")]
    public void ADoneEntryIsJudgedOnce(string typed, int result, string name, string? notice)
    {
        _screen.OnClick_NameEntry();
        Keyboard!.Text = typed;
        Keyboard.Submitted.Invoke(typed);

        Assert.Equal(result, _screen.CloseKeyboard());
        Frames(2);

        var label = _screen.Owner.FindDeep("Name")!.Require<Label>();
        Assert.Equal((name, name, false), (_screen.CharacterName, label.Text, Mask.ActiveSelf));
        string[] shown = notice is null ? [] : ["ニックネーム", notice, "とじる"];
        Assert.Equal(shown.Order(), NoticeTexts.Where(text => text is "ニックネーム" or "とじる" || text == notice).Order());
    }

    // The question shows her nickname large over its words, with no first and yes second.
    [Fact]
    public void TheQuestionShowsHerNicknameWithNoFirst()
    {
        var answers = new List<string>();
        _screen.OpenYesNoDialog(() => answers.Add("yes"), () => answers.Add("no"));
        var notice = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var labels = notice.Owner.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("ニックネーム確認", labels);
        Assert.Contains("<size=140%>ミク</size>\nニックネームはこれでいいですか？", labels);
        Assert.Equal(("いいえ", "はい"), (notice.Btn1st!.Label.Text, notice.Btn2nd!.Label.Text));
        notice.Btn1st.Clicked.Invoke();
        Assert.Equal(["no"], answers);
    }

    // The screen set up for an idol keeps her name for the question, and its label waits for the first entry.
    [Fact]
    public void SettingUpForAnIdolKeepsHerNameAndEmptiesTheLabel()
    {
        _screen.SubInit([], new UserCharacterDataModel { name = "ユイ" }, new UserStatusDataModel { rank = 1 });

        var label = _screen.Owner.FindDeep("Name")!.Require<Label>();
        Assert.Equal(("ユイ", "", 0), (_screen.CharacterName, label.Text, _screen.Phase));
    }

    // What decides is the label that she sees: empty, it asks for a name and decides nothing, and a refused entry leaves it empty.
    [Fact]
    public void AnEmptyLabelDecidesNothingAndARefusalLeavesItEmpty()
    {
        _screen.SubInit([], new UserCharacterDataModel { name = "ユイ" }, new UserStatusDataModel { rank = 1 });
        _screen.CanPush = true;

        _screen.OnClick_NameApply();
        Assert.Equal((false, true), (_screen.IsDecision, _screen.CanPush));
        Assert.Contains("あなたのマイキャラの\nニックネームをおしえてね！", NoticeTexts);

        _screen.OnClick_NameEntry();
        Keyboard!.Text = "花子";
        Keyboard.Submitted.Invoke("花子");
        Assert.Equal(1, _screen.CloseKeyboard());
        Assert.Equal(("ユイ", ""), (_screen.CharacterName, _screen.Owner.FindDeep("Name")!.Require<Label>().Text));
    }
}
