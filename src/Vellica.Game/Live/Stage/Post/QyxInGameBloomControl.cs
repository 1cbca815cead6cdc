/*
 * Turns the action number in m_anime_type into a bloom state and, for some actions, a state of the
 * colour levels, and hands them to Arm. The states sit in two tables, from which
 * BloomAnimationProc picks by fixed index. The indexes follow neither the action numbers nor each
 * other: action 8 takes bloom entry 6 and levels entry 5. An entry inserted in the middle of a
 * table would shift what the later cases pick.
 */
namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the ordinary lives.</summary>
public sealed class QyxInGameBloomControl : QyxBloomControlBase
{
    /// <summary>
    /// The order counts, since m_anime_type is cast to this enum: 1 is BLOOM_ACTION_BASE_IN, 9 is
    /// BLOOM_ACTION_LUMHOUR_GP_OUT.
    /// </summary>
    public enum BloomAction
    {
        BLOOM_ACTION_NULL,
        BLOOM_ACTION_BASE_IN,
        BLOOM_ACTION_IN,
        BLOOM_ACTION_OUT,
        BLOOM_ACTION_MEMBER_IN,
        BLOOM_ACTION_MEMBER_OUT,
        BLOOM_ACTION_VAERU_IN,
        BLOOM_ACTION_PARADE_IN,
        BLOOM_ACTION_LUMHOUR_GP_IN,
        BLOOM_ACTION_LUMHOUR_GP_OUT,
    }

    private readonly BloomAnimationState[] bloom_state_tbl =
    [
        BaseBloom,
        LitBloom,
        new(2.1f, new(0.9f, 0.35f, 0.25f), new(0.55f, 16.5f, 0.75f)),
        new(6.568f, new(0.8562f, 0.4062f, 0.4125f), new(0.55f, 3.4893f, 2)),
        new(3.5f, new(0.8f, 0.2f, 0.67f), new(0.7f, 20, 0.9f)),
        BaseBloom,
        LitBloom,
        GlowBloom,
    ];

    private readonly ColorCorrectionAnimationState[] cc_state_tbl =
    [
        BaseLevels,
        LitLevels,
        new(2.5f, 0.05f, 1, 0, 1),
        BaseLevels,
        new(2.3f, 0.05f, 1, 0.05f, 1),
        LitLevels,
        GlowLevels,
    ];

    public override void BloomAnimationProc()
    {
        // BLOOM_ACTION_NULL, BLOOM_ACTION_MEMBER_IN and numbers outside the enum match no case, so
        // they arm nothing here.
        switch ((BloomAction)m_anime_type)
        {
            case BloomAction.BLOOM_ACTION_BASE_IN:
                Arm(bloom_state_tbl[0]);
                break;
            case BloomAction.BLOOM_ACTION_IN:
                Arm(bloom_state_tbl[1], cc_state_tbl[1]);
                break;
            case BloomAction.BLOOM_ACTION_OUT:
                Arm(bloom_state_tbl[2], cc_state_tbl[2]);
                break;
            case BloomAction.BLOOM_ACTION_MEMBER_OUT:
                Arm(bloom_state_tbl[3]);
                break;
            case BloomAction.BLOOM_ACTION_VAERU_IN:
                Arm(bloom_state_tbl[4], cc_state_tbl[4]);
                break;
            // The with expression changes a copy, so entry 0 of the levels table keeps its own
            // gamma.
            case BloomAction.BLOOM_ACTION_PARADE_IN:
                // The parade keeps the correction off, yet its levels still move towards a lighter gamma.
                Arm(bloom_state_tbl[5], cc_state_tbl[0] with { MasterGamma = 1.25f }, showsLevels: false);
                break;
            case BloomAction.BLOOM_ACTION_LUMHOUR_GP_IN:
                Arm(bloom_state_tbl[6], cc_state_tbl[5]);
                break;
            case BloomAction.BLOOM_ACTION_LUMHOUR_GP_OUT:
                Arm(bloom_state_tbl[7], cc_state_tbl[6], seconds: 5);
                break;
        }
    }
}
