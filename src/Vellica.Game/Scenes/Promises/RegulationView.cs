namespace Vellica.Game.Scenes.Promises;

/// <summary>Two cards that show a promise's dress code and its hash tags.</summary>
public sealed class RegulationView : Component
{
    /// <summary>The most hash tags that a promise can ask for.</summary>
    public const int HASHTAG_SELECT_MAX = 5;

    private readonly List<CmnHashTag> m_DressCodeHashtag = [];
    private readonly List<Image> m_DressCodeHashtagCheck = [];
    private Image m_DressCodeTops = null!;
    private Label m_DressCodeCoordName = null!;
    private SceneObject _placeholder = null!;

    public Image TopsCard { get; private set; } = null!;

    public Image TagCard { get; private set; } = null!;

    /// <summary>The picture of the tops that the dress code asks for.</summary>
    public Image TopsImage => m_DressCodeTops;

    /// <summary>What the tops card shows when there is no dress code.</summary>
    public SceneObject Placeholder => _placeholder;

    public static RegulationView Layout() => Ui.Row("Regulation", 24).As<RegulationView>(view =>
    [
        view.TopsCard = Ui.Card("DressFrame", 376, 384, Tone.Pink).With(
            Ui.Section("Title", "トップス", 336).At(Anchor.Top, 0, -12),
            Ui.Icon("Placeholder", Icon.Top, 160, Tone.Silver).Faded(0.6f).Keep(out view._placeholder),
            view.m_DressCodeTops = Ui.Image("Tops", 240, 240),
            view.m_DressCodeCoordName = Ui.Label("Name", Theme.Strong with { Size = 24 }).Sized(344, 64).At(Anchor.Bottom, 0, 8)),
        view.TagCard = Ui.Card("HashTagFrame", 376, 384, Tone.Lavender).With(
            Ui.Section("Title", "ハッシュタグ", 336).At(Anchor.Top, 0, -12),
            Ui.Column("Tags", 6, [.. Enumerable.Range(0, HASHTAG_SELECT_MAX).Select(view.TagRow)]).At(Anchor.Top, 0, -68)),
    ]);

    /// <param name="tags">A tag for each slot in turn; a null one leaves its slot showing what it showed.</param>
    /// <param name="ticked">The tags that get a tick, if they are shown.</param>
    public void Show(CoordinateItemMasterDataModel? tops, IReadOnlyList<HashTagMasterDataModel?> tags, List<HashTagMasterDataModel> ticked)
    {
        m_DressCodeTops.Sprite = tops is null ? null : Sys.Repository.GetCoordinateItemSprite(tops.filename);
        _placeholder.SetActive(tops is null);
        ShowNameAndTags(tops, tags, ticked);
    }

    /// <summary>Names the tops, and shows the tags; the tops' picture is left to the caller.</summary>
    /// <param name="tags">A tag for each slot in turn; a null one leaves its slot showing what it showed.</param>
    /// <param name="ticked">The tags that get a tick, if they are shown.</param>
    public void ShowNameAndTags(
        CoordinateItemMasterDataModel? tops, IReadOnlyList<HashTagMasterDataModel?> tags, List<HashTagMasterDataModel> ticked)
    {
        m_DressCodeCoordName.Text = tops?.name ?? "なし";
        foreach (var (index, chip) in m_DressCodeHashtag.Index())
        {
            var tag = tags.ElementAtOrDefault(index);
            m_DressCodeHashtagCheck[index].Owner.SetActive(tag is not null && ticked.Exists(owned => owned.id == tag.id));
            if (index < tags.Count && tag is null)
                continue;

            if (tag is null)
                chip.Init("なし", HashType.BRONZE);
            else
                chip.Init(tag);

            // A slot that asks for nothing stays faint, so that it is not read as a tag.
            chip.Owner.GetOrAdd<UiGroup>().Alpha = tag is null ? 0.45f : 1;
        }
    }

    private UiRect TagRow(int index) => Ui.Group($"Tag{index}", 344, 54,
        CmnHashTag.Layout().Set(m_DressCodeHashtag.Add),
        Ui.Icon("Tick", Icon.Check, 40, Theme.Positive).At(Anchor.Right).Set(m_DressCodeHashtagCheck.Add));
}
