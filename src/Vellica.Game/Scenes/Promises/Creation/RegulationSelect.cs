namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Shows a new promise's dress code and hash tags, and makes the player's own tops its dress code.</summary>
public sealed class RegulationSelect : FormDialog
{
    private RegulationView _view = null!;
    private Button m_DressCodeButton = null!;
    private CoordinateItemMasterDataModel? m_WearingTops;
    private PromiseToCreate _draft = new();
    private Action? _onHashTags;

    private bool HasDressCode => _draft.DressCodeCoordinateItemId is not null;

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

    /// <param name="draft">It takes each change at once.</param>
    public void Open(CoordinateItemMasterDataModel? wornTops, PromiseToCreate draft, Action onHashTags, Action onClose)
    {
        (m_WearingTops, _draft, _onHashTags) = (wornTops, draft, onHashTags);
        Render();
        Show(onClose);
    }

    /// <summary>Takes the dress code off, and stops another from being set.</summary>
    public void BlockDressCodeButton()
    {
        (_draft.DressCodeCoordinateItemId, m_DressCodeButton.Interactable) = (null, false);
        Render();
    }

    public void UnblockDressCodeButton() => m_DressCodeButton.Interactable = true;

    private void Render()
    {
        _view.Show(HasDressCode ? m_WearingTops : null, _draft.RegulatedHashTags, ticked: []);
        m_DressCodeButton.Label.Text = HasDressCode ? "削除" : "トップスを反映";
    }

    private void OnClickApplyTopsButton()
    {
        if (m_WearingTops is null || m_WearingTops.id == ItemDef.LessonTops?.id)
        {
            Notices.Show("", ItemDef.LessonTops?.name + "を設定することはできません。");
            return;
        }

        _draft.DressCodeCoordinateItemId = HasDressCode ? null : m_WearingTops.id;
        Render();
    }
}
