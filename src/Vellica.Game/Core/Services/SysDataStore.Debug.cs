/*
 * Replaces the unlock lists of the local user record with fixed runs of ids, and tells whether an
 * item id falls in the item run. Initialize makes a fresh record, so an unlock done before it is
 * lost, while IsDebugAll stays set.
 */
namespace Vellica.Game.Core.Services;

public sealed partial class SysDataStore
{
    /// <summary>
    /// Runs from 40001 to 42004, as the second argument is a count and not the last id.
    /// </summary>
    public readonly uint[] UnlockItemIds = [.. Ids(first: 40001, count: 2004)];

    public bool IsDebugAll;

    public bool IsUnlockItemId(uint item_id) => UnlockItemIds.Contains(item_id);

    /// <summary>Unlocks everything in the local record, for the developer tools.</summary>
    public void DebugAllUnlockUserData()
    {
        IsDebugAll = true;
        UserData.OpenZenthChallenge = UserData.OpenSuperLumhoor = UserData.WatchModeDLC = true;
        // Starts at 0, so 39 ids end at 38.
        UserData.CharaIds = Ids(0, 39);
        UserData.FaceTypeIds = [.. Enumerable.Range(1, 5)];
        UserData.HairStyleIds = [.. Enumerable.Range(1, 33)];
        UserData.HairColorIds = [.. Enumerable.Range(0, 63)];
        UserData.SkinColorIds = [.. Enumerable.Range(0, 4)];
        UserData.EyeColorIds = [.. Enumerable.Range(1, 36)];
        UserData.GlassesIds = [.. Enumerable.Range(0, 17)];
        UserData.FaceAccentIds = [.. Enumerable.Range(0, 11)];
        UserData.MusicIds = Ids(1, 36);
        UserData.BondchitzIds = Ids(1, 160);
        UserData.AdvSystem.OpenIdList = Ids(1, 35);
        UserData.AdvSystem.ReadIdList = Ids(1, 35);
        // Spread into a new collection, so later changes to the player's items don't alter what
        // IsUnlockItemId accepts.
        UserData.ItemIds = [.. UnlockItemIds];
    }

    private static List<uint> Ids(int first, int count) => [.. Enumerable.Range(first, count).Select(id => (uint)id)];
}
