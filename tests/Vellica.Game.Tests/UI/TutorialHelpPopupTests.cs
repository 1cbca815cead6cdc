using System.Reflection;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Game.Tests.UI;

/// <summary>The paged help window, over a table of rows of four, three and two pages.</summary>
public sealed class TutorialHelpPopupTests : BackendTest
{
    private readonly TutorialUIHelpPopup _popup = TutorialUIHelpPopup.Layout();

    public TutorialHelpPopupTests()
    {
        _popup.Owner.SetParent(Sys.CmnUI.GeneralUI);
        SS_TutorialHelpData table = new() { _Data = [Row(5, 4, "フォトスタジオ"), Row(3, 3, "ショップ"), Row(6, 2, "フレンドボード")] };
        typeof(TutorialUIHelpPopup).GetField("m_TutorialHelpTable", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(_popup, table);
    }

    private static TutorialHelpData Row(int id, int pages, string title) =>
        new() { TutorialHelpId = id, PageNum = pages, Title = title, PageImages = [.. Enumerable.Range(0, pages).Select(i => $"page{i}")] };

    // Which dot is lit, then which dots and boards show at all.
    private string Pages()
    {
        var dots = _popup.Owner.FindDeep("Dots")!.Children;
        var lit = dots.TakeWhile(dot => !dot.Require("On").ActiveSelf).Count();
        var boards = _popup.Owner.FindDeep("Pages")!.Children;
        return $"{lit} {string.Concat(dots.Select(dot => dot.ActiveSelf ? 'o' : '-'))} {string.Concat(boards.Select(board => board.ActiveSelf ? 'o' : '-'))}";
    }

    // Both ways wrap round; each opening starts on its first page, and a row of fewer pages hides the dots and boards it lacks.
    [Fact]
    public void PagesTurnRoundBothWaysAndEachOpeningStartsAtTheFirst()
    {
        _popup.Open(5, null);
        var turned = new List<string>();
        foreach (var turn in new Action[] { _popup.OnClickNextHelp, _popup.OnClickNextHelp, _popup.OnClickNextHelp, _popup.OnClickNextHelp, _popup.OnClickPrevHelp, _popup.OnClickPrevHelp })
        {
            turn();
            turned.Add(Pages());
        }

        Assert.Equal(["1 oooo -o--", "2 oooo --o-", "3 oooo ---o", "0 oooo o---", "3 oooo ---o", "2 oooo --o-"], turned);
        _popup.Open(6, null);
        Assert.Equal("0 oo-- o---", Pages());
        _popup.OnClickPrevHelp();
        Assert.Equal("1 oo-- -o--", Pages());
        Assert.True(_popup.Owner.FindDeep("NextPage")!.ActiveSelf);
    }

    // An id with no row is an error that leaves the open help as it was, with its own callback.
    [Fact]
    public void AnUnknownIdLeavesTheOpenHelpAsItWas()
    {
        var closed = new List<string>();
        _popup.Open(3, () => closed.Add("shop"));
        _popup.OnClickNextHelp();
        _popup.OnClickNextHelp();

        Assert.Equal(["チュートリアルテーブルに設定されていないキーです"], Heard(LogLevel.Error, () => _popup.Open(99, () => closed.Add("unknown"))));
        Errors.Remove("チュートリアルテーブルに設定されていないキーです");
        Assert.Equal((true, "ショップ", "2 ooo- --o-"), (_popup.IsOpen, _popup.Owner.FindDeep("Window")!.Require<Window>().Title.Text, Pages()));
        _popup.OnClickCloseButton();
        _popup.OnClickCloseButton();
        Assert.Equal(["shop"], closed);
    }

    // The window goes at the close tap, and its cover stays while the tap's debounce lasts, so that the second tap of a double
    // click reaches nothing beneath it.
    [Fact]
    public void ItsCoverOutlastsTheWindowWhileTheCloseTapsDebounceLasts()
    {
        _popup.Open(3, null);
        Frames(30);

        _popup.Owner.FindDeep("Close")!.Require<Button>().Clicked.Invoke();
        Assert.Equal((false, false, true), (_popup.IsOpen, _popup.Owner.FindDeep("Window")!.ActiveSelf, _popup.Owner.ActiveSelf));
        Frames(30);
        Assert.False(_popup.Owner.ActiveSelf);
    }
}
