/*
 * Gives the layout of TextEditWindow its title and length limit; the base class holds the text and
 * drives the keyboard.
 */
namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The self-introduction's editor.</summary>
public sealed class SelfIntroductionEditWindow : TextEditWindow
{
    public const int FREEMES_MAX_LENGTH = 24;

    public static SelfIntroductionEditWindow Layout(Action onEdit, Action onCancel, Action onSubmit) =>
        Layout<SelfIntroductionEditWindow>("IntroductionEditor", "じこしょうかい", FREEMES_MAX_LENGTH, onEdit, onCancel, onSubmit);
}
