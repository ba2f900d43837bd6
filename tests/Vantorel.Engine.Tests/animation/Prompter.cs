namespace Vantorel.Engine.Tests.Animation;

/// <summary>Notes the calls and changes of state that reach it, with their ticks.</summary>
public sealed class Prompter : Component, IStateBehaviour
{
    readonly List<string> m_heard = [];

    public string Heard => string.Join(" ", m_heard);

    [Handler]
    public void Note(string word) => m_heard.Add($"{word}@{Time.Tick}");

    [Handler]
    public void Hold() => Entity.Require<Timeline>().Pause();

    public void StateEntered(Animator animator, string state, int layer) => Note($"+{state}");

    public void StateExited(Animator animator, string state, int layer) => Note($"-{state}");
}
