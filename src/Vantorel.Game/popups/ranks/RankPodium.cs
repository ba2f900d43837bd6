using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>A level's first places, as balls on a podium. It starts empty.</summary>
public sealed class RankPodium : Component
{
    /// <summary>The step between the fades of neighbouring places, and of a list's rows.</summary>
    public const float RANGE_DURATION = 0.1f;

    const float FADE_TIME = 0.25f;
    const float REVEAL_TIME = 0.2f;
    const float BLINK_TIME = 0.1f;
    const float LIGHT_WAIT = 1.5f;
    const int LIGHT_BLINKS = 5;
    const float AVATAR_WAIT = 2.5f;
    const int AVATAR_BLINKS = 3;

    /// <summary>First place first, like the names and the lights.</summary>
    [Authored]
    Rig[] m_skeletonAvatars = [];

    [Authored]
    Label[] m_textNameTops = [];

    [Authored]
    Image[] m_fxLights = [];

    List<Winner> m_winners = [];

    public void Show(TopRankInfo top)
    {
        m_winners =
        [
            .. from user in top.top_users.Take(m_skeletonAvatars.Length)
            let isPlayer = user.name == top.current_user?.name
            select new Winner(user.ShownName(isPlayer), user.ShownSkin(isPlayer), isPlayer),
        ];
        for (int place = 0; place < m_winners.Count; place++)
            FadeIn(place, m_winners[place], FADE_TIME).After(place * RANGE_DURATION);
    }

    /// <summary>Puts the player on a place. Whoever holds it blinks out first.</summary>
    public void Crown(int rank, string skin)
    {
        int place = rank - 1;
        if (place < 0 || place >= m_skeletonAvatars.Length)
            return;
        if (m_skeletonAvatars[place].Alpha == 0)
        {
            Reveal(place, skin);
            return;
        }
        Run(IBlink(m_fxLights[place], LIGHT_WAIT, LIGHT_BLINKS, endAlpha: 1));
        After(
            Wait.For(IBlink(m_skeletonAvatars[place], AVATAR_WAIT, AVATAR_BLINKS, endAlpha: 0)),
            () => Reveal(place, skin)
        );
    }

    protected override void Created() => Array.ForEach(m_skeletonAvatars, static avatar => avatar.Alpha = 0);

    static IEnumerator<Wait> IBlink(IFaded target, float wait, int blinks, float endAlpha)
    {
        yield return Wait.Seconds(wait);
        for (int i = 0; i < 2 * blinks; i++)
        {
            target.TweenAlpha(i % 2 == 0 ? 1 - endAlpha : endAlpha, BLINK_TIME).Eased(Ease.Linear);
            yield return Wait.Seconds(BLINK_TIME);
        }
    }

    /// <summary>Those whom the player has passed step down, so that nobody stands there twice.</summary>
    void Reveal(int place, string skin)
    {
        Winner player = new(RankDisplay.YOU, skin, IsPlayer: true);
        FadeIn(place, player, REVEAL_TIME);
        List<Winner> others = m_winners.FindAll(winner => !winner.IsPlayer);
        for (int below = place + 1; below < m_skeletonAvatars.Length && below <= others.Count; below++)
            FadeIn(below, others[below - 1], REVEAL_TIME);
    }

    Tween FadeIn(int place, Winner winner, float seconds)
    {
        Rig avatar = m_skeletonAvatars[place];
        avatar.SetSkin(winner.Skin);
        return avatar.TweenAlpha(1, seconds).Eased(Ease.Linear).Then(() => m_textNameTops[place].Text = winner.Name);
    }

    sealed record Winner(string Name, string Skin, bool IsPlayer);
}
