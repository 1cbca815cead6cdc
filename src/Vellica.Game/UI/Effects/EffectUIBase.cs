namespace Vellica.Game.UI.Effects;

/// <summary>A screen effect that removes itself when its time is up.</summary>
public class EffectUIBase : Component
{
    public EFFECT_UI_NO _No;
    public bool _IsNotAutoKill;

    /// <summary>The seconds that it has left.</summary>
    public float _AutoKillTimer;

    public virtual void StartAnim()
    {
        // An effect that is a still picture has nothing to start.
    }

    protected override void Update()
    {
        if (!_IsNotAutoKill && (_AutoKillTimer -= Time.Delta) <= 0)
        {
            Owner.Destroy();
        }
    }
}
