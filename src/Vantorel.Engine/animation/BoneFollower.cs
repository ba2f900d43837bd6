namespace Vantorel.Engine.Animation;

/// <summary>Keeps its entity on a bone of a rig: a muzzle, a weak point, a light.</summary>
public sealed class BoneFollower : Component, IChecked
{
    [Authored("rig")]
    Rig m_rig = null!;

    [Authored("bone")]
    string m_boneName = null!;

    /// <summary>Whether the entity takes the bone's rotation too.</summary>
    [Authored("turns")]
    bool m_turns;

    Bone m_bone = null!;

    void IChecked.Check(ContentCheck check) => RigRule.Bones(check, m_rig.Skeleton, m_boneName);

    /// <inheritdoc/>
    protected override void Created() => m_bone = m_rig.Bone(m_boneName);

    /// <inheritdoc/>
    protected override void Enabled() => LateFrame();

    /// <inheritdoc/>
    protected override void LateFrame()
    {
        if (!m_rig.IsGone)
            Entity.SetPlacement(m_bone.Position, m_turns ? m_bone.Rotation : Entity.Rotation);
    }
}
