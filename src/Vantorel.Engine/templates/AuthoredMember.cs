/*
 * Finds by reflection the fields and properties that content may set, and reads and writes them on
 * live objects. Of builds a type's list once and keeps it; Find and Named search that list by
 * content's name. ContentReader sets values through these members, and ContentCheck reads them
 * back.
 */
using System.Reflection;

namespace Vantorel.Engine.Templates;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredMember
{
    const BindingFlags OWN =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Besides sparing repeated reflection, this keeps each member a single instance, shared with
    /// the lists of derived types: ComponentPlan.Set compares members by reference.
    /// </summary>
    static readonly Dictionary<Type, List<AuthoredMember>> s_members = [];
    static readonly NullabilityInfoContext s_nullability = new();

    readonly FieldInfo? m_field;
    readonly PropertyInfo? m_property;
    bool? m_required;

    AuthoredMember(MemberInfo member)
    {
        (m_field, m_property) = (member as FieldInfo, member as PropertyInfo);
        Type = m_field?.FieldType ?? m_property!.PropertyType;
        // A name given in the attribute wins. Otherwise a field MaxSpeed stays MaxSpeed, while a
        // property MaxSpeed becomes maxSpeed.
        Name =
            member.GetCustomAttribute<AuthoredAttribute>()?.Name
            ?? m_field?.Name
            ?? char.ToLowerInvariant(member.Name[0]) + member.Name[1..];
    }

    public string Name { get; }
    public Type Type { get; }

    /// <summary>Whether the code counts on this reference being set.</summary>
    public bool IsRequired =>
        m_required ??=
            !Type.IsValueType
            && (m_field is null ? s_nullability.Create(m_property!) : s_nullability.Create(m_field)).ReadState
                == NullabilityState.NotNull;

    public IEnumerable<CheckAttribute> Checks =>
        (m_field ?? (MemberInfo)m_property!).GetCustomAttributes<CheckAttribute>();

    /// <summary>The authored members of a type, those of its base types first.</summary>
    public static List<AuthoredMember> Of(Type type)
    {
        if (s_members.TryGetValue(type, out List<AuthoredMember>? members))
            return members;
        // The class's mark covers only public fields declared in that class; the recursion below
        // judges each base type by its own mark.
        bool allPublicFields = type.IsDefined(typeof(AuthoredAttribute), inherit: false);
        IEnumerable<MemberInfo> own = type.GetFields(OWN)
            .Concat<MemberInfo>(type.GetProperties(OWN))
            .Where(m =>
                m.IsDefined(typeof(AuthoredAttribute), false) || (allPublicFields && m is FieldInfo { IsPublic: true })
            );
        return s_members[type] = [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. own.Select(m => new AuthoredMember(m)),
        ];
    }

    /// <summary>
    /// Searches from the end, so a derived type's member wins over a base type's of the same name.
    /// </summary>
    public static AuthoredMember? Find(Type type, string name) => Of(type).FindLast(member => member.Name == name);

    /// <summary>The member that a key of content names.</summary>
    public static AuthoredMember Named(Type type, Node key) =>
        Find(type, key.Text) ?? throw key.Unknown($"{type.Name} field", Of(type).Select(member => member.Name));

    public object? Get(object owner) =>
        m_field is null
            ? m_property!.GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null)
            : m_field.GetValue(owner);

    public void Set(object owner, object? value)
    {
        // Unwrapped, a setter's ArgumentException reaches the catch in ContentReader.Set, which
        // turns it into a content error; inside a TargetInvocationException it would slip past.
        if (m_field is null)
            m_property!.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        else
            m_field.SetValue(owner, value);
    }
}
