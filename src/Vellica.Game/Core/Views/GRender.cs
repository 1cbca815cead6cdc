namespace Vellica.Game.Core.Views;

/// <summary>Films an idol against white and against black, and shows the two as one picture with a clear ground.</summary>
public sealed class GRender : Component
{
    private const string ShaderName = "UI/GRenderShader";

    /// <summary>The largest side of a picture that grows with the screen: twice the layout at 1280 by 720.</summary>
    private const int LargestSide = 2048;

    // The more the two grounds differ at a pixel, the less of it the subject covers.
    private const string Fragment = """
        uniform sampler2D _BlackTex;
        uniform float _Grey = 0.0;

        void main()
        {
            vec3 onBlack = texture(_BlackTex, v_uv).rgb;
            float cover = clamp(1.0 - (texture(_MainTex, v_uv).g - onBlack.g), 0.0, 1.0);
            vec3 color = onBlack / max(cover, 0.004);
            color = mix(color, vec3(dot(color, vec3(0.299, 0.587, 0.114))), _Grey);
            fragColor = vec4(color, cover) * v_color;
        }
        """;

    private Camera? m_WhiteCamera;
    private Camera? m_BlackCamera;
    private RenderTarget? m_WhiteTexture;
    private RenderTarget? m_BlackTexture;
    private Material? m_Material;
    private RawImage? m_Image;
    private Vector2 m_TextureSize = new(1024);
    private bool m_OwnsTextures;
    private bool isReleaseCamera = true;
    private float m_OrthographicSize = 3.2f;

    static GRender() => Shader.Register(new Shader(ShaderName, RenderQueues.Transparent, ShaderPass.Flat(Fragment)));

    public float orthographicSize
    {
        get => m_OrthographicSize;
        set
        {
            m_OrthographicSize = value;
            ChangeCameraSize(m_WhiteCamera);
            ChangeCameraSize(m_BlackCamera);
        }
    }

    public bool grey
    {
        get => m_Material?.GetFloat("_Grey") > 0;
        set => m_Material?.SetFloat("_Grey", value ? 1 : 0);
    }

    public Vector3 Center => Owner.Position;

    /// <summary>
    /// Whether the two cameras film her. Each draws all that it sees into its picture every frame, so a scene stops them while
    /// her picture is hidden (behind the white of its loading) and starts them in the frame that first shows it: cameras that
    /// draw into pictures draw before the screen's, so that frame shows her filmed afresh.
    /// </summary>
    public bool IsFilming
    {
        get => m_WhiteCamera is { Enabled: true } || m_BlackCamera is { Enabled: true };
        set
        {
            m_WhiteCamera?.Enabled = value;
            m_BlackCamera?.Enabled = value;
        }
    }

    private void ChangeCameraSize(Camera? camera) => camera?.OrthographicSize = m_OrthographicSize;

    /// <summary>Makes an object that films along its +z with cameras of its own.</summary>
    public static GRender Create(string name, Vector3 position, Vector3 angle, Vector2 size, RawImage? image, SceneObject? parent)
    {
        var rig = new SceneObject(name, parent) { LocalPosition = position, LocalEulerAngles = angle };
        return Create(rig, size, image, rig.Parent, white: null, black: null, releaseCamera: true);
    }

    /// <summary>Films with the caller's camera, and a twin of it for the black ground.</summary>
    public static GRender Create(SceneObject owner, Vector2 size, RawImage? image, SceneObject? parent, Camera white) =>
        Create(owner, size, image, parent, white, null, releaseCamera: false);

    /// <param name="parent">Not used: the renderer stays where the object is.</param>
    public static GRender Create(
        SceneObject owner, Vector2 size, RawImage? image, SceneObject? parent, Camera? white, Camera? black, bool releaseCamera)
    {
        var render = owner.Add(new GRender { m_TextureSize = size, m_Image = image, isReleaseCamera = releaseCamera });
        render.SetCamera(white, black);
        render.SetUp();
        return render;
    }

    public void AddImage(RawImage? image)
    {
        if (image == null)
            return;
        image.Texture = m_WhiteTexture;
        image.Material = m_Material ?? image.Material;
    }

    public void SetRenderTexture(RenderTarget? white, RenderTarget? black) => (m_WhiteTexture, m_BlackTexture) = (white, black);

    public void SetCamera(Camera? white, Camera? black) => (m_WhiteCamera, m_BlackCamera) = (white, black);

    protected override void Start() => SetUp();

    protected override void OnEnable() => Screen.Resized += Refit;

    protected override void OnDisable() => Screen.Resized -= Refit;

    protected override void OnDestroy()
    {
        m_Material?.Destroy();
        m_WhiteTexture?.Destroy();
        m_BlackTexture?.Destroy();
        if (!isReleaseCamera)
            return;
        m_WhiteCamera?.Owner.Destroy();
        m_BlackCamera?.Owner.Destroy();
    }

    private static Camera Duplicate(Camera white)
    {
        var place = white.Owner;
        var black = new SceneObject("Camera Black", place.Parent).Add<Camera>();
        black.CopyFrom(white);
        (white.Background, black.Background) = (Color.White, Color.Black);
        (black.Owner.LocalPosition, black.Owner.LocalRotation) = (place.LocalPosition, place.LocalRotation);
        black.Owner.LocalScale = place.LocalScale;
        return black;
    }

    private void SetUp()
    {
        if (m_WhiteCamera is null)
        {
            m_WhiteCamera = CreateCamera("White Camera", Color.White);
            m_BlackCamera ??= CreateCamera("Black Camera", Color.Black);
        }
        else
        {
            m_BlackCamera ??= Duplicate(m_WhiteCamera);
        }

        m_OwnsTextures |= m_WhiteTexture is null;
        m_WhiteCamera.Target = m_WhiteTexture ??= CreateTexture();
        m_BlackCamera.Target = m_BlackTexture ??= CreateTexture();
        m_Material ??= new Material(ShaderName);
        m_Material.MainTexture = m_WhiteTexture;
        m_Material.SetTexture("_BlackTex", m_BlackTexture);
        AddImage(m_Image);
    }

    private RenderTarget CreateTexture()
    {
        // One sample a pixel, whatever the screen's anti-aliasing.
        var (width, height) = PixelSize();
        return new RenderTarget(width, height, depth: true) { IsAntiAliased = false };
    }

    /// <summary>
    /// The asked-for size, or the size her picture covers on the screen where that is larger, so a big window shows
    /// her as sharply as the usual one.
    /// </summary>
    private (int Width, int Height) PixelSize()
    {
        var shown = m_Image is null ? Vector2.Zero : m_Image.Box.Size * UiRoot.PixelsPerUnit;
        var size = Vector2.Max(m_TextureSize, shown);
        size *= MathF.Min(1, LargestSide / MathF.Max(size.X, size.Y));
        return ((int)size.X, (int)size.Y);
    }

    // A target keeps its size, so a window that grows or shrinks gets new ones.
    private void Refit()
    {
        if (!m_OwnsTextures || m_WhiteTexture is null || PixelSize() == (m_WhiteTexture.Width, m_WhiteTexture.Height))
            return;
        m_WhiteTexture.Destroy();
        m_BlackTexture?.Destroy();
        (m_WhiteTexture, m_BlackTexture) = (null, null);
        SetUp();
    }

    private Camera CreateCamera(string name, Color ground) => new SceneObject(name, Owner).Add(new Camera
    {
        Background = ground,
        Clear = ClearMode.SolidColor,
        CullingMask = Layers.WorldMask,
        OrthographicSize = orthographicSize,
        FieldOfView = 30,
        Near = 10,
        Far = 1000,
    });
}
