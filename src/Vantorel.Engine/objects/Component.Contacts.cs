namespace Vantorel.Engine.Objects;

// The contact hooks. They run after the simulation, for the colliders on this entity and those of its body, and may
// change anything. Exits come before enters, and are also told to an entity that has been switched off meanwhile.
public abstract partial class Component
{
    /// <summary>A solid contact has begun.</summary>
    protected virtual void CollisionEntered(Collision hit) { }

    /// <summary>A solid contact has lasted another step.</summary>
    protected virtual void CollisionStayed(Collision hit) { }

    /// <summary>A solid contact has ended. The other collider may be gone; its tag and components can still be read.</summary>
    protected virtual void CollisionExited(Collision hit) { }

    /// <summary>An overlap has begun in which either collider is a trigger.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>An overlap has lasted another step.</summary>
    protected virtual void TriggerStayed(Collider other) { }

    /// <summary>An overlap has ended. The other collider may be gone; its tag and components can still be read.</summary>
    protected virtual void TriggerExited(Collider other) { }

    internal void Call(Hooks hook, in Collision contact)
    {
        if (!IsCreated || IsGone || !IsEnabled)
            return;
        try
        {
            Dispatch(hook, contact);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    void Dispatch(Hooks hook, in Collision contact)
    {
        switch (hook)
        {
            case Hooks.CollisionEntered:
                CollisionEntered(contact);
                break;
            case Hooks.CollisionStayed:
                CollisionStayed(contact);
                break;
            case Hooks.CollisionExited:
                CollisionExited(contact);
                break;
            case Hooks.TriggerEntered:
                TriggerEntered(contact.Other);
                break;
            case Hooks.TriggerStayed:
                TriggerStayed(contact.Other);
                break;
            case Hooks.TriggerExited:
                TriggerExited(contact.Other);
                break;
        }
    }
}
