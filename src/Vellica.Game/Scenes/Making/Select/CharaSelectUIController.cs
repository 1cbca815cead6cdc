/*
 * Draws a ring of characters as five banners and turns it by arrow or flick. Turning moves an
 * index, hands the banners their new characters at once and slides the row into place. Taps pass
 * through Push, which lets one through and clears CanPush; the scene watches that flag, reads
 * IsCharaDecision and IsBackPress, and sets it again when it is ready. Init comes first, then
 * SetAppear, StartArrows and, after a choice, ShowCutIn.
 */
namespace Vellica.Game.Scenes.Making.Select;

/// <summary>The carousel's screen. Each turn, decision or way back clears <see cref="CanPush"/> until the scene has seen to it.</summary>
public sealed class CharaSelectUIController : UIController
{
    /// <summary>
    /// Two banners stand on either side of the centre, which makes five in all.
    /// </summary>
    private const int _centerIndex = 2;
    private const float Pitch = 176;
    private const string Nudge = "Nudge";

    private readonly CharaSelectUIBanner[] _banners = new CharaSelectUIBanner[2 * _centerIndex + 1];
    private List<PlayableChara> _playableCharacters = [];
    /// <summary>
    /// Runs on below zero and past the end of the list; CharaAt brings it back into range.
    /// </summary>
    private int _nowCharaIndex;
    private UIButtonInput buttonInput = null!;
    private Animator _carousel = null!;
    private Label _nameLabel = null!;
    private Label _cutInName = null!;
    private SceneObject _cutIn = null!;
    private RawImage _cutInRibbon = null!;
    private SceneObject _leftArrow = null!;
    private SceneObject _rightArrow = null!;
    private bool _isCursorShown;

    public bool CanPush { get; set; }

    /// <summary>The area that tells a flick across the carousel.</summary>
    public UIButtonInput ButtonInput => buttonInput;

    /// <summary>
    /// Nothing in this class sets it back to false, so one choice ends the screen's use.
    /// </summary>
    public bool IsCharaDecision { get; private set; }

    public bool IsBackPress { get; private set; }

    /// <summary>The banner in the middle, whose character a tap chooses.</summary>
    private CharaSelectUIBanner _centerChara => _banners[_centerIndex];

    /// <summary>
    /// Changes as soon as Turn runs, while the name and the model follow only after the slide.
    /// </summary>
    public PlayableChara SelectChara => _centerChara.CharaId;

    public void Init()
    {
        // Sorted by id, with the lowest in the centre at first. The list needs at least one
        // character, since CharaAt divides by its count.
        _playableCharacters = [.. Sys.DataStore.UserData.CharaIds.Order().Select(id => (PlayableChara)id)];
        // The banners come first, because ShowName reads the character from the centre one.
        ShowBanners();
        ShowName();
    }

    /// <summary>The carousel comes in, still without its arrows and cursor.</summary>
    public void SetAppear()
    {
        _carousel.Owner.SetActive(true);
        _carousel.Play("In");
    }

    /// <summary>Shows the arrows and the centre's cursor, once she has been greeted.</summary>
    public void StartArrows()
    {
        // Set before ShowBanners, which reads it to light the centre's cursor.
        _isCursorShown = true;
        _leftArrow.SetActive(true);
        _rightArrow.SetActive(true);
        ShowBanners();
    }

    public void ShowCutIn()
    {
        _carousel.Play("Out");
        // The name label fades out with the carousel, so the cut-in carries a copy of its text.
        _cutInName.Text = _nameLabel.Text;
        // Without a code or a texture the ribbon stays hidden, and the cut-in still appears.
        if (RibbonCode((int)SelectChara) is { } code
            && Sys.Repository.GetLiveIntroduceCutInTexture("Intro_CutIn_Ribbon" + code) is { } ribbon)
        {
            // The sash runs the ribbon's width, in its own proportions, just below it.
            _cutInRibbon.Texture = ribbon;
            // At a width of 640, a texture of 1280 by 320 gives a height of 160 and a position of
            // -92, which is half the height and a gap of 12.
            var height = _cutInRibbon.Box.Width * ribbon.Height / ribbon.Width;
            _cutInRibbon.Box.Height = height;
            _cutInRibbon.Box.AnchoredPosition = new Vector2(0, -(height / 2) - 12);
            _cutInRibbon.Owner.SetActive(true);
        }

        _cutIn.SetActive(true);
    }

    /// <summary>Which of the lives' introduction ribbons a character's cut-in wears; a made idol's goes by her face.</summary>
    public static string? RibbonCode(int chara) => SysTemDataDef.IsMyChara(chara)
        ? (QyxMyCharaFaceType)CharaDef.GetMyCharaFaceType(chara) switch
        {
            QyxMyCharaFaceType.Fresh => "11a",
            QyxMyCharaFaceType.Ottori => "00b",
            QyxMyCharaFaceType.Cool => "04b",
            QyxMyCharaFaceType.Kiritto => "09b",
            QyxMyCharaFaceType.Pattiri => "01b",
            _ => null,
        }
        : chara switch
        {
            1 => "01a",
            2 => "02b",
            3 => "03b",
            4 => "04a",
            5 => "05b",
            6 => "05a",
            7 => "07a",
            8 => "08b",
            9 => "14a",
            10 => "06a",
            11 or 12 => "06b",
            13 => "10a",
            14 => "12a",
            15 => "11b",
            16 => "02a",
            17 => "00a",
            >= 18 and <= 20 => "13a",
            21 => "16a",
            22 => "17a",
            23 => "15a",
            24 or 25 => "13b",
            26 => "21b",
            27 => "21a",
            28 => "07b",
            29 => "22a",
            30 => "20b",
            31 => "19b",
            32 => "18a",
            33 => "23a",
            _ => null,
        };

    private PlayableChara CharaAt(int offset)
    {
        var count = _playableCharacters.Count;
        // The remainder of a negative number is negative in C#, hence the second step: with 5
        // characters, -1 becomes -1, then 4, and stays 4. With fewer than five characters, some
        // show on more than one banner.
        return _playableCharacters[(((_nowCharaIndex + offset) % count) + count) % count];
    }

    private void ShowBanners()
    {
        // The order is reversed: the first banner shows the character two places after the centre,
        // the last one the character two places before.
        foreach (var (index, banner) in _banners.Index())
            banner.Show(CharaAt(_centerIndex - index), _isCursorShown && index == _centerIndex);
    }

    /// <summary>The centre's name; after a turn it changes only once the banners have settled.</summary>
    public void ShowName()
    {
        var id = (int)SelectChara;
        _nameLabel.Text = SysTemDataDef.IsMyChara(id)
            ? Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex(id)].CharaName
            : CharaDef.GetCharaName(id);
    }

    /// <summary>Left shows the idol before the centre one, Right the one after her.</summary>
    public void Turn(InputButton input) => Push(() =>
    {
        var isLeft = input == InputButton.Left;
        GameManager.Instance.PlaySE(isLeft ? SE.SELECT_01 : SE.SELECT_02);
        _nowCharaIndex += isLeft ? -1 : 1;
        // The banners change before the slide starts. The clip then sets the row one pitch aside,
        // where each portrait stands about where it stood before the turn, and brings it back to
        // rest.
        ShowBanners();
        _carousel.Play(isLeft ? "Left" : "Right");
        // The arrow on the side that the banners come from gives a nudge.
        (isLeft ? _rightArrow : _leftArrow).Require<Animator>().Play(Nudge, 0);
    });

    private void Push(Action act)
    {
        // A tap that comes while the flag is down is dropped, not kept for later.
        if (!CanPush)
            return;
        // Cleared before the action runs, so a second tap cannot turn or choose until the scene
        // allows it.
        CanPush = false;
        act();
    }

    /// <summary>
    /// The arrow on the left asks for Right and the other for Left, because a turn to the Right
    /// slides the banners in from the left, as a flick to the right would. The gap of Pitch less a
    /// banner's 136 makes one step of the row exactly one pitch.
    /// </summary>
    [Template("ui/CharacterSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<CharaSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Star).OnCanvas(0, Layers.BackUI),
        ui.buttonInput = Ui.Blocker("Flick").As<UIButtonInput>(_ => []),
        ui._carousel = Ui.Group("Carousel", 1100, 240,
                Ui.Row("Banners", Pitch - 136, [.. ui._banners.Select((_, i) => (UiNode)(ui._banners[i] = CharaSelectUIBanner.Layout()))]),
                Ui.Blocker("Choose").Sized(156, 156).At(Anchor.Centre).Tappable().OnClick(ui, static u => u.Push(() => u.IsCharaDecision = true)),
                Ui.IconButton("Left", Icon.Back).At(Anchor.Left).Hidden().Animated(new UiClip("Still", 0), NudgeClip()).Keep(out ui._leftArrow).OnClick(ui, static u => u.Turn(InputButton.Right)),
                Ui.IconButton("Right", Icon.Next).At(Anchor.Right).Hidden().Animated(new UiClip("Still", 0), NudgeClip()).Keep(out ui._rightArrow)
                    .OnClick(ui, static u => u.Turn(InputButton.Left)),
                ui._nameLabel = Ui.Label("Name", Theme.OnPicture with { Size = 36 }).Verbatim().Sized(480, 48).At(Anchor.Top, 0, 8))
            .At(Anchor.Bottom, 0, -16).Hidden().Animated(
                new UiClip("In", 0.4f).Alpha("", (0, 0), (0.4f, 1)),
                new UiClip("Out", 0.3f).Alpha("", (0, 1), (0.3f, 0)),
                Slide("Left", Pitch), Slide("Right", -Pitch)).Require<Animator>(),
        Ui.Ribbon("CutIn", "", 640).At(Anchor.Bottom, 0, 72).Popping().Hidden().Keep(out ui._cutIn)
            .Set(ribbon => ui._cutInName = ribbon.GetInChildren<Label>(includeInactive: true)!.Verbatim())
            .With(ui._cutInRibbon = Ui.RawImage("Ribbon", 640, 0).At(Anchor.Bottom).Hidden()),
        Ui.Header("キャラをえらぶ", Ui.Back().OnClick(ui, static u => u.Push(() => u.IsBackPress = true)), Icon.Person),
    ]);

    private static UiClip NudgeClip() => new UiClip(Nudge, 0.2f).Scale("", (0, 1.25f), (0.2f, 1));

    /// <summary>
    /// Every slide ends at 0, so turns repeated many times do not make the row drift.
    /// </summary>
    private static UiClip Slide(string name, float from) => new UiClip(name, CharaSelectUIBanner.MoveSeconds)
        .MoveX("Banners", (0, from), (CharaSelectUIBanner.MoveSeconds, 0, Ease.OutQuad));
}
