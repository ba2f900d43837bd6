using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A door key that the hero carries above his shoulder; keys taken one after another trail him in that order.</summary>
public sealed class STObjectKey : ObjectKey
{
    protected override Vector2 TrailOffset => new(-index, 2);

    protected override void Created()
    {
        base.Created();
        Listen(followableObjectCollectEvent, OnCollected);
    }

    protected override bool Takes(Collider player) => player.Get<STPlayerController>() is not null;

    protected override Entity Join(Collider player)
    {
        followableObjectCollectEvent.Raise(this);
        return player.Entity;
    }

    protected override void Leave(Entity target) { }

    void OnCollected(ObjectFollowable taken)
    {
        if (taken != this || collected)
            return;
        collected = true;
        index = ++followableObjectsCollectedCount;
    }
}
