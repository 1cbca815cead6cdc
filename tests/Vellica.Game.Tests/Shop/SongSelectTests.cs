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
        var places = jackets.Select(jacket => jacket.Target).OrderBy(place => place.Position.X).ToList();

        // The centre shows the first song, with the last two to its left.
        Assert.Equal([6, 7, 1, 2, 3], SongsBySlot());
        Assert.Equal([0.7, 0.7, 1, 0.7, 0.7], places.Select(place => Math.Round(place.Scale.X, 2)));

        view.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        // The jacket that left on the left is at the right end at once; the others have still to glide there.
        var arrived = jackets.Single(jacket => jacket.Target == places[4]);
        Assert.Equal((4, places[4].Position, places[4].Scale), (arrived.MusicData.MusicId, arrived.Owner.LocalPosition, arrived.JacketScale));
        Assert.Equal(places[4].Position, jackets.Single(jacket => jacket.Target == places[3]).Owner.LocalPosition);
        Assert.Equal([7, 1, 2, 3, 4], SongsBySlot());
        Assert.Equal([.. places], jackets.Select(jacket => jacket.Target).OrderBy(place => place.Position.X));
        Assert.Equal((2, "02"), (view.SelectMusicData.MusicId, LabelOf("Now")));

        for (var step = 0; step < 6; step++)
            view.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        Assert.Equal((1, "01"), (view.SelectMusicData.MusicId, LabelOf("Now")));

        // With gold discs only, the jackets still know their slots when the player turns to them.
        var gold = OpenScreen<MusicSelectUIController>(MusicSelectUIController.Template);
        gold.Init([.. Enumerable.Range(1, 7).Select(id => new MusicData { MusicId = id, MusicType = MusicType.TVLive, IsGoald = true })]);
        gold.SwitchGoldJacket();
        gold.ChangeMusic(MusicSelectUIController.MSInputButton.Right);
        Assert.Equal([.. places], gold.Owner.GetAllInChildren<MSJacket>(includeInactive: true).Select(jacket => jacket.Target).OrderBy(place => place.Position.X));

        List<int> SongsBySlot() =>
            [.. jackets.OrderBy(jacket => jacket.Target.Position.X).Select(jacket => jacket.MusicData.MusicId)];

        string LabelOf(string name) => view.Owner.GetAllInChildren<Label>().Find(label => label.Owner.Name == name)!.Text;
    }
}
