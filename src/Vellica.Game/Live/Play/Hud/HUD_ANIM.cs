namespace Vellica.Game.Live.Play.Hud;

/// <summary>The states that the animators of the live's HUD go by.</summary>
public enum HUD_ANIM
{
    wait,
    IN,
    LOOP,
    OUT,
    OUT_fail,
    OUT_success,
    gray,
    fail,
    success_s,
    success_m,
    success_l,
    Default,
}
