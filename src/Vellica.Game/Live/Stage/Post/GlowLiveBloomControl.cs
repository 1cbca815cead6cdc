namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the lives that end in a second glow costume, which takes some seconds to light up.</summary>
public abstract class GlowLiveBloomControl(float glowSeconds) : QyxBloomControlBase
{
    public enum BloomAction { BLOOM_ACTION_NULL, BLOOM_ACTION_BASE, BLOOM_ACTION_LUMIFLARE_OFF, BLOOM_ACTION_LUMIFLARE_ON }

    private readonly BloomAnimationState[] bloom_state_tbl = [BaseBloom, LitBloom, GlowBloom];

    private readonly ColorCorrectionAnimationState[] cc_state_tbl = [BaseLevels, LitLevels, GlowLevels];

    public override void BloomAnimationProc()
    {
        switch ((BloomAction)m_anime_type)
        {
            case BloomAction.BLOOM_ACTION_BASE:
                Arm(bloom_state_tbl[0]);
                break;
            case BloomAction.BLOOM_ACTION_LUMIFLARE_OFF:
                Arm(bloom_state_tbl[1], cc_state_tbl[1]);
                break;
            case BloomAction.BLOOM_ACTION_LUMIFLARE_ON:
                Arm(bloom_state_tbl[2], cc_state_tbl[2], glowSeconds);
                break;
        }
    }
}
