namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>The rewards of a round of mileage, and how far the next one is.</summary>
public sealed class MileagePopup : BaseBehaviour
{
    // The pictures of the rewards' items by file name, made for this popup and destroyed when it closes.
    private readonly Dictionary<string, Sprite> ImageSprite = [];
    private Label ItemPoint = null!;
    private Slider _progress = null!;
    private MileageList m_MileageList = null!;
    private ShopGachaMileageResponse shopGachaMileageResponse = new();

    // The points within the current round.
    private int _point;

    public static MileagePopup Layout() => Ui.Dialog<MileagePopup>("マイレージ", 848, 624, popup =>
    [
        Ui.Label("About", "もっているアイテムが でると、マイレージが たまるよ。", Theme.Caption).At(Anchor.Top, 0, -56),
        Ui.Row("Next", 16,
            Ui.Label("Caption", "つぎの報酬まで"),
            popup.ItemPoint = Ui.Label("Points", Theme.Heading).Sized(168, 48),
            popup._progress = Ui.Gauge("Progress", 320)).At(Anchor.Top, 0, -100),
        Ui.Well("Shelf", 776, 328).At(Anchor.Bottom, 0, 124).With(popup.m_MileageList = MileageList.Layout(776, 320)),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(popup, static p => p.OnclickClose())),
    ]).Require<MileagePopup>().Hidden();

    /// <summary>Counts the player's total into the current round, and ticks the rewards reached in it.</summary>
    public void SetData(ShopGachaMileageResponse shopGachaMileageResponse, int total)
    {
        this.shopGachaMileageResponse = shopGachaMileageResponse;
        var cycle = shopGachaMileageResponse.NowCnt(total);
        _point = total - (shopGachaMileageResponse.MaxMileage * (cycle - 1));
        ItemPoint.Text = $"あと{shopGachaMileageResponse.GetNextPoints(_point)}P";
        _progress.Value = (float)_point / shopGachaMileageResponse.MaxMileage;
        m_MileageList.CreateScroll([.. shopGachaMileageResponse.Rewards], _point, this);
    }

    public void SetActive(bool active)
    {
        OnOff(active);
        if (active)
            m_MileageList.UpDatePoint(_point);
    }

    /// <summary>The picture of a reward's item, made once for each file name while the popup is open.</summary>
    public Sprite? LoadItemSprite(string fileName)
    {
        if (ImageSprite.TryGetValue(fileName, out var kept) && kept != null)
            return kept;
        if (Sys.Repository.GetTicketImg(fileName) is not { } texture)
            return null;
        var sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
        ImageSprite[fileName] = sprite;
        return sprite;
    }

    /// <summary>Destroys every picture that the popup made.</summary>
    public void DeleteTag()
    {
        foreach (var sprite in ImageSprite.Values)
            sprite.Destroy();
        ImageSprite.Clear();
    }

    /// <summary>Destroys the picture made for that file name, and forgets it.</summary>
    public void DeleteTag(string filename)
    {
        if (ImageSprite.Remove(filename, out var sprite))
            sprite.Destroy();
    }

    protected override void OnDestroy() => DeleteTag();

    private void OnclickClose()
    {
        DeleteTag();
        Off();
    }
}
