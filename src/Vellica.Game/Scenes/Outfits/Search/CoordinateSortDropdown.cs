namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The drop-down of the wardrobe's orders, whose arrow points up while it is open.</summary>
public sealed class CoordinateSortDropdown : Dropdown
{
    private static readonly string[] Keys = ["レアリティ", "なまえ", "ブランド", "にゅうしゅ"];

    public OutfitSort Sort { get => (OutfitSort)Value; set => Value = (int)value; }

    public static CoordinateSortDropdown Layout(float width) =>
        Ui.Dropdown<CoordinateSortDropdown>("Sort", width, [.. Keys.SelectMany(key => new[] { key + " ▲", key + " ▼" })])
            .Set(sort => sort.OpenChanged.Bind(sort, static (s, isOpen) => s.Owner.Require("Arrow").Require<Image>().Sprite =
                Chrome.Sign(isOpen ? Icon.Up : Icon.Down, 24)));

    protected override void OnActivated() => ExecutorPool.Instance.Execute(Open);
}
