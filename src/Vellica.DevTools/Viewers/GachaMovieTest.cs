namespace Vellica.DevTools.Viewers;

/// <summary>Plays the gacha's three movies in a row, with the fades of a draw, without drawing.</summary>
[DevTool("gacha-movies", "plays the gacha's three movies in a row, with the fades of a draw")]
public sealed class GachaMovieTest : DevTool
{
    public override async Task Open()
    {
        var screen = Sys.CmnUI.GeneralUI;
        var movies = GachaMovieController.Layout().Fill().In(screen);
        Ui.Button("TestButton", "さいせい", Theme.Accent).WithIcon(Icon.Play).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .OnClick(movies, static m => m.TestButton()).In(screen);
        movies.LoadMovie();
        await Wait.Until(() => movies.IsLoadEnd);
    }
}
