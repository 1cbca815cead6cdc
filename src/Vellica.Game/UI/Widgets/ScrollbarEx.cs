namespace Vellica.Game.UI.Widgets;

/// <summary>Lets a scroll view stretch past its ends only while this, its bar, is shown.</summary>
public sealed class ScrollbarEx : Component
{
    public ScrollView? m_scrollRect;

    protected override void OnEnable() => m_scrollRect?.Movement = ScrollMovement.Elastic;

    protected override void OnDisable() => m_scrollRect?.Movement = ScrollMovement.Clamped;
}
