using Vantorel.Game.Enemies.Prickly;

namespace Vantorel.Game.Level.Mechanisms.Teleports;

/// <summary>A portal. What enters grows out of the portal that it is paired with, at the same speed but in that one's direction.</summary>
public sealed class ObjectTeleport : Component, IChecked
{
    const string UNPAIRED = "PUBLIC_KEY";
    const string ID_KIND = "teleport id";
    const float GROW_TIME = 0.1f;
    const float AUDIBLE_DISTANCE = 14;

    /// <summary>The id sent to, the sender, the traveller and its velocity.</summary>
    static readonly Signal<string, ObjectTeleport, Collider, Vector2> s_trigger = new();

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

    protected override void Started() => Listen(s_trigger, Receive);

    protected override void TriggerEntered(Collider other)
    {
        if (IsBusyWith(other.Entity) || !CanTravel(other))
            return;
        m_ignoreObj.Add(other.Entity);
        s_trigger.Raise(m_publicKey, this, other, other.Body?.Velocity ?? Vector2.Zero);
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

        float emerged = 0;
        traveller
            .GrowIn(GROW_TIME)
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
        if (Shelters(collider))
            m_ignoreObj.Add(traveller);
        else
            RemoveIgnore(traveller);
        if (!sender.Shelters(collider))
            sender.RemoveIgnore(traveller);
    }

    bool Shelters(Collider collider) => collider.Exists() && collider.Bounds.Overlaps(m_safeZone.Bounds);

    void Flash() => m_effect?.Instantiate(Entity.Parent, Position);
}
