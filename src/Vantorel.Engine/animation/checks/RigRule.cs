using System.Collections;

namespace Vantorel.Engine.Animation.Checks;

/// <summary>
/// Says what a component needs of a rig, for <c>./dev check</c>. On an authored rig, or a list of them, it lists the names:
/// <c>[Authored, Clips("idle", "dead")] Rig m_rig</c>. On an authored text, or a list of them, it names the rig that they
/// must be found in: <c>[Authored, Clips(Of = nameof(m_rig))] string[] m_faces</c>. Empty texts and unset rigs pass.
/// </summary>
public abstract class RigRule(string[] names) : CheckAttribute
{
    /// <summary>The authored member that holds the rig, when this member holds the names.</summary>
    public string? Of { get; set; }

    /// <summary>Reports each of these clips that the skeleton lacks.</summary>
    public static void Clips(ContentCheck check, Skeleton skeleton, params IEnumerable<string> names) =>
        Demand(check, skeleton, "clip", names, skeleton.Clips.Select(clip => clip.Name));

    /// <summary>Reports each of these events that no clip fires; <c>attack/hit</c> asks it of one clip.</summary>
    public static void Events(ContentCheck check, Skeleton skeleton, params IEnumerable<string> names) =>
        Demand(
            check,
            skeleton,
            "event",
            names,
            skeleton.Clips.SelectMany(clip => clip.Events.SelectMany(name => new[] { name, $"{clip.Name}/{name}" }))
        );

    /// <summary>Reports each of these bones that the skeleton lacks.</summary>
    public static void Bones(ContentCheck check, Skeleton skeleton, params IEnumerable<string> names) =>
        Demand(check, skeleton, "bone", names, skeleton.BoneNames);

    /// <summary>Reports each of these skins that the skeleton lacks.</summary>
    public static void Skins(ContentCheck check, Skeleton skeleton, params IEnumerable<string> names) =>
        Demand(check, skeleton, "skin", names, skeleton.SkinNames);

    /// <inheritdoc/>
    public override void Check(ContentCheck check, object owner, string member, object? value)
    {
        IEnumerable<string> wanted = Of is null ? names : Each(value).Select(name => name.ToString()!);
        foreach (Rig rig in Each(Of is null ? value : ContentCheck.ValueOf(owner, Of)).OfType<Rig>())
            Check(check, rig.Skeleton, wanted);
    }

    private protected abstract void Check(ContentCheck check, Skeleton skeleton, IEnumerable<string> wanted);

    static IEnumerable<object> Each(object? value) =>
        (value is IEnumerable items and not string ? items : new[] { value }).OfType<object>();

    static void Demand(
        ContentCheck check,
        Skeleton skeleton,
        string what,
        IEnumerable<string> names,
        IEnumerable<string> known
    )
    {
        foreach (string name in names.Except(known).Where(name => name != ""))
            check.Error($"the rig '{skeleton}' has no {what} '{name}'{Suggestion.For(name, known)}");
    }
}
