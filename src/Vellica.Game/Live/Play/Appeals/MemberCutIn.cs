namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The sash that sweeps in when an appeal lands, with the member's name and her points.</summary>
public sealed class MemberCutIn : Component
{
    /// <summary>The placement that suits any pose.</summary>
    public const int Centred = 4;

    /// <summary>One template of a cut-in for each placement.</summary>
    public const int Templates = 5;

    // The sash keeps out of the way of the pose, so each placement has its motions.
    private static readonly (float X, float Tilt, string Motions)[] Placements =
    [
        (-250, -7, "0002 0101 0501 0602 0802"),
        (250, 7, "0001 0303 0402"),
        (-250, -3, "0003 0103 0401 0503 0702 0703 2001 2002 2005 2008"),
        (250, 3, "0102 0301 0302 0601 0701 0801 2003 2004 2006 2007"),
        (0, 0, "0403 0502 0603"),
    ];

    // A duo's second rank stands beneath the first, so its verdict stands higher by as much.
    private const float RankStep = 58;
    private const float VerdictY = 30;

    private RawImage _band = null!;
    private RawImage[] _trims = [];
    private Label _name = null!;
    private LineLayout _duo = null!;
    private Label _left = null!;
    private Label _right = null!;
    private UiRect _verdictGroup = null!;
    private NamedImage _verdict = null!;
    private UiRect _scores = null!;
    private PointsPopup _score = null!;
    private PointsPopup _bonus = null!;
    private PointsPopup _partnerBonus = null!;

    // The second member's own half of the sash, with her rank above it; only in a cut-in laid out for two halves.
    private RawImage? _rightBand;
    private RawImage[] _rightTrims = [];
    private Label? _rightName;
    private UiRect? _rightScores;
    private PointsPopup? _rightBonus;

    /// <param name="placement">Where the member's name stands and how the sash leans, out of the way of her pose.</param>
    /// <param name="halves">
    /// The sash is made of two halves, the left and the right, each of its own member's name and brand, and the points stand
    /// above the left half and the second member's rank above the right.
    /// </param>
    public static MemberCutIn Layout(int placement = Centred, bool halves = false) => Ui.Group("Cutin").As<MemberCutIn>(cutIn =>
        [
            Sash("Sash", placement, halves ? -1 : 0, out cutIn._band, out cutIn._trims,
                cutIn._name = Ui.Label("Sprite_name", Lettering).Verbatim().Sized(620, 90),
                cutIn._duo = Ui.Row("Name", 20,
                    cutIn._left = Ui.Label("Left_Label", Lettering).Verbatim(),
                    Ui.Label("And", "&", Lettering),
                    cutIn._right = Ui.Label("Right_Label", Lettering).Verbatim()).Hidden()),
            cutIn._verdictGroup = Ui.Group("Verdict", 0, 0,
                Burst.Layout("Effect", 460, 0.7f),
                cutIn._verdict = HudKit.Art("Sprite_success", "", 380, 95).Turned(6),
                cutIn._scores = Ui.Group("Scores", 0, 0,
                    Ui.Label("Sprite_score_font", "SCORE", Theme.Lettering(Theme.Plain, 26)).At(Anchor.Centre, 0, -76),
                    cutIn._score = PointsPopup.Layout("Sprite_score", "アピール").At(Anchor.Centre, 0, -114),
                    cutIn._bonus = PointsPopup.Layout("Sprite_bonusscore", "ランク＋").At(Anchor.Centre, 0, -114 - RankStep),
                    cutIn._partnerBonus = PointsPopup.Layout("Sprite_bonusscore2", "ランク＋")
                        .At(Anchor.Centre, 0, -114 - 2 * RankStep).Hidden()))
                .At(Anchor.Centre, halves || Placements[placement].X > 0 ? -440 : 440, VerdictY),
            .. halves ? RightHalf(cutIn) : [],
        ])
        .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.6f)
            .MoveX("Sash/Sprite_linebase_00", (0, halves ? -1000 : 2000), (0.3f, 0, Ease.OutCubic))
            .MoveX("Sash/Trims", (0, halves ? 1000 : -2000), (0.35f, 0, Ease.OutCubic))
            .Scale("Sash/Words", (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .MoveX("RightSash/Sprite_linebase_00", (0, 1000), (0.3f, 0, Ease.OutCubic))
            .MoveX("RightSash/Trims", (0, -1000), (0.35f, 0, Ease.OutCubic))
            .Scale("RightSash/Words", (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .Scale("Verdict", (0.05f, 0), (0.35f, 1, Ease.OutBack))
            .Scale("RightScores", (0.05f, 0), (0.35f, 1, Ease.OutBack)))
        .Hidden();

    private static UiNode[] RightHalf(MemberCutIn cutIn) =>
    [
        Sash("RightSash", Centred, 1, out cutIn._rightBand, out cutIn._rightTrims,
            cutIn._rightName = Ui.Label("Sprite_name", Lettering).Verbatim().Sized(560, 90)),
        cutIn._rightScores = Ui.Group("RightScores", 0, 0,
                cutIn._rightBonus = PointsPopup.Layout("Sprite_bonusscore", "ランク＋").At(Anchor.Centre, 0, -114 - RankStep))
            .At(Anchor.Centre, 440, VerdictY),
    ];

    /// <summary>A band with a trim above and below it and the words on it.</summary>
    /// <param name="half">-1 for the left half of the screen's width, 1 for the right, 0 for the whole of it.</param>
    private static UiRect Sash(string name, int placement, int half, out RawImage band, out RawImage[] trims,
        params ReadOnlySpan<UiNode> words)
    {
        var width = half == 0 ? 2000 : 1000;
        // A half's words stand in the middle of its part of the screen, which is 1280 wide.
        var wordsX = half == 0 ? Placements[placement].X : -half * (width / 2 - 320);
        return Ui.Group(name, width, 110,
                band = Ui.RawImage("Sprite_linebase_00", width, 110),
                Ui.Group("Trims", [.. trims = [Trim("Sprite_linebase_01", width, 60), Trim("Sprite_linebase_02", width, -60)]]),
                Ui.Group("Words", 0, 0, words).At(Anchor.Centre, wordsX, 0))
            .CentredAt(Anchor.Bottom, half * width / 2, 116)
            .Turned(Placements[placement].Tilt);
    }

    /// <summary>The template that keeps out of the way of a member's appeal motion.</summary>
    /// <param name="appeal">Which appeal, for the log.</param>
    /// <param name="motion">The motion's name; empty when the live loaded none.</param>
    public static int TemplateFor(int appeal, string motion)
    {
        if (motion.Length == 0)
        {
            Log.Info($"MemberActiion.AfterSetup() {appeal}: motion nothing");
            return Centred;
        }
        var found = Array.FindIndex(Placements, place => place.Motions.Split(' ').Any(number => motion == $"mb{number}a_A1"));
        Log.Info(found < 0
            ? $"MemberActiion.AfterSetup() {appeal}: {motion} cutin no!"
            : $"MemberActiion.AfterSetup() {appeal}: {motion} cuse_cutin_idx={found}");
        return found < 0 ? Centred : found;
    }

    public void Dress(string name, Texture? band, Texture? trim)
    {
        (_name.Text, _band.Texture) = (name, band);
        Array.ForEach(_trims, image => image.Texture = trim);
    }

    /// <summary>
    /// Dresses the sash of a duo, whose two names stand on either side of it; each rank stands beneath the points, captioned
    /// with her name, the left member's first.
    /// </summary>
    public void Dress(string left, string right, Texture? band, Texture? trim)
    {
        Dress("", band, trim);
        (_left.Text, _right.Text) = (left, right);
        _name.Show(false);
        _duo.Show(true);
        _bonus.Caption = left + "＋";
        _partnerBonus.Caption = right + "＋";
        _partnerBonus.Show(true);
        _verdictGroup.At(Anchor.Centre, _verdictGroup.Box.AnchoredPosition.X, VerdictY + RankStep);
    }

    /// <summary>Dresses the two halves of a cut-in laid out for them, each in its own member's name and brand.</summary>
    public void Dress((string Name, Texture? Band, Texture? Trim) left, (string Name, Texture? Band, Texture? Trim) right)
    {
        if (_rightName is null || _rightBand is null)
            throw new InvalidOperationException($"The cut-in {Name} has no right half.");
        Dress(left.Name, left.Band, left.Trim);
        (_rightName.Text, _rightBand.Texture) = (right.Name, right.Band);
        Array.ForEach(_rightTrims, image => image.Texture = right.Trim);
    }

    /// <param name="verdict">The picture of the words of praise.</param>
    /// <param name="points">
    /// What the buttons earned, and what each member's rank adds, in the order of her name; null to show neither.
    /// </param>
    public void Play(string verdict, (int Buttons, int[] Ranks)? points)
    {
        _verdict.SpriteName = verdict;
        _scores.Show(points is not null);
        _rightScores?.Show(points is not null);
        if (points is var (buttons, ranks))
        {
            _score.Pop(buttons);
            _bonus.Pop(ranks[0]);
            if (ranks.Length > 1)
                (_rightBonus ?? _partnerBonus).Pop(ranks[1]);
        }
        this.Replay();
    }

    /// <summary>Lets go of the ribbons that it was dressed in.</summary>
    protected override void OnDestroy()
    {
        _band.Texture?.Destroy();
        _trims[0].Texture?.Destroy();
        _rightBand?.Texture?.Destroy();
        if (_rightTrims.Length > 0)
            _rightTrims[0].Texture?.Destroy();
    }

    private static TextStyle Lettering => Theme.OnPicture with { Size = 60, Wrap = false };

    private static RawImage Trim(string name, float width, float y) => Ui.RawImage(name, width, 25).At(Anchor.Centre, 0, y);
}
