namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A sound that plays once when an animation drives <see cref="PlayTiming"/> to 1.</summary>
public sealed class ShopSeEffect : Component
{
    public float PlayTiming;
    public SE seType = SE.NONE;

    private bool playSeFlag;

    /// <summary>Makes it ready to sound again.</summary>
    public void Init() => (PlayTiming, playSeFlag) = (0, false);

    protected override void LateUpdate()
    {
        if (playSeFlag || PlayTiming < 1)
            return;
        playSeFlag = true;
        Log.Info("ShopSeEffectSE_" + seType);
        GameManager.Instance.PlaySE(seType);
    }
}
