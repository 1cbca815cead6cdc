/*
 * Hands its state, off at first, to the viewer's post-effect subscription; a click or SetSetSet
 * flips it.
 */
using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The live viewer's post-effect switch.</summary>
public sealed class XJDebugPostEffectVisible : ViewerButton
{
    public ReactiveProperty<bool> PostEffectState { get; } = new();

    public void SetSetSet() => Flip(PostEffectState);

    protected override void Start() => ActAsToggle(PostEffectState, Viewer.SubscribePostEffect);
}
