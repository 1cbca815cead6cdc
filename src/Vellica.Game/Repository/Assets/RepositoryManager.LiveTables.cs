/*
 * Fetches fixed data tables through Load, which opens each table's bundle afresh on every call and
 * yields null when none is found.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    public VQActionSetting? GetActionSetting() => Load<VQActionSetting>("Data/ingame/action_setting/ActionSetting");

    public VQBasePosition? GetBasePosition() => Load<VQBasePosition>("Data/ingame/base_position/BasePosition10");

    public VQBasePosition? GetBasePositionForZenthLive() => Load<VQBasePosition>("Data/zenthlive/base_position/BasePosition");

    public VQBasePosition? GetBasePositionForLumhour() => Load<VQBasePosition>("Data/lumhourz/base_position/BasePosition");

    /// <summary>
    /// The bundle is fixed; filename only picks the asset inside it, motion_datasheet1 when null.
    /// </summary>
    public SSMotionData? GetSsMotionData(string? filename = null) =>
        Load<SSMotionData>("data/ingame/motion_data/motion_datasheet1", filename);
}
