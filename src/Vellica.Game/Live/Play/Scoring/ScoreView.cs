namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The part of the HUD that stays through a whole live: score, combo, song title, results and the camera.</summary>
public sealed partial class ScoreView : Component
{
    private Image _panel = null!;
    private TextureNumber _score = null!;
    private UiRect _liveMarks = null!;
    private RawImage _title = null!;
    private Label _photoCount = null!;
    private Label _photoLimit = null!;
    private Texture?[] _titles = [];

    public HudEventUI Events { get; private set; } = null!;

    public ComboCounter Combo { get; private set; } = null!;

    public ResultPopup Result { get; private set; } = null!;

    public UiRect QuasalEffect { get; private set; } = null!;

    public Image Shutter { get; private set; } = null!;

    public void ShowScore(int score) => _score.SetValueAnim((uint)score);

    public void HideScore()
    {
        _panel.Show(false);
        _liveMarks.Show(false);
    }

    public void ShowPhotos(int taken, int limit) => (_photoCount.Text, _photoLimit.Text) = ($"{taken}", $"{limit}");

    public void ShowLiveMark(SELECT_LIVE_ID liveType) => _liveMarks.Owner.Require(liveType switch
    {
        SELECT_LIVE_ID.ZENTH_CHALLENGE => "ZenthLive",
        SELECT_LIVE_ID.ZENTH_GP => "ZenthGrandPrix",
        SELECT_LIVE_ID.SUPER_LUM_HOUR => "SuperLumhour",
        _ => "NormalLive",
    }).SetActive(true);

    public void SetTitles(IEnumerable<Texture?> titles) => _titles = [.. titles];

    public void ShowTitle(int index)
    {
        _title.Texture = _titles.ElementAtOrDefault(index);
        _title.Replay();
    }

    protected override void OnDestroy() => Array.ForEach(_titles, static title => title?.Destroy());
}
