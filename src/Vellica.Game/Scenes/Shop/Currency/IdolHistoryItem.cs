/*
 * Shows one record of gold gained or spent as a card with its reason, its time and its paid and
 * free amounts. The history dialog builds a card once with Layout and hands it to both of its
 * lists, which fill rows through Bind. IsGain both sorts the records into those lists and picks
 * the wording and counts in Bind, so a change to it moves the two together.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>One movement of gold in the history.</summary>
public sealed class IdolHistoryItem : Component
{
    // By contents type, from 1.
    private static readonly (string Spent, string Acquired)[] contentsTypes =
    [
        ("運営対応", "運営からの配布"),
        ("金ポム＄の購入取り消し", "金ポム＄を購入"),
        ("パスポートを購入", "パスポート購入特典"),
        ("ソムネガチャの利用", ""),
        ("ライブ楽曲の購入", ""),
        ("プロミスチケットを購入", ""),
        ("コーディネートアイテムを購入", ""),
        ("抽選販売", "抽選販売"),
        ("バルーントークスタンプを購入", ""),
        ("おきにいり機能を購入", ""),
        ("", "ログインボーナス"),
        ("", "ランクアップの報酬"),
        ("", "イベントの報酬"),
    ];

    private Label _content = null!;
    private Label _time = null!;
    private Label _paid = null!;
    private Label _free = null!;

    public static IdolHistoryItem Layout() => Ui.Card("Record", 1064, 88).As<IdolHistoryItem>(row =>
    [
        row._content = Ui.Label("Content", Theme.StrongLeft with { Size = 26 }).Sized(480, 40).At(Anchor.TopLeft, 24, -8),
        row._time = Ui.Label("Time", Theme.CaptionLeft).Sized(480, 32).At(Anchor.BottomLeft, 24, 8),
        Ui.Row("Amounts", 12,
            Ui.Chip("PaidKind", "有償", Theme.Premium), row._paid = Ui.Label("Paid", Theme.Number).Sized(120, 40), Ui.Space(16),
            Ui.Chip("FreeKind", "無償", Theme.Secondary), row._free = Ui.Label("Free", Theme.Number).Sized(120, 40))
            .At(Anchor.Right, -24),
    ]);

    /// <summary>
    /// Any add type other than PLUS counts as spending.
    /// </summary>
    public static bool IsGain(DollarsHistoryDataModel record) => record.addType == (int)AddType.PLUS;

    public void Bind(DollarsHistoryDataModel record)
    {
        // Type 4 reads index 3, the gacha entry. Type 0 or 14 falls outside the 13 entries and
        // yields a pair of null texts rather than an exception, which is why the content falls
        // back to empty below.
        var texts = contentsTypes.ElementAtOrDefault(record.contentsType - 1);
        var (content, paid, free) = IsGain(record)
            ? (texts.Acquired, record.addCount, record.freeAddCount)
            : (texts.Spent, record.consumeCount, record.freeConsumeCount);
        _content.Text = content ?? "";
        // A negative paid count shows as a dash, while zero is still written as a number.
        _paid.Text = paid < 0 ? "ー" : GlobalDefine.GetNumberString(paid);
        _free.Text = GlobalDefine.GetNumberString(free);
        _time.Text = WireDate.TryParse(record.createdAt, out var at)
            ? at.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture)
            : "";
    }
}
