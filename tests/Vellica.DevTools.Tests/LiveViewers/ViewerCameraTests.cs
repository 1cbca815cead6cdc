using Vellica.DevTools.LiveViewers.Controls;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class ViewerCameraTests : EngineTest
{
    // The plane is given the slit's material at every picture: a plane made later, or one whose material was changed.
    [Fact]
    public void EveryPictureGivesThePlaneTheSlitsMaterial()
    {
        var camera = new SceneObject("Camera");
        var slit = camera.Add<Slit>();
        var control = camera.Add<TavoroPostEffectCameraCtrl>();
        var (source, destination) = (new RenderTarget(8, 8), new RenderTarget(8, 8));
        var planes = new List<MeshRenderer>();
        for (var picture = 0; picture < 3; picture++)
        {
            if (picture == 1)
                planes[0].Owner.DestroyImmediate();
            if (picture != 2)
                planes.Add(new SceneObject("EffectPlane").Add(new MeshRenderer { Mesh = Mesh.Quad() }));
            planes[^1].SharedMaterial = null;

            // No window draws here, so the copy that follows the material cannot be made.
            Assert.Throws<InvalidOperationException>(() => control.OnRenderImage(source, destination));
            Assert.Same(slit.Material, planes[^1].SharedMaterial);
        }
        Assert.False(control.PostEffectState.Value);
    }

    // The switch turns every renderer below the camera on and off, a grandchild's too; the screen effects stay on.
    [Fact]
    public void TheSwitchTurnsTheRenderersAloneOnAndOff()
    {
        var camera = new SceneObject("Camera");
        var slit = camera.Add<Slit>();
        var control = camera.Add<TavoroPostEffectCameraCtrl>();
        var renderers = new[] { camera, new SceneObject("Grandchild", new SceneObject("Child", camera)) }
            .Select(holder => holder.Add(new MeshRenderer { Mesh = Mesh.Quad() })).ToArray();
        var states = new R3.Subject<bool>();
        control.SubscribePostEffect(states);

        states.OnNext(false);
        Assert.Equal((false, false, false, true), (control.PostEffectState.Value, renderers[0].Enabled, renderers[1].Enabled, slit.Enabled));
        states.OnNext(true);
        Assert.Equal((true, true, true, true), (control.PostEffectState.Value, renderers[0].Enabled, renderers[1].Enabled, slit.Enabled));
    }

    // The shadow of an object is listed once for each time it is asked for, with one component.
    [Fact]
    public void AShadowIsMadeOnceAndListedEachTimeItIsAskedFor()
    {
        var control = new SceneObject("Shadows").Add<TavoroShadowCameraCtrl>();
        var holder = new SceneObject("Holder");
        var child = new SceneObject("Child", holder);
        var shadow = control.GetProjectionShadow(holder);

        Assert.Same(shadow, control.GetProjectionShadow(holder));
        Assert.Single(holder.GetAll<TavoroChara3DProjectionShadow>());
        Assert.Equal([shadow, shadow], control.ProjectionShadowObjects);
        Assert.Equal((Layers.ProjShadow, Layers.ProjShadow), (holder.Layer, child.Layer));
    }
}
