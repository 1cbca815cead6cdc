namespace Vellica.Game.Scenes.Promises.Creation;

// Editing the title and the comment.
public sealed partial class PromiseNewCreateUIController
{
    private void OnSelectInputField() => Locking(() => _inputMask.SetActive(openKeyBord = true));

    private void OnDeselectInputField(TextField field)
    {
        var limit = field == _inputFieldTitle ? PromiseToCreate.TitleMaxLength : PromiseToCreate.DescriptionMaxLength;
        var text = UtilString.RemoveSurrogateString(field.Text.Replace("\n", ""));
        if (Master.IsContainsBadWord(text))
            Notices.Show("", "不適切な内容が含まれています。\n再入力してください。", () => EditAgain(field, ""));
        else if (text.Length > limit)
            Notices.Show("", $"{limit}文字以内で入力してください。", () => EditAgain(field, text[..limit]));
        else
            FinishEdit(field, text);
    }

    private void EditAgain(TextField field, string text)
    {
        FinishEdit(field, text);
        field.Focus();
    }

    private void FinishEdit(TextField field, string text)
    {
        if (field == _inputFieldTitle)
            PromiseToCreate.Title = text;
        else
            PromiseToCreate.Description = text;

        _inputMask.SetActive(openKeyBord = false);
        Unlock();
    }
}
