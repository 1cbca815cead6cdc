using System.Text.RegularExpressions;

namespace Vellica.Game.Scenes.Home.Friends;

// Her own friend code, to copy or show as a QR code, and the search by a code that is typed or read.
public sealed partial class UIFriendListController
{
    /// <summary>What a friend's QR code holds before her code.</summary>
    public static string BrisvalleURL => GameManager.Settings.FriendLinkPrefix;

    /// <summary>What is wrong with a friend code, or null. Her own is known only as it is written; the server turns away any other spelling of it.</summary>
    public static string? FaultOf(string code, string ownCode) =>
        code == ownCode ? "自分のトモダチコードを検索することはできません。"
        : code.Length != 10 || !CodeLetters().IsMatch(code) || code.EndsWith('\n') ? "トモダチコードは10桁の半角英数字で入力してください。"
        : null;

    /// <summary>Checks the typed friend code, and asks the scene to look it up when it can be one.</summary>
    private bool StartReqIdSearch()
    {
        var code = m_SearchIdInput.Text;
        if (code == "")
            return false;
        if (FaultOf(code, m_FriendCode) is { } fault)
        {
            OpenCloseDialog(fault, "トモダチ検索");
            return false;
        }

        (CurrentReqState, SearchId) = (RequestState.SearchId, code);
        return true;
    }

    private void OnClick_CopyButton()
    {
        if (!TakeTap())
            return;
        Clipboard.Text = m_FriendCode;
        OpenCloseDialog("トモダチコードをコピーしました");
    }

    private void OnQRCodeViewerOpen()
    {
        if (TakeTap())
            qrCodeViewer.Open(m_FriendCode, m_myChara?.name ?? "");
    }

    private void OnQRCodeReaderOpen()
    {
        if (!TakeTap())
            return;
        SetListMode(ListMode.Search);
        qrCodeReader.Open(m_SearchIdInput);
    }

    private void OnSelectInput()
    {
        m_InputMask.SetActive(true);
        if (m_ListMode != ListMode.Search)
            SetListMode(ListMode.Search);
    }

    private void OnEndEditInput() => m_InputMask.SetActive(false);

    // Its end also matches before a closing line break, which no code has.
    [GeneratedRegex("^[0-9a-zA-Z]+$")]
    private static partial Regex CodeLetters();
}
