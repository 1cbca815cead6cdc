using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>The enabled components that want to know when cameras draw their objects, and what each has been told.</summary>
internal static class DrawnObjects
{
    // Replaced rather than changed, so that a hook may enable or disable another during a walk.
    private static Watch[] _watches = [];

    private static int _lastPass;

    // A hook may draw a camera; the objects of that inner pass are not told, or a hook could call itself without end.
    private static bool _isTelling;

    internal static void SetMembership(Component component, bool isEnabled)
    {
        if (component is not IDrawnObjectHooks hooks)
            return;
        _watches = isEnabled
            ? [.. _watches, new Watch(component, hooks)]
            : Array.FindAll(_watches, watch => !ReferenceEquals(watch.Component, component));
    }

    /// <summary>
    /// Tells each watched object that the camera sees that it is about to be drawn, once all have been told whether they have
    /// just come into sight.
    /// </summary>
    /// <returns>The pass to hand to <see cref="TellDrawn"/>, 0 when nothing was told.</returns>
    internal static int TellSeen(Camera camera, in Frustum frustum)
    {
        if (_watches.Length == 0 || _isTelling)
            return 0;

        var pass = ++_lastPass;
        _isTelling = true;
        try
        {
            foreach (var watch in _watches)
            {
                if (!watch.Component.IsActiveAndEnabled || !IsSeen(watch.Component.Owner, camera, frustum))
                    continue;

                (watch.ToldInPass, watch.IsSeenThisFrame) = (pass, true);
                if (!watch.IsVisible)
                {
                    watch.IsVisible = true;
                    Tell(watch, Moment.BecameVisible);
                }
            }

            TellPass(pass, Moment.WillRender);
        }
        finally
        {
            _isTelling = false;
        }

        return pass;
    }

    /// <summary>Tells the objects that a pass saw that its camera has drawn.</summary>
    internal static void TellDrawn(int pass)
    {
        if (pass == 0)
            return;

        _isTelling = true;
        try
        {
            TellPass(pass, Moment.Rendered);
        }
        finally
        {
            _isTelling = false;
        }
    }

    /// <summary>After a drawn frame: the objects that no camera saw since the last one, and that one had, are told so.</summary>
    internal static void EndFrame()
    {
        foreach (var watch in _watches)
        {
            var wasHidden = watch.IsVisible && !watch.IsSeenThisFrame;
            (watch.IsVisible, watch.IsSeenThisFrame) = (watch.IsSeenThisFrame, false);
            if (wasHidden && watch.Component.IsActiveAndEnabled)
                Tell(watch, Moment.BecameInvisible);
        }
    }

    // Seen as the draw list sees it: by the camera's layers, and by a renderer of its own in view.
    private static bool IsSeen(SceneObject owner, Camera camera, in Frustum frustum)
    {
        if (!camera.Sees(owner.Layer))
            return false;
        foreach (var component in owner.Components)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer && renderer.IsInView(frustum))
                return true;
        }

        return false;
    }

    private static void TellPass(int pass, Moment moment)
    {
        foreach (var watch in _watches)
        {
            if (watch.ToldInPass == pass && watch.Component.IsActiveAndEnabled)
                Tell(watch, moment);
        }
    }

    private static void Tell(Watch watch, Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.BecameVisible: watch.Hooks.OnBecameVisible(); break;
                case Moment.WillRender: watch.Hooks.OnWillRender(); break;
                case Moment.Rendered: watch.Hooks.OnRenderObject(); break;
                case Moment.BecameInvisible: watch.Hooks.OnBecameInvisible(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private enum Moment { BecameVisible, WillRender, Rendered, BecameInvisible }

    private sealed class Watch(Component component, IDrawnObjectHooks hooks)
    {
        public Component Component { get; } = component;

        public IDrawnObjectHooks Hooks { get; } = hooks;

        public int ToldInPass { get; set; }

        public bool IsSeenThisFrame { get; set; }

        /// <summary>Some camera saw the object in the last drawn frame, or has in this one.</summary>
        public bool IsVisible { get; set; }
    }
}
