namespace Vantorel.Engine.Ui.Controls;

/// <summary>Makes the toggles below it a choice of one, like tabs: a click on the one that is on changes nothing.</summary>
public sealed class ToggleGroup : Widget
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle toggle in Entity.GetAllInChildren<Toggle>())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
