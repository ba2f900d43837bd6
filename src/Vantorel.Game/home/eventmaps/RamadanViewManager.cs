namespace Vantorel.Game.Home.EventMaps;

/// <summary>The map of the Ramadan event. Its Play goes on from the furthest island, whichever was played last.</summary>
public sealed class RamadanViewManager : EventModeMap
{
    public override PlayMode Mode => PlayMode.Ramadan;

    protected override Signal ShowEvent => MainController.showRamadanViewEvent;

    public override int SavedLevel => ConfigLoader.ramadanMapLevel;

    public override int LevelCount => ConfigLoader.ramadanLevelList.Count;

    public override List<int> LoadPoints() => ConfigLoader.LoadRamadanPoints();

    public override string LevelPath(int index) => ConfigLoader.ramadanLevelList[index].level.levelPath;

    protected override void DressMarkers() => m_markers[0].Require<Rig>().SetSkin(MainModel.currentSkin);

    protected override int PlayLevel() => SavedLevel;
}
