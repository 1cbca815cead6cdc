/*
 * Finds journeys and benches by reflection over attributed public static methods, and plays each
 * in a fresh venue, turning an exception into a failure text.
 */
using System.Reflection;

namespace Vellica.Journeys.Driver;

/// <summary>One journey or bench.</summary>
public sealed record Script(string Name, MethodInfo Method, bool OnlyWhenNamed = false)
{
    public static List<Script> All<TAttribute>() where TAttribute : ScriptAttribute =>
    [
        .. from type in typeof(Script).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           from attribute in method.GetCustomAttributes<TAttribute>()
           orderby attribute.Name
           select new Script(attribute.Name, method, attribute.OnlyWhenNamed),
    ];

    /// <summary>Plays it with a server and a data folder of its own, and answers why it failed, or null.</summary>
    public async Task<string?> Play(params object[] extraArguments)
    {
        // Declared outside the try, so the games are still running when the catch asks them to
        // describe the failure.
        using var venue = new Venue(Name);
        try
        {
            // The method must return a Task and take a Player, then any extras, such as the
            // Figures for benches.
            await (Task)Method.Invoke(null, [venue.AddPlayer(), .. extraArguments])!;
            return null;
        }
        catch (Exception exception)
        {
            // Keeps only frames with a source line outside the Driver namespace, which leaves the
            // journey's own steps.
            var lines = exception.StackTrace?.Split('\n').Where(line => line.Contains(":line") && !line.Contains(".Driver."));
            return $"{exception.Message}\n{string.Join('\n', lines ?? [])}\n{await venue.DescribeFailure()}";
        }
    }
}
