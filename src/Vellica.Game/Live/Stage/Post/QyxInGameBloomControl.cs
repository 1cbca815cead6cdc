namespace Vellica.Game.Live.Stage.Post;

/// <summary>The bloom actions of the ordinary lives.</summary>
public sealed class QyxInGameBloomControl : QyxBloomControlBase
{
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

    public override void BloomAnimationProc()
    {
        switch ((BloomAction)m_anime_type)
        {
            case BloomAction.BLOOM_ACTION_BASE_IN:
                Arm(Plain);
                break;
            case BloomAction.BLOOM_ACTION_IN or BloomAction.BLOOM_ACTION_LUMHOUR_GP_IN:
                Arm(BeforeGlow, BeforeGlowLevels);
                break;
            case BloomAction.BLOOM_ACTION_OUT:
                Arm(new(2.1f, new(0.9f, 0.35f, 0.25f), new(0.55f, 16.5f, 0.75f)), new(2.5f, 0.05f, 1, 0, 1));
                break;
            case BloomAction.BLOOM_ACTION_MEMBER_OUT:
                Arm(new(6.568f, new(0.8562f, 0.4062f, 0.4125f), new(0.55f, 3.4893f, 2)));
                break;
            case BloomAction.BLOOM_ACTION_VAERU_IN:
                Arm(new(3.5f, new(0.8f, 0.2f, 0.67f), new(0.7f, 20, 0.9f)), new(2.3f, 0.05f, 1, 0.05f, 1));
                break;
            case BloomAction.BLOOM_ACTION_PARADE_IN:
                Arm(Plain, new(1.25f, 0.05f, 1, 0.05f, 1), showsLevels: false);
                break;
            case BloomAction.BLOOM_ACTION_LUMHOUR_GP_OUT:
                Arm(SuperGlow, SuperGlowLevels, seconds: 5);
                break;
        }
    }
}
