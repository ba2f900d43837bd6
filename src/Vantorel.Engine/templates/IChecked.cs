namespace Vantorel.Engine.Templates;

/// <summary>A component or configuration with rules of its own for <c>./dev check</c>.</summary>
public interface IChecked
{
    /// <summary>Reports what is wrong with this object's authored values. No hook has run.</summary>
    void Check(ContentCheck check);
}
