namespace Vellica.Game.Scenes.Title.Options;

// The keys of the takeover-password page: Enter goes from the password to its repetition and then sets it.
public sealed partial class OptionUIController
{
    // The password field that the player is typing in: 0 the password, 1 its repetition.
    private int _inputPassIndex;

    private void BindPasswordEntry(TakeoverPasswordPage page)
    {
        for (var i = 0; i < page.PasswordFields.Count; i++)
        {
            var field = i;
            page.PasswordFields[i].Focused.Bind(this, (u, _) => u.OnClickPasswordEntry(field));
            page.PasswordFields[i].Submitted.Bind(this, static (u, _) => u.OnClickPasswordDicide());
        }

        page.ErrorClosed.Bind(this, static u => u.OnClickPasswordErrorClose());
        page.SuccessClosed.Bind(this, static u => u.OnClickPasswordSuccessClose());
    }

    private void OnClickPasswordEntry(int field)
    {
        if (IsGuarded)
            return;
        _inputPassIndex = field;
    }

    private void OnClickPasswordDicide()
    {
        if (IsGuarded)
            return;
        if (_inputPassIndex == 0)
            FocusNextFrame(_takeover.PasswordFields[1]).Forget();
        else
            _takeover.OnClickTakeoverDecideButton();
    }

    // The key that moved the caret is still being handed round this frame: the next field must not take it too.
    private static async Task FocusNextFrame(TextField field)
    {
        await Wait.NextFrame(field.Lifetime);
        field.Focus();
    }

    // A refused password is typed again from its first field.
    private void OnClickPasswordErrorClose() => _takeover.PasswordFields[_inputPassIndex = 0].Focus();

    // The fields keep what was typed in them while the screen lives, the password that was set as well.
    private void OnClickPasswordSuccessClose() => _inputPassIndex = 0;
}
