/*
 * Runs a door through growing, opening, being jumped into and closing. `Enabled` starts the growth
 * and `Open` follows it. A choice then either sends the ball in through `IJumpIn` or, for the
 * other doors of a group, leads straight to `Close`. The enabled state of `activeRange` marks a
 * door that has not finished closing.
 */
namespace Vantorel.Game.Level.Choices;

/// <summary>One of several doors. The ball jumps into the chosen one and is taken elsewhere; the others close.</summary>
public sealed class ObjectChooseableDoor : ObjectChooseable
{
    const string ANIM_IDLE = "idle";
    const string ANIM_OPEN = "open";
    const string ANIM_OPEN_LOOP = "open_loop";
    const string ANIM_CLOSE = "close";
    const float GROW_TIME = 1;
    const float JUMP_TIME = 0.6f;
    const float CLOSE_DELAY = 1;

    /// <summary>It closes when another door is chosen.</summary>
    [Authored]
    bool m_group = true;

    [Authored]
    BoxCollider m_teleport = null!;

    [Authored]
    Entity m_finishPos = null!;

    [Authored, Clips(ANIM_IDLE, ANIM_OPEN, ANIM_OPEN_LOOP, ANIM_CLOSE)]
    Rig spine = null!;

    [Authored]
    SoundClip? m_audioSwing;

    protected override void Created()
    {
        base.Created();
        // The teleport covers the same area as `activeRange`, so if it were on from the start the
        // ball would meet it merely by standing at the door.
        m_teleport.Entity.SetActive(false);
        (m_teleport.Size, m_teleport.Offset) = (activeRange.Size, activeRange.Offset);
        spine.Play(ANIM_IDLE, loop: true);
    }

    protected override void Enabled()
    {
        Entity.LocalScale = Vector2.Zero;
        Entity.TweenScale(1, GROW_TIME).Then(Open);
    }

    protected override void Chosen()
    {
        if (player is not null)
            Run(IJumpIn(player));
    }

    /// <summary>
    /// Choices that are not doors leave this one open, and so does a cleared `m_group`.
    /// </summary>
    protected override void OtherChosen(ObjectChooseable other)
    {
        if (m_group && other is ObjectChooseableDoor && activeRange.IsEnabled)
            Close();
    }

    /// <summary>
    /// The jump starts at once, physics and the teleport come on after 0.6 seconds, and the door
    /// closes at 1.6 seconds.
    /// </summary>
    IEnumerator<Wait> IJumpIn(PlayerMovement ball)
    {
        ball.KinematicBody(resetRotation: true);
        GameController.PlayerJumpInDoor(m_finishPos.Position);
        yield return Wait.Seconds(JUMP_TIME);
        ball.DynamicBody();
        m_teleport.Entity.SetActive(true);
        yield return Wait.Seconds(CLOSE_DELAY);
        Close();
    }

    void Open()
    {
        // Another door may have been chosen while this one grew.
        if (!activeRange.IsEnabled || spine.ClipName == ANIM_CLOSE)
            return;
        Swing(ANIM_OPEN, ANIM_OPEN_LOOP);
    }

    /// <summary>
    /// The range goes off only on completion, so `Open` also checks the clip name to catch a door
    /// that is still closing.
    /// </summary>
    void Close() => Swing(ANIM_CLOSE, ANIM_IDLE).OnComplete(() => activeRange.IsEnabled = false);

    RigEntry Swing(string clip, string thenLoop)
    {
        if (spine.IsVisible)
            SoundManager.PlaySound(m_audioSwing);
        return spine.PlayThen(clip, thenLoop);
    }
}
