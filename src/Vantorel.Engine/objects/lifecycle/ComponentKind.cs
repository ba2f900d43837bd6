/*
 * Learns by reflection which hooks a component type overrides and which handlers it has, and keeps
 * the answer by type. Of finds a kind or has the constructor build it; HookList then asks
 * Overrides, and wired calls look handlers up by name.
 */
using System.Reflection;

namespace Vantorel.Engine.Objects.Lifecycle;

/// <summary>What the engine learns about a component type, once, so that no call pays for reflection.</summary>
internal sealed class ComponentKind
{
    const BindingFlags OWN =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ComponentKind> s_kinds = [];
    static readonly Dictionary<string, Hooks> s_hooksByName = Enum.GetValues<Hooks>().ToDictionary(h => h.ToString());

    readonly Dictionary<string, Handler[]> m_handlers = [];
    readonly Hooks m_hooks;

    ComponentKind(Type type)
    {
        IsEngine = type.Assembly == typeof(Component).Assembly;
        HashSet<MethodInfo> handled = [];
        // Each pass sees only what one class declares, from the most derived up, so private
        // handlers of base classes are found too.
        for (Type owner = type; owner != typeof(Component); owner = owner.BaseType!)
        {
            foreach (MethodInfo method in owner.GetMethods(OWN))
            {
                MethodInfo first = method.GetBaseDefinition();
                if (first.DeclaringType == typeof(Component))
                    m_hooks |= s_hooksByName.GetValueOrDefault(method.Name);
                else if (method.IsDefined(typeof(HandlerAttribute)) && handled.Add(first))
                    m_handlers[method.Name] = [.. HandlersNamed(method.Name), Handler.For(method)];
            }
        }
    }

    public bool IsEngine { get; }

    public IEnumerable<string> HandlerNames => m_handlers.Keys;

    public static ComponentKind Of(Type type) =>
        s_kinds.TryGetValue(type, out ComponentKind? kind) ? kind : s_kinds[type] = new(type);

    /// <summary>Whether the type overrides any of these hooks.</summary>
    public bool Overrides(Hooks hooks) => (m_hooks & hooks) != 0;

    public Handler[] HandlersNamed(string name) => m_handlers.GetValueOrDefault(name, []);
}
