/*
 * Places and lights the view's camera. Pose and lens values are only stored until InitCamera
 * writes them to the camera in use; its longer overloads store their arguments, then end in the
 * one without parameters. The camera's object is taken on the first InitCamera or LightInit and
 * then kept, so a scene's own camera has to go to SetRenderCamera before either. Init ends in
 * ResetCamera, so a pose applied earlier is lost.
 */
namespace Vellica.Scene.Common.View;

public partial class Common3DController
{
    public const float DEFAULT_FAR = 100;
    public const float DEFAULT_FOV = 46;

    private const float NeutralLight = 0.5f;

    // Idols face +z.
    private static readonly Vector3 FacingIdols = new(0, 180, 0);

    public Vector3 camera_positon { get; set; }

    public Vector3 camera_rotate { get; set; } = FacingIdols;

    public float camera_fov { get; set; } = DEFAULT_FOV;

    public float camera_near { get; set; } = 1;

    public float camera_far { get; set; } = DEFAULT_FAR;

    /// <summary>The scene's own camera; without one the view uses the common 3D camera.</summary>
    public Camera? RenderCamera { get; private set; }

    /// <summary>The object of the camera in use, once the view has touched it.</summary>
    public SceneObject? Camera3D { get; protected set; }

    public TavoroDirLight? DirLight { get; protected set; }

    /// <summary>
    /// Null until LightInit runs, which Init reaches only when it builds the first idols, not when
    /// it reuses them.
    /// </summary>
    public TavoroLightCtrl? LightCtrl { get; private set; }

    /// <summary>The camera that the view moves: its own, or the common 3D camera.</summary>
    protected Camera ViewCamera => RenderCamera != null ? RenderCamera : Sys.CmnUI.Camera3D;

    public void SetRenderCamera(Camera? camera) => RenderCamera = camera;

    public void InitCamera()
    {
        Camera3D ??= ViewCamera.Owner;
        Camera3D.LocalPosition = camera_positon;
        Camera3D.LocalEulerAngles = camera_rotate;
        DirLight = LightOf(Camera3D);
        (ViewCamera.Near, ViewCamera.Far, ViewCamera.FieldOfView) = (camera_near, camera_far, camera_fov);
    }

    /// <summary>
    /// Overwrites the stored rotation with the half turn toward the idols, but keeps the stored
    /// near distance, 1 unless changed.
    /// </summary>
    public void InitCamera(Vector3 position, float fov, float far) => InitCamera(position, FacingIdols, fov, far);

    public void InitCamera(Vector3 position, Vector3 rotation, float fov, float far) =>
        InitCamera(position, rotation, fov, camera_near, far);

    public void InitCamera(Vector3 position, Vector3 rotation, float fov, float near, float far)
    {
        (camera_positon, camera_rotate) = (position, rotation);
        (camera_fov, camera_near, camera_far) = (fov, near, far);
        InitCamera();
    }

    public void SetCameraVisible(bool visible) => (Camera3D?.Get<Camera>() ?? ViewCamera).Enabled = visible;

    /// <summary>
    /// Resets the pose and the light's intensity only; near, far and field of view stay as
    /// InitCamera set them. OnDestroy calls it too, even for a view that never touched a camera.
    /// </summary>
    public void ResetCamera()
    {
        if (Camera3D == null)
            return;
        Camera3D.LocalPosition = Vector3.Zero;
        Camera3D.EulerAngles = FacingIdols;
        DirLight = LightOf(Camera3D);
        DirLight?.Get<Light>()?.Intensity = NeutralLight;
    }

    /// <summary>Makes the camera's light follow it.</summary>
    public virtual void LightInit()
    {
        Camera3D ??= ViewCamera.Owner;
        // The scene's own camera takes precedence here, even over a Camera3D kept from before.
        var lit = RenderCamera?.Owner ?? Camera3D;
        DirLight = LightOf(lit);
        DirLight?.SetCamera(ViewCamera);
        LightCtrl = lit.Require<TavoroLightCtrl>();
        LightCtrl.Init();
        LightCtrl.SetDirLight(DirLight);
        LightCtrl.InitLightAnimation(0);
        LightCtrl.SetUpdate();
    }

    /// <summary>
    /// Null if the object has no such light; ResetCamera then skips the intensity.
    /// </summary>
    private static TavoroDirLight? LightOf(SceneObject camera) => camera.Find("DirectionalLight")?.Get<TavoroDirLight>();
}
