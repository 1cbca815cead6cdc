namespace Vellica.Game.Character.Databases;

/// <summary>A packaged database of the idols, which outlives the scene that first asked for it.</summary>
public abstract class DataBase : Component
{
    public bool DontDestroy = true;

    protected override void Awake() => Owner.SurvivesSceneLoad |= DontDestroy;

    protected static SceneObject Holding(DataBase data) => new SceneObject(data.GetType().Name).Add(data).Owner;
}
