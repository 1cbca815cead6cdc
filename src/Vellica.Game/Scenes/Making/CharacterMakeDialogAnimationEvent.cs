namespace Vellica.Game.Scenes.Making;

/// <summary>Put on a popup of the making screens: it is shown to play its animation, which hides it again at its end.</summary>
public sealed class CharacterMakeDialogAnimationEvent : Component
{
    /// <summary>Called by the popup's animation once it has faded out.</summary>
    public void OnDialogOutEvent() => Owner.SetActive(false);

    /// <summary>Shows a popup and plays its animation from the start, even while an earlier showing still plays.</summary>
    public static void Show(Animator popup, string state)
    {
        popup.Owner.SetActive(true);
        popup.Play(state, 0);
    }
}
