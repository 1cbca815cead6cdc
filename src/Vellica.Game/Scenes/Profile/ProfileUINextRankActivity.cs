namespace Vellica.Game.Scenes.Profile;

/// <summary>A balloon that says for a moment how many likes the next rank needs.</summary>
public sealed class ProfileUINextRankActivity : BaseBehaviour
{
    private const float VIS_MAX_TIME = 3;

    private Label m_NextLabel = null!;
    private float m_VisTime;

    public static ProfileUINextRankActivity Layout() => Ui.Group("NextRank", 340, 60).Popping().Hidden()
        .As<ProfileUINextRankActivity>(popup =>
        [
            Ui.Image("Plate", Chrome.Pill(Theme.Accent)).Fill(),
            popup.m_NextLabel = Ui.Label("Text", Theme.Lettering(Theme.Accent, 22) with { Wrap = false }).Fill(14, 4, 14, 8),
        ]);

    public void Open(int number)
    {
        (m_NextLabel.Text, m_VisTime) = ($"次のランクアップまであと{number}いいね", VIS_MAX_TIME);
        On();
    }

    public bool IsVisible => m_VisTime > 0;

    public void Close()
    {
        m_VisTime = 0;
        Off();
    }

    protected override void Update()
    {
        // Frames whose times add up to exactly its time bring it to 0, which must hide it as well.
        if (IsVisible && (m_VisTime -= Time.Delta) <= 0)
            Close();
    }
}
