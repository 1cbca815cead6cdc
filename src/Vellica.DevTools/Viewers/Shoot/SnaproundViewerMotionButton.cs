/*
 * Shows one situation of the shoot as a tappable card that the select window clones for each
 * entry. Layout builds the card and keeps its parts in fields, which SetData then fills, so
 * SetData needs a card that came from Layout or was cloned from one.
 */
namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>A situation of the list: its thumbnail and its name.</summary>
public sealed class SnaproundViewerMotionButton : Component
{
    private Button m_Button = null!;
    private Image m_Thumbnail = null!;
    private Label m_Title = null!;

    public static SnaproundViewerMotionButton Layout() => Ui.Card("Situation", 176, 176).Tappable()
        .As<SnaproundViewerMotionButton>(row =>
        [
            row.m_Thumbnail = Ui.Image("Thumbnail", 136, 124).At(Anchor.Top, 0, -12),
            row.m_Title = Ui.Label("Title", "", Theme.Caption).Sized(160, 32).At(Anchor.Bottom, 0, 8),
        ]).Set(static row => row.m_Button = row.Require<Button>());

    /// <summary>Without an action, the button keeps the one it has.</summary>
    public void SetData(ShootingSituationMasterDataModel situation, Action? onClick)
    {
        m_Thumbnail.Sprite = Sys.Repository.GetSnaproundThumbnail_Motion(situation.mtNumber);
        m_Title.Text = situation.name;
        if (onClick is null)
            return;
        // Handlers add up on a button, so the old ones go first; otherwise a card filled twice
        // would run both actions on one tap.
        m_Button.Clicked.RemoveAllListeners();
        m_Button.Clicked.AddListener(onClick);
    }
}
