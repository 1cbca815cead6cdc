/*
 * Turns the presses that the screen records while a pose or background list is open into a new
 * selection, a switch to the other list, a visit to the camera roll or a return to the menu.
 * InputWait calls PoseListInput or BgListInput according to m_itemMode, and both end by resetting
 * the dialog flags, whatever was pressed. A change goes through ChangePose or ChangeBg, which move
 * the list's frame, then through SelectPose or SelectBg, which mark the row, apply the choice and
 * store its index. RestoreStudio calls the Select methods directly.
 */
using static Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController;
using ItemType = Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController.ItemType;

namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class ScenePhotoStudio
{
    private void PoseListInput()
    {
        if (StudioUI.IsModeDecision)
        {
            switch (StudioUI.SelMenuButton)
            {
                case (int)DialogButton.Left when m_oldSelPoseIdx > 0:
                    ChangePose(m_oldSelPoseIdx - 1);
                    break;
                case (int)DialogButton.Right when m_oldSelPoseIdx < m_PoseListBuf.Count - 1:
                    ChangePose(m_oldSelPoseIdx + 1);
                    break;
                case (int)DialogButton.Close:
                    CloseLists();
                    break;
                case (int)MenuButton.Bg:
                    StudioUI.SetItemListDisp(ItemType.Bg);
                    m_itemMode = ItemMode.Bg;
                    break;
                // With no button pressed (-1) the tapped row counts, unless it is the current one:
                // on row 3, SelItem 3 does nothing and 5 calls ChangePose(5).
                case -1 when StudioUI.SelItem is var item and >= 0 && item != m_oldSelPoseIdx:
                    ChangePose(item);
                    break;
            }
        }

        StudioUI.DialogFlagReset();
    }

    private void BgListInput()
    {
        if (StudioUI.IsModeDecision)
        {
            switch (StudioUI.SelMenuButton)
            {
                case (int)DialogButton.Left:
                    // Clamping also covers -1, her own picture: Left gives Max(-2, 0) = 0 and
                    // Right gives Min(0, Count - 1) = 0, so both lead to the first row.
                    ChangeBg(Math.Max(m_oldSelBgIdx - 1, 0));
                    break;
                case (int)DialogButton.Right:
                    ChangeBg(Math.Min(m_oldSelBgIdx + 1, m_BgListBuf.Count - 1));
                    break;
                case (int)DialogButton.CamRoll:
                    // Pushing stays off until EndCameraRoll, which also brings back
                    // Main_InputWait.
                    StudioUI.CanPush = false;
                    OpenCameraRoll();
                    _Rno = RnoMoveStatus.CameraRoll_Wait;
                    break;
                case (int)DialogButton.Close:
                    CloseLists();
                    break;
                case (int)MenuButton.Pose:
                    StudioUI.SetItemListDisp(ItemType.Pose);
                    m_itemMode = ItemMode.Pose;
                    break;
                case -1 when StudioUI.SelItem is var item and >= 0 && item != m_oldSelBgIdx:
                    ChangeBg(item);
                    break;
            }
        }

        StudioUI.DialogFlagReset();
    }

    private void CloseLists()
    {
        StudioUI.SetItemListDisp(ItemType.None);
        m_itemMode = ItemMode.None;
    }

    // She is hidden for the frame in which she changes pose, until she stands on her pivot again.
    private void ChangePose(int index)
    {
        StudioUI.ShowRenderTexture(false);
        StudioUI.SetMoveItemFrame(index);
        SelectPose(index);
    }

    private void ChangeBg(int index)
    {
        StudioUI.SetMoveItemFrame(index);
        SelectBg(index);
    }

    private void SelectPose(int index)
    {
        StudioUI.SetSelItemFrame(index, ItemType.Pose);
        StudioUI.SetPoseSelectedItem(index);
        // The index is not checked here, so the list must be filled and callers must stay within
        // it.
        Studio3D.StartTopAnim(m_PoseListBuf[index].Tag);
        m_oldSelPoseIdx = index;
    }

    private void SelectBg(int index)
    {
        StudioUI.SetSelItemFrame(index, ItemType.Bg);
        StudioUI.SetBGSelectedItem(index);
        StudioUI.SetBgTexture(index);
        m_oldSelBgIdx = index;
    }
}
