namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>A banner that opens, lets an item's name slide through, and closes.</summary>
public sealed class ItemNameAnimation : Component
{
    private const float Seconds = 0.5f;

    private SceneObject m_BGImage = null!;
    private Label m_ItemNameText = null!;
    private Sequence? m_Sequence;
    private Vector3 m_TextEndPos = new(-1500, 0, 0);

    public static ItemNameAnimation Layout() => Ui.Group("ItemName", 0, 72).FillAcross().As<ItemNameAnimation>(banner =>
    [
        Ui.Wash("Band", Theme.Scrim).Keep(out banner.m_BGImage),
        banner.m_ItemNameText = Ui.Label("Name", Theme.OnPicture with { Size = 36 }).Sized(960, 64),
    ]).Hidden();

    public void Init()
    {
        m_BGImage.LocalScale = new Vector3(1, 0, 1);
        m_ItemNameText.Box.AnchoredPosition = new Vector2(-m_TextEndPos.X, m_TextEndPos.Y);
        Owner.SetActive(true);
    }

    public void StartAnim(string text, Action? onComplete)
    {
        m_Sequence?.Kill();
        Init();
        m_ItemNameText.Text = text;
        m_Sequence = new Sequence(Owner)
            .Append(m_BGImage.TweenScale(Vector3.One, Seconds)).Join(m_ItemNameText.Owner.TweenAnchoredPosition(Vector2.Zero, Seconds))
            .Wait(1.5f)
            .Append(m_BGImage.TweenScale(new Vector3(1, 0, 1), Seconds))
            .Join(m_ItemNameText.Owner.TweenAnchoredPosition(new Vector2(m_TextEndPos.X, m_TextEndPos.Y), Seconds))
            .Call(() => onComplete?.Invoke());
    }
}
