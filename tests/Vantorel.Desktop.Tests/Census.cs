/*
 * Walks the object graph by reflection, from the static fields of both assemblies through instance
 * fields and array items. Take keeps a stack of objects still to visit, so long chains cannot
 * overflow the call stack, and a set of those found, so cycles end. MayRefer and FieldsOf prune
 * fields that cannot lead to an object, and call each other to look inside structs. The field
 * cache is shared and unlocked, so censuses must not run at the same time.
 */
using System.Reflection;
using System.Xml.Linq;
using Vantorel.Engine.Host;
using Vantorel.Game;

namespace Vantorel.Desktop.Tests;

/// <summary>Finds every object that the engine's and the game's static fields keep alive, destroyed ones included.</summary>
internal static class Census
{
    const BindingFlags OWN = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    public static HashSet<object> Take()
    {
        // Compares by identity, so that two objects that call themselves equal are both found.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance);
        Stack<object?> unvisited = new(
            new[] { typeof(World).Assembly, VantorelGame.Assembly }
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(OWN | BindingFlags.Static))
                .Where(field => MayRefer(field.FieldType))
                .Select(field => field.GetValue(null))
        );
        while (unvisited.TryPop(out object? thing))
        {
            // Reflection, documents and tasks lead out of the game, and into the test runner.
            if (thing is null or MemberInfo or Assembly or XObject or Task or Thread || !found.Add(thing))
                continue;
            if (thing is Array array && MayRefer(array.GetType().GetElementType()!))
            {
                foreach (object? item in array)
                    unvisited.Push(item);
            }
            foreach (FieldInfo field in FieldsOf(thing.GetType()))
                unvisited.Push(field.GetValue(thing));
        }
        return found;
    }

    /// <summary>
    /// A struct counts only if some field in it may refer to an object. The recursion ends because
    /// a struct cannot contain itself, and classes are accepted without looking inside.
    /// </summary>
    static bool MayRefer(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsPointer: false, IsFunctionPointer: false }
        && type != typeof(string)
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (!s_fields.TryGetValue(type, out FieldInfo[]? fields))
            s_fields[type] = fields = [
                .. type.GetFields(OWN | BindingFlags.Instance).Where(field => MayRefer(field.FieldType)),
                .. FieldsOf(type.BaseType),
            ];
        return fields;
    }
}
