namespace Vantorel.Game.Popups.Rewards;

/// <summary>Offers the update that the store has ready.</summary>
public sealed class PopupUpdate() : Popup(PopupType.Update)
{
    [Handler]
    void UpdateOnclick()
    {
        Close();
        MainController.ActiveLoading(true, 0);
        SystemController.DoUpdate();
    }

    [Handler]
    void CloseOnclick()
    {
        SystemController.CancelUpdate();
        Close();
    }
}
