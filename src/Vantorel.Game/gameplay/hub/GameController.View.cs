using Vantorel.Game.Level.Mechanisms.Zones;

namespace Vantorel.Game.Gameplay.Hub;

// What the player sees of the level: the camera, the scenery, the HUD, and the mask that hides a teleport or a skip.
public static partial class GameController
{
    /// <summary>The height of the ground that the view should hold.</summary>
    public static readonly Signal<float> updateTargetYCameraEvent = new();

    /// <summary>Ratio, seconds.</summary>
    public static readonly Signal<float, float> zoomCameraEvent = new();
    public static readonly Signal shakeCameraEvent = new();
    public static readonly Signal shakeCameraWeakEvent = new();
    public static readonly Signal<float> shakeCameraLoopEvent = new();
    public static readonly Signal<float> vibrateCameraEvent = new();
    public static readonly Signal vibrateCameraYEvent = new();
    public static readonly Signal<float> updateBlendTimeEvent = new();

    /// <summary>The zone, and whether its offset now applies.</summary>
    public static readonly Signal<ObjectChangeCameraOffset, bool> changeCameraOffsetEvent = new();

    /// <summary>The season, and the seconds to fade to it.</summary>
    public static readonly Signal<Season, float> changeBackgroundEvent = new();
    public static readonly Signal<Weather> updateWeatherEvent = new();
    public static readonly Signal<bool> activateUIGameSceneEvent = new();

    // Each pair is a request to close the mask, and the moment it has closed.
    public static readonly Signal<Vector2> teleportEvent = new();
    public static readonly Signal<Vector2> maskTeleClosedEvent = new();
    public static readonly Signal skipCutsceneEvent = new();
    public static readonly Signal maskSkipCutsceneClosedEvent = new();

    public static readonly Signal<float> maskCutsceneClosedEvent = new();

    public static void UpdateTargetYCamera(float y) => updateTargetYCameraEvent.Raise(y);

    public static void ZoomCamera(float ratio, float time) => zoomCameraEvent.Raise(ratio, time);

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void ShakeCameraWeak() => shakeCameraWeakEvent.Raise();

    public static void ShakeCameraLoop(float time) => shakeCameraLoopEvent.Raise(time);

    public static void VibrateCamera(float force) => vibrateCameraEvent.Raise(force);

    public static void VibrateCameraY() => vibrateCameraYEvent.Raise();

    public static void UpdateBlendTime(float time) => updateBlendTimeEvent.Raise(time);

    public static void ChangeCameraOffset(ObjectChangeCameraOffset objectChangeCameraOffset, bool change) =>
        changeCameraOffsetEvent.Raise(objectChangeCameraOffset, change);

    public static void ChangeBackground(Season targetSeason, float fadeTime) =>
        changeBackgroundEvent.Raise(targetSeason, fadeTime);

    public static void UpdateWeather(Weather weather) => updateWeatherEvent.Raise(weather);

    public static void ActivateUI(bool toActive) => activateUIGameSceneEvent.Raise(toActive);

    public static void Teleport(Vector2 destination) => teleportEvent.Raise(destination);

    public static void MaskTeleClosed(Vector2 destination) => maskTeleClosedEvent.Raise(destination);

    public static void SkipCutscene() => skipCutsceneEvent.Raise();

    public static void MaskSkipCutsceneClosed() => maskSkipCutsceneClosedEvent.Raise();

    public static void MaskCutsceneClosed(float value) => maskCutsceneClosedEvent.Raise(value);
}
