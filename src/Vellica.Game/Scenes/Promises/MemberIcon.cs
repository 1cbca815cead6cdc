namespace Vellica.Game.Scenes.Promises;

/// <summary>A member's icon, with a mark for an official idol, a friend or the player herself.</summary>
public sealed class MemberIcon : Component
{
    private UserIcon _icon = null!;
    private Image _marker = null!;
    private Label _letter = null!;
    private bool _isLoading;
    private int _turn;

    public static MemberIcon Layout(string name, float size) => Ui.Group(name, size, size).As<MemberIcon>(member =>
    [
        member._icon = UserIcon.Layout("Face", size),
        member._marker = Ui.Image("Marker", 32, 32).At(Anchor.BottomRight, 6, -4).Hidden().With(
            member._letter = Ui.Label("Letter", Theme.Strong with { Size = 19, Wrap = false }).Fill(0, 0, 0, 2)),
    ]);

    public void ShowNobody()
    {
        _turn++;
        _icon.SetIcon(UserIcon.Blank);
        _marker.Owner.SetActive(false);
    }

    public void ShowOfficial(OfficialCharacterDataModel idol)
    {
        ShowNobody();
        _icon.SetOfficialIcon(idol.characterId);
        Mark("公", Theme.Premium);
    }

    /// <summary>A player who is not in the cache stays blank.</summary>
    public void ShowUser(string userId)
    {
        ShowNobody();
        if (PromiseUserDataCache.Instance.GetUserData(userId) is { } user)
            ShowUser(user.thumbnailImage, user.isFriend);
    }

    public void ShowUser(string picturePath, bool isFriend)
    {
        ShowNobody();
        if (isFriend)
            Mark("F", Theme.Positive);
        if (picturePath != "")
            Load(picturePath, _turn).Forget();
    }

    public void MarkAsOwn() => Mark("私", Theme.Primary);

    private void Mark(string letter, Tone tone)
    {
        (_marker.Sprite, _letter.Text) = (Chrome.Round(tone), letter);
        _marker.Owner.SetActive(true);
    }

    // Loads run one at a time, and one is dropped if the icon was given another member while it waited.
    private async Task Load(string path, int turn)
    {
        while (_isLoading)
            await Wait.NextFrame();
        if (turn != _turn || IsDestroyed)
            return;

        _isLoading = true;
        await _icon.SetIconFromPath(path, UserIcon.Blank);
        _isLoading = false;
    }
}
