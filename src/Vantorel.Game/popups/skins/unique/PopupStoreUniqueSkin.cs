using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Skins.Unique;

/// <summary>The store of the skins with skills, which are earned step by step with videos or ad tokens.</summary>
public sealed class PopupStoreUniqueSkin() : Popup(PopupType.UniqueSkinStore)
{
    [Authored]
    Entity m_itemContainer = null!;

    [Authored]
    Template m_item = null!;

    [Authored]
    Label m_adsTokenAmountText = null!;

    /// <summary>The global level number from which Home has a button for it: the first one past the first world.</summary>
    public static int FirstLevel => ConfigLoader.worlds[0].levels.Count;

    public static bool IsOpen => ConfigLoader.fakeMapLevel >= FirstLevel;

    public static void UpdateSoldOut(string skin)
    {
        MainModel.gotUniqueSkins.Add(skin);
        PlayerPrefController.SetGotUniqueSkin(MainModel.gotUniqueSkins);
    }

    protected override void Created() => Listen(MainController.useAdsTokenEvent, _ => UpdateAdsTokenText());

    protected override void Started()
    {
        MainModel.gotUniqueSkins = PlayerPrefController.GetGotUniqueSkin();
        UpdateAdsTokenText();
        CreateAllItem();
        TrackingManager.Impression("IMPRESSION_UNIQUE_SKIN");
    }

    void UpdateAdsTokenText() => m_adsTokenAmountText.Text = $"{MainModel.totalAdsToken}";

    void CreateAllItem()
    {
        foreach (UniqueSkin skin in ConfigLoader.instance.uniqueSkinConfig.configs)
            m_item
                .Instantiate<StoreUniqueSkinItemUI>(m_itemContainer)
                .Init(skin, soldOut: MainModel.gotUniqueSkins.Contains(skin.skinID));
    }

    [Handler]
    void BackOnClick() => ClickAndClose();
}
