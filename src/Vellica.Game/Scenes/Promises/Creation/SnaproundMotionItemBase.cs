namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The card of a shooting situation, or of a slot that waits for one.</summary>
public sealed class SnaproundMotionItemBase : Component
{
    private Image m_Thumbnail = null!;
    private Label m_MotionName = null!;
    private SceneObject _mark = null!;

    public ShootingSituationMasterDataModel? SituationDataModel { get; private set; }

    /// <param name="mark">What <see cref="SetMarked"/> shows.</param>
    public static SnaproundMotionItemBase Layout(string name, Tone tone, Image mark, Action onClick) =>
        Ui.Card(name, 164, 196, tone).As<SnaproundMotionItemBase>(item =>
        [
            Ui.Group("Clip", 148, 136, item.m_Thumbnail = Ui.Image("Thumbnail", 148, 136)).Masked(12).At(Anchor.Top, 0, -8),
            item.m_MotionName = Ui.Label("Name", Theme.Strong with { Size = 20, Wrap = false }).Sized(152, 44)
                .At(Anchor.Bottom, 0, 4),
            mark.Keep(out item._mark),
        ]).Set(item => item.Tappable().Cmn(SE.NONE).Setup(onClick));

    public void Init(ShootingSituationMasterDataModel? situation)
    {
        (SituationDataModel, m_MotionName.Text) = (situation, situation?.name ?? "");
        m_Thumbnail.Sprite = situation is null
            ? Chrome.Sticker(Icon.Camera, 136, Tone.Silver)
            : Sys.Repository.GetSnaproundThumbnail_Motion(situation.mtNumber);
        m_Thumbnail.Alpha = situation is null ? 0.4f : 1;
    }

    public void SetMarked(bool isMarked) => _mark.SetActive(isMarked);
}
