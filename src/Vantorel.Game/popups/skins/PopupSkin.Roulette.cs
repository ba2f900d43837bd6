/*
 * Draws the prize first and then acts out the search for it. StartRoulette picks a random coin
 * skin that is not owned and starts DelayStroke, which walks the outline from cell to cell through
 * ItemOnclick, so that the ball models each skin passed, and buys the prize on arrival. Scrolling
 * and the input blocker are on during the walk, and StopRoulette turns both off when it is cut
 * short.
 */
using Vantorel.Game.Popups.Skins.Cells;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Skins;

// With a remote price set, Buy runs an outline over the coin skins and sells the one that it stops on.
public sealed partial class PopupSkin
{
    const int CELLS_PER_SCROLL = 8;
    const float SCROLL_DISTANCE = 474;
    const float SCROLL_TO_TOP_TIME = 0.25f;
    const float SCROLL_TIME = 0.5f;
    const float STEP_TIME = 0.1f;

    [Authored]
    Image m_strokeImage = null!;

    [Authored]
    Entity m_blockInput = null!;

    [Authored]
    SoundClip? m_audioPop;

    Routine? m_randomSkinRoutine;
    Tween? m_scroll;

    public bool Scrolling { get; private set; }

    static bool RandomCoinSkin => RemoteConfig.coinSkinRandom > 0;

    static bool CanBeWon(string skin) => skin != GameConstant.DEFAULT_SKIN && !MainModel.IsSkinUnlock(skin);

    static string GetRandomCoinSkin() =>
        MainModel.storeConfig.coin_skins.FindAll(entry => CanBeWon(entry.skin)) is [_, ..] left
            ? Rng.Pick(left).skin
            : "";

    /// <summary>
    /// The coin tab makes its cells in the order of coin_skins, so this is also the index in Items.
    /// </summary>
    static int GetChildCoinSkinIndex(string skin) =>
        MainModel.storeConfig.coin_skins.FindIndex(entry => entry.skin == skin);

    void StartRoulette()
    {
        string prize = GetRandomCoinSkin();
        if (prize == "")
            return;
        TrackingManager.BuyCoinSkinRandom(m_skinSelected);
        Restart(ref m_randomSkinRoutine, DelayStroke(prize));
    }

    /// <summary>Costs nothing, since the coins are only taken at the end.</summary>
    void StopRoulette()
    {
        m_randomSkinRoutine?.Stop();
        Scrolling = false;
        m_blockInput.SetActive(false);
        m_strokeImage.Entity.SetActive(false);
    }

    IEnumerator<Wait> DelayStroke(string prize)
    {
        Scrolling = true;
        m_blockInput.SetActive(true);
        ShowButtons(m_skinSelected, tab: null);
        ScrollTo(0, SCROLL_TO_TOP_TIME);
        // The tab makes its cells one a frame, and Items[index] below needs them to exist.
        while (!m_tabCoinSkins.IsFilled)
            yield return Wait.Frame;

        int last = GetChildCoinSkinIndex(prize);
        for (int index = 0; index <= last; index++)
        {
            StoreSkinItem cell = m_tabCoinSkins.Items[index];
            // Cell 8 scrolls to 474 and cell 16 to 948, as the integer division counts full groups
            // of eight.
            if (index > 0 && index % CELLS_PER_SCROLL == 0)
                ScrollTo(index / CELLS_PER_SCROLL * SCROLL_DISTANCE, SCROLL_TIME);
            m_tabCoinSkins.ItemOnclick(cell);
            ActiveStroke(cell.Entity);
            SoundManager.PlaySound(m_audioPop);
            yield return Wait.Seconds(STEP_TIME);
        }

        // Has to be off before OnSeclect, which would otherwise keep the prize's buttons hidden.
        Scrolling = false;
        // Unlike Buy, this does not go on to select the skin for wearing.
        Settings.SaveTogether(() => MainController.BuyCoinSkin(RemoteConfig.coinSkinRandom, prize));
        OnSeclect(prize);
        Celebrate();
        yield return Wait.Frame;
        m_blockInput.SetActive(false);
    }

    void ScrollTo(float y, float seconds)
    {
        Box list = m_tabCoinSkins.ContentContainer;
        // The furthest the list can scroll: content 1200 high in a view of 800 gives 400, so a
        // request for 474 stops there, and shorter content gives 0.
        float end = MathF.Max(0, list.Area.Height - list.Entity.Parent!.Require<Box>().Area.Height);
        m_scroll?.Kill();
        m_scroll = Tween.Value(
            this,
            list.AnchoredPosition.Y,
            MathF.Min(y, end),
            seconds,
            to => list.AnchoredPosition = list.AnchoredPosition with { Y = to }
        );
    }

    void ActiveStroke(Entity cell)
    {
        Entity stroke = m_strokeImage.Entity;
        stroke.SetParent(cell, keepWorld: false);
        stroke.SiblingIndex = 0;
        stroke.SetActive(true);
        m_strokeImage.Box.AnchoredPosition = Vector2.Zero;
    }
}
