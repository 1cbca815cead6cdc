namespace Vellica.Game.Scenes.Theater;

/// <summary>Copies the picture that one image shows into another whenever it changes, such as a movie into its backdrop.</summary>
public sealed class MovieTheaterSyncMovieImage : Component
{
    private RawImage? m_rawImage;
    private RawImage? m_texture;
    private Texture? m_tmpTexture;

    /// <summary>Aims the copy at another image; without it the image copies into itself.</summary>
    public void SetTarget(RawImage target) => m_texture = target;

    protected override void Start()
    {
        m_rawImage = Get<RawImage>();
        m_texture ??= m_rawImage;
    }

    protected override void Update()
    {
        if (m_rawImage == null || m_rawImage.Texture == m_tmpTexture)
            return;
        m_tmpTexture = m_rawImage.Texture;
        if (m_texture != null)
            m_texture.Texture = m_tmpTexture;
    }
}
