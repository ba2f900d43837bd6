namespace Vantorel.Game.Foundation.Components;

/// <summary>Relays the contacts of a child's collider to handlers on other entities.</summary>
public sealed class Trigger2DHelper : Component, IChecked
{
    /// <summary>The layers that count; none means all.</summary>
    [Authored]
    LayerMask m_layerMask = LayerMask.None;

    [Authored]
    List<TriggerHandler> m_onTriggerEnter2D = [],
        m_onTriggerStay2D = [],
        m_onTriggerExit2D = [],
        m_onCollisionEnter2D = [],
        m_onCollisionStay2D = [],
        m_onCollisionExit2D = [];

    public void Check(ContentCheck check)
    {
        foreach (TriggerHandler handler in m_onTriggerEnter2D.Concat(m_onTriggerStay2D).Concat(m_onTriggerExit2D))
            handler.Check(check, Entity, typeof(Collider));
        foreach (TriggerHandler handler in m_onCollisionEnter2D.Concat(m_onCollisionStay2D).Concat(m_onCollisionExit2D))
            handler.Check(check, Entity, typeof(Collision));
    }

    protected override void TriggerEntered(Collider other) => Relay(m_onTriggerEnter2D, other, other);

    protected override void TriggerStayed(Collider other) => Relay(m_onTriggerStay2D, other, other);

    protected override void TriggerExited(Collider other) => Relay(m_onTriggerExit2D, other, other);

    protected override void CollisionEntered(Collision hit) => Relay(m_onCollisionEnter2D, hit.Other, hit);

    protected override void CollisionStayed(Collision hit) => Relay(m_onCollisionStay2D, hit.Other, hit);

    protected override void CollisionExited(Collision hit) => Relay(m_onCollisionExit2D, hit.Other, hit);

    // The receivers are settled now, because a part may be moved out from under its owner later.
    protected override void Created()
    {
        foreach (
            List<TriggerHandler> handlers in (ReadOnlySpan<List<TriggerHandler>>)
                [
                    m_onTriggerEnter2D,
                    m_onTriggerStay2D,
                    m_onTriggerExit2D,
                    m_onCollisionEnter2D,
                    m_onCollisionStay2D,
                    m_onCollisionExit2D,
                ]
        )
        foreach (TriggerHandler handler in handlers)
            handler.gameObject = handler.ReceiverFor(Entity);
    }

    void Relay<T>(List<TriggerHandler> handlers, Collider other, T contact)
        where T : notnull
    {
        if (!m_layerMask.IsEmpty && !m_layerMask.Contains(other.Entity.Layer))
            return;
        foreach (TriggerHandler handler in handlers)
            handler.gameObject?.Send(
                handler.method,
                handler.sender is { } sender ? new CollisionData(sender, contact) : contact
            );
    }

    /// <summary>One listener. Content writes a handler's name, or <c>{method: OnHit, gameObject: boss, sender: .}</c>.</summary>
    [Authored]
    public sealed class TriggerHandler : IAuthoredValue<TriggerHandler>
    {
        /// <summary>When set, the contact is wrapped in a <see cref="CollisionData"/> with it.</summary>
        public Entity? sender;

        /// <summary>The receiver; by default the nearest entity at or above the relay that has the handler.</summary>
        public Entity? gameObject;

        public string method = "";

        public static TriggerHandler Read(Node node, ContentReader reader) =>
            node.IsMap
                ? (TriggerHandler)reader.ReadRecord(typeof(TriggerHandler), node)
                : new() { method = node.AsText() };

        internal Entity ReceiverFor(Entity relay)
        {
            Entity? receiver = gameObject ?? relay;
            while (gameObject is null && receiver is not null && !receiver.Handles(method))
                receiver = receiver.Parent;
            return receiver ?? relay;
        }

        internal void Check(ContentCheck check, Entity relay, Type contact)
        {
            Entity receiver = ReceiverFor(relay);
            Type argument = sender is null ? contact : typeof(CollisionData);
            if (!receiver.Handles(method, argument))
                check.Error($"'{receiver.Name}' has no handler '{method}' that takes a {argument.Name}");
        }
    }
}
