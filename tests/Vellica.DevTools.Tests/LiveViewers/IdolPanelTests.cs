using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class IdolPanelTests : EngineTest
{
    private static readonly string[] Idols = ["A", "B", "C", "D", "E"];

    // A list entry marked first shows the list's cursor centred on it and the slots' cursor on the idol's slot, brought level
    // but keeping its offset across; an idol without a slot hides the slots' cursor.
    [Fact]
    public void AMarkedEntryShowsItsCursorsOnItAndOnItsSlot()
    {
        var panel = Panel();
        var (left, right) = (panel.Owner.Require("LeftCursor"), panel.Owner.Require("RightCursor"));
        left.Require<UiRect>().AnchoredPosition = new Vector2(5, 7);
        left.LocalPosition = left.LocalPosition with { Z = 2 };
        right.Require<UiRect>().AnchoredPosition = new Vector2(3, 4);

        Click(panel, "Idol1");
        Assert.Equal((panel.Owner.FindDeep("Slot1"), new Vector2(5, 0), 2f, true), (left.Parent, left.Require<UiRect>().AnchoredPosition, left.LocalPosition.Z, left.ActiveSelf));
        Assert.Equal((panel.Owner.FindDeep("Idol1"), Vector2.Zero, true), (right.Parent, right.Require<UiRect>().AnchoredPosition, right.ActiveSelf));

        Click(panel, "Idol1");
        Click(panel, "Idol4");
        Assert.Equal((false, true), (left.ActiveSelf, right.ActiveSelf));
        Assert.Equal("A B C", Slots(panel));
    }

    /// <summary>
    /// The second click places, replaces or swaps, so that no idol stands in two slots, and clears the choice; a second list
    /// idol that has no slot, like the first, only moves the mark, and the same one twice cancels it.
    /// </summary>
    [Theory]
    [InlineData("Idol3", "Idol3", "A B C", false)]
    [InlineData("Idol3", "Idol4", "A B C", true)]
    [InlineData("Idol3", "Idol1", "A D C", false)]
    [InlineData("Idol1", "Idol4", "A E C", false)]
    [InlineData("Idol0", "Idol2", "C B A", false)]
    [InlineData("Slot1", "Idol4", "A E C", false)]
    [InlineData("Slot1", "Idol2", "A C B", false)]
    [InlineData("Slot1", "Slot2", "A C B", false)]
    [InlineData("Slot1", "Slot1", "A B C", false)]
    [InlineData("Idol4", "Slot0", "E B C", false)]
    [InlineData("Idol2", "Slot0", "C B A", false)]
    public void TheSecondClickPlacesReplacesOrSwapsAndClearsTheChoice(string first, string second, string slots, bool isStillMarked)
    {
        var panel = Panel();
        Click(panel, first);
        Click(panel, second);

        var (left, right) = (panel.Owner.FindDeep("LeftCursor")!, panel.Owner.FindDeep("RightCursor")!);
        Assert.Equal(slots, Slots(panel));
        Assert.Equal((false, isStillMarked), (left.ActiveSelf, right.ActiveSelf));
        if (isStillMarked)
            Assert.Equal(panel.Owner.FindDeep(second), right.Parent);
    }

    // An entry's action replaces every click the button had, and keeps the idol it was given; data without an action
    // changes the label alone.
    [Fact]
    public void AnEntryHandsItsActionTheIdolItWasGiven()
    {
        Ui.Root("Root").Owner.Spawn();
        var entry = TavoroViewerSelectCharaButton.Layout("Entry", Theme.Plain);
        var button = entry.Require<Button>();
        var heard = new List<string>();
        button.Clicked.AddListener(() => heard.Add("old"));

        entry.SetData(Idol("A"), idol => heard.Add(idol.id));
        entry.SetData(Idol("B"));
        button.Clicked.Invoke();

        Assert.Equal(["A"], heard);
        Assert.Equal("B", button.Label.Text);
    }

    private static TavoroViewerSelectCharaPanel Panel()
    {
        var idols = MasterDataManager.Instance.GetOfficalChara().officialCharacters;
        idols.Clear();
        idols.AddRange(Idols.Select(Idol));
        new SceneObject("Executor").Spawn().Add<ExecutorManager>();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var panel = TavoroViewerSelectCharaPanel.Layout(3).In(root);
        Frames();
        panel.Init();
        return panel;
    }

    private static OfficialCharacterDataModel Idol(string id) => new() { id = id, name = id };

    private static void Click(TavoroViewerSelectCharaPanel panel, string name)
    {
        panel.Owner.FindDeep(name)!.Require<Button>().Clicked.Invoke();
        Frames(20);
    }

    private static string Slots(TavoroViewerSelectCharaPanel panel) => string.Join(' ', panel.GetSelectCharacters().Select(idol => idol.id));
}
