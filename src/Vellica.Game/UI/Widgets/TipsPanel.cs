namespace Vellica.Game.UI.Widgets;

/// <summary>A slideshow of the pictures "tips_01", "tips_02" and so on of an atlas.</summary>
public sealed class TipsPanel : SingletonComponent<TipsPanel>
{
    public NamedImage sprite = null!;
    public float maxTime = 5;

    private int spriteNum = 1;
    private bool panelOnFlag;
    private float time;

    public void SetFlag(bool flag) => sprite.Owner.SetActive(panelOnFlag = flag);

    public void ChangeTexture(int num) => sprite.SpriteName = NameOf(num);

    protected override void Update()
    {
        if (!panelOnFlag || (time += Time.Delta) < maxTime)
            return;
        ChangeTexture(spriteNum);
        time = 0;
        spriteNum = Resources.Exists($"{sprite.Atlas}/{NameOf(spriteNum + 1)}") ? spriteNum + 1 : 1;
    }

    private static string NameOf(int num) => $"tips_{num:00}";
}
