/*
 * Carries out the paths of a script by reflection: Read gives the value of a parsed Expression and
 * Write stores one. Fields, properties and elements become a Place, a getter and setter bound to
 * their target, while calls go through Invoke and Prepare. Owners are resolved recursively from
 * the left, so each step of a path works on the object that the step before it gave. What cannot
 * be resolved raises LineFailed; NotThereYet is kept for a null link, a list that is too short and
 * a type with no live component.
 */
using System.Collections;
using System.Reflection;
using Pallowen.Content;
using Pallowen.Desktop;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Platform;

namespace Pallowen.Playtest.Scripts;

/// <summary>Follows a script's paths through the running game.</summary>
internal static class Evaluator
{
    /// <summary>
    /// DeclaredOnly because Members climbs the base types itself. That way it also finds their
    /// private members, which reflection on the derived type leaves out.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // The game's types come first, should another layer use the same name.
    private static readonly ILookup<string, Type> Types =
        new[] { typeof(Globals), typeof(World), typeof(GameContent), typeof(Settings), typeof(GameSession), typeof(Evaluator) }
            .SelectMany(type => type.Assembly.GetTypes()).ToLookup(type => type.Name);

    // Before the first frame there is no scene to ask about, so one of no length is played.
    private static SceneObject CurrentScene
    {
        get
        {
            if (Time.Frame == 0) GameLoop.Advance(0);
            return World.Scene;
        }
    }

    /// <summary>A bare word that names no type gives its text, which is how enum members are written.</summary>
    public static object? Read(Expression expression) => expression switch
    {
        Expression.Literal literal => literal.Value,
        Expression.Name { Word: "Scene" } => CurrentScene.Name,
        Expression.Name name => name.Word,
        Expression.Call call => Invoke(call),
        _ => Locate(expression).Get(),
    };

    /// <summary>
    /// The value is converted to the declared type of the place first: a script's 3 is a double,
    /// and an int field would refuse it.
    /// </summary>
    public static void Write(Expression path, object? value)
    {
        var place = Locate(path);
        place.Set(Values.Convert(value, place.Type));
    }

    /// <summary>Calls a method; one that is a routine is started on its component. A getter may be written as a call.</summary>
    private static object? Invoke(Expression.Call call)
    {
        object owner = Owner(call.Owner, call.MethodName);
        object?[] given = [.. call.Arguments.Select(Read)];
        // Null from Prepare means that no method fits, which is kept apart from a method that ran
        // and returned null. Only then, and only without arguments, is a property of that name
        // read instead.
        var members = Members(owner, call.MethodName);
        return Prepare(owner, members, given) is { } run ? run()
            : given is [] && members.Any(member => member is PropertyInfo) ? LocateMember(new(call.Owner, call.MethodName)).Get()
            : throw new LineFailed($"{TypeOf(owner).Name} has no method {call.MethodName} that takes these arguments.");
    }

    /// <summary>The call of the first of the members that is a method and takes the arguments; null when none is.</summary>
    private static Func<object?>? Prepare(object owner, IEnumerable<MemberInfo> members, object?[] given)
    {
        // There is no ranking of overloads: the first that binds wins, in the order Members gives.
        // Open generic methods are passed over because a script cannot name type arguments.
        foreach (var method in members.OfType<MethodInfo>().Where(method => !method.ContainsGenericParameters))
        {
            if (Bind(method.GetParameters(), given) is not { } arguments) continue;

            // Nothing runs until the delegate is called, so LocateMember can keep it as a getter.
            // DoNotWrapExceptions lets the game's own exceptions through instead of a
            // TargetInvocationException.
            return () =>
            {
                object? target = Target(owner, method.IsStatic);
                object? result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                // Calling an iterator method runs none of its body, so its steps are handed to the
                // component to be played. A static one has no component and gives back the bare
                // enumerator.
                return result is IEnumerator<Wait> steps && target is Component runner ? runner.StartRoutine(steps) : result;
            };
        }

        return null;
    }

    private static object?[]? Bind(ParameterInfo[] parameters, object?[] given)
    {
        // A last parameter of type object[] takes all that is left over. For (string, object[])
        // and the arguments "a", 1, 2, Position is 1 and given becomes "a", [1, 2]; for "a" alone
        // the array is empty.
        if (parameters is [.., var rest] && rest.ParameterType == typeof(object[]) && given.Length >= rest.Position)
        {
            given = [.. given[..rest.Position], given[rest.Position..]];
        }

        if (given.Length > parameters.Length || parameters[given.Length..].Any(p => !p.IsOptional)) return null;
        // A span or another by-ref-like type cannot be boxed, so reflection could not pass it.
        if (parameters.Any(p => p.ParameterType.IsByRefLike)) return null;
        try
        {
            // Type.Missing makes reflection fill in the default of an optional parameter that was
            // left out.
            return [.. parameters.Select((p, i) => i < given.Length ? Values.Convert(given[i], p.ParameterType) : Type.Missing)];
        }
        catch (LineFailed)
        {
            // A failed conversion only rules out this overload, and the caller goes on to the
            // next.
            return null;
        }
    }

    private static Place Locate(Expression path) => path switch
    {
        Expression.Access access => LocateMember(access),
        Expression.Index index => LocateElement(Owner(index.Owner), [.. index.Arguments.Select(Read)]),
        _ => throw new LineFailed("That is no field, property or element."),
    };

    /// <summary>
    /// Putting a struct back goes through Write again, so it climbs as far as the owners are
    /// structs. Setting z in a path ending in position.z changes the boxed position, then writes
    /// that position to its own owner.
    /// </summary>
    private static Place LocateMember(Expression.Access access)
    {
        object owner = Owner(access.Owner, access.MemberName);
        var members = Members(owner, access.MemberName);
        // Fields and properties come before methods. A method that needs no arguments and returns
        // something can be read like a property, but setting it throws. Whether a property is
        // static is asked of an accessor, since PropertyInfo does not tell.
        var place = members.FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field => PlaceOf(field, Target(owner, field.IsStatic)),
            PropertyInfo property => PlaceOf(property, Target(owner, property.GetAccessors(nonPublic: true)[0].IsStatic), []),
            _ when Prepare(owner, members.Where(IsGetter), []) is { } get => new(typeof(object), get, _ => throw Missing()),
            _ => throw Missing(),
        };

        // A member of a struct changes a copy, which has to be put back.
        return owner is ValueType ? place with { Set = place.Set + (_ => Write(access.Owner, owner)) } : place;

        LineFailed Missing() => new($"{TypeOf(owner).Name} has no field or property {access.MemberName}.");
        static bool IsGetter(MemberInfo member) => member is MethodInfo method && method.ReturnType != typeof(void);
    }

    private static Place LocateElement(object owner, object?[] keys)
    {
        // Script numbers are doubles, hence the pattern. Index 3 in a list of 3 raises
        // NotThereYet, and arrays count here too, being IList.
        if ((owner, keys) is (IList list, [double index]) && index >= list.Count)
        {
            throw new NotThereYet($"The list has only {list.Count} elements.");
        }

        // Arrays have no indexer that reflection could find, so they are handled apart, with one
        // key for each dimension.
        if (owner is Array array)
        {
            int[] indices = [.. keys.Select(key => (int)Values.Convert(key, typeof(int))!)];
            return new(array.GetType().GetElementType()!, () => array.GetValue(indices), value => array.SetValue(value, indices));
        }

        foreach (var indexer in owner.GetType().GetProperties())
        {
            // With no keys, ordinary properties would bind to an empty array; the length check
            // keeps them out.
            if (Bind(indexer.GetIndexParameters(), keys) is { Length: > 0 } arguments) return PlaceOf(indexer, owner, arguments);
        }

        throw new LineFailed($"{owner.GetType().Name} cannot be indexed like that.");
    }

    private static Place PlaceOf(FieldInfo field, object? target) =>
        new(field.FieldType, () => field.GetValue(target), value => field.SetValue(target, value));

    private static Place PlaceOf(PropertyInfo property, object? target, object?[] index) => new(property.PropertyType,
        () => property.GetValue(target, BindingFlags.DoNotWrapExceptions, null, index, null),
        value => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, index, null));

    /// <summary>
    /// As an owner a bare word must name a type, and the Type itself is returned. Scene alone goes
    /// through Read.
    /// </summary>
    private static object Owner(Expression expression) => expression is Expression.Name { Word: not "Scene" } name
        ? Types[name.Word].FirstOrDefault() ?? throw new LineFailed($"There is no type {name.Word}.")
        : Read(expression) ?? throw new NotThereYet("The path leads through null.");

    /// <summary>A label stands for its text in whatever is asked of it that it does not have itself.</summary>
    private static object Owner(Expression expression, string memberName) => Owner(expression) switch
    {
        Label label when Members(label, memberName) is [] => label.Text,
        var owner => owner,
    };

    /// <summary>
    /// A Type stands for the class it names, so the members sought are that class's and not those
    /// of System.Type.
    /// </summary>
    private static Type TypeOf(object owner) => owner as Type ?? owner.GetType();

    // The exact spelling wins, but position.z is understood too, and a script need not know a list from an array.
    private static List<MemberInfo> Members(object owner, string name)
    {
        if (owner is IList && name is "Count" or "Length") name = owner is Array ? "Length" : "Count";

        List<MemberInfo> found = [];
        for (var type = TypeOf(owner); type is not null; type = type.BaseType)
        {
            found.AddRange(type.GetMember(name, Declared | BindingFlags.IgnoreCase));
        }

        // The sort is stable, so among equal spellings the members of the derived type stay ahead
        // of inherited ones.
        return [.. found.OrderBy(member => member.Name != name)];
    }

    /// <summary>
    /// Reflection wants null for static members. An instance member asked of a type is taken from a
    /// live component of it: active ones before inactive, and among those World.Kept before the
    /// current scene.
    /// </summary>
    private static object? Target(object owner, bool isStatic) => isStatic ? null : owner is not Type type ? owner
        : World.Kept.GetAllInTree<Component>().Concat(CurrentScene.GetAllInTree<Component>())
            .Where(type.IsInstanceOfType).OrderBy(component => !component.Object.IsActive).FirstOrDefault()
            ?? throw new NotThereYet($"No {type.Name} is live.");

    private sealed record Place(Type Type, Func<object?> Get, Action<object?> Set);
}
