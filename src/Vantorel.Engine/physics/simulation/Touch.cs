namespace Vantorel.Engine.Physics.Simulation;

/// <summary>Two colliders in contact, or one in the other's trigger, from the enter to the exit. Reused.</summary>
internal sealed class Touch
{
    /// <summary>No two colliders farther apart than this are touching.</summary>
    public const float Reach = 0.03f;

    public Presence A { get; private set; } = null!;
    public Presence B { get; private set; } = null!;
    public bool IsSolid { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>Whether the enter has been reported and the exit is still owed.</summary>
    public bool IsAnnounced { get; set; }

    /// <summary>The last step that found it.</summary>
    public long Seen { get; set; }

    /// <summary>Whether one passed right through the other within a step.</summary>
    public bool IsFleeting { get; set; }

    /// <summary>The touch as <see cref="A"/> sees it; of a trigger, only the two colliders.</summary>
    public Collision Collision { get; set; }

    public void Begin(Presence a, Presence b, bool solid)
    {
        (A, B, IsSolid) = (a, b, solid);
        (HasEnded, IsAnnounced, IsFleeting, Seen) = (false, false, false, -1);
        Collision = new Collision { Own = a.Collider, Other = b.Collider };
        a.Touches.Add(this);
        b.Touches.Add(this);
    }

    public void End()
    {
        HasEnded = true;
        A.Touches.Remove(this);
        B.Touches.Remove(this);
    }

    /// <summary>Lets go of the colliders, so that a spare touch keeps no old level alive.</summary>
    public void Forget() => (A, B, Collision) = (null!, null!, default);

    public Presence OtherThan(Presence one) => one == A ? B : A;

    public Collision SeenFrom(Presence one) => one == A ? Collision : Collision.Mirrored;
}
