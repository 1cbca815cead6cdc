/*
 * Plays menu sound effects by enum value, with a fixed table giving the cue name for each. PlaySE
 * looks the value up and passes the cue, with the menu sheet's name, to the sound system. The
 * names follow no single rule, as SE.MIN_001 maps to SE_FE_MINI_001, so a new effect needs its own
 * entry. The initializer assigns by key, so a repeated key would silently replace the earlier cue.
 */
namespace Vellica.Game.Core.Manager;

public sealed partial class GameManager
{
    /// <summary>Each effect's cue in the sheet "Menu".</summary>
    public static readonly IReadOnlyDictionary<SE, string> seDictionary = new Dictionary<SE, string>
    {
        [SE.SELECT_01] = "SE_FE_SELECT_01",
        [SE.SELECT_02] = "SE_FE_SELECT_02",
        [SE.SELECT_03] = "SE_FE_SELECT_03",
        [SE.OK] = "SE_FE_OK_01",
        [SE.BACK] = "SE_FE_BACK",
        [SE.GET] = "SE_FE_GET_01",
        [SE.COORD_01] = "SE_FE_COORD_01",
        [SE.COORD_02] = "SE_FE_COORD_02",
        [SE.OK_02] = "SE_FE_OK_02",
        [SE.COIN] = "SE_FE_COIN",
        [SE.DIALOG_01] = "SE_FE_DIALOG_01",
        [SE.DIALOG_02] = "SE_FE_DIALOG_02",
        [SE.FHO_003] = "SE_FE_FHO_003",
        [SE.FHO_004] = "SE_FE_FHO_004",
        [SE.MIN_001] = "SE_FE_MINI_001",
        [SE.MISSION] = "SE_FE_MISSION_01",
        [SE.NO] = "SE_FE_NO_01",
        [SE.PANEL_01] = "SE_FE_PANEL_01",
        [SE.PANEL_02] = "SE_FE_PANEL_02",
        [SE.PANEL_03] = "SE_FE_PANEL_03",
        [SE.SELECT_04] = "SE_FE_SELECT_04",
        [SE.SUCCESS] = "SE_FE_SUCCESS",
        [SE.TITLE] = "SE_FE_TITLE_01",
        [SE.COINSHOP_101] = "SE_ME_COINSHOP_101",
        [SE.COORD_BONUS] = "SE_ME_COORD_BONUS",
        [SE.GACHA_01] = "SE_ME_GACHA_01",
        [SE.GACHA_02] = "SE_ME_GACHA_02",
        [SE.GACHA_03] = "SE_ME_GACHA_03",
        [SE.GACHA_04] = "SE_ME_GACHA_04",
        [SE.RESULT_01] = "SE_ME_RESULT_01",
        [SE.RESULT_02] = "SE_ME_RESULT_02",
        [SE.JINGLE_FE_COORD_01] = "JINGLE_FE_COORD_01",
        [SE.CMR_001] = "SE_ME_CMR_001",
        [SE.STAMP_01] = "SE_ME_STAMP_01",
        [SE.STAMP_02] = "SE_ME_STAMP_02",
    };

    public void PlaySE(SE se)
    {
        // A value without an entry plays nothing, whereas indexing the table directly would throw
        // KeyNotFoundException.
        if (seDictionary.TryGetValue(se, out var cue))
        {
            Sys.Atom.PlaySE(CommonSound.MenuSheet, cue);
        }
    }
}
