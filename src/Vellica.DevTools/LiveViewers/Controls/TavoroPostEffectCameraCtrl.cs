using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>
/// Shows its camera's picture, through the slit effect beside it, on the object "EffectPlane". Its switch turns the
/// renderers below it on and off.
/// </summary>
public sealed class TavoroPostEffectCameraCtrl : Component, IImageEffect
{
    private Mosaic? m_Mosaic;
    private Slit m_Slit = null!;
    private Hole? m_Hole;
    private TavoroCopy? m_TavoroCopy;
    private SceneObject? _plane;

    public ReactiveProperty<bool> PostEffectState { get; } = new();

    public void SubscribePostEffect(Observable<bool> states) => states.Subscribe(isOn =>
    {
        PostEffectState.Value = isOn;
        GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = isOn);
    }).TieTo(this);

    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        // The plane is looked for again once it is gone, and given the slit's material at every picture.
        if (_plane != null || (_plane = World.Find("EffectPlane")) != null)
            _plane.Require<Renderer>().SharedMaterial = m_Slit.Material;
        if (m_Slit.texture is RenderTarget picture)
            Graphics.Blit(source, picture, m_Slit.Material);
        Graphics.Blit(source, destination);
    }

    protected override void Awake() =>
        (m_Mosaic, m_Slit, m_Hole, m_TavoroCopy) =
        (Get<Mosaic>(), Require<Slit>(), Owner.GetAll<Hole>().Find(effect => effect is not TavoroCopy), Get<TavoroCopy>());
}
