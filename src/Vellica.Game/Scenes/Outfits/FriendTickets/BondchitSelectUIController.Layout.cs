/*
 * Builds the node tree of the friend-picking screen and stores the nodes that change later in the
 * controller's fields. The two sets of place buttons, the bonus panels and the last question start
 * hidden; the controller's methods and the group's steps show them when their turn comes. Presses
 * go from the buttons to the controller's OnClick methods, which check CanPush and raise the flags
 * that the steps read.
 */
namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// The screen: the places' buttons, the score and bonuses, the last question, the book and the hints.
public sealed partial class BondchitSelectUIController
{
    /// <summary>
    /// The clip names are the strings that BondchitSelectChara passes to AnimatorPlay, so both
    /// sides must change together. The two HITOUT clips last 0.3 seconds, the time that the group
    /// waits before it hides the card. Each bonus panel needs its label, because ShowBonus looks
    /// for one inside the panel to write the points.
    /// </summary>
    [Template("ui/BondchitSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<BondchitSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Star).With(Ui.Rays(1400, Tone.White).Faded(0.6f), Ui.Sparkles(1200, 600)).OnCanvas(0, Layers.BackUI)
            .Set(backdrop => backdrop.Owner.Name = "Bondchik_BG").Keep(out ui._bgUI),
        Ui.Header("メンバーえらび", Ui.Back().OnClick(ui, static u => u.OnClickBack()), Icon.Friend),
        Ui.Counter("Total", Icon.Heart, ui.totalUI = Ui.Label("Value")).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        Ui.Column("TotalAndBonus", 8, ui.bonus1UI = BonusPanel("Bonus1"), ui.bonus2UI = BonusPanel("Bonus2"))
            .At(Anchor.TopRight, -Theme.Margin, -96),
        Ui.Group("L_R_Button", [.. Enumerable.Range(0, MostFriends).Select(ui.Guide)]).Hidden().Keep(out ui.selectGuideUI),
        Ui.Group("ChangeGuides", [.. Enumerable.Range(0, MostFriends).Select(ui.ChangeGuide)]).Hidden().Keep(out ui.selectChengeGuideUI),
        ui.Book = BondchitSelectBook.Layout(ui),
        // Over the book, and under the last question, which covers them. The hints are children 1 (the group's, up while the
        // book is shut) and 4 (the book's); 0, 2 and 3 are kept hidden.
        Ui.Group("Hints", 960, 32,
            Ui.Label("Hint0", "", Theme.OnPicture with { Size = 24 }).Fill().Hidden(),
            Ui.Label("Place", "ボタンを タップして メンバーを えらぼう", Theme.OnPicture with { Size = 24 }).Fill(),
            Ui.Label("Hint2", "", Theme.OnPicture with { Size = 24 }).Fill().Hidden(),
            Ui.Label("Hint3", "", Theme.OnPicture with { Size = 24 }).Fill().Hidden(),
            Ui.Label("Book", "", Theme.OnPicture with { Size = 22 }).Fill().Hidden())
            .At(Anchor.Bottom, 0, 20).Keep(out ui.GuideButton),
        ui.lastDialogAnim = Ui.Card("Y_N_Dialog", 640, 168).At(Anchor.Bottom, 0, 16).Hidden().Keep(out ui._lastDialogUI).With(
                Ui.Label("Question", "このメンバーで ライブする？", Theme.Heading).At(Anchor.Top, 0, -14),
                Ui.Footer(
                    Ui.No().OnClick(ui, static u => u.OnClickNo()),
                    Ui.Yes().OnClick(ui, static u => u.OnClickYes())))
            .Animated(
                new UiClip("CM_dialogY_IN", 0.3f).Alpha("", (0, 0), (0.15f, 1)).Scale("", (0, 0.8f), (0.3f, 1, Ease.OutBack)),
                new UiClip("dialog_Y_N_Yes_HITOUT", 0.3f).Scale("Footer/Yes", (0, 1), (0.1f, 1.12f), (0.3f, 1)).Alpha("", (0.15f, 1), (0.3f, 0)),
                new UiClip("dialog_Y_N_No_HITOUT", 0.3f).Scale("Footer/No", (0, 1), (0.1f, 1.12f), (0.3f, 1)).Alpha("", (0.15f, 1), (0.3f, 0)))
            .Require<Animator>(),
    ]);

    // The badge names the bonus; its points are lettered in the well at its right end.
    private static NamedImage BonusPanel(string name) =>
        Ui.Node(name, new NamedImage { Atlas = BonusAtlas, SpriteName = SpriteOf(BondchitSelectChara.Bonus1Type.Color) }).Sized(320, 64).Hidden().With(
            Ui.Label("Value", Theme.Number with { Size = 26, Align = Anchor.Centre }).Sized(88, 40).At(Anchor.Right, -14, 0));

    /// <summary>
    /// Index 0 is place 1, since place 0 is the centre, who has no button. All of the MostFriends
    /// entries must be filled, even for a small group, because ShowSelectGuide switches each of
    /// them on or off.
    /// </summary>
    private UiNode Guide(int index) => _guides[index] = Ui.Button($"Place{index + 1}", "えらぶ").Small().Pulsing()
        .OnClick(this, ui => ui.OnClickSelectGuide(index + 1));

    /// <summary>
    /// Shares its index with the button in _guides for the same place, and ShowSelectGuide shows at
    /// most one of the two: this one once CharaActive is true there. Index 1 makes Change2, which
    /// reports place 2.
    /// </summary>
    private UiNode ChangeGuide(int index) => _changeGuides[index] = Ui.Button($"Change{index + 1}", "かえる", Theme.Secondary).Small()
        .OnClick(this, ui => ui.OnClickSelectChangeGuide(index + 1));
}
