/*
 * Grants and shows the skin whose number PopupTreasure left in MainModel.specialSkinTreasure, and
 * on the continue tap sends that popup on to its next skin before destroying itself.
 */
using Vantorel.Game.Home.Maps;

namespace Vantorel.Game.Popups.Treasure;

/// <summary>Grants the treasure's special skin the moment it is made, and shows it off over the treasure.</summary>
public sealed class PopupClaimSkin : Component
{
    const float CONTINUE_DELAY = 2;

    [Authored]
    Rig m_skin = null!;

    [Authored]
    Entity m_buttonContinue = null!,
        m_eff = null!;

    [Authored]
    Image m_bg = null!;

    protected override void Created()
    {
        string skin = $"{MainModel.specialSkinTreasure}";
        MainController.BuyCoinSkin(0, skin);
        m_skin.SetSkin(skin);
        m_bg.ShowWorld(ConfigLoader.worldLevel);
        After(Wait.Frame, () => m_eff.SetActive(true));
        After(CONTINUE_DELAY, () => m_buttonContinue.SetActive(true));
    }

    [Handler]
    void ContinueOnClick()
    {
        SoundManager.PlayClick();
        // Until the treasure hears of this, its m_claimingSkin flag holds back the special skin's
        // bar.
        Entity.GetInParent<PopupTreasure>()?.CloseClaimSkinOnClick();
        Entity.Destroy();
    }
}
