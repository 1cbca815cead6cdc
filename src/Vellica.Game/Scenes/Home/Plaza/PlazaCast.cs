namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Chooses the twelve idols who stand in the plaza: friends first, then officials and a few strangers.</summary>
public sealed class PlazaCast(IReadOnlyList<OfficialCharacterDataModel> officials, int charaIndex)
{
    private const int _OfficalMember = 3;
    private const int _FirendMember = 6;
    private const int _TotalPlazaMember = HomeCharacterPosCtrl.FriendCount;

    private readonly List<UserCharacterDataModel> _cast = [];

    public List<UserCharacterDataModel> OtherCharaPickUp(IReadOnlyList<UserCharacterDataModel> users, Func<string, bool> isFriend)
    {
        _cast.AddRange(users.Where(user => isFriend(user.userId)).Reverse().Take(_FirendMember));
        PickupOfficialChara(_FirendMember - _cast.Count);
        _cast.AddRange(users.Where(user => !isFriend(user.userId)).Take(_TotalPlazaMember - _OfficalMember - _FirendMember));
        PickupOfficialChara(_TotalPlazaMember - _cast.Count);

        var missing = _TotalPlazaMember - _cast.Count;
        if (officials.Count > 0)
            _cast.AddRange((officials.Count > missing ? officials.Take(missing) : Enumerable.Repeat(officials[0], missing))
                .Select(AsUser));
        else if (_cast.Count > 0)
            _cast.AddRange(Enumerable.Repeat(_cast[0], missing));
        return _cast;
    }

    // An official idol is built from her own preset, so only who she is matters.
    private static UserCharacterDataModel AsUser(OfficialCharacterDataModel official) =>
        new() { userId = official.id, characterId = official.characterId, name = official.name };

    private void PickupOfficialChara(int needCount)
    {
        for (var looks = 0; looks < officials.Count && needCount > 0; looks++)
        {
            if (officials[charaIndex++ % officials.Count] is not { priority: true } official)
                continue;
            _cast.Add(AsUser(official));
            needCount--;
        }
    }
}
