namespace Vellica.Game.Live.Play.Actions;

/// <summary>An action that shows or hides the idols' microphones, batons and stands.</summary>
public abstract class PropAction : QyxActBase
{
    protected const int Duo = 2;
    protected const int Trio = 3;
    protected const int Quintet = 5;

    /// <summary>The place in the director's list of the first guest.</summary>
    protected const int Guest = 3;

    protected static readonly Chara3DModel[] AllProps = [Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic];

    protected static bool IsSoloLive => SelectedLive is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR;

    /// <summary>Switches props of the normal costumes of the first few idols.</summary>
    protected static void ShowProps(int idols, bool isShown, params Chara3DModel[] props) =>
        Switch(Director.SetVisible, idols, isShown, props);

    protected static void ShowGlowProps(int idols, bool isShown, params Chara3DModel[] props) =>
        Switch(Director.SetVisibleLumiflare, idols, isShown, props);

    protected static void ShowSuperGlowProps(int idols, bool isShown, params Chara3DModel[] props) =>
        Switch(Director.SetVisibleSuperLumiflare, idols, isShown, props);

    /// <summary>The character that the entry picks. In a solo live its second character is the guest.</summary>
    protected int CastMember(int highest) => Character(highest) is var picked && picked == 1 && IsSoloLive ? Guest : picked;

    protected void ShowSoloProp(Chara3DModel prop)
    {
        var idol = CastMember(2);
        if (IsSoloLive)
            Director.SetVisibleSuperLumiflare(idol, prop, IsOn);
        Director.SetVisible(idol, prop, IsOn);
    }

    private static void Switch(Action<int, Chara3DModel, bool> set, int idols, bool isShown, Chara3DModel[] props)
    {
        for (var idol = 0; idol < idols; idol++)
        {
            foreach (var prop in props)
                set(idol, prop, isShown);
        }
    }
}
