using Vantorel.Game.Enemies.Prickly;

namespace Vantorel.Game.Level.Mechanisms.Teleports;

/// <summary>A portal. What enters grows out of the portal that it is paired with, at the same speed but in that one's direction.</summary>
public class ObjectTeleport : Component, IChecked
{
    const string UNPAIRED = "PUBLIC_KEY";
    const string ID_KIND = "teleport id";
    const float GROW_TIME = 0.1f;
    const float AUDIBLE_DISTANCE = 14;

    /// <summary>The id sent to, the sender, the traveller and its velocity.</summary>
    static readonly Signal<string, ObjectTeleport, Collider, Vector2> s_trigger = new();

    /// <summary>The size to which each traveller grows back, while it grows out of one portal or more.</summary>
    static readonly Dictionary<Entity, Vector2> s_restingScale = [];

    /// <summary>The id under which it receives.</summary>
    [Authored]
    string m_privateKey = "PRIVATE_KEY";

    /// <summary>The id to which it sends.</summary>
    [Authored]
    string m_publicKey = UNPAIRED;

    // Travellers leave along the line from the first point to the second.
    [Authored]
    Entity m_startShowPoint = null!;

    [Authored]
    Entity m_showPoint = null!;

    /// <summary>What has just arrived is not sent back from in here.</summary>
    [Authored]
    BoxCollider m_safeZone = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    readonly HashSet<Entity> m_ignoreObj = [];
    readonly HashSet<Entity> m_growingObj = [];

    public void RemoveIgnore(Entity traveller) => m_ignoreObj.Remove(traveller);

    public void Check(ContentCheck check)
    {
        check.Provides(ID_KIND, m_privateKey);
        if (m_publicKey != UNPAIRED)
            check.Needs(ID_KIND, m_publicKey);
    }

    /// <summary>The portals that this one sends to and hears from: those of its own kind.</summary>
    protected virtual Signal<string, ObjectTeleport, Collider, Vector2> Channel => s_trigger;

    protected override void Started() => Listen(Channel, Receive);

    protected override void TriggerEntered(Collider other)
    {
        if (IsBusyWith(other.Entity) || !CanTravel(other))
            return;
        m_ignoreObj.Add(other.Entity);
        Channel.Raise(m_publicKey, this, other, other.Body?.Velocity ?? Vector2.Zero);
    }

    static bool CanTravel(Collider other) =>
        other.Entity.Tag switch
        {
            GameTag.PLAYER => other.Get<PlayerView>() is not null,
            GameTag.OBJECT_BOX => other.Get<Body>() is not null,
            GameTag.MONSTER_MOVE_GROUND => other.Get<ObjectMonsterFollow>() is not null,
            _ => false,
        };

    bool IsBusyWith(Entity traveller) => m_ignoreObj.Contains(traveller) || m_growingObj.Contains(traveller);

    void Receive(string id, ObjectTeleport sender, Collider collider, Vector2 velocity)
    {
        Entity traveller = collider.Entity;
        if (sender == this || id != m_privateKey || IsBusyWith(traveller))
            return;
        m_growingObj.Add(traveller);
        traveller.Get<PlayerMovement>()?.BreakFree();
        sender.Flash();
        Flash();
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);

        Vector2 direction = (m_showPoint.Position - m_startShowPoint.Position).Normalized();
        traveller.Position = m_showPoint.Position;
        traveller.Get<Body>()?.Velocity = direction * velocity.Length();

        // Where two portals take one id, both bring it out, and the second must not take its shrunk size for its own.
        if (!s_restingScale.TryGetValue(traveller, out Vector2 scale))
            s_restingScale[traveller] = scale = traveller.LocalScale;
        float emerged = 0;
        traveller
            .GrowIn(scale, GROW_TIME)
            .OnUpdate(() =>
            {
                float reach = collider.Bounds.Width / 2 * direction.X;
                traveller.Position += new Vector2(reach - emerged, 0);
                emerged = reach;
            })
            .OnEnd(() => Release(sender, collider));
    }

    void Release(ObjectTeleport sender, Collider collider)
    {
        Entity traveller = collider.Entity;
        m_growingObj.Remove(traveller);
        s_restingScale.Remove(traveller);
        if (Shelters(collider))
            m_ignoreObj.Add(traveller);
        else
            RemoveIgnore(traveller);
        if (!sender.Shelters(collider))
            sender.RemoveIgnore(traveller);
    }

    bool Shelters(Collider collider) => collider.Exists() && collider.Bounds.Overlaps(m_safeZone.Bounds);

    void Flash() => m_effect?.Instantiate(Entity.Parent, Position);

    [ResetOnLaunch]
    static void Reset() => s_restingScale.Clear();
}
