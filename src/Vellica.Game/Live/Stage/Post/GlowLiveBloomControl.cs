namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the lives that end in a second glow costume, which takes some seconds to light up.</summary>
public abstract class GlowLiveBloomControl(float glowSeconds) : QyxBloomControlBase
{
    public enum BloomAction { BLOOM_ACTION_NULL, BLOOM_ACTION_BASE, BLOOM_ACTION_LUMIFLARE_OFF, BLOOM_ACTION_LUMIFLARE_ON }

    public override void BloomAnimationProc()
    {
        switch ((BloomAction)m_anime_type)
        {
            case BloomAction.BLOOM_ACTION_BASE:
                Arm(Plain);
                break;
            case BloomAction.BLOOM_ACTION_LUMIFLARE_OFF:
                Arm(BeforeGlow, BeforeGlowLevels);
                break;
            case BloomAction.BLOOM_ACTION_LUMIFLARE_ON:
                Arm(SuperGlow, SuperGlowLevels, glowSeconds);
                break;
        }
    }
}
