namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>What the screens that deal in currency have in common.</summary>
public static class Money
{
    /// <summary>The picture of a currency, or of the ticket that stands in for one.</summary>
    public static Sprite IconOf(PaymentType type, string? itemId = null) => type switch
    {
        PaymentType.DOLLAR => Chrome.Sticker(Icon.SilverCoin),
        PaymentType.ITEM => TicketOf(itemId) ?? Chrome.Sticker(Icon.Ticket),
        _ => Chrome.Sticker(Icon.Coin),
    };

    /// <summary>How much the player has to pay with.</summary>
    public static int Held(PaymentType type, MyStatusDataModel status, string? itemId = null) => type switch
    {
        PaymentType.DOLLAR => status.dollarsSilver,
        PaymentType.ITEM => UserItemData.Instance.GetItemOneCnt(itemId),
        PaymentType.MIX_GOLD_DOLLAR => status.GetDollarsGold,
        _ => status.dollarsGold,
    };

    /// <summary>Writes into the status the balances that the server reports left after a payment in currency.</summary>
    public static void Settle(UserStatusDataModel status, PaymentType type, PaymentResult left)
    {
        switch (type)
        {
            case PaymentType.DOLLAR:
                status.dollarsSilver = left.balanceResult;
                break;
            case PaymentType.GOLD_DOLLAR or PaymentType.MIX_GOLD_DOLLAR:
                (status.dollarsGold, status.dollarsFreeGold) = (left.balanceResult, left.freeBalanceResult);
                break;
        }
    }

    public static Sprite? TicketOf(string? itemId) => MasterDataManager.Instance.GetItemsDataModelWithItemid(itemId) is { } item
        ? Sys.Repository.GetTicketSprite(item.filename)
        : null;

    /// <summary>The name of goods as the purchase dialogs quote it.</summary>
    public static string Quoted(string name) => $"<size=24>「{name}」</size>";

    /// <summary>Reports a refused call as a lost connection, and leaves for the title; the notice stands over the connecting indicator until then.</summary>
    public static void Unreachable(NETWORK_ERROR_CODE code)
    {
        Log.Warning($"A call about currency was refused with {code}.");
        Notices.Show("サーバ通信エラー", "サーバーに接続できません。\nご利用端末の接続状態をご確認ください。", () =>
        {
            Sys.QyxScene.ReqJump("SceneTitle");
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        });
    }
}
