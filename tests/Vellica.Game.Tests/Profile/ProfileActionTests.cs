using System.Reflection;
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Profile;

/// <summary>What the profile scene does with a tap that waits on its screen, and where its jumps lead.</summary>
public sealed class ProfileActionTests : ScriptedServerTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;
    private readonly SceneProfile _scene;
    private readonly ProfileUIController _ui;
    private readonly ProfileDataModel _profile = new() { catchphrase = "よろしく", selfIntroduction = "abc", birthday = "2001-02-03" };

    // The scene with its screen and records, put up without the load that would fetch them.
    public ProfileActionTests()
    {
        GameLoop.Attach();
        _scene = Templates.Instantiate("scene/SceneProfile", new SceneObject("Scene")).Require<SceneProfile>();
        _ui = Sys.CmnUI.Open<ProfileUIController>("ui/ProfileUIController");
        _ui.Init();
        _ui.CanPush = true;
        Set("_profileUIController", _ui);
        Set("_cmnLoadingDialogController", Sys.CmnUI.CmnLoadingDialog);
        Set("_profileDataModel", _profile);
        Set("_statusDataModel", new UserStatusDataModel { name = "me" });
        Frames(5);
    }

    public override void Dispose()
    {
        SceneProfile.Keyboard.keyboard?.Close();
        SceneProfile.SetDisplayUser();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // The first flag raised decides, and one tap starts one thing.
    [Theory]
    [InlineData("EditQuery", "catchphrase")]
    [InlineData("Introduction", "introduction")]
    [InlineData("EditSign", "signature")]
    [InlineData("Birthday", "birthday")]
    [InlineData("Favrite", "next rank")]
    [InlineData("NickName", "SceneCharaRemakeName")]
    [InlineData("LikeCoord", "SceneCoordSelect")]
    [InlineData("Back", "SceneHome")]
    [InlineData("Glossa", "SceneGlossfeed")]
    [InlineData("EditQuery,Introduction", "catchphrase")]
    [InlineData("Birthday,Exchange", "birthday")]
    [InlineData("Favrite,NickName", "next rank")]
    [InlineData("FavListItem", "activity")]
    [InlineData("FavListItem,FriendReq", "activity")]
    public void EachTapStartsTheOperationOfItsFlag(string flags, string started)
    {
        Sys.QyxScene.ReqJump("");
        var ask = typeof(ProfileUIController).GetNestedType("Ask", BindingFlags.NonPublic)!;
        typeof(ProfileUIController).GetField("_asked", Hidden)!.SetValue(_ui,
            Enum.ToObject(ask, flags.Split(',').Aggregate(0, (all, flag) => all | (int)Enum.Parse(ask, flag))));
        _ui.IsTouch = true;
        // The activity list stands ready, so that opening it fetches nothing that would still be on its way at the end.
        T Field<T>(string name) => (T)typeof(ProfileUIController).GetField(name, Hidden)!.GetValue(_ui)!;
        Field<Component>("_activityView").Owner.SetActive(true);

        new SceneProfileEventHandler(_scene, _ui).Watch();
        Frames(2);

        string? Open(string field, string name) => typeof(ProfileUIController).GetField(field, Hidden)!.GetValue(_ui) is null ? null : name;
        string?[] shown =
        [
            Open("catchphraserEditWindow", "catchphrase"), Open("selfIntroductionEditWindow", "introduction"),
            Open("signatureEditWindow", "signature"), _ui.IsModal ? "birthday" : null,
            _ui.IsVisibleNextRankActivity ? "next rank" : null, Sys.QyxScene._NextSceneName,
            Field<SceneObject>("_topRoot").ActiveSelf ? null : "activity",
        ];
        Assert.Equal([started], shown.Where(what => !string.IsNullOrEmpty(what)));
        Assert.False(_ui.IsTouch);
    }

    // Back from another's profile reached from her own shows her own again, and leaves whom she saw named; the plaza
    // leaves every entry parameter as it was.
    [Theory]
    [InlineData(SceneProfile.JumpScene.Back, "SceneProfile", ProfType.Player)]
    [InlineData(SceneProfile.JumpScene.Praza, "SceneHome", ProfType.Friend)]
    public void AJumpKeepsTheNameOfWhomSheSaw(SceneProfile.JumpScene target, string scene, ProfType shown)
    {
        SceneProfile.SetDisplayUser("other", "ほか");
        typeof(SysQyxScene).GetProperty("_PrevSceneName")!.SetValue(Sys.QyxScene, "SceneProfile");

        _scene.JumpToOtherScene(target);

        Assert.Equal((scene, shown, "other", "ほか"),
            (Sys.QyxScene._NextSceneName, SceneProfile.mProfType, SceneProfile.mPlayerId, SceneProfile.mPlayerName));
    }

    // Each jump puts the next-rank popup away. Back returns only to the friends' board or list, or from another's profile to
    // her own; the feed shows another's photos only when she is the one shown here, and the outfit scene opens on her
    // favourite.
    [Theory]
    [InlineData(SceneProfile.JumpScene.CharaMake, "", "", "SceneCharaMake")]
    [InlineData(SceneProfile.JumpScene.CharaRemakeName, "", "", "SceneCharaRemakeName")]
    [InlineData(SceneProfile.JumpScene.CharaRemakeFace, "", "", "SceneCharaRemakeFace")]
    [InlineData(SceneProfile.JumpScene.Coordinat, "", "", "SceneCoordSelect")]
    [InlineData(SceneProfile.JumpScene.Praza, "U9", "SceneFriendBoard", "SceneHome")]
    [InlineData(SceneProfile.JumpScene.Glossfeeds, "", "", "SceneGlossfeed")]
    [InlineData(SceneProfile.JumpScene.Glossfeeds, "U9", "", "SceneGlossfeed")]
    [InlineData(SceneProfile.JumpScene.Back, "", "SceneFriendBoard", "SceneFriendBoard")]
    [InlineData(SceneProfile.JumpScene.Back, "U9", "SceneFriendList", "SceneFriendList")]
    [InlineData(SceneProfile.JumpScene.Back, "", "SceneProfile", "SceneHome")]
    [InlineData(SceneProfile.JumpScene.Back, "U9", "SceneGlossfeed", "SceneHome")]
    public void EachJumpLeadsToItsScene(SceneProfile.JumpScene target, string shown, string previous, string scene)
    {
        if (shown == "")
            Set("_Profile3D", new SceneObject("Own").Add<Profile3DController>());
        else
            SceneProfile.SetDisplayUser(shown, "ほか");
        _profile.favoriteCoordinateItemId = "C7";
        SceneGlossfeed.SetDisplayUserId("");
        typeof(SysQyxScene).GetProperty("_PrevSceneName")!.SetValue(Sys.QyxScene, previous);
        _ui.OpenNextRankActivity(5);

        _scene.JumpToOtherScene(target);

        Assert.Equal((scene, false), (Sys.QyxScene._NextSceneName, _ui.IsVisibleNextRankActivity));
        var feedShows = typeof(SceneGlossfeed).GetField("s_DisplayUserId", BindingFlags.NonPublic | BindingFlags.Static)!;
        Assert.Equal(target == SceneProfile.JumpScene.Glossfeeds ? shown : "", feedShows.GetValue(null));
        if (target == SceneProfile.JumpScene.Coordinat)
            Assert.Equal("C7", SceneCoordSelect.s_FavoriteCoordinateItemId);
        (SceneCoordSelect.s_FavoriteCoordinateItemId, _profile.favoriteCoordinateItemId) = ("", "");
        SceneGlossfeed.SetDisplayUserId("");
    }

    // An empty text only closes its editor, and so does an unchanged self-introduction; an unchanged catch phrase is sent
    // again. What is sent is the one field, as typed.
    [Theory]
    [InlineData(nameof(SceneProfile.OpenSecretAnswerEditWindow), "SubmitCatchphrase", "", "")]
    [InlineData(nameof(SceneProfile.OpenSecretAnswerEditWindow), "SubmitCatchphrase", "よろしく", "catchphrase=よろしく")]
    [InlineData(nameof(SceneProfile.OpenSelfIntroductionEditWindow), "SubmitIntroduction", "", "")]
    [InlineData(nameof(SceneProfile.OpenSelfIntroductionEditWindow), "SubmitIntroduction", "abc", "")]
    [InlineData(nameof(SceneProfile.OpenSelfIntroductionEditWindow), "SubmitIntroduction", "ABC", "selfIntroduction=ABC")]
    public void ATextEditIsSentOnlyWhenItSaysSomethingNew(string open, string submit, string text, string sent)
    {
        typeof(SceneProfile).GetMethod(open)!.Invoke(_scene, []);
        Server.Reply("\"\"");

        Complete(() => (Task)typeof(SceneProfile).GetMethod(submit, Hidden)!.Invoke(_scene, [text])!);

        Assert.Equal(sent, string.Join('&', Server.Requests.Select(request => request.Form)));
        Assert.False(_ui.IsOpenInput);
    }

    // An edit that the server turns down leaves the profile as it was, its editor open: the screen stays, with the refusal
    // over it, so a text written in before the reply would stand there as though it had been kept.
    [Theory]
    [InlineData(nameof(SceneProfile.OpenSelfIntroductionEditWindow), "SubmitIntroduction", "xyz")]
    [InlineData(nameof(SceneProfile.OpenSecretAnswerEditWindow), "SubmitCatchphrase", "またね")]
    [InlineData(nameof(SceneProfile.OpenBirthdayEditWindow), "SubmitBirthday", "2001-03-09")]
    public void ARefusedEditChangesNothing(string open, string submit, string text)
    {
        typeof(SceneProfile).GetMethod(open)!.Invoke(_scene, []);
        var isOpen = _ui.IsOpenInput || _ui.IsModal;
        Server.Reply("", NETWORK_ERROR_CODE.REQUEST_ERR_DATA);

        Complete(() => (Task)typeof(SceneProfile).GetMethod(submit, Hidden)!.Invoke(_scene, [text])!);

        Assert.Equal(("abc", "よろしく", "2001-02-03"), (_profile.selfIntroduction, _profile.catchphrase, _profile.birthday));
        Assert.True(isOpen && (_ui.IsOpenInput || _ui.IsModal));
        Assert.Equal("SceneIdle", Sys.QyxScene._NextSceneName);
    }

    // Too few tickets: the notice says so, only the exchange's flags are cleared, the popup stays and nothing is sent.
    [Fact]
    public void AnExchangeWithTooFewTicketsIsRefusedOverAnOpenPopup()
    {
        _ui.OpenNextRankActivity(5);
        _ui.IsExchange = _ui.IsTouch = true;

        _scene.OpenExchangeWindow().Forget();
        Frames(2);

        Assert.Equal((false, false, true), (_ui.IsExchange, _ui.IsTouch, _ui.IsVisibleNextRankActivity));
        var shown = World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
            .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText).ToList();
        Assert.Contains("交換チケット不足", shown);
        Assert.Contains("交換チケットが足りません。", shown);
        Assert.Empty(Server.Requests);
    }

    private void Set(string field, object? value) => typeof(SceneProfile).GetField(field, Hidden)!.SetValue(_scene, value);
}
