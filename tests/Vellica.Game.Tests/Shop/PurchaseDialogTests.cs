/*
 * Checks the dialogs that CommonPurchaseDialog holds for buying, for a completed deal and for a
 * shortfall, and the legal caution beside them. Each test opens the template as a screen, fills
 * one dialog through SetDialog and then reads sizes, texts and active flags from the named nodes
 * below its Window. Sizes that depend on layout settle only after some frames, so the number of
 * frames run before an assertion is part of what is tested.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class PurchaseDialogTests : BackendTest
{
    // Other goods are brought to 180 high when taller than that, wide or not, and only otherwise to 180 wide.
    [Theory]
    [InlineData(PURCHASE_DIALOG_TYPE.COORD, 300, 500, "CoordOnly", 150, 250)]
    [InlineData(PURCHASE_DIALOG_TYPE.COORD, 500, 300, "CoordOnly", 250, 150)]
    [InlineData(PURCHASE_DIALOG_TYPE.COORD, 100, 50, "CoordOnly", 250, 125)]
    [InlineData(PURCHASE_DIALOG_TYPE.GACHA, 360, 180, "Picture", 180, 90)]
    [InlineData(PURCHASE_DIALOG_TYPE.PASS, 100, 400, "Picture", 45, 180)]
    [InlineData(PURCHASE_DIALOG_TYPE.MUSIC, 120, 120, "Picture", 120, 120)]
    [InlineData(PURCHASE_DIALOG_TYPE.GACHA, 400, 200, "Picture", 360, 180)]
    [InlineData(PURCHASE_DIALOG_TYPE.PASS, 200, 150, "Picture", 180, 135)]
    public void AnOutfitHasItsOwnLargerPictureAndOtherGoodsTheIcon(
        PURCHASE_DIALOG_TYPE type, int width, int height, string shown, float shownWidth, float shownHeight)
    {
        var dialog = OpenScreen<CommonPurchaseDialog>(CommonPurchaseDialog.Template).purchaseDialog;
        dialog.SetDialog(type, new Sprite(new Texture(width, height)), "購入確認", "「いちご」", 500, 400, () => { }, () => { },
            PaymentType.DOLLAR, null);

        var goods = dialog.Owner.Require("Window").Require("Body").Require("Goods");
        var pictures = goods.GetAllInChildren<Image>().Where(image => image.Owner.ActiveInHierarchy).ToList();
        // Comparing the whole list of active images also proves that no second picture is showing.
        Assert.Equal([shown], pictures.Select(image => image.Owner.Name));
        // An outfit's longer side becomes 250, even when that enlarges it: 100 by 50 becomes 250
        // by 125. Other goods only shrink. A 400 by 200 picture is over 180 high, so it becomes
        // 360 by 180; one of 360 by 180 is not, so its width is cut to 180 and its height to 90;
        // 120 by 120 stays as it is.
        Assert.Equal(new Vector2(shownWidth, shownHeight), pictures[0].Box.Size);
    }

    // An outfit's picture has a holder of its own beside the text: a tall one fills it, a wide or square one stands 20 below
    // its middle, with room kept for that above and below.
    [Theory]
    [InlineData(300, 500, 0, 150, 250)]
    [InlineData(500, 300, -20, 250, 190)]
    [InlineData(200, 200, -20, 250, 290)]
    public void AWideOutfitPictureStandsLowerInItsHolder(int width, int height, float y, float holderWidth, float holderHeight)
    {
        var dialog = OpenScreen<CommonPurchaseDialog>(CommonPurchaseDialog.Template).purchaseDialog;
        dialog.SetDialog(PURCHASE_DIALOG_TYPE.COORD, new Sprite(new Texture(width, height)), "購入確認", "「いちご」", 500, 400,
            () => { }, () => { }, PaymentType.DOLLAR, null);
        Frames(3);

        var holder = dialog.Owner.Require("Window").Require("Body").Require("Goods").Require("CoordFrame");
        var picture = holder.Require("CoordOnly").Box;
        // Both anchors sit at the holder's centre, so y is the distance from its middle and a
        // negative value is lower.
        Assert.Equal((new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, y)), (picture.AnchorMin, picture.AnchorMax, picture.AnchoredPosition));
        // The holder is the picture's height plus 20 above and 20 below when the picture is
        // lowered: 500 by 300 is drawn 150 high, and 150 + 40 gives 190. A tall picture has no
        // offset and the holder matches it at 250.
        Assert.Equal((true, new Vector2(holderWidth, holderHeight)), (holder.ActiveSelf, holder.Box.Size));
    }

    [Theory]
    [InlineData(PURCHASE_DIALOG_TYPE.MUSIC, PaymentType.MIX_GOLD_DOLLAR, 595)]
    [InlineData(PURCHASE_DIALOG_TYPE.COORD, PaymentType.GOLD_DOLLAR, 595)]
    [InlineData(PURCHASE_DIALOG_TYPE.BALLOON, PaymentType.DOLLAR, 590)]
    [InlineData(PURCHASE_DIALOG_TYPE.GACHA, PaymentType.GOLD_DOLLAR, 445)]
    [InlineData(PURCHASE_DIALOG_TYPE.PASS, PaymentType.ITEM, 405)]
    [InlineData(PURCHASE_DIALOG_TYPE.COORD_SLOT, PaymentType.DOLLAR, 405)]
    [InlineData(PURCHASE_DIALOG_TYPE.TICKET, PaymentType.MIX_GOLD_DOLLAR, 480)]
    public void TheFrameOpensAtItsKindsHeightAndThenFitsItsContents(PURCHASE_DIALOG_TYPE type, PaymentType payment, float opening)
    {
        var dialog = OpenScreen<CommonPurchaseDialog>(CommonPurchaseDialog.Template).purchaseDialog;
        var frame = dialog.Owner.Require("Window");
        dialog.SetDialog(type, new Sprite(new Texture(120, 120)), "購入確認", "「いちご」", 500, 400, () => { }, () => { },
            payment, null);
        Assert.Equal(opening, frame.Box.Height);

        Frames();
        // One frame later the opening height still holds; the fit to the contents comes within the
        // next two.
        Assert.Equal(opening, frame.Box.Height);
        Frames(2);
        // The frame keeps 190 more than its body, whatever the body's height turns out to be.
        Assert.Equal(frame.Require("Body").Box.Height + 190, frame.Box.Height);
    }

    [Fact]
    public void ADoneNoticeWithoutAPictureKeepsItsHeight()
    {
        var deal = OpenScreen<CommonPurchaseDialog>(CommonPurchaseDialog.Template).dealDialog;
        var frame = deal.Owner.Require("Window");
        // The text is long on purpose, so that a frame which grew with its contents would miss the
        // fixed 300.
        deal.SetDialog(null, "「いちご」「いちご」「いちご」「いちご」「いちご」「いちご」「いちご」「いちご」「いちご」「いちご」", () => { }, null);
        Frames(3);
        Assert.Equal(300, frame.Box.Height);

        deal.SetDialog(new Sprite(new Texture(180, 180)), "「いちご」", () => { }, null);
        // With a picture the frame follows its body, and it does so at once: no frame is run
        // between SetDialog and this check.
        Assert.Equal(frame.Require("Body").Box.Height + 190, frame.Box.Height);
    }

    [Theory]
    [InlineData(PaymentType.DOLLAR, "販売価格", "N<br>銀ポム＄が不足しています。", false)]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, "販売価格", "N<br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", false)]
    [InlineData(PaymentType.GOLD_DOLLAR, "販売価格", "N<br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", true)]
    [InlineData(PaymentType.ITEM, "交換数", "N<br>アイテムが不足しています。", false)]
    public void AShortfallNamesTheCurrencyAndMarksPaidGoldOnlyWhereOnlyPaidGoldCounts(
        PaymentType type, string costTitle, string content, bool paidOnly)
    {
        var dialog = OpenScreen<CommonPurchaseDialog>(CommonPurchaseDialog.Template).lackingDialog;
        dialog.SetDialog("N", 1200, 3, type, () => { }, "unknown-item");

        // Inactive labels are read too, so the three text checks cover what was written and not
        // whether it is visible.
        var texts = dialog.Owner.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text).ToList();
        Assert.Contains(costTitle, texts);
        Assert.Contains(content, texts);
        Assert.Contains("1,200", texts);
        // Both gold payments give the same message; only GOLD_DOLLAR switches the paid-only mark
        // on.
        Assert.Equal(paidOnly, dialog.Owner.Require("Window").Require("Body").Require("Cost").Require("PaidOnly").ActiveSelf);
    }

    [Fact]
    public void OneLegalNoticeAtATimeAndTheCautionClosesOnlyWithNoneUp()
    {
        var caution = OpenScreen<PrecautionsDialogController>("ui/PrecautionsDialogController");
        bool Shown(string name) => caution.Owner.Require(name).ActiveSelf;
        caution.Open();
        Assert.False(caution.m_IsOpen);

        caution.Init();
        caution.Open();
        // Asked for before the first Move, the notice is not opened, and the request is not kept
        // for later either, as the Move that follows shows only the caution.
        caution.OnLaw01DialogOpen();
        Assert.False(Shown("Law01Dialog"));
        caution.Move();
        Assert.True(Shown("Caution"));

        caution.OnLaw01DialogOpen();
        caution.OnLaw02DialogOpen();
        caution.OnClose();
        // No Move has run since the taps, so a notice shows as soon as it is asked for, and the
        // second request and the close are turned away while the first notice is up.
        Assert.Equal((true, false, true), (Shown("Law01Dialog"), Shown("Law02Dialog"), Shown("Caution")));

        caution.Move();
        caution.OnLaw01DialogClose();
        caution.Move();
        // With the first notice closed and a Move made, the second one can open, which it could
        // not do before.
        caution.OnLaw02DialogOpen();
        Assert.True(Shown("Law02Dialog"));
        caution.Move();
        caution.OnLaw02DialogClose();
        caution.Move();

        caution.OnClose();
        caution.Move();
        Assert.Equal((false, false), (Shown("Caution"), caution.m_IsOpen));
    }
}
