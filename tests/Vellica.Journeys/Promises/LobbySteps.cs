/*
 * Holds the extension methods that take a player through the promise lobby and its form, so that
 * journeys read as a list of deeds. OpenForm, ChooseSong and Create are meant to follow one
 * another, and HostOpenLive strings them together into one finished promise. FollowLobbyTutorial
 * also measures the screen: its three private checks run inside the game through Ask and compare
 * the areas of what is drawn.
 */
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Journeys.Promises;

/// <summary>The steps through the promise lobby that journeys share.</summary>
public static class LobbySteps
{
    /// <summary>
    /// Both names are taken from the game's own constants, so a renamed scene or button reaches the
    /// journeys by itself.
    /// </summary>
    public const string Lobby = ScenePromiseShopJoin.SceneName;
    public const string Decision = PromiseDetail.DecisionName;

    /// <summary>From the lobby's first talk to the costume change.</summary>
    public static async Task FollowLobbyTutorial(this Player player)
    {
        await player.Reaches(Lobby);
        await player.SkipTalk();
        await player.SkipTalk();
        await player.Picture("lobby-invitation");
        await player.Tap("ListItem0");
        await player.SkipTalk();
        await player.Picture("lobby-join");
        Assert.True(await player.Ask(ArrowKeepsOutOfTheReward), "The guide's arrow stands in the reward box, as if it were its own.");
        await player.Tap(Decision);
        await player.Picture("lobby-start-talk", once: "TalkSkip", after: 1);
        // The talk has to be still open while these two are asked, for they look up its active
        // box; after SkipTalk there may be none to find.
        Assert.True(await player.Ask(TalkLeavesStartInView), "The bear's words cover the button they speak of.");
        Assert.True(await player.Ask(TalkLeavesTheDialogInView), "The bear's words cover the dialog's message.");
        await player.SkipTalk();
        await player.Picture("lobby-start");
        await player.Tap("スタート");
        await player.Reaches("SceneChangeBank");
    }

    /// <summary>Joins an official offer and begins it at once.</summary>
    public static async Task JoinAndStart(this Player player, string title)
    {
        await player.Tap(title);
        await player.Tap("参加する");
        await player.Tap("はい");
        await player.Tap("すぐに実行");
    }

    /// <summary>Searches afresh with the given choices, once the last reload has cooled down.</summary>
    public static async Task Search(this Player player, params string[] choices)
    {
        await player.Waits(10);
        await player.Tap("Search");
        // The dialog is cleared first, so the given choices are the whole search and nothing is
        // left from an earlier one. With no choices at all, this lists the lobby unfiltered.
        await player.Tap("リセット");
        foreach (var choice in choices)
            await player.Tap(choice);
        await player.Tap("OK");
        await player.Waits(1);
    }

    public static async Task OpenForm(this Player player)
    {
        await player.Tap("New");
        await player.Reaches("ScenePromiseNewCreate");
        // Reaching the scene is followed by a moment's wait, so that the caller's next tap meets a
        // form that has settled.
        await player.Waits(1);
    }

    /// <summary>
    /// Expects a song that she owns, as one still for sale brings up a purchase before it can be
    /// confirmed.
    /// </summary>
    public static async Task ChooseSong(this Player player, string song)
    {
        await player.Tap("Contents");
        await player.Tap(song);
        await player.Tap("けってい");
    }

    /// <summary>Opens a normal live of song 5 to anyone, with room for three, and comes back to the lobby.</summary>
    public static async Task HostOpenLive(this Player player)
    {
        await player.OpenForm();
        await player.ChooseSong("song-5");
        await player.Tap("Members");
        await player.Tap("予約して集める");
        await player.Tap("だれでも");
        await player.Create("ノーマル");
        await player.Reaches(Lobby);
    }

    /// <summary>From the filled form to the promise's being sent.</summary>
    public static async Task Create(this Player player, string grade)
    {
        // Stops at the last yes, because what follows depends on the members: a promise that waits
        // for others leads back to the lobby, while one without them asks whether to start at
        // once. The caller goes on from there.
        await player.Tap("作成する");
        await player.Tap(grade);
        await player.Tap("はい");
    }

    /// <summary>
    /// Looks for the arrow under every tutorial manager, drops those that are missing or inactive,
    /// and demands that one is left, since Single throws on none or several. The areas are screen
    /// areas, and touching nothing means an empty intersection.
    /// </summary>
    private static bool ArrowKeepsOutOfTheReward()
    {
        var arrow = World.FindAll<TutorialManager>().Select(manager => manager.Owner.FindDeep("Arrow"))
            .Single(found => found is { ActiveInHierarchy: true })!.FindDeep("Icon")!.Box.ScreenArea!.Value;
        var reward = World.FindAll<PromiseDetail>().Single().Owner.FindDeep("Reward")!.Box.ScreenArea!.Value;
        return arrow.Intersect(reward).IsEmpty;
    }

    private static bool TalkLeavesStartInView()
    {
        var box = World.FindAll<CharacterTalkController>().Select(talk => talk.Owner.FindDeep("Box"))
            .Single(found => found is { ActiveInHierarchy: true })!.Box.ScreenArea!.Value;
        // Several dialogs may exist at once, so the right one is known by the label on its first
        // button.
        var start = World.FindAll<CmnModalDialogController>().Single(dialog => dialog.Btn1st?.Label.Text == "スタート").Btn1st!;
        return box.Intersect(start.Box.ScreenArea!.Value).IsEmpty;
    }

    // The dialog stands aside from the box, so that its message can be read as well.
    private static bool TalkLeavesTheDialogInView()
    {
        var box = World.FindAll<CharacterTalkController>().Select(talk => talk.Owner.FindDeep("Box"))
            .Single(found => found is { ActiveInHierarchy: true })!.Box.ScreenArea!.Value;
        var start = World.FindAll<CmnModalDialogController>().Single(dialog => dialog.Btn1st?.Label.Text == "スタート").Btn1st!;
        // The button is the handle to the dialog: from it the search climbs to the enclosing
        // window, whose whole area must be free of the talk box.
        return box.Intersect(start.Owner.GetInParents<Window>()!.Box.ScreenArea!.Value).IsEmpty;
    }

    /// <summary>
    /// Talks can follow one another, as at the start of the tutorial, so the wait gives the next
    /// one time to appear before it is skipped in turn.
    /// </summary>
    private static async Task SkipTalk(this Player player)
    {
        await player.Tap("TalkSkip");
        await player.Waits(1);
    }
}
