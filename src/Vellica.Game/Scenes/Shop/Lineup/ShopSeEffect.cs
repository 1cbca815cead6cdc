namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A sound that plays once when an animation drives <see cref="PlayTiming"/> to 1.</summary>
public sealed class ShopSeEffect : Component
{
    public float PlayTiming;
    public SE seType = SE.NONE;

    private bool playSeFlag;

    /// <summary>Makes it ready to sound again; it sounds at once if the animation already holds at 1.</summary>
    public void Init() => playSeFlag = false;

    protected override void OnEnable() => LateUpdate();

    // After the frame's animations have been sampled.
    protected override void LateUpdate()
    {
        if (playSeFlag || PlayTiming < 1)
            return;
        playSeFlag = true;
        Log.Info("ShopSeEffectSE_" + seType);
        GameManager.Instance.PlaySE(seType);
    }
}
