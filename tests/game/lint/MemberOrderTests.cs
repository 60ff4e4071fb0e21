using System.Reflection;
using Dovoru.Server;
using Dovoru.StandIns;

namespace Dovoru.Game.Tests;

public sealed class MemberOrderTests
{
    const BindingFlags OwnPublic = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compiled ahead of time, members carry no metadata token, and the stored JSON keeps its order only because reflection
    /// lists them as they are declared, as the tokens do.
    /// </summary>
    [Fact]
    public void Reflection_lists_every_types_members_in_declaration_order()
    {
        Type[] shipped = [typeof(GM), typeof(Json), typeof(GameServer), typeof(LocalServerLink)];
        var misordered = shipped.SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !IsListedInOrder(type.GetFields(OwnPublic)) || !IsListedInOrder(type.GetProperties(OwnPublic)))
            .Select(type => type.FullName);

        Assert.Empty(misordered);
    }

    static bool IsListedInOrder(MemberInfo[] members) =>
        members.Select(member => member.MetadataToken).SequenceEqual(members.Select(member => member.MetadataToken).Order());
}
