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

    // The team's backdrop: a holder shown after the finish, and the picture in it.
    private UiRect teamAppealBgUI = null!;
    private RawImage _backdrop = null!;
    private Texture? teamAppealBgTex;

    // The finish and the team bonus of each genre, of which the team's are chosen.
    private UiRect _finishes = null!;
    private UiRect _teamBonuses = null!;

    public CommentStream Comments { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    /// <summary>The finish of the team's genre; null for a genre that has none.</summary>
    public UiRect? finishUI { get; private set; }

    /// <summary>The team bonus of the team's genre; null for a genre that has none.</summary>
    public PointsPopup? teamBonusUI { get; private set; }

    public static RunwayView Layout() => Ui.Group("RunwayAction").As<RunwayView>(static view =>
        [
            Ui.Group("RunwayBG", view.teamAppealBgUI = Ui.Group("BG", view._backdrop = HudKit.Backdrop("Texture")).Hidden())
                .OnCanvas(0, Layers.BackUI),
            view._frames = Ui.Group("RunwayFrame"),
            view.Comments = CommentStream.Layout(),
            view._buttons = Ui.Group("RootButtons", view.refButton = HudButton.Layout("Button", size: ButtonSize, hasGenre: true)),
            view._finishes = Ui.Group("RunwayFinish", [.. GenreLook.All.Select(static look => FinishDisplay(look.Number))]),
            view._teamBonuses = Ui.Group("RunwayResult", [.. GenreLook.All.Select(static look => TeamBonus(look.Number))]),
            view.Guide = HudKit.Guide("RunwayGuide", "Guide_Runway", "リングが かさなったら タップ！"),
        ]);

    public void Init(int genre, string[] names, Texture? backdrop)
    {
        _backdrop.Texture = teamAppealBgTex = backdrop;
        if (_frames.Owner.Children is [var frames, ..])
            frameUI = [.. frames.Children.Take(3).Select(static frame => new FrameT(frame, frame.Require<Animator>()))];
        finishUI = _finishes.Owner.Find($"RunwayFinish_{genre:00}")?.Get<UiRect>();
        foreach (var (plate, name) in NamePlates.Zip(names))
        {
            if (finishUI?.Owner.Find(plate)?.Find("Label")?.Get<Label>() is { } label)
                label.Text = name;
        }
        foreach (var finish in _finishes.Owner.Children)
            finish.SetActive(false);
        teamBonusUI = _teamBonuses.Owner.Children.ElementAtOrDefault(genre - 1)?.Get<PointsPopup>();
        foreach (var bonus in _teamBonuses.Owner.Children)
            bonus.SetActive(false);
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
        teamAppealBgTex = _backdrop.Texture = null;
    }

    /// <summary>The plates of the finish that name members 0, 1 and 2.</summary>
    private static readonly string[] NamePlates = ["Sprite_name_left", "Sprite_name_righttop", "Sprite_name_rightbottom"];

    private static UiRect FinishDisplay(int genre) =>
        // Each plate stands under its idol: the leader in the middle, and the camera sees the second member on the left.
        Ui.Group($"RunwayFinish_{genre:00}",
                HudKit.Art("Team", $"RunwayFinish_{genre:00}", 560, 110).CentredAt(Anchor.Top, 0, -70).Animated(Entrance(0.9f)),
                NamePlate(NamePlates[0], 0, 76, 0, Tone.Pink),
                NamePlate(NamePlates[1], -330, 108, 1, Tone.Sky),
                NamePlate(NamePlates[2], 330, 108, 2, Tone.Mint))
            .Hidden();

    private static PointsPopup TeamBonus(int genre) =>
        PointsPopup.Layout($"RunwayResult_{genre:00}", "チームボーナス").CentredAt(Anchor.Bottom, 0, 60)
            .Animated(HudKit.Flash(1.6f)).Hidden();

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
