namespace Vellica.Game.Scenes.Photos.Album;

/// <summary>A mark that turns during an upload, and a tick that stays for a second after a successful one.</summary>
public sealed class UploadWaitAnim : Component
{
    // Degrees a second, clockwise.
    private const float ROT_SPEED = 200;
    private const float END_VIS_TIME = 1;

    private SceneObject m_waitObj = null!;
    private SceneObject m_endObj = null!;

    // Seconds that the tick has left to stay.
    private float endWait;

    public static UploadWaitAnim Layout() => Ui.Group("UploadWait").As<UploadWaitAnim>(marks =>
    [
        Ui.Icon("Waiting", Icon.Refresh, 128).Also(new Spin { DegreesPerSecond = ROT_SPEED }).Hidden().Keep(out marks.m_waitObj),
        Ui.Icon("Done", Icon.Check, 160).Popping().Hidden().Keep(out marks.m_endObj),
    ]);

    /// <summary>From the start of an upload until its end has been shown for a moment.</summary>
    public bool IsWait { get; private set; }

    /// <summary>Both marks put away, ready for the next upload.</summary>
    public void Init()
    {
        m_waitObj.SetActive(false);
        m_endObj.SetActive(false);
        m_waitObj.LocalRotation = Quaternion.Identity;
        (IsWait, endWait) = (false, 0);
    }

    public void StartUploadAnim()
    {
        m_waitObj.SetActive(true);
        m_endObj.SetActive(false);
        (IsWait, endWait) = (true, 0);
    }

    public void StopUploadAnim(bool isSuccess)
    {
        m_waitObj.SetActive(false);
        m_waitObj.LocalRotation = Quaternion.Identity;
        m_endObj.SetActive(isSuccess);
        endWait = END_VIS_TIME;
    }

    protected override void Update()
    {
        if (endWait > 0 && (endWait -= Time.Delta) <= 0)
            Init();
    }
}
