namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The dots under the banners, one for each gacha, with the dot of the one shown lit.</summary>
public sealed class GachaUIActiveBallController : Component
{
    private readonly List<TutorialUIActiveBall> m_ActiveBallList = [];
    private TutorialUIActiveBall m_BaseActiveBallObj = null!;
    private LineLayout m_ActiveBallParentTransform = null!;

    public static GachaUIActiveBallController Layout() => Ui.Group("Dots", 0, 24).As<GachaUIActiveBallController>(dots =>
    [
        dots.m_ActiveBallParentTransform = Ui.Row("Balls", 8).At(Anchor.Centre),
        (dots.m_BaseActiveBallObj = TutorialUIActiveBall.Layout()).Hidden(),
    ]);

    public void AddActiveBall(int gachaCount)
    {
        for (var count = 0; count < gachaCount; count++)
        {
            var dot = m_BaseActiveBallObj.Clone(m_ActiveBallParentTransform.Owner);
            dot.Owner.SetActive(true);
            m_ActiveBallList.Add(dot);
        }
    }

    public void SetIndex(int index)
    {
        foreach (var (place, dot) in m_ActiveBallList.Index())
            dot.SetActive(place == index);
    }
}
