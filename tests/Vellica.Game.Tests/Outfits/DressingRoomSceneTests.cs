using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Game.Tests.Director;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Outfits;

/// <summary>The dressing room run by the scene machine against the real server, for a player who owns a few outfits.</summary>
public sealed class DressingRoomSceneTests() : RealServerSceneTest(new AccountSeed { Outfits = [2, 3, 4, 5, 6, 7, 8, 9] })
{
    public override void Dispose()
    {
        SceneCoordSelect.SetNormalMode();
        base.Dispose();
    }

    private static SceneCoordSelect Scene => (SceneCoordSelect)Sys.QyxScene.Current!;

    private static CoordSelectUIController Screen => Scene.CoordSelectUI;

    private SceneCoordSelect Open()
    {
        Sys.QyxScene.ReqJump("SceneCoordSelect");
        Until(() => Sys.QyxScene.Current is SceneCoordSelect { IsLoaded: true });
        Frames(60);
        ForgetSent();
        return Scene;
    }

    // The room with a second slot bought, and the first chosen again; answers the second.
    private CoordinateSlotButton OpenWithASecondSlot()
    {
        Open();
        Tap("Slot2");
        Press("はい");
        Until(() => Texts().Contains("購入しました。"));
        Press("とじる");
        Tap("Slot1");
        return Screen.CurrentSelectSlotButton!.Owner.Parent!.GetAllInChildren<CoordinateSlotButton>().Single(button => button.Data.slotNo == 2);
    }

    private static CoordinateItemMasterDataModel Owned(CoordinateType type, string? not)
    {
        var items = Complete(() => Sys.Repository.GetCoordinateItemDataModels())!;
        return items.Select(item => item.MasterData).First(item => item?.coordinateType == type && item.id != not
            && !ItemDef.IsLessonCoord(item.id))!;
    }

    private void Leave()
    {
        Screen.IsDecision = true;
        Until(() => Sys.QyxScene.Current is not SceneCoordSelect);
    }

    // Deciding on what she wears, on the slot that she wears, saves at most that slot's new name.
    [Fact]
    public void NothingChangedSendsNothingAndANameAloneSendsOnlyTheSlot()
    {
        Open();
        Screen.CurrentSelectSlotButton!.Data.name = "あさ";
        Leave();
        Assert.Equal([Routes.UpdateCoordinateSlot.Path], Sent());
        Open();
        Leave();
        Assert.Equal([], Sent());
    }

    // The idol first, with her name and parts as they were; the slot only once the server has taken her.
    [Fact]
    public void ChangedBottomsSaveTheIdolThenTheSlot()
    {
        Open();
        var worn = Complete(() => Sys.Repository.GetMyCharacterDataModel())!;
        var bottoms = Owned(CoordinateType.BOTTOMS, worn.bottoms?.coordinateItemId);
        Call(Screen, "ModelSet", bottoms, CoordinateType.BOTTOMS);
        Leave();
        Assert.Equal([Routes.UpdateMyCharacter.Path, Routes.UpdateCoordinateSlot.Path], Sent());
        var after = Complete(() => Sys.Repository.GetMyCharacterDataModel(isRequest: true))!;
        Assert.Equal((worn.name, worn.face.characterPartId, bottoms.id), (after.name, after.face.characterPartId, after.bottoms?.coordinateItemId));
        Assert.False(SceneCoordSelect.IsChangeCoordinate(worn.tops?.coordinateItemId, after.tops?.coordinateItemId));
        var slot = Complete(() => Sys.Repository.GetCoordinateSlotDataModels(isRequest: true))!.Find(s => s.slotNo == after.slotNo)!;
        Assert.Equal(bottoms.id, slot.coordinateBottomsId);
    }

    // Backing out is heard before a decision and sends nothing; a decision is taken down as it is heard.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackingOutIsHeardBeforeADecision(bool backs)
    {
        Open();
        var (screen, worn) = (Screen, Complete(() => Sys.Repository.GetMyCharacterDataModel())!);
        Call(screen, "ModelSet", Owned(CoordinateType.BOTTOMS, worn.bottoms?.coordinateItemId), CoordinateType.BOTTOMS);
        (screen.BackYES, screen.IsDecision, screen.IsIdolGauge) = (backs, true, true);

        Until(() => Sys.QyxScene.Current is not SceneCoordSelect);

        Assert.Equal((backs, backs ? 0 : 2), (screen.IsDecision, Sent().Count));
    }

    // Coming from her profile she chooses only her favourite, which is sent when it is another.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFavouriteIsSentOnlyWhenItChanged(bool isChanged)
    {
        var tops = Owned(CoordinateType.TOPS, null);
        Sys.QyxScene.ReqJump("SceneCoordSelect");
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, QyxDef.SUBSCENE_PROFILE);
        SceneCoordSelect.s_FavoriteCoordinateItemId = tops.id;
        Until(() => Sys.QyxScene.Current is SceneCoordSelect { IsLoaded: true });
        Frames(30);
        ForgetSent();
        if (isChanged)
            typeof(CoordSelectUIController).GetProperty("NowSelectCoordinateItemId")!.SetValue(Screen, Owned(CoordinateType.SHOES, null).id);
        Leave();
        Assert.Equal(isChanged, Sent().Contains(Routes.UpdateMyProfile.Path));
        Frames(60);
    }

    private void Settle(Func<bool> until)
    {
        Until(until);
        Frames(30);
    }

    // She seemed to hold enough, but the server knew better: its balance is shown, and the slot is still the one for sale.
    [Fact]
    public void ASlotRefusedForWantOfGoldStaysForSaleAndTheGaugeTakesTheServersBalance()
    {
        PlayAs(new AccountSeed { Goods = [new(-1490, Vellica.Protocol.Catalogue.Amount.Gold)] });
        Open();
        MyStatusInfo.instance.data!.dollarsFreeGold = 1500;
        Tap("Slot2");
        Press("はい");
        Settle(() => Texts().Contains("とじる"));
        Assert.Contains("おきにいり1", Texts());
        Press("とじる");
        Frames(120);
        var reading = (SceneObject)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController).GetField("readingDialog",
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Sys.CmnUI.CmnLoadingDialog)!;
        Assert.False(reading.ActiveInHierarchy);
        Assert.Equal((10, 1), (MyStatusInfo.instance.data!.GetDollarsGold, Screen.CurrentSelectSlotButton!.Data.slotNo));

        // Still for sale: with what the server says she holds, she is now told that she lacks gold.
        Tap("Slot2");
        Assert.Contains("コーデのおきにいり枠2 購入<br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", Texts());
    }

    // Paid and free gold that make the slot's price exactly are enough to be asked; a cancel sends nothing.
    [Fact]
    public void HoldingTheSlotsPriceExactlyOffersItAndACancelSendsNothing()
    {
        Open();
        var cost = MasterDataManager.Instance.GetCoordinateSlotData(2)!.dollarValue;
        (MyStatusInfo.instance.data!.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold) = (cost - 10, 10);
        Tap("Slot2");
        Assert.Contains("コーデのおきにいり枠2\nを購入しますか？", Texts());
        Assert.Contains("0", Texts());
        Press("いいえ");
        Assert.Empty(Sent());
        Assert.DoesNotContain("コーデのおきにいり枠2\nを購入しますか？", Texts());
    }

    // A slot that the server refuses is not told as saved, keeps its save button, and does not dress her.
    [Fact]
    public void ASlotThatTheServerRefusesIsNotToldAsSaved()
    {
        Open();
        var worn = Complete(() => Sys.Repository.GetMyCharacterDataModel())!;
        Call(Screen, "ModelSet", Owned(CoordinateType.BOTTOMS, worn.bottoms?.coordinateItemId), CoordinateType.BOTTOMS);
        var save = Screen.Owner.FindDeep("Save")!;
        Assert.True(save.ActiveSelf);
        Screen.CurrentSelectSlotButton!.Data.slotNo = 99;
        Call(Screen, "OnClickSaveSlot");
        Frames(120);
        Assert.DoesNotContain("保存しました。", Texts());
        Assert.True(save.ActiveSelf);
        Assert.DoesNotContain(Routes.UpdateMyCharacter.Path, Sent());
        Assert.Equal([Routes.UpdateCoordinateSlot.Path], Sent());
    }

    // The help is one popup of the dressing room's own, open until it ends.
    [Fact]
    public void TheHelpIsOpenUntilItsPopupEnds()
    {
        Open();
        Screen.OpenHelpPopup();
        Frames(10);
        Assert.True(Screen.IsOpenPopup);

        var help = Screen.Owner.GetInChildren<Vellica.Game.UI.Tutorials.TutorialManager>(includeInactive: true)!;
        help.Next();
        Frames(10);
        Assert.False(Screen.IsOpenPopup);

        // The tests have no tutorial tables, so the popup has no words to show.
        Errors.RemoveAll(error => error == "チュートリアルテーブルに設定されていないキーです");
    }

    // Trying on nothing of a kind puts the lesson piece of that kind on and keeps it as chosen; a hair accessory just comes off.
    [Fact]
    public void NothingOfAKindTriedOnIsItsLessonPieceAndNoHairAccessory()
    {
        Open();
        foreach (var type in new[] { CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SHOES, CoordinateType.HAIR_ACCESSORY })
            Call(Screen, "ModelSet", null!, type);

        var chosen = Screen.SelectCoordinateItem;
        Assert.Equal([ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes, null], new[] { chosen.tops, chosen.bottoms, chosen.shoes, chosen.hairAccessory });
    }

    // A slot that keeps bottoms beside a dress puts the dress on alone.
    [Fact]
    public void ASlotsDressIsWornWithoutItsBottoms()
    {
        var slot = OpenWithASecondSlot();
        var dress = Complete(() => Sys.Repository.GetCoordinateItemDataModels())!.Select(item => item.MasterData)
            .First(item => item is not null && ItemDef.IsDress(item))!;
        (slot.Data.coordinateTopsId, slot.Data.coordinateBottomsId) = (dress.id, Owned(CoordinateType.BOTTOMS, null).id);
        slot.Data.MasterCacheClear();

        Tap("Slot2");

        Assert.Equal((dress.id, null), (Screen.SelectCoordinateItem.tops?.id, Screen.SelectCoordinateItem.bottoms));
    }

    // A slot that keeps only a hair accessory is tried on over lesson tops, bottoms and shoes, as choosing nothing of each would.
    [Fact]
    public void ASlotsMissingClothesAreTriedOnAsLessonWear()
    {
        var slot = OpenWithASecondSlot();
        var accessory = Owned(CoordinateType.HAIR_ACCESSORY, null);
        (slot.Data.coordinateTopsId, slot.Data.coordinateBottomsId, slot.Data.coordinateShoesId, slot.Data.coordinateHairAccessoryId) =
            ("", "", "", accessory.id);
        slot.Data.MasterCacheClear();

        Tap("Slot2");

        var chosen = Screen.SelectCoordinateItem;
        Assert.Equal([ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes, accessory],
            new[] { chosen.tops, chosen.bottoms, chosen.shoes, chosen.hairAccessory });
        Assert.False(Screen.Owner.FindDeep("Save")!.ActiveSelf);
    }

    // A slot that lacks the open tab's piece frames no cell for it: she is named in lesson wear, and what is chosen is her tops.
    [Fact]
    public void ASlotWithoutTheOpenTabsPieceFramesNoCell()
    {
        var slot = OpenWithASecondSlot();
        var tops = Owned(CoordinateType.TOPS, null);
        slot.Data.coordinateTopsId = tops.id;
        slot.Data.MasterCacheClear();
        Call(Screen, "ChangeItemTab", ItemTab.COORDE_SHOSE);

        Tap("Slot2");

        var scroller = Screen.Owner.GetInChildren<CoordinateItemScrollController>(includeInactive: true)!;
        var chosen = typeof(CoordinateItemScrollController).GetField("m_NowSelectFilename",
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(scroller);
        Assert.Equal(("", tops.id), (chosen, Screen.NowSelectCoordinateItemId));
        Assert.Equal(ItemDef.LessonShoes?.name, Screen.Owner.FindDeep("ItemName")!.Require<Label>().Text);
    }

    // A slot's name loses its line feeds and pictographs when the field is left; a bad word empties it before a length would
    // cut it; nothing is sent until the slot is saved.
    [Theory]
    [InlineData("ライブ😀用", null, "ライブ用")]
    [InlineData("あいうえおかきくけこ", null, "あいうえおかきくけこ")]
    [InlineData("あ\nいうえおかきくけこ", null, "あいうえおかきくけこ")]
    [InlineData("あいうえおかきくけこさ", "10文字以内で入力してください。", "あいうえおかきくけこ")]
    [InlineData("ばかあいうえおかきくけこ", "不適切な内容が含まれています。\n再入力してください。", "")]
    public void ASlotNameIsCheckedWhenTheFieldIsLeft(string typed, string? notice, string name)
    {
        Open();
        MasterDataManager.Instance.SetBadWords([new() { badWord = "ばか" }]);
        Call(Screen, "OnDeselectSlotNameInputField", typed);
        Frames(5);
        if (notice is not null)
        {
            Assert.Contains(notice, Texts());
            Assert.Contains("エラー", Texts());
            Press("とじる");
        }

        Assert.Equal(name, Screen.CurrentSelectSlotButton!.Data.name);
        Assert.Empty(Sent());
    }

    // Saving on the way to another slot sends the slot, then her, and moves to the other slot only once the notice is closed.
    [Fact]
    public void SavingOnTheWayToAnotherSlotSwitchesOnceTheNoticeCloses()
    {
        OpenWithASecondSlot();
        var worn = Complete(() => Sys.Repository.GetMyCharacterDataModel())!;
        Call(Screen, "ModelSet", Owned(CoordinateType.BOTTOMS, worn.bottoms?.coordinateItemId), CoordinateType.BOTTOMS);
        ForgetSent();
        Tap("Slot2");
        Assert.Contains("おきにいり1の変更が保存されていません。\n保存しますか？", Texts());
        Press("はい");
        Settle(() => Texts().Contains("保存しました。"));
        Assert.Equal(1, Screen.CurrentSelectSlotButton!.Data.slotNo);
        Assert.Equal([Routes.UpdateCoordinateSlot.Path, Routes.UpdateMyCharacter.Path], Sent());
        Press("とじる");
        Assert.Equal(2, Screen.CurrentSelectSlotButton!.Data.slotNo);
    }

    // An item on offer, tried on, shows the exchange button; leaving its tab takes it off again for what she came in.
    [Fact]
    public void AnOfferTriedOnIsTakenOffWhenItsTabIsLeft()
    {
        Open();
        var offer = MasterDataManager.Instance.GetAllAvailableExchangeCoordinateItemMaster()
            .Select(open => MasterDataManager.Instance.GetCoordinateItemData(open.coordinateItemId))
            .First(item => item is not null && item.coordinateType != CoordinateType.TOPS)!;
        var tab = (ItemTab)((int)offer.coordinateType - 1);
        var before = Screen.SelectCoordinateItem[offer.coordinateType]?.id;
        Call(Screen, "ChangeItemTab", tab);
        Frames(5);
        var cell = Screen.Owner.GetAllInChildren<SelectCoordItemBase>().First(shown => shown.CoordinateItemMasterDataModel?.id == offer.id);
        Call(Screen, "OnClick_SelectedItemButton", cell);
        var exchange = Screen.Owner.FindDeep("Exchange")!;
        Assert.True(exchange.ActiveSelf);
        Call(Screen, "ChangeItemTab", ItemTab.COORDE_SET);
        Assert.False(exchange.ActiveSelf);
        Assert.Equal(before, Screen.SelectCoordinateItem[offer.coordinateType]?.id);
    }

    // An exchange answered with no item leaves the lists as they were, but the tickets shown are those that she has left.
    [Fact]
    public void AnExchangeAnsweredWithNoItemStillShowsTheTicketsLeft()
    {
        Open();
        var ticket = MasterDataManager.Instance.GetAllAvailableExchangeCoordinateItemMaster()[0].itemId;
        UserItemData.Instance.SetItem([new() { itemId = ticket, count = 3 }]);
        Call(Screen, "SetExchangeTicket");
        var listed = Listed();

        Call(Screen, "ExchangeCoordinateItemChangeData", new ExchangeResultCoordinateItemDataModel
        {
            exchange = new() { coodinateItemId = "" },
            payment = new() { paymentItemId = ticket, paymentResult = new() { payResult = 1 } },
        });

        Assert.Equal(listed, Listed());
        Assert.Equal("2", Screen.Owner.FindDeep("Tickets")!.FindDeep("Count")!.Require<Label>().Text);

        List<string> Listed() => [.. ((List<WardrobeEntry>)typeof(CoordSelectUIController).GetField("m_SearchItemDataList",
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Screen)!).Select(entry => entry.Id)];
    }

    // An age that she declares on the gauge is sent behind the connecting indicator, and her age is read again after it.
    [Fact]
    public void ADeclaredAgeIsSentBehindTheConnectingIndicator()
    {
        Open();
        var gauge = Screen.IdolGauge;
        gauge.Open();
        typeof(IdolGaugeController).GetField("m_SelectAge", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(gauge, 2);
        (gauge.IsSelectAgeEnd, Screen.IsIdolGauge) = (true, true);

        Until(() => Sent().Contains(Routes.UpdateMyAgeInfo.Path));
        Assert.Contains("せつぞくちゅう", Texts());
        // Sending and reading her age share one path.
        Until(() => Sent().Count(path => path == Routes.ShowMyAgeInfo.Path) == 2 && !Texts().Contains("せつぞくちゅう"));
        Assert.Equal((2, true), (gauge.SelectAge, gauge.m_IsOpen));
    }

    // The decide button of the age dialog stays grey until she opens the date picker. A purchase waits behind the
    // connecting indicator, whose answer comes no sooner than half a second after it began, even a cancel at once.
    [Fact]
    public void TheChargeListWaitsForTheStoresAnswerBehindTheConnectingIndicator()
    {
        Open();
        var gauge = Screen.IdolGauge;
        var decide = gauge.Owner.FindDeep("AgeDialog")!.GetAllInChildren<Button>(includeInactive: true).Single(b => b.GetInChildren<Label>(includeInactive: true)?.Text == "けってい");
        Assert.Equal((false, GlobalDefine.ColorTranslator("#787777")), (decide.Interactable, decide.Owner.Require("Txt").Require<Label>().Color));

        gauge.SetMyAgeInfoDataModel(new MyAgeInfoDataModel { age = 1 });
        Tap("Charge");
        Until(() => gauge.Owner.FindDeep("ChargeList")!.ActiveInHierarchy);
        Frames(30);
        gauge.Owner.FindDeep("0")!.FindDeep("Buy")!.Require<Button>().Clicked.Invoke();
        Frames(2);
        Assert.Contains("せつぞくちゅう", Texts());
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Last(b => b.Owner.ActiveInHierarchy && b.GetInChildren<Label>()?.Text == "キャンセル")
            .Clicked.Invoke();
        Frames(5);
        Assert.DoesNotContain("購入をキャンセルしました。", Texts());

        Until(() => Texts().Contains("購入をキャンセルしました。"));
        Until(() => !Texts().Contains("せつぞくちゅう"));
        Press("とじる");
        Assert.True(gauge.m_IsOpen);

        // The store tells of a cancel as it tells of a failure.
        Errors.RemoveAll(error => error.StartsWith("OnPurchaseFailed", StringComparison.Ordinal));
    }

    // The menus' sounds are one file without a wave bank; the music and the two sheets of voices come with theirs.
    [Fact]
    public void TheRoomAsksForTheMenusSoundsWithoutAWaveBank()
    {
        Open();

        var asked = ((System.Collections.IEnumerable)typeof(SysAtom)
            .GetField("acbLoadReqList", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(Sys.Atom)!).Cast<object>().ToList();
        Assert.Equal(
            [QyxUtil.GetAWBFilePath("BGM_MENU/BGM"), null, QyxUtil.GetAWBFilePath("VO_MENU/MenuVoice"),
                QyxUtil.GetAWBFilePath("VO_MENU/MenuVoice_CharaMake")],
            ((string[])["BGM", "Menu", "MenuVoice", "MenuVoice_CharaMake"]).Select(BankOf));

        string? BankOf(string sheet)
        {
            var entry = asked.Single(entry => Property(entry, "CuesheetName") as string == sheet);
            return (((string?, string?))Property(entry, "Packaged")!).Item2;
        }

        static object? Property(object entry, string name) => entry.GetType().GetProperty(name)!.GetValue(entry);
    }
}
