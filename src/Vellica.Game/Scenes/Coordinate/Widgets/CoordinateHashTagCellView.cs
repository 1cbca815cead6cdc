namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>One row of a grid of hash tags: three chips, of which those without a tag are hidden.</summary>
public sealed class CoordinateHashTagCellView : Component
{
    public const int ChipCount = 3;

    private readonly CmnHashTag[] m_CmnHashTagDatas = new CmnHashTag[ChipCount];

    public static CoordinateHashTagCellView Layout(float height) =>
        Ui.Group("Row", 0, height).FillAcross().As<CoordinateHashTagCellView>(row =>
            [.. Enumerable.Range(0, ChipCount).Select(index => row.Chip(index, height))]);

    public void SetData(HashTagScrollerData tagData, Action<CmnHashTag>? clickEvent, IReadOnlyCollection<string> selectHashTagIdList)
    {
        foreach (var (i, chip) in m_CmnHashTagDatas.Index())
        {
            chip.Owner.SetActive(i < tagData.GetCount());
            if (i >= tagData.GetCount())
                continue;
            var tag = tagData.hashTagModelList[i];
            chip.Init(tag);
            if (selectHashTagIdList.Contains(tag.id))
                chip.Select();
            else
                chip.UnSelect();
            if (clickEvent is not null)
                chip.SetClickEvent(clickEvent);
        }
    }

    // Each chip takes a third of the row, with a gap on either side.
    private UiNode Chip(int index, float height)
    {
        var chip = m_CmnHashTagDatas[index] = CmnHashTag.Layout(height: height);
        (chip.Box.AnchorMin, chip.Box.AnchorMax) = (new Vector2((float)index / ChipCount, 0.5f), new Vector2((index + 1f) / ChipCount, 0.5f));
        (chip.Box.SizeDelta, chip.Box.AnchoredPosition) = (new Vector2(-10, height), Vector2.Zero);
        return chip;
    }
}
