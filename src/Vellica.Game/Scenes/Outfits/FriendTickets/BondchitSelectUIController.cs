namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The screen around the group: a button at each friend's place, the score, and the last question.</summary>
public sealed class BondchitSelectUIController : UIController
{
    private const int MostFriends = 5;
    private const int NoPress = -1;
    private const int BackPress = 0;

    // Canvas units for a unit of the floor on which the group stands.
    private const float FloorScale = 25;

    private readonly Button[] _guides = new Button[MostFriends];
    private SceneObject selectGuideUI = null!;
    private SceneObject lastDialogUI = null!;
    private Label totalUI = null!;
    private LineLayout bonus1UI = null!;
    private LineLayout bonus2UI = null!;

    // The place that she has tapped, from 1; or BackPress.
    private int _press = NoPress;

    public BondchitSelectBook Book { get; private set; } = null!;

    /// <returns>The place to fill, or null if she backs out.</returns>
    public async Task<int?> PickPlace(BondchitSelect3DController group)
    {
        ShowSelectGuide(group);
        var place = await Press();
        HideSelectGuide();
        return place == BackPress ? null : place;
    }

    /// <summary>A button at each friend's place: to choose her, or, once chosen, to change her.</summary>
    public void ShowSelectGuide(BondchitSelect3DController group)
    {
        foreach (var (index, guide) in _guides.Index())
        {
            guide.Owner.SetActive(index + 1 < group.SelectMax);
            guide.Label.Text = group.IsFilled(index + 1) ? "かえる" : "えらぶ";
            guide.Box.AnchoredPosition =
                new Vector2(group.PlaceOf(index + 1) * FloorScale, group.IsFilled(index + 1) ? -280 : -80);
        }

        selectGuideUI.SetActive(true);
    }

    public void HideSelectGuide() => selectGuideUI.SetActive(false);

    public async Task<bool> AskToStart()
    {
        lastDialogUI.SetActive(true);
        var answer = await Press();
        lastDialogUI.SetActive(false);
        return answer != BackPress;
    }

    public void ShowScore(uint total, GroupBonus? bonus1, GroupBonus? bonus2)
    {
        totalUI.Text = $"{total}";
        ShowBonus(bonus1UI, bonus1);
        ShowBonus(bonus2UI, bonus2);
    }

    private static void ShowBonus(LineLayout panel, GroupBonus? bonus)
    {
        panel.Owner.SetActive(bonus is not null);
        if (bonus is not null)
            panel.GetInChildren<Label>()!.Text = $"{TitleOf(bonus.Type)} +{bonus.Points}";
    }

    private static string TitleOf(Enum type) => type switch
    {
        BondchitSelectChara.Bonus1Type.Color => "おそろいカラー",
        BondchitSelectChara.Bonus1Type.Design => "おそろいデザイン",
        BondchitSelectChara.Bonus1Type.Pittari => "ピッタリコーデ",
        BondchitSelectChara.Bonus2Type.Rank => "おなじクラス",
        BondchitSelectChara.Bonus2Type.Senpai => "せんぱいと",
        _ => "こうはいと",
    };

    [Template("ui/BondchitSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<BondchitSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Star).With(Ui.Rays(1400, Tone.White).Faded(0.6f), Ui.Sparkles(1200, 600)).OnCanvas(0, Layers.BackUI),
        Ui.Header("メンバーえらび", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u._press = BackPress), Icon.Friend),
        Ui.Counter("Total", Icon.Heart, ui.totalUI = Ui.Label("Value")).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        Ui.Column("Bonuses", 8,
            ui.bonus1UI = Ui.Chip("Bonus1", "", Tone.Gold).Hidden(),
            ui.bonus2UI = Ui.Chip("Bonus2", "", Tone.Mint).Hidden()).At(Anchor.TopRight, -Theme.Margin, -96),
        Ui.Group("Guides", [.. Enumerable.Range(0, MostFriends).Select(ui.Guide)]).Hidden().Keep(out ui.selectGuideUI),
        Ui.Card("LastDialog", 640, 168).At(Anchor.Bottom, 0, 16).Popping().Hidden().Keep(out ui.lastDialogUI).With(
            Ui.Label("Question", "このメンバーで ライブする？", Theme.Heading).At(Anchor.Top, 0, -14),
            Ui.Footer(
                Ui.No().Cmn(SE.BACK).OnClick(ui, static u => u._press = BackPress),
                Ui.Yes().Cmn(SE.OK).OnClick(ui, static u => u._press = 1))),
        ui.Book = BondchitSelectBook.Layout(),
    ]);

    private UiNode Guide(int index) => _guides[index] = Ui.Button($"Place{index + 1}", "えらぶ").Small().Pulsing().Cmn(SE.OK)
        .OnClick(this, ui => ui._press = index + 1);

    private async Task<int> Press()
    {
        _press = NoPress;
        await Wait.Until(() => _press != NoPress, Sys.QyxScene.Token);
        return _press;
    }
}
