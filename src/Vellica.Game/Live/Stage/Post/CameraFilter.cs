namespace Vellica.Game.Live.Stage.Post;

/// <summary>
/// A filter of the 3D camera's chain. Those that pass the picture from a source to a destination are image effects; the
/// others work on the finished picture where it lies, once they have attached their pass.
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
