/*
 * Builds the timing test's window and the lane beneath it, and stores in the test's fields the
 * nodes that a run moves, hides or relabels.
 */
namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class NoteTimingTest
{
    /// <summary>
    /// The socket marks where a note is due: 700 - 1400 x 240 / 360, about -233. It uses the same
    /// LaneX as the moving notes, so the two stay in step if the lane changes. The five hearts
    /// start hidden and SubMove shows them one by one; Rest writes the texts of the count and the
    /// start button.
    /// </summary>
    internal static NoteTimingTest Layout() => Ui.Group("RhythmTest").As<NoteTimingTest>(test =>
    [
        Ui.Scrim(),
        Ui.Window("Window", "タイミングテスト", 840, 376,
            Ui.Label("Message", "ハートが わっかに かさなったら タッチ！\n3回あそぶと、ちょうどいいタイミングになるよ。").At(Anchor.Top, 0, -80),
            test._CountLabel = Ui.Label("Count", Theme.Heading).Sized(240, 48).At(Anchor.Centre, 0, -16),
            Ui.Footer(
                Ui.No("やめる").Cmn(SE.BACK).OnClick(test, static t => t.OnClickTestExit()),
                test._start = Ui.Yes().Wide(280).Cmn(SE.OK).OnClick(test, static t => t.OnClickTestStart())).Keep(out test._RhythmTestBtn))
            .At(Anchor.Centre, 0, 104).Popping(),
        Ui.Group("Lane", 0, 0,
        [
            Ui.Image("Track", Chrome.Pill(Theme.Accent)).Sized(1800, 48),
            Ui.Image("Socket", Chrome.Disc).Sized(128, 128).Tinted(Theme.Plain.Main).At(Anchor.Centre, LaneX(NOTES_JUST_TIME)),
            test._TestMaker = Ui.Image("TestMaker", Chrome.Ring).Sized(136, 136).Tinted(Theme.Premium.Main).Box,
            .. test._TestNotes = [.. Enumerable.Range(0, RHYTHM_TEST_COUNT).Select(_ => Ui.Icon("Note", Icon.Heart, 104).Hidden().Box)],
            test._NotesEffect = Ui.Icon("Effect", Icon.Sparkle, 120).Faded(0).As<OptionUINotesEffect>(),
        ]).At(Anchor.Centre, 0, -240),
    ]);
}
