namespace Vantorel.Engine.Tweens;

/// <summary>The ready-made tweens. Each is owned by the entity or component that it changes.</summary>
public static class TweenExtensions
{
    extension(Entity entity)
    {
        /// <summary>Moves to a point in the world.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.Value(entity, () => entity.Position, to, seconds, value => entity.Position = value);

        /// <summary>Moves to a point in the parent's space.</summary>
        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.Value(entity, () => entity.LocalPosition, to, seconds, value => entity.LocalPosition = value);

        /// <summary>Moves across the world and leaves y alone.</summary>
        public Tween TweenX(float to, float seconds) =>
            Tween.Value(
                entity,
                () => entity.Position.X,
                to,
                seconds,
                x => entity.Position = entity.Position with { X = x }
            );

        /// <summary>Moves up or down in the world and leaves x alone.</summary>
        public Tween TweenY(float to, float seconds) =>
            Tween.Value(
                entity,
                () => entity.Position.Y,
                to,
                seconds,
                y => entity.Position = entity.Position with { Y = y }
            );

        /// <summary>Moves across the parent's space and leaves y alone.</summary>
        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Value(
                entity,
                () => entity.LocalPosition.X,
                to,
                seconds,
                x => entity.LocalPosition = entity.LocalPosition with { X = x }
            );

        /// <summary>Moves up or down in the parent's space and leaves x alone.</summary>
        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Value(
                entity,
                () => entity.LocalPosition.Y,
                to,
                seconds,
                y => entity.LocalPosition = entity.LocalPosition with { Y = y }
            );

        /// <summary>Changes the local scale.</summary>
        public Tween TweenScale(Vector2 to, float seconds) =>
            Tween.Value(entity, () => entity.LocalScale, to, seconds, value => entity.LocalScale = value);

        /// <summary>Changes the local scale to the same value both ways.</summary>
        public Tween TweenScale(float to, float seconds) => entity.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns to an angle in the world: the short way, or else all the way from the present angle (0 to 360).</summary>
        public Tween TweenRotation(float to, float seconds, bool shortest = true) =>
            Tween.From(
                entity,
                () => entity.Rotation,
                seconds,
                (from, _, progress) => entity.Rotation = Turn(from, to, progress, shortest)
            );

        /// <summary>Turns to an angle in the parent's space, as <c>TweenRotation</c> does.</summary>
        public Tween TweenLocalRotation(float to, float seconds, bool shortest = true) =>
            Tween.From(
                entity,
                () => entity.LocalRotation,
                seconds,
                (from, _, progress) => entity.LocalRotation = Turn(from, to, progress, shortest)
            );

        /// <summary>Hops to a point in the world. The ease shapes the travel; the arc always keeps a thrown thing's pace.</summary>
        public Tween TweenJump(Vector2 to, float height, float seconds, int jumps = 1) =>
            Tween.From(
                entity,
                () => entity.Position,
                seconds,
                (from, time, progress) => entity.Position = Vector2.Lerp(from, to, progress) + Arc(height, time * jumps)
            );

        /// <summary>Hops to a point in the parent's space, as <c>TweenJump</c> does.</summary>
        public Tween TweenLocalJump(Vector2 to, float height, float seconds, int jumps = 1) =>
            Tween.From(
                entity,
                () => entity.LocalPosition,
                seconds,
                (from, time, progress) =>
                    entity.LocalPosition = Vector2.Lerp(from, to, progress) + Arc(height, time * jumps)
            );

        /// <summary>Travels from where it stands through points in the world, on straight legs or a smooth curve, by distance.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float seconds, bool smooth = false) =>
            Tween.From(
                entity,
                () => new Polyline([entity.Position, .. points], smooth),
                seconds,
                (path, _, progress) => entity.Position = path.At(progress)
            );

        /// <summary>Travels through points in the parent's space, as <c>TweenPath</c> does.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector2> points, float seconds, bool smooth = false) =>
            Tween.From(
                entity,
                () => new Polyline([entity.LocalPosition, .. points], smooth),
                seconds,
                (path, _, progress) => entity.LocalPosition = path.At(progress)
            );

        /// <summary>Trembles by up to <paramref name="strength"/> on each axis, <paramref name="rate"/> jolts a second, and settles where it began.</summary>
        public Tween TweenShake(Vector2 strength, float seconds, float rate = 10) =>
            Tween.From(
                entity,
                () => entity.LocalPosition,
                seconds,
                (from, time, _) => entity.LocalPosition = from + strength * Tremble(time, rate * seconds)
            );

        /// <summary>Rocks by up to <paramref name="degrees"/>, as <c>TweenShake</c> trembles.</summary>
        public Tween TweenShakeRotation(float degrees, float seconds, float rate = 10) =>
            Tween.From(
                entity,
                () => entity.LocalRotation,
                seconds,
                (from, time, _) => entity.LocalRotation = from + degrees * Tremble(time, rate * seconds).X
            );

        /// <summary>Kills the tweens that the entity owns, but not those of its components.</summary>
        public void KillTweens() => World.Current.Get<TweenSystem>().Kill(entity);
    }

    /// <summary>Kills the tweens that the component owns, but not those of its entity.</summary>
    public static void KillTweens(this Component component) => World.Current.Get<TweenSystem>().Kill(component);

    /// <summary>Changes the colour, opacity included.</summary>
    public static Tween TweenColor(this ITinted target, Color to, float seconds) =>
        Tween.From(
            target,
            () => target.Color,
            seconds,
            (from, _, progress) => target.Color = Color.Lerp(from, to, progress)
        );

    /// <summary>Changes the opacity.</summary>
    public static Tween TweenAlpha(this IFaded target, float to, float seconds) =>
        Tween.Value(target, () => target.Alpha, to, seconds, value => target.Alpha = value);

    /// <summary>Changes the filled share.</summary>
    public static Tween TweenFill(this IFilled target, float to, float seconds) =>
        Tween.Value(target, () => target.Fill, to, seconds, value => target.Fill = value);

    static float Turn(float from, float to, float progress, bool shortest) =>
        from + (shortest ? MathX.DeltaAngle(from, to) : to - from) * progress;

    static Vector2 Arc(float height, float hops) => new(0, 4 * height * (hops % 1) * (1 - hops % 1));

    /// <summary>A fading zigzag. It draws no random numbers, since a shaken thing may be solid.</summary>
    static Vector2 Tremble(float time, float jolts)
    {
        float phase = time * Math.Max(jolts, 2) * MathF.PI;
        return new Vector2(MathF.Sin(phase), MathF.Sin(phase * 0.73f)) * (1 - time);
    }
}
