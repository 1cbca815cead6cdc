namespace Vellica.Game.Scenes.Shop;

// The show of a draw (steps 151 and 152), from its start to the results' movie.
public sealed partial class SceneShop
{
    // A skip is passed on while the show runs; once it has ended, the results' movie begins behind the white.
    private void WatchShow()
    {
        var show = _GachaDirection;
        if (JXShopUIController.Take(ref ShopUI._IsGachaDirectionSkip))
            show.SkipFlag = true;

        if (show.IsDirection)
            return;
        show.Movies.StartResultBG();
        (_loadBegan, _Rno) = (Time.Now, MainSequence.SHOP_GACHA_RESULT);
    }

    private void StartShow()
    {
        Loading.SetConnectingDisp(false);
        _Shop3D.InitGachaCamera();
        _Shop3D.SetMyCharaVisible(false);
        ShopUI.ChangeGachaDirection(true);
        _GachaDirection.SetGachaExecuteData(m_GachaExecuteDataModel);
        _GachaDirection.StartGachaDirection();
        PlayMusic(GachaSheet, "Vellicor_Lyric_0225");
        _Rno = MainSequence.SHOP_GACHA_DIRECTION_WAIT;
    }
}
