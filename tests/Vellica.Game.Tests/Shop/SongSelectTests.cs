/*
 * Runs the song select screen on small made-up song lists and checks its jackets, the card and
 * genre icon for a song, and the signs of the gold and watching modes. Two tests fill the user
 * data, open the controller from its template, pass it songs through Init, then act and read the
 * screen back. The two theories open no screen, as they call static lookups of MSJacket. A
 * jacket's Target is its slot and can differ from where it stands, because a glide reaches the
 * slot only later.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class SongSelectTests : BackendTest
{
    [Fact]
    public void JacketsGlideToTheirNeighboursPlacesAndTheOneThatLeavesComesBackAtTheOtherEnd()
    {
        Sys.DataStore.UserData.MusicIds = [.. Enumerable.Range(1, 7).Select(id => (uint)id)];
        var view = OpenScreen<MusicSelectUIController>(MusicSelectUIController.Template);
        view.Init([.. Enumerable.Range(1, 7).Select(id => new MusicData { MusicId = id, MusicType = MusicType.TVLive })]);
        var jackets = view.Owner.GetAllInChildren<MSJacket>(includeInactive: true);
        // ToList fixes the five slots as they are before any move; a lazy query would read the
        // targets again after each step.
        var places = jackets.Select(jacket => jacket.Target).OrderBy(place => place.Position.X).ToList();

        // The centre shows the first song, with the last two to its left.
        Assert.Equal([6, 7, 1, 2, 3], SongsBySlot());
        Assert.Equal([0.7, 0.7, 1, 0.7, 0.7], places.Select(place => Math.Round(place.Scale.X, 2)));

        view.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        // The jacket that left on the left is at the right end at once; the others have still to glide there.
        var arrived = jackets.Single(jacket => jacket.Target == places[4]);
        Assert.Equal((4, places[4].Position, places[4].Scale), (arrived.MusicData.MusicId, arrived.Owner.LocalPosition, arrived.JacketScale));
        // Song 3 is now bound for the fourth slot but still stands at the right end, where song 4
        // has just arrived, so two jackets share that position.
        Assert.Equal(places[4].Position, jackets.Single(jacket => jacket.Target == places[3]).Owner.LocalPosition);
        Assert.Equal([7, 1, 2, 3, 4], SongsBySlot());
        // The same five slots are still taken, so the step has left none empty and given none to
        // two jackets.
        Assert.Equal([.. places], jackets.Select(jacket => jacket.Target).OrderBy(place => place.Position.X));
        Assert.Equal((2, "02"), (view.SelectMusicData.MusicId, LabelOf("Now")));

        // Six steps on from song 2 pass song 7 and wrap round the list of seven to song 1.
        for (var step = 0; step < 6; step++)
            view.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        Assert.Equal((1, "01"), (view.SelectMusicData.MusicId, LabelOf("Now")));

        // A button that is neither left nor right moves nothing.
        Assert.Empty(Logged("PlaySE=", () => view.ChangeMusic((MusicSelectUIController.MSInputButton)2)));
        Assert.Equal((1, "01"), (view.SelectMusicData.MusicId, LabelOf("Now")));

        // With gold discs only, the jackets still know their slots when the player turns to them.
        var gold = OpenScreen<MusicSelectUIController>(MusicSelectUIController.Template);
        gold.Init([.. Enumerable.Range(1, 7).Select(id => new MusicData { MusicId = id, MusicType = MusicType.TVLive, IsGoald = true })]);
        gold.SwitchGoldJacket();
        gold.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        // The slots taken from the first screen serve as the expected ones here.
        Assert.Equal([.. places], gold.Owner.GetAllInChildren<MSJacket>(includeInactive: true).Select(jacket => jacket.Target).OrderBy(place => place.Position.X));

        // Ordered by target and not by present position, which two jackets can share during a
        // glide.
        List<int> SongsBySlot() =>
            [.. jackets.OrderBy(jacket => jacket.Target.Position.X).Select(jacket => jacket.MusicData.MusicId)];

        string LabelOf(string name) => view.Owner.GetAllInChildren<Label>().Find(label => label.Owner.Name == name)!.Text;
    }

    /// <summary>
    /// Neither type nor gold settles the card alone: song 12 gets the Sixlive card although it is a
    /// gold TVLive, and SomnelParade has a card for id 1000 but an empty name for id 3.
    /// </summary>
    [Theory]
    [InlineData(3, MusicType.TVLive, false, "MUS_Panel_TV_00")]
    [InlineData(3, MusicType.TVLive, true, "MUS_Panel_TV_Gold_00")]
    [InlineData(3, MusicType.Pair, false, "MUS_Panel_Pair_00")]
    [InlineData(3, MusicType.SomnelTheater, false, "MUS_Panel_SomnelTheater_00")]
    [InlineData(3, MusicType.SomnelParade, false, "")]
    [InlineData(1002, MusicType.ZenthGrandPrix, false, "MUS_Panel_ZenthGP_00")]
    [InlineData(1000, MusicType.SomnelParade, false, "MUS_Panel_Parade_00")]
    [InlineData(12, MusicType.TVLive, true, "MUS_Panel_Sixlive_00")]
    public void EachKindOfSongHasItsCard(int id, MusicType type, bool isGold, string frame) =>
        Assert.Equal(frame, MSJacket.FrameOf(new MusicData { MusicId = id, MusicType = type }, isGold));

    /// <summary>
    /// A lone genre gives its own icon from either place, and Premium with Lovely gives Genre05
    /// both ways round. Two Nones give an empty name, whereas Pop with Natural, a pair without an
    /// icon, gives null.
    /// </summary>
    [Theory]
    [InlineData(MusicGenre.None, MusicGenre.None, "")]
    [InlineData(MusicGenre.None, MusicGenre.Lovely, "MUS_Icon_Genre01")]
    [InlineData(MusicGenre.None, MusicGenre.Natural, "MUS_Icon_Genre08")]
    [InlineData(MusicGenre.Celeb, MusicGenre.None, "MUS_Icon_Genre10")]
    [InlineData(MusicGenre.Premium, MusicGenre.Lovely, "MUS_Icon_Genre05")]
    [InlineData(MusicGenre.Lovely, MusicGenre.Premium, "MUS_Icon_Genre05")]
    [InlineData(MusicGenre.Natural, MusicGenre.Premium, "MUS_Icon_Genre09")]
    [InlineData(MusicGenre.Pop, MusicGenre.Lovely, "MUS_Icon_Genre13")]
    [InlineData(MusicGenre.Cool, MusicGenre.Pop, "MUS_Icon_Genre14")]
    [InlineData(MusicGenre.Pop, MusicGenre.Natural, null)]
    public void TheGenreStickerIsTheOneOfBothGenresInEitherOrder(MusicGenre first, MusicGenre second, string? icon) =>
        Assert.Equal(icon, MSJacket.GenreIconOf(first, second));

    // The watching mode's flag goes to the log each time the sign is set.
    [Fact]
    public void TheGoldDiscAndWatchingSignsLightWithTheirModes()
    {
        Sys.DataStore.UserData.MusicIds = [1, 2];
        Sys.DataStore.UserData.WatchModeDLC = true;
        var view = OpenScreen<MusicSelectUIController>(MusicSelectUIController.Template);
        // One plain and one gold song, so that each side of the disc switch has something to show.
        view.Init([new MusicData { MusicId = 1, MusicType = MusicType.TVLive, Genre1 = MusicGenre.Premium, Genre2 = MusicGenre.Cool },
            new MusicData { MusicId = 2, MusicType = MusicType.TVLive, IsGoald = true }]);
        Assert.Equal(("MUS_bt_ChangeDisc_00", "MUS_bt_WatchingMode_00"), view.Signs);
        var centre = view.Owner.GetAllInChildren<MSJacket>(includeInactive: true).Find(jacket => jacket.MusicData.MusicId == 1)!;
        Assert.Equal(("MUS_Panel_TV_00", "MUS_Icon_Genre07"), centre.Sprites);

        view.SwitchGoldJacket();
        // The flag is set before SetWatchMode is called, since the logged value and the sign are
        // expected to follow it.
        Sys.DataStore.SelectGameData.WatchModeEnable = true;
        Assert.Equal(["True"], Logged("WatchModeEnable=", view.SetWatchMode));
        Assert.Equal(("MUS_bt_ChangeDisc_01", "MUS_bt_WatchingMode_01"), view.Signs);
    }
}
