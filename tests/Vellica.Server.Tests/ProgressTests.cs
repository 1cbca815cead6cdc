/*
 * Checks that help dialogs and watched movies are stored per player and that marking one twice
 * changes nothing further. Both tests seed an account, mark through the update routes, then read
 * the state back through the get routes.
 */
namespace Vellica.Server.Tests;

public sealed class ProgressTests : ServerTest
{
    [Fact]
    public async Task EachHelpIsSeenOnItsOwn()
    {
        Client her = Seed(new AccountSeed { HelpsSeen = false });
        await her.Call(Routes.UpdateMyHelpDialog, new() { scene = HelpDialogScene.HELP_13 });
        await her.Call(Routes.UpdateMyHelpDialog, new() { scene = HelpDialogScene.HELP_13 });
        await her.Call(Routes.UpdateMyHelpDialog, new() { scene = HelpDialogScene.HELP_1 });

        List<MyHelpDialogDataModel> helps = await her.Call(Routes.GetMyHelpDialog);
        // The list has one row per enum value, done or not, so the doubled HELP_13 must not add a
        // second row.
        Assert.Equal(Enum.GetValues<HelpDialogScene>(), helps.Select(help => help.scene));
        Assert.Equal([HelpDialogScene.HELP_1, HelpDialogScene.HELP_13], helps.Where(help => help.isDone).Select(help => help.scene));
        Assert.True((await her.Call(Routes.GetMyHelpDialogScene, new() { scene = 13 })).isDone);
        Assert.False((await her.Call(Routes.GetMyHelpDialogScene, new() { scene = 14 })).isDone);
        // Scene 14 is known but not done; 16 is refused outright instead of being answered as not
        // done.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.GetMyHelpDialogScene, new() { scene = 16 }));
    }

    [Fact]
    public async Task AMovieIsMarkedWatchedOnceAtItsFirstShowing()
    {
        Client her = Seed();
        string movie = Catalogue.Movies[0].Id;
        await her.Call(Routes.MarkMovieAsWatched, new() { movieId = movie });
        Pass(TimeSpan.FromHours(1));
        await her.Call(Routes.MarkMovieMarkAsWatched, new() { movieId = movie });
        await her.Call(Routes.MarkMovieAsRead, new() { movieId = movie });

        // Three marks over three routes must leave one row for the movie.
        TheaterMovieWatchedDataModel watched = Assert.Single(await her.Call(Routes.GetTheaterMoviesWatched));
        Assert.Equal(movie, watched.theaterMovieId);
        Assert.Equal(API_ERR_MASTER, await her.Code(Routes.MarkMovieAsWatched, new() { movieId = "movie-none" }));
        Assert.Empty(await Seed().Call(Routes.GetTheaterMoviesWatched));
    }
}
