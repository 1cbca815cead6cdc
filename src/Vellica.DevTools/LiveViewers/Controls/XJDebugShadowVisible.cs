/*
 * Hands a state that starts off to the viewer's shadow subscription and flips it at each click.
 */
using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The live viewer's shadow switch.</summary>
public sealed class XJDebugShadowVisible : ViewerButton
{
    public ReactiveProperty<bool> ShadowState { get; } = new();

    protected override void Start() => ActAsToggle(ShadowState, Viewer.SubscribeShadow);
}
