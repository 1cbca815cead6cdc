namespace Vellica.Game.Scenes.Promises;

/// <summary>A member's icon, with a mark for an official idol, a friend or the player herself.</summary>
public sealed class MemberIcon : Component
{
    private UserIcon _icon = null!;
    private SceneObject m_MarkerBase = null!;
    private SceneObject m_OfficialLabel = null!;
    private SceneObject m_FriendLabel = null!;
    private SceneObject m_OwnLabel = null!;
    private Sprite _blank = UserIcon.Blank;
    private bool _isLoading;
    private int _turn;

    public static MemberIcon Layout(string name, float size) => Ui.Group(name, size, size).As<MemberIcon>(member =>
    [
        member._icon = UserIcon.Layout("Face", size),
        Ui.Row("Markers", 2,
                Marker("Official", "公", Theme.Premium).Keep(out member.m_OfficialLabel),
                Marker("Friend", "F", Theme.Positive).Keep(out member.m_FriendLabel),
                Marker("Own", "私", Theme.Primary).Keep(out member.m_OwnLabel))
            .At(Anchor.BottomRight, 6, -4).Hidden().Keep(out member.m_MarkerBase),
    ]);

    /// <param name="blank">What stands for her until her picture is there, and if it cannot be had.</param>
    public void ShowNobody(Sprite? blank = null)
    {
        _turn++;
        _icon.SetIcon(_blank = blank ?? UserIcon.Blank);
        MarkerSet(false, false, false);
    }

    public void ShowOfficial(OfficialCharacterDataModel idol)
    {
        ShowNobody();
        _icon.SetOfficialIcon(idol.characterId);
        MarkerSet(false, true, false);
    }

    /// <summary>A player who is not in the cache stays blank and unmarked.</summary>
    public void ShowUser(string userId, bool isOwn = false)
    {
        ShowNobody();
        if (PromiseUserDataCache.Instance.GetUserData(userId) is { } user)
            ShowUser(user.thumbnailImage, user.isFriend, isOwn);
    }

    public void ShowUser(string picturePath, bool isFriend, bool isOwn = false, Sprite? blank = null)
    {
        ShowNobody(blank);
        MarkerSet(isFriend, false, isOwn);
        if (picturePath != "")
            Load(picturePath, _turn).Forget();
    }

    /// <summary>The player's own mark gives way to the official one.</summary>
    public void MarkerSet(bool isFriend, bool isOfficial, bool isOwn)
    {
        m_MarkerBase.SetActive(isFriend || isOfficial || isOwn);
        m_FriendLabel.SetActive(isFriend);
        m_OfficialLabel.SetActive(isOfficial);
        m_OwnLabel.SetActive(isOwn && !isOfficial);
    }

    private static UiRect Marker(string name, string letter, Tone tone) => Ui.Image(name, Chrome.Round(tone)).Sized(32, 32)
        .With(Ui.Label("Letter", letter, Theme.Strong with { Size = 19, Wrap = false }).Fill(0, 0, 0, 2)).Box;

    // Loads run one at a time, and one is dropped if the icon was given another member while it waited.
    private async Task Load(string path, int turn)
    {
        while (_isLoading)
            await Wait.NextFrame();
        if (turn != _turn || IsDestroyed)
            return;

        _isLoading = true;
        await _icon.SetIconFromPath(path, _blank);
        _isLoading = false;
    }
}
