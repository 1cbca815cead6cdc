/*
 * Checks how three small stores answer after being filled: a list of part numbers, the photo slots
 * and the server's settings. The last two are reached through shared instances, so each test sets
 * their contents itself before it reads them.
 */
namespace Vellica.Game.Tests.Data;

public sealed class HolderTests : EngineTest
{
    [Theory]
    [InlineData(new uint[] { 0, 5 }, 0u, false)]
    [InlineData(new uint[] { 5 }, 0u, true)]
    [InlineData(new uint[] { 0, 5 }, 7u, true)]
    public void APartNumberIsAddedOnlyWhenTheListLacksIt(uint[] known, uint added, bool isNew)
    {
        // The spread copies the numbers, so known keeps its old length for the count below.
        List<uint> list = [.. known];
        Assert.Equal(isNew, SysTemDataDef.UniquePartsAdd(list, added));
        Assert.Equal(known.Length + (isNew ? 1 : 0), list.Count);
        // Holds in both cases: adding 0 to 0, 5 leaves one 0, and adding 7 puts in one 7.
        Assert.Single(list, number => number == added);
    }

    [Fact]
    public void EachReadOfThePhotosReplacesTheFreeSlots()
    {
        var slots = MyGlossaSlotInfo.instance;
        slots.Reset();
        // Slot 1 has no photo id and so counts as blank; slot 2 is taken.
        slots.SetSlots([new PhotoDataModel { slot = 1 }, new PhotoDataModel { slot = 2, id = "p2" }]);
        Assert.Equal(1, slots.GetMinBlankSlot());

        // Another account, or another device, has filled the slot since.
        slots.SetSlots([new PhotoDataModel { slot = 1, id = "p1" }, new PhotoDataModel { slot = 2, id = "p2" }]);
        Assert.Equal(-1, slots.GetMinBlankSlot());

        slots.DeletePhotoSlot(2);
        slots.Reset();
        // After a reset no slot is on offer, not even the 2 just deleted, and -1 says so.
        Assert.Equal(-1, slots.GetMinBlankSlot());
    }

    // The first value of a repeated key wins; what is not a whole decimal number gives the default.
    [Fact]
    public void TheServersSettingsReadAsWholeNumbersOrTheDefault()
    {
        var settings = EnviromentDataModleList.instance;
        settings.Init([new() { key = "a", value = "-3" }, new() { key = "a", value = "9" }, new() { key = "b", value = "1.5" },
            new() { key = "c", value = "" }, new() { key = "d", value = "12abc" }, new() { key = "e", value = "007" }]);
        string[] keys = ["a", "b", "c", "d", "e", "absent"];
        // No key holds 4, so each 4 here is the default.
        Assert.Equal([-3, 4, 4, 4, 7, 4], keys.Select(key => settings.GetInt(key, 4)));

        // An empty list drops the earlier settings: "a" gave -3 before and now gives the default.
        settings.Init([]);
        Assert.Equal(4, settings.GetInt("a", 4));
    }
}
