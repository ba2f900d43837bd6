using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Enemies.Fire;

/// <summary>The block round a frozen monster, and the thaw that follows its melting.</summary>
sealed class IcePrison
{
    const float THAW_DELAY = 1;
    const float RIGHTING_TIME = 0.5f;

    /// <summary>True from the freezing to the end of the thaw.</summary>
    public bool IsHolding { get; private set; }

    public void Close(Component monster, Entity block, Entity holder, Action melted)
    {
        IsHolding = true;
        monster.Listen(block.Require<ObjectIceBlock>().onDisappear, melted);
        block.SetParent(holder);
    }

    /// <summary>After a moment, turns the monster upright and lets it go.</summary>
    public void Thaw(Entity monster, Action freed) =>
        Tween
            .Call(monster, THAW_DELAY, () => monster.TweenRotation(0, RIGHTING_TIME).Then(() => Open(freed)))
            .InRealTime();

    void Open(Action freed)
    {
        IsHolding = false;
        freed();
    }
}
