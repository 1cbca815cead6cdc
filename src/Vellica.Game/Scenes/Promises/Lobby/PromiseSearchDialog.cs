using static Vellica.Game.Scenes.Promises.Lobby.PromiseListManager;

namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>Four rows of choices, each of which writes one criterion of a filter.</summary>
public sealed class PromiseSearchDialog : BaseBehaviour
{
    private ToggleGroup _genre = null!;
    private ToggleGroup _rank = null!;
    private ToggleGroup _dressCode = null!;
    private ToggleGroup _hashTag = null!;
    private Filter _filter = new();

    public static PromiseSearchDialog Layout(Button reset, Button ok, Button close)
    {
        var rows = Ui.Column("Criteria", 24).At(Anchor.Top, 0, -80);
        var dialog = Ui.Dialog("SearchDialog", "プロミスをさがす", 1136, 528, rows, Ui.Footer(reset, ok), close)
            .Hidden().As<PromiseSearchDialog>();
        rows.With(
            Criterion("種類", Icon.Music, dialog._genre = Choices("Genre", "ライブ", "スナップラウンド")
                .OnChange(dialog, static (d, index) => d._filter.genre = (Filter.Genre)index)),
            Criterion("ランク", Icon.Crown, dialog._rank = Choices("Rank", "ノーマル", "シルバー", "ゴールド")
                .OnChange(dialog, static (d, index) => d._filter.rank = (Filter.Rank)index)),
            Criterion("ドレスコード", Icon.Top, dialog._dressCode = Choices("DressCode", "指定なし", "所持している", "着ている")
                .OnChange(dialog, static (d, index) => d._filter.dressCode = (Filter.DressCode)index)),
            Criterion("ハッシュタグ", Icon.Tag, dialog._hashTag = Choices("HashTag", "指定なし", "指定あり")
                .OnChange(dialog, static (d, index) => d._filter.hashTag = (Filter.HashTag)index)));
        return dialog;
    }

    public void Open(Filter filter)
    {
        On();
        Edit(filter);
    }

    public void Edit(Filter filter)
    {
        _filter = filter;
        (_genre.Selected, _rank.Selected) = ((int)filter.genre, (int)filter.rank);
        (_dressCode.Selected, _hashTag.Selected) = ((int)filter.dressCode, (int)filter.hashTag);
    }

    private static ToggleGroup Choices(string name, params string[] texts) => Ui.Tabs(name, 196, ["すべて", .. texts])
        .Set(group => group.GetAllInChildren<Toggle>(true).ForEach(tab => tab.Sounding("SE_FE_SELECT_01")));

    private static UiRect Criterion(string title, Icon icon, ToggleGroup choices) => Ui.Group(title, 1048, 56,
        Ui.Icon("Icon", icon, 48).At(Anchor.Left),
        Ui.Label("Title", title, Theme.StrongLeft with { Size = 26 }).At(Anchor.Left, 56),
        choices.At(Anchor.Left, 236));
}
