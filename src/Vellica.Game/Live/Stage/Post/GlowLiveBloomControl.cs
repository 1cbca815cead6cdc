namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the lives that end in a second glow costume, which takes some seconds to light up.</summary>
public abstract class GlowLiveBloomControl(float glowSeconds) : QyxBloomControlBase
{
    public enum BloomAction { BLOOM_ACTION_NULL, BLOOM_ACTION_BASE, BLOOM_ACTION_LUMIFLARE_OFF, BLOOM_ACTION_LUMIFLARE_ON }

    private readonly BloomAnimationState[] bloom_state_tbl =
    [
        new(2.4f, new(1, 0.25f, 0.75f), new(0.72f, 15, 4)),
        new(1.5f, new(1, 0.4f, 0.6f), new(0.8f, 12.5f, 3)),
        new(3, new(0.82f, 0.42f, 0.3f), new(0.6f, 16, 0.75f)),
    ];

    private readonly ColorCorrectionAnimationState[] cc_state_tbl =
    [
        new(1.75f, 0.05f, 1, 0.05f, 1),
        new(1.4f, 0.05f, 1, 0, 0.95f),
        new(2.6f, 0.05f, 1, 0.05f, 1),
    ];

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
