namespace Vellica.Game.Live.Play.Challenges;

/// <summary>
/// The HUD of the ring: hearts on a dial, a hand that sweeps over them, and a closet that fills round by round.
/// </summary>
public sealed class RingView : Component
{
    public const int ClosetSteps = 4;

    // A state for each round that two digits can name; the rounds past the last shelf pop its prize again.
    private const int ClosetRounds = 99;

    // The centre of the circle, in the part's root, and its radius.
    private const float ROOT_POS_X = 0;
    private const float ROOT_POS_Y = 0;
    internal const float ROOT_RADIUS = 270;

    private UiRect _dial = null!;
    private UiRect markerUI = null!;
    private UiRect closetUI = null!;
    private int _noteCount;

    /// <summary>Plays the closet's state of each round, which puts that round's prize on its shelf.</summary>
    private Animator closetAnim = null!;

    // The note that every note is a copy of; it stays hidden.
    private RingNoteView _note = null!;

    public UiRect Guide { get; private set; } = null!;

    /// <summary>How many of the closet's shelves are filled.</summary>
    public int ClosetStep { get; private set; }

    public static RingView Layout(string name, string title) => Ui.Group(name).As<RingView>(view =>
        [
            view.closetUI = Closet(out view.closetAnim),
            view._dial = Ui.Group("Base", 0, 0, Dial()).Popping().Hidden(),
            view.markerUI = Marker().Popping().Hidden(),
            view._note = RingNoteView.Layout().Hidden(),
            view.Guide = HudKit.Guide("Guide", title, "ひかりが ハートに きたら タップ！"),
        ]);

    /// <param name="angle">Degrees anticlockwise from the top.</param>
    /// <param name="isLucky">It pays more, and is golden.</param>
    public RingNoteView AddNote(float angle, bool isLucky)
    {
        // Each note is drawn under the ones before it, and all of them under the guide.
        var note = _note.Clone(Owner);
        note.Name = $"B{++_noteCount:000}";
        note.Owner.SiblingIndex = _note.Owner.SiblingIndex + 1;
        note.Owner.SetActive(true);
        note.Box.AnchoredPosition = new Vector2(ROOT_POS_X, ROOT_POS_Y);
        note.PlaceAt(angle);
        if (isLucky)
            note.HeartObj.SpriteName = "GL_Rhythm_Note04";
        return note;
    }

    public void ShowDial(bool isShown)
    {
        _dial.Show(isShown);
        markerUI.Show(isShown);
    }

    public void TurnMarker(float angle) => markerUI.Turned(angle);

    public void StepCloset(int round)
    {
        ClosetStep = Math.Min(round, ClosetSteps);
        closetUI.Show(true);
        closetAnim.Play(Shelf(Math.Min(round, ClosetRounds)), 0);
        Log.Info(Shelf(round));
    }

    // In twelve arcs, which leave the middle of the screen unpainted.
    private static UiRect Dial() => Ui.Group("Dial", 0, 0,
    [
        .. Enumerable.Range(0, 12).Select(hour =>
            Ui.Group($"{hour}", 0, 0, HudKit.Art("Arc", "Ring_Arc", 170, 80).At(Anchor.Centre, 0, ROOT_RADIUS))
                .Turned(hour * 30)),
    ]);

    // The hand turns about the centre; its tip, on the circle, glows.
    private static UiRect Marker() => Ui.Group("MarkerRoot", 0, 0,
        Ui.Group("Marker", 0, 0,
            HudKit.Halo("Halo", 190, Tone.Gold.Light),
            HudKit.Art("Hand", "ButtonRing", 128, 128)).At(Anchor.Centre, 0, ROOT_RADIUS));

    private static UiRect Closet(out Animator animator)
    {
        var closet = Ui.Group("ClosetAppear", 200, 280,
            [
                HudKit.Art("Closet", "Ring_Closet", 200, 280),
                .. Enumerable.Range(0, ClosetSteps).Select(shelf =>
                    Ui.Group(Shelf(shelf + 1), 0, 0,
                            HudKit.Art("Prize", $"Ring_Prize{shelf + 1}", 80, 80), Burst.Layout("Burst", 220))
                        .At(Anchor.Centre, shelf % 2 * 80 - 40, 20 - shelf / 2 * 88).Hidden()),
            ])
            .CentredAt(Anchor.BottomLeft, 140, 170)
            .Animated([.. Enumerable.Range(1, ClosetRounds).Select(ClosetState)])
            .Popping().Hidden();
        animator = closet.Require<Animator>();
        return closet;
    }

    private static string Shelf(int round) => $"ClosetAppear_{round:00}";

    /// <summary>The round's prize pops onto its shelf with a burst; the earlier prizes stay where they are.</summary>
    private static UiClip ClosetState(int round)
    {
        var filled = Math.Min(round, ClosetSteps);
        var shelf = Shelf(filled);
        var state = new UiClip(Shelf(round), 0.5f)
            .Active(shelf, (0, true))
            .Scale(shelf, (0, 0.2f), (0.3f, 1, Ease.OutBack)).Alpha(shelf, (0, 0), (0.12f, 1))
            .Active($"{shelf}/Burst", (0, false), (0.05f, true));
        for (var earlier = 1; earlier < filled; earlier++)
            state.Active(Shelf(earlier), (0, true));
        return state;
    }
}
