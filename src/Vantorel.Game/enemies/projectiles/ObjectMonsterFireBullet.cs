namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A ball of fire that flies along one axis, to its muzzle's left or downwards, and bursts on what it meets.</summary>
public sealed class ObjectMonsterFireBullet : Component
{
    const string ANIM_BURST = "fx_enemi";
    const float SOUND_REACH = 10;

    /// <summary>The muzzle. Mirroring it, or the shooter above it, reverses the flight.</summary>
    [Authored]
    Entity m_shootPoint = null!;

    [Authored, Clips(ANIM_BURST)]
    Rig m_spine = null!;

    [Authored]
    Collider m_collider = null!;

    [Authored]
    SoundClip? m_audioBullet,
        m_audioShoot;

    Vector2 m_velocity;
    bool m_dead;

    /// <summary>Makes a live copy of the bullet that a shooter keeps switched off.</summary>
    public ObjectMonsterFireBullet Load(Entity? parent)
    {
        Entity shot = Entity.Copy(parent);
        shot.LocalScale = Vector2.Abs(shot.LocalScale);
        shot.SetActive(true);
        return shot.Require<ObjectMonsterFireBullet>();
    }

    /// <summary>Sets a fresh copy off from the muzzle. Whatever its damage and type, it costs the ball one point.</summary>
    /// <param name="direction">0 flies level, anything else upright.</param>
    public void Init(int damage, float bulletSpeed, int direction, string? bulletType, bool soundDefault)
    {
        Vector2 mirror = m_shootPoint.LocalScale * (m_shootPoint.Parent?.LocalScale ?? Vector2.One);
        m_velocity = -bulletSpeed * mirror * (direction == 0 ? Vector2.UnitX : Vector2.UnitY);
        Position = m_shootPoint.Position;
        m_spine.Entity.Rotation = m_velocity.Angle();
        if (soundDefault)
            SoundManager.PlaySound3D(m_audioShoot, SOUND_REACH, loop: false, Position);
    }

    protected override void LateFrame()
    {
        if (!m_dead)
            Position += m_velocity * Time.Delta;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_dead || other.Entity.Tag is not (GameTag.PLAYER or GameTag.GROUND or GameTag.WALL or GameTag.OBJECT_BOX))
            return;
        Burst();
        if (other.HasTag(GameTag.PLAYER))
            Blows.HurtBall();
    }

    void Burst()
    {
        m_dead = true;
        m_collider.IsEnabled = false;
        SoundManager.PlaySound3D(m_audioBullet, SOUND_REACH, loop: false, Position);
        m_spine.Play(ANIM_BURST).OnComplete(() => Entity.Destroy());
    }
}
