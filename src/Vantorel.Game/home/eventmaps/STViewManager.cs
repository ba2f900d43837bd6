/*
 * Binds the shared event map to the stick-fight levels, progress and stars, and leaves the markers
 * undressed, so they keep their authored look.
 */
namespace Vantorel.Game.Home.EventMaps;

/// <summary>The map of the stick-fight mode, along which the hero leaps.</summary>
public sealed class STViewManager : EventModeMap
{
    public override PlayMode Mode => PlayMode.StickFight;

    protected override Signal ShowEvent => MainController.showStickFightViewEvent;

    public override int SavedLevel => ConfigLoader.stickMapLevel;

    public override int LevelCount => ConfigLoader.stickLevelList.Count;

    public override List<int> LoadPoints() => ConfigLoader.LoadStickPoint();

    /// <summary>
    /// Asked for as each island is built, with an index below LevelCount.
    /// </summary>
    public override string LevelPath(int index) => ConfigLoader.stickLevelList[index].level.levelPath;

    protected override void Left() => MainController.ActivateEventModeView(Mode, toShow: false);
}
