namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The tops and the hash tags that a promise asks for, with a tick on each tag that the player has.</summary>
public sealed class DressCodeWindow : BaseBehaviour
{
    private RegulationView _view = null!;

    public Button m_DressFrame { get; private set; } = null!;

    public Button m_HashTagFrame { get; private set; } = null!;

    public static DressCodeWindow Layout(Button close)
    {
        var view = RegulationView.Layout().At(Anchor.Top, 0, -64);
        var hint = Ui.Label("Hint", "わくを タップすると、あうコーデを さがせるよ", Theme.Caption).At(Anchor.Bottom, 0, 32);
        var window = Ui.Dialog("DressCodeWindow", "ドレスコード", 864, 528, view, hint, close).Hidden().As<DressCodeWindow>();
        window._view = view;
        (window.m_DressFrame, window.m_HashTagFrame) = (view.TopsCard.Tappable().Cmn(SE.OK), view.TagCard.Tappable().Cmn(SE.OK));
        return window;
    }

    public void Open(PromiseDataModel data, List<HashTagMasterDataModel> ownedTags)
    {
        var tops = data.promise.DressCodeCoordinateItem;
        (m_DressFrame.Enabled, m_HashTagFrame.Enabled) = (tops is not null, data.HasHashTag);
        // An empty id leaves its slot as it was.
        var tags = data.hashTagIds.ConvertAll(id => string.IsNullOrEmpty(id) ? null : MasterDataManager.Instance.GetHashTagData(id));
        _view.Show(tops, tags, ownedTags);
        On();
    }
}
