/*
 * Fills a scroll list with one card per shooting situation and has the controller build the
 * situation whose card is tapped. Init clones the hidden card made in Layout and adds to what the
 * list holds, so a second call would list everything twice.
 */
namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>The list of the shoot's situations: a thumbnail for each, which plays it.</summary>
public sealed class SnaproundViewerMotionSelectWindow : Component
{
    private SnaproundViewerMotionButton m_ButtonBase = null!;
    private ScrollView m_Scroller = null!;

    public static SnaproundViewerMotionSelectWindow Layout() => Ui.Scroll("Situations", 216, 0)
        .As<SnaproundViewerMotionSelectWindow>(window => [window.m_ButtonBase = SnaproundViewerMotionButton.Layout().Hidden()])
        .Set(static window => window.m_Scroller = window.Require<ScrollView>());

    public void Init(SnaproundViewer3DController controller)
    {
        foreach (var situation in MasterDataManager.Instance.GetAllShootingSituationMaster())
        {
            // The clone comes from a hidden template, so it has to be switched on after it is
            // placed in the list.
            var button = m_ButtonBase.Owner.Clone(m_Scroller.Content.Owner).Require<SnaproundViewerMotionButton>();
            button.Owner.SetActive(true);
            button.SetData(situation, () => ExecutorPool.Instance.Execute(() => controller.MakeSituation(situation)));
        }
    }
}
