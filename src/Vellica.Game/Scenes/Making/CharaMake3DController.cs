namespace Vellica.Game.Scenes.Making;

/// <summary>The idol whom the player is making, on a root that turns.</summary>
public sealed class CharaMake3DController : Common3DController
{
    public static readonly Vector3 Place = new(5, 0, 0);

    private const string MotionList = "charaMake_listsheet1";

    private SceneObject? m_PlayerObj;

    [field: NotCloned]
    private SceneObject m_PlayerCtrlRoot => field ??= new SceneObject("PlayerCtrlRoot", Owner) { LocalPosition = Place };

    public Vector3 GetPlayerRot() => m_PlayerCtrlRoot.LocalEulerAngles;

    /// <summary>Shows her as the server knows her; without an outfit, in lesson wear.</summary>
    public void InitSub(UserCharacterDataModel character, ItemSetData? outfit)
    {
        Dress(outfit);
        SetCharacterPartsFromUserCharacterModel(character);
        Show(MotionList);
    }

    /// <summary>Shows her as the local choices describe her, facing the front.</summary>
    public void InitSub2(bool isIcon, ItemSetData? outfit = null)
    {
        Dress(outfit);
        OutGameManager.Instance.Release();
        Show(isIcon ? MakeIcon.MotionList : MotionList);
        m_PlayerCtrlRoot.LocalRotation = Quaternion.Identity;
    }

    public void AddPlayerRotAxis(float angle, Vector3 axis) => m_PlayerCtrlRoot.Rotation = Quaternion.Concatenate(
        m_PlayerCtrlRoot.Rotation, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));

    /// <summary>Hides her, and gives her back to the director.</summary>
    public void Final()
    {
        if (m_PlayerObj == null || TavoroChara3DManager.Existing == null)
            return;
        m_PlayerObj.SetParent(Director.Owner);
        Director.SetActive(0, false);
    }

    private void Dress(ItemSetData? outfit)
    {
        Init(1);
        Director.ReleaseFaceAccentTexture(0);
        ChangeCharaModel(0, SceneCharaRemakeFace.SelectingChara, outfit ?? ItemSetData.WornBy(null));
    }

    private void Show(string motionList)
    {
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        MotionInit(motionList);
        m_PlayerObj = Characters[0];
        m_PlayerObj.SetParent(m_PlayerCtrlRoot);
        m_PlayerObj.LocalPosition = Vector3.Zero;
        m_PlayerCtrlRoot.LocalPosition = Place;
    }
}
