/*
 * Drives the regulation dialog through its click handlers and records what it reports. Open must
 * come first, since it hands over both callbacks: one adds the worn tops' id, or null, to _changes
 * at a press of the dress code button, the other fills _submitted when the dialog is submitted.
 * The constructor builds the dialog around _dressCode, which is kept so that its caption can be
 * read after each press.
 */
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class RegulationChoiceTests : BackendTest
{
    private readonly Button _dressCode = Ui.Button("ApplyTops", "");
    private readonly RegulationSelect _dialog;
    private readonly List<string?> _changes = [];
    /// <summary>
    /// Null until the submit callback runs, so reading its Value fails the test if nothing was
    /// handed back.
    /// </summary>
    private (CoordinateItemMasterDataModel? Tops, List<HashTagMasterDataModel> Tags)? _submitted;

    public RegulationChoiceTests() =>
        _dialog = RegulationSelect.Layout(_dressCode, Ui.Button("HashTags", "ハッシュタグをえらぶ"), Ui.Close()).In(new SceneObject("root"));

    [Fact]
    public void EachPressSetsOrClearsTheDressCodeAtOnceAndLeavingHandsBackWhatIsShown()
    {
        var tops = new CoordinateItemMasterDataModel { id = "tops-1", name = "T", filename = "40001" };
        List<HashTagMasterDataModel> tags = [new() { id = "tag-1", name = "リボン" }];
        // No dress code is set at the start, so the first press sets one and the caption then
        // offers to delete it.
        Open(tops, hasDressCode: false, tags);

        var placeholder = _dialog.Owner.FindDeep("Placeholder")!;
        _dialog.OnClickApplyTopsButton();
        Assert.Equal("削除", _dressCode.Label.Text);

        // Her tops have no icon here: the card stays empty, and does not say that there is no dress code.
        Assert.False(placeholder.ActiveSelf);
        Assert.False(_dialog.Owner.FindDeep("Tops")!.Require<Image>().Enabled);
        _dialog.OnClickApplyTopsButton();
        Assert.Equal("トップスを反映", _dressCode.Label.Text);
        Assert.True(placeholder.ActiveSelf);
        _dialog.OnClickApplyTopsButton();
        // Set, cleared, set again: each press was reported at once, before any submit.
        Assert.Equal(["tops-1", null, "tops-1"], _changes);

        _dialog.OnClickSubmitBtn();
        Assert.Equal((tops, tags), _submitted!.Value);
    }

    [Fact]
    public void WithoutWornTopsNoDressCodeCanBeSet()
    {
        Open(null, hasDressCode: false, null);
        _dialog.OnClickApplyTopsButton();
        Frames();

        Assert.Empty(_changes);
        _dialog.OnClickSubmitBtn();
        // The tags were opened as null but come back as an empty list, so the receiver can count
        // them without a null check.
        Assert.Equal((null, 0), (_submitted!.Value.Tops, _submitted.Value.Tags.Count));
    }

    private void Open(CoordinateItemMasterDataModel? tops, bool hasDressCode, List<HashTagMasterDataModel>? tags) =>
        _dialog.Open(tops, hasDressCode, tags, (worn, chosen) => _submitted = (worn, chosen), worn => _changes.Add(worn?.id));
}
