namespace Vellica.Game.Character.Parts;

/// <summary>A prop that an idol carries in a live, and that removes itself in the scene after it.</summary>
public abstract class LiveProp : TavoroChara3DBase
{
    private const string LiveScene = "SceneIngame";

    /// <summary>Hides the prop and answers false once the live has been left.</summary>
    public bool IsInGameCheck()
    {
        if (Sys.QyxScene is not { _PrevSceneName: LiveScene, _CurrentSceneName: not LiveScene })
        {
            return true;
        }

        SetActive(false);
        return false;
    }

    public override void SettingParts(Chara3DModel parts)
    {
        Owner.SetParent(Chara.Owner);
        Place(Owner);
        base.SettingParts(parts);
    }

    protected override void Update()
    {
        if (!IsInGameCheck())
        {
            ReleaseModel();
            Owner.Destroy();
        }
    }
}
