namespace Vellica.Game.Data.Outfits;

public static partial class ItemDef
{
    /// <summary>Whether the playing mission asks for a genre, and the player's whole outfit is of it.</summary>
    public static bool IsCheckGenreType() => WholeOutfitMeets(GOAL_TYPE_ID.CORD_GENRE, item => (uint)item.itemGenre);

    /// <summary>Whether the playing mission asks for a colour, and the player's whole outfit is of it.</summary>
    public static bool IsCheckColorType() => WholeOutfitMeets(GOAL_TYPE_ID.CORD_COLOR, item => (uint)item.color);

    private static bool WholeOutfitMeets(GOAL_TYPE_ID goal, Func<CoordinateItemMasterDataModel, uint> trait)
    {
        var mission = Sys.DataStore.UserData.AdvSystem.PlayMissionInfo;
        var outfit = Sys.DataStore.PlayerData.CoordData;
        var wearsDress = IsDress(outfit[(int)COORDINATE_ID.COORDINATE_TOPS]);
        return mission?.GoalType == goal && outfit.Index().All(slot => slot.Item is null
            ? wearsDress && slot.Index == (int)COORDINATE_ID.COORDINATE_BOTTOMS
            : trait(slot.Item) == mission.GoalPoint);
    }
}
