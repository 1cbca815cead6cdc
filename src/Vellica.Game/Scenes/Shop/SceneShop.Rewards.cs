/*
 * Presents what a draw earned once its show is over: a popup for the points, one for each reward
 * reached, and then the results page. MoveGacha hands over the steps that it has no case for, and
 * a step whose flag is not set yet waits for a later call. CloseResults gives the camera, the
 * model and the music back to the shop.
 */
namespace Vellica.Game.Scenes.Shop;

// After a draw's show: the mileage that it earned, the rewards that the mileage reached, and then the results.
public sealed partial class SceneShop
{
    private void MoveRewards()
    {
        var screen = ShopUI;
        switch (_Rno)
        {
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_INIT:
                // Cleared before the popup opens, so that an earlier press cannot close it at
                // once.
                screen._IsChangeMileagePointSkip = false;
                screen.PointChangePopupActive(true);
                _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_WAIT;
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_WAIT when JXShopUIController.Take(ref screen._IsChangeMileagePointSkip):
                _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_END;
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_END:
                screen.PointChangePopupActive(false);
                _Rno = AfterPoints();
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_INIT:
                // Cleared ahead of the first reward only, as the loop for further ones goes back
                // to the start step below.
                screen._IsChangeMileageAchievementSkip = false;
                _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_START;
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_START:
                screen.MileageAchievementPopUpActive(true);
                screen.MileageAchievementPopUpUpdateView();
                _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT;
                break;

            // Each reward pops in afresh, a frame after the one before has gone.
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT
                when JXShopUIController.Take(ref screen._IsChangeMileageAchievementSkip):
                screen.MileageAchievementPopUpAddIndex();
                // The index has moved on before the check for another reward. With two rewards the
                // steps run start, wait, start, wait, end.
                screen.MileageAchievementPopUpActive(false);
                _Rno = screen.MileageAchievementPopUpNextCheck()
                    ? MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_START
                    : MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_END;
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_END:
                screen.MileageAchievementPopUpActive(false);
                _Rno = ShowResults();
                break;
            case MainSequence.SHOP_GACHA_RESULT_WAIT when JXShopUIController.Take(ref screen._IsCloseGachaResult):
                CloseResults();
                break;
        }
    }

    /// <summary>
    /// Account set the flag from whether the draw's mileage exchanges held any entry.
    /// </summary>
    private MainSequence AfterPoints() => m_ShopGachaMileageResponse.GetExChangeFlag()
        ? MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_INIT
        : ShowResults();

    /// <summary>
    /// Opens the page as well as naming the next step, so it should be called only when that step
    /// is taken at once.
    /// </summary>
    private MainSequence ShowResults()
    {
        ShopUI._IsCloseGachaResult = false;
        ShopUI.SetActiveGachaResultActive(true);
        ShopUI.SetActiveGachaResultCloseButton(true);
        return MainSequence.SHOP_GACHA_RESULT_WAIT;
    }

    private void CloseResults()
    {
        Sys.CmnUI.Camera3D_Front.Enabled = false;
        ShopUI.ChangeGachaDirection(false);
        _Shop3D.SetMyCharaVisible(true);
        _GachaDirection.Release();
        // The shop's view gets its render camera back before InitShopCamera and ModelInit set the
        // scene up again.
        _Shop3D.SetRenderCamera(ShopUI.GetRenderCamera());
        _Shop3D.InitShopCamera();
        ShopUI.ModelInit();
        ShopUI.ReleaseGachaResult();
        ShopUI.UpdateLimitCnt();
        BackToShopMusic();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
    }

    // The draw's music stops at once, and the shop's comes in half a second later.
    private void BackToShopMusic()
    {
        // If the shop's cue is already playing, neither this nor PlayMusic stops it.
        if (Sys.Atom.GetBGM()._AtomSource.CueName != "BGM_FE_SHOP_04")
            Sys.Atom.StopBGMAll();
        Wait.Then(0.5, this, PlayShopMusic);
    }
}
