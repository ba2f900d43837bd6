using Vantorel.Game.Enemies;
using Vantorel.Game.Level;
using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Popups;

namespace Vantorel.Workbench.Mash;

/// <summary>
/// Plays a level as one who mashes: right held from start to end, the jump held or tapped, the stick fighter's blow and
/// dash tapped too, every key kept down through a death, every popup closed or its offers claimed, and every press and
/// release a little late. It plays on the hearts that the player has, and turns down the revive that would cost a video.
/// </summary>
public sealed class Masher(GameSession session, MashStyle style)
{
    /// <summary>Longer than any route takes.</summary>
    public const int TIME_LIMIT = 150 * Time.TicksPerSecond;

    /// <summary>A masher alive this long with no headway, no hit given and none taken is going nowhere.</summary>
    const int STUCK_TICKS = 20 * Time.TicksPerSecond;

    /// <summary>
    /// A boss comes to the ball, where a wall does not, and may land on it the right way up at last; and a fighter's
    /// blows wear down crates and foes that give no sign of it.
    /// </summary>
    const int PATIENT_STUCK_TICKS = 60 * Time.TicksPerSecond;

    const float HEADWAY = 1;

    /// <summary>A popup may take this long to show something that a masher would press.</summary>
    const int BLOCKED_TICKS = 20 * Time.TicksPerSecond;

    /// <summary>A button that a conveyor brings back may be pressed again, but not for ever.</summary>
    const int CLICKS_EACH = 5;

    /// <summary>The ticks between one click and the next, for the popup to answer.</summary>
    const int CLICK_PAUSE = 20;

    /// <summary>After a claim, which may play a video, the next click waits it out.</summary>
    const int CLAIM_PAUSE = 4 * Time.TicksPerSecond;

    /// <summary>How often it counts the foes left standing, each fall being a hit given.</summary>
    const int TALLY_TICKS = 30;

    const int QUICK_TAP = 3;
    const int QUICK_GAP = 18;
    const int SLOW_GAP = 36;
    const int FIGHT_GAP = 6;
    const int DASH_GAP = 45;

    /// <summary>What a claiming masher presses first, and one that closes presses when a popup can't be closed yet.</summary>
    static readonly string[] s_offers = ["button-claim", "button-get", "button-watch"];

    static readonly string[] s_closes = ["button-close"];

    static readonly PopupType[] s_revives = [PopupType.Revive, PopupType.ReviveRedBlue, PopupType.ReviveStick];

    readonly Hands m_hands = new(MashStyle.LATENESS, style.Seed);
    readonly Dictionary<Entity, int> m_clicks = [];
    Spectator Game => session.Spectator;
    int m_ticks;
    readonly List<float> m_diedAt = [];
    bool m_wasDead;
    float m_furthest = float.NegativeInfinity;
    float m_restingX;
    int m_restingSince;
    int m_popupSince = -1;
    int m_lastClick;
    int m_nextClick;
    Vector2? m_aim;
    int m_busy;
    bool m_pressing;
    bool m_hasBoss;
    int m_foes;
    int m_hurts;

    /// <summary>Starts a level in a game that has just been launched, and mashes it.</summary>
    public static MashReport Play(LevelSource level, MashStyle style, SessionOptions options, int limit = TIME_LIMIT)
    {
        options.Seed = style.Seed;
        using GameSession session = new(options);
        level.Start(session);
        return new Masher(session, style).Play(limit);
    }

    /// <summary>Mashes a level whose controls have just gone live, until it is won, lost or going nowhere.</summary>
    public MashReport Play(int limit = TIME_LIMIT)
    {
        bool isStick = Game.Attempt?.Info.playMode == PlayMode.StickFight;
        LevelLayout? layout = Scene.Find<LevelLayout>();
        Subscription[] busy =
        [
            GameController.updateBossHpEvent.Subscribe((_, _) => m_busy++),
            GameController.bossAppearEvent.Subscribe(() => m_hasBoss = true),
            GameController.ballHurtEvent.Subscribe(_ => (m_busy, m_hurts) = (m_busy + 1, m_hurts + 1)),
            STGameController.hitPlayerEvent.Subscribe(_ => (m_busy, m_hurts) = (m_busy + 1, m_hurts + 1)),
        ];
        try
        {
            int busyAtRest = m_busy;
            for (; ; m_ticks++)
            {
                if (Game.HasWon)
                    return Report(MashEnd.Won);
                if (session.Screen == SceneType.Home)
                    return Report(MashEnd.OutOfLives);
                if (m_ticks >= limit)
                    return Report(MashEnd.OutOfTime);

                if (m_pressing)
                {
                    // A press and its release in one tick would be no click.
                    m_hands.Do(input => input.ReleasePointer());
                    m_pressing = false;
                }
                if (Game.Popup is { } popup)
                {
                    m_popupSince = m_popupSince < 0 ? m_ticks : Math.Max(m_popupSince, m_lastClick);
                    if (m_ticks - m_popupSince > BLOCKED_TICKS)
                        return Report(MashEnd.Blocked, $"the popup {popup} stays open, with {InReach()} in reach");
                    if (Answer(popup) is { } declined)
                        return Report(MashEnd.OutOfLives, declined);
                }
                else
                {
                    (m_popupSince, m_aim) = (-1, null);
                    m_clicks.Clear();
                }

                if (m_ticks % TALLY_TICKS == 0 && FoesStanding() is var foes && foes != m_foes)
                    (m_foes, m_busy) = (foes, m_busy + 1);

                bool isDead = Game.IsDead;
                if (isDead && !m_wasDead)
                    m_diedAt.Add(Hero()?.X ?? float.NaN);
                m_wasDead = isDead;

                if (Hero() is { } at && !isDead)
                {
                    m_furthest = MathF.Max(m_furthest, at.X);
                    bool isPlaying = Game.InputIsOn && Game.Popup is null;
                    if (!isPlaying || MathF.Abs(at.X - m_restingX) > HEADWAY || m_busy != busyAtRest)
                        (m_restingX, m_restingSince, busyAtRest) = (at.X, m_ticks, m_busy);
                    else if (m_ticks - m_restingSince > (m_hasBoss || isStick ? PATIENT_STUCK_TICKS : STUCK_TICKS))
                        return Report(MashEnd.Stuck, $"at ({at.X:0.#}, {at.Y:0.#})");
                }
                else
                    m_restingSince = m_ticks;

                m_hands.Hold(Held(isStick));
                m_hands.Deliver();
                session.Tick();
            }
        }
        finally
        {
            foreach (Subscription subscription in busy)
                subscription.End();
        }

        MashReport Report(MashEnd end, string? detail = null)
        {
            float start = layout?.Start.X ?? 0;
            float length = (layout?.Bounds.Max.X ?? start) - start;
            float furthest = float.IsFinite(m_furthest) ? m_furthest : start;
            float share = length > 0 ? Math.Clamp((furthest - start) / length, 0, 1) : 0;
            return new(end, furthest, share, m_ticks, [.. m_diedAt], m_hurts) { Detail = detail };
        }
    }

    static string InReach() =>
        string.Join(
            ", ",
            PointerProbe.Clickable().Select(found => found.Widget.Name).Distinct().DefaultIfEmpty("nothing")
        );

    static int FoesStanding() =>
        Scene
            .Entities()
            .Sum(entity =>
                entity.GetAll<ObjectBase>().Count(foe => !foe.isDead)
                + entity.GetAll<STObjectInteractive>().Count(foe => !foe.isDead)
            );

    /// <summary>The ball under control, or the stick fighter.</summary>
    Vector2? Hero() => Game.Ball?.Position ?? Scene.Find<STPlayerController>()?.Position;

    Buttons Held(bool isStick)
    {
        Buttons held = Buttons.Right;
        if (
            style.Jump switch
            {
                MashJump.Held => true,
                MashJump.Quick => m_ticks % (QUICK_TAP + QUICK_GAP) < QUICK_TAP,
                _ => m_ticks % (QUICK_TAP + SLOW_GAP) < QUICK_TAP,
            }
        )
            held |= Buttons.Jump;
        if (isStick && m_ticks % (QUICK_TAP + FIGHT_GAP) < QUICK_TAP)
            held |= Buttons.Fight;
        if (isStick && m_ticks % (QUICK_TAP + DASH_GAP) < QUICK_TAP)
            held |= Buttons.Dash;
        return held;
    }

    /// <summary>
    /// Clicks what a masher would on an open popup, once its button has come to rest. Returns why the mash is over when
    /// it turns a revive down.
    /// </summary>
    string? Answer(PopupType popup)
    {
        if (m_ticks < m_nextClick || !m_hands.AreIdle)
            return null;
        bool isRevive = s_revives.Contains(popup);
        string[] wanted =
            isRevive ? s_closes
            : style.Claims ? [.. s_offers, .. s_closes]
            : [.. s_closes, .. s_offers];
        (Entity Widget, Vector2 Pixel)? found = PointerProbe
            .Clickable()
            .Where(widget => m_clicks.GetValueOrDefault(widget.Widget) < CLICKS_EACH)
            .Select(widget => (widget, rank: Array.IndexOf(wanted, widget.Widget.Name)))
            .Where(ranked => ranked.rank >= 0)
            .OrderBy(ranked => ranked.rank)
            .Select(ranked => ((Entity, Vector2)?)ranked.widget)
            .FirstOrDefault();
        if (found is not var (widget, pixel))
            return null;
        (Vector2? before, m_aim) = (m_aim, pixel);
        if (before is not { } aim || Vector2.Distance(aim, pixel) > Moves.STEADY_PIXELS)
            return null;

        m_hands.Do(input => input.MovePointer(pixel));
        m_hands.Do(input => input.PressPointer());
        m_pressing = true;
        m_clicks[widget] = m_clicks.GetValueOrDefault(widget) + 1;
        (m_lastClick, m_aim) = (m_ticks, null);
        m_nextClick = m_ticks + (s_offers.Contains(widget.Name) ? CLAIM_PAUSE : CLICK_PAUSE);
        return isRevive ? $"turned down the revive after {m_diedAt.Count} deaths" : null;
    }
}
