/*
 * Puts many kinds of widget on one screen with a 3D character and a movie, and works them by
 * pointer and keyboard. Build makes the screen and wires its events, and the journey then drags,
 * scrolls, types and taps, waiting for the effect of each before going on. Greet opens a dialog
 * with the typed name, and its two buttons lead either back or on to the terms page. The journey
 * runs through the dialog twice, once for each button.
 */
using Gallery = Vellica.Journeys.Idols.Gallery;

namespace Vellica.Journeys.Engine;

public static class ShowcaseJourneys
{
    [Journey("engine-showcase")]
    public static async Task EveryKindOfThingIsDrawnAndWorkedByPointer(Player player)
    {
        await player.StartAt(null);
        await player.Do(() => Build());
        // The character must be animating and have its meshes before the drag, which turns it.
        await player.Until(() => Gallery.Idol.Anime.NowFrame > 1 && Gallery.Idol.Owner.GetInChildren<SkinnedMeshRenderer>() != null);
        await player.Drag("Turntable", 60, 0);
        await player.Until(() => Gallery.View.Characters[0].LocalEulerAngles.Y > 1);
        await player.Tap("Name");
        await player.Type("ヴェリカ★");
        await player.Scroll("Rows", -30);
        await player.SeesNo("Row 0");
        await player.Drag("Rows", 0, 300);
        await player.SeesNo("Row 36");
        await player.Drag("Rows", 0, -300);
        await player.Tap("Movie");
        // Waits until the film is past 2.5 seconds, which also proves that the tap started it.
        await player.Until(() => World.Find<CueMovie>()!.GetNowPlayTime() > 2.5f);
        await player.Picture("all");

        await player.Tap("Greet");
        await player.Sees("Typed");
        Assert.Equal("ヴェリカ★", await player.Ask(() => Typed()));
        await player.Picture("dialog", after: 0.5);
        await player.Tap("はい");
        await player.Sees("利用規約");
        await player.Waits(1);
        await player.Scroll("WebPage", -4);
        // The position drops below 1 only once the page has really scrolled.
        await player.Until(() => World.Find<WebPage>()!.GetInChildren<ScrollView>()!.VerticalPosition < 1);
        await player.Picture("page", after: 1);
        await player.Tap("とじる");
        await player.SeesNo("利用規約");

        // Markup that a player types is shown as letters, not obeyed.
        await player.Tap("Name");
        await player.Type("<b>ヴェリカ</b>");
        await player.Tap("Greet");
        await player.Sees("Typed");
        Assert.Equal("<b>ヴェリカ</b>", await player.Ask(() => Typed()));
        await player.Tap("いいえ");
        await player.SeesNo("Typed");
    }

    /// <summary>
    /// Takes the first match, so call it only after the dialog has been seen.
    /// </summary>
    private static string Typed() => Eyes.Find("Typed")[0].Require<Label>().PlainText;

    private static async Task Build()
    {
        Gallery.Open(idols: 1);
        var name = Ui.TextField("Name", "なまえ").Wide(400);
        var rows = Ui.List("Rows", 360, 640).At(Anchor.Left, 24);
        var movie = Ui.RawImage("Movie", 400, 225).Blocking().Tappable();
        var (greet, turntable) = (Ui.Button("Greet", "あいさつ"), Ui.Blocker("Turntable").As<DragEvents>(_ => []));
        // With only depth cleared, the 3D camera leaves the backdrop standing behind the
        // character.
        Sys.CmnUI.Camera3D.Clear = ClearMode.Depth;
        var backdrop = Ui.Backdrop(Icon.Star).OnCanvas(0, Layers.BackUI);
        Ui.Group("Showcase", backdrop, turntable, rows, Ui.Column("Side", 24, movie, name, greet).At(Anchor.Right, -24)).In(Sys.CmnUI.GeneralUI);

        var row = Ui.Card("Row", 320, 64).With(Ui.Label("Text").Fill(8));
        // The callback writes the number into whichever cell is handed to it, so the texts run
        // from Row 0 to Row 9999.
        rows.Show(row, Enumerable.Range(0, 10_000).ToList(), (cell, number) => cell.GetInChildren<Label>()!.Text = $"Row {number}");
        // Half a degree for each unit of movement: a delta of 60 turns the character by 30
        // degrees.
        turntable.Dragged.AddListener(pointer => Gallery.View.Characters[0].LocalEulerAngles += new Vector3(0, pointer.Delta.X / 2, 0));
        // The text is read at the click, so the second greeting shows what was typed second.
        greet.Clicked.AddListener(() => Greet(name.Text));

        var player = movie.Owner.Add<CueMovie>();
        await player.LoadMovie("Opening.usm");
        // The listener is added after the load has been awaited, so a tap cannot play a movie that
        // is not loaded.
        movie.Clicked.AddListener(player.Play);
    }

    // What the player typed is shown as it stands, in a label of its own beside the formatted text.
    private static void Greet(string typed)
    {
        var (no, yes) = (Ui.No().Cmn(SE.BACK), Ui.Yes().Cmn(SE.OK));
        var dialog = Ui.Dialog("Greeting", "ごあいさつ", 720, 400,
            Ui.Column("Message", Theme.Gap,
                Ui.Row("Welcome", Theme.Gap,
                    Ui.Label("Hello", "<color=#FF6FB0><size=140%>ようこそ</size></color>"),
                    Ui.Label("Typed", typed, Theme.Strong with { Size = 34 }).Verbatim()),
                Ui.Label("Question", "<u>きやく</u>を よみますか？")).At(Anchor.Centre, 0, 32),
            Ui.Footer(no, yes)).OnCanvas(UiOrder.Dialog).In(Sys.CmnUI.GeneralUI);
        // The dialog is passed in as an argument because a static lambda cannot capture it.
        no.OnClick(dialog, static shown => shown.Owner.Destroy());
        yes.OnClick(dialog, static shown =>
        {
            shown.Owner.Destroy();
            InfoPages.Open("URL_TERMS", "利用規約");
        });
    }
}
