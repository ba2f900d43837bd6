namespace Vantorel.Workbench.Routes;

/// <summary>What the lines of a route do. Each yields the buttons to hold, once for every tick that it takes.</summary>
static class Moves
{
    /// <summary>How long a line waits before the route fails.</summary>
    public const int PATIENCE = 40 * Time.TicksPerSecond;

    const int REPEAT_PATIENCE = 300 * Time.TicksPerSecond;

    /// <summary>A ball that is let go rolls as far as it would in this time at its present speed.</summary>
    const float COASTING_TIME = 0.3f;

    const float NEAR_ENOUGH = 0.25f;
    const float SLOW_ENOUGH = 0.4f;

    /// <summary>A widget that moves more pixels a tick than this is still flying in, and would slip from under a click.</summary>
    public const float STEADY_PIXELS = 4;

    const int WIDGETS_LISTED = 20;

    extension(Pilot pilot)
    {
        public IEnumerable<Buttons> Hold(Buttons held, Span span) =>
            span.Until is { } end
                ? pilot.Until(() => pilot.Sees(end), () => end.Explain(pilot.Spectator), () => held)
                : Enumerable.Repeat(held, span.Ticks);

        /// <summary>Holds the buttons until the ball leaves the ground, after landing first if it is in the air.</summary>
        public IEnumerable<Buttons> TakeOff(Buttons held)
        {
            return Phase(grounded: true).Concat(Phase(grounded: false));

            IEnumerable<Buttons> Phase(bool grounded) =>
                pilot.Until(
                    () => pilot.Spectator.Ball?.isGrounded == grounded,
                    () => "the ball has not jumped",
                    () => held
                );
        }

        public IEnumerable<Buttons> RollTo(Func<Spectator, float> goal)
        {
            Spectator game = pilot.Spectator;
            Buttons steering = Buttons.None;
            return pilot.Until(HasArrived, () => $"the ball has not stopped at {goal(game):0.##}", Steer);

            float Distance() => goal(game) - game.Ball?.Position.X ?? float.NaN;

            float Speed() => game.Ball?.playerRigidbody.Velocity.X ?? 0;

            bool HasArrived() =>
                MathF.Abs(Distance()) <= NEAR_ENOUGH && MathF.Abs(Speed()) <= SLOW_ENOUGH && pilot.Hands.AreIdle;

            Buttons Steer()
            {
                float shortfall = Distance() - Speed() * COASTING_TIME;
                return steering = shortfall switch
                {
                    > NEAR_ENOUGH / 2 when steering != Buttons.Left => Buttons.Right,
                    < -NEAR_ENOUGH / 2 when steering != Buttons.Right => Buttons.Left,
                    _ => Buttons.None,
                };
            }
        }

        public IEnumerable<Buttons> Tap(Key key)
        {
            pilot.Hands.Hold(Buttons.None);
            pilot.Hands.SetKey(key, down: true);
            pilot.Hands.SetKey(key, down: false);
            return pilot.Settle();
        }

        public IEnumerable<Buttons> Type(string text)
        {
            pilot.Hands.Do(input => input.Type(text));
            return pilot.Settle();
        }

        /// <param name="travel">How far the pointer moves while it is down, in shares of the screen.</param>
        public IEnumerable<Buttons> Press(Target target, Span span, Vector2 travel)
        {
            Vector2? pixel = null;
            foreach (Buttons none in pilot.Until(IsInReach, () => Unreachable(target, pilot.Spectator)))
                yield return none;

            Vector2 at = pixel!.Value;
            MovePointer(at);
            pilot.Hands.Do(input => input.PressPointer());
            try
            {
                foreach (Buttons none in pilot.Hold(Buttons.None, span))
                {
                    yield return none;
                    if (travel != Vector2.Zero)
                        MovePointer(at += travel * Display.Size / span.Ticks);
                }
                // The game reads the pointer once a tick, and must see where it ended while it is still down.
                if (travel != Vector2.Zero)
                    yield return Buttons.None;
            }
            finally
            {
                pilot.Hands.Do(input => input.ReleasePointer());
            }
            foreach (Buttons none in pilot.Settle())
                yield return none;

            bool IsInReach()
            {
                (Vector2? before, pixel) = (pixel, target.Reach(pilot.Spectator));
                return (pixel - before)?.Length() <= STEADY_PIXELS;
            }

            void MovePointer(Vector2 to) => pilot.Hands.Do(input => input.MovePointer(to));
        }

        public IEnumerable<Buttons> Expect(Condition condition) =>
            pilot.Sees(condition) ? [] : throw pilot.Failure(Outcome.Lost, condition.Explain(pilot.Spectator));

        /// <summary>The condition is tested before every tick, so that it also ends a line that is waiting.</summary>
        public IEnumerable<Buttons> Repeat(List<Step> block, Condition end)
        {
            int deadline = pilot.Ticks + REPEAT_PATIENCE;
            while (!pilot.Sees(end))
            {
                foreach (Buttons held in pilot.Follow(block).DefaultIfEmpty(Buttons.None))
                {
                    yield return held;
                    if (pilot.Sees(end))
                        yield break;
                    if (pilot.Ticks >= deadline)
                        throw pilot.Failure(
                            Outcome.Timeout,
                            $"its 'repeat' has not ended: {end.Explain(pilot.Spectator)}"
                        );
                }
            }
        }

        public IEnumerable<Buttons> TakeShot(string file)
        {
            pilot.Shoot?.Invoke(file);
            return [];
        }

        public IEnumerable<Buttons> Restart(TimeSpan away)
        {
            pilot.Session.Restart(away);
            pilot.Hands.Forget();
            return [];
        }

        /// <summary>The window takes another shape between two ticks, as when the player drags its edge.</summary>
        public IEnumerable<Buttons> Resize(Vector2 size)
        {
            pilot.Session.Resize(size);
            return [];
        }

        IEnumerable<Buttons> Settle() => pilot.Until(() => pilot.Hands.AreIdle, () => "the game takes no input");

        IEnumerable<Buttons> Until(Func<bool> done, Func<string> explain, Func<Buttons>? held = null)
        {
            for (int ticks = 0; !done(); ticks++)
            {
                if (ticks == PATIENCE)
                    throw pilot.Failure(Outcome.Timeout, $"after {PATIENCE / Time.TicksPerSecond} s, {explain()}");
                yield return held?.Invoke() ?? Buttons.None;
            }
        }
    }

    static string Unreachable(Target target, Spectator game)
    {
        IEnumerable<string> reachable = PointerProbe.Clickable().Select(found => found.Widget.Name).Distinct();
        return $"{game.Doubt(target.Name!) ?? $"'{target.Name}' is out of reach"}\n"
            + $"  in reach: {string.Join(", ", reachable.Take(WIDGETS_LISTED).DefaultIfEmpty("nothing"))}";
    }
}
