namespace Vellica.Game.Live.Presentation;

/// <summary>Runs the camera, the idols and the effects of a show, be it a live or the costume change before it.</summary>
internal static class ShowClock
{
    /// <summary>Gives the 3D camera the first idol's camera clip of every scene, and starts the first of them.</summary>
    public static TavoroCameraCtrl StartCamera(IEnumerable<QyxDataBaseAnime> scenes, bool isZenthlive = false)
    {
        var (director, camera) = (TavoroChara3DManager.Instance, Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>());
        camera.Init();
        camera.InitCameraAnime();
        camera.ModelObj = director.GetChara(0)?.Owner;
        camera.IsZenthlive = isZenthlive;
        foreach (var scene in scenes)
            camera.AddAnimationClip(scene.Data[0].CameraAnime);
        camera.StartAnime(0, is_loop: false);
        camera.SetUpdate();
        return director.CameraCtrl = camera;
    }

    public static void Advance(TavoroCameraCtrl? camera, float seconds, TavoroLightCtrl? lights = null)
    {
        TavoroChara3DManager.Instance.SetDeltaTimer(seconds);
        camera?.DeltaTime = seconds;
        lights?.DeltaTime = seconds;
        EffectManager.Instance?.UpdateSub(seconds);
        EffectManager.Instance?.UpdateAnime();
    }

    public static void StopCamera(TavoroCameraCtrl? camera)
    {
        if (camera == null)
            return;

        camera.RemoveAnimationClip();
        camera.StreamDispose();
    }
}
