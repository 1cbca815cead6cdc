/*
 * Drives the board through its own buttons and public methods, then reads the outcome from the
 * scene objects found by name. The constructor opens the board and puts a counter in place of the
 * update callback, so a tap on update fetches nothing. Frames moves time on, and Click itself runs
 * some, which the cool-down's timing has to include.
 */
using Vellica.Game.Scenes.Photos.Board;
using Vellica.Repository.DataModel;
using PhotoInfo = Vellica.Game.Scenes.Photos.Board.PhotoInfo;

namespace Vellica.Game.Tests.Photos;

/// <summary>The friends' board: its sort menu, its update button's cool-down and its pool of cells.</summary>
public sealed class BoardScreenTests : ContentlessScreenTest
{
    private readonly FriendBoardUIController _board;
    private int _updates;

    public BoardScreenTests()
    {
        _board = Sys.CmnUI.Open<FriendBoardUIController>("ui/FriendBoardUIController");
        _board.Init();
        _board.onUpdateButton = () => _updates++;
        Frames(2);
    }

    [Fact]
    public void ItsCellsShowASquarePhotoWholeAndAWideOneAtItsWholeHeight() => PhotoListItemTests.AssertCellsShowWholeHeights(Screen);

    [Fact]
    public void TheMenuOpensAndClosesAndItsCurrentSortCannotBeChosenAgain()
    {
        Assert.False(Find("SortMenu").ActiveSelf);
        Click("Sort");
        Assert.True(Find("SortMenu").ActiveSelf);

        Click("IINE");
        // The menu has closed by now, and the chosen sort's button is disabled while the others
        // can be tapped.
        Frames();
        Assert.False(Find("SortMenu").ActiveSelf);
        Assert.Equal(FriendBoardUIController.SORT.IINE, _board.SortMode);
        Assert.Equal("いいね順", Find("Sort").Find("Text")!.Require<Label>().Text);
        Assert.Equal((true, false), (Button("NEW").Interactable, Button("IINE").Interactable));
    }

    [Fact]
    public void AnUpdateCountsDownFiveSecondsBeforeItCanBeTappedAgain()
    {
        Click("Update");
        Assert.Equal(1, _updates);
        Assert.Equal((false, true, "5"), (Find("Update").ActiveSelf, Find("Wait").ActiveSelf, Counter));

        // At 60 frames a second, Click's 20 frames and these 270 make about 4.8 seconds; the rest
        // is rounded up to 1. The next 40 pass the five-second mark.
        Frames(60 * 4 + 30);
        Assert.Equal("1", Counter);
        Frames(40);
        Assert.Equal((true, false), (Find("Update").ActiveSelf, Find("Wait").ActiveSelf));
    }

    // Reported photos of others are not downloaded, so the cells need no server.
    [Fact]
    public void ThePoolGrowsOnlyByTheCellsItLacksAndHidesTheRestFromTheEnd()
    {
        _board.SetBoardItems(Photos(3));
        _board.SetBoardItems(Photos(1));
        // Hidden cells stay in the grid, so the pool keeps its three cells when the list shrinks
        // to one.
        Assert.Equal("True False False", Cells());

        _board.SetBoardItems(Photos(2));
        Assert.Equal("True True False", Cells());
    }

    // Under fifty a cache keeps everyone; at fifty it keeps only the users still on the board, each once.
    [Theory]
    [InlineData(49, 49, 49)]
    [InlineData(50, 1, 1)]
    public void ACacheForgetsTheUsersWhoLeftTheBoardOnlyOnceItHasFiftyOfThem(int cached, int profilesKept, int statusesKept)
    {
        var profiles = Cache<ProfileDataModel>("m_ProfileDataModels");
        var statuses = Cache<UserStatusDataModel>("m_UserStatusDataModels");
        for (var i = 1; i <= cached; i++)
            (profiles[$"u{i}"], statuses[$"u{i}"]) = (new() { thumbnailImage = $"icon{i}" }, new() { rank = i });

        // A repeated u1 must not fail, and u99, which was never cached, must not be added.
        _board.DeleteCache(["u1", "u1", "u99"]);

        // The profile dictionary is the one fetched before the call, so DeleteCache has to trim it
        // in place.
        Assert.Equal((profilesKept, statusesKept), (profiles.Count, Cache<UserStatusDataModel>("m_UserStatusDataModels").Count));
        Assert.True(profiles.ContainsKey("u1") && !profiles.ContainsKey("u99"));
    }

    /// <summary>
    /// Reads a private field by its name, so renaming that field breaks the test only when it runs.
    /// </summary>
    private Dictionary<string, T> Cache<T>(string name) => (Dictionary<string, T>)typeof(FriendBoardUIController)
        .GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(_board)!;

    private static List<PhotoInfo> Photos(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => new PhotoInfo(
            new OtherUserPhotoDataModel { id = $"p{i}", userId = $"u{i}", reported = true, createdAt = "2026-05-01 10:00:00" })),
    ];

    private string Cells() => string.Join(' ', Find("Grid").Children.Select(cell => cell.ActiveSelf));

    private void Click(string name)
    {
        Button(name).Clicked.Invoke();
        Frames(20);
    }

    private Button Button(string name) => Find(name).Require<Button>();

    /// <summary>
    /// Depends on _board, so it can be used only once the constructor has opened the board.
    /// </summary>
    protected override SceneObject Screen => _board.Owner;

    private string Counter => Find("Wait").Find("Text")!.Require<Label>().Text;
}
