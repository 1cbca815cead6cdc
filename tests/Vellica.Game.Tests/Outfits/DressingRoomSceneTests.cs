using Vellica.Game.Scenes.Outfits;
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

    // A slot that keeps bottoms beside a dress puts the dress on alone.
    [Fact]
    public void ASlotsDressIsWornWithoutItsBottoms()
    {
        Open();
        Tap("Slot2");
        Press("はい");
        Until(() => Texts().Contains("購入しました。"));
        Press("とじる");
        var dress = Complete(() => Sys.Repository.GetCoordinateItemDataModels())!.Select(item => item.MasterData)
            .First(item => item is not null && ItemDef.IsDress(item))!;
        Tap("Slot1");
        var slot = Screen.CurrentSelectSlotButton!.Owner.Parent!.GetAllInChildren<CoordinateSlotButton>().Single(button => button.Data.slotNo == 2);
        (slot.Data.coordinateTopsId, slot.Data.coordinateBottomsId) = (dress.id, Owned(CoordinateType.BOTTOMS, null).id);
        slot.Data.MasterCacheClear();

        Tap("Slot2");

        Assert.Equal((dress.id, null), (Screen.SelectCoordinateItem.tops?.id, Screen.SelectCoordinateItem.bottoms));
    }
}
