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

    private UiRect _sash = null!;
    private UiRect _words = null!;
    private RawImage _band = null!;
    private RawImage[] _trims = [];
    private Label _name = null!;
    private LineLayout _duo = null!;
    private Label _left = null!;
    private Label _right = null!;
    private NamedImage _verdict = null!;
    private UiRect _scores = null!;
    private PointsPopup _score = null!;
    private PointsPopup _bonus = null!;

    /// <param name="placement">Where the member's name stands and how the sash leans, out of the way of her pose.</param>
    public static MemberCutIn Layout(int placement = Centred) => Ui.Group("Cutin").As<MemberCutIn>(cutIn =>
        [
            cutIn._sash = Ui.Group("Sash", 2000, 110,
                cutIn._band = Ui.RawImage("Sprite_linebase_00", 2000, 110),
                Ui.Group("Trims", [.. cutIn._trims = [Trim("Sprite_linebase_01", 60), Trim("Sprite_linebase_02", -60)]]),
                cutIn._words = Ui.Group("Words", 0, 0,
                    cutIn._name = Ui.Label("Sprite_name", Lettering).Verbatim().Sized(620, 90),
                    cutIn._duo = Ui.Row("Name", 20,
                        cutIn._left = Ui.Label("Left_Label", Lettering).Verbatim(),
                        Ui.Label("And", "&", Lettering),
                        cutIn._right = Ui.Label("Right_Label", Lettering).Verbatim()).Hidden())
                    .At(Anchor.Centre, Placements[placement].X, 0))
                .CentredAt(Anchor.Bottom, 0, 116)
                .Turned(Placements[placement].Tilt),
            Ui.Group("Verdict", 0, 0,
                Burst.Layout("Effect", 460, 0.7f),
                cutIn._verdict = HudKit.Art("Sprite_success", "", 380, 95).Turned(6),
                cutIn._scores = Ui.Group("Scores", 0, 0,
                    Ui.Label("Sprite_score_font", "SCORE", Theme.Lettering(Theme.Plain, 26)).At(Anchor.Centre, 0, -76),
                    cutIn._score = PointsPopup.Layout("Sprite_score", "アピール").At(Anchor.Centre, 0, -114),
                    cutIn._bonus = PointsPopup.Layout("Sprite_bonusscore", "ランク＋").At(Anchor.Centre, 0, -172)))
                .At(Anchor.Centre, Placements[placement].X > 0 ? -440 : 440, 30),
        ])
        .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.6f)
            .MoveX("Sash/Sprite_linebase_00", (0, 2000), (0.3f, 0, Ease.OutCubic))
            .MoveX("Sash/Trims", (0, -2000), (0.35f, 0, Ease.OutCubic))
            .Scale("Sash/Words", (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .Scale("Verdict", (0.05f, 0), (0.35f, 1, Ease.OutBack)))
        .Hidden();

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

    /// <summary>Dresses the sash of a duo, whose two names stand on either side of it.</summary>
    public void Dress(string left, string right, Texture? band, Texture? trim)
    {
        Dress("", band, trim);
        (_left.Text, _right.Text) = (left, right);
        _name.Show(false);
        _duo.Show(true);
    }

    /// <param name="verdict">The picture of the words of praise.</param>
    /// <param name="points">What the buttons and the member's rank have earned; null to show neither.</param>
    public void Play(string verdict, (int Buttons, int Rank)? points)
    {
        _verdict.SpriteName = verdict;
        _scores.Show(points is not null);
        _score.Pop(points?.Buttons ?? 0);
        _bonus.Pop(points?.Rank ?? 0);
        this.Replay();
    }

    protected override void OnDestroy()
    {
        _band.Texture?.Destroy();
        _trims[0].Texture?.Destroy();
    }

    private static TextStyle Lettering => Theme.OnPicture with { Size = 60, Wrap = false };

    private static RawImage Trim(string name, float y) => Ui.RawImage(name, 2000, 25).At(Anchor.Centre, 0, y);
}
