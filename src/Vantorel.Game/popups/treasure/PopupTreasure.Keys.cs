/*
 * Shows the keys held, offers videos for more and reveals the way out. OnUpdateKey redraws this
 * from the key count, the gifts left and the videos watched in this opening. SpawnCloneKey flies a
 * spent key to its chest and opens the chest on landing, and m_keysInFlight tells Destroyed
 * whether one was still on its way.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Treasure;

// The keys held, the videos that bring more, and the way out that appears when they are spent.
public sealed partial class PopupTreasure
{
    const float KEY_FLIGHT_TIME = 0.5f;
    const float BACK_DELAY = 3;
    const float SHAKE_TIME = 0.5f;
    const float BUTTON_WIDTH_PER_KEY = 100;
    const string SHAKE = "shake";

    static readonly int[] s_keysByVideo = [3, 4];

    [Authored]
    Entity m_keyRow = null!,
        m_buttonBack = null!;

    [Authored]
    Entity[] m_imageKeys = [],
        m_keyButtonImages = [];

    [Authored, AnimatorNames(SHAKE)]
    Animator m_buttonGet = null!;

    [Authored]
    Template m_keyClone = null!;

    [Authored]
    SoundClip? m_audioNotEnoughKey;

    /// <summary>Videos watched in this opening.</summary>
    int m_addKeyState;
    int m_keysInFlight;
    Routine? m_showBack,
        m_shake;

    /// <summary>
    /// The first video brings 3 keys and the second 4. After that, or once the hoard is empty,
    /// there is no offer.
    /// </summary>
    bool CanGetAds => m_hoard.Left > 0 && m_addKeyState < s_keysByVideo.Length;

    int IndexKey => Math.Min(MainModel.keyQuantity, m_imageKeys.Length);

    static void ShowFirst(Entity[] icons, int count)
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].SetActive(i < count);
    }

    void OnUpdateKey()
    {
        bool hasKeys = MainModel.keyQuantity > 0;
        // The back button comes three seconds after the keys run out or when at most one gift is
        // left. Another such update starts the wait again.
        if (!hasKeys || m_hoard.Left <= 1)
            Restart(ref m_showBack, DelayShowButtonX());
        m_keyRow.SetActive(hasKeys);
        ShowFirst(m_imageKeys, IndexKey);
        m_buttonGet.Entity.SetActive(!hasKeys && CanGetAds);
        if (CanGetAds)
            UpdateButtonGet(s_keysByVideo[m_addKeyState]);
    }

    void UpdateButtonGet(int keys)
    {
        m_buttonGet.Entity.Require<Box>().Width = keys * BUTTON_WIDTH_PER_KEY;
        ShowFirst(m_keyButtonImages, keys);
    }

    IEnumerator<Wait> DelayShowButtonX()
    {
        yield return Wait.Seconds(BACK_DELAY);
        m_buttonBack.SetActive(true);
    }

    void RefuseWithoutKey()
    {
        SoundManager.PlaySound(m_audioNotEnoughKey);
        Restart(ref m_shake, IShakeButton());
    }

    IEnumerator<Wait> IShakeButton()
    {
        m_buttonGet.SetBool(SHAKE, true);
        yield return Wait.Seconds(SHAKE_TIME);
        m_buttonGet.SetBool(SHAKE, false);
    }

    void SpawnCloneKey(PopupTreasureItem chest, Action landed)
    {
        m_keysInFlight++;
        // Has to run before the key is taken off. With 3 keys the flight starts at icon 2, the
        // last one lit, but with the last key already gone the index would be -1.
        Entity key = m_keyClone.Instantiate(Entity, m_imageKeys[IndexKey - 1].Position);
        key.TweenPosition(chest.Position, KEY_FLIGHT_TIME)
            .Then(() =>
            {
                m_keysInFlight--;
                key.Destroy();
                landed();
            });
    }

    [Handler]
    void GetKeyOnclick()
    {
        if (!CanGetAds)
            return;
        OfferVideo(
            AdsRewardPlacement.ADS_TREASURE_KEY,
            () =>
            {
                // The index moves on before the call is made, so an OnUpdateKey that the call sets
                // off already sees the next offer.
                MainController.UpdateKeyTreasure(s_keysByVideo[m_addKeyState++]);
                TrackingManager.Impression(AdsRewardPlacement.ADS_TREASURE_KEY);
                // Follows the update, which may itself have started the wait when only one gift is
                // left.
                m_showBack?.Stop();
                m_buttonBack.SetActive(false);
            }
        );
    }
}
