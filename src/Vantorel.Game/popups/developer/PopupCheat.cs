using System.Globalization;

namespace Vantorel.Game.Popups.Developer;

/// <summary>The hidden panel that moves the campaign to any level.</summary>
public sealed class PopupCheat : Component
{
    const int CODE_HEARTS = 100;

    [Authored]
    InputField m_inputLevel = null!,
        m_inputWorld = null!;

    /// <summary>The number typed, without its sign.</summary>
    static int? Read(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) && number != int.MinValue
            ? Math.Abs(number)
            : null;

    [Handler]
    void OkOnclick()
    {
        if (Read(m_inputLevel) is not { } level || Read(m_inputWorld) is not { } world)
            return;
        if (!ConfigLoader.IsWorldNumber(world))
            return;

        // An unset code is empty, which is no number and so never gets here.
        if (m_inputLevel.Text == ServiceSettings.Current.developerAccessCode)
            MainController.UpdateHeart(CODE_HEARTS);
        ConfigLoader.CheatLevel(level, world);

        // Or the new Home would offer to double the last level's coins again.
        MainModel.levelResult = null;
        CloseOnlick();
        MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(SceneType.Home));
    }

    [Handler]
    void CloseOnlick() => Entity.SetActive(false);
}
