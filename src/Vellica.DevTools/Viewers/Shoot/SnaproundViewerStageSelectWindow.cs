/*
 * Fills a scroll list with one button per shooting place and has the controller build the stage
 * from that place's model file name. Init clones the hidden button made in Layout and only adds
 * entries, so it is meant to run once per window.
 */
using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>The list of the shoot's places: a button for each, which builds its stage.</summary>
public sealed class SnaproundViewerStageSelectWindow : Component
{
    private StageViewerButton m_ButtonBase = null!;
    private ScrollView m_Scroller = null!;

    public static SnaproundViewerStageSelectWindow Layout() => Ui.Scroll("Places", 272, 560).As<SnaproundViewerStageSelectWindow>(
        window => [window.m_ButtonBase = StageViewerButton.Layout(232, Theme.Plain).Hidden()])
        .Set(static window => window.m_Scroller = window.Require<ScrollView>());

    public void Init(SnaproundViewer3DController controller)
    {
        foreach (var place in MasterDataManager.Instance.GetAllShootingPlaceMaster())
        {
            // The template stays hidden as the source of later clones, and each clone is switched
            // on by itself.
            var button = m_ButtonBase.Owner.Clone(m_Scroller.Content.Owner).Require<StageViewerButton>();
            button.Owner.SetActive(true);
            button.SetData(place.name, _ => ExecutorPool.Instance.Execute(() => controller.MakeStage(place.modelFilename)));
        }
    }
}
