namespace Vantorel.Game.Enemies;

/// <summary>
/// The hop of the heavy hoppers, the boulder and the Viking children: a crouch, a leap that shakes the view a little, a
/// flight until the ground, a landing that shakes it more, and a breath.
/// </summary>
public static class Hopping
{
    const string ANIM_CROUCH = "jump_1";
    const string ANIM_TAKE_OFF = "jump_2";
    const string ANIM_FLY = "jump_3";
    const string ANIM_LAND = "jump_4";
    const string ANIM_RECOVER = "jump_5";
    const float SOUND_REACH = 10;
    const float SOLE = 0.05f;
    const float GROUND_REACH = 0.1f;

    /// <summary>The clips that a hopper's rig plays.</summary>
    public static readonly string[] Clips = [ANIM_CROUCH, ANIM_TAKE_OFF, ANIM_FLY, ANIM_LAND, ANIM_RECOVER];

    /// <param name="leap">The velocity at take-off, asked for then.</param>
    /// <param name="landed">What the hopper adds to its landing.</param>
    /// <param name="rests">Asked after the landing: whether it stops for breath before the next hop.</param>
    public static IEnumerator<Wait> IHop(
        ObjectBase hopper,
        Body body,
        Func<Vector2> leap,
        Func<bool> isGrounded,
        SoundClip? audioJump,
        SoundClip? audioLanding,
        Action? landed = null,
        Func<bool>? rests = null
    )
    {
        Rig rig = hopper.spine;
        yield return Wait.Seconds(rig.Play(ANIM_CROUCH).Duration);

        SoundManager.PlaySound3D(audioJump, SOUND_REACH, loop: false, hopper.center.Position);
        body.Velocity = leap();
        GameController.ShakeCameraWeak();
        yield return Wait.Seconds(rig.Play(ANIM_TAKE_OFF).Duration);

        rig.Play(ANIM_FLY, loop: true);
        yield return Wait.Until(isGrounded);

        body.Velocity = body.Velocity with { X = 0 };
        SoundManager.PlaySound3D(audioLanding, SOUND_REACH, loop: false, hopper.center.Position);
        landed?.Invoke();
        GameController.ShakeCamera();
        yield return Wait.Seconds(rig.Play(ANIM_LAND).Duration);
        if (rests?.Invoke() != false)
            yield return Wait.Seconds(rig.Play(ANIM_RECOVER).Duration);
    }

    /// <summary>Whether a thin box just under the body's sole meets the ground.</summary>
    public static bool IsGrounded(BoxCollider box, LayerMask layers)
    {
        Rect bounds = box.Bounds;
        Vector2 sole = bounds.Center - new Vector2(0, bounds.Height / 2 - SOLE);
        Vector2 size = new(bounds.Width - 2 * SOLE, SOLE);
        return Query.Box(sole, size, 0, -Vector2.UnitY, GROUND_REACH, ContactFilter.Solid(layers)) is not null;
    }
}
