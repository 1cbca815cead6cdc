/*
 * Builds a drop-down with an ascending and a descending row for each sort key, and swaps its arrow
 * sprite as the list comes and goes. Layout looks up the arrow and loads both sprites, which the
 * two list overrides need before they hand on to the base class. Callers read and set the choice
 * through Sort.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The drop-down of the wardrobe's orders, whose arrow points up while it is open.</summary>
public sealed class CoordinateSortDropdown : Dropdown
{
    private static readonly string[] Keys = ["レアリティ", "なまえ", "ブランド", "にゅうしゅ"];

    private Image PullDownImage = null!;
    private Sprite PullDownOpenSprite = null!;
    private Sprite PullDownCloseSprite = null!;

    /// <summary>
    /// Casts straight between row number and enum, so the rows built from Keys must keep the order
    /// of OutfitSort: the third key's ▼ row is 2 * 2 + 1 = 5, which is BrandDesc.
    /// </summary>
    public OutfitSort Sort { get => (OutfitSort)Value; set => Value = (int)value; }

    public static CoordinateSortDropdown Layout(float width) =>
        Ui.Dropdown<CoordinateSortDropdown>("Sort", width, [.. Keys.SelectMany(key => new[] { key + " ▲", key + " ▼" })])
            .Set(sort =>
            {
                sort.PullDownImage = sort.Owner.Require("Arrow").Require<Image>();
                (sort.PullDownOpenSprite, sort.PullDownCloseSprite) = (Chrome.Sign(Icon.Up, 24), Chrome.Sign(Icon.Down, 24));
                CoordinateSortToggle.Dress(sort.ListTemplate.GetInChildren<Toggle>(includeInactive: true)!);
            });

    /// <summary>A click opens the list only if no other tap was just taken.</summary>
    public override void OnPointerClick(PointerEvent eventData) =>
        ExecutorPool.Instance.Execute(() => base.OnPointerClick(eventData));

    protected override SceneObject CreateDropdownList(SceneObject template)
    {
        PullDownImage.Sprite = PullDownOpenSprite;
        return base.CreateDropdownList(template);
    }

    protected override void DestroyDropdownList(SceneObject list)
    {
        PullDownImage.Sprite = PullDownCloseSprite;
        base.DestroyDropdownList(list);
    }
}
