namespace Vellica.Game.Scenes.Making;

/// <summary>Handlers that raise the scene's flags at once, without the questions, for layouts that bind them.</summary>
public sealed partial class CharaMakeUIController
{
    internal void OnClickBack() => (CanPush, IsBackPress) = (false, true);

    internal void OnClickScreen()
    {
        if (!IsDecision && CanPush)
            (CanPush, IsDecision) = (false, true);
    }

    /// <param name="obj">The dialog's button: yes at place 1, no at place 2.</param>
    internal void OnClickConfirmationDialog(SceneObject obj)
    {
        if (!IsDecision && CanPush && obj.SiblingIndex is 1 or 2)
            IsDecision = true;
    }

    /// <summary>Frames the tapped tile and puts on her the part of its row on the open page; on the voice page, keeps that voice.</summary>
    internal void OnClick_Item(SceneObject obj)
    {
        var index = obj.SiblingIndex;
        foreach (var sibling in obj.Parent!.Children)
            sibling.Find("Select")?.SetActive(false);
        obj.Find("Select")?.SetActive(true);
        if (Phase == PartsTabType.Voice)
        {
            _HandleVoiceID = index;
            return;
        }

        if (PartsTab.All.ElementAtOrDefault((int)Phase)?.State is not { } state)
            throw new ArgumentOutOfRangeException(nameof(Phase), Phase, null);
        var id = RowId(Phase, index);
        var part = PartsOf(Phase).Find(part => Number(part) == id);
        _CharaMake3D!.ChangeParts(state, PartsTab.All[(int)Phase].ModelNameOf(id) ?? "");
        SetCharaPartsInfo(state, id);
        ShowPartsName(part?.Name ?? "");
    }

    /// <summary>Opens a notice with a button that closes it, to the panel's sound.</summary>
    public void OpenDialog(string title, string message, Action? closeAction)
    {
        GameManager.Instance.OpenOkDialog(title, message, "とじる", closeAction);
        Sys.Atom.PlaySE("Menu", "SE_FE_PANEL_03");
    }
}
