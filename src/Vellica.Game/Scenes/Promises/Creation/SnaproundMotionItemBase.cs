namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The card of a shooting situation. A tap goes to the form, which hands it to the motion dialog.</summary>
public sealed class SnaproundMotionItemBase : Component
{
    private Image m_Thumbnail = null!;
    private Label m_MotionName = null!;
    private SceneObject m_SelectCursor = null!;
    private ShootingSituationMasterDataModel? m_DataModel;

    public ShootingSituationMasterDataModel? SituationDataModel => m_DataModel;

    /// <summary>The card that the motion dialog clones for each situation.</summary>
    public static SnaproundMotionItemBase Layout() => Card("MotionItemBase", Theme.Plain).As<SnaproundMotionItemBase>(item =>
    [
        Thumbnail(out item.m_Thumbnail),
        item.m_MotionName = NameLabel(),
        ChoiceMark.Layout().Keep(out item.m_SelectCursor),
    ]).Set(item => item.Tappable().Cmn(SE.NONE).Clicked.Bind(item, static i =>
        i.GetInParents<PromiseNewCreateUIController>()!.OnClickSnaprMotion(i.Owner)));

    /// <summary>The card's frame, which the dialog's four slots share.</summary>
    public static Image Card(string name, Tone tone) => Ui.Card(name, 164, 196, tone);

    public static UiRect Thumbnail(out Image image) =>
        Ui.Group("Clip", 148, 136, image = Ui.Image("Thumbnail", 148, 136)).Masked(12).At(Anchor.Top, 0, -8);

    public static Label NameLabel() => Ui.Label("Name", Theme.Strong with { Size = 20, Wrap = false }).Sized(152, 44).At(Anchor.Bottom, 0, 4);

    public void Init(ShootingSituationMasterDataModel situation)
    {
        (m_DataModel, m_MotionName.Text) = (situation, situation.name);
        m_Thumbnail.Sprite = Sys.Repository.GetSnaproundThumbnail_Motion(situation.mtNumber);
    }

    public void Select() => m_SelectCursor.SetActive(true);

    public void UnSelect() => m_SelectCursor.SetActive(false);
}
