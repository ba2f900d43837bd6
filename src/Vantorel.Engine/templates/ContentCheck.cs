using System.Collections;

namespace Vantorel.Engine.Templates;

/// <summary>The inspection of one template or configuration, to which its components report.</summary>
public sealed class ContentCheck
{
    readonly List<ContentException> m_problems = [];
    readonly HashSet<(string What, string Name)> m_provided = [];
    readonly List<(string What, string Name, SourcePosition Position)> m_needed = [];
    readonly HashSet<(AssetKind, string)> m_references = [];
    SourcePosition m_position;

    ContentCheck(ContentFile file) => (File, m_position) = (file, new(file.Path, 1));

    /// <summary>The file that is being checked.</summary>
    public ContentFile File { get; }

    /// <summary>Whether a whole level is being checked, so that rules about a piece's surroundings apply.</summary>
    public bool IsLevel => File.IsLevel;

    /// <summary>The template's tree; none for a configuration.</summary>
    public Entity? Root { get; private set; }

    /// <summary>What is wrong, in the order in which it was found.</summary>
    public IReadOnlyList<ContentException> Problems => m_problems;

    /// <summary>The assets that the file's authored values name.</summary>
    public IReadOnlySet<(AssetKind Kind, string Key)> References => m_references;

    /// <summary>Everything that is wrong with a template, a rig, a picture or a configuration file.</summary>
    public static IReadOnlyList<ContentException> Run(ContentFile file) => Inspect(file).Problems;

    /// <summary>Checks a file, and keeps what was found out about it.</summary>
    public static ContentCheck Inspect(ContentFile file)
    {
        ContentCheck check = new(file);
        try
        {
            if (file.Kind == AssetKind.Config)
                check.Visit(Content.Get<Config>(file.Key));
            else if (file.Kind == AssetKind.Rig)
                Content.Get<Skeleton>(file.Key);
            else if (file.Kind == AssetKind.Art)
                Content.Get<Sprite>(file.Key);
            else if (
                file.Kind == AssetKind.Template
                && Content.Get<Template>(file.Key) is { IsAbstract: false } template
            )
                check.VisitTree(template.Prototype);
        }
        catch (ContentException problem)
        {
            check.m_problems.Add(problem);
        }
        return check;
    }

    /// <summary>The present value of an authored member, for a rule that depends on a second one.</summary>
    public static object? ValueOf(object owner, string member) =>
        AuthoredMember.Find(owner.GetType(), member)?.Get(owner);

    /// <summary>Reports a problem at the line that placed the component being checked.</summary>
    public void Error(string problem) => m_problems.Add(new(m_position, problem));

    /// <summary>Notes that this level supplies something by name, such as a trigger key.</summary>
    public void Provides(string what, string name) => m_provided.Add((what, name));

    /// <summary>Demands that something in this level supplies the name. Outside a level nothing is demanded.</summary>
    public void Needs(string what, string name) => m_needed.Add((what, name, m_position));

    void VisitTree(Entity root)
    {
        Root = root;
        foreach (Component component in root.GetAllInChildren<Component>())
        {
            m_position = LineOf(component.Entity);
            Visit(component);
        }
        foreach ((string what, string name, SourcePosition position) in m_needed)
        {
            if (!IsLevel || m_provided.Contains((what, name)))
                continue;
            string near = Suggestion.For(name, m_provided.Where(p => p.What == what).Select(p => p.Name));
            m_problems.Add(new(position, $"nothing in this level gives the {what} '{name}'{near}"));
        }
    }

    SourcePosition LineOf(Entity entity) =>
        entity.Source.File == File.Path || entity.Parent is null ? entity.Source : LineOf(entity.Parent);

    void Visit(object owner)
    {
        (owner as IChecked)?.Check(this);
        foreach (AuthoredMember member in AuthoredMember.Of(owner.GetType()))
        {
            object? value = member.Get(owner);
            foreach (CheckAttribute rule in member.Checks)
                rule.Check(this, owner, member.Name, value);
            VisitRecordsIn(value);
        }
    }

    void VisitRecordsIn(object? value)
    {
        if (value is Asset asset)
            m_references.Add((AssetLibrary.KindOf(asset.GetType()), asset.Key));
        if (value is IAssetReference reference)
            m_references.Add((reference.Kind, reference.Key));
        if (value is null or string or Entity or Component or Asset or IAssetReference)
            return;
        if (value is not IEnumerable items)
        {
            Visit(value);
            return;
        }
        foreach (object? item in (items as IDictionary)?.Values ?? items)
            VisitRecordsIn(item);
    }
}
