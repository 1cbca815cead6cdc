/*
 * Start points the camera at two targets, one for the picture and one for its depth, and hooks
 * Defocus in after the geometry. Defocus blurs a copy of the picture, mixes it with the sharp one
 * by depth and writes the result back. OnPostRender then publishes the focus and outline values to
 * all shaders and copies the picture to the screen, which the camera no longer draws to itself.
 * OnDestroy undoes all of this.
 */
namespace Vellica.Game.Character.ImageEffects;

/// <summary>Gives the camera beside it a depth of field, and tells the shaders how wide an outline is.</summary>
public sealed class PostEffect : Component, ICameraHooks
{
    private const float BaseFov = 30;
    /// <summary>
    /// The second of the two passes registered for the copy shader.
    /// </summary>
    private const int ScreenPass = 1;

    public float regFarZ = 800;
    public float regFocusZ = 500;
    public float regFocalDepth = 300;
    public float regOutlineThicknessX = 7;
    public float regOutlineThicknessY = 7;
    public float regOutlineFar = 800;
    public float regOutlineZBias = 0.01f;
    public Color regOutlineColor = Color.Green;

    private static readonly ShaderProperty Tex0Id = "tex0Sampler";
    private static readonly ShaderProperty regFarZ_ID = nameof(regFarZ);
    private static readonly ShaderProperty regFocusZ_ID = nameof(regFocusZ);
    private static readonly ShaderProperty regFocalDepth_ID = nameof(regFocalDepth);
    private static readonly ShaderProperty regOutlineThicknessX_ID = nameof(regOutlineThicknessX);
    private static readonly ShaderProperty regOutlineThicknessY_ID = nameof(regOutlineThicknessY);
    private static readonly ShaderProperty regOutlineFar_ID = nameof(regOutlineFar);
    private static readonly ShaderProperty regOutlineZBias_ID = nameof(regOutlineZBias);
    private static readonly ShaderProperty regOutlineColor_ID = nameof(regOutlineColor);

    private readonly Material m_CopyMaterial = EffectShaders.NewMaterial(EffectShaders.Copy);
    private readonly Material m_BlurMaterial = EffectShaders.NewMaterial(EffectShaders.Blur);
    private readonly Material m_DofMaterial = EffectShaders.NewMaterial(EffectShaders.DepthOfField);

    // Nothing draws with these two: the outline is drawn with the idols, and the picture is not toned here.
    internal Material m_HighPassMaterial { get; } = PostShaders.NewMaterial(PostShaders.HighPass);
    internal Material m_OutlineMaterial { get; } = EffectShaders.NewMaterial(EffectShaders.DepthOutline);

    /// <summary>The cameras this effect has equipped, each with the buffer it gave it.</summary>
    private readonly Dictionary<Camera, CommandBuffer> m_Cameras = [];

    private CommandBuffer? commandBuffer;

    /// <summary>The picture, and its depth.</summary>
    private RenderTarget[] RT = [];

    /// <summary>
    /// The shorter side of the screen gets the full width and the longer one less, so that the line
    /// looks equally thick both ways: at an aspect of 2, x is half of y.
    /// </summary>
    public void BindOutline(float thickness, float falloff, float depthBias)
    {
        if (Get<Camera>() is not { } camera)
        {
            return;
        }

        // The line follows only half of a zoom.
        var zoom = MathF.Tan(BaseFov / 2 * Calc.DegToRad) / MathF.Tan((camera.FieldOfView + BaseFov) / 4 * Calc.DegToRad);
        // At a field of view of 30 the zoom is 1, and a thickness of 0.1 gives about 0.00012. At
        // 60 it is about 0.65, where a full zoom would give 0.46.
        var width = zoom * thickness / 1024 * 1.2f;
        (regOutlineThicknessX, regOutlineThicknessY) =
            camera.Aspect < 1 ? (width, width * camera.Aspect) : (width / camera.Aspect, width);
        (regOutlineFar, regOutlineZBias) = (falloff, 0.04f);
    }

    public void OnPostRender()
    {
        // The buffer exists only between a Start that found a camera and OnDestroy, so this also
        // guards RT[0] below.
        if (commandBuffer is null || !GameLoop.DrawsThisFrame)
        {
            return;
        }

        var globals = Shader.Globals;
        globals.SetFloat(regFarZ_ID, regFarZ);
        globals.SetFloat(regFocusZ_ID, regFocusZ);
        globals.SetFloat(regFocalDepth_ID, regFocalDepth);
        globals.SetFloat(regOutlineThicknessX_ID, regOutlineThicknessX);
        globals.SetFloat(regOutlineThicknessY_ID, regOutlineThicknessY);
        globals.SetFloat(regOutlineFar_ID, regOutlineFar);
        globals.SetFloat(regOutlineZBias_ID, regOutlineZBias);
        globals.SetColor(regOutlineColor_ID, regOutlineColor);
        Graphics.Blit(RT[0], null, m_CopyMaterial, ScreenPass);
    }

    /// <summary>
    /// Focus values set before this runs are overwritten here, and so are the outline's, through
    /// BindOutline.
    /// </summary>
    protected override void Start()
    {
        if (Get<Camera>() is not { } camera || m_Cameras.ContainsKey(camera))
        {
            return;
        }

        (regFocalDepth, regFarZ, regFocusZ) = (300, 800, 500);
        BindOutline(0.1f, 30, 0);
        // Both take the screen's size at this moment. The second receives the depth that the focus
        // shader reads as DepthSampler.
        RT = [new(Screen.Width, Screen.Height, depth: true), new(Screen.Width, Screen.Height)];
        (camera.Target, camera.SecondTarget) = (RT[0], RT[1]);
        m_DofMaterial.SetTexture(Tex0Id, RT[0]);
        m_DofMaterial.SetTexture("DepthSampler", RT[1]);
        commandBuffer = m_Cameras[camera] = new CommandBuffer("GrabScreenAndPostEffect", Defocus);
        camera.AddCommandBuffer(CameraEvent.AfterGeometry, commandBuffer);
    }

    /// <summary>Gives the cameras back their own targets, so that they go on drawing to the screen.</summary>
    protected override void OnDestroy()
    {
        foreach (var (camera, buffer) in m_Cameras)
        {
            camera.RemoveCommandBuffer(buffer);
            // A camera that has since been given another target keeps it.
            if (camera.Target == RT[0])
                (camera.Target, camera.SecondTarget) = (null, null);
        }

        m_Cameras.Clear();
        commandBuffer = null;
        // Destroyed only after the cameras have let go of them.
        foreach (var target in RT)
            target.Destroy();
        RT = [];
    }

    private void Defocus(RenderTarget picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (sharp, blurred, spare) =
            (RenderTarget.Rent(width, height, name: "_ScreenCopyTexture"), RenderTarget.Rent(width / 2, height / 2, name: "_Temp1"),
            RenderTarget.Rent(width / 2, height / 2, name: "_Temp2"));
        // The picture is also where the result ends up, so the work is done on copies and no blit
        // reads the target it writes.
        Graphics.Blit(picture, sharp);
        Graphics.Blit(sharp, blurred);
        // Two rounds, with steps of 2 and then 4 pixels of the full picture, which are 1 and 2
        // texels at half size. Each round blurs across into spare and down into blurred, so the
        // result always ends in blurred.
        for (var pixels = 2f; pixels <= 4; pixels += 2)
        {
            Blur(blurred, spare, new Vector2(pixels / width, 0));
            Blur(spare, blurred, new Vector2(0, pixels / height));
        }

        Shader.Globals.SetTexture("_GrabBlurTexture", blurred);
        Shader.Globals.SetTexture("tex1Sampler", blurred);
        var focused = RenderTarget.Rent(width, height, name: "_Temp3");
        // A photograph draws into a target of its own size in place of the camera's first one.
        m_DofMaterial.SetTexture(Tex0Id, picture);
        Graphics.Blit(sharp, focused, m_DofMaterial);
        Shader.Globals.SetTexture("_DofTexture", focused);
        Graphics.Blit(focused, picture);
        // Rented targets go back only after the last blit that reads them.
        sharp.Return();
        blurred.Return();
        spare.Return();
        focused.Return();
    }

    /// <summary>
    /// The step is a fraction of the picture, and is set just before the blit because each call
    /// needs its own.
    /// </summary>
    private void Blur(RenderTarget from, RenderTarget to, Vector2 step)
    {
        Shader.Globals.SetVector("offsets", new Vector4(step, 0, 0));
        Graphics.Blit(from, to, m_BlurMaterial);
    }
}
