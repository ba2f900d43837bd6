using System.Globalization;

namespace Vantorel.Game.Popups.Developer;

/// <summary>A hidden panel of number fields. It is only shown and hidden, and takes no part in the popups' queue.</summary>
public abstract class DeveloperPanel : Component
{
    protected static int? Read(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    [Handler]
    protected void CloseOnlick() => Entity.SetActive(false);
}
