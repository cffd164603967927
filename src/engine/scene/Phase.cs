/*
 * Runs one hook on the components whose class overrides it: Enrol filters by type and queues, and
 * Run merges the queue, calls the hook, then drops destroyed members.
 */
using System.Reflection;

namespace Pallowen.Engine.Scene;

/// <summary>The components that take part in one phase of the frame, kept in the order in which they were made.</summary>
internal sealed class Phase(string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Enrol(Component component)
    {
        var type = component.GetType();
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic)!;
            overriders[type] = overrides = method.DeclaringType != typeof(Component);
        }

        // Queued, since a hook may create components while Run enumerates members, and adding
        // there would make that loop throw.
        if (overrides) newcomers.Add(component);
    }

    public void Run()
    {
        if (newcomers.Count > 0)
        {
            members.AddRange(newcomers);
            members.Sort(Component.ByOrder);
            newcomers.Clear();
        }

        foreach (var component in members)
        {
            // A component woken in mid-frame is passed over until its OnStart has been called.
            if (component.IsRunning && component.HasStarted) component.Notify(hook);
        }

        members.RemoveAll(static component => !component.Exists);
    }
}
