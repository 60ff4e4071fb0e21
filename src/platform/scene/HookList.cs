/*
 * Calls one frame hook on the components listed for it. Offer lists a component that wants the
 * hook, with its ListedFor bit preventing a second entry. Run calls the members that are running,
 * then drops the finished ones and clears their bits, so that they can be offered again.
 */
using System.Reflection;

namespace Dovoru.Platform;

/// <summary>The running components that want one of the frame hooks, in the order in which they began to run.</summary>
sealed class HookList(FrameHooks hook, string hookName)
{
    readonly List<Component> members = [];
    readonly Dictionary<Type, bool> isWantedBy = [];

    public void Offer(Component component)
    {
        if ((component.ListedFor & hook) == 0 && IsWantedBy(component))
        {
            component.ListedFor |= hook;
            members.Add(component);
        }
    }

    public void Run(Action<Component> run)
    {
        // By index: a hook may wake more components.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
            {
                run(members[i]);
            }
        }

        DropFinished();
    }

    void DropFinished()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning && !(hook == FrameHooks.FirstFrame && component.HadFirstFrame))
            {
                // The kept index never passes i, so no unread member is overwritten.
                members[kept++] = component;
            }
            else
            {
                component.ListedFor &= ~hook;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    bool IsWantedBy(Component component)
    {
        if (hook == FrameHooks.FirstFrame)
        {
            // This depends on the component, not its type, so it is not cached and no override is
            // looked for.
            return !component.HadFirstFrame;
        }

        var type = component.GetType();
        if (!isWantedBy.TryGetValue(type, out bool isOverridden))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived method, so Component as declaring type means no
            // override; a method not found counts as wanted.
            isWantedBy[type] = isOverridden = method?.DeclaringType != typeof(Component);
        }

        return isOverridden;
    }
}
