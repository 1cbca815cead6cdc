/*
 * Checks two lookups in turn: a card's name to its slot, then that slot to its character.
 */
using Vellica.Game.Scenes.Title;

namespace Vellica.Game.Tests.Title;

public sealed class MyCharaSelectTests
{
    /// <summary>
    /// The whole name must match: "mychara_011" gives 0 although it begins with slot 1's name.
    /// </summary>
    [Theory]
    [InlineData("mychara_01", 1, PlayableChara.MyChara)]
    [InlineData("mychara_02", 2, PlayableChara.MyCharaSub1)]
    [InlineData("mychara_06", 6, PlayableChara.MyCharaSub5)]
    [InlineData("mychara_07", 0, null)]
    [InlineData("mychara_00", 0, null)]
    [InlineData("mychara_011", 0, null)]
    [InlineData("mychara_01(Clone)", 0, null)]
    [InlineData("Back", 0, null)]
    public void ACardsNameGivesItsSlotAndAnyOtherChoosesNoIdol(string name, int slot, PlayableChara? idol)
    {
        Assert.Equal(slot, MyCharaSelectUIController.SlotOf(name));
        // Slot 0, given for a rejected name, must yield null.
        Assert.Equal(idol, SceneMyCharaSelect.SlotChara(slot));
    }
}
