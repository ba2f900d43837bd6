using Vantorel.Game.Level.Pickups.Rescues;

namespace Vantorel.Game.Enemies.Walkers;

/// <summary>The common monster: it patrols its ledge, and may guard a captive ball.</summary>
public class ObjectMonsterSquare : GroundWalker
{
    [Authored]
    ObjectSaveBall2? m_ballToSave;

    protected override float GoldLift => 1;

    protected override void UpdateDirection(int value)
    {
        base.UpdateDirection(value);
        spine.FlipX = value < 0;
    }

    // Without this the captive could never be freed.
    protected override void ReplacedBy(Entity statue) => statue.Get<ObjectMonsterSquare>()?.m_ballToSave = m_ballToSave;

    protected override void Dead()
    {
        if (!WasKilledOutright)
            m_body.Entity.SetActive(false);
        FireDeadKeys();
        PlayDyingSound();
        spine.Play(ANIM_DEAD).OnComplete(OnDeadFinish);
    }

    void OnDeadFinish()
    {
        if (WasKilledOutright)
            LetGo();
        PayOut();
        if (!WasKilledOutright)
            LetGo();
    }

    void LetGo()
    {
        DropItems();
        if (m_ballToSave.Exists())
            m_ballToSave.Rescue();
    }
}
