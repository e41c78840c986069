/*
 * Wraps one reflected member of DebugPanelOptions, so that the panel can show and use it without
 * knowing it by name. Callers look at IsAction first, because Read and Write cast the member to a
 * property and Run casts it to a method.
 */
using System.Reflection;

namespace Game.Shell;

/// <summary>One marked member of <see cref="DebugPanelOptions"/>. It is left alone until the game is ready for it.</summary>
public sealed class DebugOption(MemberInfo member, DebugOptionAttribute listing)
{
    public DebugOptionAttribute Listing => listing;

    public bool IsAction => member is MethodInfo;

    public bool IsWritable => member is PropertyInfo { CanWrite: true };

    /// <summary>
    /// Relies on GameStage values rising from the earliest stage to the latest.
    /// </summary>
    public bool IsAvailable => DebugPanelOptions.Stage >= listing.Needs;

    /// <summary>Values before actions, and otherwise as declared.</summary>
    public static List<DebugOption> All() =>
    [
        .. from member in typeof(DebugPanelOptions).GetMembers()
           let listing = member.GetCustomAttribute<DebugOptionAttribute>()
           where listing is not null
           orderby member is MethodInfo, member.MetadataToken
           select new DebugOption(member, listing),
    ];

    /// <summary>
    /// Null means not available yet, which the view shows as an empty text.
    /// </summary>
    public int? Read() => IsAvailable ? (int?)((PropertyInfo)member).GetValue(DebugPanelOptions.Current) : null;

    public void Write(int value)
    {
        if (IsAvailable)
            ((PropertyInfo)member).SetValue(DebugPanelOptions.Current, value);
    }

    public void Run()
    {
        // Unlike MethodInfo.Invoke, a delegate lets the action's exception through unwrapped.
        if (IsAvailable)
            ((MethodInfo)member).CreateDelegate<Action>(DebugPanelOptions.Current)();
    }
}
