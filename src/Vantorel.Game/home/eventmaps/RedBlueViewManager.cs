/*
 * Gives the shared event map the two-ball mode's levels, progress and stars; the base class builds
 * the islands and moves the markers.
 */
namespace Vantorel.Game.Home.EventMaps;

/// <summary>The map of the two-ball mode, on whose current island both balls stand.</summary>
public sealed class RedBlueViewManager : EventModeMap
{
    const string RED_SKIN = GameConstant.DEFAULT_SKIN;
    const string BLUE_SKIN = "2";

    public override PlayMode Mode => PlayMode.RedBlue;

    protected override Signal ShowEvent => MainController.showRedBlueViewEvent;

    public override int SavedLevel => ConfigLoader.redBlueMapLevel;

    public override int LevelCount => ConfigLoader.redBlueLevelList.Count;

    public override List<int> LoadPoints() => ConfigLoader.LoadRedBluePoints();

    public override string LevelPath(int index) => ConfigLoader.redBlueLevelList[index].level.levelPath;

    protected override void DressMarkers()
    {
        // Array order counts: marker 0 also hops first, with marker 1 half a second behind.
        m_markers[0].Require<Rig>().SetSkin(RED_SKIN);
        m_markers[1].Require<Rig>().SetSkin(BLUE_SKIN);
    }

    /// <summary>
    /// Runs last on the way back, after the base has hidden the panel and dropped this mode's
    /// result.
    /// </summary>
    protected override void Left() => MainController.ActivateEventModeView(Mode, toShow: false);
}
