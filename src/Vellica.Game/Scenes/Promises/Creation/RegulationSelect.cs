namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Shows a new promise's dress code and hash tags, and makes the player's own tops its dress code.</summary>
public sealed class RegulationSelect : FormDialog
{
    private RegulationView _view = null!;
    private Image m_DressCodeImage = null!;
    private SceneObject m_DressCodeAreaText = null!;
    private Label m_ApplyTopsButtonText = null!;
    private Button m_DressCodeButton = null!;
    private List<HashTagMasterDataModel> m_CurrentHashTagDataModels = [];
    private CoordinateItemMasterDataModel? m_WearingTops;
    private bool m_HasDressCode;
    private Action<CoordinateItemMasterDataModel?, List<HashTagMasterDataModel>>? _onSubmit;
    private Action<CoordinateItemMasterDataModel?>? _onChangeDressCode;

    /// <param name="dressCode">The form's button that sets or clears the dress code.</param>
    /// <param name="hashTags">The form's button that goes on to the hash tags.</param>
    /// <param name="close">The form's button that hands the regulation back.</param>
    public static RegulationSelect Layout(Button dressCode, Button hashTags, Button close) =>
        Build<RegulationSelect>("ドレスコード", 864, 576, dialog =>
        [
            dialog._view = RegulationView.Layout().At(Anchor.Top, 0, -64),
            Ui.Footer(
                (dialog.m_DressCodeButton = dressCode).Set(button => dialog.m_ApplyTopsButtonText = button.Label),
                hashTags),
            close,
        ]).Set(dialog => (dialog.m_DressCodeImage, dialog.m_DressCodeAreaText) = (dialog._view.TopsImage, dialog._view.Placeholder));

    /// <param name="onSubmit">Given the dress code (the tops, or none) and the tags when the dialog is left.</param>
    /// <param name="onChangeDressCode">Given each change of the dress code at once.</param>
    public void Open(
        CoordinateItemMasterDataModel? wornTops, bool hasDressCode, List<HashTagMasterDataModel>? hashTags,
        Action<CoordinateItemMasterDataModel?, List<HashTagMasterDataModel>> onSubmit,
        Action<CoordinateItemMasterDataModel?> onChangeDressCode)
    {
        (m_WearingTops, m_HasDressCode, _onSubmit, _onChangeDressCode) = (wornTops, hasDressCode, onSubmit, onChangeDressCode);
        m_CurrentHashTagDataModels = hashTags ?? [];
        Render();
        On();
    }

    /// <summary>Takes the dress code off, and stops another from being set.</summary>
    public void BlockDressCodeButton()
    {
        m_DressCodeButton.Interactable = false;
        m_HasDressCode = false;
        Render();
    }

    public void UnblockDressCodeButton() => m_DressCodeButton.Interactable = true;

    public void OnClickApplyTopsButton()
    {
        if (m_WearingTops is null || string.IsNullOrEmpty(m_WearingTops.id) || m_WearingTops.id == ItemDef.LessonTops?.id)
        {
            Notices.Show("", ItemDef.LessonTops?.name + "を設定することはできません。");
            return;
        }

        m_HasDressCode = !m_HasDressCode;
        Render();
        _onChangeDressCode?.Invoke(m_HasDressCode ? m_WearingTops : null);
    }

    /// <summary>Hands back what the dialog shows, so that leaving it keeps every change.</summary>
    public void OnClickSubmitBtn() => _onSubmit?.Invoke(m_HasDressCode ? m_WearingTops : null, m_CurrentHashTagDataModels);

    /// <summary>A dress code whose tops have no icon shows an empty card, not the placeholder of none.</summary>
    private void Render()
    {
        var tops = m_HasDressCode ? m_WearingTops : null;
        m_DressCodeImage.Sprite = tops is null ? null : Sys.Repository.GetCoordinateItemSprite(tops.filename);
        m_DressCodeImage.Enabled = m_DressCodeImage.Sprite is not null;
        m_DressCodeAreaText.SetActive(!m_HasDressCode);
        _view.ShowNameAndTags(tops, m_CurrentHashTagDataModels, ticked: []);
        m_ApplyTopsButtonText.Text = m_HasDressCode ? "削除" : "トップスを反映";
    }
}
