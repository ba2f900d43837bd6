namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>
/// The night over a dark level: its veil, moon and stars hang on the view, as the sky of a background does, so that no
/// daytime sky shows behind them wherever the view goes.
/// </summary>
public sealed class ObjectNightSky : Component
{
    protected override void Started() => Run(IFollowView());

    // After the camera has moved, so that the moon keeps its place on the screen and never trails the view.
    IEnumerator<Wait> IFollowView()
    {
        while (true)
        {
            if (Camera.Main is { } view)
                Position = view.Position;
            yield return Wait.EndOfFrame;
        }
    }
}
