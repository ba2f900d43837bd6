namespace Vantorel.Engine.Templates;

/// <summary>A value with a syntax of its own in content.</summary>
public interface IAuthoredValue<TSelf>
    where TSelf : IAuthoredValue<TSelf>
{
    /// <summary>Reads the value, or throws a <see cref="ContentException"/>.</summary>
    static abstract TSelf Read(Node node, ContentReader reader);
}
