namespace Vantorel.Engine.Templates;

/// <summary>Content that names the marked component gets another beside it without asking, and may set its fields.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BringsAttribute(Type type) : Attribute
{
    /// <summary>The component that comes along with the marked one.</summary>
    public Type Type => type;
}
