/*
 * Holds the declared contexts and components and matches them through the components' marks. The
 * one ordinal sort by full name decides the slots, since ComponentsOf keeps that order for each
 * context.
 */
namespace Threescore.Generator;

/// <summary>The declared contexts and their sound components, the latter in index order.</summary>
internal sealed class World(IEnumerable<string> contexts, IEnumerable<Component> components)
{
    public List<string> Contexts { get; } = [.. contexts];

    public List<Component> Components { get; } = [.. components.OrderBy(component => component.FullName, StringComparer.Ordinal)];

    public List<Component> ComponentsOf(string context) => Components.FindAll(component => component.Marks.Contains(context));

    public IEnumerable<string> ContextsOf(Component component) => Contexts.Where(component.Marks.Contains);

    /// <summary>
    /// Marks that name no declared context are not counted.
    /// </summary>
    public bool IsShared(Component component) => ContextsOf(component).Count() > 1;
}
