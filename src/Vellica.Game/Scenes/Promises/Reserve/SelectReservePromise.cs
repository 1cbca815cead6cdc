namespace Vellica.Game.Scenes.Promises.Reserve;

/// <summary>The promise that was tapped in the reserve list, kept until the lobby shows its list.</summary>
public static class SelectReservePromise
{
    public static string ID { get; set; } = "";

    public static void ResetID() => ID = "";
}
