using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The options screen's own dialogs, and the flags by which they answer the scene.</summary>
public sealed class OptionScreenTests : BackendTest
{
    private readonly OptionUIController _options;

    public OptionScreenTests()
    {
        _options = Sys.CmnUI.Open<OptionUIController>("ui/OptionUIController");
        _options.Init(new OptionUIController.OptionInitData());
        _options.Open();
        Frames(30);
    }

    [Theory]
    [InlineData(8, 3, "37.5％", 0.375f)]
    [InlineData(8, 8, "100.0％", 1f)]
    [InlineData(0, 0, "0.0％", 0f)]
    public void TheGaugeShowsTheShareOfFilesDone(int all, int done, string text, float share)
    {
        _options.SetUpdateProgressSize(all, done);

        Assert.Equal(text, Label("UpdateGaugeDialog", "Percent").Text);
        Assert.Equal(share, _options.Owner.GetInChildren<ImageGage>(includeInactive: true)!.value, 3);
    }

    [Fact]
    public void TheCacheGoesOnlyWhenThePlayerSaysYes()
    {
        var manifest = QyxDef.DL_CACHE_ROOT + QyxDef.ASSETBUNDLE_LIST_JSON;
        Directory.CreateDirectory(Path.GetDirectoryName(manifest)!);
        File.WriteAllText(manifest, "{}");

        _options.OpenCacheClearDialog();
        Click("CacheClearDialog", "いいえ");
        Assert.True((_options.IsSelectCacheClearDialog, _options.IsCacheClear, File.Exists(manifest)) == (true, false, true));

        _options.IsSelectCacheClearDialog = false;
        Click("CacheClearDialog", "はい");
        Assert.True((_options.IsSelectCacheClearDialog, _options.IsCacheClear, File.Exists(manifest)) == (true, true, false));
    }

    [Theory]
    [InlineData("ほぞんしない", false, true)]
    [InlineData("ほぞんする", true, false)]
    public void TheLeaveDialogLeavesWithOrWithoutSaving(string answer, bool saves, bool discards)
    {
        Click("Button", "もどる");
        Click("LeaveDialog", answer);

        Assert.Equal((saves, discards, true), (_options.IsDecision, _options.IsBackYes, _options.IsBackPress));
        Assert.False(Find("LeaveDialog").ActiveSelf);
    }

    [Fact]
    public void LeavingThroughTheDialogKeepsTheTextSpeedThatTheRowShows()
    {
        Find("index_05").Require<Button>().Clicked.Invoke();
        Frames(20);
        Find("index_05").FindDeep("More")!.Require<Button>().Clicked.Invoke();
        Frames(20);

        Click("Button", "もどる");
        Click("LeaveDialog", "ほぞんする");

        // The scene applies the choice to the current row; a stale one would undo the step.
        Assert.Equal((true, (int)PROC_ITEM.LETTER_SPEED, 2, 2), (_options.IsSelect, _options.SelectItemIndex, _options.SelectIndex, _options.MessageSpeed));
    }

    private SceneObject Find(string name) => _options.Owner.FindDeep(name)!;

    private Label Label(string dialog, string name) => Find(dialog).FindDeep(name)!.Require<Label>();

    private void Click(string within, string text)
    {
        var button = Find(within).GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy && each.Label.PlainText == text);
        button.Clicked.Invoke();
        Frames(20);
    }
}
