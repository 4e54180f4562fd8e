using System.Reflection;

namespace Lumo.Tests;

public class KeptTests
{
    /// <summary>
    /// A public member is either used by the app, its tools or its tests, or marked as kept, so that a reader can tell the
    /// one from the other; a kept one that comes into use loses its mark.
    /// </summary>
    [Fact]
    public void Every_public_member_is_used_or_marked_kept()
    {
        var unused = Uses.Unused();
        var unmarked = unused.Where(member => !IsKept(member)).Select(Name);
        Assert.True(!unmarked.Any(), $"Used by nothing and not marked [Kept]:\n{string.Join('\n', unmarked)}");

        var idle = unused.Select(member => (member.Module, member.MetadataToken)).ToHashSet();
        var used = Uses.App.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(member => member is not Type && member.IsDefined(typeof(KeptAttribute), false) && !idle.Contains((member.Module, member.MetadataToken)))
            .Select(Name);
        Assert.True(!used.Any(), $"Marked [Kept] but in use:\n{string.Join('\n', used)}");
    }

    static bool IsKept(MemberInfo member) =>
        member.IsDefined(typeof(KeptAttribute), false) || (member.DeclaringType is { } type && IsKept(type));

    static string Name(MemberInfo member) => member is Type type ? type.FullName! : $"{member.DeclaringType!.FullName}.{member.Name}";
}
