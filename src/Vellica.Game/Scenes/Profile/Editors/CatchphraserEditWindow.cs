namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The catch phrase's editor. The screen asks for it as the answer to a question about her.</summary>
public sealed class CatchphraserEditWindow : TextEditWindow
{
    public const int AnsMaxLength = 22;

    public static CatchphraserEditWindow Layout(Action onEdit, Action onCancel, Action onSubmit) =>
        Layout<CatchphraserEditWindow>("CatchphraseEditor", "キャッチフレーズ", AnsMaxLength, onEdit, onCancel, onSubmit);
}
