namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The part of the HUD that stays through a whole live: score, combo, song title, results and the camera.</summary>
public sealed partial class ScoreView : Component
{
    private Image pointObject = null!;
    private TextureNumber scoreObj = null!;
    private UiRect liveMarkObj = null!;
    private RawImage bgmTitleUI = null!;
    private Label photoNumText = null!;
    private Label photoNumMaxText = null!;
    private Texture?[] _titles = [];

    public HudEventUI Events { get; private set; } = null!;

    public ComboCounter Combo { get; private set; } = null!;

    public ResultPopup Result { get; private set; } = null!;

    public UiRect QuasalEffect { get; private set; } = null!;

    public Image Shutter { get; private set; } = null!;

    public void ShowScore(int score) => scoreObj.SetValueAnim((uint)score);

    public void HideScore()
    {
        pointObject.Show(false);
        liveMarkObj.Show(false);
    }

    public void ShowPhotos(int taken, int limit) => (photoNumText.Text, photoNumMaxText.Text) = ($"{taken}", $"{limit}");

    public void ShowLiveMark(SELECT_LIVE_ID liveType) => liveMarkObj.Owner.Require(liveType switch
    {
        SELECT_LIVE_ID.ZENTH_CHALLENGE => "ZenthLive",
        SELECT_LIVE_ID.ZENTH_GP => "ZenthGrandPrix",
        SELECT_LIVE_ID.SUPER_LUM_HOUR => "SuperLumhour",
        _ => "NormalLive",
    }).SetActive(true);

    public void SetTitles(IEnumerable<Texture?> titles) => _titles = [.. titles];

    public void ShowTitle(int index)
    {
        bgmTitleUI.Texture = _titles.ElementAtOrDefault(index);
        bgmTitleUI.Replay();
    }

    protected override void OnDestroy() => Array.ForEach(_titles, static title => title?.Destroy());
}
