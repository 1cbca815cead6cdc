namespace Vellica.Game.Character.Facial;

/// <summary>A component on an idol that animates the materials of her two eyes.</summary>
public abstract class EyeEffect : Component
{
    private const string LeftName = "TavoroEye_L (";
    private const string RightName = "TavoroEye_R (";

    public Material? EyeLeft { get; set; }

    public Material? EyeRight { get; set; }

    protected TavoroChara3DParts FaceParts => Require<TavoroChara3D>().GetParts((int)Chara3DModel.Face);

    /// <summary>Finds the eyes of the face that she has now, by the names of their materials.</summary>
    public virtual void Init()
    {
        var eyes = new Dictionary<string, Material?> { [LeftName] = null, [RightName] = null };
        FaceParts.Skins.ForEach(skin => TavoroChara3D.SetMaterial(skin.SkinMeshRenderer, eyes));
        (EyeLeft, EyeRight) = (eyes[LeftName], eyes[RightName]);
    }
}
