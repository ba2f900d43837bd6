using Vantorel.Game.Gameplay.Controls;
namespace Vantorel.Game.Tests.Level.Platforms;

public abstract class PlatformTest : GameTest
{
    Key? m_key;
    protected PlayerMovement Ball = null!;
    protected Entity Stage(string piece, string start = "[-8, -9.5]", params string[] more)
    {
        LaunchHubs();
        Scene.Replace(Content.Get<Template>(Options.Content.Put("templates/stage.yaml", $$"""
            extends: level-spring
            start: {{start}}
            ground:
              - sharp: [[-40, -10], [120, -10]]
            pieces: [{name: x, {{piece}}}]
            """.Replace("name: x, "+piece, piece+", name: piece").Replace("piece}]", "piece}" + string.Concat(more.Select(m=>", {"+m+"}")) + "]")).Key));
        Ball = Scene.Find<PlayerMovement>()!;
        return Scene.FindNamed("piece")!;
    }
    protected void Hold(Key key) => m_key = key;
    protected void Release() => m_key = null;
    protected new void Tick(int n = 1) { for (int i = 0; i < n; i++) { Session.Tick(); (m_key == Key.Left ? InputController.leftAction : m_key == Key.Right ? InputController.rightAction : InputController.releaseMove).Raise(); if (m_key == Key.Space) InputController.jumpAction.Raise(); } }
    protected int TickUntil(Func<bool> c) { int n = 0; while (!c()) { Tick(); Assert.True(++n < 2000); } return n; }
}
