namespace Vantorel.Game.Enemies.Parts;

/// <summary>Where hazards and bullets kill a monster. They call <see cref="OnHit"/> on what they strike.</summary>
public sealed class MonsterWeakPoint : Component
{
    public void OnHit()
    {
        if (Entity.GetInParent<ObjectBase>() is { isDead: false })
            Entity.Parent?.TrySend(MonsterMessage.KILLED);
    }
}
