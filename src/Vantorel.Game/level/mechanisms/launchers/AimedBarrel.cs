namespace Vantorel.Game.Level.Mechanisms.Launchers;

/// <summary>A launcher's rig, which turns its barrel to a point of the level or to another piece.</summary>
public abstract class AimedBarrel : Component
{
    [Authored, Clips("idle", "swallow", "attack"), ClipEvents("attack/attack"), Bones("aim", "ech_than")]
    protected Rig m_spine = null!;

    /// <summary>A piece to aim at in place of <see cref="To"/>.</summary>
    [Authored]
    Entity? m_target;

    Bone m_aimBone = null!;
    Bone m_rootBone = null!;

    /// <summary>The point to aim at, in the level's coordinates.</summary>
    [Authored]
    Vector2 To { get; set; }

    protected Vector2 Target => m_target.Exists() ? m_target.Position : To;
    protected Vector2 Breech => m_rootBone.Position;
    protected Vector2 Direction => (Target - Breech).Normalized();

    protected override void Created() => (m_aimBone, m_rootBone) = (m_spine.Bone("aim"), m_spine.Bone("ech_than"));

    protected override void Started() => Aim();

    protected void Aim() => m_aimBone.Position = Target;
}
