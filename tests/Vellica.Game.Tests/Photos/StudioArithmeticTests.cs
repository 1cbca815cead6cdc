using Vellica.Game.Scenes.Photos.Studio;

namespace Vellica.Game.Tests.Photos;

/// <summary>The arithmetic of the studio: scrolling its lists, fitting a picture, reading an outfit.</summary>
public sealed class StudioArithmeticTests
{
    [Theory]
    [InlineData(3, 9, 6, 0f, null)] // seen already
    [InlineData(6, 9, 6, 0f, 1f / 3)] // just past the right edge: one step
    [InlineData(8, 9, 6, 0f, 1f)] // the last item scrolls to the end
    [InlineData(0, 9, 6, 1f, 0f)] // the first item scrolls to the start
    [InlineData(2, 9, 6, 1f, 2f / 3)] // just before the left edge
    [InlineData(3, 5, 6, 0f, null)] // a list that fits does not scroll
    [InlineData(12, 13, 5, 0.5f, 1f)]
    public void AListScrollsNoFurtherThanItTakesToShowAnItem(int index, int items, int visible, float from, float? to)
    {
        var position = PhotoStudioUIController.ScrollPosition(index, items, visible, from);

        Assert.Equal(to.HasValue, position.HasValue);
        if (to is { } expected)
            Assert.Equal(expected, position!.Value, 4);
    }

    [Theory]
    [InlineData(1200, 800, 927, 618)]
    [InlineData(800, 1200, 618, 927)]
    [InlineData(500, 500, 618, 618)]
    [InlineData(3000, 1000, 1854, 618)] // three times as wide: no pixel lost to rounding
    [InlineData(1000, 3000, 618, 1854)]
    [InlineData(500, 700, 618, 865)]
    public void APictureOfHerOwnCoversTheShotArea(int width, int height, float shownWidth, float shownHeight) =>
        Assert.Equal(new Vector2(shownWidth, shownHeight), PhotoStudioUIBGController.CoveringSize(width, height));

    // Each piece that does not read is noted, the hair accessory too.
    [Fact]
    public void AnOutfitNumberThatDoesNotReadFallsBackToLessonWearOrNone()
    {
        var (outfit, noted) = Noting(() => new CoordItemData("1203", "x", "", "oops").GetItemSetData());

        Assert.Equal((1203u, ItemDef.GetItemNumber(ItemDef.LessonBottoms), ItemDef.GetItemNumber(ItemDef.LessonShoes), 0u),
            (outfit.TopsId, outfit.BottomsId, outfit.ShoesId, outfit.HairAccsId));
        Assert.Equal(["x", "", "oops"], noted.Select(line => line.Replace(
            "[PhotoStudio]Error: Unable to convert CoordData string to int. string = ", "", StringComparison.Ordinal)));
    }

    // She wears lesson wear for a piece she lacks and no hair accessory, and a piece that she lacks is not noted as unreadable.
    [Fact]
    public void TheStudioDressesHerInLessonWearForAMissingPiece()
    {
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) =
            (new() { filename = "9101" }, new() { filename = "9102" }, new() { filename = "9103" });
        try
        {
            var (outfit, noted) = Noting(() => CoordItemData.CreateWithLessonWear(new CharacterDataModel()));
            Assert.Equal(new CoordItemData("9101", "9102", "9103", "0"), outfit);
            var (set, notedOfSet) = Noting(outfit.GetItemSetData);
            Assert.Equal((9101u, 9102u, 9103u, 0u), (set.TopsId, set.BottomsId, set.ShoesId, set.HairAccsId));
            Assert.Empty(noted.Concat(notedOfSet));
        }
        finally
        {
            (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }
    }

    // The profile's outfit notes a tops or bottoms that does not read, and takes an accessory that does not read, or none, as none.
    [Fact]
    public void TheProfilesOutfitDoesNotNoteItsHairAccessory()
    {
        var (outfit, noted) = Noting(() =>
        {
            var read = (CoordItemData.CreateFromCharacterDataModel(new CharacterDataModel()) with { Tops = "x", Shoes = "305", HirAcc = "hair" })
                .GetItemSetData();
            CoordItemData.CreateFromCharacterDataModel(new CharacterDataModel()).GetItemSetData();
            return read;
        });

        Assert.Equal((305u, 0u), (outfit.ShoesId, outfit.HairAccsId));
        Assert.Equal(["x", "", "", "", ""], noted.Select(line => line.Replace(
            "[PhotoStudio]Error: Unable to convert CoordData string to int. string = ", "", StringComparison.Ordinal)));
    }

    // What an action gives, with every line logged while it runs, verbose lines too.
    private static (T Result, List<string> Noted) Noting<T>(Func<T> action)
    {
        List<string> noted = [];
        void Note(LogLevel level, string line) => noted.Add(line);
        var wasVerbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Note;
        try
        {
            return (action(), noted);
        }
        finally
        {
            Log.Written -= Note;
            Log.Verbose = wasVerbose;
        }
    }
}
