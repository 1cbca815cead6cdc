using System.Runtime.ExceptionServices;

namespace Vellica.Game.Character;

/// <summary>Lets one procedure serve both ways of loading.</summary>
internal static class LoadingExtensions
{
    public static Task<T> Choose<T>(this Loading loading, Func<T> atOnce, Func<Task<T>> inBackground) =>
        loading == Loading.AtOnce ? Task.FromResult(atOnce()) : inBackground();

    /// <summary>
    /// Ends a procedure that was run with <see cref="Loading.AtOnce"/>, and so never waited, by throwing its error.
    /// </summary>
    public static void Rethrow(this Task finished)
    {
        if (finished.Exception?.InnerException is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }
}
