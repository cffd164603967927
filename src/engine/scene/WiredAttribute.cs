using System.Collections.Concurrent;
using System.Reflection;

namespace Pallowen.Engine.Scene;

/// <summary>Marks a public field that the scene or template must set; one left null fails the load by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    internal static IEnumerable<string> UnsetFields(Component component) =>
        FieldsByType.GetOrAdd(component.GetType(), type => [.. type.GetFields().Where(f => f.IsDefined(typeof(WiredAttribute)))])
            .Where(field => field.GetValue(component) is null)
            .Select(field => $"{component.GetType().Name}.{field.Name}");
}
