using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level.Mechanisms.Launchers;

/// <summary>Swallows the ball, holds it at the muzzle until jump is pressed, and fires it straight until it meets a wall.</summary>
public class ObjectCanonBall : AimedBarrel, IChecked
{
    const int SWALLOW_FRAMES = 3;
    const float LOAD_TIME = 0.5f;
    const float FLIGHT_WALL_REACH = 1;

    [Authored]
    protected float m_speed = 5;

    [Authored]
    Template? m_effectShoot;

    [Authored]
    SoundClip? m_audioSwallow;

    [Authored]
    SoundClip? m_audioShoot;

    PlayerView? m_player;
    bool m_ready;
    bool m_flying;
    bool m_ballDead;

    /// <summary>How far the ball has slid from the breech to the muzzle, in units.</summary>
    float m_loaded;

    /// <summary>The ball, from being swallowed until the shot.</summary>
    protected PlayerView? Held => m_flying ? null : m_player;

    /// <summary>How much further than usual the flying ball feels for a wall.</summary>
    protected virtual float WallReach => FLIGHT_WALL_REACH;

    public void Check(ContentCheck check)
    {
        if (!check.IsLevel)
            return;
        bool feedsAnother = check
            .Root!.GetAllInChildren<ObjectCanonBall>()
            .Any(next => next != this && Vector2.Distance(next.Position, Target) < 1);
        if (!feedsAnother && !check.HasGroundAlong(Entity, Target - Position))
            check.Error("this launcher aims at neither a launcher nor ground, so the ball would fly for ever");
    }

    protected override void Created()
    {
        base.Created();
        Listen(InputController.jumpAction, OnJump);
        Listen(GameController.ballHurtEvent, OnBallHurt);
        Listen(GameController.loadSavePointEvent, _ => m_ballDead = false);
        Listen(GameController.updateRevivalCameraEvent, _ => m_ballDead = false);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_player is not null || m_ballDead || !other.HasTag(GameTag.PLAYER))
            return;
        if (other.Get<PlayerView>() is not { } player)
            return;
        player.movement.KinematicBody(resetRotation: true, Release);
        m_player = player;
        Run(IPrepare(player));
    }

    /// <summary>Puts the held ball where it belongs in the barrel.</summary>
    protected virtual void Seat(PlayerView player) => player.Position = Breech + Direction * m_loaded;

    /// <summary>The ball leaves the barrel, fired or dropped.</summary>
    protected virtual void Unseat(PlayerView player) { }

    IEnumerator<Wait> IPrepare(PlayerView player)
    {
        SoundManager.PlaySound(m_audioSwallow);
        m_spine.PlayThen("swallow", "idle");
        player.movement.SetWallCheck(false);
        player.Visible(false);
        Slide(0);
        yield return Wait.Frames(SWALLOW_FRAMES);

        player.Visible(true);
        Tween
            .Value(this, 0, 1, LOAD_TIME, Slide)
            .Then(() =>
            {
                m_ready = true;
                player.movement.SetWallCheck(true);
            });
    }

    void Slide(float loaded)
    {
        m_loaded = loaded;
        Seat(m_player!);
    }

    void OnJump()
    {
        if (!m_ready || m_player is not { } player)
            return;
        m_ready = false;
        m_spine.PlayThen("attack", "idle").OnEvent("attack", () => Run(IShoot(player)));
    }

    IEnumerator<Wait> IShoot(PlayerView player)
    {
        if (Held != player)
            yield break;
        m_flying = true;
        Unseat(player);
        SoundManager.PlaySound(m_audioShoot);
        m_effectShoot?.Instantiate(player.parent, player.Position, Direction.Angle());

        PlayerMovement ball = player.movement;
        ball.SetTrigger(true);
        ball.ImproveWallCheckDistance(WallReach, Direction);
        Vector2 velocity = Direction * m_speed;
        ball.faceDirection = Direction.X > 0 ? 1 : -1;
        do
        {
            // Again each frame: a spring on the way, or the loss of the controls, would turn it aside for ever.
            ball.playerRigidbody.Velocity = velocity;
            GameController.UpdateTargetYCamera(ball.Position.Y);
            yield return Wait.Frame;
        } while (!ball.isWalled);
        Release();
    }

    void OnBallHurt(bool isDead)
    {
        m_ballDead = isDead;

        Release();
    }

    void Release()
    {
        if (m_player is not { } player)
            return;
        if (!m_flying)
        {
            Unseat(player);
            player.Visible(!m_ballDead);
        }
        (m_player, m_ready, m_flying) = (null, false, false);
        this.KillTweens();
        StopRoutines();

        PlayerMovement ball = player.movement;
        ball.ImproveWallCheckDistance(0, Vector2.Zero);
        ball.SetTrigger(false);
        ball.SetWallCheck(true);
        ball.DynamicBody();
    }
}
