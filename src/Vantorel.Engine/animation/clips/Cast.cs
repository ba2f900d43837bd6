/*
 * Gathers what clip tracks say per entity and channel, then writes the totals to the entities in
 * one go. Add, which EntityClip.Pose calls for each of its tracks, changes only the stored holds.
 * Apply then writes the totals and clears them, but keeps the rest values for the next round. A
 * channel that got no Add since the last Apply is put back to its rest value and forgotten.
 */
namespace Vantorel.Engine.Animation.Clips;

/// <summary>
/// The entities that one component's clips move. Tracks add up, from where an entity was when a track first took hold
/// of it; what they let go of goes back there, and what they never touch is never written.
/// </summary>
internal sealed class Cast
{
    /// <summary>
    /// Relies on Alpha being the last channel.
    /// </summary>
    const int CHANNELS = (int)Channel.Alpha + 1;

    readonly Dictionary<Entity, Hold[]> m_holds = [];

    public void Add(Entity target, Channel channel, float value)
    {
        if (target.IsGone)
            return;
        if (!m_holds.TryGetValue(target, out Hold[]? holds))
            m_holds[target] = holds = new Hold[CHANNELS];

        ref Hold hold = ref holds[(int)channel];
        // Read only when a track first takes hold; Apply drops it on release, so a later track
        // reads it anew.
        hold.Rest ??= Read(target, channel);
        // X resting at 10 with tracks of 3 and -1 gives 12, and a scale resting at 2 with 1.5
        // gives 3. Alpha starts from 1 instead of its rest: two tracks of 0.5 give 0.25.
        float below = hold.Value ?? (channel == Channel.Alpha ? 1 : hold.Rest.Value);
        hold.Value = channel >= Channel.ScaleX ? below * value : below + value;
    }

    /// <summary>Writes what was added since the last time.</summary>
    public void Apply()
    {
        foreach ((Entity target, Hold[] holds) in m_holds)
        {
            // Checked before each channel, so a target that goes partway through is left alone.
            for (int channel = 0; channel < CHANNELS && !target.IsGone; channel++)
            {
                Hold hold = holds[channel];
                if (hold.Rest is not { } rest)
                    continue;
                // Without a value the channel is let go: its hold is emptied and the rest is
                // written one last time.
                holds[channel] = hold.Value is null ? default : new Hold { Rest = rest };
                float value = hold.Value ?? rest;
                if (Read(target, (Channel)channel) != value)
                    Write(target, (Channel)channel, value);
            }
        }
    }

    static float Read(Entity target, Channel channel) =>
        channel switch
        {
            Channel.X => target.LocalPosition.X,
            Channel.Y => target.LocalPosition.Y,
            Channel.Turn => target.LocalRotation,
            Channel.ScaleX => target.LocalScale.X,
            Channel.ScaleY => target.LocalScale.Y,
            _ => target.Get<IFaded>()?.Alpha ?? 1,
        };

    static void Write(Entity target, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                target.LocalPosition = target.LocalPosition with { X = value };
                break;
            case Channel.Y:
                target.LocalPosition = target.LocalPosition with { Y = value };
                break;
            case Channel.Turn:
                target.LocalRotation = value;
                break;
            case Channel.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            case Channel.Alpha:
                target.Get<IFaded>()?.Alpha = value;
                break;
        }
    }

    /// <summary>
    /// Rest is null while the channel is not held, Value while nothing was added since the last
    /// Apply.
    /// </summary>
    record struct Hold(float? Rest, float? Value);
}
