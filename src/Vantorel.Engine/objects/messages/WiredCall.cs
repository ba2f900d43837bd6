/*
 * Resolves a call written in content to a target entity, a message and perhaps an argument, and
 * makes it when the event is raised. Read does the checking up front, so a wrong handler name
 * fails there and not in Make.
 */
namespace Vantorel.Engine.Objects.Messages;

/// <summary>One listener of a <see cref="WiredEvent"/>.</summary>
internal sealed class WiredCall
{
    const string SET_ACTIVE = nameof(Entity.SetActive);

    [Authored]
    Entity m_target = null!;

    [Authored]
    string m_message = "";

    /// <summary>
    /// A tree copy hands this marker back as the same object, so the comparison in Make still holds
    /// for copies.
    /// </summary>
    [Authored]
    object? m_argument = Handler.NoArgument;

    public static WiredCall Read(Node node, ContentReader reader)
    {
        if (node.IsMap)
            node.AllowOnly("to", "call", "with");
        Node name = node.IsMap ? node.Require("call") : node;
        WiredCall call = new() { m_message = name.AsText() };

        List<Entity> candidates = node.Find("to") is { } to ? [reader.FindEntity(to)] : [.. reader.Scopes()];
        // The first candidate that answers wins, and SetActive is answered by any entity. The
        // target must be set before ParameterType, which looks at its components.
        call.m_target =
            candidates.Find(entity => call.m_message == SET_ACTIVE || entity.Handles(call.m_message))
            ?? throw name.Unknown("handler", candidates.SelectMany(KindsOn).SelectMany(kind => kind.HandlerNames));

        if (node.Find("with") is { } with)
            call.m_argument = reader.Read(
                call.ParameterType() ?? throw with.Error($"{name.Text} takes no argument"),
                with
            );
        return call;
    }

    public void Make(object? offered)
    {
        // Content's own argument wins, even a null: with 3 written, Invoke(5) still sends 3.
        object? argument = m_argument == Handler.NoArgument ? offered : m_argument;
        if (m_message == SET_ACTIVE && argument is bool active)
            m_target.SetActive(active);
        else
            m_target.Send(m_message, argument);
    }

    static IEnumerable<ComponentKind> KindsOn(Entity entity) => entity.GetAll<Component>().Select(c => c.Kind);

    /// <summary>
    /// Takes the first parameter type among the target's handlers of that name; null means that
    /// none takes an argument.
    /// </summary>
    Type? ParameterType() =>
        m_message == SET_ACTIVE
            ? typeof(bool)
            : KindsOn(m_target)
                .SelectMany(kind => kind.HandlersNamed(m_message))
                .Select(handler => handler.Parameter)
                .FirstOrDefault(parameter => parameter is not null);
}
