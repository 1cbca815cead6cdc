/*
 * Holds what the player owns and has chosen, and resets it for a new start. Init replaces the
 * idols, story and rank state, reads the options back from local storage and then grants the
 * starter unlocks. It leaves the idols blank, so InitMyCharacter, which fills them from presets,
 * has to run after it. Coins go through SetTotalCoinValue and AddTotalCoin, which keep them within
 * the cap.
 */
namespace Vellica.Game.Data.Player;

/// <summary>The player's local record. Only its options are saved; the rest is rebuilt at every start.</summary>
public sealed partial class UserData
{
    private const uint MaxCoins = 99_999_999;

    public bool IsMyCharaCreated;
    public bool IsTutorial;
    public IdolRankData IdolRankInfo = new();
    public AdvSystemManager AdvSystem = new();
    public BondchitUnlockManager BondchitUnlock = new();

    /// <summary>Her coins, never more than <see cref="MaxCoins"/>: set and added to through the operations below.</summary>
    public uint TotalCoinValue;

    /// <summary>
    /// Set to 0 by Init, the slot of the main idol in MyCharaList.
    /// </summary>
    public uint MyCharaIndex;

    /// <summary>The main idol, then the five sub idols.</summary>
    public MyCharaInfo[] MyCharaList = Fresh<MyCharaInfo>((int)SysTemDataDef.MAX_MYCHARA_NUM);

    // What is unlocked.
    public List<uint> ItemIds = [];
    public List<uint> MusicIds = [];
    public List<uint> CharaIds = [];
    public List<uint> BondchitzIds = [];
    public List<int> FaceTypeIds = [];
    public List<int> SkinColorIds = [];
    public List<int> HairStyleIds = [];
    public List<int> HairColorIds = [];
    public List<int> EyeColorIds = [];
    public List<int> GlassesIds = [];
    public List<int> FaceAccentIds = [];
    public bool OpenZenthChallenge;
    public bool OpenSuperLumhoor;

    public OptionT Option = new();
    /// <summary>
    /// The array is made with null slots; Init puts an empty outfit in each.
    /// </summary>
    public ItemSetData[] CoordFavorite = new ItemSetData[SysTemDataDef.COORD_FAVORITE_MAX];

    /// <summary>Whether a live may be watched instead of played.</summary>
    public bool WatchModeDLC;

    /// <summary>
    /// Objects are replaced, not cleared, so a reference taken earlier to IdolRankInfo, AdvSystem
    /// or an idol goes on pointing at the old state. WatchModeDLC keeps its value.
    /// </summary>
    public void Init()
    {
        Log.Warning("[UserData] Init");
        IsMyCharaCreated = false;
        IsTutorial = false;
        IdolRankInfo = new();
        AdvSystem = new();
        BondchitUnlock = new();
        TotalCoinValue = 0;
        MyCharaIndex = 0;
        MyCharaList = Fresh<MyCharaInfo>((int)SysTemDataDef.MAX_MYCHARA_NUM);
        Option = LocalStorage.LoadOptionData(isSet: false);
        OpenZenthChallenge = false;
        OpenSuperLumhoor = false;
        CoordFavorite = Fresh<ItemSetData>(SysTemDataDef.COORD_FAVORITE_MAX);
        UnlockStarterSet();
    }

    public uint GetTotalCoinValue() => TotalCoinValue;

    public void SetTotalCoinValue(uint v) => TotalCoinValue = Math.Min(v, MaxCoins);

    /// <summary>
    /// The sum is made in 64 bits, since a large value could wrap a uint and slip under the cap.
    /// For example, 99,999,990 plus 20 gives 99,999,999.
    /// </summary>
    public void AddTotalCoin(uint value) => TotalCoinValue = (uint)Math.Min((ulong)TotalCoinValue + value, MaxCoins);

    /// <summary>
    /// Assigns whole lists, so unlocks gained earlier in these lists are dropped and not merged.
    /// </summary>
    private void UnlockStarterSet()
    {
        CharaIds = [0, 1, 2, 3, 4, 5, 6, 34, 35, 36, 37, 38];
        FaceTypeIds = [1, 2, 3, 4, 5];
        HairStyleIds = [1, 2, 6];
        HairColorIds = [1, 2, 3, 4];
        SkinColorIds = [0];
        EyeColorIds = [1, 2, 3, 4, 6];
        GlassesIds = [0];
        FaceAccentIds = [0];
        MusicIds = [2, 3, 5, 10, 17, 63];
        BondchitzIds = [27, 7, 30, 32, 58, 66];
        ItemIds =
        [
            8105, 8313, 8411, 9002, 9203, 9302, 9402, 7005, 7204, 7306, 7405, 30035, 9208, 9316, 9010,
            50045, 40113, 50046, 50044, 51030, 40274, 51031, 50437, 50438, 50436, 51513, 51515, 51514, 51512,
            52501, 52503, 52502, 52500, 53035, 53037, 53036, 53034, 53307, 53309, 53308, 53306,
        ];
    }

    /// <summary>
    /// Builds a separate object for each slot, so a change to one idol or favourite outfit does not
    /// show in the others.
    /// </summary>
    private static T[] Fresh<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
