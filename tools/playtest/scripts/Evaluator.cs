using System.Reflection;
using Pallowen.Content;
using Pallowen.Desktop;
using Pallowen.Game.Core;
using Pallowen.Platform;

namespace Pallowen.Playtest.Scripts;

/// <summary>Follows a script's paths through the running game.</summary>
internal static class Evaluator
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // The game's types come first, should another layer use the same name.
    private static readonly ILookup<string, Type> Types =
        new[] { typeof(Globals), typeof(World), typeof(GameContent), typeof(PlatformServices), typeof(GameSession), typeof(Evaluator) }
            .SelectMany(type => type.Assembly.GetTypes()).ToLookup(type => type.Name);

    /// <summary>A bare word that names no type gives its text, which is how enum members are written.</summary>
    public static object? Read(Expression expression) => expression switch
    {
        Expression.Literal literal => literal.Value,
        Expression.Name { Word: "Scene" } => Scenes.Current,
        Expression.Name name => name.Word,
        Expression.Call call => Invoke(call),
        _ => Locate(expression).Get(),
    };

    public static void Write(Expression path, object? value)
    {
        var place = Locate(path);
        place.Set(Values.Convert(value, place.Type));
    }

    /// <summary>Calls a method; one that is a routine is started on its component.</summary>
    public static object? Invoke(Expression.Call call)
    {
        object owner = Owner(call.Owner);
        object?[] given = [.. call.Arguments.Select(Read)];
        foreach (var method in Members(owner, call.MethodName).OfType<MethodInfo>().Where(m => !m.ContainsGenericParameters))
        {
            if (Bind(method.GetParameters(), given) is not { } arguments) continue;

            object? target = Target(owner, method.IsStatic);
            object? result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return result is IEnumerator<Wait> steps && target is Component component ? component.StartRoutine(steps) : result;
        }

        throw new LineFailed($"{TypeOf(owner).Name} has no method {call.MethodName} that takes these arguments.");
    }

    private static object?[]? Bind(ParameterInfo[] parameters, object?[] given)
    {
        if (given.Length > parameters.Length || parameters[given.Length..].Any(p => !p.IsOptional)) return null;
        try
        {
            return [.. parameters.Select((p, i) => i < given.Length ? Values.Convert(given[i], p.ParameterType) : Type.Missing)];
        }
        catch (LineFailed)
        {
            return null;
        }
    }

    private static Place Locate(Expression path) => path switch
    {
        Expression.Access access => LocateMember(access),
        Expression.Index index => LocateElement(Owner(index.Owner), [.. index.Arguments.Select(Read)]),
        _ => throw new LineFailed("That is no field, property or element."),
    };

    private static Place LocateMember(Expression.Access access)
    {
        object owner = Owner(access.Owner);
        var place = Members(owner, access.MemberName).FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field => new Place(field.FieldType,
                () => field.GetValue(Target(owner, field.IsStatic)), value => field.SetValue(Target(owner, field.IsStatic), value)),
            PropertyInfo property => PlaceOf(property, Target(owner, property.GetAccessors(nonPublic: true)[0].IsStatic), []),
            _ => throw new LineFailed($"{TypeOf(owner).Name} has no field or property {access.MemberName}."),
        };

        // A member of a struct changes a copy, which has to be put back.
        return owner is ValueType ? place with { Set = place.Set + (_ => Write(access.Owner, owner)) } : place;
    }

    private static Place LocateElement(object owner, object?[] keys)
    {
        if (owner is Array array)
        {
            int[] indices = [.. keys.Select(key => (int)Values.Convert(key, typeof(int))!)];
            return new(array.GetType().GetElementType()!, () => array.GetValue(indices), value => array.SetValue(value, indices));
        }

        foreach (var indexer in owner.GetType().GetProperties())
        {
            if (Bind(indexer.GetIndexParameters(), keys) is { Length: > 0 } arguments) return PlaceOf(indexer, owner, arguments);
        }

        throw new LineFailed($"{owner.GetType().Name} cannot be indexed like that.");
    }

    private static Place PlaceOf(PropertyInfo property, object? target, object?[] index) => new(property.PropertyType,
        () => property.GetValue(target, BindingFlags.DoNotWrapExceptions, null, index, null),
        value => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, index, null));

    private static object Owner(Expression expression) => expression is Expression.Name name
        ? Types[name.Word].FirstOrDefault() ?? throw new LineFailed($"There is no type {name.Word}.")
        : Read(expression) ?? throw new NotThereYet("The path leads through null.");

    private static Type TypeOf(object owner) => owner as Type ?? owner.GetType();

    // The exact spelling wins, but label.text and position.z are understood too.
    private static IEnumerable<MemberInfo> Members(object owner, string name)
    {
        List<MemberInfo> found = [];
        for (var type = TypeOf(owner); type is not null; type = type.BaseType) found.AddRange(type.GetMember(name, Declared | BindingFlags.IgnoreCase));
        return found.OrderBy(member => member.Name != name);
    }

    private static object? Target(object owner, bool isStatic) => isStatic ? null : owner is not Type type ? owner
        : World.Kept.GetAllInTree<Component>().Concat(World.Scene.GetAllInTree<Component>())
            .Where(type.IsInstanceOfType).OrderBy(component => !component.Object.IsActive).FirstOrDefault()
            ?? throw new NotThereYet($"No {type.Name} is live.");

    private sealed record Place(Type Type, Func<object?> Get, Action<object?> Set);
}
