namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Shows a new promise's dress code and hash tags, and makes the player's own tops its dress code.</summary>
public sealed class RegulationSelect : FormDialog
{
    private RegulationView _view = null!;
    private Button m_DressCodeButton = null!;
    private CoordinateItemMasterDataModel? m_WearingTops;
    private string? _dressCode;
    private List<HashTagMasterDataModel> _hashTags = [];
    private Action<string?>? _onDressCode;
    private Action? _onHashTags;

    private bool HasDressCode => _dressCode is not null;

    public static RegulationSelect Layout() => Build<RegulationSelect>("ドレスコード", 864, 576, dialog =>
    [
        dialog._view = RegulationView.Layout().At(Anchor.Top, 0, -64),
        Ui.Footer(
            dialog.m_DressCodeButton = Ui.Button("ApplyTops", "").Wide(368).Cmn(SE.OK)
                .OnClick(dialog, static d => d.OnClickApplyTopsButton()),
            Ui.Button("HashTags", "ハッシュタグをえらぶ", Theme.Accent).Wide(368).Cmn(SE.OK)
                .OnClick(dialog, static d => d.Finish(d._onHashTags))),
        dialog.CloseButton(),
    ]);

    /// <param name="onDressCode">Given each change of the dress code at once: the tops' id, or none.</param>
    public void Open(
        CoordinateItemMasterDataModel? wornTops, string? dressCode, List<HashTagMasterDataModel> hashTags,
        Action<string?> onDressCode, Action onHashTags, Action onClose)
    {
        (m_WearingTops, _dressCode, _hashTags, _onDressCode, _onHashTags) = (wornTops, dressCode, hashTags, onDressCode, onHashTags);
        Render();
        Show(onClose);
    }

    /// <summary>Takes the dress code off, and stops another from being set.</summary>
    public void BlockDressCodeButton()
    {
        m_DressCodeButton.Interactable = false;
        SetDressCode(null);
    }

    public void UnblockDressCodeButton() => m_DressCodeButton.Interactable = true;

    private void Render()
    {
        _view.Show(HasDressCode ? m_WearingTops : null, _hashTags, ticked: []);
        m_DressCodeButton.Label.Text = HasDressCode ? "削除" : "トップスを反映";
    }

    private void OnClickApplyTopsButton()
    {
        if (m_WearingTops is null || m_WearingTops.id == ItemDef.LessonTops?.id)
        {
            Notices.Show("", ItemDef.LessonTops?.name + "を設定することはできません。");
            return;
        }

        SetDressCode(HasDressCode ? null : m_WearingTops.id);
    }

    private void SetDressCode(string? coordinateItemId)
    {
        _dressCode = coordinateItemId;
        _onDressCode?.Invoke(coordinateItemId);
        Render();
    }
}
