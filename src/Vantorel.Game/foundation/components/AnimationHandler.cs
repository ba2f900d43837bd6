namespace Vantorel.Game.Foundation.Components;

/// <summary>Plays a rig's clips for an animator's states, a layer to a track, and tells two listeners of each change.</summary>
public sealed class AnimationHandler : Component, IChecked
{
    const float EMPTY_MIX = 0.1f;

    [Authored]
    Rig m_spine = null!;

    [Authored]
    List<StateNameToAnimationReference> m_statesAndAnimations = [];

    [Authored]
    List<AnimationTransition> m_stateTransitions = [];

    [Authored]
    Entity? m_stateEnter;

    [Authored]
    Entity? m_stateExit;

    public void OnStateEnter(string state, int layerIndex)
    {
        if (EntryOf(state) is not { } entry)
            return;
        if (entry.animations.Count == 0)
        {
            m_spine.QueueClear(layerIndex, EMPTY_MIX);
            return;
        }
        Play(Rng.Pick(entry.animations), entry.loop, layerIndex);
        m_stateEnter?.TrySend("OnStateEnter", state);
    }

    public void OnStateExit(string state)
    {
        if (EntryOf(state) is not null)
            m_stateExit?.TrySend("OnStateExit", state);
    }

    /// <summary>Faces right for a positive value and left for a negative one.</summary>
    public void SetFlip(float horizontal)
    {
        if (horizontal != 0)
            m_spine.FlipX = horizontal < 0;
    }

    public void Check(ContentCheck check)
    {
        RigRule.Clips(check, m_spine.Skeleton, m_statesAndAnimations.SelectMany(entry => entry.animations));
        foreach (AnimationTransition bridge in m_stateTransitions)
            RigRule.Clips(check, m_spine.Skeleton, bridge.from, bridge.to, bridge.transition);
    }

    StateNameToAnimationReference? EntryOf(string state) =>
        m_statesAndAnimations.Find(entry => entry.stateName == state);

    void Play(string clip, bool loop, int track)
    {
        string? current = m_spine.Current(track)?.Name;
        if (m_stateTransitions.Find(bridge => bridge.from == current && bridge.to == clip) is { } found)
        {
            m_spine.Play(found.transition, loop: false, track);
            m_spine.Queue(clip, loop, track);
        }
        else
        {
            m_spine.Play(clip, loop, track);
        }
    }

    /// <summary>The clips of one state, of which one is picked at random.</summary>
    [Authored]
    public sealed class StateNameToAnimationReference
    {
        public string stateName = null!;
        public List<string> animations = [];
        public bool loop;
    }

    /// <summary>A clip that is played between two others.</summary>
    [Authored]
    public sealed class AnimationTransition
    {
        public string from = null!;
        public string to = null!;
        public string transition = null!;
    }
}
