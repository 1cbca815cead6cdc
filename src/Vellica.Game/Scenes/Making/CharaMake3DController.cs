/*
 * Stands the director's character 0 on a root object, so that moving, turning or scaling the root
 * carries her along. InitSub and InitSub2 both dress her, show her alone, start a motion and hang
 * her on the root; they differ in where her looks come from and in whether the root's turn is
 * reset. Final undoes the hold by returning her to the director.
 */
namespace Vellica.Game.Scenes.Making;

/// <summary>The idol whom the player is making, on a root that turns.</summary>
public sealed class CharaMake3DController : Common3DController
{
    public static readonly Vector3 Place = new(5, 0, 0);

    private const string MotionList = "charaMake_listsheet1";

    private SceneObject? m_PlayerObj;

    /// <summary>
    /// Created on first use, at Place, so even a getter called before InitSub makes the root.
    /// </summary>
    [field: NotCloned]
    private SceneObject m_PlayerCtrlRoot => field ??= new SceneObject("PlayerCtrlRoot", Owner) { LocalPosition = Place };

    public Vector3 GetPlayerPos() => m_PlayerCtrlRoot.LocalPosition;

    public void SetPlayerPos(float x, float y, float z) => m_PlayerCtrlRoot.LocalPosition = new(x, y, z);

    public Vector3 GetPlayerRot() => m_PlayerCtrlRoot.LocalEulerAngles;

    /// <summary>In degrees.</summary>
    public void SetPlayerRot(float x, float y, float z) => m_PlayerCtrlRoot.LocalEulerAngles = new(x, y, z);

    public Vector3 GetPlayerScale() => m_PlayerCtrlRoot.LocalScale;

    public void SetPlayerScale(float x, float y, float z) => m_PlayerCtrlRoot.LocalScale = new(x, y, z);

    /// <summary>Shows her as the server knows her; without an outfit, in lesson wear.</summary>
    public void InitSub(UserCharacterDataModel character, ItemSetData? outfit)
    {
        Dress(outfit);
        // Dress builds her from SelectingChara, not from this argument, so the character's own
        // parts go on afterwards.
        SetCharacterPartsFromUserCharacterModel(character);
        ShowOnlyHer();
        MotionInit(MotionList, "");
        HoldOnRoot();
    }

    /// <summary>Shows her as the local choices describe her, facing the front.</summary>
    public void InitSub2(bool isIcon, ItemSetData? outfit = null)
    {
        Dress(outfit);
        ShowOnlyHer();
        OutGameManager.Instance.Release();
        MotionInit(isIcon ? MakeIcon.MotionList : MotionList, "");
        HoldOnRoot();
        m_PlayerCtrlRoot.LocalRotation = Quaternion.Identity;
    }

    public void AddPlayerRotAxis(float angle, Vector3 axis) => m_PlayerCtrlRoot.RotateAboutWorldAxis(angle, axis);

    /// <summary>Hides her, and gives her back to the director.</summary>
    public void Final()
    {
        // With no director or no character 0 there is nothing to give back.
        if (TavoroChara3DManager.Existing is not { Charas.Count: > 0 } director || director.GetChara(0) == null)
            return;
        m_PlayerObj?.SetParent(director.Owner);
        director.SetActive(0, false);
    }

    public void ReleasePartsFaceAccent() => Director.ReleaseParts(0, Chara3DModel.FaceAccent);

    public void ResetFaceAccent() => Director.ResetFaceaccent(0);

    public void ResetMakeup() => Director.ResetMakeUp(0);

    public void ReleaseFaceAccentTexture() => Director.ReleaseFaceAccentTexture(0);

    private void Dress(ItemSetData? outfit)
    {
        Init(1);
        ReleaseFaceAccentTexture();
        ChangeCharaModel(0, SceneCharaRemakeFace.SelectingChara, outfit ?? ItemSetData.WornBy(null));
    }

    private void ShowOnlyHer()
    {
        // Slot 0 is also switched on here, because Final leaves it off.
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
    }

    private void HoldOnRoot()
    {
        m_PlayerObj = Characters[0];
        m_PlayerObj.LocalPosition = Vector3.Zero;
        m_PlayerObj.SetParent(m_PlayerCtrlRoot);
        // A position set earlier through SetPlayerPos is lost here, while rotation and scale stay;
        // only InitSub2 goes on to clear the rotation.
        m_PlayerCtrlRoot.LocalPosition = Place;
    }
}
