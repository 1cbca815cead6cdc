/*
 * Publishes the picture open in the detail view to the player's feed. ConfirmUpload asks first,
 * and a yes starts UploadPhotoToGlossa, which covers the screen, finds a slot and sends the
 * picture. Success leaves for the feed, failure gives the taps back, and a full feed leads to a
 * second question. CanPush, which the grid and header also check, is false while the upload runs.
 */
namespace Vellica.Game.Scenes.Photos.Album;

public sealed partial class AlbumUIController
{
    private void ConfirmUpload()
    {
        // Off while the question is open; a no turns them on again through TakeTapsAgain.
        m_PhotoDetailView?.SetAllButtonEnabled(false);
        Notices.Ask("", "この画像を\nグロスフィードにアップロードします。\nよろしいですか？", () => UploadPhotoToGlossa().Forget(), TakeTapsAgain);
    }

    private async Task UploadPhotoToGlossa()
    {
        // The upload may scale its picture down, so it gets a copy of its own.
        if (GetSelAlbumItemData(SelItem) is not { } item || AlbumStore.Read(item.Url) is not { } picture)
        {
            Notices.Show("エラー", "画像に問題があるためアップロードできませんでした。", TakeTapsAgain);
            return;
        }

        CanPush = false;
        DialogBgFilterVis(true);
        m_UpWaitAnim.StartUploadAnim();
        // A slot picked in the feed counts only when the player came straight from there. With
        // slot 3 picked, the picture goes to 3; coming from the studio, the repository is asked
        // for the lowest blank one.
        var isSlotPicked = Sys.QyxScene._PrevSceneName == QyxDef.SUBSCENE_GLOSSFEED && GlossfeedUIController.SelectSlot > 0;
        var slot = isSlotPicked ? GlossfeedUIController.SelectSlot : await Sys.Repository.GetMinBlankSlot();
        if (slot > 0)
        {
            await Sys.Repository.UploadMyPhoto(picture, slot, OnUploaded, OnUploadFailed);
            GlossfeedUIController.ResetSelectSlot();
        }
        else if (SysErrorCtrl.Instance.GetNetworkErrorCheck())
        {
            OnFeedFull();
        }

        picture.Destroy();
    }

    private void OnUploaded()
    {
        m_UpWaitAnim.StopUploadAnim(isSuccess: true);
        // Taps stay off, since Leave clears CanPush too.
        Leave(SceneAlbum.JumpTarget.Glossa);
    }

    private void OnUploadFailed()
    {
        m_UpWaitAnim.StopUploadAnim(isSuccess: false);
        DialogBgFilterVis(false);
        TakeTapsAgain();
    }

    // The screen takes taps again only when she chooses to stay.
    private void OnFeedFull()
    {
        m_UpWaitAnim.StopUploadAnim(isSuccess: false);
        DialogBgFilterVis(false);
        Notices.Ask(
            "エラー", "グロスフィード投稿枠が全て埋まっているためアップロードできません。\nグロスフィードに移動しますか？",
            () => Leave(SceneAlbum.JumpTarget.Glossa), TakeTapsAgain);
    }

    private void DialogBgFilterVis(bool isVisible) => m_DialogBgFilterObj.SetActive(isVisible);

    private void TakeTapsAgain()
    {
        CanPush = true;
        m_PhotoDetailView?.SetAllButtonEnabled(true);
    }
}
