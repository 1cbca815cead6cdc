/*
 * Passes each change of colour or make-up to whatever fills the slot at that moment; where
 * `GetComp` finds no component of the wanted class, the call does nothing.
 */
namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DEdit
{
    /// <summary>
    /// Asks the holder, not a component, so `Init` must have run: until then `Parts` is empty and
    /// the index throws.
    /// </summary>
    public void ChangeSkinBodyColor(Chara3DModel type) => Parts[(int)type].SettingSkinBodyTexture();

    public void ChangeSkinFaceColor(Chara3DModel type) => GetComp<TavoroChara3DFace>(type)?.SettingSkinFace();

    public void ChangeEyeColor(Chara3DModel type) => GetComp<TavoroChara3DFace>(type)?.SettingEyeColor();

    public void ChangeMakeup(Chara3DModel type) => GetComp<TavoroChara3DFace>(type)?.SettingMakeup();

    public void ChangeMakeupModel() => GetComp<TavoroChara3DMake>(Chara3DModel.EyeColor)?.InitLinkBone(Chara3DModel.EyeColor);

    public void ChangeFaceAccent(Chara3DModel type) => GetComp<TavoroChara3DFace>(type)?.SettingFaceAccent();

    public void ResetFaceAccent(Chara3DModel type) => GetComp<TavoroChara3DFace>(type)?.ResetFaceAccent();

    /// <summary>Tints the hair, and the brows with it.</summary>
    public void ChangeHairColor(Chara3DModel type, VQHairColorData.Parameter? db)
    {
        // `HairColor` also reaches the hair here, but only while that slot has a model of its own.
        GetComp<TavoroChara3DHair>(type)?.SettingHairColor(db);
        Face?.SettingBrowColor();
    }

    public void ResetHairColor(Chara3DModel type)
    {
        GetComp<TavoroChara3DHair>(type)?.ResetHairColor();
        // The brows are reset even if no hair was found.
        Face?.ResetBrowColor();
    }
}
