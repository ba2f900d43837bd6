/*
 * Moves a component through creation, running and retirement by comparing its flags with what its
 * own and its entity's switches ask for. Each step writes its flag and then goes through Call,
 * which drops a hook that is not overridden or comes before creation or after the end, and logs
 * what a hook throws. Retirement is final: once m_retired is set, CatchUp can only stop the
 * component.
 */
namespace Vantorel.Engine.Objects;

// The engine's side of the life cycle. Any hook may switch, make or destroy things, so each step tests the state anew.
public abstract partial class Component
{
    void IDestructible.DestroyNow() => RemoveNow();

    /// <summary>Removes this one component before the call returns.</summary>
    public void RemoveNow()
    {
        // Retiring first lets the Disabled and Destroyed hooks still find this component on its
        // entity.
        Retire();
        Entity.Detach(this);
    }

    internal void CreateOnce()
    {
        if (IsCreated || m_retired || !Entity.IsActive)
            return;
        // Set before the hook, because a Created that writes IsEnabled comes back here through
        // CatchUp.
        IsCreated = true;
        Call(Hooks.Created);
    }

    /// <summary>Brings the component to the state that its own and its entity's switches ask for.</summary>
    internal void CatchUp()
    {
        CreateOnce();
        bool shouldRun = IsCreated && IsEnabled && !m_retired && Entity.IsActive;
        if (shouldRun == IsRunning)
            return;
        // Written before the hook so that a nested call compares with the new state: if Enabled
        // sets IsEnabled to false, Disabled runs inside it.
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Population.Enlist(this);
        Call(shouldRun ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Call(Hooks.Started);
    }

    internal void Suspend()
    {
        // Tested again, since the Disabled hook of a component suspended earlier may have switched
        // the entity back on.
        if (!Entity.IsActive)
            StopRoutines();
        CatchUp();
    }

    internal void Retire()
    {
        if (m_retired)
            return;
        // From here on Run returns a stopped routine and Listen an ended subscription, so the
        // hooks below cannot start new ones.
        m_retired = true;
        StopRoutines();
        CatchUp();
        m_subscriptions?.ForEach(static subscription => subscription.End());
        Call(Hooks.Destroyed);
        // Comes last, because Call refuses a component that is gone and Destroyed would be
        // skipped.
        IsGone = true;
    }

    /// <summary>
    /// StopRoutines loops until the list is empty, so it relies on stopped routines being taken out
    /// here.
    /// </summary>
    internal void Forget(Routine routine) => m_routines?.Remove(routine);

    internal bool Receive(string message, object? argument)
    {
        if (IsGone)
            return false;
        bool received = false;
        foreach (Handler handler in Kind.HandlersNamed(message))
        {
            if (!handler.Accepts(argument))
                continue;
            // Counts as received even if the handler then throws.
            received = true;
            try
            {
                handler.Invoke(this, argument);
            }
            catch (Exception error)
            {
                Log.Error(error, this);
            }
        }
        return received;
    }

    internal void Call(Hooks hook)
    {
        // IsEnabled is not asked, so Destroyed and Reparented also reach a disabled component.
        if (!IsCreated || IsGone || !Kind.Overrides(hook))
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    void Dispatch(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.Created:
                Created();
                break;
            case Hooks.Enabled:
                Enabled();
                break;
            case Hooks.Started:
                Started();
                break;
            case Hooks.PhysicsStep:
                PhysicsStep();
                break;
            case Hooks.Frame:
                Frame();
                break;
            case Hooks.LateFrame:
                LateFrame();
                break;
            case Hooks.Disabled:
                Disabled();
                break;
            case Hooks.Destroyed:
                Destroyed();
                break;
            case Hooks.Reparented:
                Reparented();
                break;
            case Hooks.ChildrenChanged:
                ChildrenChanged();
                break;
        }
    }
}
