/*
 * Turns the string keys that scenes use into a talk or a help page set, and plays it over their
 * UI. Each open method looks its key up in its own table, then hands the enum's number on: a talk
 * goes to CharacterTalkController as a talk group, a help to TutorialUIHelpPopup as a row id. An
 * unknown key is only logged, and nothing opens.
 */
namespace Vellica.Game.UI.Tutorials;

/// <summary>The talk and the help with which a scene explains itself on the player's first visit.</summary>
public sealed class TutorialUIController : UIController
{
    private const string Template = "ui/TutorialUIController";

    /// <summary>
    /// Keys are matched exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, DescriptionKey> TALK_ID_LIST = new()
    {
        ["TTRScene11"] = DescriptionKey.CharaMake1,
        ["TTRScene12"] = DescriptionKey.CharaMake2,
        ["TTRScene21"] = DescriptionKey.Home1,
        ["TTRScene22"] = DescriptionKey.Home2,
        ["TTRScene31"] = DescriptionKey.PromiseCounter1,
        ["TTRScene32"] = DescriptionKey.PromiseCounter2,
        ["TTRScene33"] = DescriptionKey.PromiseCounter3,
        ["TTRScene34"] = DescriptionKey.PromiseCounter4,
        ["TTRScene51"] = DescriptionKey.PromiseResult1,
        ["TTRScene52"] = DescriptionKey.PromiseResult2,
        ["TTRScene53"] = DescriptionKey.HomeAfterPromise,
        ["HelpScene3"] = DescriptionKey.JXShop,
        ["HelpScene5"] = DescriptionKey.PhotoStudio,
        ["HelpScene6"] = DescriptionKey.FriendBoard,
        ["HelpScene11"] = DescriptionKey.PromiseResultPhoto,
        ["HelpScene12"] = DescriptionKey.LimitedShop,
        ["HelpScene15"] = DescriptionKey.MovieTheater,
    };

    /// <summary>
    /// A key need not resemble its help's name: "Coode" opens CoordSelect and "Parts" opens
    /// RemakeFace.
    /// </summary>
    private static readonly Dictionary<string, PopupKey> POPUP_ID_LIST = new()
    {
        ["PromiseJoin"] = PopupKey.PromiseJoin,
        ["PromiseNewCreate"] = PopupKey.PromiseNewCreate,
        ["Shop"] = PopupKey.Shop,
        ["Gacha"] = PopupKey.Gacha,
        ["PhotoStudio"] = PopupKey.PhotoStudio,
        ["FriendBoard"] = PopupKey.FriendBoard,
        ["Coode"] = PopupKey.CoordSelect,
        ["Parts"] = PopupKey.RemakeFace,
        ["Profile"] = PopupKey.Profile,
        ["Glozzfeed"] = PopupKey.Glossfeed,
        ["ResultImage"] = PopupKey.ResultPhoto,
        ["ResultShop"] = PopupKey.LimitedShop,
        ["InGame"] = PopupKey.Live,
        ["Snapround"] = PopupKey.Snapround,
        ["Theater"] = PopupKey.Theater,
    };

    private CharacterTalkController characterTalk = null!;
    private TutorialUIHelpPopup helpDialog = null!;
    private SceneObject helpPopupBG = null!;

    public bool IsPlayingTalk => characterTalk.IsPlaying;

    public bool IsOpenHelp => helpDialog.IsOpen;

    /// <summary>Puts a new one over the scenes' UI.</summary>
    public static TutorialUIController Create() => Sys.CmnUI.Open<TutorialUIController>(Template);

    public void OpenTalk(string key, bool isVisibleBg)
    {
        // No callback is passed, so a caller that must wait for the talk's end has to watch
        // IsPlayingTalk.
        if (TALK_ID_LIST.TryGetValue(key, out var talk))
            characterTalk.Play(TutorialManager.TalkGroupOf(talk), isVisibleBg, null);
        else
            Log.Error("会話テーブルに設定されていないキーです");
    }

    public void OpenHelp(string key)
    {
        if (!POPUP_ID_LIST.TryGetValue(key, out var help))
        {
            Log.Error("ヘルプテーブルに設定されていないキーです");
            return;
        }

        // The enum's value must equal the row's TutorialHelpId, since the popup searches its table
        // by that number.
        helpDialog.Open((int)help, () => helpPopupBG.SetActive(false));
        // Open returns without opening when the table has no such row, so the scrim follows
        // IsOpen; otherwise it would stay up with no window whose closing could hide it.
        helpPopupBG.SetActive(helpDialog.IsOpen);
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<TutorialUIController>(view =>
    [
        view.characterTalk = CharacterTalkController.Layout(),
        Ui.Scrim().Hidden().Keep(out view.helpPopupBG),
        view.helpDialog = TutorialUIHelpPopup.Layout(),
    ]).Box.OnCanvas(UiOrder.Tutorial).Owner;
}
