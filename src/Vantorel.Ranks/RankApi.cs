/*
 * Serves the game's ranking requests as JSON over HTTP. A request goes through Map to Answer,
 * which asks the gate, reads the body and hands body and query to a handler as one Request. The
 * handler finds the player, checks the other values and calls the store, and Answer wraps its
 * result in the success envelope. A failed check throws a Refusal, which Answer turns into the
 * failure envelope. Handlers therefore have to finish their checks before the first call that
 * writes to the store.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Ranks;

/// <summary>
/// The four requests that the game makes. Every reply is an envelope: status 1 and code 0 with the data, or status 0, a
/// code and a message with an HTTP status of 4xx, after which nothing has changed.
/// </summary>
public sealed class RankApi(RankStore store, Gate gate)
{
    /// <summary>No request of the game comes near this; anything longer is refused unread.</summary>
    public const int MOST_BODY_BYTES = 1024;
    public const int MOST_NAME_LENGTH = 15;
    public const int MOST_LEVEL = 100_000;
    public const int MOST_POINT = 10_000_000;
    /// <summary>
    /// Four times this, 128, also caps an identifier; the 43 characters that Register makes from 32
    /// random bytes fit within it.
    /// </summary>
    const int MOST_AVATAR_LENGTH = 32;
    const int MOST_TOP = 50;

    /// <summary>How many rows above and below the player's own a score upload answers with.</summary>
    const int REACH = 5;

    public void Map(WebApplication app)
    {
        app.MapPost("/user/login", context => Answer(context, Login));
        app.MapPost("/user/update", context => Answer(context, Rename));
        app.MapPost("/leaderboard/update", context => Answer(context, Upload));
        app.MapGet("/leaderboard/list", context => Answer(context, List));
        // The paths above once more: a route added there has to be added here too, or a wrong
        // method on it gets a 404 in place of the 405.
        string[] paths = ["/user/login", "/user/update", "/leaderboard/update", "/leaderboard/list"];
        app.MapFallback(context =>
            Write(
                context,
                paths.Contains(context.Request.Path.Value)
                    ? new Refusal(405, 1, "That request is not made so")
                    : Refusal.NotFound
            )
        );
    }

    async Task Answer(HttpContext context, Func<Request, JsonObject> handle)
    {
        JsonObject? data;
        try
        {
            // Asked before the body is read, so a turned-away address costs no reading or parsing.
            if (!gate.LetIn(context.Connection.RemoteIpAddress?.ToString() ?? ""))
                throw Refusal.TooMany;
            data = handle(new(context.Request.Query, await ReadBody(context.Request)));
        }
        catch (Refusal refusal)
        {
            await Write(context, refusal);
            return;
        }
        await Write(
            context,
            200,
            new JsonObject
            {
                ["status"] = 1,
                ["code"] = 0,
                ["message"] = "ok",
                ["data"] = data,
            }
        );
    }

    static Task Write(HttpContext context, Refusal refusal) =>
        Write(
            context,
            refusal.Status,
            new JsonObject
            {
                ["status"] = 0,
                ["code"] = refusal.Code,
                ["message"] = refusal.Message,
                ["data"] = null,
            }
        );

    static Task Write(HttpContext context, int status, JsonObject envelope)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(envelope.ToJsonString());
    }

    /// <summary>The body as a JSON object, or null for a request without one.</summary>
    static async Task<JsonElement?> ReadBody(HttpRequest request)
    {
        if (request.Method != HttpMethods.Post)
            return null;
        // A missing Content-Length compares as false and passes, so the count of bytes read below
        // has to hold the limit too.
        if (request.ContentLength > MOST_BODY_BYTES)
            throw Refusal.TooLarge;
        // One byte more than allowed tells a full body from one too long: 1024 bytes leave length
        // at 1024, while a longer body fills all 1025 and is refused without reading the rest.
        byte[] buffer = new byte[MOST_BODY_BYTES + 1];
        int length = 0;
        try
        {
            for (
                int read;
                length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length))) > 0;

            )
                length += read;
        }
        catch (BadHttpRequestException)
        {
            throw Refusal.TooLarge;
        }
        if (length > MOST_BODY_BYTES)
            throw Refusal.TooLarge;
        try
        {
            using JsonDocument document = JsonDocument.Parse(buffer.AsMemory(0, length));
            // The element points into the document, which is disposed on return, so only a clone
            // may leave the method.
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.Clone()
                : throw new Refusal(400, 2, "The body must be a JSON object");
        }
        catch (JsonException)
        {
            throw new Refusal(400, 2, "The body is not JSON");
        }
    }

    JsonObject Login(Request request)
    {
        string userId = request.Text("user_id", MOST_AVATAR_LENGTH * 4);
        // An identifier that this server never handed out, say after its data was lost, starts a new player.
        Player player = (userId == "" ? null : store.Find(userId)) ?? store.Register();
        gate.Admit(player);
        return User(player);
    }

    JsonObject Rename(Request request)
    {
        Player player = Known(request);
        // A coarse cap of 60 UTF-16 units; IsName then holds the real limit of 15 Unicode scalars,
        // which take at most 30 units.
        string name = request.Text("name", MOST_NAME_LENGTH * 4);
        if (!IsName(name))
            throw new Refusal(400, 5, $"A name is 1 to {MOST_NAME_LENGTH} letters or digits");
        string avatar = request.Text("avatar", MOST_AVATAR_LENGTH);
        if (!IsAvatar(avatar))
            throw new Refusal(400, 5, "An avatar is a skin's name");
        return User(store.Rename(player, name, avatar));
    }

    JsonObject Upload(Request request)
    {
        Player player = Known(request);
        int level = request.Level(request.Number("level"));
        if (
            !request.Body.TryGetProperty("level_criteria", out JsonElement criteria)
            || criteria.ValueKind != JsonValueKind.Object
        )
            throw new Refusal(400, 3, "'level_criteria' must be an object");
        // Wrapping the nested object as a Request's body lets Number check 'point' just as it
        // checks 'level'.
        int point = new Request(request.Query, criteria).Number("point");
        if (point is < 0 or > MOST_POINT)
            throw new Refusal(400, 3, $"'point' must be from 0 to {MOST_POINT}");
        if (
            request.Body.TryGetProperty("order_by", out JsonElement order)
            && (order.ValueKind != JsonValueKind.String || order.GetString() != "point")
        )
            throw new Refusal(400, 3, "Only 'point' orders a ranking");
        // Submitted first, so that the rows read next take it in. The store keeps the better
        // score: after 900, an upload of 700 still answers with 900. On a level with enough rows,
        // a reach of 5 gives ranks 15 to 25 at rank 20, and ranks 1 to 8 at rank 3.
        store.Submit(player, level, point);
        (List<Ranked> rows, Ranked? own) = store.Around(player, level, REACH);
        return new()
        {
            ["level"] = level,
            ["nearby_ranks"] = new JsonArray([.. rows.Select(row => Row(row, level, player))]),
            ["current_user"] = own is null ? null : Row(own, level, player),
        };
    }

    JsonObject List(Request request)
    {
        Player player = Known(request);
        int level = request.Level(request.QueryNumber("level"));
        int limit = request.QueryNumber("limit");
        if (limit is < 1 or > MOST_TOP)
            throw new Refusal(400, 3, $"'limit' must be from 1 to {MOST_TOP}");
        if (request.Query["order_by"] is { Count: > 0 } order && order != "point")
            throw new Refusal(400, 3, "Only 'point' orders a ranking");
        // Without a score on this level the player gets a made-up row with rank 0 and 0 points;
        // stored rows rank from 1, so rank 0 marks the absence. Upload sends null for a missing
        // row instead.
        Ranked own = store.Own(player, level) ?? new(0, player.UserId, player.Name, player.Avatar, 0);
        return new()
        {
            ["level"] = level,
            ["top_users"] = new JsonArray([.. store.Top(level, limit).Select(row => Row(row, level, player))]),
            ["current_user"] = Row(own, level, player),
        };
    }

    /// <summary>
    /// Includes the identifier, so this belongs only in a reply to that same player; ranking rows
    /// go through Row.
    /// </summary>
    static JsonObject User(Player player) =>
        new()
        {
            ["user_id"] = player.UserId,
            ["name"] = player.Name,
            ["avatar"] = player.Avatar,
        };

    /// <summary>A row as the viewer may see it: another player's identifier would let the viewer act as them.</summary>
    static JsonObject Row(Ranked row, int level, Player viewer) =>
        new()
        {
            ["name"] = row.Name,
            ["avatar"] = row.Avatar,
            ["user_id"] = row.UserId == viewer.UserId ? row.UserId : "",
            ["rank"] = row.Rank,
            ["criteria"] = new JsonObject
            {
                ["level"] = level,
                ["point"] = row.Point,
                ["skin"] = int.TryParse(row.Avatar, NumberStyles.None, CultureInfo.InvariantCulture, out int skin)
                    ? skin
                    : 0,
                ["coin"] = 0,
            },
        };

    /// <summary>The player whose identifier the request carries; it is the only proof of who sends it.</summary>
    Player Known(Request request)
    {
        string userId = request.Text("user_id", MOST_AVATAR_LENGTH * 4);
        Player player = (userId == "" ? null : store.Find(userId)) ?? throw new Refusal(403, 4, "Unknown player");
        return gate.Admit(player);
    }

    /// <summary>Letters and digits of any script, which no screen can take for markup or a line of its own.</summary>
    public static bool IsName(string name)
    {
        // Normalization form C is required, so a name has one spelling: é as a single letter
        // passes, e followed by a combining accent does not.
        if (!name.IsNormalized())
            return false;
        int length = 0;
        foreach (Rune rune in name.EnumerateRunes())
        {
            length++;
            // Marks are let in because some scripts write vowels with them; each one counts
            // towards the length like a letter.
            if (!Rune.IsLetterOrDigit(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.NonSpacingMark)
                return false;
        }
        return length is > 0 and <= MOST_NAME_LENGTH;
    }

    static bool IsAvatar(string avatar) =>
        avatar.Length is > 0 and <= MOST_AVATAR_LENGTH
        && avatar.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>One request's values, each checked for its type before it is used.</summary>
    sealed record Request(IQueryCollection Query, JsonElement? Content)
    {
        /// <summary>
        /// A GET has no content, and the default element has the kind Undefined, which is how Text
        /// knows to look in the query.
        /// </summary>
        public JsonElement Body => Content ?? default;

        public string Text(string name, int mostLength)
        {
            string? text =
                Body.ValueKind == JsonValueKind.Object
                    ? Body.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.String
                        ? value.GetString()
                        : throw new Refusal(400, 3, $"'{name}' must be a text")
                    : Query[name] is { Count: 1 } query
                        ? query.ToString()
                        : throw new Refusal(400, 3, $"'{name}' is missing");
            return text!.Length <= mostLength ? text : throw new Refusal(400, 3, $"'{name}' is too long");
        }

        /// <summary>
        /// Needs an object as the body, since TryGetProperty throws on any other kind; Upload's
        /// POST route and ReadBody see to that. 12.5, "12" and 3000000000 are refused, the last
        /// because it overflows an int.
        /// </summary>
        public int Number(string name) =>
            Body.TryGetProperty(name, out JsonElement value)
            && value.ValueKind == JsonValueKind.Number
            && value.TryGetInt32(out int number)
                ? number
                : throw new Refusal(400, 3, $"'{name}' must be a whole number");

        /// <summary>
        /// NumberStyles.None takes digits alone, so '-1', '+5' and ' 5' are refused, and so is a
        /// value given twice.
        /// </summary>
        public int QueryNumber(string name) =>
            Query[name] is { Count: 1 } text
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                ? number
                : throw new Refusal(400, 3, $"'{name}' must be a whole number");

        public int Level(int level) =>
            level is > 0 and <= MOST_LEVEL
                ? level
                : throw new Refusal(400, 3, $"'level' must be from 1 to {MOST_LEVEL}");
    }
}

/// <summary>A request that is answered with a 4xx and changes nothing.</summary>
public sealed class Refusal(int status, int code, string message) : Exception(message)
{
    /// <summary>
    /// Each use makes a new exception, since a thrown one records its own stack trace and requests
    /// run side by side.
    /// </summary>
    public static Refusal NotFound => new(404, 1, "No such request");
    public static Refusal TooLarge => new(413, 2, $"A body is at most {RankApi.MOST_BODY_BYTES} bytes");
    public static Refusal TooMany => new(429, 6, "Too many requests; try again in a minute");

    public int Status => status;
    /// <summary>
    /// Sent in the envelope, apart from the HTTP status: 1 for the route, 2 for the body, 3 for a
    /// value, 4 for the player, 5 for a name or avatar, 6 for too many requests.
    /// </summary>
    public int Code => code;
}
