namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The dots under the banners, one for each gacha, with the dot of the one shown lit.</summary>
public sealed class GachaUIActiveBallController : Component
{
    private readonly List<GachaUIActiveBall> m_ActiveBallList = [];
    private GachaUIActiveBall m_BaseActiveBallObj = null!;
    private LineLayout m_ActiveBallParentTransform = null!;

    // The dot that is lit; a dot added later is lit or not by it.
    private int m_CurrentIndex;

    public static GachaUIActiveBallController Layout() => Ui.Group("Dots", 0, 24).As<GachaUIActiveBallController>(dots =>
    [
        dots.m_ActiveBallParentTransform = Ui.Row("Balls", 4).At(Anchor.Centre),
        (dots.m_BaseActiveBallObj = GachaUIActiveBall.Layout()).Hidden(),
    ]);

    public void AddActiveBall(int gachaCount)
    {
        for (var count = 0; count < gachaCount; count++)
        {
            var dot = m_BaseActiveBallObj.Clone(m_ActiveBallParentTransform.Owner);
            dot.Owner.SetActive(true);
            dot.Set(m_ActiveBallList.Count == m_CurrentIndex);
            m_ActiveBallList.Add(dot);
        }
    }

    public void SetIndex(int index)
    {
        m_CurrentIndex = index;
        foreach (var (place, dot) in m_ActiveBallList.Index())
            dot.Set(place == index);
    }
}
