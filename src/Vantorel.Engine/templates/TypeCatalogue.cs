using System.Reflection;

namespace Vantorel.Engine.Templates;

/// <summary>The classes that content can name. A new component is found here without any loader code.</summary>
public sealed class TypeCatalogue
{
    readonly ILookup<string, Type> m_types;

    internal TypeCatalogue(IEnumerable<Assembly> assemblies) =>
        m_types = assemblies
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
            .ToLookup(type => type.Name);

    /// <summary>Every concrete class that is a <paramref name="baseType"/>.</summary>
    public IEnumerable<Type> DerivedFrom(Type baseType) =>
        m_types.SelectMany(named => named).Where(baseType.IsAssignableFrom);

    internal Type Find(Type baseType, string name, Node at, string what) =>
        m_types[name].Where(baseType.IsAssignableFrom).ToArray() switch
        {
            [var only] => only,
            [] => throw at.Error(Suggestion.Unknown(what, name, DerivedFrom(baseType).Select(type => type.Name))),
            var several => throw at.Error($"'{name}' could be {string.Join<Type>(" or ", several)}"),
        };
}
