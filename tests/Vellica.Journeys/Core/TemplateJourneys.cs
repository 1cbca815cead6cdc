/*
 * Builds each registered template and fails with a list of the widget fields left null.
 * UnsetWidgets inspects the components of one template by reflection, and FieldsOf and IsWidget
 * narrow down which fields count.
 */
using System.Reflection;

namespace Vellica.Journeys.Core;

public static class TemplateJourneys
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf climbs the base types itself and would otherwise list
    /// inherited fields twice.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A picture that does not exist logs an error, which fails the journey by itself.</summary>
    [Journey("templates")]
    public static async Task EveryTemplateBuildsWithItsWidgetsWired(Player player)
    {
        await player.StartEngine();
        var unset = await player.Ask(() =>
        {
            // Registration must come before Paths is read, and ToList makes the lazy query build
            // its templates inside Ask.
            Templates.Register(typeof(SceneBase).Assembly);
            return Templates.Paths.SelectMany(UnsetWidgets).Distinct().ToList();
        });
        Assert.True(unset.Count == 0, "Left unset:\n" + string.Join('\n', unset));
    }

    /// <summary>
    /// A field declared nullable, such as Label?, may stay null and is not reported.
    /// </summary>
    private static IEnumerable<string> UnsetWidgets(string path) =>
        from component in Templates.Build(path)!.GetAllInChildren<Component>(includeInactive: true)
        from field in FieldsOf(component.GetType())
        where IsWidget(field.FieldType) && field.GetValue(component) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component.GetType().Name}.{field.Name}";

    /// <summary>
    /// The climb ends at the first type from another assembly.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Assembly == typeof(SceneBase).Assembly ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType)) : [];

    private static bool IsWidget(Type type) => type.IsSubclassOf(typeof(Component)) && type.Namespace!.StartsWith(typeof(UiRect).Namespace!);
}
