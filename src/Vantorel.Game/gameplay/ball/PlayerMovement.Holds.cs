using System.Diagnostics.CodeAnalysis;
using Vantorel.Game.Enemies;
using Vantorel.Game.Gameplay.Skills;
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Mechanisms.Gravity;

namespace Vantorel.Game.Gameplay.Ball;

// The ways in which level pieces carry, freeze, throw, float and trail the ball.
public partial class PlayerMovement
{
    const float ROTATION_LOCK_DELAY = 0.25f;
    const float WEIGHTLESS_GRAVITY = 1;
    const float WEIGHTLESS_SPEED_RATIO = 0.4f;
    const float HYPNOTISED_SPEED_RATIO = 0.2f;

    [Authored]
    PassiveSkillManager m_passiveSkillManager = null!;

    readonly List<ObjectFollowable> m_followingObjects = [];
    readonly HashSet<ObjectWeightLessZone> m_weightLessZones = [];
    TinyPlanetData? m_tinyPlanetData;
    bool m_weightLess;
    bool m_lockRotate;
    Routine? m_rotateTimer;
    Action? m_letGo;
    Routine? m_hypnosis;

    /// <summary>The ball's own parent. Under any other, it is riding something.</summary>
    public Entity? firstParent { get; private set; }

    public bool IsHeld => Body.Type == BodyType.Kinematic;

    /// <summary>Whether the ball rides a carrying bubble.</summary>
    public bool IsInLuma
    {
        get;
        set
        {
            field = value;
            if (value)
                m_passiveSkillManager.ChangeParent(Entity.Parent);
        }
    }

    /// <summary>Puts the ball on a carrier, or hands it back.</summary>
    [Handler]
    public void SetParent(Entity? parent)
    {
        if (IsInLuma)
            return;
        Entity.SetParent(parent);
        if (parent == firstParent)
            UnlockRotate();
        else
            LockRotate();
        m_passiveSkillManager.ChangeParent(parent);
    }

    /// <summary>Stops the ball spinning after a moment, so that it does not roll off what carries it.</summary>
    public void LockRotate()
    {
        if (m_lockRotate)
            return;
        m_lockRotate = true;
        m_rotateTimer = After(ROTATION_LOCK_DELAY, () => Body.Constraints |= Constraints.FreezeRotation);
    }

    public void UnlockRotate()
    {
        if (!m_lockRotate)
            return;
        m_lockRotate = false;
        m_rotateTimer?.Stop();
        // A ball that is frozen in place for a teleport stays so.
        if (Body.Constraints == Constraints.FreezeRotation)
            UnFreeze();
    }

    public void FreezePosition() =>
        Body.Constraints = Constraints.FreezeX | Constraints.FreezeY | Constraints.FreezeRotation;

    public void UnFreeze() => Body.Constraints = Constraints.None;

    /// <summary>Takes the ball out of gravity's and the controls' hands, and from whatever held it before.</summary>
    /// <param name="letGo">How the new holder gives the ball up, should something else come for it.</param>
    public void KinematicBody(bool resetRotation, Action? letGo = null)
    {
        BreakFree();
        m_letGo = letGo;
        if (resetRotation)
            Entity.Rotation = 0;
        Halt();
        Body.Type = BodyType.Kinematic;
        m_activeJump = m_activeMove = false;
        m_inputMove = 0;
    }

    /// <summary>Ends a ride in a launcher or a bubble early.</summary>
    public void BreakFree() => m_letGo?.Invoke();

    public void DynamicBody()
    {
        m_letGo = null;
        Body.Type = BodyType.Dynamic;
        Body.Velocity = Vector2.Zero;
        m_activeJump = m_activeMove = true;
    }

    public void SetTrigger(bool toTrigger) => m_collider.IsTrigger = toTrigger;

    /// <summary>Throws the ball equally high however fast it was falling.</summary>
    public void AddSpringForce(Vector2 force)
    {
        Body.Velocity = Body.Velocity with { Y = 0 };
        Body.AddForce(force);
    }

    /// <summary>Enters or leaves a weightless zone. The ball weighs again once it has left them all.</summary>
    public void SetWeightLess(
        bool active,
        bool slowerMove,
        bool slowerJump,
        float jumpSpeedRatio,
        ObjectWeightLessZone zone
    )
    {
        if (active)
            m_weightLessZones.Add(zone);
        else
            m_weightLessZones.Remove(zone);
        if (!active && m_weightLessZones.Count > 0)
            return;
        m_weightLess = active;
        UpdateMoveSpeed(slowerMove ? WEIGHTLESS_SPEED_RATIO : 1);
        UpdateJumpSpeed(slowerJump ? jumpSpeedRatio : 1);
        Body.GravityScale = active ? WEIGHTLESS_GRAVITY : NORMAL_GRAVITY;
    }

    [Handler]
    public void ChangeGravityDirection(TinyPlanetData? planetData)
    {
        if (planetData is null)
            return;
        (m_tinyPlanetData, m_weightLess) = (planetData, true);
        if (!m_activeJump)
            return;
        // The key is often still down from the jump that brought the ball here, and would throw it straight out again.
        m_activeJump = false;
        Restart(ref m_jumpTimer, IActiveJump());
    }

    [Handler]
    public void ResetGravity() => (m_tinyPlanetData, m_weightLess) = (null, false);

    public IReadOnlyList<ObjectFollowable> GetAllFollowingObject() => m_followingObjects;

    public void AddFollowingObject(ObjectFollowable child)
    {
        m_followingObjects.Add(child);
        child.index = m_followingObjects.Count;
    }

    public void RemoveFollowingObject(ObjectFollowable child)
    {
        m_followingObjects.Remove(child);
        for (int i = 0; i < m_followingObjects.Count; i++)
            m_followingObjects[i].index = i + 1;
    }

    /// <summary>Whether a hypnotist is still there to be drawn to: one that has gone, or died, charms nobody.</summary>
    public static bool CanCharm([NotNullWhen(true)] Entity? hypnotist) =>
        hypnotist.Exists() && hypnotist.Get<ObjectBase>() is not { isDead: true };

    /// <summary>Walks the ball slowly towards the hypnotist, with the controls off, until the time is up or it is gone.</summary>
    public void Hyposis(Entity hypnotist, float impactTime)
    {
        if (CanCharm(hypnotist))
            Restart(ref m_hypnosis, IHyposis(hypnotist, impactTime));
    }

    IEnumerator<Wait> IHyposis(Entity hypnotist, float impactTime)
    {
        m_playerView.Hyposis(true);
        GameController.ActiveInput(false);
        UpdateMoveSpeed(HYPNOTISED_SPEED_RATIO);
        m_inputMove = Position.X < hypnotist.Position.X ? 1 : -1;
        float end = Time.Now + impactTime;
        yield return Wait.Until(() => Time.Now >= end || !CanCharm(hypnotist));
        m_inputMove = 0;
        ResetMoveSpeed();

        // A cutscene that has begun meanwhile gives the controls back itself.
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        m_playerView.Hyposis(false);
    }
}
