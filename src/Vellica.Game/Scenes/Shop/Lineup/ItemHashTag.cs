namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The chips that show one piece's hash tags; there are only as many tags shown as chips.</summary>
public sealed record ItemHashTag(List<CmnHashTag> HashTagCmnList)
{
    public void Show(IReadOnlyList<HashTagMasterDataModel> tags) => CmnHashTag.Fill(HashTagCmnList, tags);

    public void Hide() => HashTagCmnList.ForEach(chip => chip.Owner.SetActive(false));
}
