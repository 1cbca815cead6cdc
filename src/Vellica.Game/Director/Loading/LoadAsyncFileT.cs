namespace Vellica.Game.Director.Loading;

/// <summary>A request for the model of one slot, which a loader fills in with what it finds.</summary>
public sealed class LoadAsyncFileT(Chara3DModel slot, string? model, string? baseModel, string lightUpTable = "")
{
    public LoadAsyncFileT(Chara3DModel slot, string? model)
        : this(slot, model, model)
    {
    }

    public Chara3DModel chara3DModel { get; } = slot;

    public string? model_name { get; } = model;

    /// <summary>Empty as built, and carried through every loader as it is, as is <see cref="texture_name"/>.</summary>
    public string bv_model_name { get; } = "";

    public string lightup_db_name { get; } = lightUpTable;

    public string texture_name { get; } = "";

    public SceneObject? editPartsObj { get; set; }

    public SceneObject? bvModelObj { get; set; }

    /// <summary>No loader fills it; the glow costumes' release destroys what it holds.</summary>
    public SceneObject? lightupDBObj { get; set; }

    public VQlightup? LightupDB { get; set; }

    /// <summary>The name by which the tables know the model, before a variant was chosen.</summary>
    public string? db_model_name { get; } = baseModel;

    /// <summary>What every outfit's list ends with, after the bounding volumes of its tops, bottoms and shoes.</summary>
    public static LoadAsyncFileT Leg() => new(Chara3DModel.Leg, PartNames.Leg, PartNames.Leg[..^1]);
}
