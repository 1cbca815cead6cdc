namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>How the friend action's button looks for one relation: its face, its icon and the tone of its caption.</summary>
internal sealed record FriendMenuSprites(Sprite Face, Sprite? Icon, Tone Tone)
{
    /// <summary>One look for each relation, at the relation's number. Those that wait on the player stand out.</summary>
    public static FriendMenuSprites[] ForEveryState() =>
        [.. Enumerable.Range(0, (int)StatusForProfileView.TARGET_LIMITED + 1).Select(state => Of((StatusForProfileView)state))];

    private static FriendMenuSprites Of(StatusForProfileView state)
    {
        var tone = state is StatusForProfileView.NO_RELATION or StatusForProfileView.REQUEST_RECEIVING ? Theme.Primary : Theme.Plain;
        return new(Chrome.Tile(tone), LocalResourceManager.Instance.GetFriendStateIcon(state), tone);
    }
}
