/*
 * Plays the outfit selection screen as a user would: searching, trying on, saving to slots,
 * exchanging tickets, and deciding what to wear for a promise or as a favourite. Each journey
 * seeds an account, jumps to the scene and then alternates taps with questions about the game's
 * state. The Screen, TriedOn and Listed properties read the live scene, so the journeys evaluate
 * them inside Ask or Until. The first journey hands its player on to Search, KeepInSlots and
 * Exchange in turn, and each of them starts from the state that the one before left.
 */
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Journeys.Making;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Outfits;

public static class OutfitJourneys
{
    private const string Scene = "SceneCoordSelect";

    private static readonly AccountSeed WellDressed = new() { Outfits = [2, 3, 4, 5, 6, 7, 8, 9, 12, 15, 18, 21, 24] };

    /// <summary>
    /// The cast throws in any other scene, so whatever is needed after leaving must be read
    /// beforehand.
    /// </summary>
    private static CoordSelectUIController Screen => ((SceneCoordSelect)Sys.QyxScene.Current!).CoordSelectUI;

    /// <summary>
    /// One entry for each kind of item, with an empty string where nothing is worn. The journeys
    /// rely on the positions: 0 is the top, 2 the shoes and 3 the hair accessory.
    /// </summary>
    private static string[] TriedOn => [.. Screen.SelectCoordinateItem.Items.Select(item => item?.id ?? "")];

    /// <summary>
    /// Reads only the rows now in view, not the whole wardrobe. The rows are sorted by index first,
    /// so that the names come out from top to bottom whatever order the list keeps its cells in. A
    /// cell's object name is its item's id, which lets a name from here be tapped or compared with
    /// TriedOn.
    /// </summary>
    private static string[] Listed =>
    [
        .. Screen.GetInChildren<RecyclingList>()!.VisibleCells.OrderBy(row => row.Index)
            .SelectMany(row => ((SelectCoordItemRow)row.Cell).ShownCells).Select(cell => cell.Owner.Name),
    ];

    [Journey("outfits")]
    public static async Task SheSearchesDecidesAndStillWearsItAfterARestart(Player player)
    {
        await player.StartAt("SceneOption", WellDressed with { HelpsSeen = false });
        await player.JumpTo(Scene);
        await player.Tap("HelpPopup/Window/Close");
        await player.Tap("set-3");
        await player.Drag("DragArea", 60, 0);
        // The drag across the model counts only once it has really turned her, so this waits for
        // an angle other than zero.
        await player.Until(() => ((SceneCoordSelect)Sys.QyxScene.Current!).CoordSelect3D.PlayerCtrlRoot.LocalEulerAngles.Y != 0);
        await player.Picture("sets", after: 1);
        await player.Tap("Info");
        await player.Picture("info");
        await player.Tap("ItemInfo/Close");
        await player.Tap("タグ");
        await player.Picture("her-tags");
        await player.Tap("とじる");

        await Search(player);
        await player.Tap("set-2");
        await player.Tap("ヘアアクセ");
        await player.Tap("NoItem");
        var chosen = await player.Ask(() => TriedOn);
        // NoItem under the hair accessories must empty that place alone; the rest of the outfit
        // goes on to be compared after the restart.
        Assert.Equal("", chosen[3]);
        await player.Tap("着せ替え");
        await player.Tap("はい");
        await player.Reaches("SceneOption");

        await player.Restart(Scene);
        Assert.Equal(chosen, await player.Ask(() => TriedOn));
        await player.SeesNo("ほぞん");

        await KeepInSlots(player);
        await Exchange(player);
    }

    [Journey("outfits-refused")]
    public static async Task ARefusalLeavesTheScreenUsable(Player player)
    {
        await player.StartAt(null, WellDressed);
        await player.Do(() =>
        {
            var dress = MasterDataManager.Instance.GetAllCoordinateItem().First(ItemDef.IsDress);
            // No promise has this id, so the start is bound to be refused, while the dress's id
            // serves as the dress code that locks the tabs checked below.
            SceneCoordSelect.SetPromiseData("no-such-promise", "song-1", dress.id, []);
        });
        await player.JumpTo(Scene);
        // All three must refuse a tap: the dress takes the place of both top and bottom, and the
        // second slot is closed as well.
        Assert.False(await player.CanTap("トップス") || await player.CanTap("ボトムス") || await player.CanTap("Slot2"));
        await player.Picture("dress-code", after: 1);
        await player.Tap("開始する");
        await player.Tap("はい");
        await player.Picture("refused", after: 1);
        // The refusal must leave the view of her face free, and the steps after it show that tabs
        // and the way back still work.
        Assert.True(await player.Ask(MakingJourneys.FaceIsInView), "The notice covers her face.");
        await player.Tap("とじる");
        await player.Tap("シューズ");
        await player.Tap("Back");
        await player.Sees("プロミスカウンターに戻ります");
    }

    [Journey("outfit-for-promise")]
    public static async Task DecidingBeginsHerPromiseInWhatSheChose(Player player)
    {
        await player.StartAt(null, WellDressed);
        await player.Do(async () =>
        {
            var made = await Sys.Repository.CreatePromise(
                "ライブ", "よろしく", PromiseRank.AUTO_EVALUATION, [], PromiseGenre.LIVE, JoinLimitation.AUTO_MATCH, 2, false,
                null, "song-3", null, null, null, [], []);
            // The promise was really created, so its id is known to the server and the start can
            // succeed, unlike in the refused journey.
            SceneCoordSelect.SetPromiseData(made!.promiseId, "song-3", null, []);
        });
        await player.JumpTo(Scene);
        await player.Tap("set-2");
        await player.Picture("before-the-live", after: 1);
        // Read before the start, because TriedOn needs this scene to be the current one. The same
        // id must later stand in the first participant's data.
        var tops = (await player.Ask(() => TriedOn))[0];
        await player.Tap("開始する");
        await player.Tap("はい");
        await player.Reaches(QyxDef.SUBSCENE_CHANGEBANK);
        Assert.Equal(tops, await player.Ask(() => Sys.DataStore.ParticipantsData[0].userData!.tops!.coordinateItemId));
    }

    [Journey("favourite-item")]
    public static async Task HerFavouriteIsShownOverLessonWear(Player player)
    {
        await player.StartAt("SceneOption", WellDressed);
        await player.Do(() =>
        {
            Sys.QyxScene.ReqJump(Scene);

            // The scene knows its mode only by the name of the scene that she came from.
            typeof(SysQyxScene)
                .GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, QyxDef.SUBSCENE_PROFILE);
        });
        await player.Sees("決定");
        await player.Tap("シューズ");
        // The third shoe in view is taken by its place in the list, so the journey depends on no
        // particular id.
        var shoes = (await player.Ask(() => Listed))[2];
        await player.Tap(shoes);
        // The other three places stay empty, since a favourite is one item and not a whole outfit.
        Assert.Equal(["", "", shoes, ""], await player.Ask(() => TriedOn));
        await player.SeesNo("Slot1");
        await player.Picture("favourite", after: 0.5);
    }

    private static async Task Search(Player player)
    {
        var before = await player.Ask(() => Listed);
        await player.Tap("けんさく");
        await player.Tap("Sort");
        await player.Picture("orders");
        await player.Tap("Option1");
        await player.Tap("BrandArea");
        await player.Picture("brands");
        await player.Tap("すべて解除");
        // With every brand cleared the choice can't be confirmed, so a search has at least one
        // brand.
        Assert.False(await player.CanTap("けってい"));
        await player.Tap("すべて選択");
        await player.Tap("けってい");
        await player.Tap("RarityArea");
        await player.Tap("SUPER_RARE");
        await player.Tap("けってい");
        await player.Tap("さがす");
        var after = await player.Ask(() => Listed);
        // The filter must shorten the list in view, and the new order or filter must also change
        // its last item.
        Assert.True(after.Length < before.Length && after[^1] != before[^1]);

        await player.Tap("けんさく");
        await player.Tap("HashArea");
        await player.Tap("リボン");
        await player.Picture("tags");
        await player.Tap("けってい");
        await player.Picture("search");
        await player.Tap("とじる");
        // Closing the search without さがす drops the tag chosen in it, so the earlier result still
        // stands.
        Assert.Equal(after, await player.Ask(() => Listed));

        await player.Tap("けんさく");
        // The keyword joins hiragana and half-width katakana with a full-width space, and exactly
        // one item, set-3, must answer to it.
        await player.Enter("Keyword", "ぱーてぃ　ﾏｶﾛﾝ");
        await player.Tap("さがす");
        Assert.Equal(["set-3"], await player.Ask(() => Listed));
        await player.Tap("けんさく");
        // An empty keyword lifts the narrow search again; otherwise only set-3 would be left for
        // the steps that follow.
        await player.Enter("Keyword", "");
        await player.Tap("さがす");
    }

    private static async Task KeepInSlots(Player player)
    {
        // Eleven characters, one more than the slot takes: the notice appears, and the saved name
        // checked at the end has lost its final さ.
        await player.Enter("SlotName", "あいうえおかきくけこさ");
        await player.Sees("10文字以内で入力してください。");
        await player.Tap("とじる");
        await player.Press(Key.Return);

        // Staying after the question to leave keeps the name that she typed, and it is the one saved.
        await player.Tap("Back");
        await player.Sees("コーデを変更しないで");
        await player.Tap("いいえ");
        await player.Tap("ほぞん");
        await player.Sees("保存しました。");
        await player.Tap("とじる");

        await player.Tap("Slot2");
        await player.Picture("buy-slot");
        await player.Tap("はい");
        await player.Tap("とじる");
        await player.Sees("おきにいり2");
        Assert.False(await player.CanTap("着せ替え"));
        await player.Tap("set-4");
        await player.Tap("Slot1");
        await player.Tap("はい");
        await player.Tap("とじる");
        var slots = await player.Ask(() => Sys.Repository.GetCoordinateSlotDataModels(isRequest: true));
        // The second slot is stored with an empty name although the screen calls it おきにいり2, so
        // that label is not part of the saved data.
        Assert.Equal(["あいうえおかきくけこ", ""], slots!.Select(slot => slot.name));
        Assert.NotEqual(slots![0].coordinateTopsId, slots[1].coordinateTopsId);
    }

    private static async Task Exchange(Player player)
    {
        await player.Tap("シューズ");
        // Both are taken before the priced shoes are tried on: worn is what must come back, and
        // tickets is the count that the exchange lowers.
        var (worn, tickets) = (await player.Ask(() => TriedOn), await player.Ask(() => Screen.ExchangeTicketNum));
        await player.Tap("Price");
        await player.Picture("offer", after: 0.5);
        await player.Tap("ほぞん");
        await player.Sees("交換していないアイテムは保存できません。");
        await player.Tap("とじる");
        await player.Tap("トップス");
        // Changing tabs takes off an item that was tried on but not exchanged, so the outfit is
        // again the one from before the tap on Price.
        Assert.Equal(worn, await player.Ask(() => TriedOn));

        await player.Tap("シューズ");
        await player.Tap("Price");
        await player.Tap("こうかん");
        await player.Tap("はい");
        // The exchange must cost exactly one ticket: from 5 this waits for 4, and a count that
        // falls further never satisfies it.
        await player.Until(() => Screen.ExchangeTicketNum == tickets - 1);
        await player.SeesNo("Price");
        var shoes = (await player.Ask(() => TriedOn))[2];
        Assert.Contains(await player.Ask(() => Sys.Repository.GetCoordinateItemDataModels()) ?? [], item =>
            item.coordinateItemId == shoes);
    }

    private static async Task Enter(this Player player, string field, string text)
    {
        await player.Tap(field);
        await player.Press(Key.End);
        // End comes first because Backspace removes what lies before the cursor. Twelve presses
        // clear the ten characters that a slot name can have; a field with more than twelve would
        // keep its beginning.
        for (var i = 0; i < 12; i++)
            await player.Press(Key.Backspace);
        await player.Type(text);
        await player.Press(Key.Return);
    }
}
