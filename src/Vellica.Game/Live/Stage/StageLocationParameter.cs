namespace Vellica.Game.Live.Stage;

/// <summary>Where a model stands in a location. Its x is mirrored when applied; its angles are not.</summary>
public sealed record StageLocationParameter(string GameStateMark, string Name, Vector3 Position, Vector3 Rotate, Vector3 Scale)
{
    /// <summary>Stands at the origin; the location's other models are measured from it.</summary>
    public const string Main = "main";

    /// <summary>Is not measured from the main model.</summary>
    public const string Stay = "stay";

    public const string Final = "final";
    public const string Normal = "normal";
    public const string StandMic = "standmic";
}
