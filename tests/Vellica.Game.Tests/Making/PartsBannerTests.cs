using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

/// <summary>The looks screen's banner, whose tiles show the chosen part in the middle and its neighbours around it, and its part-name popup.</summary>
public sealed class PartsBannerTests : BackendTest
{
    private readonly CharaMakeUIController _screen;

    public PartsBannerTests() => _screen = OpenScreen<CharaMakeUIController>("ui/CharacterMakeUIController");

    [Theory]
    [InlineData(5, 0, new[] { 3, 4, 0, 1, 2 })]
    [InlineData(5, 4, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(7, 6, new[] { 4, 5, 6, 0, 1 })]
    [InlineData(3, 1, new[] { 2, 0, 1, 2, 0 })]
    [InlineData(1, 0, new[] { 0, 0, 0, 0, 0 })]
    public void TheChosenRowSitsOnTheMiddleTile(int count, int selected, int[] rows) =>
        Assert.Equal(rows, Enumerable.Range(0, 5).Select(tile => _screen.CalcPartsDataIndex(tile, count, selected)));

    // A tile that glides on as no longer selected, before its glide as the selected one has ended, does not pulse after it.
    [Fact]
    public void ATileUnselectedMidGlideShowsNoCursor()
    {
        var tile = CharaMakeUIBunner.Layout(0, 48).In(new SceneObject("Strip"));
        tile.Init(false);
        tile.SetTargetPos(new Vector3(88, 0, 0));
        tile.StartChangeAnim(true);
        Frames(2);

        tile.StartChangeAnim(false);
        Frames(60);

        Assert.False(tile.IsSelect);
        Assert.False(tile.Owner.Find("Cursor")!.ActiveSelf);
    }

    // The name of a part that she puts on pops up each time, not only the first; it hides once it has faded.
    [Fact]
    public void ThePartNamePopsUpAgainAtEveryShowing()
    {
        var popup = _screen.Owner.GetAllInChildren<CharacterMakeDialogAnimationEvent>(includeInactive: true).Single().Require<Animator>();
        Assert.False(popup.Owner.ActiveSelf);
        CharacterMakeDialogAnimationEvent.Show(popup, "In");
        Frames(150);
        Assert.False(popup.Owner.ActiveSelf);

        CharacterMakeDialogAnimationEvent.Show(popup, "In");
        Frames(60);
        CharacterMakeDialogAnimationEvent.Show(popup, "In");
        Frames(90);
        Assert.True(popup.Owner.ActiveSelf);
        Frames(60);
        Assert.False(popup.Owner.ActiveSelf);
    }
}
