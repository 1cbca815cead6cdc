using System.Reflection;
using Vellica.Game.Scenes.Coordinate.Widgets;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

/// <summary>The steps of the scene in which a promise is made.</summary>
public sealed class CreationSceneTests : ScriptedServerTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly ScenePromiseNewCreate _scene;
    private readonly PromiseNewCreateUIController _form;

    // The scene with its form, put up without the loading that would ask the server for everything the form shows.
    public CreationSceneTests()
    {
        GameLoop.Attach();
        _scene = Templates.Instantiate("scene/ScenePromiseNewCreate", new SceneObject("Scene")).Require<ScenePromiseNewCreate>();
        _form = Sys.CmnUI.Open<PromiseNewCreateUIController>(PromiseNewCreateUIController.Template);
        typeof(ScenePromiseNewCreate).GetField("_PromisNewCreateUI", Hidden)!.SetValue(_scene, _form);
    }

    // The form's guide loads its voices in the background; the test ends only once they have failed to come, as they must
    // without the content, so that no report of theirs reaches a later test.
    public override void Dispose()
    {
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
        base.Dispose();
    }

    // A title loses its line breaks; one that is too long is cut once the notice is closed, one with a bad word emptied.
    [Theory]
    [InlineData("ab\ncdefghijklmnopqrstuvw", "20文字以内で入力してください。", "abcdefghijklmnopqrst")]
    [InlineData("ab\ncdefghijklmnopqrs", null, "abcdefghijklmnopqrs")]
    [InlineData("ばかだね", "不適切な内容が含まれています。\n再入力してください。", "")]
    public void AnEditedTitleIsCheckedWhenTheFieldIsLeft(string typed, string? notice, string title)
    {
        MasterDataManager.Instance.SetBadWords([new() { badWord = "ばか" }]);
        var field = (TextField)typeof(PromiseNewCreateUIController).GetField("_inputFieldTitle", Hidden)!.GetValue(_form)!;
        field.Text = typed;
        try
        {
            typeof(PromiseNewCreateUIController).GetMethod("OnDeselectTitleInputField", Hidden)!.Invoke(_form, []);
            Frames(5);
            if (notice is not null)
            {
                Assert.Contains(notice, World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
                    .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText));
                World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).First(button => button.Owner.ActiveInHierarchy
                    && button.Owner.GetAllInChildren<Label>().Any(label => label.PlainText == "とじる")).Clicked.Invoke();
                Frames(30);
            }

            Assert.Equal((title, title), (_form.PromiseToCreate.Title, field.Text));
        }
        finally
        {
            MasterDataManager.Instance.SetBadWords([]);
        }
    }

    private T Field<T>(string name) => (T)typeof(PromiseNewCreateUIController).GetField(name, Hidden)!.GetValue(_form)!;

    // The form's two fields type with a black caret.
    [Fact]
    public void TheFieldsTypeWithABlackCaret()
    {
        _form.Init();

        var carets = _form.Owner.FindDeep("Texts")!.GetAllInChildren<Caret>(includeInactive: true);
        Assert.Equal([Color.Black, Color.Black], carets.Select(caret => caret.Color));
    }

    // The dress-code menu shows the worn top only while a dress code is set, and nothing without one.
    [Fact]
    public void TheDressCodeMenuShowsItsTopOnlyWithADressCode()
    {
        var icon = _form.Owner.FindDeep("Regulation")!.FindDeep("Icon")!.Require<Image>();
        typeof(PromiseNewCreateUIController).GetField("_currentMyCharacterTopsItemDataModel", Hidden)!
            .SetValue(_form, new CoordinateItemMasterDataModel { id = "t1", filename = "3" });

        _form.Render();
        Assert.Equal((false, false), (icon.Enabled, icon.Sprite is not null));

        _form.PromiseToCreate.DressCodeCoordinateItemId = "t1";
        _form.Render();
        Assert.True(icon.Enabled);
    }

    // The grade labels show what the first three ranks cost until the menu shows those of her way of finding members; a
    // grade she cannot pay for brings a notice over a form that is open again.
    [Fact]
    public void TooFewTicketsBringANoticeOverAnOpenForm()
    {
        (string Key, string Value)[] costs =
        [
            ("PROMISE_LIVE_TICKET_COUNT_NORMAL", "3"), ("PROMISE_LIVE_TICKET_COUNT_SILVER", "6"),
            ("PROMISE_LIVE_TICKET_COUNT_GOLD", "9"), ("PROMISE_ACTIVE_USER_TICKET_COUNT_NORMAL", "10"),
            ("PROMISE_ACTIVE_USER_TICKET_COUNT_SILVER", "20"), ("PROMISE_ACTIVE_USER_TICKET_COUNT_GOLD", "30"),
        ];
        EnviromentDataModleList.instance.Init([.. costs.Select(setting => new EnvironmentDataModel { key = setting.Key, value = setting.Value })]);
        try
        {
            _form.Init();
            var menu = Field<PromiseRankMenu>("_PromiseCreateMenu");
            string[] Costs() => [.. menu.Owner.GetAllInChildren<Label>(includeInactive: true)
                .Where(label => label.Owner.Name == "Amount").Select(label => label.PlainText)];
            Assert.Equal(["3", "6", "9"], Costs());

            typeof(PromiseNewCreateUIController).GetMethod("OpenDialog_PromiseRankSelect", Hidden)!.Invoke(_form, []);
            Assert.Equal(["10", "20", "30"], Costs());
            typeof(PromiseRankMenu).GetMethod("OnClick_DifficultyNomal", Hidden)!.Invoke(menu, []);

            Assert.Equal((PromiseRank.AUTO_EVALUATION, false, true),
                (_form.PromiseToCreate.PromiseRank, menu.Owner.ActiveSelf, Field<bool>("canPush")));
            Assert.Contains("プロミスチケットが足りません。", World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
                .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText));
        }
        finally
        {
            EnviromentDataModleList.instance.Init([]);
        }
    }

    // A dress code is set only by an id; the dialog then shows the worn tops, and a missing list of tags asks for none.
    [Theory]
    [InlineData(null, "トップスを反映")]
    [InlineData("", "トップスを反映")]
    [InlineData("t1", "削除")]
    public void TheRegulationOpensWithADressCodeOnlyForAnId(string? dressCode, string label)
    {
        typeof(PromiseNewCreateUIController).GetField("_currentMyCharacterTopsItemDataModel", Hidden)!
            .SetValue(_form, new CoordinateItemMasterDataModel { id = "t1", filename = "3" });
        (_form.PromiseToCreate.DressCodeCoordinateItemId, _form.PromiseToCreate.RegulatedHashTags) = (dressCode, null!);

        typeof(PromiseNewCreateUIController).GetMethod("OnClickRegulationMenu", Hidden)!.Invoke(_form, []);

        var dialog = Field<RegulationSelect>("m_RegulationSelect");
        Assert.Equal((label, dressCode != "t1"), (((Label)typeof(RegulationSelect).GetField("m_ApplyTopsButtonText", Hidden)!
            .GetValue(dialog)!).Text, dialog.Owner.FindDeep("Placeholder")!.ActiveSelf));
        Assert.All(dialog.Owner.FindDeep("HashTagFrame")!.GetAllInChildren<CmnHashTag>(),
            chip => Assert.Equal("なし", chip.Owner.GetInChildren<Label>()!.PlainText));
    }

    // The hash tags' chips change the promise's own list at each tap; a chosen tag that is not offered stays in it.
    [Fact]
    public void TheHashTagsChangeThePromisesOwnList()
    {
        List<HashTagMasterDataModel> offered = [new() { id = "1" }, new() { id = "2" }, new() { id = "3" }];
        typeof(PromiseNewCreateUIController).GetField("_hashTagDataModels", Hidden)!.SetValue(_form, offered);
        List<HashTagMasterDataModel> chosen = [new() { id = "1" }, new() { id = "9" }];
        _form.PromiseToCreate.RegulatedHashTags = chosen;
        typeof(PromiseNewCreateUIController).GetMethod("OnClickRegulationMenu", Hidden)!.Invoke(_form, []);
        typeof(PromiseNewCreateUIController).GetMethod("OnClickRegulationDialog_OpenHashTagSelect", Hidden)!.Invoke(_form, []);

        var picker = Field<HashTagSelect>("m_HashTagSelect");
        var chips = (List<CmnHashTag>)typeof(HashTagSelect).GetField("m_HashTagItemList", Hidden)!.GetValue(picker)!;
        Assert.Equal([true, false, false], chips.Select(chip => chip.IsSelected));
        chips[1].Require<Button>().Clicked.Invoke();

        Assert.Equal(["1", "9", "2"], chosen.Select(tag => tag.id));
        typeof(PromiseNewCreateUIController).GetMethod("OnClickHashtagClose", Hidden)!.Invoke(_form, []);
        Assert.Same(chosen, _form.PromiseToCreate.RegulatedHashTags);
        Assert.True(Field<RegulationSelect>("m_RegulationSelect").Owner.ActiveSelf);
    }

    // The way back outranks a finished form: nothing is sent, and the lobby is asked for a frame later.
    [Fact]
    public void BackIsAStepOfItsOwnAndOutranksAFinishedForm()
    {
        foreach (var flag in (string[])["_isPromiseBackPress", "_promiseSettingEnd"])
            typeof(PromiseNewCreateUIController).GetProperty(flag)!.SetValue(_form, true);
        var before = Sys.QyxScene._NextSceneName;

        Complete(() => _scene.Move());
        Assert.Equal(before, Sys.QyxScene._NextSceneName);

        Complete(() => _scene.Move());
        Assert.Equal("ScenePromiseShopJoin", Sys.QyxScene._NextSceneName);
        Assert.Empty(Server.Requests);
    }

    // Once the success has played, a promise that gathers its members goes back to the lobby, and so does one that starts at
    // once but came back without an id; one that starts at once asks where to go next, after 6.5 s at most of a success that
    // would go on, and the status is fetched again for the tickets it spent.
    [Theory]
    [InlineData(JoinLimitation.ALL, "P1", false)]
    [InlineData(JoinLimitation.FRIEND, "P1", false)]
    [InlineData(JoinLimitation.OFFICIAL, "", true)]
    [InlineData(JoinLimitation.AUTO_MATCH, "", true)]
    [InlineData(JoinLimitation.OFFICIAL, "P1", true)]
    [InlineData(JoinLimitation.AUTO_MATCH, "P1", true)]
    public void OnlyAPromiseThatStartsAtOnceAsksWhereToGoNext(JoinLimitation limitation, string id, bool isImmediate)
    {
        _form.PromiseToCreate.Members = new(limitation);
        typeof(PromiseNewCreateUIController).GetProperty("_promiseSettingEnd")!.SetValue(_form, true);
        Sys.Repository.IsRequestedUpdateMyStatus = false;
        Server.Reply($$"""{"promiseId":"{{id}}"}""");
        Complete(() => _scene.Move());
        Assert.True(Sys.Repository.IsRequestedUpdateMyStatus);

        var success = Field<Animator>("_PromiseCreateSuccessAnim");
        Frames(7 * 60);
        Assert.Equal(isImmediate, success.Speed == 0);
        success.Speed = 0;
        var before = Sys.QyxScene._NextSceneName;
        Complete(() => _scene.Move());
        Complete(() => _scene.Move());

        var isOffered = isImmediate && id != "";
        Assert.Equal((isOffered, isOffered ? before : "ScenePromiseShopJoin"),
            (_form.Owner.FindDeep("ToPromise")!.ActiveInHierarchy, Sys.QyxScene._NextSceneName));
    }

    // The draw takes users in the order drawn, drawing again for one drawn already, and forgets what was chosen before.
    [Fact]
    public void TheDrawKeepsItsOrderAndDrawsARepeatAgain()
    {
        List<PromiseUserCharacterDataModel> users = [.. Enumerable.Range(0, 5).Select(i => new PromiseUserCharacterDataModel { userId = $"u{i}" })];
        typeof(PromiseNewCreateUIController).GetField("m_ActiveUsers", Hidden)!.SetValue(_form, users);
        _form.PromiseToCreate.Members.SelectActiveUsers.Add(users[2]);
        // The game's generator may be pinned for the run, so the test gives it its own, from several seeds.
        var generator = typeof(Rng).GetField("_random", BindingFlags.NonPublic | BindingFlags.Static)!;
        for (var seed = 0; seed < 20; seed++)
        {
            generator.SetValue(null, new Random(seed));
            List<string> expected = [];
            while (expected.Count < 3)
            {
                var drawn = $"u{Rng.Range(0, 5)}";
                if (!expected.Contains(drawn))
                    expected.Add(drawn);
            }

            generator.SetValue(null, new Random(seed));
            typeof(PromiseNewCreateUIController).GetMethod("AutoSelectActiveUser", Hidden)!.Invoke(_form, [3]);

            Assert.Equal(expected, _form.PromiseToCreate.Members.SelectActiveUsers.Select(user => user.userId));
        }
    }

    // An offer to official idols needs as much silver as they cost together, and only the offer's own dialog tells what is
    // left: the form takes nothing.
    [Theory]
    [InlineData(799, true)]
    [InlineData(800, false)]
    public void AnOfferNeedsTheSilverOfAllItsIdols(int silver, bool refused)
    {
        var status = Field<MyStatusDataModel>("m_MyStatusDataModel");
        status.dollarsSilver = silver;
        _form.PromiseToCreate.SelectSong(new() { id = "s", name = "S" }, null, null);
        (_form.PromiseToCreate.Title, _form.PromiseToCreate.Description) = ("t", "d");
        _form.PromiseToCreate.Members = new(JoinLimitation.OFFICIAL) { OfficialCharacters = [new() { count = 300 }, new() { count = 500 }] };

        typeof(PromiseNewCreateUIController).GetMethod("OnClickCreatePromise_OpenMenu", Hidden)!.Invoke(_form, []);
        Frames(5);

        var shown = World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy)
            .Select(label => label.PlainText).ToList();
        Assert.Equal((refused, refused), (shown.Contains("好きなアイドルへのオファー"), shown.Contains("銀ポム＄が足りません。")));
        Assert.Equal((!refused, silver), (Field<OfficialCharaOfferDialog>("m_OfficialOfferDialog").Owner.ActiveInHierarchy, status.dollarsSilver));
    }

    // The form names the kind of recruitment and who may join, and nothing more.
    [Theory]
    [InlineData("OnClick_Random", "すぐに始める", "おまかせ")]
    [InlineData("OnClick_All", "予約して集める", "だれでも")]
    [InlineData("OnClick_Friend", "予約して集める", "フレンド")]
    [InlineData("OnClick_OfficialChara", "すぐに始める", "好きなアイドル")]
    [InlineData("OnClick_ActiveUser", "すぐに始める", "えらんで招待")]
    public void TheMembersChoiceIsNamedByItsKind(string choice, string recruitment, string limitation)
    {
        var dialog = (JoinLimitationDialog)typeof(PromiseNewCreateUIController).GetField("m_JoinLimitationDialog", Hidden)!.GetValue(_form)!;
        typeof(JoinLimitationDialog).GetField("m_FriendDataModels", Hidden)!.SetValue(dialog, new List<FriendDataModel> { new(), new() });
        typeof(JoinLimitationDialog).GetField("m_ActiveUsers", Hidden)!.SetValue(dialog, new List<PromiseUserCharacterDataModel> { new(), new() });
        typeof(JoinLimitationDialog).GetField("m_OfficialCharacterDataModels", Hidden)!
            .SetValue(dialog, new List<PromiseOfficialCharacterMasterDataModel> { new(), new() });
        typeof(PromiseNewCreateUIController).GetMethod("OpenDialog_JoinLimitationSelect", Hidden)!.Invoke(_form, []);

        typeof(JoinLimitationDialog).GetMethod(choice, Hidden)!.Invoke(dialog, []);
        var picker = (ParticipantsSelectDialog)typeof(JoinLimitationDialog).GetField("m_ParticipantsSelectDialog", Hidden)!.GetValue(dialog)!;
        if (picker.Owner.ActiveSelf)
        {
            var cards = (List<ParticipantInfoBase>)typeof(ParticipantsSelectDialog).GetField("m_ParticipantInfoObjectList", Hidden)!.GetValue(picker)!;
            foreach (var card in cards)
                typeof(ParticipantsSelectDialog).GetMethod("OnClickSelector", Hidden)!.Invoke(picker, [card]);
            picker.OnClickSubmitBtn();
        }

        Assert.Equal((recruitment, limitation), (Text("m_RecruitmentTypeText"), Text("m_JoinLimitationText")));

        string Text(string label) => ((Label)typeof(PromiseNewCreateUIController).GetField(label, Hidden)!.GetValue(_form)!).Text;
    }

    // The members' dialog that is left, by a choice or by the close button of any page, takes that page with it, and the
    // form takes taps again.
    [Theory]
    [InlineData(null, "OnClick_RecruitmentTypeDialogClose", "m_RecruitmentTypeDialog")]
    [InlineData("OnClickImmediately", "OnClick_ImmediatelyJoinLimitationDialogClose", "m_ImmediatelyJoinLimitationDialog")]
    [InlineData("OnClickImmediately", "OnClick_Random", "m_ImmediatelyJoinLimitationDialog")]
    [InlineData("OnClickCommitment", "OnClick_CommitmentJoinLimitationClose", "m_CommitmentJoinLimitationDialog")]
    [InlineData("OnClickCommitment", "OnClick_All", "m_CommitmentJoinLimitationDialog")]
    public void TheMembersDialogTakesThePageItIsLeftBy(string? turn, string leave, string page)
    {
        var dialog = (JoinLimitationDialog)typeof(PromiseNewCreateUIController).GetField("m_JoinLimitationDialog", Hidden)!.GetValue(_form)!;
        typeof(PromiseNewCreateUIController).GetMethod("OpenDialog_JoinLimitationSelect", Hidden)!.Invoke(_form, []);
        if (turn is not null)
            typeof(JoinLimitationDialog).GetMethod(turn, Hidden)!.Invoke(dialog, []);
        var shown = (SceneObject)typeof(JoinLimitationDialog).GetField(page, Hidden)!.GetValue(dialog)!;
        Assert.True(shown.ActiveSelf);

        typeof(JoinLimitationDialog).GetMethod(leave, Hidden)!.Invoke(dialog, []);

        Assert.Equal((false, false), (shown.ActiveSelf, dialog.Owner.ActiveSelf));
        Assert.True((bool)typeof(PromiseNewCreateUIController).GetField("canPush", Hidden)!.GetValue(_form)!);
    }
}
