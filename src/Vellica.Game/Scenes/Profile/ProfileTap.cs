namespace Vellica.Game.Scenes.Profile;

/// <summary>What a tap on the profile asks for.</summary>
public enum ProfileTap
{
    Empty,
    Back,
    Glossa,
    Hashtag,
    FavList,
    FriendReq,
    Icon,
    Favrite,
    NickName,
    EditQuery,
    Introduction,
    EditSign,
    LikeCoord,
    BgChange,
    Birthday,
    Exchange,
}
