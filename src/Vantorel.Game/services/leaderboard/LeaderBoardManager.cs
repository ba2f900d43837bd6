using System.Globalization;

namespace Vantorel.Game.Services.Leaderboard;

/// <summary>
/// The client of the online leaderboard. Levels are global level numbers. Until a login has succeeded, which needs a
/// server's address in the settings, every request returns without effect.
/// </summary>
public sealed class LeaderBoardManager : Component
{
    public const string KEY_USER = "leader_board_user";
    public const string KEY_READY = "leader_board_ready";

    /// <summary>How many of a level's best players a list holds at most.</summary>
    public const int TOP_COUNT = 10;

    const string ORDER_BY = "point";
    const float RETRY_DELAY = 1;

    /// <summary>A login that keeps failing is tried again ever later, up to this, so that a server in trouble is spared.</summary>
    const float MOST_RETRY_DELAY = 60;

    public static readonly Signal<TopRankInfo> onUpdateTopUserEvent = new();
    public static readonly Signal<TopRankInfo> fetchLoginUserEvent = new();
    public static readonly Signal onUpdateUserResultEvent = new();
    public static LeaderBoardManager api = null!;

    [Authored]
    bool m_active = true;

    bool m_firsTime;
    bool m_login;
    LoginInfo? m_user;
    float m_perTime;
    float m_timeResponeTopUser = float.NegativeInfinity;
    TopRankInfo m_topUserLevel = new();
    NearbyRankInfo? m_nearbyRankInfo;
    Routine? m_getTopUser;

    public bool ready => m_login && m_firsTime;

    /// <summary>The player's own name, which the name popup offers to change; empty before the first login.</summary>
    public string NameUser => m_user?.name ?? "";

    /// <summary>The last list received, which the ranking after a level reads the player's old place from.</summary>
    public TopRankInfo TopUserLevel => m_topUserLevel;
    public bool IsLeaderBoard => ConfigLoader.fakeMapLevel >= RemoteConfig.levelShowLeaderBoard;
    public bool CompletedLeaderBoard => ConfigLoader.fakeMapLevel - 1 >= RemoteConfig.levelShowLeaderBoard;

    static string BASE_URL => ServiceSettings.Current.leaderboardAddress;

    string Elapsed => (Time.Now - m_perTime).ToString("0.###", CultureInfo.InvariantCulture);

    [ResetOnLaunch]
    static void Reset() => api = null!;

    protected override void Created()
    {
        Entity.Persist();
        api ??= this;
    }

    public void Init()
    {
        if (!m_active)
            return;
        LoadData();
        if (!m_login && BASE_URL != "")
            Run(ILogin());
    }

    public bool CanShowLeaderBoard(int level, int world) => ConfigLoader.GetFakeLevelIndex(level, world) > 0;

    public NearbyRankInfo? GetNearbyRank(int level) => m_nearbyRankInfo?.level == level ? m_nearbyRankInfo : null;

    /// <summary>Answers through <see cref="onUpdateTopUserEvent"/>, from the last list if that is fresh.</summary>
    public void GetTopUser(int level)
    {
        if (!m_login)
            return;
        m_getTopUser?.Stop();
        if (
            level == m_topUserLevel.level
            && Time.Now - m_timeResponeTopUser < LeaderBoardConstant.TIME_RESPONE_TOP_USER
        )
            onUpdateTopUserEvent.Raise(m_topUserLevel);
        else
            m_getTopUser = Run(ITopList(level, "[DEBUG] - Leader Board - Start get list...", onUpdateTopUserEvent));
    }

    /// <summary>Always asks the server, and answers through <see cref="fetchLoginUserEvent"/>.</summary>
    public void FetchTopUser(int level)
    {
        if (m_login)
            Run(ITopList(level, "[DEBUG] - Leader Board - Start fetch list...", fetchLoginUserEvent));
    }

    /// <summary>Uploads a score. The answer is kept for <see cref="GetNearbyRank"/>.</summary>
    public void UpdateData(int level, int point)
    {
        if (m_login)
            Run(IUpdateData(level, point));
    }

    /// <summary>Renames the player, who keeps the stored avatar. Answers through <see cref="onUpdateUserResultEvent"/>.</summary>
    public void UpdateUser(string name, string avatar)
    {
        if (m_login)
            Run(IUpdateUser(name));
    }

    static string Address(string path, params (string, string)[] query) =>
        WebAddress.Of(BASE_URL, path, [("package_name", App.Identifier), .. query]);

    static WebRequest Post<T>(string path, T body) => AsJson(WebRequest.Post(Address(path), ServiceJson.Format(body)));

    static WebRequest AsJson(WebRequest request)
    {
        request.ContentType = "application/json";
        return request;
    }

    void LoadData()
    {
        if (ServiceJson.Parse<LoginInfo>(Settings.GetString(KEY_USER, "{}")) is { user_id: not "" } stored)
            m_user = stored;
        m_firsTime = Settings.Has(KEY_READY);
    }

    void SaveData()
    {
        if (m_user is null)
            return;
        Settings.SetString(KEY_USER, ServiceJson.Format(m_user));
        if (m_firsTime)
            Settings.SetInt(KEY_READY, 1);
        Settings.Flush();
    }

    /// <summary>Logs how a finished request went and gives its reply, or null when none came.</summary>
    LeaderBoardReply? Receive(WebRequest request, string failure, string result)
    {
        if (request.Result != WebResult.Success)
        {
            Log.Info($"[DEBUG] - {failure}::{request.Error}");
            return null;
        }
        LeaderBoardReply reply = new(request.Text);
        Log.Info($"[DEBUG] - Time: {Elapsed} - {result}:: {reply.Masked(reply.User() ?? m_user)}");
        return reply;
    }

    /// <summary>Logs in, trying again after every reply that brings no user, however it failed.</summary>
    IEnumerator<Wait> ILogin()
    {
        LoginInfo user;
        for (float delay = RETRY_DELAY; ; delay = Math.Min(2 * delay, MOST_RETRY_DELAY))
        {
            m_perTime = Time.Now;
            Log.Info("[DEBUG] - Leader Board - Start login...");
            using WebRequest request = Post("/user/login", new LoginRequest { user_id = m_user?.user_id ?? "" });
            yield return request.Send();
            if (Receive(request, "Leader Board - Login error", "Leader Board - Login result")?.User() is { } accepted)
            {
                user = accepted;
                break;
            }
            yield return Wait.Seconds(delay);
        }
        m_login = true;
        m_user = user;
        // The first login to succeed makes the leaderboard ready for good; a fresh installation would otherwise never be.
        m_firsTime = true;
        SaveData();
        if (
            RemoteConfig.forcePlayBegin
            && MainModel.gameInfo is { } game
            && CanShowLeaderBoard(game.level, game.world)
            && IsLeaderBoard
        )
            FetchTopUser(ConfigLoader.fakeMapLevel);
    }

    IEnumerator<Wait> ITopList(int level, string announcement, Signal<TopRankInfo> answer)
    {
        m_perTime = m_timeResponeTopUser = Time.Now;
        Log.Info(announcement);
        var address = Address(
            "/leaderboard/list",
            ("user_id", m_user!.user_id),
            ("order_by", ORDER_BY),
            ("level", level.ToString(CultureInfo.InvariantCulture)),
            ("limit", TOP_COUNT.ToString(CultureInfo.InvariantCulture))
        );
        using WebRequest request = AsJson(WebRequest.Get(address));
        yield return request.Send();
        if (Receive(request, "Leader Board - Get board error", "Get board result")?.Data<TopRankInfo>() is not { } list)
            yield break;
        list.FakeRealtime();
        m_topUserLevel = list;
        answer.Raise(list);
    }

    IEnumerator<Wait> IUpdateData(int level, int point)
    {
        m_perTime = Time.Now;
        while (ConfigLoader.instance is null)
            yield return Wait.Seconds(RETRY_DELAY);
        Log.Info("[DEBUG] - Leader Board - Start update data...");
        UpdateDataRequest upload = new()
        {
            user_id = m_user!.user_id,
            level_criteria = { point = point },
            level = level,
            order_by = ORDER_BY,
        };
        using WebRequest request = Post("/leaderboard/update", upload);
        yield return request.Send();
        LeaderBoardReply? reply = Receive(request, "Leader Board - Update data error", "Update data result");
        m_nearbyRankInfo = reply?.Data<NearbyRankInfo>() ?? m_nearbyRankInfo;
    }

    IEnumerator<Wait> IUpdateUser(string name)
    {
        m_perTime = Time.Now;
        while (ConfigLoader.instance is null)
            yield return Wait.Seconds(RETRY_DELAY);
        Log.Info($"[DEBUG] - Name User = {m_user!.name} - New Name = {name}");
        using WebRequest request = Post(
            "/user/update",
            new LoginInfo
            {
                user_id = m_user.user_id,
                name = name,
                avatar = m_user.avatar,
            }
        );
        yield return request.Send();
        if (Receive(request, "Update User - Update data error", "Update data result") is not { } reply)
            yield break;
        if (reply.User() is not { } user)
        {
            Log.Info($"[DEBUG] - Time: {Elapsed} - Server null data");
            yield break;
        }
        m_user = user;
        SaveData();
        onUpdateUserResultEvent.Raise();
    }
}
