using Vantorel.Engine.Animation.States;

namespace Vantorel.Engine.Animation;

/// <summary>
/// A state machine that code steers through parameters. Its states play clips on entities, or only tell the
/// <see cref="IStateBehaviour"/>s beside it. Deactivating the entity leaves the present state, which is heard, and
/// returns it to its first state.
/// </summary>
public sealed class Animator : Component, IPlayer, IChecked
{
    [Authored("parameters")]
    Dictionary<string, Parameter> m_parameters = [];

    [Authored("states")]
    Dictionary<string, AnimatorState> m_states = null!;

    [Authored("any")]
    Dictionary<string, Condition> m_any = [];

    /// <summary>Further machines on the same parameters: layers 1 and up.</summary>
    [Authored("layers")]
    StateLayer[] m_upperLayers = [];

    readonly Cast m_cast = new();

    /// <summary>Plays on while game time is stopped.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>The present state of layer 0; empty before its first tick.</summary>
    public string State => Layers[0].Current ?? "";

    /// <summary>The names of the parameters that are triggers.</summary>
    public IReadOnlyList<string> Triggers =>
        field ??= [.. m_parameters.Where(p => p.Value.IsTrigger).Select(p => p.Key)];

    /// <summary>The names of all parameters and states.</summary>
    internal IEnumerable<string> Names => m_parameters.Keys.Concat(Layers.SelectMany(layer => layer.States.Keys));

    StateLayer[] Layers => field ??= [new() { States = m_states, Any = m_any }, .. m_upperLayers];

    /// <summary>The value of a number, bool or trigger parameter; a bool or trigger reads 1 when set and 0 when not. An unknown name throws.</summary>
    public float GetNumber(string name) => Named(name).Value;

    /// <summary>Whether a parameter is set, that is, not 0. An unknown name throws.</summary>
    public bool GetBool(string name) => GetNumber(name) != 0;

    /// <summary>Writes a parameter, which the changes of state test when the animator next advances. An unknown name throws.</summary>
    public void SetNumber(string name, float value) => m_parameters[name] = Named(name) with { Value = value };

    /// <summary>Writes a bool parameter as 1 or 0. An unknown name throws.</summary>
    public void SetBool(string name, bool value) => SetNumber(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a change of state uses it or it is reset.</summary>
    [Handler]
    public void SetTrigger(string name) => SetNumber(name, 1);

    /// <summary>Unsets a trigger, so that it no longer lets a change of state happen.</summary>
    public void ResetTrigger(string name) => SetNumber(name, 0);

    /// <summary>Enters a state at once, from its start.</summary>
    [Handler]
    public void Play(string state)
    {
        int layer = Array.FindIndex(Layers, layer => layer.States.ContainsKey(state));
        if (layer < 0)
            throw new KeyNotFoundException($"{this} has no state '{state}'.");
        Layers[layer].Enter(state, this, layer);
    }

    void IChecked.Check(ContentCheck check)
    {
        foreach (StateLayer layer in Layers)
            layer.Check(check, m_parameters.Keys);
    }

    void IPlayer.Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        for (int i = 0; i < Layers.Length && IsRunning; i++)
            Layers[i].Advance(seconds, m_parameters, this, i);
        foreach (StateLayer layer in Layers)
            layer.Pose(m_cast);
        m_cast.Apply();
    }

    internal void Announce(string state, int layer, bool entered)
    {
        foreach (Component component in Entity.Components)
        {
            if (entered)
                (component as IStateBehaviour)?.StateEntered(this, state, layer);
            else
                (component as IStateBehaviour)?.StateExited(this, state, layer);
        }
    }

    /// <inheritdoc/>
    protected override void Enabled() => World.Current.Get<Roster.Animators>().Join(this);

    /// <inheritdoc/>
    protected override void Disabled()
    {
        World.Current.Get<Roster.Animators>().Leave(this);
        if (Entity.IsActive)
            return;
        for (int i = 0; i < Layers.Length; i++)
            Layers[i].Forget(this, i);
    }

    Parameter Named(string name) =>
        m_parameters.TryGetValue(name, out Parameter parameter)
            ? parameter
            : throw new KeyNotFoundException($"{this} has no parameter '{name}'.");
}
