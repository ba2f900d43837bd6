/*
 * Proves that LaunchState.Restore brings the game's static fields back to what a fresh process
 * would hold. The test plays a session, ends it, overwrites the writable statics with junk from
 * Spoilt, restores, and then compares each field with the same field in a copy of the assembly
 * that has not run. Objects from the two copies have different types and can't be equal, so
 * Describe turns both sides into text first. A new static field is covered without any change
 * here.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vantorel.Game.Tests.Foundation;

public sealed class LaunchStateTests : GameTest
{
    const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compares with a second copy of the game's assembly, which has never run.</summary>
    [Fact]
    public void Every_mutable_static_is_back_at_its_launch_value_after_a_restore()
    {
        // A separate load context gives the copy its own statics, even though it comes from the
        // same file.
        Assembly untouched = new AssemblyLoadContext("untouched").LoadFromAssemblyPath(VantorelGame.Assembly.Location);
        FieldInfo[] fields = [.. StaticFields()];
        LaunchTo(SceneType.Game);
        Session.Dispose();
        // Readonly fields can't be reassigned, so they are not spoilt, but they are still compared
        // below for what the session left in them.
        foreach (FieldInfo field in fields.Where(field => !field.IsInitOnly))
            field.SetValue(null, Spoilt(field.FieldType));

        LaunchState.Restore(VantorelGame.Assembly);

        // Both copies come from one file, so a metadata token names the same field in each.
        // Reading the untouched field runs its type's initialiser, which yields the launch value.
        string[] stale =
        [
            .. from field in fields
            let launch = Describe(untouched.ManifestModule.ResolveField(field.MetadataToken)!.GetValue(null))
            let now = Describe(field.GetValue(null))
            where now != launch
            select $"{field.DeclaringType!.Name}.{field.Name} is {now}, not {launch}",
        ];
        Assert.True(stale.Length == 0, string.Join('\n', stale));
    }

    /// <summary>
    /// Types with '&lt;' in their name, which source code can't declare, are left out. Open generic
    /// types are too, since their statics can't be read without type arguments, and so are
    /// constants, which can't change.
    /// </summary>
    static IEnumerable<FieldInfo> StaticFields() =>
        VantorelGame
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<') && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(STATICS))
            .Where(field => !field.IsLiteral);

    /// <summary>
    /// Picks a value that is unlikely to be a launch value, so that a field Restore misses shows
    /// up. Abstract types and delegates get null because no instance can be made here, and other
    /// classes get an instance whose constructor has not run.
    /// </summary>
    static object? Spoilt(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            { IsEnum: true } => Enum.ToObject(type, 77),
            { IsPrimitive: true } when type != typeof(bool) => Convert.ChangeType(77, type),
            { IsArray: true } => Array.CreateInstance(type.GetElementType()!, 77),
            _ when type == typeof(bool) => true,
            _ when type == typeof(string) => "spoilt",
            _ when type == typeof(Vector2) => new Vector2(77),
            _ when type.IsAbstract || type.IsAssignableTo(typeof(Delegate)) => null,
            _ => WithOneEntry(type) ?? RuntimeHelpers.GetUninitializedObject(type),
        };
    }

    /// <summary>
    /// A list made without its constructor would count 0 entries and pass for one that is empty at
    /// launch, so lists get one spoilt entry. Returns null for other types, which sends Spoilt on
    /// to its last resort.
    /// </summary>
    static IList? WithOneEntry(Type type)
    {
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>))
            return null;
        var list = (IList)Activator.CreateInstance(type)!;
        list.Add(Spoilt(type.GenericTypeArguments[0]));
        return list;
    }

    /// <summary>A signal's listeners count as its value: one that is left would hear the next game.</summary>
    static string? Describe(object? value) =>
        value switch
        {
            null => "null",
            string or ValueType => value.ToString(),
            IEnumerable entries => $"{entries.Cast<object>().Count()} entries",
            _ when value.GetType().GetProperty(nameof(Signal.ListenerCount)) is { } count =>
                $"heard by {count.GetValue(value)}",
            _ => value.GetType().Name,
        };
}
