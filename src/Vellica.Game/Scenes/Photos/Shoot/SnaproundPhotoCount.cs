/*
 * Builds two separate pieces, a counter of shots taken over the total and a card of shots left,
 * and SetCount writes both from the same two numbers.
 */
namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The film: the shots taken of all there are, and the shots that are left.</summary>
public sealed class SnaproundPhotoCount : Component
{
    private Label m_CountText = null!;
    private Label m_RemainText = null!;

    /// <summary>
    /// The card is not a child of the counter, so the caller must place it and show or hide it
    /// separately.
    /// </summary>
    public static SnaproundPhotoCount Layout(out SceneObject remainPhotoNum)
    {
        var count = Ui.Label("Count");
        var remain = Ui.Label("Remain", Theme.Heading with { Size = 40 }).Sized(56, 56).At(Anchor.Right, -16);
        remainPhotoNum = Ui.Card("RemainPhotoNum", 168, 64).At(Anchor.Right, -40, -120)
            .With(Ui.Label("Caption", "のこり", Theme.Caption).At(Anchor.Left, 20), remain).Owner;
        var counter = Ui.Counter("PhotoCount", Icon.Photo, count, 160).At(Anchor.TopRight, -120, -36).As<SnaproundPhotoCount>();
        (counter.m_CountText, counter.m_RemainText) = (count, remain);
        return counter;
    }

    /// <summary>
    /// SetCount(3, 10) shows "3/10" and "7"; nothing is clamped.
    /// </summary>
    public void SetCount(int now, int max) =>
        (m_CountText.Text, m_RemainText.Text) = (string.Create(CultureInfo.InvariantCulture, $"{now}/{max}"), (max - now).ToString(CultureInfo.InvariantCulture));
}
