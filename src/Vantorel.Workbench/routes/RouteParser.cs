/*
 * Turns a route's text into a Route: the settings to launch with, then a tree of steps. Each line
 * becomes a Words, a reader whose words are used up as they are taken, so the order of the calls
 * is the grammar. Parse takes the opening lines, then Block and Line call each other through
 * BlockUnder and Choice to nest by indent, all drawing on one queue. Parsing plays nothing: each
 * line gives a function that acts once a Pilot reaches its step. Flags and names are noted in the
 * Route on the way, also from branches that may not be played.
 */
using Act = System.Func<
    Vantorel.Workbench.Routes.Pilot,
    System.Collections.Generic.IEnumerable<Vantorel.Workbench.Routes.Buttons>
>;

namespace Vantorel.Workbench.Routes;

/// <summary>Turns the text of a route into steps.</summary>
sealed class RouteParser(string text, string file)
{
    const float LONGEST_SECONDS = 24 * 60 * 60;
    /// <summary>
    /// Press spreads the travel evenly over these ticks: a drag by 0.3 of the width moves the
    /// pointer 0.3 / 15 = 0.02 of it per tick.
    /// </summary>
    const int DRAG_TICKS = 15;
    const int LONGEST_AWAY_DAYS = 1000;

    /// <summary>
    /// Serves only the error for an unknown word; Line's switch decides what is understood, so a
    /// new verb must be added in both places.
    /// </summary>
    static readonly string[] s_verbs =
    [
        "left",
        "right",
        "jump",
        "wait",
        "roll",
        "tap",
        "type",
        "click",
        "press",
        "drag",
        "expect",
        "repeat",
        "if",
        "shot",
        "restart",
        "resize",
        "given",
        "remote",
        "update",
    ];

    readonly Route m_route = new();
    /// <summary>
    /// Lines are numbered before the empty ones are dropped, so that positions still match the
    /// file.
    /// </summary>
    readonly Queue<Words> m_lines = new(
        text.Split('\n').Select((line, index) => new Words(line, new(file, index + 1))).Where(line => !line.AtEnd)
    );

    public Route Parse()
    {
        // Only peeks, so the first line of another kind stays in the queue for Block.
        while (m_lines.TryPeek(out Words? line) && line.Next is "given" or "remote" or "update")
        {
            m_lines.Dequeue();
            if (line.Take("update"))
            {
                line.Require("ready");
                line.RequireEnd();
                m_route.UpdateIsReady = true;
                continue;
            }
            Dictionary<string, object> values = line.Take("given") ? m_route.Given : m_route.Remote;
            // In a 'remote' line the first word is still unread here, as Take("given") did not
            // match it.
            line.Take("remote");
            string key = line.TakeName("the key of a value");
            // Numbers are tried first, so 5 is stored as an int, while "5" in quotes fails to
            // parse and is stored as the text 5. A key given twice keeps its last value.
            string value = line.TakeRest("a value");
            // A remote switch is true or false, as in JSON; saved progress has none.
            values[key] =
                int.TryParse(value, out int number) ? number
                : values == m_route.Remote && value is "true" or "false" ? value == "true"
                : value.Trim('"');
        }
        m_route.Steps.AddRange(Block(outerIndent: -1));
        return m_route;
    }

    /// <summary>
    /// Reads lines for as long as they are indented deeper than outerIndent; the first sets the
    /// indent that the others must match. Under an 'if' at 0, lines at 4 and 4 form the block and a
    /// line at 0 ends it, but a line at 2 is still inside and is refused.
    /// </summary>
    List<Step> Block(int outerIndent)
    {
        List<Step> steps = [];
        int? indent = null;
        while (m_lines.TryPeek(out Words? line) && line.Indent > outerIndent)
        {
            if (line.Indent != (indent ??= line.Indent))
                throw line.Error("this line does not line up with the one before it");
            // The line leaves the queue before it is parsed, so that a block under it starts at
            // the line below.
            steps.Add(new(line.Position, line.Text, Line(m_lines.Dequeue())));
            line.RequireEnd();
        }
        return steps;
    }

    List<Step> BlockUnder(Words line)
    {
        line.RequireEnd();
        return Block(line.Indent) is [_, ..] steps ? steps : throw line.Error("expected indented lines below this one");
    }

    /// <summary>
    /// Reads the words now and returns what to do later. The function may be called many times, as
    /// in a 'repeat', so it captures only what was parsed and keeps no progress of its own.
    /// </summary>
    Act Line(Words line)
    {
        if (line.Next is "left" or "right" or "jump")
            return Hold(line);
        switch (line.TakeName("something to do"))
        {
            case var verb and ("given" or "remote" or "update"):
                throw line.Error($"'{verb}' lines come before all others");
            case "wait":
                Span wait = Span(line, bareSeconds: true);
                return pilot => pilot.Hold(Buttons.None, wait);
            case "roll":
                line.Require("to");
                ConditionParser goalParser = new(line);
                // A function and not a number, since RollTo reads the goal anew every tick and can
                // so follow something that moves.
                Func<Spectator, float> goal = goalParser.ReadNumber();
                Named(goalParser.Entities, line);
                return pilot => pilot.RollTo(goal);
            case "tap":
                Key key = line.TakeChoice<Key>("key");
                return pilot => pilot.Tap(key);
            case "type":
                string typed = line.TakeRest("a text");
                return pilot => pilot.Type(typed);
            case "click":
                return Pointing(Target(line), new(1), Vector2.Zero);
            case "press":
                // Arguments are evaluated from left to right, so the target's words are taken
                // before those of the span.
                return Pointing(Target(line), Span(line), Vector2.Zero);
            case "drag":
                Target dragged = Target(line);
                line.Require("by");
                return Pointing(dragged, new(DRAG_TICKS), Shares(line));
            case "expect":
                Condition expected = Condition(line);
                return pilot => pilot.Expect(expected);
            case "repeat":
                // The condition must be read before the block, because BlockUnder requires that
                // nothing is left on the line.
                line.Require("until");
                (Condition end, List<Step> block) = (Condition(line), BlockUnder(line));
                return pilot => pilot.Repeat(block, end);
            case "if":
                return Choice(line);
            case "shot":
                string picture = line.TakeRest("a file name");
                m_route.TakesShots = true;
                return pilot => pilot.TakeShot(picture);
            case "restart":
                TimeSpan away = line.Take("after") ? Away(line) : TimeSpan.Zero;
                return pilot => pilot.Restart(away);
            case "resize":
                Vector2 size = Size(line);
                return pilot => pilot.Resize(size);
            // Choice takes each 'else' that directly follows its 'if' block at the same indent, so
            // only a stray one gets here.
            case "else":
                throw line.Error("this 'else' follows no 'if'");
            case var verb:
                throw line.Unknown("word", verb, s_verbs);
        }
    }

    Act Hold(Words line)
    {
        Buttons held = Buttons.None;
        while (line.Next is "left" or "right" or "jump")
            held |= line.TakeChoice<Buttons>("button");
        bool jumps = held.HasFlag(Buttons.Jump);
        // Only a jump may stand without a span, as leaving the ground ends it; 'left' alone fails
        // in Span.
        if (jumps && line.AtEnd)
            return pilot => pilot.TakeOff(held);

        Span span = Span(line);
        // The ball is grounded as it starts, and would bounce straight off again with the key still down.
        return jumps && span.Until?.Mentioned.ContainsKey(Vocabulary.GROUNDED) == true
            ? pilot => pilot.TakeOff(held).Concat(pilot.Hold(held & ~Buttons.Jump, span))
            : pilot => pilot.Hold(held, span);
    }

    Act Choice(Words line)
    {
        (Condition condition, List<Step> then) = (Condition(line), BlockUnder(line));
        List<Step> otherwise = [];
        // Take comes last because it uses up the word; a line that is no 'else' must stay whole
        // for the block around this one.
        if (m_lines.TryPeek(out Words? next) && next.Indent == line.Indent && next.Take("else"))
        {
            m_lines.Dequeue();
            // An 'else if' becomes a step of its own, so that a failure in its condition names its
            // line and not that of the first 'if'.
            otherwise = next.Take("if") ? [new(next.Position, next.Text, Choice(next))] : BlockUnder(next);
        }
        // The condition is tested once, as the step begins. If it fails and there is no 'else',
        // the step takes no tick.
        return pilot => pilot.Follow(pilot.Sees(condition) ? then : otherwise);
    }

    static Act Pointing(Target target, Span span, Vector2 travel) => pilot => pilot.Press(target, span, travel);

    Target Target(Words line)
    {
        if (line.Take("at"))
            return new(null, Shares(line));
        string name = line.TakeName("a widget's name");
        Named([name], line);
        return new(name);
    }

    void Named(IEnumerable<string> names, Words line) =>
        m_route.Names.AddRange(names.Select(name => (name, line.Position)));

    static Vector2 Shares(Words line) =>
        new(line.TakeNumber("a share of the screen's width"), line.TakeNumber("a share of the screen's height"));

    Span Span(Words line, bool bareSeconds = false)
    {
        // Hold limits such a wait by PATIENCE itself, not by the Ticks given here.
        if (line.Take("until"))
            return new(Moves.PATIENCE, Condition(line));
        if (!line.Take("for") && !bareSeconds)
            throw line.Expected("'until' or 'for'");
        // Not a number fails the range test too. Zero is allowed and gives no ticks.
        return line.TakeNumber("seconds") is >= 0 and <= LONGEST_SECONDS and var seconds
            ? new((int)MathF.Round(seconds * Time.TicksPerSecond))
            : throw line.Error("that is no length of time to wait");
    }

    /// <summary>How long the player stays away between quitting and launching again.</summary>
    static TimeSpan Away(Words line)
    {
        float number = line.TakeNumber("a length of time");
        TimeSpan away = line.TakeName("seconds, minutes, hours or days") switch
        {
            "second" or "seconds" => TimeSpan.FromSeconds(number),
            "minute" or "minutes" => TimeSpan.FromMinutes(number),
            "hour" or "hours" => TimeSpan.FromHours(number),
            "day" or "days" => TimeSpan.FromDays(number),
            var unit => throw line.Unknown("unit of time", unit, ["seconds", "minutes", "hours", "days"]),
        };
        // The limit applies to the converted time, so 24000 hours pass as exactly 1000 days and
        // 24001 do not.
        return number >= 0 && away.TotalDays <= LONGEST_AWAY_DAYS
            ? away
            : throw line.Error("that is no length of time to be away");
    }

    static Vector2 Size(Words line) =>
        Tool.ParseSize(line.TakeName("a size such as 1024x768")) is { } size ? size : throw line.Error(Tool.SIZE_RULE);

    Condition Condition(Words line)
    {
        Condition condition = new ConditionParser(line).ReadCondition();
        Named(condition.Entities, line);
        // One mention anywhere is enough, and later conditions do not clear it.
        m_route.ExpectsDeath |= condition.Mentioned.ContainsKey(Vocabulary.DEAD);
        return condition;
    }
}
