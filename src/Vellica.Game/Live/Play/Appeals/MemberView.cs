/*
 * Builds the HUD of the members' appeals and exposes its pieces to the code that plays them.
 * Layout creates the whole tree and fills each array as it goes, so an appeal's zero-based number
 * picks its buttons, backdrop and guide, while the node names count from 01. The view destroys the
 * backdrops' textures when it is destroyed itself.
 */
namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The HUD of the members' appeals: buttons, cheering fans, backdrops and cut-ins.</summary>
public sealed class MemberView : Component
{
    /// <summary>
    /// Offsets from the centre, by appeal and then by button. The length of a row sets how many
    /// buttons that appeal gets, here one, two and three, and each appeal below ACTION_NUM needs a
    /// row, or ButtonGroup fails on the index.
    /// </summary>
    private static readonly Vector2[][] ButtonPlaces =
    [
        [new(380, -40)],
        [new(-400, 70), new(-350, -130)],
        [new(-380, -60), new(380, -60), new(0, -200)],
    ];

    private UiRect[] _buttons = [];

    /// <summary>A cut-in for each placement, from which the appeals' cut-ins are copied.</summary>
    public MemberCutIn[] CutInTemplates { get; private set; } = [];

    public UiRect[] AudienceGroups { get; private set; } = [];

    public UiRect Backdrop { get; private set; } = null!;

    public RawImage[] Backdrops { get; private set; } = [];

    public UiRect[] Guides { get; private set; } = [];

    public static MemberView Layout() => Ui.Group("MemberAction").As<MemberView>(static view =>
    [
        view.Backdrop = Ui.Group("MemberAppealBG", [.. view.Backdrops = Each(BackdropLayout)]).OnCanvas(0, Layers.BackUI),
        Ui.Group("Audience", [.. view.AudienceGroups = Each(AudienceGroup, (int)IngameMemberAction.HUD_MEM_AUDIENCE_TYPE.MAX_NUM)]),
        Ui.Group("Cutin", [.. view.CutInTemplates = Each(static placement => MemberCutIn.Layout(placement), MemberCutIn.Templates)]),
        Ui.Group("ButtonAction", [.. view._buttons = Each(ButtonGroup)]),
        Ui.Group("MemberAppealGuide", [.. view.Guides = Each(Guide)]),
    ]);

    /// <summary>
    /// Inactive buttons are included, so the list is complete even before any of them is shown.
    /// </summary>
    public List<HudButton> ButtonsOf(int appeal) => _buttons[appeal].GetAllInChildren<HudButton>(includeInactive: true);

    protected override void OnDestroy() => Array.ForEach(Backdrops, static backdrop => backdrop.Texture?.Destroy());

    private static T[] Each<T>(Func<int, T> make, int count = IngameMemberAction.ACTION_NUM) => [.. Enumerable.Range(0, count).Select(make)];

    private static RawImage BackdropLayout(int appeal) => HudKit.Backdrop($"{appeal + 1:00}")
        .Animated(new UiClip(nameof(HUD_ANIM.IN), 4).Scale("", (0, 1.3f), (0.3f, 1.08f, Ease.OutCubic), (4, 1))).Hidden();

    private static UiRect Guide(int appeal) =>
        HudKit.Guide($"{appeal + 1:00}", $"Guide_Member{appeal + 1:00}", "リングが かさなったら タップ！");

    private static UiRect ButtonGroup(int appeal) => Ui.Group($"{appeal + 1:00}",
    [
        .. ButtonPlaces[appeal].Select((place, button) =>
            HudButton.Layout($"{button + 1:00}").At(Anchor.Centre, place.X, place.Y)),
    ]);

    /// <summary>
    /// Fans who jump up from the foot of the screen, each group nearer the middle than the last. They stand at the children that
    /// the appeals read; the group's other children are empty places.
    /// </summary>
    private static UiRect AudienceGroup(int group)
    {
        // The side is -1 or 1 and mirrors the pair: group 0 stands 510 from the middle, group 1 at
        // 320 and group 2 at 130, each 22 lower than the last.
        NamedImage Fans(string name, float side) =>
            HudKit.Art(name, "", 300, 200).At(Anchor.Bottom, side * (510 - group * 190), -16 - group * 22);
        var (left, right) = (IngameMemberAction.FanChildren[group][0], IngameMemberAction.FanChildren[group][1]);
        // The right-hand fans are the last child, so the left index must be the smaller. Indices 1
        // and 3, for example, would give Place01, Left, Place03, Right.
        var children = Enumerable.Range(0, right + 1).Select(child =>
            child == left ? Fans("Left", -1) : child == right ? Fans("Right", 1) : (UiNode)Ui.Group($"Place{child + 1:00}")).ToArray();
        // IN ends at height 0, where LOOP both starts and ends, so the fans don't jerk at the
        // hand-over or between repeats.
        return Ui.Group($"{group + 1:00}", children).Animated(
            new UiClip(nameof(HUD_ANIM.IN), 0.25f).MoveY("", (0, -200), (0.25f, 0, Ease.OutBack)).Then(nameof(HUD_ANIM.LOOP)),
            new UiClip(nameof(HUD_ANIM.LOOP), 0.4f).Loop().MoveY("", (0, 0), (0.2f, -14, Ease.InQuad), (0.4f, 0, Ease.OutQuad)),
            HudKit.Once(0.4f, nameof(HUD_ANIM.OUT)).MoveY("", (0, 0), (0.4f, -200, Ease.InBack))).Hidden();
    }
}
