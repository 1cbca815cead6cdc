namespace Vellica.Game.Scenes.Promises.Creation;

// Editing the title and the comment.
public sealed partial class PromiseNewCreateUIController
{
    private const int _titleMaxLength = 20;
    private const int _descriptionMaxLength = 40;

    /// <summary>A field holds a single line: a line break that was typed or pasted is dropped.</summary>
    public static string GetTextExceptNewLine(string text) => text.Replace("\n", "");

    private void OnClickInputFieldTitle()
    {
        if (canPush)
            _inputFieldTitle.Focus();
    }

    private void OnClickInputFieldComment()
    {
        if (canPush)
            _inputFieldComment.Focus();
    }

    private void OnSelectTitleInputField() => OnSelectInputField();

    private void OnSelectCommentInputField() => OnSelectInputField();

    private void OnSelectInputField() => Locking(() => _inputMask.SetActive(openKeyBord = true));

    private void OnDeselectTitleInputField() => CheckEdit(_inputFieldTitle, _titleMaxLength, FinishEditTitle);

    private void OnDeselectCommentInputField() => CheckEdit(_inputFieldComment, _descriptionMaxLength, FinishEditDescription);

    /// <summary>A text with a bad word is emptied, and one that is too long is cut; either way it is edited again.</summary>
    private void CheckEdit(TextField field, int limit, Action<string> finish)
    {
        var text = UtilString.RemoveSurrogateString(GetTextExceptNewLine(field.Text));
        if (Master.IsContainsBadWord(text))
            Notices.Show("", "不適切な内容が含まれています。\n再入力してください。", () => EditAgain(field, "", finish));
        else if (text.Length > limit)
            Notices.Show("", $"{limit}文字以内で入力してください。", () => EditAgain(field, text[..limit], finish));
        else
            finish(text);
    }

    private static void EditAgain(TextField field, string text, Action<string> finish)
    {
        finish(text);
        field.Focus();
    }

    private void FinishEditTitle(string text)
    {
        PromiseToCreate.Title = _inputFieldTitle.Text = text;
        FinishEdit();
    }

    private void FinishEditDescription(string text)
    {
        PromiseToCreate.Description = _inputFieldComment.Text = text;
        FinishEdit();
    }

    private void FinishEdit()
    {
        _inputMask.SetActive(openKeyBord = false);
        Unlock();
    }
}
