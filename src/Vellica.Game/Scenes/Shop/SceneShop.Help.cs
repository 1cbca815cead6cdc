/*
 * Runs two side flows of the shop's steps, both of which end at SHOP_ITEM_SELECT. MoveCharge opens
 * the charge list, waits for it to close, and breaks off to send a declared age before it waits
 * again. MoveHelp plays the help flows from the HelpFlows table, one action a call. It needs the
 * _TutorialUI that LoadHelp creates when a help is due.
 */
namespace Vellica.Game.Scenes.Shop;

// The currency gauge's charge list (steps 900 to 903), and the help of a first visit (steps 1000 to 1023).
public sealed partial class SceneShop
{
    private bool m_IsEnableHelpDialogShop;
    private bool m_IsEnableHelpDialogGacha;
    private bool m_IsEnableHelpDialogPromiseGacha;

    private IdolGaugeController Gauge => ShopUI.IdolGaugeCtrl;

    /// <summary>
    /// Purchases raise the same IsCol, so one in flight would hold the age step back as well.
    /// </summary>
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
                // One place forward, so that the charge list is drawn above the shop's other panels.
                Gauge.Owner.SiblingIndex++;
                Gauge.Open();
                _Rno = MainSequence.SHOP_IDOL_SCENE_WAIT;
                break;
            case MainSequence.SHOP_IDOL_SCENE_WAIT:
                await Gauge.Move();
                if (!Gauge.m_IsOpen)
                {
                    // Undoes the place gained on opening. The two have to stay paired, or the
                    // gauge would drift through the drawing order with each visit.
                    Gauge.Owner.SiblingIndex--;
                    // The gauge holds the newest balances after a charge, so the shop takes them
                    // over before the item list is back in use.
                    ShopUI.SetIdol(Gauge.GoldIdol, Gauge.SilverIdol);
                    ShopUI.SetHaveMoney(Gauge.GoldIdol, Gauge.SilverIdol, Gauge.FreeGoldIdol);
                    _Rno = MainSequence.SHOP_ITEM_SELECT;
                }
                else if (Gauge.IsSelectAgeEnd)
                {
                    // Cleared before the step changes, so that coming back to the wait does not
                    // find the same declaration and send it again.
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

    // One first-visit help: an optional talk, then the help pages, then the seen mark, back to the item list.
    private sealed record HelpFlow(
        string? Talk, MainSequence TalkStep, MainSequence TalkWait,
        string Help, MainSequence HelpStep, MainSequence HelpWait, HelpDialogScene Seen);

    /// <summary>
    /// The shop's row runs like this: HelpScene3 opens, its wait lasts until the talk is over, the
    /// Shop pages open, and their closing records HELP_3 as seen. The gacha row has no talk, so its
    /// two talk steps only repeat the help step and are never acted on.
    /// </summary>
    private static readonly HelpFlow[] HelpFlows =
    [
        new("HelpScene3", MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE, MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT,
            "Shop", MainSequence.SHOP_HELP_DIALOG_SHOP, MainSequence.SHOP_HELP_DIALOG_SHOP_WAIT, HelpDialogScene.HELP_3),
        new(null, MainSequence.SHOP_HELP_DIALOG_GACHA, MainSequence.SHOP_HELP_DIALOG_GACHA,
            "Gacha", MainSequence.SHOP_HELP_DIALOG_GACHA, MainSequence.SHOP_HELP_DIALOG_GACHA_WAIT, HelpDialogScene.HELP_4),
        new("HelpScene12", MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE, MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE_WAIT,
            "ResultShop", MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA, MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_WAIT, HelpDialogScene.HELP_12),
    ];

    private async Task MoveHelp()
    {
        var guide = _TutorialUI!;
        foreach (var flow in HelpFlows)
        {
            // The test for a talk matters in the gacha row, where TalkStep equals HelpStep: the
            // step has to reach the branch that opens the pages.
            if (flow.Talk is { } talk && _Rno == flow.TalkStep)
            {
                guide.OpenTalk(talk, isVisibleBg: true);
                _Rno = flow.TalkWait;
            }
            else if (flow.Talk is not null && _Rno == flow.TalkWait)
            {
                if (!guide.IsPlayingTalk)
                    _Rno = flow.HelpStep;
            }
            else if (_Rno == flow.HelpStep)
            {
                guide.OpenHelp(flow.Help);
                _Rno = flow.HelpWait;
            }
            else if (_Rno == flow.HelpWait)
            {
                if (!guide.IsOpenHelp)
                {
                    // The step changes only after the server has taken the mark, so the caller has
                    // to await this, or the mark would be sent twice.
                    await Sys.Repository.UpdateMyHelpDialog(flow.Seen);
                    _Rno = MainSequence.SHOP_ITEM_SELECT;
                }
            }
            else
            {
                continue;
            }
            // The row that owns the step ends the search. A step that no row knows passes through
            // the whole loop and changes nothing.
            return;
        }
    }
}
