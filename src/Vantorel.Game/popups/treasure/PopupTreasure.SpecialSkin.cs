/*
 * Carries the special skin from counted chests to its grant. CountChest raises the saved count at
 * the tap, and m_chestOpened catches up when the chest's trail ends. A full bar sets
 * m_claimingSkin, which freezes the bar while DelayClaimSpecialSkin plays the show, takes a full
 * count off and makes the claim popup. When that popup closes, CloseClaimSkinOnClick clears the
 * flag and draws the next skin, if there is one.
 */
using System.Globalization;

namespace Vantorel.Game.Popups.Treasure;

// Every chest of every opening counts towards a special skin. A full count stays saved until that skin is granted.
public sealed partial class PopupTreasure
{
    const float TRAIL_TIME = 2;
    const float FILL_TIME = 0.5f;
    const float CLAIM_DELAY = 1.5f;

    static readonly Vector2 s_trailSwing = new(1, 1);
    static readonly Vector2 s_trailEndOffset = new(0, 0.25f);

    [Authored]
    int m_specialSkinCondition = 20;

    [Authored]
    Entity m_specialProcessObj = null!,
        m_lightSpecial = null!,
        m_completedPositionTrail = null!;

    [Authored, Clips(PlayerAnim.IDLE_IN_GAME, PlayerAnim.REVIVE)]
    Rig m_specialSkinGraphic = null!;

    [Authored]
    Image m_specialSkinProcess = null!;

    [Authored]
    Label m_specialSkinCount = null!;

    [Authored]
    Template m_claimSkinPopup = null!;

    [Authored]
    SoundClip? m_audioClaimSpecialSkin;

    /// <summary>What the bar shows, which lags behind the saved count by the trails under way.</summary>
    int m_chestOpened;
    bool m_claimingSkin;
    readonly SoundSlot m_soundClaim = new();

    static int SavedChests => StoredValue.GetCount(DataKey.TREASURE_CHEST_OPENED);

    static int SpecialSkinClaimed => StoredValue.GetCount(DataKey.TREASURE_SPECIAL_SKIN_CLAIMED);

    /// <summary>
    /// The number of skins claimed is the index of the next one, so 0 claimed gives the first. Past
    /// the end of the list it is null, and chests are no longer counted.
    /// </summary>
    static string? NextSpecialSkin => MainModel.storeConfig.treasure_skins.ElementAtOrDefault(SpecialSkinClaimed)?.skin;

    /// <summary>The claim popup has gone: on to the next special skin.</summary>
    public void CloseClaimSkinOnClick()
    {
        m_claimingSkin = false;
        UpdateSpecialSkin();
    }

    static void CountChest()
    {
        if (NextSpecialSkin is not null)
            Settings.SetInt(DataKey.TREASURE_CHEST_OPENED, SavedChests + 1);
    }

    void InitSpecialSkin()
    {
        m_chestOpened = SavedChests;
        // Set without a tween, so the bar opens where it was left: 5 chests of 20 give 0.25.
        // Without the cast the integer division would give 0.
        m_specialSkinProcess.Fill = (float)m_chestOpened / m_specialSkinCondition;
        UpdateSpecialSkin();
    }

    void UpdateSpecialSkin()
    {
        m_lightSpecial.SetActive(false);
        m_specialProcessObj.SetActive(NextSpecialSkin is not null);
        if (NextSpecialSkin is not { } skin)
            return;
        m_specialSkinGraphic.SetSkin(skin);
        m_specialSkinGraphic.Play(PlayerAnim.IDLE_IN_GAME, loop: true);
        // PopupClaimSkin reads this number as soon as it is made, so it must be set before any
        // claim. A skin name that is not a whole number would throw here.
        MainModel.specialSkinTreasure = int.Parse(skin, CultureInfo.InvariantCulture);
        // Adds nothing, but redraws the bar and starts the claim at once if the count is already
        // full.
        UpdateSpecialProcess(0);
    }

    void TrailEffectSpecialProcess(PopupTreasureItem chest)
    {
        if (NextSpecialSkin is null)
            return;
        Vector2[] path = [chest.Position + s_trailSwing, m_completedPositionTrail.Position + s_trailEndOffset];
        chest.MoveTrailEffect(path, TRAIL_TIME, () => UpdateSpecialProcess(1));
    }

    void UpdateSpecialProcess(int count)
    {
        // Counted ahead of the check below, so trails that end during a claim are kept. With 20
        // needed, two more make 22, and 2 remain for the next skin once the claim has taken its
        // 20.
        m_chestOpened += count;
        if (m_claimingSkin || NextSpecialSkin is null)
            return;
        int shown = Math.Min(m_chestOpened, m_specialSkinCondition);
        m_specialSkinCount.Text = $"{shown}/{m_specialSkinCondition}";
        m_specialSkinProcess.KillTweens();
        m_specialSkinProcess.TweenFill((float)shown / m_specialSkinCondition, FILL_TIME);
        m_claimingSkin = shown == m_specialSkinCondition;
        if (m_claimingSkin)
            Run(DelayClaimSpecialSkin());
    }

    IEnumerator<Wait> DelayClaimSpecialSkin()
    {
        yield return Wait.Seconds(FILL_TIME);
        m_specialSkinGraphic.Play(PlayerAnim.REVIVE, loop: true);
        m_lightSpecial.SetActive(true);
        yield return Wait.Seconds(CLAIM_DELAY);

        m_soundClaim.Play(m_audioClaimSpecialSkin);
        m_chestOpened -= m_specialSkinCondition;
        Settings.SaveTogether(() =>
        {
            // The popup grants the skin as it is made, so the lowered count, the step to the next
            // skin and the grant share one save.
            Settings.SetInt(DataKey.TREASURE_CHEST_OPENED, SavedChests - m_specialSkinCondition);
            Settings.SetInt(DataKey.TREASURE_SPECIAL_SKIN_CLAIMED, SpecialSkinClaimed + 1);
            m_claimSkinPopup.Instantiate(Entity);
        });
    }
}
