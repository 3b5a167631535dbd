using System.Collections.Concurrent;
using System.Reflection;

namespace Brevan;

/// <summary>The members of an authored class that content can set.</summary>
internal sealed class ContentShape
{
    public const string KeyField = "key";

    private static readonly ConcurrentDictionary<Type, ContentShape> s_Shapes = [];

    private readonly RowIdAttribute m_IdRule = new();

    private ContentShape(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in type.GetFields(Public))
            Add(field, field.FieldType, field.SetValue);
        // A private setter shows only on the class that declares it.
        foreach (var property in type.GetProperties(Public).Where(property => property.GetIndexParameters().Length == 0))
        {
            if (property.DeclaringType!.GetProperty(property.Name, Public | BindingFlags.DeclaredOnly) is { CanWrite: true } declared)
                Add(declared, declared.PropertyType, declared.SetValue);
        }
        m_IdRule = Id?.Info.GetCustomAttribute<RowIdAttribute>() ?? m_IdRule;
    }

    public Dictionary<string, Member> Members { get; } = [];

    /// <summary>The member that takes a row's id; content never writes it.</summary>
    public Member? Id { get; private set; }

    public static ContentShape Of(Type type) => s_Shapes.GetOrAdd(type, type => new ContentShape(type));

    /// <summary>Whether the type is one of the game's own, written as a mapping of its members.</summary>
    public static bool IsRecord(Type type) => !type.IsEnum && !type.IsArray && type.Assembly != typeof(Sprite).Assembly && type.Namespace?.StartsWith("System") != true;

    /// <summary>The id of the row at an index of its list.</summary>
    public int IdAt(ContentNode row, int index, int parentId)
    {
        var position = index + m_IdRule.From;
        if (!m_IdRule.Packed)
            return position;
        return position < 1 << RowIdAttribute.PositionBits ? parentId << RowIdAttribute.PositionBits | position : throw row.Error("this list has more rows than their ids have room for");
    }

    /// <summary>The members written in a node. A class with a single member may be written as that member's list.</summary>
    public IEnumerable<(ContentNode Key, ContentNode Value)> Entries(ContentNode node) =>
        node.Items != null && Members.Count == 1 && Collections.ItemType(Members.Values.First().Type) != null
            ? [(new ContentNode(node.File, node.Line) { Text = Members.Keys.First() }, node)]
            : node.AsMap();

    private void Add(MemberInfo info, Type type, Action<object, object?> set)
    {
        var member = new Member(info, type, set, info.GetCustomAttribute<RowRefAttribute>()?.RowType);
        if (info.IsDefined(typeof(RowIdAttribute)))
            Id = member;
        else
            Members.TryAdd(info.Name, member);
    }

    /// <param name="RowType">The kind of row that the member names by key, if it does.</param>
    public sealed record Member(MemberInfo Info, Type Type, Action<object, object?> Set, Type? RowType);
}
