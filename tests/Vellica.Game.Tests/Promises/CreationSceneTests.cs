using System.Reflection;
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
}
