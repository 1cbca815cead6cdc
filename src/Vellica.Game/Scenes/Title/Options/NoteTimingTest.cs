namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The player taps along with three runs of five notes; how late she is on average becomes her timing correction.</summary>
public sealed partial class NoteTimingTest : BaseBehaviour
{
    /// <summary>The correction's limit either way, in frames.</summary>
    public const int NOTES_FIX_MAX_VALUE = 5;

    /// <summary>The seconds between two notes, and from a note's appearing to its reaching the mark.</summary>
    public const float NOTES_JUST_TIME = 240 / BPM;

    public const int RHYTHM_BGM_OFFSET_MS = 64;

    private const float BPM = 160.1f;
    private const float NOTES_MOVE_TOTAL_TIME = 360 / BPM;
    private const float NOTES_POS_X_START = 700;
    private const float NOTES_POS_X_END = -700;
    private const float NOTES_JUDGE_FIX_MAX = 0.5f;
    private const float NOTES_JUDGE_FIX_MIN = -0.5f;
    private const string RHYTHM_BGM = "BGM_FE_GAME_01";
    private const int RHYTHM_TEST_COUNT = 5;
    private const int RHYTHM_TEST_SET_COUNT = 3;

    // For each note of each run (run x 5 + note), the seconds from its appearing to its tap. A run writes its five again.
    private readonly float[] kpTime = new float[RHYTHM_TEST_SET_COUNT * RHYTHM_TEST_COUNT];

    private UiRect[] _TestNotes = [];
    private UiRect _TestMaker = null!;
    private SceneObject _RhythmTestBtn = null!;
    private Button _start = null!;
    private Label _CountLabel = null!;
    private OptionUINotesEffect _NotesEffect = null!;
    private Action<int>? _apply;
    private bool RhythmTesting;
    private int RhythmTestCount;
    private int RhythmTestSetCount;
    private int RhythmTapActualCount;

    // The notes that have shown in this run; at most one more shows each frame.
    private int RhythmTestViewCount;
    private float _totalTimeCount;

    // The current note has its record, so that later taps on it do nothing.
    private bool _RhythmTestTap;

    // A touch held down counts once: the next tap needs the pointer up first.
    private bool RhythmTapTapReleased = true;

    /// <param name="apply">Gets the correction in frames, if the player accepts the result.</param>
    public void Open(Action<int> apply)
    {
        (_apply, RhythmTestCount, RhythmTestSetCount, RhythmTestViewCount, RhythmTapActualCount) = (apply, 0, 0, 0, 0);
        On();
        Rest();
    }

    // The screen's guard holds the panel's buttons as it holds its rows.
    private OptionUIController? Screen => GetInParents<OptionUIController>();

    /// <summary>Puts every note back at the lane's start, hidden, and the mark where a note is due.</summary>
    public void ResetLane()
    {
        (RhythmTesting, RhythmTestCount, RhythmTestViewCount, _RhythmTestTap, _totalTimeCount) = (false, 0, 0, false, 0);
        foreach (var note in _TestNotes)
        {
            note.AnchoredPosition = new Vector2(NOTES_POS_X_START, 0);
            note.Owner.SetActive(false);
        }

        _TestMaker.AnchoredPosition = new Vector2(LaneX(NOTES_JUST_TIME), 0);
    }

    private static float LaneX(float secondsSinceAppearing) =>
        NOTES_POS_X_START + (NOTES_POS_X_END - NOTES_POS_X_START) * secondsSinceAppearing / NOTES_MOVE_TOTAL_TIME;

    private void Rest()
    {
        RhythmTesting = false;
        Sys.Atom.StopBGMAll();
        _RhythmTestBtn.SetActive(true);
        _CountLabel.Text = $"( {RhythmTestSetCount}/3 )";
        _start.Label.Text = RhythmTestSetCount < RHYTHM_TEST_SET_COUNT ? $"プレイ{RhythmTestSetCount + 1}回目" : "結果を反映";
    }

    private void OnClickTestStart()
    {
        if (Screen is { IsGuarded: true })
            return;
        if (RhythmTestSetCount >= RHYTHM_TEST_SET_COUNT)
        {
            ApplyResult();
            return;
        }

        if (Owner.ActiveSelf)
        {
            ResetLane();
            RhythmTesting = true;
            _RhythmTestBtn.SetActive(false);
            Sys.Atom.PlayBGM("BGM", RHYTHM_BGM);
        }

        Screen?.Touch();
    }

    /// <summary>The correction in frames for the seconds from each note's appearing to its tap.</summary>
    /// <remarks>Lives judge at a fixed 60 frames a second, whatever rate the menus run at, so the frames are sixtieths.</remarks>
    internal static int Correction(IReadOnlyCollection<float> kpTime)
    {
        var mean = kpTime.Sum() / (RHYTHM_TEST_SET_COUNT * RHYTHM_TEST_COUNT);
        var lateness = Math.Clamp(mean - NOTES_JUST_TIME, NOTES_JUDGE_FIX_MIN, NOTES_JUDGE_FIX_MAX);
        return Math.Clamp(Calc.RoundToInt(lateness * IngameDef.FRAME_RATE), -NOTES_FIX_MAX_VALUE, NOTES_FIX_MAX_VALUE);
    }

    private void ApplyResult()
    {
        if (RhythmTapActualCount > 0)
            _apply?.Invoke(Correction(kpTime));
        Array.Clear(kpTime);
        Close();
    }

    private void OnClickTestExit()
    {
        if (Screen is { IsGuarded: true })
            return;
        Close();
        Screen?.Touch();
    }

    // The second click of a double click on either button lands on nothing, rather than on the row beneath it.
    private void Close()
    {
        Off();
        SceneOption.PlayMenuMusic();
        if (Owner.Parent is { } screen)
            Ui.CoverAfterClose(screen);
    }

    /// <summary>One frame of a run; between runs it does nothing.</summary>
    internal void SubMove()
    {
        if (!RhythmTesting)
            return;
        var touching = Sys.HID.IsScreenTouch || Sys.HID.IsScreenTouchStay;
        if (RhythmTapTapReleased && touching)
        {
            RhythmTapTapReleased = false;
            OnClickTestTap(fromActualTap: true);
        }
        else if (!touching)
        {
            RhythmTapTapReleased = true;
        }

        _totalTimeCount = (Sys.Atom.GetBGM()._AtomSource.Milliseconds + RHYTHM_BGM_OFFSET_MS) / 1000f;
        if (_totalTimeCount >= NOTES_JUST_TIME * RhythmTestViewCount && RhythmTestViewCount < _TestNotes.Length)
        {
            _TestNotes[RhythmTestViewCount].AnchoredPosition = new Vector2(NOTES_POS_X_START, 0);
            _TestNotes[RhythmTestViewCount++].Owner.SetActive(true);
        }

        for (var i = 0; i < RhythmTestViewCount; i++)
            _TestNotes[i].AnchoredPosition = new Vector2(LaneX(_totalTimeCount - NOTES_JUST_TIME * i), 0);

        if (_TestNotes[RhythmTestCount].AnchoredPosition.X >= NOTES_POS_X_END)
            return;
        if (!_RhythmTestTap)
            OnClickTestTap(fromActualTap: false);
        _RhythmTestTap = false;
        if (++RhythmTestCount < RHYTHM_TEST_COUNT)
            return;
        RhythmTestSetCount++;
        Rest();
    }

    private void OnClickTestTap(bool fromActualTap)
    {
        var age = _totalTimeCount - NOTES_JUST_TIME * RhythmTestCount;
        if (!RhythmTesting || age < NOTES_JUDGE_FIX_MAX || _RhythmTestTap)
            return;

        _RhythmTestTap = true;
        kpTime[RhythmTestCount + RhythmTestSetCount * RHYTHM_TEST_COUNT] = age;
        _TestNotes[RhythmTestCount].Owner.SetActive(false);
        _NotesEffect.PlayEffect(LaneX(age));
        if (!fromActualTap)
            return;
        RhythmTapActualCount++;
        Sys.Atom.PlaySE("InGame", "SE_IN_RSL_102");
    }
}
