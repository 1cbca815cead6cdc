namespace Vellica.Game.Scenes.Shop;

// What the player has asked for, raised here and taken (cleared) by the scene's steps. The screen only sets them;
// the scene decides what comes of them, so that no purchase or draw runs inside a button's handler.
public sealed partial class JXShopUIController
{
    /// <summary>A purchase is confirmed.</summary>
    public bool _buyItem;

    /// <summary>The bought item's dialog was closed.</summary>
    public bool _Next;

    /// <summary>The gauge's charge button was pressed.</summary>
    public bool _IsIdolCharge;

    public bool _IsBackPress;

    /// <summary>The gacha page was opened.</summary>
    public bool IsSelectGacha;

    /// <summary>A draw's confirmation is open; <see cref="m_SelectGachaButton"/> is its course.</summary>
    public bool _IsGachaOpenConfirm;

    /// <summary>A draw was refused for want of currency, and its notice is open.</summary>
    public bool _IsGachaOpenError;

    /// <summary>A draw is confirmed.</summary>
    public bool _IsGachaDirection;

    /// <summary>The player asked to cut a draw's show short.</summary>
    public bool _IsGachaDirectionSkip;

    public bool _IsGachaCancel;

    public bool _IsCloseGachaResult;

    /// <summary>The mileage that the draw earned has been seen.</summary>
    public bool _IsChangeMileagePointSkip;

    /// <summary>A mileage reward that the draw reached has been seen.</summary>
    public bool _IsChangeMileageAchievementSkip;

    public bool _IsDollaChargeCancel;

    public bool _IsDollaChargeDecide;

    public GachaUIGachaButton? m_SelectGachaButton;

    // An application for an offer of limited quantity was confirmed; the shop lists none of those.
    private bool _IsRequest;

    private bool _IsDispHashTagData;

    // Gold (paid), silver and free gold, as the gauge last showed them.
    private long[] _haveMoney = [0, 0, 0];

    /// <summary>Reads a flag, and clears it.</summary>
    public static bool Take(ref bool flag)
    {
        var isSet = flag;
        flag = false;
        return isSet;
    }

    public bool IsBuyItem() => _buyItem;

    public void SetIsBuyItemFalse() => _buyItem = false;

    public bool IsNextItem() => _Next;

    public void SetBalances(UserStatusDataModel status) =>
        SetHaveMoney([status.dollarsGold, status.dollarsSilver, status.dollarsFreeGold]);

    public void SetHaveMoney(long gold, long silver, long freeGold) => SetHaveMoney([gold, silver, freeGold]);

    // The offer in view may have become affordable, or stopped being so.
    private void SetHaveMoney(long[] balances)
    {
        _haveMoney = balances;
        if (selectItem is { } item && m_EnterButton.Owner.ActiveSelf)
            ShowCannotBuy(item);
    }

    private void OnClickSceneBack() => Debounce(() => _IsBackPress |= !_IsDispHashTagData);

    private void OnClickIdolChargeButton() => _IsIdolCharge |= !_IsDispHashTagData;

    private void OnPushGachaButton(GachaProcMode mode, GachaUIGachaButton? button)
    {
        switch (mode)
        {
            case GachaProcMode.CONFIRM:
                (m_SelectGachaButton, _IsGachaOpenConfirm) = (button, true);
                break;
            case GachaProcMode.ERROR:
                _IsGachaOpenError = true;
                break;
            case GachaProcMode.DIRECTION:
                _IsGachaDirection = true;
                break;
            case GachaProcMode.DIRECTIONSKIP:
                _IsGachaDirectionSkip = true;
                SetActiveGachaSkipButton(false);
                break;
            case GachaProcMode.CANCEL:
                _IsGachaCancel = true;
                break;
            case GachaProcMode.CLOSEGACHARESULT:
                _IsCloseGachaResult = true;
                break;
            case GachaProcMode.MILEAGESKIP:
                _IsChangeMileagePointSkip = true;
                break;
            case GachaProcMode.DOLLAR_CHARGE_CANCEL:
                _IsDollaChargeCancel = true;
                break;
            case GachaProcMode.DOLLAR_CHARGE_DECIDE:
                _IsDollaChargeDecide = true;
                break;
        }
    }
}
