/*
 * Two separate paths run through this goal. Contact with the ball calls GameController.Finish once
 * the stars are complete and the key is held, while a triggerEvent that carries m_key plays the
 * door's opening, whose end calls PlayerWin. When playerInHomeEvent is raised, ActiveKey gets the
 * key and a point above the finish spot. Each path sets its own flag, so neither runs twice.
 */
namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>A locked goal with a caged ball inside. It takes its key and every star of the level to finish there.</summary>
public sealed class ObjectHome2 : Component
{
    const float AUDIBLE_DISTANCE = 10;
    const float KEYHOLE_HEIGHT = 1.5f;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    int m_skin = 1;

    [Authored]
    Entity m_startFinishPont = null!;

    [Authored, Clips("idle", "dead", "dead_idle")]
    Rig m_door = null!;

    [Authored, Clips(PlayerAnim.LAUGH)]
    Rig m_skinSpine = null!;

    [Authored]
    SoundClip? m_audioOpen;

    bool m_state;
    bool m_trigger;
    bool m_complete;

    public void Open()
    {
        SoundManager.PlaySound3D(m_audioOpen, AUDIBLE_DISTANCE, loop: false, Position);
        m_door.Play("dead").OnComplete(OnOpened);
    }

    public void UpdateSkin() => m_skinSpine.SetSkin($"{m_skin}");

    protected override void Created()
    {
        Listen(GameController.triggerEvent, OnTrigger);
        // Latches: once a report gives zero or fewer remaining, a later one cannot undo it.
        Listen(GameController.updatePointEvent, (remaining, _, _) => m_complete |= remaining <= 0);
        Listen(GameController.playerInHomeEvent, OnPlayerInHome);
    }

    protected override void Started()
    {
        m_door.Play("idle");
        UpdateSkin();
    }

    /// <summary>
    /// Tested during the stay, not on entry, because the last star or the key may come while the
    /// ball already touches the goal.
    /// </summary>
    protected override void TriggerStayed(Collider other)
    {
        bool isBall = other.HasTag(GameTag.PLAYER) && other.Get<PlayerView>() is not null;
        if (m_trigger || !m_complete || !isBall || !MainModel.gameInfo.HasKey(m_key))
            return;
        m_trigger = true;
        GameController.Finish(m_startFinishPont.Position, m_startFinishPont.Position);
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != m_key || !state || m_state)
            return;
        m_state = true;
        Open();
    }

    void OnPlayerInHome(PlayerView player) =>
        GameController.ActiveKey(m_key, m_startFinishPont.Position + new Vector2(0, KEYHOLE_HEIGHT));

    void OnOpened()
    {
        m_door.Play("dead_idle");
        m_skinSpine.Play(PlayerAnim.LAUGH, loop: true);
        GameController.PlayerWin();
    }
}
