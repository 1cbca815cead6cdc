namespace Vellica.Game.UI.Talks;

public sealed partial class CharacterTalkController
{
    private SceneObject m_Root = null!;

    // Stands for the tap debounce's window after a talk ends, so that the second tap of a double click on its last button
    // reaches nothing beneath.
    private SceneObject _shield = null!;
    private Image bgImage = null!;
    private RawImage m_CharacterTex = null!;
    private Label m_TalkText = null!;
    private Label _nameText = null!;
    private CmnButton nextButton = null!;
    private Label m_NextButtonText = null!;
    private SceneObject _moreMark = null!;
    private const float BoxWidth = 1120;
    private const float BoxHeight = 200;

    private UiRect _box = null!;

    // Where the box stands once it has popped in, which dialogs that open while it speaks leave in view.
    private UiRect _room = null!;
    private KeptInView _kept = null!;
    private bool _isMirrored;

    /// <summary>Moves the box out of the way of something that it speaks about in the lower half of the screen.</summary>
    public bool IsAtTop
    {
        set
        {
            var (anchor, y) = value ? (Anchor.Top, -128f) : (Anchor.Bottom, 24f);
            _box.At(anchor, 0, y);
            _room.At(anchor, 0, y);
        }
    }

    /// <summary>
    /// Whether the portrait stands at the right end of the box, the rest of the box mirrored to match: it does where at the
    /// left end it would cover a part of the screen kept in view, such as the face of the idol whom the guide praises, and
    /// covers less at the right.
    /// </summary>
    public bool IsMirrored
    {
        get => _isMirrored;
        private set
        {
            if (value == _isMirrored)
                return;
            _isMirrored = value;
            foreach (var child in _box.Owner.Children)
                child.Get<UiRect>()?.MirrorAcross();
        }
    }

    /// <summary>The box, for the end of a screen's children.</summary>
    public static CharacterTalkController Layout() => Ui.Group("CharacterTalk").As<CharacterTalkController>(talk =>
    [
        Ui.Group("Root",
            talk.bgImage = Ui.Wash("Backdrop", Theme.Scrim.WithAlpha(0.3f)).Fill(-2000),
            Ui.Blocker("TalkScreen").Fill(-2000).Tappable().Set(screen => screen.Dip = 0)
                .OnClick(talk, static t => ExecutorPool.Instance.Execute(t.OnClickScreen)),
            talk._room = Ui.Group("Room", BoxWidth, BoxHeight).At(Anchor.Bottom, 0, 24).Also(talk._kept = new KeptInView()),
            talk._box = BoxLayout(talk).At(Anchor.Bottom, 0, 24).Popping()).Hidden().Keep(out talk.m_Root),
        Ui.Blocker("TalkShield").Fill(-2000).Hidden().Keep(out talk._shield),
    ]);

    private static UiRect BoxLayout(CharacterTalkController talk) => Ui.Group("Box", BoxWidth, BoxHeight,
        Ui.Image("Frame", Chrome.Window).Fill(),
        talk.m_CharacterTex = Ui.RawImage("Portrait", 320, 320).At(Anchor.BottomLeft, 8, 10),
        Ui.Image("NamePlate", Chrome.Pill(Theme.Primary)).Sized(248, 52).At(Anchor.TopLeft, 328, 22)
            .With(talk._nameText = Ui.Label("Name", Theme.Lettering(Theme.Primary, 26)).Fill(20, 2, 20, 5)),
        talk.m_TalkText = Ui.Label("Line", Theme.Paragraph with { Size = 30 }).Verbatim().Fill(344, 52, 48, 40),
        Ui.Icon("More", Icon.Down, 44, Theme.Primary).CentredAt(Anchor.BottomRight, -56, 44).Pulsing().Keep(out talk._moreMark),
        talk.nextButton = Ui.Button("TalkClose", "とじる").Small().Cmn(SE.OK).At(Anchor.BottomRight, -32, -8)
            .Set(button =>
            {
                talk.m_NextButtonText = button.Label;
                button.OnClick(talk, static t => ExecutorPool.Instance.Execute(t.OnClickNext));
            }),
        Ui.Button("TalkSkip", "スキップ", Theme.Secondary).Small().Cmn(SE.BACK).At(Anchor.TopRight, -32, 24)
            .OnClick(talk, static t => ExecutorPool.Instance.Execute(t.OnClickSkip)));
}
