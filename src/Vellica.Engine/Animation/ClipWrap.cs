namespace Vellica.Engine.Animation;

/// <summary>What a clip does when its time passes its end.</summary>
public enum ClipWrap
{
    /// <summary>It stops, leaving its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>It shows its last pose and goes on counting as playing.</summary>
    Hold,
}
