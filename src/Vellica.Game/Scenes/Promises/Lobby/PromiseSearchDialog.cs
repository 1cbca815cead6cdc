/*
 * Builds the hidden search dialog and exposes its choice buttons as four arrays. It attaches no
 * handler to a choice and lights none of them, so its user does both through the arrays.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>Four rows of choices, each of which stands for one criterion of the list's filter; the first of each means any.</summary>
public sealed class PromiseSearchDialog : BaseBehaviour
{
    public PromiseSearchButton[] PromiseTypeButtons { get; private set; } = [];

    public PromiseSearchButton[] RankButtons { get; private set; } = [];

    public PromiseSearchButton[] DressCoordButtons { get; private set; } = [];

    public PromiseSearchButton[] HashTagButtons { get; private set; } = [];

    public static PromiseSearchDialog Layout(Button reset, Button ok, Button close)
    {
        var rows = Ui.Column("Criteria", 24).At(Anchor.Top, 0, -80);
        // The dialog takes the column while it is still empty. The rows are added afterwards
        // because building them stores the button arrays on the dialog, which has to exist first.
        var dialog = Ui.Dialog("SearchDialog", "プロミスをさがす", 1136, 528, rows, Ui.Footer(reset, ok), close)
            .Hidden().As<PromiseSearchDialog>();
        rows.With(
            Criterion("種類", Icon.Music, "Genre", dialog.PromiseTypeButtons = Choices("ライブ", "スナップラウンド")),
            Criterion("ランク", Icon.Crown, "Rank", dialog.RankButtons = Choices("ノーマル", "シルバー", "ゴールド")),
            Criterion("ドレスコード", Icon.Top, "DressCode", dialog.DressCoordButtons = Choices("指定なし", "所持している", "着ている")),
            Criterion("ハッシュタグ", Icon.Tag, "HashTag", dialog.HashTagButtons = Choices("指定なし", "指定あり")));
        return dialog;
    }

    /// <summary>
    /// The choice for any is put in front, so a text's button index is one more than its place in
    /// the call: Choices("ライブ", "スナップラウンド") gives Tab0 for any, Tab1 for ライブ and Tab2 for スナップラウンド.
    /// Changing the order of the texts changes what an index means.
    /// </summary>
    private static PromiseSearchButton[] Choices(params string[] texts) =>
        [.. new[] { "すべて" }.Concat(texts).Select((text, index) => PromiseSearchButton.Layout($"Tab{index}", text))];

    private static UiRect Criterion(string title, Icon icon, string name, PromiseSearchButton[] choices) => Ui.Group(title, 1048, 56,
        Ui.Icon("Icon", icon, 48).At(Anchor.Left),
        Ui.Label("Title", title, Theme.StrongLeft with { Size = 26 }).At(Anchor.Left, 56),
        Ui.Row(name, 8, [.. choices]).At(Anchor.Left, 236));
}
