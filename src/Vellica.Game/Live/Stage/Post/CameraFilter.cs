namespace Vellica.Game.Live.Stage.Post;

/// <summary>
/// A filter that works on the camera's finished picture where it lies. An image effect would have the scene drawn off
/// screen and copied twice, which the software renderer cannot afford.
/// </summary>
public abstract class CameraFilter : Component
{
    [NotCloned]
    private CommandBuffer? _pass;

    public abstract void Initialize();

    public virtual void Release() => Detach();

    /// <summary>Has the camera run some drawing after its image effects whenever this filter is enabled.</summary>
    protected void Attach(string name, Action<RenderTarget> draw)
    {
        Detach();
        _pass = new CommandBuffer(name, picture =>
        {
            if (Enabled)
                draw(picture);
        });
        Get<Camera>()?.AddCommandBuffer(CameraEvent.AfterImageEffects, _pass);
    }

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        if (_pass is not null)
            Get<Camera>()?.RemoveCommandBuffer(_pass);
        _pass = null;
    }
}
