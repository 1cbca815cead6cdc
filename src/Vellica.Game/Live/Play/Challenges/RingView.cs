namespace Vellica.Game.Live.Play.Challenges;

/// <summary>
/// The HUD of the ring: hearts on a dial, a hand that sweeps over them, and a closet that fills round by round.
/// </summary>
public sealed class RingView : Component
{
    public const int ClosetSteps = 4;

    // The centre of the circle, in the part's root, and its radius.
    private const float ROOT_POS_X = 0;
    private const float ROOT_POS_Y = 0;
    private const float ROOT_RADIUS = 270;

    private UiRect _dial = null!;
    private UiRect markerUI = null!;
    private UiRect _notes = null!;
    private UiRect closetUI = null!;

    // It has no parent, so only its copies are ever seen.
    private RingNoteView _note = null!;

    public UiRect Guide { get; private set; } = null!;

    /// <summary>How many of the closet's shelves are filled.</summary>
    public int ClosetStep { get; private set; }

    public static RingView Layout(string name, string title) => Ui.Group(name).As<RingView>(view =>
        [
            view.closetUI = Closet(),
            view._dial = Ui.Group("Base", 0, 0, Dial(), view.markerUI = Marker()).Popping().Hidden(),
            view._notes = Ui.Group("Notes"),
            view.Guide = HudKit.Guide("Guide", title, "ひかりが ハートに きたら タップ！"),
        ])
        .Set(static view => view._note = RingNoteView.Layout());

    /// <param name="angle">Degrees anticlockwise from the top.</param>
    /// <param name="isLucky">It pays more, and is golden.</param>
    public RingNoteView AddNote(float angle, bool isLucky)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var note = _note.Clone(_notes.Owner);
        note.Name = $"B{_notes.Owner.Children.Count:000}";
        note.Owner.SiblingIndex = 0;
        note.Box.AnchoredPosition = new Vector2(ROOT_POS_X, ROOT_POS_Y) + new Vector2(-sin, cos) * ROOT_RADIUS;
        if (isLucky)
            note.HeartObj.SpriteName = "GL_Rhythm_Note04";
        return note;
    }

    public void ShowDial(bool isShown) => _dial.Show(isShown);

    public void TurnMarker(float angle) => markerUI.Turned(angle);

    public void StepCloset(int round)
    {
        ClosetStep = Math.Min(round, ClosetSteps);
        closetUI.Show(true);
        closetUI.Owner.Require($"ClosetAppear_{ClosetStep:00}").Box.Replay();
    }

    // In twelve arcs, which leave the middle of the screen unpainted.
    private static UiRect Dial() => Ui.Group("Dial", 0, 0,
    [
        .. Enumerable.Range(0, 12).Select(hour =>
            Ui.Group($"{hour}", 0, 0, HudKit.Art("Arc", "Ring_Arc", 170, 80).At(Anchor.Centre, 0, ROOT_RADIUS))
                .Turned(hour * 30)),
    ]);

    private static UiRect Marker() => Ui.Group("MarkerRoot", 0, 0,
        HudKit.Halo("Halo", 190, Tone.Gold.Light).At(Anchor.Centre, 0, ROOT_RADIUS),
        HudKit.Art("Marker", "ButtonRing", 128, 128).At(Anchor.Centre, 0, ROOT_RADIUS));

    private static UiRect Closet() => Ui.Group("ClosetAppear", 200, 280,
        [
            HudKit.Art("Closet", "Ring_Closet", 200, 280),
            .. Enumerable.Range(0, ClosetSteps).Select(shelf =>
                Ui.Group($"ClosetAppear_{shelf + 1:00}", 0, 0,
                        HudKit.Art("Prize", $"Ring_Prize{shelf + 1}", 80, 80), Burst.Layout("Burst", 220))
                    .At(Anchor.Centre, shelf % 2 * 80 - 40, 20 - shelf / 2 * 88).Popping().Hidden()),
        ])
        .CentredAt(Anchor.BottomLeft, 140, 170).Popping().Hidden();
}
