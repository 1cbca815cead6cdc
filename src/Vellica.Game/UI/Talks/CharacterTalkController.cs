using System.Collections;

namespace Vellica.Game.UI.Talks;

/// <summary>The box in which the guide and the official idols speak: a portrait, and a voiced line that is typed out.</summary>
public sealed partial class CharacterTalkController : Component
{
    /// <summary>Seconds a letter, at the middle letter speed.</summary>
    private const float TEXT_TIME_BASE = 0.15f;

    private const string IdolSheet = "VO_ADV";
    private const string GuideSheet = "VO_029";

    private static readonly float[] TEXT_TIME_RATE = [1.5f, 1, 0.5f];

    [NotCloned] private SS_CharacterTalkData? m_CharacterTalkTable;
    private Color defaultBGColor;
    [NotCloned] private ILookup<int, CharacterTalkData>? m_CharacterTalkList;
    [NotCloned] private Routine? _talk;
    private bool m_IsNext;
    private bool m_IsSkip;
    private bool m_isTap;

    public bool IsPlaying { get; private set; }

    public string FullText { get; private set; } = "";

    private bool IsLineShown => m_TalkText.VisibleLetters >= FullText.Length;

    public void Play(int talkGroupId, Action? onComplete) => Begin(LinesOf(talkGroupId), onComplete);

    public void Play(int talkGroupId, bool bgVisible, Action? onComplete) => Play(talkGroupId, bgVisible, -1, onComplete);

    /// <param name="fadeFactor">The backdrop's alpha; a negative one leaves it as it is.</param>
    public void Play(int talkGroupId, bool bgVisible, float fadeFactor, Action? onComplete)
    {
        bgImage.Owner.SetActive(bgVisible);
        if (fadeFactor >= 0)
            bgImage.Color = defaultBGColor.WithAlpha(fadeFactor);
        Play(talkGroupId, onComplete);
    }

    /// <summary>Plays one line of a group.</summary>
    public void PlayRandom(int talkGroupId, Action? onComplete)
    {
        var lines = LinesOf(talkGroupId);
        Begin(lines.Length == 0 ? [] : [lines[Rng.Range(0, lines.Length)]], onComplete);
    }

    public void OnClickSkip() => m_IsSkip = true;

    public void OnClickNext() => m_IsNext = true;

    public void OnClickScreen()
    {
        if (IsLineShown)
            m_IsNext = true;
        else
            m_isTap = true;
    }

    public void PlazaVoiceReload()
    {
        Sys.Atom.ReleaseACB(IdolSheet);
        Sys.Atom.ReleaseACB(GuideSheet);
        LoadVoices();
    }

    public void PlazaVoiceReload_Tutorial5_End() => PlazaVoiceReload();

    protected override void Awake()
    {
        defaultBGColor = bgImage.Color;
        m_CharacterTalkTable = Sys.Repository.GetCharacterTalkData();
        m_CharacterTalkList = m_CharacterTalkTable?._Data.OrderBy(line => line.PatternId).ToLookup(line => line.TalkGroupId);
        LoadVoices();
    }

    protected override void LateUpdate()
    {
        if (_shield.ActiveSelf && !ExecutorManager.Instance.isDone)
            _shield.SetActive(false);

        // The portrait may come near a kept area, as it stands beside the box rather than over what the box speaks of. The
        // box's own room is left out: the portrait stands on it at either end.
        if (m_Root.ActiveInHierarchy && PortraitPlaces() is var (left, right))
            IsMirrored = KeptInView.Covered(left, 0, _kept) is > 0 and var covered && KeptInView.Covered(right, 0, _kept) < covered;
    }

    // Where the portrait shows at the left end of the box and at the right, in pixels. The box pops in about its middle, so
    // its full size comes from its layout.
    private (Rect Left, Rect Right)? PortraitPlaces()
    {
        if (_box.ScreenArea is not { } shown)
            return null;
        var (scale, portrait) = (UiRoot.PixelsPerUnit, m_CharacterTex.Box);
        var box = new Rect(shown.Centre - (_box.Size * scale / 2), _box.Size * scale);
        var offset = portrait.Owner.LocalPosition.XY() + portrait.Area.Min - _box.Area.Min;
        if (_isMirrored)
            offset.X = _box.Width - offset.X - portrait.Width;
        var left = new Rect(box.Min + (offset * scale), portrait.Size * scale);
        return (left, left with { X = box.XMax - (offset.X + portrait.Width) * scale });
    }

    private static void LoadVoices()
    {
        if (!Sys.Atom.IsExistCueSheet(IdolSheet))
            Sys.Atom.LoadBank(IdolSheet, "VO_ADV/VO_ADV_ALL");
        if (!Sys.Atom.IsExistCueSheet(GuideSheet))
            Sys.Atom.LoadBank(GuideSheet, "VO_ADV/VO_029_STR");
    }

    private CharacterTalkData[] LinesOf(int talkGroupId)
    {
        CharacterTalkData[] lines = [.. m_CharacterTalkList?[talkGroupId] ?? []];
        if (lines.Length == 0)
            Log.Warning($"The talk table has no group {talkGroupId}.");
        return lines;
    }

    private void Begin(CharacterTalkData[] lines, Action? onComplete)
    {
        _talk?.Stop();
        m_IsNext = m_IsSkip = m_isTap = false;
        _talk = StartRoutine(Talk(lines, onComplete));
    }

    private IEnumerator Talk(CharacterTalkData[] lines, Action? onComplete)
    {
        IsPlaying = true;
        // A box that speaks as soon as it comes up, as a tutorial's does, would otherwise say its first line before the voices
        // are read, and so in silence.
        yield return Routine.Until(static () => !Sys.Atom.IsLoadingACB());
        _shield.SetActive(false);
        m_Root.SetActive(true);
        m_NextButtonText.Text = "つぎへ";
        for (var i = 0; i < lines.Length; i++)
        {
            ShowSpeaker(lines[i]);
            yield return TypeLine();
            if (i == lines.Length - 1)
                m_NextButtonText.Text = "とじる";
            nextButton.Owner.SetActive(i == lines.Length - 1);
            _moreMark.SetActive(i < lines.Length - 1);
            yield return Routine.Until(() => m_IsNext || m_IsSkip);
            m_IsNext = m_isTap = false;
            if (m_IsSkip)
            {
                // A skip is spent on the talk that it ends.
                m_IsSkip = false;
                break;
            }
        }

        m_Root.SetActive(false);
        _shield.SetActive(true);
        (IsPlaying, _talk) = (false, null);
        Sys.Atom.StopVoiceAll();
        bgImage.Owner.SetActive(true);
        onComplete?.Invoke();
    }

    private void ShowSpeaker(CharacterTalkData line)
    {
        m_CharacterTex.Texture = Sys.Repository.GetTalkCharacterImage(line.CharaImage);
        _nameText.Text = line.CharacterName;
        m_TalkText.Text = FullText = GameManager.Instance.ConvertNewline(line.Text);
        nextButton.Owner.SetActive(false);
        _moreMark.SetActive(false);
        if (!line.Voice.Contains("TTR"))
            Sys.Atom.PlayVoice(line.Voice.Contains(GuideSheet) ? GuideSheet : IdolSheet, line.Voice, VOICE_LINE.LINE_2);
    }

    private IEnumerator TypeLine()
    {
        var (speed, start) = (Math.Max(0, Sys.DataStore.UserData.Option.LetterSpeed), Time.Now);
        while (!m_IsNext && !m_IsSkip)
        {
            m_TalkText.VisibleLetters = m_isTap || speed >= TEXT_TIME_RATE.Length
                ? FullText.Length
                : (int)((Time.Now - start) / (TEXT_TIME_RATE[speed] * TEXT_TIME_BASE)) + 1;
            m_isTap = false;
            if (IsLineShown)
                yield break;
            yield return null;
        }
    }
}
