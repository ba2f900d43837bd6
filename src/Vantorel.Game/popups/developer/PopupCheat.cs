using Vantorel.Game.Services;

namespace Vantorel.Game.Popups.Developer;

/// <summary>The hidden panel that moves the campaign to any level.</summary>
public sealed class PopupCheat : DeveloperPanel
{
    const int CODE_HEARTS = 100;

    [Authored]
    InputField m_inputLevel = null!,
        m_inputWorld = null!;

    static int? ReadUnsigned(InputField field) =>
        Read(field) is int number and not int.MinValue ? Math.Abs(number) : null;

    [Handler]
    void OkOnclick()
    {
        if (ReadUnsigned(m_inputLevel) is not { } level || ReadUnsigned(m_inputWorld) is not { } world)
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
}
