namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The part of the HUD that stays through a whole live: score, combo, song title, results and the camera.</summary>
public sealed partial class ScoreView : Component
{
    /// <summary>How many songs a parade's titles are made for.</summary>
    public const int ParadeTitles = 5;

    private Image pointObject = null!;
    private TextureNumber scoreObj = null!;
    private UiRect liveMarkObj = null!;
    private LineLayout liveMarkNormal = null!;
    private LineLayout liveMarkZenth = null!;
    private LineLayout liveMarkZenthGp = null!;
    private LineLayout liveMarkLumhour = null!;
    private RawImage? bgmTitleUI;
    private RawImage[] bgmTitleParade = [];
    private Label? photoNumText;
    private Label? photoNumMaxText;

    public ComboCounter comboObj { get; private set; } = null!;

    public UiRect quasalvoiceObj { get; private set; } = null!;

    public Image Shutter { get; private set; } = null!;

    /// <summary>The pop-ups of the parts that award medals, one child for each grade.</summary>
    public UiRect ResultPattern { get; private set; } = null!;

    /// <summary>The pop-ups of the parts without medals, one child for each grade.</summary>
    public UiRect NoMedalResultPattern { get; private set; } = null!;

    public void ShowScore(int score) => scoreObj.SetValueAnim((uint)score);

    public void HideScore()
    {
        pointObject.Show(false);
        liveMarkObj.Show(false);
    }

    /// <summary>Shows the photos taken and their limit on the camera button's counter.</summary>
    public void ShowPhotos(int taken, int limit)
    {
        photoNumText ??= Owner.Find("PhotoButton/Text/Label_PhotoNum")!.Get<Label>()!;
        photoNumMaxText ??= Owner.Find("PhotoButton/Text/Label_PhotoNumMax")!.Get<Label>()!;
        (photoNumText.Text, photoNumMaxText.Text) = ($"{taken}", $"{limit}");
    }

    public void ShowLiveMark(SELECT_LIVE_ID liveType)
    {
        foreach (var mark in liveMarkObj.Owner.Children)
            mark.SetActive(false);
        var shown = liveType switch
        {
            SELECT_LIVE_ID.ZENTH_CHALLENGE => liveMarkZenth,
            SELECT_LIVE_ID.ZENTH_GP => liveMarkZenthGp,
            SELECT_LIVE_ID.SUPER_LUM_HOUR => liveMarkLumhour,
            _ => liveMarkNormal,
        };
        shown.Show(true);
    }

    /// <summary>Gives the single song its title, or a parade's songs theirs, copying the parade's title for each.</summary>
    public void SetTitles(IReadOnlyList<Texture?> titles)
    {
        if (bgmTitleUI is not null)
        {
            bgmTitleUI.Texture = titles.FirstOrDefault();
            return;
        }
        if (bgmTitleParade is not [var first, ..])
            return;
        bgmTitleParade = [first, .. Enumerable.Range(1, ParadeTitles - 1).Select(_ => first.Owner.Clone(first.Owner.Parent).Require<RawImage>())];
        foreach (var (index, title) in bgmTitleParade.Index())
        {
            (title.Owner.Name, title.Owner.SiblingIndex) = (first.Owner.Name, first.Owner.SiblingIndex + index);
            title.Texture = titles.ElementAtOrDefault(index);
            title.Show(false);
        }
    }

    /// <param name="index">Which of a parade's titles; -1 for the single one.</param>
    public void ShowTitle(int index)
    {
        var title = index < 0 ? bgmTitleUI : bgmTitleParade.ElementAtOrDefault(index);
        if (title is not null)
            QyxUtil.ActiveAnimatorPlay(title.Owner);
    }

    /// <summary>Pops every title up and stops it again, so that none is first drawn in mid-song.</summary>
    public void WarmUpTitles()
    {
        foreach (var title in (RawImage?[])[bgmTitleUI, .. bgmTitleParade])
        {
            if (title is null)
                continue;
            QyxUtil.ActiveAnimatorPlay(title.Owner);
            title.Show(false);
        }
    }

    protected override void OnDestroy()
    {
        bgmTitleUI?.Texture?.Destroy();
        Array.ForEach(bgmTitleParade, static title => title.Texture?.Destroy());
    }
}
