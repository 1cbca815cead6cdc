namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>A pose of the studio's list. Its number label stays empty unless it is given one.</summary>
public sealed class PStudioUIPoseItem : PStudioUIItem
{
    private Label m_ItemNum = null!;

    public static PStudioUIPoseItem Layout(PhotoStudioUIController screen)
    {
        var number = Ui.Label("Number", Theme.Lettering(Theme.Accent, 24)).Sized(48, 36).At(Anchor.BottomLeft, 6, 6);
        var item = Layout<PStudioUIPoseItem>("PoseItem", screen, new(156, 156), number);
        item.m_ItemNum = number;
        return item;
    }

    public void SetItemNum(int number) => m_ItemNum.Text = number.ToString(CultureInfo.InvariantCulture);
}
