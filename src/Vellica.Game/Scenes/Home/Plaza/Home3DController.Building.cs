/*
 * Builds the idols of the plaza slot by slot. HomeInit clears the director, makes slot 0 at once
 * and marks it SET. After that each call of OtherCharasSetup starts at most one more, and
 * AsyncHomeOtherSet marks its slot WAIT, builds and dresses the idol, shows her and marks the slot
 * SET. The readiness checks all read m_OtherCharasSettingList. The player may leave the hub during
 * an await, so IsAtHome is asked again before the work goes on.
 */
namespace Vellica.Game.Scenes.Home.Plaza;

// The player is built with the scene; the others one at a time, while she can already act.
public sealed partial class Home3DController
{
    /// <summary>
    /// Every slot is made from the same base character; the looks of each idol are put on
    /// afterwards.
    /// </summary>
    private static readonly Chara3DId[] HomeCharaIdTbl = [.. Enumerable.Repeat(Chara3DId.CP_Fresh, CharMax)];
    /// <summary>
    /// The slots in the order they are built. Slot 0 stands first but is passed over, because
    /// HomeInit has already marked it SET.
    /// </summary>
    private static readonly int[] m_OtherCharasSettingPrimary = [0, 1, 12, 2, 11, 3, 10, 4, 9, 5, 8, 6, 7, 13];

    private readonly PlayableChara[] HomeIds = new PlayableChara[CharMax];
    private readonly OTHERCHARAS_SETTING[] m_OtherCharasSettingList = new OTHERCHARAS_SETTING[CharMax];
    private string?[][] EditPartsName = [];
    /// <summary>
    /// The slot to build next out of turn, or -1 for none. A newer request replaces one that has
    /// not been taken yet.
    /// </summary>
    private int m_HighPriorityCharaType = -1;

    private enum OTHERCHARAS_SETTING { NONE = 0, WAIT = 1, SET = 2 }

    private bool IsAtHome => !IsDestroyed && Sys.QyxScene.IsHomePartAsyncLoad();

    public bool IsOtherCharaReady(int slot) => m_OtherCharasSettingList[slot] == OTHERCHARAS_SETTING.SET;

    /// <summary>
    /// Friends are counted without the player, so friend 0 stands in slot 1. An index past the last
    /// slot gives false instead of an exception.
    /// </summary>
    public bool IsFriendReady(int i) => i + 1 < CharMax && IsOtherCharaReady(i + 1);

    public bool IsApproveFriendReady() => IsOtherCharaReady((int)CharaType.ApproveFriend);

    /// <summary>No idol is being built.</summary>
    public bool IsHomeOtherSetting() => Array.IndexOf(m_OtherCharasSettingList, OTHERCHARAS_SETTING.WAIT) < 0;

    public void SetHighPrioritySetupCharaType(CharaType type) => m_HighPriorityCharaType = (int)type;

    /// <summary>Starts to build the next idol, unless one is being built.</summary>
    public void OtherCharasSetup(List<UserCharacterDataModel> otherCha)
    {
        // One call builds one idol at most, so the caller has to call again until every slot is
        // SET.
        if (IsHomeOtherSetting() && NextSlot() is { } slot)
            AsyncHomeOtherSet(slot, otherCha).Forget();
    }

    public async Task ChangePartsAsync(CharaType charaType, CharacterDataModel? charaData)
    {
        if (charaData is null)
            return;
        foreach (var (part, name) in LooksOf(charaData, passNameless: true).Concat(OutfitOf(charaData)))
        {
            // Asked before each part, since the hub can be left during any of the awaits. Parts
            // already changed stay changed, and the name is not set.
            if (!IsAtHome)
                return;
            await Director.ChangePartsAsync((int)charaType, part, name);
        }

        // The position controller counts names without the player, so slot 3 has name 2.
        _charaPosCtrl.SetCharaName((int)charaType - 1, charaData.name);
    }

    private static IEnumerable<(Chara3DModel Slot, string Name)> OutfitOf(CharacterDataModel idol)
    {
        var tops = idol.tops?.MasterData ?? ItemDef.LessonTops;
        yield return Worn(Chara3DModel.Tops, tops);
        // A dress fills the place of both pieces, so no bottoms are given with it. Without tops
        // the lesson tops are tested instead.
        if (!ItemDef.IsDress(tops))
            yield return Worn(Chara3DModel.Bottoms, idol.bottoms?.MasterData ?? ItemDef.LessonBottoms);
        yield return Worn(Chara3DModel.Shoes, idol.shoes?.MasterData ?? ItemDef.LessonShoes);
        // There is no lesson piece to fall back on here. The slot is still passed on, with an
        // empty name if no model name is found.
        yield return Worn(Chara3DModel.HairAccessory, idol.hairAccessory?.MasterData);

        static (Chara3DModel, string) Worn(Chara3DModel slot, CoordinateItemMasterDataModel? item) =>
            (slot, PartNames.Model(item?.dataName) ?? "");
    }

    private void HomeInit()
    {
        // The old cast and its streams go first, so that MakeCharas below starts from an empty
        // director.
        Director.StreamDispose();
        Director.Destroy();
        Director.ClearUseInfo();
        ModelInit();
        CharaPartsInit(HomeIds);
        EditPartsName = EditCtrl.GetEditPartsName();
        (NumberOfCharaMax, Director.NumberOfCharaMax, Director.NowSceneID) = ((uint)CharMax, CharMax, 1);
        Director.MakeCharas(CharMax, HomeCharaIdTbl, EditPartsName, 0);
        for (var slot = 1; slot < CharMax; slot++)
            ChangeCharaModel(slot);
        SetCharactersObj();
        for (var slot = 0; slot < CharMax; slot++)
        {
            var place = _charaPosCtrl.GetCharaParentObj((CharaType)slot)!;
            Stand(slot, place);
            GameManager.Instance.AttachSpawnSparkle(place);
        }

        // Slot 0 was built in this call, without waiting, so OtherCharasSetup must not build it
        // again.
        m_OtherCharasSettingList[0] = OTHERCHARAS_SETTING.SET;
        TakeCamera();
    }

    /// <summary>Gives an idol who shows the player's own character the lesson outfit, if she is out.</summary>
    public void ChangeCharaModel(int slot)
    {
        if (Director.GetActive(slot) && HomeIds[slot] == PlayableChara.MyChara)
            ChangeCharaModel(slot, PlayableChara.MyChara, Lesson);
    }

    private int? NextSlot()
    {
        var urgent = m_HighPriorityCharaType;
        // The request is cleared as it is read, so it counts once, even if that idol turns out to
        // be ready already.
        m_HighPriorityCharaType = -1;
        if (urgent >= 0 && !IsOtherCharaReady(urgent))
            return urgent;
        foreach (var slot in m_OtherCharasSettingPrimary)
        {
            if (!IsOtherCharaReady(slot))
                return slot;
        }

        return null;
    }

    // The hub is being left while she was built. The next scene may have made the director's cast anew already.
    private void StopBuilt(int slot)
    {
        // After destruction even the lookup by slot is skipped, since that slot may already belong
        // to the next scene's cast.
        if (IsDestroyed)
            return;
        Director.GetChara(slot)?.SetActive(false);
        Director.StreamDispose();
    }

    // Official idols, and the slots that no one stands in, keep the looks that they were built with.
    private async Task OtherPartChange(List<UserCharacterDataModel>? otherCha, int slot)
    {
        // The list leaves out the player, so slot 3 takes entry 2. A null list or a slot past its
        // end gives null, and nothing is changed.
        if (otherCha?.ElementAtOrDefault(slot - 1) is { characterId: 0 } idol)
            await ChangePartsAsync((CharaType)slot, idol);
    }

    private async Task AsyncHomeOtherSet(int slot, List<UserCharacterDataModel> otherCha)
    {
        // Set before the first await, so that an OtherCharasSetup call in the meantime sees a
        // build going on and does not start a second one.
        m_OtherCharasSettingList[slot] = OTHERCHARAS_SETTING.WAIT;
        try
        {
            await Director.MakeCharasAsync(CharMax, HomeCharaIdTbl, EditPartsName, slot);
            await OtherPartChange(otherCha, slot);
            if (!IsAtHome)
            {
                StopBuilt(slot);
                return;
            }

            // She is shown only after her parts are on, so the base character is not seen in her
            // place.
            Director.SetActive(slot, true);
            _charaPosCtrl.GetLookAtObj(slot - 1)?.SetActive(true);
            Director.SetMotionOutGame(slot);
            StartTopAnim(otherCha, slot);
        }
        finally
        {
            // One who could not be built is passed over, so that the others still come.
            m_OtherCharasSettingList[slot] = OTHERCHARAS_SETTING.SET;
        }
    }
}
