namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>Lets a timeline dress the player in a skin, on trial or for good.</summary>
public sealed class CutSceneSkin : Component
{
    [Authored]
    int m_skin = 1;

    [Authored]
    bool m_isTry;

    [Handler]
    public void OnSkin()
    {
        string skin = $"{m_skin}";
        if (m_isTry)
        {
            MainController.TrySkin(skin, tracking: true);
            return;
        }
        if (!MainModel.IsSkinUnlock(skin))
            MainController.BuyCoinSkin(0, skin);
        MainController.SelectSkin(skin);
    }
}
