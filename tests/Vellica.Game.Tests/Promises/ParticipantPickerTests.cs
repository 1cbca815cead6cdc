/*
 * Drives the friend picker through taps on its cards and checks who fills the slots, in what order
 * they are submitted and when the decide button unlocks. Open starts a choice of two whose
 * callback stores the result in _submitted. Tap clicks a card, and Chosen and Remaining read the
 * outcome back from the scene.
 */
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class ParticipantPickerTests : BackendTest
{
    private readonly ParticipantsSelectDialog _picker;
    private readonly Button _decide = Ui.Yes("けってい");
    private readonly List<FriendDataModel> _friends = [.. "ABCD".Select(letter => new FriendDataModel { name = $"{letter}" })];
    private (List<string> Names, List<int> Positions)? _submitted;

    public ParticipantPickerTests()
    {
        _picker = ParticipantsSelectDialog.Layout(Ui.No("キャンセル"), _decide).In(new SceneObject("root"));
    }

    [Fact]
    public void ANewChoiceTakesTheFirstFreedSlotAndTheListKeepsSlotOrder()
    {
        Open([]);
        Tap(0);
        Tap(1);
        // Both slots are taken by now, so this third tap changes nothing.
        Tap(3);
        Assert.Equal((2, "あと0人", true), (Chosen().Count, Remaining(), _decide.Interactable));

        Tap(0);
        Assert.Equal(("あと1人", false), (Remaining(), _decide.Interactable));
        _picker.OnClickSubmitBtn();
        Assert.Null(_submitted);

        // C takes slot 0, which A gave up, and so is submitted ahead of B in slot 1: positions 2,
        // 1 rather than card order.
        Tap(2);
        _picker.OnClickSubmitBtn();
        Assert.Equal(["C", "B"], _submitted!.Value.Names);
        Assert.Equal([2, 1], _submitted.Value.Positions);
        Assert.Equal([(1, 1), (2, 0)], Chosen());
    }

    [Fact]
    public void ItReopensWithTheRememberedChoiceMarkedAndDropsPositionsItHasNot()
    {
        // With four friends, position 9 is dropped without using up a slot: card 3 gets slot 0 and
        // card 0 gets slot 1.
        Open([3, 9, 0]);
        Assert.Equal([(0, 1), (3, 0)], Chosen());

        Open([]);
        Assert.Empty(Chosen());
    }

    private void Open(List<int> remembered) => _picker.OpenFriendMode(_friends, remembered, 2,
        (items, positions) => _submitted = ([.. items.Select(item => item.FriendDataModel!.name)], positions));

    private List<ParticipantInfoBase> Cards() => [.. _picker.Owner.GetAllInChildren<ParticipantInfoBase>(true)];

    private void Tap(int card) => Cards()[card].Require<Button>().Clicked.Invoke();

    private List<(int Card, int Slot)> Chosen() =>
        [.. Cards().Index().Where(each => each.Item.IsSelect).Select(each => (each.Index, each.Item.SelectIndex))];

    private string Remaining() => _picker.Owner.FindDeep("Remain")!.Require<Label>().Text;
}
