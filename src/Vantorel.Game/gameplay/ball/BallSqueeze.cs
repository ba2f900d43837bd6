namespace Vantorel.Game.Gameplay.Ball;

/// <summary>
/// Pops a pinched ball out sideways, like a pip between two fingers. Nothing stops a door, a drawbridge or moving ground,
/// so they would press it into the floor.
/// </summary>
public sealed class BallSqueeze : BallPart
{
    /// <summary>Two surfaces that face each other less squarely than this let the ball roll out by itself.</summary>
    const float JAMMING_ALIGNMENT = 0.5f;

    /// <summary>The share of its radius that the ball needs to be free.</summary>
    const float ROOM = 0.95f;
    const float STRIDE = 0.25f;
    const float REACH = 8;

    [Authored]
    LayerMask m_solidLayers;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    readonly List<Collision> m_contacts = [];

    ContactFilter Solid => ContactFilter.Solid(m_solidLayers);

    // The big ball is meant to fill a tight place, and comes free when it shrinks.
    protected override void PhysicsStep()
    {
        if (Movement.IsHeld || View.BigMike || PinchAxis() is not { } axis || HasRoomAt(Position))
            return;

        if (WayOut(axis) is not { } place)
            return;
        m_effect?.Instantiate(View.parent, Position);
        PlayAtBall(m_audio);
        Position = place;
    }

    /// <summary>The direction in which two surfaces press on the ball from both sides, if they do.</summary>
    Vector2? PinchAxis()
    {
        Movement.playerRigidbody.GetContacts(Solid, m_contacts);
        foreach (Collision one in m_contacts)
        foreach (Collision other in m_contacts)
        {
            if (Vector2.Dot(one.Normal, -other.Normal) > JAMMING_ALIGNMENT)
                return (one.Normal - other.Normal).Normalized();
        }
        return null;
    }

    /// <summary>The nearest open place to either side that can be reached without passing through a wall.</summary>
    Vector2? WayOut(Vector2 axis)
    {
        Vector2 side = axis.Perpendicular();
        (Vector2? ahead, Vector2? behind) = (OpenPlace(side, axis), OpenPlace(-side, axis));
        if (ahead is not { } one || behind is not { } other)
            return ahead ?? behind;
        return Vector2.Distance(Position, one) <= Vector2.Distance(Position, other) ? one : other;
    }

    Vector2? OpenPlace(Vector2 direction, Vector2 axis)
    {
        for (float distance = STRIDE; distance <= REACH; distance += STRIDE)
        {
            Vector2 place = Position + direction * distance;
            if (Query.OverlapPoint(place, Solid) is not null)
                break;

            // By now it has been pressed a little way into one of the two surfaces.
            foreach (float lift in (ReadOnlySpan<float>)[0, STRIDE, -STRIDE])
            {
                if (HasRoomAt(place + axis * lift))
                    return place + axis * lift;
            }
        }
        return null;
    }

    bool HasRoomAt(Vector2 place) => Query.OverlapCircle(place, ROOM * Movement.Radius, Solid) is null;
}
