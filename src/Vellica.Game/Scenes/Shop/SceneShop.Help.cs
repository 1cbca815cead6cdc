namespace Vellica.Game.Scenes.Shop;

// The currency gauge's charge list (steps 900 to 903), and the help of a first visit (steps 1000 to 1023).
public sealed partial class SceneShop
{
    private bool m_IsEnableHelpDialogShop;
    private bool m_IsEnableHelpDialogGacha;
    private bool m_IsEnableHelpDialogPromiseGacha;

    private IdolGaugeController Gauge => ShopUI.IdolGaugeCtrl;

    public bool WaitUpdateAgeInfo => !IsCol;

    /// <summary>Sends the age that was declared in the gauge, and gives the gauge what the server has then.</summary>
    public async Task StartUpdateAgeInfo()
    {
        IsCol = true;
        await Gauge.SendAge();
        IsCol = false;
    }

    private async Task MoveCharge()
    {
        switch (_Rno)
        {
            case MainSequence.SHOP_IDOL_SCENE:
                Gauge.Open();
                _Rno = MainSequence.SHOP_IDOL_SCENE_WAIT;
                break;
            case MainSequence.SHOP_IDOL_SCENE_WAIT:
                await Gauge.Move();
                if (!Gauge.m_IsOpen)
                {
                    ShopUI.SetIdol(Gauge.GoldIdol, Gauge.SilverIdol);
                    _Rno = MainSequence.SHOP_ITEM_SELECT;
                }
                else if (Gauge.IsSelectAgeEnd)
                {
                    Gauge.IsSelectAgeEnd = false;
                    _Rno = MainSequence.SHOP_IDOL_SCENE_UPDATE_AGE_INFO_START;
                }

                break;
            case MainSequence.SHOP_IDOL_SCENE_UPDATE_AGE_INFO_START:
                await StartUpdateAgeInfo();
                _Rno = MainSequence.SHOP_IDOL_SCENE_UPDATE_AGE_INFO_WAIT;
                break;
            case MainSequence.SHOP_IDOL_SCENE_UPDATE_AGE_INFO_WAIT when WaitUpdateAgeInfo:
                Gauge.ChangeSecquenceOpen();
                _Rno = MainSequence.SHOP_IDOL_SCENE_WAIT;
                break;
        }
    }

    private async Task MoveHelp()
    {
        var guide = _TutorialUI!;
        switch (_Rno)
        {
            case MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE:
                guide.OpenTalk("HelpScene3", isVisibleBg: true);
                _Rno = MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT when !guide.IsPlayingTalk:
                _Rno = MainSequence.SHOP_HELP_DIALOG_SHOP;
                break;
            case MainSequence.SHOP_HELP_DIALOG_SHOP:
                guide.OpenHelp("Shop");
                _Rno = MainSequence.SHOP_HELP_DIALOG_SHOP_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_SHOP_WAIT when !guide.IsOpenHelp:
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_3);
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_GACHA:
                guide.OpenHelp("Gacha");
                _Rno = MainSequence.SHOP_HELP_DIALOG_GACHA_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_GACHA_WAIT when !guide.IsOpenHelp:
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_4);
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE:
                guide.OpenTalk("HelpScene12", isVisibleBg: true);
                _Rno = MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE_WAIT when !guide.IsPlayingTalk:
                _Rno = MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA;
                break;
            case MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA:
                guide.OpenHelp("ResultShop");
                _Rno = MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_WAIT when !guide.IsOpenHelp:
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_12);
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
        }
    }
}
