/*
 * Lays out screens from the kit's widgets and turns each into a PNG. A test composes its widgets
 * and passes them to Sheet, which puts them under Root, runs thirty frames, writes the picture and
 * then checks the labels. Nothing compares the pictures with earlier ones, so apart from an
 * exception only a label that spills or lacks a glyph fails a test. EditingInALargeWindow builds
 * its screen and sends input itself, then calls Sheet with no widgets. Tones supplies the rows
 * that repeat one widget in several colours.
 */
using Vellica.Engine.Input;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

/// <summary>Draws the whole kit into artifacts/screens/ui-kit, where its look can be judged.</summary>
public sealed class KitSheetTests : UiTest
{
    /// <summary>
    /// The order matters to the sheets: the index of a tone also picks the icon of its tile in
    /// Pieces and the gauge value of its row in Friends.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Pink, Tone.Sky, Tone.Lavender, Tone.Mint, Tone.Gold, Tone.Red, Tone.White];

    /// <summary>
    /// Values are set through Set while the tree is being built, so switches, boxes and the slider
    /// appear in both states or part way without any input being sent.
    /// </summary>
    [Fact]
    public void Widgets() => Sheet("widgets", Ui.Backdrop(), Ui.Header("プロフィール", Ui.Back(), Icon.Person),
        Ui.Row("Money", 24, Ui.Counter("Gold", Icon.Coin, Ui.Label("N", "12,800")),
            Ui.Counter("Silver", Icon.SilverCoin, Ui.Label("N", "350")))
            .At(Anchor.TopRight, -24, -28),
        Ui.Window("Options", "せってい", 600, 470,
            Ui.Close(),
            Ui.Column("Body", 6,
                Ui.Section("Sound", "サウンド", 510),
                Ui.Row("Music", 12, Ui.Label("Name", "BGM"), Ui.Slider("Volume", 300).Set(s => s.Value = 0.6f),
                    Ui.Switch("On").Set(t => t.IsOn = true)),
                Ui.Row("Ticks", 12, Ui.CheckBox("A", "通知").Set(t => t.IsOn = true), Ui.CheckBox("B", "振動"), Ui.Switch("Off")),
                Ui.Exclusive(Ui.Row("Rate", 12, Ui.Radio("High", "なめらか"), Ui.Radio("Low", "ひょうじゅん"))),
                Ui.Row("Entry", 12, Ui.TextField("Name", "なまえ", 280), Ui.Dropdown("Sort", 220, "あたらしい順", "レア順")))
                .At(Anchor.Top, 0, -48),
            Ui.Footer(Ui.No(), Ui.Yes())).At(Anchor.TopLeft, 24, -132),
        Ui.Tabs("Tabs", 192, "フレンド", "しんせいちゅう", "さがす").At(Anchor.TopRight, -32, -104),
        Ui.Well("Well", 610, 420).At(Anchor.TopRight, -24, -170).With(Friends().Fill(6)),
        Ui.BottomBar(88).With(Ui.Row("Buttons", 12,
            Ui.Button("A", "ライブへ").WithIcon(Icon.Music), Ui.Button("B", "うけとる", Theme.Premium).Small(),
            Ui.Button("C", "けってい").Small().Set(b => b.Interactable = false), Ui.Button("D", "とじる", Theme.Plain).Small(),
            Ui.IconButton("E", Icon.Gear), Ui.IconButton("F", Icon.Help, Theme.Positive),
            Ui.IconButton("G", Icon.Gift, Theme.Plain),
            Ui.IconButton("H", Icon.Trash, Theme.Danger, 56))));

    [Fact]
    public void Dialog() => Sheet("dialog", Ui.Backdrop(Icon.Heart, Tone.Sky, Tone.Mint),
        Ui.Dialog("Reward", "プレゼント", 720, 500,
            Ui.Group("Prize", 0, 0, Ui.Rays(300), Ui.Icon("Gift", Icon.Gift, 140), Ui.Sparkles(320, 160)).At(Anchor.Top, 0, -140),
            Ui.Message("<b><color=#EE4A98>「きらめきスター♪ワンピ」</color></b>をうけとりました！<br>さっそく着替えて、<i>Live Stage</i>に出かけますか？\n"
                + "<size=80%><link=terms><u>利用規約</u></link>　残り期間 12/31 23:59 ★♥</size>").Fill(48, 230, 48, 120),
            Ui.Footer(Ui.No("あとで"), Ui.Yes("きがえる"))));

    /// <summary>
    /// Each tile's icon is found by arithmetic on the enum: with seven tones, i * 2 runs from 0 to
    /// 12 past Icon.Ticket. The language does not check such a sum, so reordering or shortening
    /// Icon changes these tiles or gives them a value with no name.
    /// </summary>
    [Fact]
    public void Pieces() => Sheet("pieces", Ui.Backdrop(Icon.Gem, Tone.Gold, Tone.Pink), Ui.Column("All", 20,
        Ui.Label("Banner", "ランクアップ！ PERFECT 123", Theme.Banner),
        Ui.Row("Tiles", 16, [.. Tones.Select((tone, i) => Ui.Tile("Tile", "ショップ", Icon.Ticket + i * 2, tone))]),
        Ui.Row("Pills", 8, [.. Tones.Select(tone => Ui.Button("Pill", "確認する", tone).Small())]),
        Ui.Row("Misc", 24,
            Ui.Button("Start", "スタート！").Large(), Ui.Framed("Photo", Ui.Icon("Dress", Icon.Dress, 96), 112, 112),
            Ui.Balloon("Talk", 200, 72).With(Ui.Label("Text", "よろしくね♡")), Ui.Label("Over", "写真の上の文字", Theme.OnPicture),
            Ui.Image("Dial", Chrome.Ring).Tinted(Tone.Pink.Main)
                .Set(i => (i.Fill, i.FillAmount) = (ImageFill.RadialFromTop, 0.7f))),
        Ui.Row("More", 24, Ui.MenuRow("Row", "アカウントひきつぎ", Icon.Swap, 400), Ui.Ribbon("Ribbon", "イベント", 360, Theme.Accent),
            Ui.EmptyNote("プレゼントはありません", Icon.Gift))));

    [Fact]
    public void EditingInALargeWindow()
    {
        // The window is resized before anything is built, so the widgets are laid out for the
        // large size from the start.
        Screen.Resize(1920, 1200);
        var sort = Ui.Dropdown("Sort", 280, "あたらしい順", "レア順", "ブランド順");
        var comment = Ui.TextField("Comment", height: 140, width: 600);
        Root.With(Ui.Backdrop(), Ui.Dialog("Edit", "じこしょうかい", 720, 480, Ui.Column("Body", 16, comment, sort), Ui.Close()));
        Frames(30);
        // The tap opens the list, and the field is then focused by a call, so no second press is
        // sent while the list is open. The typed phrase has 13 letters and is repeated six times,
        // 78 in all, to fill several lines; the composition after it is still uncommitted when the
        // picture is drawn.
        Tap(sort);
        comment.Focus();
        Post(InputEvent.Typed(string.Concat(Enumerable.Repeat("いっしょにライブしようね！", 6))), InputEvent.Composition("よろしく"));
        Sheet("editing");
    }

    /// <summary>
    /// The cells come from the enum's values, so a new icon joins the sheet by itself. Sticker and
    /// sign overlap by 4: 76 - 4 + 36 = 108, which fits the 112 of a cell.
    /// </summary>
    [Fact]
    public void Icons() => Sheet("icons", Ui.Backdrop(Icon.Music), Ui.Grid("Icons", 10, 112, 72,
    [
        .. Enum.GetValues<Icon>().Select(icon => Ui.Row("Icon", -4, Ui.Icon("Sticker", icon, 76),
            Ui.Sign("Sign", icon, 36, Theme.Ink))),
    ]));

    /// <summary>
    /// Only the second card is given a tone; the others pass null. The gauges step down by 0.24
    /// from 0.75, giving 0.75, 0.51, 0.27 and 0.03, and from the fifth row on the value handed over
    /// is below zero.
    /// </summary>
    private static ScrollView Friends() => Ui.Scroll("List", 0, 0,
    [
        .. Tones.Select((tone, i) => Ui.Card("Row", 0, 104, i == 1 ? tone : null).FillAcross().With(
            Ui.Portrait("Face", Ui.Icon("Icon", Icon.Person, 80, tone), 80, tone).At(Anchor.Left, 14),
            Ui.Row("Title", 10, Ui.Label("Name", "ほしの ハナ", Theme.Strong), Ui.Badge("New", "NEW")).At(Anchor.TopLeft, 110, -12),
            Ui.Gauge("Rank", 150, tone).At(Anchor.BottomLeft, 110, 17).Set(gauge => gauge.Value = 0.75f - i * 0.24f),
            Ui.Chip("Tag", "#ポップ").At(Anchor.BottomLeft, 268, 12),
            Ui.Button("Visit", "あそぶ", Theme.Positive).Small().Wide(140).At(Anchor.Right, -14))),
    ]);

    /// <summary>
    /// The name becomes the file name, so two sheets of one name would overwrite each other.
    /// </summary>
    private void Sheet(string name, params UiNode[] widgets)
    {
        Root.With(widgets);
        Frames(30);
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../../screens/ui-kit"));
        // The picture is written before the labels are checked, so a sheet that fails still leaves
        // its picture to look at.
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), Draw().EncodePng());
        Assert.DoesNotContain(Root.GetAllInChildren<Label>(), label => label.Spills || label.HasMissingGlyph);
    }
}
