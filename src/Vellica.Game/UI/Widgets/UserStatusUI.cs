namespace Vellica.Game.UI.Widgets;

/// <summary>A panel of the player's likes, the likes to her next rank, her coins and her rank badge.</summary>
public sealed class UserStatusUI : Component
{
    private NamedImage _rankSprite = null!;
    private NamedImage NewRankSprite = null!;
    private TextureNumber _goodValue = null!;
    private TextureNumber _nextRankPoint = null!;
    private TextureNumber _coinValue = null!;

    public static UserStatusUI Layout() => Ui.Card("UserStatus", 560, 184).As<UserStatusUI>(panel =>
    [
        panel._rankSprite = Badge("Rank"),
        panel.NewRankSprite = Badge("NewRank"),
        Ui.Column("Values", 4,
            Line("いいね", out panel._goodValue),
            Line("つぎのランクまで", out panel._nextRankPoint),
            Line("コイン", out panel._coinValue)).At(Anchor.Right, -16),
    ]);

    public void SetWorkStatus(bool first)
    {
        var user = Sys.DataStore.UserData;
        SetGoodPoint(user.IdolRankInfo.TotalIinePoint);
        SetNextRankPoint(user.IdolRankInfo.GetNextPoint());
        SetCoinValue(user.TotalCoinValue);
        if (first)
            SetIdolRank((int)user.IdolRankInfo.PresentIdolRank);
        else
            SetNewIdolRank((int)user.IdolRankInfo.GetNewIdolRank());
    }

    public void SetGoodPoint(uint value) => _goodValue.Value = value;

    public void SetNextRankPoint(uint value) => _nextRankPoint.Value = value;

    public void SetCoinValue(uint value) => _coinValue.Value = value;

    public void SetIdolRank(int rank) => _rankSprite.SpriteName = $"Rank{rank:00}_F";

    public void SetNewIdolRank(int rank) => NewRankSprite.SpriteName = $"Rank{rank:00}_F";

    public void OldRankSetOff() => _rankSprite.Owner.SetActive(false);

    private static NamedImage Badge(string name) =>
        Ui.Node(name, new NamedImage { Atlas = LocalResourceManager.CommonAtlas }).Sized(144, 144).At(Anchor.Left, 12);

    private static UiRect Line(string caption, out TextureNumber number) => Ui.Group("Line", 376, 48,
        Ui.Label("Caption", caption, Theme.CaptionLeft).At(Anchor.Left),
        number = TextureNumber.Layout("Value").At(Anchor.Right, -20));
}
