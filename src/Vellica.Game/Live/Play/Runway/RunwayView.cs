namespace Vellica.Game.Live.Play.Runway;

/// <summary>The HUD of the runway: its buttons, the frames of the team's genre, and the finish.</summary>
public sealed class RunwayView : Component
{
    private const float ButtonSize = 124;

    // The template stands in the grid and becomes the first button; the others are copies of it as the HUD made it.
    private HudButton refButton = null!;
    private HudButton? _pristine;
    private UiRect _buttons = null!;
    private UiRect _frames = null!;

    // The genre's three frames, lit in turn as the hits mount up.
    private FrameT[] frameUI = [];
    private RawImage teamAppealBgUI = null!;
    private Texture? teamAppealBgTex;
    private NamedImage _teamName = null!;
    private Label[] _names = [];

    public CommentStream Comments { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    public UiRect finishUI { get; private set; } = null!;

    public PointsPopup teamBonusUI { get; private set; } = null!;

    public static RunwayView Layout() => Ui.Group("RunwayAction").As<RunwayView>(static view =>
        [
            view.teamAppealBgUI = HudKit.Backdrop("RunwayBG").OnCanvas(0, Layers.BackUI).Hidden(),
            view._frames = Ui.Group("RunwayFrame"),
            view.Comments = CommentStream.Layout(),
            view._buttons = Ui.Group("RootButtons", view.refButton = HudButton.Layout("Button", size: ButtonSize, hasGenre: true)),
            view.finishUI = FinishDisplay(view),
            view.teamBonusUI = PointsPopup.Layout("RunwayResult", "チームボーナス").CentredAt(Anchor.Bottom, 0, 60)
                .Animated(HudKit.Flash(1.6f)).Hidden(),
            view.Guide = HudKit.Guide("RunwayGuide", "Guide_Runway", "リングが かさなったら タップ！"),
        ]);

    public void Init(int genre, string[] names, Texture? backdrop)
    {
        teamAppealBgUI.Texture = teamAppealBgTex = backdrop;
        if (_frames.Owner.Children is [var frames, ..])
            frameUI = [.. frames.Children.Take(3).Select(static frame => new FrameT(frame, frame.Require<Animator>()))];
        _teamName.SpriteName = $"RunwayFinish_{genre:00}";
        foreach (var (label, name) in _names.Zip(names))
            label.Text = name;
        Comments.Init();
        // A chart without buttons, and a watched live, which shows none, still leave the template as the first.
        refButton.Name = RunwayButtons.NameOf(1);
    }

    /// <summary>Adds a button over the earlier ones.</summary>
    public HudButton AddButton(RunwayActionDataStruct data, int number, int genre)
    {
        _pristine ??= refButton.Owner.CloneOffstage().Require<HudButton>();
        var button = number == 1
            ? RunwayButtons.Put(refButton, data, number)
            : RunwayButtons.Place(_pristine, _buttons, data, number);
        if (data.IsGenreButton)
            button.UseGenre($"{HudButton.PlainFace}_genre{genre:00}");
        return button;
    }

    /// <summary>Shows one of the three frames, and answers false if it was lit already.</summary>
    public bool LightFrame(int index)
    {
        if (index >= frameUI.Length || frameUI[index].Obj.ActiveSelf)
            return false;
        frameUI[index].Obj.SetActive(true);
        frameUI[index].Anim.Play(HUD_ANIM.IN, 0);
        return true;
    }

    public void ShowBackdrop() => teamAppealBgUI.Show(true);

    protected override void OnDestroy()
    {
        teamAppealBgTex?.Destroy();
        teamAppealBgTex = teamAppealBgUI.Texture = null;
    }

    private static UiRect FinishDisplay(RunwayView view)
    {
        // Each plate stands under its idol: the leader in the middle, and the camera sees the second member on the left.
        Image[] plates =
        [
            NamePlate("Sprite_name_left", 0, 76, 0, Tone.Pink),
            NamePlate("Sprite_name_righttop", -330, 108, 1, Tone.Sky),
            NamePlate("Sprite_name_rightbottom", 330, 108, 2, Tone.Mint),
        ];
        view._names = Array.ConvertAll(plates, static plate => plate.Owner.Require("Label").Require<Label>());
        return Ui.Group("RunwayFinish",
                view._teamName = HudKit.Art("Team", "", 560, 110).CentredAt(Anchor.Top, 0, -70).Animated(Entrance(0.9f)),
                plates[0], plates[1], plates[2])
            .Hidden();
    }

    private static Image NamePlate(string name, float x, float y, int member, Tone tone) =>
        Ui.Ribbon(name, "", 330, tone).CentredAt(Anchor.Bottom, x, y)
            .Turned(x / 60).Animated(Entrance(1 + member * 0.12f))
            .Set(static plate =>
            {
                var label = plate.Owner.Require("Title");
                label.Name = "Label";
                label.Require<Label>().Verbatim();
            });

    private static UiClip Entrance(float delay) =>
        new UiClip(nameof(HUD_ANIM.IN), delay + 0.3f).Scale("", (delay, 0), (delay + 0.3f, 1, Ease.OutBack));

    /// <summary>A decoration frame, and the animator that plays its entrance as it is lit.</summary>
    private readonly record struct FrameT(SceneObject Obj, Animator Anim);
}
