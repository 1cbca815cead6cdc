/*
 * Announces a new friendship with a timed cut-in over a rendered picture. SetText fills the
 * labels, MakeRenderTexture supplies the target that others draw the idols into through
 * CharaModelRenderTexture, and PlayAnim with CutIn starts the clip. That clip lasts three seconds
 * and then passes to the resting clip, which hides the Show group again; IsEndAnim tells a polling
 * caller when this has happened. The controller holds the render target until ReleaseRenderTexture
 * or the next MakeRenderTexture destroys it.
 */
namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>The cut-in that tells of a new friendship, over a picture of the two idols.</summary>
public sealed class FriendApproveUIController : UIController
{
    public const string CutIn = "IN";

    private const string MESSAGE_TEXT = "とトモダチになりました。";
    private const string Rest = "wait";

    // A cut-in may do without any of its labels, and without its animator.
    private Label? m_MessageLabel;
    private Label? m_PlayerNameLabel;
    private Label? m_FriendNameLabel;
    private RawImage m_Texture = null!;
    private string m_PlayAnimStateName = "";
    private RenderTarget? m_CharaModelRenderTexture;

    public RenderTarget? CharaModelRenderTexture => m_CharaModelRenderTexture;

    private Animator? m_Animator => Get<Animator>();

    public static FriendApproveUIController Layout() => Ui.Group("FriendApprove").As<FriendApproveUIController>(cutIn =>
    [
        Ui.Group("Show",
            Ui.Backdrop(Icon.Heart).Blocking(),
            cutIn.m_Texture = Ui.RawImage("Idols", 1280, 720),
            Ui.Sparkles(1100, 600),
            cutIn.m_PlayerNameLabel = Ui.Label("Player", Theme.OnPicture).Verbatim().Sized(320, 40).At(Anchor.Centre, -180, -190),
            cutIn.m_FriendNameLabel = Ui.Label("Friend", Theme.OnPicture).Verbatim().Sized(320, 40).At(Anchor.Centre, 180, -190),
            cutIn.m_MessageLabel = Ui.Label("Message", Theme.Banner with { Size = 48 }).Verbatim().Sized(1100, 72)
                .At(Anchor.Centre, 0, -270))
        .Also(new UiGroup()).Hidden(),
    ]).Animated(
        new UiClip(Rest).Active("Show", (0, false)),
        new UiClip(CutIn, 3).Active("Show", (0, true)).Alpha("Show", (0, 0), (0.3f, 1), (2.7f, 1), (3, 0))
            .Scale("Show/Message", (0, 0), (0.6f, 1, Ease.OutBack)).Then(Rest));

    public void SetText(string playerName, string friendName)
    {
        // The name leads the sentence, so "Aoi" gives "Aoiとトモダチになりました。". A missing label is
        // skipped.
        m_MessageLabel?.Text = friendName + MESSAGE_TEXT;
        m_PlayerNameLabel?.Text = playerName;
        m_FriendNameLabel?.Text = friendName;
    }

    public void PlayAnim(string stateName)
    {
        if (m_Animator is { } animator)
            animator.Play(m_PlayAnimStateName = stateName);
    }

    /// <summary>
    /// The end is seen as a change of state: after three seconds CutIn gives way to Rest, and the
    /// name kept by PlayAnim no longer matches. Rest has no follower, so after PlayAnim(Rest) this
    /// stays false. Without an animator it is true at once, so that a caller who waits for it is
    /// not held up.
    /// </summary>
    public bool IsEndAnim() => m_Animator is null || !IsSameAnimatorState(m_PlayAnimStateName, 0);

    /// <summary>Whether a layer's current state has this name. The cut-in's animation plays on its only layer, 0.</summary>
    public bool IsSameAnimatorState(string stateName, int layer) => layer == 0 && m_Animator?.IsIn(stateName) == true;

    public void MakeRenderTexture()
    {
        // The old target goes first, or a second call would lose the only reference to it here.
        ReleaseRenderTexture();
        SetRenderTexture(m_CharaModelRenderTexture = new RenderTarget(1280, 720, depth: true));
    }

    public void ReleaseRenderTexture()
    {
        m_CharaModelRenderTexture?.Destroy();
        m_CharaModelRenderTexture = null;
    }

    public void SetRenderTexture(Texture? texture) => m_Texture.Texture = texture;
}
