/*
 * Drives the hash tag picker through one round, from opening with a tag already chosen, through a
 * tap on its chip, to the submit that hands the result to the callback.
 */
using Vellica.Game.Scenes.Coordinate.Widgets;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class HashTagPickTests : BackendTest
{
    // A chosen tag is known by its id, whichever reading of the master data it came from.
    [Fact]
    public void AChosenTagIsMarkedAndTakenOffByItsId()
    {
        var picker = HashTagSelect.Layout(Ui.Button("Submit", "OK")).In(Sys.CmnUI.GeneralUI);
        List<HashTagMasterDataModel> offered = [new() { id = "a", name = "A" }, new() { id = "b", name = "B" }];
        List<HashTagMasterDataModel>? chosen = null;
        // The chosen "b" is a separate object from the offered one, so matching by reference would
        // leave both chips unselected.
        picker.Open(offered, [new() { id = "b", name = "B" }], tags => chosen = tags);

        var chips = picker.Owner.GetAllInChildren<CmnHashTag>().Where(chip => chip.Owner.Name.StartsWith("HashTag", StringComparison.Ordinal)).ToList();
        Assert.Equal([false, true], chips.Select(chip => chip.IsSelected));

        // Chip 1 is "b", the sole selection, so one tap empties it; `chosen` starts null, so a
        // callback that never ran would fail too.
        chips[1].Require<Button>().Clicked.Invoke();
        picker.OnClickSubmitBtn();
        Assert.Empty(chosen!);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }
}
