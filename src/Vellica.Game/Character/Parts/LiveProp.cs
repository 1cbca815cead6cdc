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

    /// <summary>What the prop's model hangs on: the idol herself, so that the prop goes where she goes.</summary>
    public SceneObject? MikeConst { get; private set; }

    public override void SettingParts(Chara3DModel parts)
    {
        AttachToIdol();
        base.SettingParts(parts);
    }

    protected void AttachToIdol()
    {
        MikeConst = Chara.Owner;
        Owner.SetParent(MikeConst);
        Place(Owner);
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
