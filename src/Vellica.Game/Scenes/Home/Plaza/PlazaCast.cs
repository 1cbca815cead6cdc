namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Chooses the twelve idols who stand in the plaza: friends first, then officials and a few strangers.</summary>
public sealed class PlazaCast(IReadOnlyList<OfficialCharacterDataModel> officials, int charaIndex)
{
    private const int _OfficalMember = 3;
    private const int _FirendMember = 6;
    private const int _TotalPlazaMember = HomeCharacterPosCtrl.FriendCount;

    private readonly List<UserCharacterDataModel> _cast = [];

    /// <summary>The cast, each a record of her own that shares the source's part records; empty entries are passed over.</summary>
    public List<UserCharacterDataModel> OtherCharaPickUp(IReadOnlyList<UserCharacterDataModel?> users, Func<string, bool> isFriend)
    {
        var present = users.OfType<UserCharacterDataModel>().ToList();
        _cast.AddRange(present.Where(user => isFriend(user.userId)).Reverse().Take(_FirendMember).Select(user => AsUser(user, user.userId)));
        if (officials.Count > 0 && _cast.Count < _FirendMember)
            PickupOfficialChara(_FirendMember - _cast.Count);
        _cast.AddRange(present.Where(user => !isFriend(user.userId))
            .Take(_TotalPlazaMember - _OfficalMember - _FirendMember).Select(user => AsUser(user, user.userId)));
        PickupOfficialChara(_TotalPlazaMember - _cast.Count);

        var missing = _TotalPlazaMember - _cast.Count;
        if (officials.Count > 0)
            _cast.AddRange((officials.Count > missing ? officials.Take(missing) : Enumerable.Repeat(officials[0], missing))
                .Select(official => AsUser(official, official.id)));
        else if (_cast.Count > 0)
            _cast.AddRange(Enumerable.Range(0, missing).Select(_ => AsUser(_cast[0], _cast[0].userId)));
        if (_cast.Count > _TotalPlazaMember)
            _cast.RemoveRange(_TotalPlazaMember, _cast.Count - _TotalPlazaMember);
        return _cast;
    }

    private static UserCharacterDataModel AsUser(CharacterDataModel source, string userId) => new()
    {
        userId = userId,
        characterId = source.characterId,
        name = source.name,
        face = source.face,
        hairStyle = source.hairStyle,
        hairColor = source.hairColor,
        eyeColor = source.eyeColor,
        glass = source.glass,
        onePoint = source.onePoint,
        voice = source.voice,
        skinColor = source.skinColor,
        coordinateSet = source.coordinateSet,
        tops = source.tops,
        bottoms = source.bottoms,
        shoes = source.shoes,
        hairAccessory = source.hairAccessory,
    };

    // The index runs on from one call to the next, and wraps to the first official when it reaches the end.
    private void PickupOfficialChara(int needCount)
    {
        for (var looks = 0; looks < officials.Count && needCount > 0; looks++)
        {
            if (charaIndex >= officials.Count)
                charaIndex = 0;
            if (officials[charaIndex++] is not { priority: true } official)
                continue;
            _cast.Add(AsUser(official, official.id));
            needCount--;
        }
    }
}
